namespace Vorlakin.Engine;

/// <summary>Game time, which counts steps, and the date.</summary>
public sealed class Clock
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    /// <summary>Absorbs rounding, so that a wait of 0.1 s is six steps and never seven.</summary>
    internal const float Tolerance = 1e-4f;

    private readonly DateTime startDate;
    private long dateSteps;
    private TimeSpan skipped;

    internal Clock(TimeProvider? calendar, DateTime startDate)
    {
        Calendar = calendar;
        this.startDate = startDate;
    }

    /// <summary>The speed of game time from the next step on; 0 pauses it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The scaled length of this step.</summary>
    public float DeltaTime { get; private set; } = StepSeconds;

    /// <summary>The number of steps so far.</summary>
    public int Frame { get; private set; }

    /// <summary>Scaled seconds since launch.</summary>
    public float Time => (float)ExactTime;

    /// <summary>Seconds since launch, whatever the time scale.</summary>
    public float UnscaledTime => (float)ExactUnscaledTime;

    /// <summary>The local date and time.</summary>
    public DateTime Now =>
        (Calendar?.GetLocalNow().LocalDateTime ?? startDate.AddTicks(dateSteps * TimeSpan.TicksPerSecond / StepsPerSecond)) + skipped;

    public DateTime UtcNow => Now.ToUniversalTime();

    internal TimeProvider? Calendar { get; }
    internal double ExactTime { get; private set; }
    internal double ExactUnscaledTime => (double)Frame / StepsPerSecond;

    /// <summary>Moves the date and leaves game time alone, as when the player changes the device's clock.</summary>
    public void SkipDate(TimeSpan span) => skipped += span;

    internal void Advance()
    {
        Frame++;
        dateSteps++;
        DeltaTime = StepSeconds * TimeScale;
        ExactTime += (double)TimeScale / StepsPerSecond;
    }

    /// <summary>A step in which the world is held: only the date moves.</summary>
    internal void Idle() => dateSteps++;
}
