namespace Vorlakin.Game.Formations;

/// <summary>The spiral of <see cref="Type18"/> on a group of its own, with a longer rest at the centre.</summary>
public sealed class LV12_W3 : Component
{
    public Node group1 = null!;

    /// <summary>Seconds of the spiral.</summary>
    public float timeRun = 10;

    protected override void OnActivate() => Type18.Spiral(Roster.Of(group1), timeRun, scale: 1, firstPause: 1.5f, columnPause: 0.75f);
}
