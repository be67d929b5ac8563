namespace Vorlakin.Game.Core;

/// <summary>An effect made outside the pool, so that it plays on while the level around it is put away.</summary>
public sealed class PassingEffect(float seconds) : Component
{
    public static void Show(Template effect, Node at, Node parent, float seconds)
    {
        var node = effect.Build();
        (node.Position, node.Rotation) = (at.Position, at.Rotation);
        node.Add(new PassingEffect(seconds));
        node.SetParent(parent);
    }

    protected override void OnCreate() => CallAfter(seconds, Node.Destroy);
}
