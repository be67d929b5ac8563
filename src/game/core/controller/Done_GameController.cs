namespace Vorlakin.Game.Core;

/// <summary>The game controller: chooses, builds, runs and ends a play. Each of its concerns has a file of its own.</summary>
public sealed partial class Done_GameController : Component
{
    /// <summary>The shape of the screen that everything was laid out for: its height over its width.</summary>
    public const float tilechhuan = 1.7778f;

    /// <summary>The screen factor, by which design coordinates and scales are multiplied.</summary>
    public const float heSoTiLeManHinh = tilechhuan / ((float)View.Height / View.Width);

    /// <summary>A factor on the size of every spawned enemy.</summary>
    public const float ScaleAllEnemy = 0.8f;

    public const int GroupCount = 5;

    /// <summary>The values of <see cref="state_Idle_Win_Lost"/>.</summary>
    public const int Undecided = 0, Won = 1, Lost = 2;

    /// <summary>0 normal, 1 hard, 2 hell.</summary>
    public int difficulty;

    /// <summary>The index of the chosen level, or of the boss in boss mode.</summary>
    public int mandangchon;

    public bool isEndLess;

    /// <summary>Boss mode.</summary>
    public bool isplaywithBoss;

    /// <summary>A play is running: not so in the menus, after the last life and while the in-play shop is open.</summary>
    public bool Game_state;

    /// <summary>How the play has ended, if it has.</summary>
    public int state_Idle_Win_Lost;

    /// <summary>Lives. Placing the fighter spends one, also at the start.</summary>
    public int mang;

    /// <summary>The weapon level.</summary>
    public int dan;

    /// <summary>The power state is on.</summary>
    public bool power;

    /// <summary>The next power state comes from the shop, and lasts longer.</summary>
    public bool IsPowBuy;

    /// <summary>The fighter type in use, 0 to 6.</summary>
    public int loaibaybay;

    public int score;

    /// <summary>The enemies that the current wave has yet to lose.</summary>
    public int soLuongEnemy;

    /// <summary>The number of the current wave, from 1.</summary>
    public int soHieuWave;

    /// <summary>The fighter is out of the play.</summary>
    public bool playerdied;

    /// <summary>The revives used in this play.</summary>
    public int solandunghoisinh;

    /// <summary>The revive countdown is running.</summary>
    public bool CountingTimeLost;

    /// <summary>The factor on the play's coins.</summary>
    public int isX2 = 1;

    /// <summary>The factor on the backdrop's speed, which leaps at the start of a play.</summary>
    public float speedBgrIngame = 1;

    /// <summary>The fighter.</summary>
    public Node player = null!;

    /// <summary>The fighter's pickups and shield.</summary>
    public Done_DestroyByContact1 game = null!;

    public Node Parent_of_group_enemy = null!;

    /// <summary>The parents of a wave's enemies, which rest above the screen until a formation moves them.</summary>
    public Node[] groupenemy = null!;

    /// <summary>The parent of the atom bomb and of shots that shots fire.</summary>
    public Node luutru1 = null!;

    /// <summary>The parent of drops, eggs and enemy shots.</summary>
    public Node luutru2 = null!;

    /// <summary>Its first child is the parent of all pattern bullets.</summary>
    public Node luutru3 = null!;

    /// <summary>The parent of hits and explosions.</summary>
    public Node luutru4 = null!;

    /// <summary>The parent of enemy bombs that fall under gravity.</summary>
    public Node KhoBuletRidgibody = null!;

    /// <summary>The walls that a boss's minions bounce off, hidden outside that fight.</summary>
    public Node? Physical_interaction_miniBoss_3;

    private readonly Vector3[] groupHomes = new Vector3[GroupCount];
    private bool isDataLevel;

    public static Done_GameController Current => World.Current.Single<Done_GameController>();

    /// <summary>The play comes from an XML level: a data level, the endless mode or the fighter trial.</summary>
    public static bool istest
    {
        get => Current.isDataLevel;
        set => Current.isDataLevel = value;
    }

    /// <summary>Where the five group parents rest.</summary>
    public static IReadOnlyList<Vector3> positionOfGroupEachEnemy => Current.groupHomes;

    /// <summary>Puts the five group parents back where they rest.</summary>
    public void ResetPosition()
    {
        for (var i = 0; i < GroupCount; i++)
            groupenemy[i].Position = groupHomes[i];
    }

    public void SetPlaywithBoss(bool BoolBoss) => isplaywithBoss = BoolBoss;

    /// <summary>Changes to the loading scene for 0, and to a fresh play scene for 1.</summary>
    public void LoadScene(int Level) => World.Scenes.LoadInBackground(Level == 0 ? LoadingScene.Scene : PlayScene.Scene);

    protected override void OnCreate()
    {
        if (!BecomeSingle(this))
            return;

        btnhack.SetActive(Store.Has(Keys.WaveKillButton));
        for (var i = 0; i < GroupCount; i++)
            groupHomes[i] = groupenemy[i].Position;
        SeedDropSettings();
        if (Store.GetInt(Keys.LevelsCleared) != 0)
            PlayerPrefsE.SetInt(Keys.Touch, EnemyLevel2.HasSteered);
        raw_image_boss.Hide();
        raw_image_campaign.Hide();
        Earn_gift.Earn(Keys.Launches, 1);
    }

    protected override void OnStart()
    {
        RecountStars();
        VictoryPanel.Hide();
        GameOverPanel.Hide();
        Update_Star_Campaign();
        ShowTextHack();
        CallAfter(4, UpdateTextHack);
        PayOwed();
    }

    /// <summary>Pays, in the reward pop-up, what the last game had promised and not yet paid when it ended.</summary>
    private void PayOwed()
    {
        var owed = Owed.SettleAll();
        if (owed.Count == 0)
            return;

        // The pop-up has room for six; anything beyond is paid all the same.
        foreach (var (key, amount) in owed.Skip(MaxRewardCards))
            Earn_gift.Earn(key, amount);
        Prize.Grant([.. owed.Take(MaxRewardCards)]);
        OwedNote.Show();
    }

    protected override void OnStep()
    {
        RescueWave();
        ReadDeveloperKeys();
    }
}
