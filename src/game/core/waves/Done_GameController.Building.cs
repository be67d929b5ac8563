namespace Vorlakin.Game.Core;

// What the builders of all modes share. A level is built whole at its start: for each wave a title, a spawner and a formation.
public sealed partial class Done_GameController
{
    private const float HenScale = heSoTiLeManHinh * 0.72f;

    private static readonly Vector3 TitlePosition = new(0, 200, 0);

    /// <summary>The hens' looks, by formation type.</summary>
    public XEP[] xepmau = null!;

    /// <summary>The waves of the built level.</summary>
    public Node[] ParentWave = [];

    /// <summary>The round that the HUD shows in a data level.</summary>
    public int sohieuROUND;

    private Type_Of_Wave? thisWave;

    /// <summary>Writes the title of wave <paramref name="wave"/> of <paramref name="sowave"/> in level <paramref name="lv"/>.</summary>
    public void SetName(Label mytext, int lv, int wave, int sowave)
    {
        var progress = $"{language.WAVE}{(wave + 1).Plain()}/{sowave.Plain()}";
        if (ControlSkin.controlSkin.ISTEST && wave == 0)
            mytext.Text = language.TestFighter1;
        else if (isplaywithBoss)
            mytext.Text = language.NameBoss[UIcontrol.showing_boss];
        else
            mytext.Text = wave == 0 ? $"{language.Level}{(lv + 1).Plain()} - {progress}" : progress;
    }

    /// <summary>Writes a boss wave's title, with the boss's name.</summary>
    public void SetNameBoss(Label mytext, int lv, int wave, int sowave, int NoBoss)
    {
        if (ControlSkin.controlSkin.ISTEST)
            return;

        SetName(mytext, lv, wave, sowave);
        if (!isplaywithBoss)
            mytext.Text += ": " + language.NameBoss[NoBoss];
    }

    /// <summary>Gives the first wave's title its cues.</summary>
    public void SetSound(Controler_Alpha title, int wave)
    {
        if (wave == 0)
            (title.Ready, title.Go) = (thongtinwave.Ready, thongtinwave.Go);
    }

    /// <summary>The HUD shows the clock in the endless mode and the difficulty in all others.</summary>
    public void ShowTimeOrDificul()
    {
        time_text.Node.SetActive(isEndLess);
        Difficulty_InGame.Node.SetActive(!isEndLess);
    }

    /// <summary>Hands a spawner the looks that go with formation type <paramref name="sohieu"/>.</summary>
    public void SetSkinToEnemy(EnemyLevel1_2 SinhGa, int sohieu)
    {
        if (sohieu != 0)
            SinhGa.instan = xepmau[sohieu].CachXepEnemy;
    }

    /// <summary>The formation of type <paramref name="a"/> on a node; for a number that is no type, the one found last.</summary>
    public Type_Of_Wave? interfaceWave(int a, Node wave) =>
        a is >= 1 and <= FormationTable.LastType ? thisWave = wave.Get<Type_Of_Wave>() : thisWave;

    /// <summary>Shows the next wave or round of an XML level on the HUD.</summary>
    public void UpdateRound()
    {
        level1.Text = isEndLess ? language.WAVE + (soHieuWave + 1).Plain() : language.Level1 + (++sohieuROUND).Plain();
        Log.Info("NEXT");
    }

    private static T TakeSpawner<T>(Template template, Node wave) where T : WaveSpawner
    {
        var spawner = template.Spawn(wave).Get<T>();
        spawner.Reset();
        spawner.sothutuWave = wave.SiblingIndex + 1;
        return spawner;
    }

    private static Controler_Alpha TakeTitle(LevelHolder holder, Node wave, int danger = 0)
    {
        var title = holder.Title.Spawn(wave, TitlePosition);
        title.Get<Canhbao>().sohieu = danger;
        return title.Get<Controler_Alpha>().Reset();
    }

    private static void SetPatrol(BOSS mover, WaveBoss patrol) =>
        (mover.timerun1, mover.scalebiendo, mover.y) = (patrol.timeRun, patrol.ScaleBiendo, patrol.y);

    /// <summary>Makes the level's empty waves, has each filled, and sets the first one going.</summary>
    private void BuildLevel(LevelHolder holder, int waves, Action<Node, int> fill)
    {
        Lv = holder.parentLV.Spawn(parent_of_level_map);
        ParentWave = new Node[waves];
        for (var w = 0; w < waves; w++)
            fill(ParentWave[w] = holder.parentWave.Spawn(Lv), w);

        ParentWave[0].Show();
        ModeHud.Show();
        if (!isEndLess)
            ShowLevelNumber();
    }

    private Controler_Alpha AddNumberedTitle(LevelHolder holder, Node wave, int danger = 0)
    {
        var title = TakeTitle(holder, wave, danger);
        SetName(title.text, mandangchon, wave.SiblingIndex, ParentWave.Length);
        SetSound(title, wave.SiblingIndex);
        return title;
    }

    private EnemyLevel1_2 TakeHenSpawner(LevelHolder holder, Node wave, int formation, int singleGroupSize)
    {
        var spawner = TakeSpawner<EnemyLevel1_2>(holder.Taoga, wave);
        (spawner.enemy, spawner.scale, spawner.warning) = (holder.chicken[0], HenScale, Sound.Named("level/title"));
        spawner.SoLuongType30 = singleGroupSize;
        spawner.k = singleGroupSize != 0 ? [singleGroupSize] : holder.countenemy[formation].moinhom;
        SetSkinToEnemy(spawner, formation);
        return spawner;
    }

    private static EnemyLevel1_2 TakeBossSpawner(LevelHolder holder, Node wave, Template? boss)
    {
        var spawner = TakeSpawner<EnemyLevel1_2>(holder.Taoga, wave);
        (spawner.enemy, spawner.IsBossOnSpaw, spawner.scale) = (boss, true, heSoTiLeManHinh);
        spawner.warning = Sound.Named("level/alert");
        return spawner;
    }

    /// <summary>The looks of one formation's hens.</summary>
    public sealed class XEP
    {
        /// <summary>Each look, with the hens that wear it.</summary>
        public Point_Instantiate[] CachXepEnemy = [];
    }
}
