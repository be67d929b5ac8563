namespace Vorlakin.Playtest;

/// <summary>A fight in boss mode against any boss of the <see cref="BossTable"/>, on any of its difficulty rows.</summary>
public sealed class BossFight
{
    /// <summary>Keeps a mini-boss alive until it takes its row: the health of the first slot would not, against a strong fighter.</summary>
    private const int ArrivalHealth = 50000;

    /// <summary>Starts the fight from home, and returns in the step in which the boss appears.</summary>
    public BossFight(GameRun run, int id, int row = 0)
    {
        Run = run;
        var slot = id < BossTable.LevelBosses ? id : 0;
        run.Game.Boss.infomationlevel[slot].Boss[0].ID_BOSS = id;
        run.StartPlay(LevelCodes.FirstBoss + slot, row % CheckDificultyBoss.LevelBossRows);
        var texts = run.World.Single<PopupPaper>();
        run.Game.Level_boss.Text = texts.NameBossInGame + texts.NameBoss[id];
        foreach (var spawner in run.Game.Lv!.AllInTree<EnemyLevel1_2>())
        {
            spawner.dokhoBoss = row;
            if (id != slot)
                spawner.health = ArrivalHealth;
        }

        run.WaitUntil(() => run.Game.groupenemy[0].ChildCount > 0);
        Boss = run.Game.groupenemy[0][0];
    }

    /// <summary>The numbers of all bosses.</summary>
    public static IEnumerable<int> Ids => BossTable.Templates().Index().Where(boss => boss.Item != null).Select(boss => boss.Index);

    public GameRun Run { get; }

    public Node Boss { get; }

    /// <summary>Everything that could kill the fighter now, apart from the bodies of enemies.</summary>
    public List<Node> Shots =>
        [.. Run.Live<Collider>().Select(collider => collider.Node).Where(node => node.Layer == Layers.EnemyShot)];

    /// <summary>A game at home, with a fighter upgraded as it would be on meeting that boss.</summary>
    public static GameRun LaunchFor(int id, int row = 0, string language = "en")
    {
        var levelsCleared = id < BossTable.LevelBosses ? 4 * (id + 1) : 2 * (id - BossTable.LevelBosses) + (row < 3 ? 0 : 30);
        return GameRun.AtHome(Math.Min(levelsCleared, LevelHolder.MaxLevels), save => Saves.UpgradeFor(save, levelsCleared), language: language);
    }

    /// <summary>Lets the boss do its worst for a while, to a fighter that neither fires nor dies.</summary>
    public void Watch(float seconds)
    {
        var game = Run.Game;
        for (var steps = MathF.Round(seconds * Clock.StepsPerSecond); steps > 0; steps--)
        {
            Done_DestroyByContact.isDie = true;
            game.TurnOf[game.loaibaybay].TurnOffFire();
            Run.Step();
        }

        Done_DestroyByContact.isDie = false;
    }

    /// <summary>Has the bot fight to the end, with spare lives.</summary>
    public Sortie Fight(out Outcome outcome)
    {
        var sortie = new Sortie(Run, new Bot(Run, BotSkill.Ace)) { HasSpareLives = true };
        outcome = sortie.Fly();
        return sortie;
    }

    /// <summary>Leaves in mid-fight, through the pause panel.</summary>
    public void Leave()
    {
        // It is not to be shot down while it reaches for the button.
        Run.Game.game.vodich();
        Run.Tap("Pause");
        GoHomeBy("PauseHome");
    }

    /// <summary>Goes home from the results of a fight that is over.</summary>
    public void LeaveResults() => GoHomeBy("ResultHome");

    private void GoHomeBy(string button)
    {
        Run.Tap(button);
        if (Run.World.Dialog != null)
            Run.Tap("AdClose");
        Run.WaitUntil(() => Run.Game.menu_home.IsActive);
        Run.Wait(1);
    }
}
