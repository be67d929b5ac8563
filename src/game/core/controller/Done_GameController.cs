namespace Vorlakin.Game.Core;

/// <summary>The game controller: chooses, builds, runs and ends a play. Each of its concerns has a file of its own.</summary>
public sealed partial class Done_GameController : Component
{
    public static Done_GameController Current => World.Current.Single<Done_GameController>();

    protected override void OnCreate() => BecomeSingle(this);
}
