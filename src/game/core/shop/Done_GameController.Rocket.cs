namespace Vorlakin.Game.Core;

// The rocket item.
public sealed partial class Done_GameController
{
    private static readonly Vector3 RocketStart = new(-0.5f, -7, 0);

    public Template atomBoom = null!;
}
