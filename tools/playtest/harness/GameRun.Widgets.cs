namespace Vorlakin.Playtest;

// Widgets are reached as a player reaches them: through the hit test of the topmost world.
public sealed partial class GameRun
{
    private World Front
    {
        get
        {
            var front = World;
            while (front.Dialog != null)
                front = front.Dialog;
            return front;
        }
    }

    /// <summary>Where a tap reaches the control of that name now, if it does anywhere.</summary>
    public Vector2? TapPoint(string name) => Named(name)
        .Select(node => node.Find<Control>() is { } control ? control.World.Widgets.TapPoint(control) : null)
        .FirstOrDefault(point => point != null);

    public bool CanTap(string name) => TapPoint(name) != null;

    /// <summary>Waits until the control of that name can be reached, and taps it. The failure says what can be tapped instead.</summary>
    public void Tap(string name, float seconds = 10)
    {
        if (!TryWaitUntil(() => CanTap(name), seconds))
            throw new RunFailedException($"\"{name}\" cannot be tapped, only: {string.Join(", ", Tappable().Select(target => target.Control.Node.Name))}");

        // A panel that is still growing would carry the control away between the press and the release.
        TryWaitUntil(() => !Named(name).Any(IsCarried), 1);
        Tap(TapPoint(name) ?? throw new RunFailedException($"\"{name}\" went before it could be tapped."));
    }

    /// <summary>Every control that can be tapped or dragged now, and where.</summary>
    public List<TapTarget> Tappable() => Front.Widgets.TapTargets(Front.Root);

    /// <summary>The text of the first label on or under the node of that name.</summary>
    public string TextOf(string name) => Find(name).FindInTree<Label>()?.Text ?? throw new RunFailedException($"\"{name}\" has no label.");

    /// <summary>The texts of all labels that show.</summary>
    public List<string> ShownTexts() => [.. Front.Root.AllInTree<Label>().Where(label => label.IsLive).Select(label => label.Text)];

    private static bool IsCarried(Node? node) => node is { IsActiveInTree: true } && (node.World.Tweens.IsTweening(node) || IsCarried(node.Parent));
}
