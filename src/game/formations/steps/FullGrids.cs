using static Vorlakin.Game.Formations.StepPaths;

namespace Vorlakin.Game.Formations;

// The step formations that end in a full grid.

/// <summary>8 by 5. Each pair starts a second later on a path a second shorter, so that the grid closes all at once.</summary>
public sealed class Type29() : StepFormation(followUpAfter: 7, parking: new Vector3(6))
{
    protected override float ExtraFlight => 0;

    protected override Step[] Steps =>
    [
        new(At: 0, Of29[0], Flight: 4, Down(2.45f), Slide: 1.5f),
        new(At: 1, Of29[1], Flight: 3, Down(1.75f), Slide: 1.5f),
        new(At: 2, Of29[2], Flight: 2, Down(-1.05f), Slide: 1.5f),
        new(At: 3, Of29[3], Flight: 1, Down(-0.35f), Slide: 1.5f),
    ];
}

/// <summary>8 by 5, from below, from above and from the sides.</summary>
public sealed class Type33() : StepFormation(followUpAfter: 10, parking: new Vector3(6))
{
    protected override Step[] Steps =>
    [
        new(At: 0, Of33[0], Flight: 4, Down(0.35f), Slide: 1.5f),
        new(At: 2, Of33[1], Flight: 4, Down(-2.45f), Slide: 1.5f),
        new(At: 3, Of33[2], Flight: 4, Down(1.05f), Slide: 1.5f),
        new(At: 4, Of33[3], Flight: 4, Down(1.75f), Slide: 1.5f),
    ];
}

/// <summary>6 by 5, after a square zigzag that climbs from the bottom of the screen.</summary>
public sealed class Type34() : StepFormation(followUpAfter: 8, parking: new Vector3(6))
{
    private static readonly PointList waypoints = Far(
        (-6, 2), (-2.25, 2), (-2.25, -4.5), (2.25, -4.5), (2.25, -3.6), (-2.25, -3.6), (-2.25, -2.7), (2.25, -2.7),
        (2.25, -1.8), (0, -1.8));

    protected override Step[] Steps => [Pair(at: 0, 0.45f), Pair(at: 0.3f, 1.35f), Pair(at: 0.6f, 2.25f)];

    /// <summary>The zigzag ends below the column at <paramref name="hoanhdo"/>, whose slots take the screen factor twice.</summary>
    private static Step Pair(float at, float hoanhdo) =>
        new(at, waypoints.With(^1, hoanhdo, -1.8f), Flight: 4, Slots.Column(hoanhdo * tile, 2.7f, -0.9f, 5), Slide: 1.5f)
        {
            Kind = PathKind.Straight,
        };
}

/// <summary>8 by 5. The outer columns dip to the bottom of the screen and fly straight on into their slots.</summary>
public sealed class Type36() : StepFormation(followUpAfter: 8, parking: new Vector3(6))
{
    protected override Step[] Steps =>
    [
        new(At: 0, Of36[0], Flight: 4, Down(-2.45f)) { Starts = Up(4) },
        new(At: 1, Of36[1], Flight: 3, Down(0.35f), Slide: 1),
        new(At: 2, Of36[2], Flight: 2, Down(-1.05f), Slide: 1),
        new(At: 3, Of36[3], Flight: 3, Up(-1.75f), Slide: 1),
    ];
}

/// <summary>6 by 5, in quick sweeps from below.</summary>
public sealed class Type37() : StepFormation(followUpAfter: 8, parking: new Vector3(6), FollowUp.WithSingleShots)
{
    protected override Step[] Steps =>
    [
        new(At: 0.1f, Of37[0], Flight: 1, Column(-2.25f), Slide: 1) { PartnerSlide = 1.5f },
        new(At: 1.6f, Of37[1], Flight: 1, Column(-0.45f), Slide: 1),
        new(At: 3.1f, Of37[2], Flight: 2, Column(-1.35f), Slide: 1),
    ];

    private static PointList Column(float x) => Slots.Column(x, 3.6f, -0.9f, 5);
}

/// <summary>8 by 5, weaving in from the sides.</summary>
public sealed class Type38() : StepFormation(followUpAfter: 9, parking: new Vector3(0, 6, 0))
{
    protected override Step[] Steps =>
    [
        new(At: 0.1f, Of38[0], Flight: 4, Down(-2.45f), Slide: 1.5f) { Stagger = 0.2f },
        new(At: 1.1f, Of38[1], Flight: 2, Down(1.75f), Slide: 1),
        new(At: 2.1f, Of38[2], Flight: 2, Down(-1.05f), Slide: 1),
        new(At: 3.1f, Of38[3], Flight: 3, Up(0.35f), Slide: 1),
    ];
}
