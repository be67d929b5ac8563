namespace Vorlakin.Playtest;

/// <summary>Where a monkey's game begins.</summary>
public enum MonkeyStart
{
    /// <summary>An empty save: the first flight and every hint lie ahead.</summary>
    New,

    /// <summary>Half the campaign cleared, with upgrades and money to spend.</summary>
    Mid,

    /// <summary>All sixty levels cleared on every difficulty.</summary>
    Done,
}

/// <summary>One line of the output of <c>monkey</c>.</summary>
public sealed record MonkeyReport(
    int Seed, string Start, double GameMinutes, int Actions, int ScreensSeen, int Errors, List<string> DeadEnds, string? Error, List<string> Screens);

/// <summary>
/// Plays as a toddler would: random taps on whatever can be tapped, random drags, pauses, relaunches and changes of the
/// date. It only touches the game through the pointer and the window, and looks for faults and for screens without a
/// way out.
/// </summary>
public sealed class Monkey(int seed, MonkeyStart start)
{
    /// <summary>After this many actions on one screen, every control on it is tried in turn.</summary>
    private const int Patience = 40;

    /// <summary>Outside play, a view with nothing to tap for this long is a dead end.</summary>
    private const float Stillness = 30;

    private readonly Random random = new(seed);
    private readonly HashSet<string> screens = [];
    private readonly List<string> deadEnds = [];
    private bool quitAsked;
    private int actions;
    private double minutes;

    public MonkeyReport Run(double gameMinutes)
    {
        string? error = null;
        try
        {
            using var run = Launch();
            Play(run, gameMinutes);
        }
        catch (Exception exception) when (exception is RunFailedException or InvalidOperationException or NullReferenceException or ArgumentException or IndexOutOfRangeException or KeyNotFoundException)
        {
            error = exception.Message;
        }

        return new MonkeyReport(
            seed, start.ToString().ToLowerInvariant(), Math.Round(minutes, 2), actions, screens.Count, error == null ? 0 : 1, deadEnds, error, [.. screens.Order()]);
    }

    private GameRun Launch()
    {
        var options = new WorldOptions { Platform = new Platform { RequestQuit = () => quitAsked = true } };
        return GameRun.Launch(Fill, seed, options);
    }

    private void Fill(Store save)
    {
        if (start == MonkeyStart.New)
            return;

        var cleared = start == MonkeyStart.Mid ? LevelHolder.MaxLevels / 2 : LevelHolder.MaxLevels;
        Saves.SkipIntroductions(save);
        save.SetInt(Keys.LevelsCleared, cleared);
        Saves.UpgradeFor(save, cleared);
        save.SetInt(Keys.Gold, 20000 * cleared);
        save.SetInt(Keys.Gem, 5 * cleared);
        if (start == MonkeyStart.Done)
        {
            for (var level = 1; level <= LevelHolder.MaxLevels; level++)
            {
                save.SetInt("level_name_hard" + level.Plain(), 2);
                save.SetInt("star" + level.Plain(), 3);
            }
        }
    }

    private void Play(GameRun run, double gameMinutes)
    {
        var screen = Screen(run);
        var sameScreen = 0;
        var still = 0f;
        while (minutes < gameMinutes)
        {
            var (world, before) = (run.World, run.World.Clock.Frame);
            Act(run);
            actions++;
            if (quitAsked)
            {
                quitAsked = false;
                run.Relaunch();
            }

            var steps = run.World == world ? run.World.Clock.Frame - before : run.World.Clock.Frame;
            minutes += (double)steps / Clock.StepsPerSecond / 60;

            var now = Screen(run);
            screens.Add(now);
            sameScreen = now == screen ? sameScreen + 1 : 0;
            screen = now;
            still = run.Tappable().Count > 0 || IsInPlay(run) ? 0 : still + 1;
            if (still > Stillness)
                DeadEnd(run, now, "nothing can be tapped");
            if (sameScreen >= Patience && !IsInPlay(run) && !TryEveryWayOut(run, now))
                DeadEnd(run, now, "no control leads away");
            if (sameScreen >= Patience)
                sameScreen = 0;
        }
    }

    /// <summary>One thing that a player could do, then a short look at what it did.</summary>
    private void Act(GameRun run)
    {
        var roll = random.NextDouble();
        var targets = run.Tappable();
        if (roll < 0.62 && targets.Count > 0)
            run.Tap(targets[random.Next(targets.Count)].Point);
        else if (roll < 0.86)
            Scribble(run);
        else if (roll < 0.95)
            run.Wait(0.5f + 4 * random.NextSingle());
        else if (roll < 0.98)
            PauseAndResume(run);
        else if (roll < 0.993)
            run.Relaunch(killed: random.Next(2) == 0);
        else
            run.Relaunch(TimeSpan.FromHours(random.Next(-30, 80)));

        run.Step(5 + random.Next(25));
    }

    /// <summary>Presses somewhere, wanders for a while, and lets go: in play it steers, on the map it scrolls.</summary>
    private void Scribble(GameRun run)
    {
        var point = RandomPoint();
        run.Press(point);
        for (var leg = random.Next(1, 6); leg > 0; leg--)
        {
            var to = RandomPoint();
            for (var i = 1; i <= 10; i++)
                run.MoveTo(Vector2.Lerp(point, to, i / 10f));
            point = to;
        }

        run.Release();
    }

    private void PauseAndResume(GameRun run)
    {
        run.World.SetFocus(false);
        run.Step(30 + random.Next(120));
        run.World.SetFocus(true);
    }

    /// <summary>Taps each control of a screen in turn, from a fresh look each time, until one leads away.</summary>
    private static bool TryEveryWayOut(GameRun run, string screen)
    {
        var tried = new HashSet<string>();
        for (var attempt = 0; attempt < 60; attempt++)
        {
            var next = run.Tappable().FirstOrDefault(target => tried.Add(target.Control.Node.Name + target.Point));
            if (next.Control == null)
                return false;
            run.Tap(next.Point);
            run.Wait(1.5f);
            if (Screen(run) != screen)
                return true;
        }

        return false;
    }

    private void DeadEnd(GameRun run, string screen, string why)
    {
        var names = string.Join(", ", run.Tappable().Select(target => target.Control.Node.Name).Distinct().Take(12));
        deadEnds.Add($"{screen}: {why} (can tap: {names})");
        throw new RunFailedException($"A dead end on {screen}: {why}.");
    }

    private Vector2 RandomPoint() => new(random.NextSingle() * View.Width, random.NextSingle() * View.Height);

    private static bool IsInPlay(GameRun run) => run.Game.Game_state;

    /// <summary>The screen or pop-up whose controls the pointer reaches, the frontmost if there are several.</summary>
    private static string Screen(GameRun run)
    {
        var dialog = run.World.Dialog != null ? "Dialog/" : "";
        var front = run.Tappable()
            .Select(target => SheetOf(target.Control.Node))
            .OfType<Node>()
            .OrderBy(sheet => sheet.Order)
            .LastOrDefault();
        return dialog + (front?.Name ?? (IsInPlay(run) ? "Play" : run.Game.menu_home.IsActiveInTree ? "Home" : "Nothing"));
    }

    private static Node? SheetOf(Node? node)
    {
        while (node != null && node.Order is not (>= Orders.Home and <= Orders.Overlay and not Orders.Header))
            node = node.Parent;
        return node;
    }
}
