using static Vorlakin.Game.Formations.StepPaths;

namespace Vorlakin.Game.Formations;

// The step formations whose columns leave gaps, and so draw a figure.

/// <summary>A gabled house, on the paths of <see cref="Type37"/> turned upside down.</summary>
public sealed class Type43() : StepFormation(followUpAfter: 5, parking: new Vector3(6), FollowUp.WithSingleShots)
{
    protected override Step[] Steps =>
    [
        new(At: 0.1f, Of37[0].Flipped, Flight: 1, Slots.Column(-2.25f, [2.8, 2.1, 0.7, 0]), Slide: 1) { PartnerSlide = 1.5f },
        new(At: 0.1f, Of37[1].Flipped, Flight: 1, Slots.Column(-0.45f, [4.2, 3.5, 2.1, 1.4, 0.7, 0]), Slide: 1),
        new(At: 1.1f, Of37[2].Flipped, Flight: 2, Slots.Column(-1.35f, [3.5, 2.8, 2.1, 0.7, 0]), Slide: 1),
    ];
}

/// <summary>A butterfly.</summary>
public sealed class Type45() : StepFormation(followUpAfter: 9, parking: new Vector3(0, 6, 0))
{
    protected override Step[] Steps =>
    [
        new(At: 0, Of45[0], Flight: 4, Slots.Column(-2.45f, [2.1, 1.4, -0.7]), Slide: 1.5f) { Stagger = 0.2f },
        new(At: 1, Of45[1], Flight: 2, Slots.Column(1.75f, [2.8, 2.1, 1.4, 0]), Slide: 1),
        new(At: 2, Of45[2], Flight: 2, Down(-1.05f, 6), Slide: 1),
        new(At: 3, Of45[3], Flight: 3, Slots.Column(0.35f, [0, 0.7, 2.1]), Slide: 1),
    ];
}

/// <summary>A pair of wings over two small crosses, on the paths of <see cref="Type36"/>.</summary>
public sealed class Type46() : StepFormation(followUpAfter: 8, parking: new Vector3(7))
{
    /// <summary>The round through the corners of the left cross.</summary>
    private static readonly PointList Vongtron = PointList.Of((-2.45, 0.7), (-2.45, -0.7), (-1.05, -0.7), (-1.05, 0.7), (-2.45, 0.7));

    protected override Step[] Steps =>
    [
        new(At: 0, Of36[0], Flight: 4, Slots.Column(-2.45f, [2.8, 0.7, -0.7])) { Starts = Up(4) },
        new(At: 1, Of36[1], Flight: 3, Down(0.35f, 4), Slide: 1) { Order = [1, 2, 3, 0, 5, 6, 7, 4] },
        new(At: 2, Of36[2], Flight: 2, Slots.Column(-1.05f, [2.8, 2.1, 1.4, 0.7, -0.7]), Slide: 1),
        new(At: 3, Of36[3], Flight: 3, Slots.Column(-1.75f, [0, 2.1, 2.8]), Slide: 1),
    ];

    /// <summary>Sends the enemy at the first corner of <see cref="Vongtron"/> around it for good. No step calls this.</summary>
    public void Nhom5() => new Lane(Vongtron, duration: 20) { Kind = PathKind.Straight, IsEndless = true }.Fly(Wave.Pick(1));
}

/// <summary>A crab, mostly on the paths of <see cref="Type33"/>.</summary>
public sealed class Type47() : StepFormation(followUpAfter: 10, parking: new Vector3(6))
{
    private static readonly PointList Rise = Far((0, -6), (2.5, 4.021935), (-2.033347, 3.78357), (-2.329454, -0.3494633));

    protected override Step[] Steps =>
    [
        new(At: 0, Rise, Flight: 4, Slots.Column(0.35f, [2.8, 2.1, 1.4, 0.7, -0.7]), Slide: 1.5f),
        new(At: 2, Of33[1], Flight: 4, Slots.Column(-2.45f, [1.4, 0]), Slide: 1.5f),
        new(At: 3, Of33[2], Flight: 4, Slots.Column(1.05f, [2.1, 1.4, 0]), Slide: 1.5f),
        new(At: 4, Of33[3], Flight: 4, Down(1.75f, 6), Slide: 1.5f),
    ];
}

/// <summary>A crown that closes all at once, on the paths of <see cref="Type29"/>.</summary>
public sealed class Type48() : StepFormation(followUpAfter: 7, parking: new Vector3(7))
{
    protected override float ExtraFlight => 0;

    protected override Step[] Steps =>
    [
        new(At: 0.1f, Of29[0], Flight: 4, Slots.Column(2.45f, [2.1, 1.4]), Slide: 1.5f),
        new(At: 1.1f, Of29[1], Flight: 3, Slots.Column(1.75f, [2.8, 1.4, 0.7]), Slide: 1.5f) { Order = [2, 0, 1, 3, 4, 5] },
        new(At: 2.1f, Of29[2], Flight: 2, Slots.Column(-1.05f, [3.5, 1.4, 0.7, 0]), Slide: 1.5f),
        new(At: 3.1f, Of29[3].With(0, 4, -3.019962f), Flight: 1, Down(-0.35f), Slide: 1.5f),
    ];
}

/// <summary>An hourglass, whose middle column comes last and alone.</summary>
public sealed class Type50() : StepFormation(followUpAfter: 10, parking: new Vector3(0, 7, 0))
{
    protected override Step[] Steps =>
    [
        new(At: 0, SharedPaths.LongHook, Flight: 4, Slots.Column(2.1f, [2.1, 0]), Slide: 1.5f),
        new(At: 2, SharedPaths.ShortHook, Flight: 4, Slots.Column(-1.4f, [2.8, 2.1, 0, -0.7]), Slide: 1.5f),
        new(At: 3, Of33[2], Flight: 4, Down(0.7f, 7), Slide: 1.5f),
        new(At: 4, Of33[3], Flight: 4, Slots.Column(0, [2.8, 2.1, 1.4, 0, -0.7, -1.4]), Slide: 1.5f) { IsPaired = false },
    ];
}
