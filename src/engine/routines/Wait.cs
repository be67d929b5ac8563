namespace Vorlakin.Engine;

/// <summary>What a routine yields. Every wait takes at least one step, except a nested routine that itself never waits.</summary>
public readonly struct Wait
{
    private Wait(float seconds, bool isUnscaled = false, object? subject = null)
    {
        Duration = seconds;
        IsUnscaled = isUnscaled;
        Subject = subject;
    }

    /// <summary>Until the next step, also while game time stands still.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }
    internal bool IsUnscaled { get; }

    /// <summary>A condition, something that ends, or the steps of a nested routine.</summary>
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, isUnscaled: true);

    public static Wait Until(Func<bool> condition) => new(0, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Until a tween or another routine has finished or been ended.</summary>
    public static Wait For(IFinishes work) => new(0, subject: work);

    /// <summary>Runs <paramref name="steps"/> as part of this routine, as if they were written here.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, subject: steps);
}

/// <summary>Something that a routine can wait for.</summary>
public interface IFinishes
{
    bool IsDone { get; }
}
