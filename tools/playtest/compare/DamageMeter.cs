namespace Vorlakin.Playtest;

/// <summary>
/// Counts the health that the enemies lose to hits while a play runs, and the seconds in which there was one on the
/// screen to be shot at. It only reads the world.
/// </summary>
public sealed class DamageMeter : Component
{
    private static readonly Rect Screen = new(-2.9f, -5.1f, 2.9f, 5.1f);
    private static readonly Rect Everywhere = new(-30, -30, 30, 30);

    /// <summary>Each enemy seen at the last step, with the health that it had then.</summary>
    private Dictionary<Done_DestroyByContact, float> seen = [], now = [];

    /// <summary>The enemies hit since the last step. A fall of health without a hit is a boss taking on its own numbers.</summary>
    private readonly HashSet<Done_DestroyByContact> struck = [];

    private readonly HashSet<Done_DestroyByContact> watched = [];

    /// <summary>The health taken off the enemies, a kill counting only for what the enemy had left.</summary>
    public double Damage { get; private set; }

    /// <summary>The seconds in which an enemy stood on the screen.</summary>
    public double TargetSeconds { get; private set; }

    /// <summary>Starts counting in the run's world. It counts from the next step until the world ends.</summary>
    public static DamageMeter Attach(GameRun run) => run.World.Root.AddChild("DamageMeter").Add<DamageMeter>();

    /// <summary>What a fall of health from <paramref name="before"/> to <paramref name="after"/> took, below nothing not counted.</summary>
    public static double Lost(float before, float after) => Math.Max(0, Math.Max(before, 0) - Math.Max(after, 0));

    protected override void OnLateStep()
    {
        now.Clear();
        var onScreen = false;
        foreach (var collider in World.Physics.Near(Everywhere, Layers.Targets))
        {
            if (collider.Node.Find<Done_DestroyByContact>() is not { ISENEMY: true } enemy || now.ContainsKey(enemy))
                continue;
            now[enemy] = enemy.m;
            onScreen |= Screen.Contains(collider.Node.Position.XY);
            if (watched.Add(enemy))
                enemy.Struck += () => struck.Add(enemy);
            else if (seen.TryGetValue(enemy, out var before) && struck.Contains(enemy))
                Damage += Lost(before, enemy.m);
        }

        // One that has gone from the field after a hit was killed by it, and lost what it had left.
        foreach (var (enemy, before) in seen)
        {
            if (!now.ContainsKey(enemy) && struck.Contains(enemy))
                Damage += Lost(before, enemy.m);
        }

        if (onScreen)
            TargetSeconds += Clock.StepSeconds;
        struck.Clear();
        (seen, now) = (now, seen);
    }
}
