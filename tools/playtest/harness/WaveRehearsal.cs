namespace Vorlakin.Playtest;

/// <summary>
/// One wave at a time in the play scene, with the real spawner, hens and formation, and nobody firing. Each wave is made
/// from the pool as a level would make it, and replaces the one before.
/// </summary>
public sealed class WaveRehearsal(GameRun run)
{
    private const float HenScale = 0.72f;

    private Node? level;

    public EnemyLevel1_2 Spawner { get; private set; } = null!;

    public Node Formation { get; private set; } = null!;

    /// <summary>The enemies as they were spawned, by group.</summary>
    public Node[][] Groups { get; private set; } = [];

    /// <summary>The enemies that are left.</summary>
    public IEnumerable<Node> Enemies => run.Game.groupenemy.SelectMany(group => group.Children);

    /// <summary>True once the spawner has closed the wave.</summary>
    public bool IsOver => !Spawner.IsLive;

    /// <summary>Destroys an enemy as a last hit would.</summary>
    public static void Shoot(Node enemy)
    {
        var receiver = enemy.Get<Done_DestroyByContact>();
        receiver.m = 0;
        receiver.No();
    }

    /// <summary>Builds a wave and switches its spawner on, after <paramref name="setUp"/> has had its say.</summary>
    public WaveRehearsal Spawn(int type, Action<EnemyLevel1_2>? setUp = null)
    {
        Clear();
        var game = run.Game;
        game.Lv = level = run.World.Scenes.Root.AddChild("Rehearsal");
        game.Game_state = true;

        var wave = level.AddChild("Wave");
        wave.AddChild("Title");
        Spawner = LevelLibrary.HenSpawner.Spawn(wave).Get<EnemyLevel1_2>();
        Formation = FormationTable.Templates[type].Spawn(wave);

        // With a wave still to come, the end of this one wins nothing.
        level.AddChild("Next").Hide();

        Spawner.Reset();
        (Spawner.enemy, Spawner.k, Spawner.scale) = (Hens.Hen, FormationTable.Counts[type], HenScale);
        (Spawner.sothutuWave, Spawner.israndom) = (1, false);
        Spawner.instan = FormationTable.Colourings()[type];
        setUp?.Invoke(Spawner);
        Spawner.Node.Show();
        Groups = [.. game.groupenemy.Take(Spawner.k.Length).Select(group => group.Children.ToArray())];
        return this;
    }

    /// <summary>Switches the formation on.</summary>
    public WaveRehearsal Fly(int option = WaveOptions.Sway, float timeRun = 0, int electric = 0)
    {
        Formation.Find<Type_Of_Wave>()?.SetTime(timeRun, electric, option);
        Formation.Show();
        return this;
    }

    private void Clear()
    {
        if (level == null)
            return;

        foreach (var enemy in Enemies.ToList())
            enemy.Get<Done_DestroyByContact>().Huy();
        Spawner.Node.Recycle();
        Formation.Recycle();
        level.Destroy();
    }
}
