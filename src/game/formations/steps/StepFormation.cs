namespace Vorlakin.Game.Formations;

/// <summary>A formation that is a timetable: each <see cref="Step"/> takes the next enemies of group 0 and sends them in.</summary>
public abstract class StepFormation(float followUpAfter, Vector3 parking, FollowUp followUp = FollowUp.WithSpawner)
    : Formation(followUpAfter, followUp)
{
    protected abstract Step[] Steps { get; }

    /// <summary>
    /// Seconds added to every path. The slides do not wait for them, so more than a slide lasts would strand the enemies
    /// at the ends of their paths.
    /// </summary>
    protected virtual float ExtraFlight => TIME;

    /// <summary>The enemies as the entrance found them.</summary>
    protected Roster Wave { get; private set; } = Roster.Empty;

    /// <summary>A column of the common grid, filled from the top row.</summary>
    protected static PointList Down(float x, int count = 5) => Slots.Column(x, 2.8f, -0.7f, count);

    /// <summary>A column of the common grid, filled from the bottom row.</summary>
    protected static PointList Up(float x) => Slots.Column(x, 0, 0.7f, 5);

    protected sealed override void FlyIn()
    {
        Wave = Enemies(0);
        var steps = Steps;
        var squads = Tachnhom(steps);
        SetIDLE(parking, squads);
        StartRoutine(thuchien(steps, squads));
    }

    /// <summary>Launches one step: its leading sub-group, and its partner in mirror image.</summary>
    protected virtual void Nhom(Step step, Roster enemies)
    {
        var size = step.Slots.Count;
        (step.ToLane(ExtraFlight, step.Slide) * tile).Launch(enemies[..size]);
        (step.ToLane(ExtraFlight, step.PartnerSlide ?? step.Slide) * tile).Mirrored.Launch(enemies[size..]);
    }

    /// <summary>Deals the enemies out to the steps.</summary>
    private Roster[] Tachnhom(Step[] steps) =>
        [.. Wave.Tach(steps.Select(step => step.Size)).Zip(steps, (squad, step) => step.Order is { } order ? squad.Pick(order) : squad)];

    /// <summary>Runs the timetable.</summary>
    private IEnumerator<Wait> thuchien(Step[] steps, Roster[] squads)
    {
        var now = 0f;
        foreach (var (step, squad) in steps.Zip(squads))
        {
            if (step.At > now)
                yield return Wait.Seconds(step.At - now);
            now = step.At;
            Nhom(step, squad);
        }
    }
}
