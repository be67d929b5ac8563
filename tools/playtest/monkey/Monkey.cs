namespace Vorlakin.Playtest;

/// <summary>
/// What a monkey saw: the screens it reached, the faults it met, the screens that it found no way out of, and the buttons
/// that it heard nothing from.
/// </summary>
public sealed record MonkeyReport(
    int Seed, IReadOnlyList<string> ScreensSeen, IReadOnlyList<string> Errors, IReadOnlyList<string> DeadEnds, IReadOnlyList<string> Silent)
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
    /// <summary>The share of its moves in play that a monkey spends flying rather than poking about.</summary>
    private const double FlyingShare = 0.95;

    /// <summary>The share of quits that come in the middle of a play.</summary>
    private const double QuitsMidPlay = 0.25;

    /// <summary>How soon a tapped control must be heard.</summary>
    private const float HearingSeconds = 0.3f;

    private static readonly TimeSpan StallStep = TimeSpan.FromSeconds(10);

    private readonly Random random = new(seed);
    private readonly SortedSet<string> screens = new(StringComparer.Ordinal);
    private readonly List<string> errors = [], deadEnds = [];
    private readonly SortedSet<string> silent = new(StringComparer.Ordinal);
    private float gameSeconds, stuckSeconds, lastLook, relaunchAt, sameSince, patience;
    private HashSet<string> lastShown = [];

    public MonkeyReport Run(float minutes)
    {
        GameRun? run = null;
        relaunchAt = NextRelaunch();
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

        return new MonkeyReport(seed, [.. screens], errors, deadEnds, [.. silent]);
    }

    private void Act(ref GameRun run)
    {
        var roll = random.NextDouble();
        var targets = run.Tappable();
        var wayOut = targets.Where(target => IsWayOut(target.Control.Node.Name)).ToList();
        if (MonkeyScreens.InPlay(run.World) && random.NextDouble() < FlyingShare)
            Fly(run);
        else if (gameSeconds - sameSince > patience && wayOut.Count > 0)
            Press(run, wayOut[random.Next(wayOut.Count)]);
        else if (roll < 0.6 && targets.Count > 0)
            Press(run, targets[random.Next(targets.Count)]);
        else if (roll < 0.72)
            run.Tap(AnyPoint());
        else if (roll < 0.9)
            run.Drag(AnyPoint(), AnyPoint(), steps: random.Next(2, 40));
        else if (roll < 0.96)
            Wait(run, 1 + random.NextSingle() * 6);
        else
            LeaveAndReturn(run);

        if (gameSeconds >= relaunchAt)
            run = MidPlay(run) && random.NextDouble() > QuitsMidPlay ? Postpone(run) : Relaunch(run);

        Wait(run, 0.1f + random.NextSingle() * 0.8f);
        Look(run);
    }

    /// <summary>
    /// Flies as a player does: holds the fighter and sweeps it to and fro under the hens for a few seconds. A monkey that
    /// only poked at the play would never win the first flight, and so would never see the menus of a new install.
    /// </summary>
    private void Fly(GameRun run)
    {
        var seconds = 2 + random.NextSingle() * 6;
        var steps = (int)(seconds * Clock.StepsPerSecond);
        var (height, phase, turns) = (View.Height * (0.12f + random.NextSingle() * 0.25f), random.NextSingle() * MathF.Tau, 0.5f + random.NextSingle() * 2);
        Vector2 At(int step) => new(View.Width * (0.5f + 0.42f * MathF.Sin(phase + MathF.Tau * turns * step / steps)), height);
        run.Press(At(0));
        for (var step = 1; step <= steps; step++)
        {
            run.MoveTo(At(step));
            ThrowOnStall(run);
        }

        run.Release();
        gameSeconds += seconds;
    }

    /// <summary>Taps a control, and notes it if nothing was heard by the time it has answered.</summary>
    private void Press(GameRun run, TapTarget target)
    {
        var heard = 0;
        void Hear(Sound sound) => heard++;
        run.World.Sounds.Started += Hear;
        // Play is never quiet, and a muted game always is.
        var listening = !MonkeyScreens.InPlay(run.World) && !run.Menu.click.Mute && target.Control is Button;
        run.Tap(target.Point);
        Wait(run, HearingSeconds);
        run.World.Sounds.Started -= Hear;
        if (heard == 0 && listening && !run.Menu.click.Mute)
            silent.Add(string.Join(" + ", MonkeyScreens.Shown(run.World)) + ": " + target.Control.Node.Name);
    }

    /// <summary>The back arrows, crosses and OK buttons that a bored player looks for.</summary>
    private static bool IsWayOut(string name) =>
        name.EndsWith("Back", StringComparison.Ordinal) || name.EndsWith("Close", StringComparison.Ordinal) ||
        name.EndsWith("Done", StringComparison.Ordinal) || name.EndsWith("Ok", StringComparison.Ordinal);

    private Vector2 AnyPoint() => new(random.NextSingle() * View.Width, random.NextSingle() * View.Height);

    private void LeaveAndReturn(GameRun run)
    {
        run.World.SetFocus(false);
        Wait(run, random.NextSingle() * 3);
        run.World.SetFocus(true);
    }

    /// <summary>A player leaves for good now and then, though seldom before a first level is over.</summary>
    private float NextRelaunch() => gameSeconds + 90 + random.NextSingle() * 420;

    /// <summary>A play is under way, if paused or over its shop: a player mostly sees it to its end before quitting.</summary>
    private static bool MidPlay(GameRun run) => run.Game.Game_state || run.Game.player.IsActiveInTree;

    private GameRun Postpone(GameRun run)
    {
        relaunchAt = gameSeconds + 60;
        return run;
    }

    /// <summary>Quits, or is killed, and comes back at once or some days later.</summary>
    private GameRun Relaunch(GameRun run)
    {
        var later = random.NextDouble() < 0.5 ? TimeSpan.Zero : TimeSpan.FromHours(random.Next(1, 80));
        run.Relaunch(later, killed: random.NextDouble() < 0.3);
        (stuckSeconds, relaunchAt) = (0, NextRelaunch());
        return run;
    }

    private void Wait(GameRun run, float seconds)
    {
        var steps = (int)MathF.Round(seconds * Clock.StepsPerSecond);
        for (var step = 0; step < steps; step++)
        {
            run.Step();
            ThrowOnStall(run);
        }

        gameSeconds += seconds;
    }

    private static void ThrowOnStall(GameRun run)
    {
        if (run.LastStep > StallStep)
            throw new RunFailedException($"A step took {run.LastStep.TotalSeconds:0.0} s.");
    }

    /// <summary>Notes the screens on show, and a view that has offered nothing to press for too long.</summary>
    private void Look(GameRun run)
    {
        var shown = MonkeyScreens.Shown(run.World);
        screens.UnionWith(shown);
        // A player who opens pop-up after pop-up over a screen tires of the whole of it; one who has closed one starts afresh.
        if (!lastShown.IsSubsetOf(shown))
            (sameSince, patience) = (gameSeconds, 5 + random.NextSingle() * 40);
        lastShown = [.. shown];

        if ((int)(gameSeconds / 600) != (int)(lastLook / 600))
            Report.Progress($"{gameSeconds / 60:0} min: {string.Join(", ", shown)}; {string.Join(" ", run.Tappable().Select(target => target.Control.Node.Name))}");
        stuckSeconds = run.Tappable().Count == 0 ? stuckSeconds + gameSeconds - lastLook : 0;
        lastLook = gameSeconds;
        if (stuckSeconds > DeadEndSeconds)
            deadEnds.Add(string.Join(" + ", shown));
    }
}
