namespace Vorlakin.Playtest;

/// <summary>Flies the fighter as a player does: it looks at the world, and changes it through the pointer alone.</summary>
public sealed class Bot(GameRun run, BotSkill skill, int seed = 1)
{
    /// <summary>After this long above where it wants to be, the bot takes the gap that it has been too careful for.</summary>
    private const int StepsOfPatience = 8 * Clock.StepsPerSecond;

    private readonly Radar radar = new(skill);
    private readonly Dodging dodging = new(skill.Speed);

    // Its own source, so that the bot's whims do not shift the game's draws.
    private readonly RandomSource random = new(seed);

    private bool isPressing;

    /// <summary>From the fighter to the pointer, once the press has taken hold.</summary>
    private Vector2? grip;

    private Vector2 pointer, destination;
    private float aimError;
    private int stepsToPlan;
    private int stepsCutOff;

    public Aiming Aiming { get; } = new();

    /// <summary>Holds the fighter where it flew in, as a player who never drags would once the first flight's hint is done.</summary>
    public bool IsStill { get; init; }

    /// <summary>Moves the pointer and takes one step of the game. While the fighter cannot be flown, the pointer is up.</summary>
    public void Step()
    {
        var game = run.Game;
        var steering = game.player.Get<PlayerControll>();
        var canFly = game.Game_state && steering is { IsLive: true, iscontrol: true, CanBeControll: true } && !game.pausepanel.IsActive
            && run.World.Dialog == null;
        if (!canFly || (isPressing && !run.World.Input.IsDown))
            LetGo();
        else if (!isPressing)
            TakeHold(steering);
        else if (!IsStill || steering.Tutorial.IsActiveInTree)
            Fly(game, steering);
        run.Step();
    }

    /// <summary>Flies until the condition holds or the time is up, lifts the pointer, and returns whether it holds.</summary>
    public bool FlyUntil(Func<bool> condition, float seconds)
    {
        for (var steps = seconds * Clock.StepsPerSecond; steps > 0 && !condition(); steps--)
            Step();
        var holds = condition();
        Rest();
        return holds;
    }

    /// <summary>Lifts the pointer and lets the game see that, so that the next tap is not a step late.</summary>
    public void Rest()
    {
        if (!isPressing)
            return;
        LetGo();
        run.Step();
    }

    private void LetGo()
    {
        run.World.Input.Release();
        (isPressing, grip) = (false, null);
    }

    private void TakeHold(PlayerControll steering)
    {
        // A drag may start anywhere, and the middle of the view is free of buttons.
        MovePointer(steering.ismove ? (steering.Node.Position - steering.tinhtien).XY : Vector2.Zero);
        run.World.Input.Press();
        (isPressing, stepsToPlan, stepsCutOff) = (true, 0, 0);
    }

    private void Fly(Done_GameController game, PlayerControll steering)
    {
        grip ??= steering.ismove ? -steering.tinhtien.XY : pointer - steering.Node.Position.XY;
        var place = pointer - grip.Value;
        if (--stepsToPlan <= 0)
        {
            stepsToPlan = skill.StepsBetweenPlans;
            aimError = Math.Clamp(aimError + random.Range(-0.3f, 0.3f) * skill.AimError, -skill.AimError, skill.AimError);

            var area = new Rect(steering.xMin, steering.yMin, steering.xMax, steering.yMax);
            radar.Sweep(run.World);
            var goal = Aiming.Goal(place, area, radar, game.loaibaybay);
            goal.X = Math.Clamp(goal.X + aimError, area.Left, area.Right);
            destination = dodging.Choose(place, goal, area, radar.Threats);

            stepsCutOff = place.Y > goal.Y + 1 ? stepsCutOff + stepsToPlan : 0;
            if (stepsCutOff > StepsOfPatience)
                destination = place with { Y = goal.Y };
        }

        MovePointer(Maths.MoveTowards(place.WithZ(), destination.WithZ(), skill.Speed * Clock.StepSeconds).XY + grip.Value);
    }

    private void MovePointer(Vector2 worldPoint)
    {
        pointer = worldPoint;
        run.World.Input.MovePointer(Canvas.WorldToView(worldPoint.WithZ()));
    }
}
