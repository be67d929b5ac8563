namespace Vorlakin.Desktop;

/// <summary>Turns real time into whole steps, sixty to the second whatever the monitor's rate.</summary>
public sealed class Pacer
{
    /// <summary>After a longer stall the game goes on from where it stood, rather than race past the player.</summary>
    public const int MostStepsPerFrame = 8;

    /// <summary>A step may come this much early, so that a 60 Hz monitor's jitter gives one step a frame and not none, then two.</summary>
    private const double Slack = 0.25;

    private double owed;

    public int StepsFor(TimeSpan elapsed)
    {
        owed += elapsed.TotalSeconds * Clock.StepsPerSecond;
        if (owed < 1 - Slack)
            return 0;

        var steps = Math.Clamp((int)owed, 1, MostStepsPerFrame);
        owed = steps == MostStepsPerFrame ? 0 : owed - steps;
        return steps;
    }
}
