namespace Vorlakin.Playtest;

/// <summary>What a monkey saw: the screens it reached, the faults it met, and the screens that it found no way out of.</summary>
public sealed record MonkeyReport(int Seed, IReadOnlyList<string> ScreensSeen, IReadOnlyList<string> Errors, IReadOnlyList<string> DeadEnds)
{
    [System.Text.Json.Serialization.JsonIgnore]
    public bool IsSound => Errors.Count == 0 && DeadEnds.Count == 0;
}

/// <summary>
/// Plays as a monkey would. It only taps, drags, waits, leaves the window, and quits to come back, sometimes days later.
/// It reads the world only to say what it saw: where it taps is where a player sees a button, or anywhere at all.
/// </summary>
public sealed class Monkey(int seed, Store store)
{
    /// <summary>How long the view may offer nothing to press before it counts as a dead end.</summary>
    private const float DeadEndSeconds = 30;

    /// <summary>A single step that takes longer than this has stalled.</summary>
    private static readonly TimeSpan StallStep = TimeSpan.FromSeconds(10);

    private readonly Random random = new(seed);
    private readonly SortedSet<string> screens = new(StringComparer.Ordinal);
    private readonly List<string> errors = [], deadEnds = [];
    private float gameSeconds, stuckSeconds, lastLook;

    public MonkeyReport Run(float minutes)
    {
        GameRun? run = null;
        try
        {
            run = new GameRun(new WorldOptions { Seed = seed, Store = store, StartDate = Saves.DayOf(store) }).FinishLoading();
            while (gameSeconds < minutes * 60 && deadEnds.Count == 0)
                Act(ref run);
        }
        catch (Exception fault)
        {
            errors.Add(fault.GetType().Name + ": " + fault.Message);
        }
        finally
        {
            try
            {
                run?.Dispose();
            }
            catch (Exception fault)
            {
                errors.Add(fault.GetType().Name + ": " + fault.Message);
            }
        }

        return new MonkeyReport(seed, [.. screens], errors, deadEnds);
    }

    private void Act(ref GameRun run)
    {
        var roll = random.NextDouble();
        var targets = run.Tappable();
        if (roll < 0.6 && targets.Count > 0)
            run.Tap(targets[random.Next(targets.Count)].Point);
        else if (roll < 0.72)
            run.Tap(AnyPoint());
        else if (roll < 0.9)
            run.Drag(AnyPoint(), AnyPoint(), steps: random.Next(2, 40));
        else if (roll < 0.96)
            Wait(run, 1 + random.NextSingle() * 6);
        else if (roll < 0.985)
            LeaveAndReturn(run);
        else
            run = Relaunch(run);

        Wait(run, 0.1f + random.NextSingle() * 0.8f);
        Look(run);
    }

    private Vector2 AnyPoint() => new(random.NextSingle() * View.Width, random.NextSingle() * View.Height);

    private void LeaveAndReturn(GameRun run)
    {
        run.World.SetFocus(false);
        Wait(run, random.NextSingle() * 3);
        run.World.SetFocus(true);
    }

    /// <summary>Quits, or is killed, and comes back at once or some days later.</summary>
    private GameRun Relaunch(GameRun run)
    {
        var later = random.NextDouble() < 0.5 ? TimeSpan.Zero : TimeSpan.FromHours(random.Next(1, 80));
        run.Relaunch(later, killed: random.NextDouble() < 0.3);
        stuckSeconds = 0;
        return run;
    }

    private void Wait(GameRun run, float seconds)
    {
        var steps = (int)MathF.Round(seconds * Clock.StepsPerSecond);
        for (var step = 0; step < steps; step++)
        {
            run.Step();
            if (run.LastStep > StallStep)
                throw new RunFailedException($"A step took {run.LastStep.TotalSeconds:0.0} s.");
        }

        gameSeconds += seconds;
    }

    /// <summary>Notes the screens on show, and a view that has offered nothing to press for too long.</summary>
    private void Look(GameRun run)
    {
        var shown = MonkeyScreens.Shown(run.World);
        screens.UnionWith(shown);
        if ((int)(gameSeconds / 600) != (int)(lastLook / 600))
            Report.Progress($"{gameSeconds / 60:0} min: {string.Join(", ", shown)}; {string.Join(" ", run.Tappable().Select(target => target.Control.Node.Name))}");
        stuckSeconds = run.Tappable().Count == 0 ? stuckSeconds + gameSeconds - lastLook : 0;
        lastLook = gameSeconds;
        if (stuckSeconds > DeadEndSeconds)
            deadEnds.Add(string.Join(" + ", shown));
    }
}
