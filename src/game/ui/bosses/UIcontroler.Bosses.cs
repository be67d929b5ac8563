using System.Globalization;

namespace Vorlakin.Game.Ui;

/// <summary>The stars that the boss select shows for one boss.</summary>
public sealed class Boss
{
    public bool ease, medium, hard;
}

// The boss select: which bosses are open, what each difficulty pays, and the start of a fight.
public sealed partial class UIcontroler
{
    private const int LevelsPerBoss = 4;
    private const float ListStep = 120, ListReach = 563;

    public int total_num_boss = 15;

    /// <summary>The boss on show, from 0.</summary>
    public int showing_boss;

    /// <summary>The difficulty that was started last, from 1 to 3.</summary>
    public int level_start;

    /// <summary>The number of open bosses.</summary>
    public int level_boss_open;

    /// <summary>The stars of each boss as shown.</summary>
    public Boss[] star_of_boss = [.. Enumerable.Range(0, 8).Select(_ => new Boss())];

    /// <summary>Each boss's entry. Its child 1 is the open look, which the easy button tests; its child 0 goes with it.</summary>
    public Node[] typeboss_2_type = [];

    /// <summary>The row of the bosses' buttons. Child 0 of each is its selected mark.</summary>
    public Node listBtnBoss = null!;

    public Node nextBTN = null!, previousBTN = null!;

    /// <summary>The bosses' pictures side by side, one to a page, turned by a swipe. Its page is the boss on show.</summary>
    public SnapList? chosenBoss;

    /// <summary>How far along the bosses the list has turned.</summary>
    public Image? ChosenBoss_bar;

    public Label txtNameOfBoss = null!;

    /// <summary>The star marks of easy, medium and hard.</summary>
    public Node start1 = null!, start2 = null!, start3 = null!;

    /// <summary>What a win at each difficulty pays.</summary>
    public Label coin1 = null!, coin2 = null!, coin3 = null!;

    /// <summary>The first-clear marks of the three difficulties.</summary>
    public Node[] FirstBonus = new Node[3];

    /// <summary>The lock message, its shade and its panel.</summary>
    public Label text_of_boss = null!;

    public Node dark_background = null!, Panel_of_lock = null!;

    /// <summary>The difficulty on the HUD of boss mode.</summary>
    public Label Mode = null!;

    /// <summary>The gold that a win pays: much more for the first win at a difficulty.</summary>
    public static float BossReward(int boss, int stars, bool isFirst)
    {
        var full = 500 * boss + stars switch { 1 => 1000, 2 => 1500, _ => 2500 };
        return isFirst ? full : full * 0.1f + 20;
    }

    /// <summary>Opens the boss of every cleared boss level.</summary>
    public void Unlock_Boss()
    {
        var cleared = Store.GetInt(Keys.LevelsCleared);
        Log.Info("LEVELLLLLLLLLLLLLLL" + cleared.Plain());
        if (cleared > 3)
        {
            level_boss_open = cleared / LevelsPerBoss;
            for (var boss = 0; boss < level_boss_open && boss < typeboss_2_type.Length - 1; boss++)
                Open(typeboss_2_type[boss]);
        }

        if (cleared >= 60 && typeboss_2_type.Length == total_num_boss)
            Open(typeboss_2_type[^1]);

        static void Open(Node entry)
        {
            if (entry.ChildCount <= 1)
                return;
            entry[1].Show();
            entry[0].Show();
        }
    }

    /// <summary>Shows the boss on show, its buttons, its stars and its rewards.</summary>
    public void OpenBoss()
    {
        if (typeboss_2_type.Length == 0)
            return;
        nextBTN.SetActive(showing_boss + 1 != total_num_boss);
        previousBTN.SetActive(showing_boss != 0);
        foreach (var (boss, button) in listBtnBoss.Children.Index())
        {
            button[0].SetActive(boss == showing_boss);
            button.Get<Image>().Enabled = boss != showing_boss;
        }

        foreach (var (boss, entry) in typeboss_2_type.Index())
        {
            entry.Hide();
            var stars = star_of_boss[boss];
            (stars.ease, stars.medium, stars.hard) = (false, false, false);
        }

        txtNameOfBoss.Text = language.NameBoss[showing_boss];
        typeboss_2_type[showing_boss].Show();
        if (chosenBoss != null && chosenBoss.Page != showing_boss)
            chosenBoss.GoTo(showing_boss);
        Show_Start();
    }

    /// <summary>Loads the stars of the open bosses.</summary>
    public void Show_Start()
    {
        for (var boss = 0; boss < level_boss_open && boss < star_of_boss.Length; boss++)
        {
            var won = Store.GetInt(Keys.BossStars(boss));
            if (won is < 1 or > 3)
                continue;
            var stars = star_of_boss[boss];
            (stars.ease, stars.medium, stars.hard) = (true, won >= 2, won == 3);
        }

        Isstart();
    }

    /// <summary>Shows, for each difficulty of the boss on show, its star or its first-clear bonus.</summary>
    public void Isstart()
    {
        var stars = star_of_boss[showing_boss];
        Mark(1, stars.ease, start1, coin1);
        Mark(2, stars.medium, start2, coin2);
        Mark(3, stars.hard, start3, coin3);

        void Mark(int difficulty, bool isWon, Node star, Label reward)
        {
            star.SetActive(isWon);
            reward.Text = BossReward(showing_boss, difficulty, !isWon).ToString("#,##0", CultureInfo.InvariantCulture);
            FirstBonus[difficulty - 1].SetActive(!isWon);
        }
    }

    public void NextBoss()
    {
        showing_boss = Math.Min(showing_boss + 1, total_num_boss - 1);
        MoveGroupBoss(-ListStep);
        OpenBoss();
    }

    public void PreviousBoss()
    {
        showing_boss = Math.Max(showing_boss - 1, 0);
        MoveGroupBoss(ListStep);
        OpenBoss();
    }

    /// <summary>Shows boss <paramref name="b"/>: the list's page, its button in the row, or the door's first boss.</summary>
    public void Chon_Boss(int b)
    {
        showing_boss = b;
        OpenBoss();
    }

    /// <summary>The boss mode's door: boss mode, from the first boss.</summary>
    public void ShowAutoBossOnClickBoss()
    {
        Controller.isplaywithBoss = true;
        Chon_Boss(0);
        chosenBoss?.GoTo(0);
    }

    /// <summary>The list has come to rest on another boss.</summary>
    public void MoveByDragBoss()
    {
        if (chosenBoss != null)
            Chon_Boss(chosenBoss.Page);
    }

    public void MoveBar(float x, float y)
    {
        if (ChosenBoss_bar != null)
            ChosenBoss_bar.Fill = x;
    }

    /// <summary>Keeps the row of buttons under the boss on show.</summary>
    public void MoveGroupBoss(float d)
    {
        var x = listBtnBoss.LocalPosition.X;
        if ((d < 0 && showing_boss >= 5 && x > -ListReach) || (d > 0 && showing_boss <= 9 && x < ListReach))
            listBtnBoss.MoveLocalXTo(x + d, 0.2f);
    }

    public void Press_Easy()
    {
        if (typeboss_2_type[showing_boss].ChildCount > 1 && typeboss_2_type[showing_boss][1].IsActive)
        {
            StartFight(1, language.Ease);
            PlayerPrefsE.SetInt(MenuKeys.BossTutorialSeen, 1);
        }
        else
        {
            ShowBossLock(language.LockingEase + (LevelsPerBoss * showing_boss + LevelsPerBoss).Plain() + language.ToUnlock);
        }
    }

    public void PressMedium()
    {
        if (star_of_boss[showing_boss].ease)
            StartFight(2, language.Medium);
        else
            ShowBossLock(language.LockingMedium);
    }

    public void PressHard()
    {
        if (star_of_boss[showing_boss].medium)
            StartFight(3, language.Hard);
        else
            ShowBossLock(language.LockingHard);
    }

    private void StartFight(int stars, string difficultyName)
    {
        (level_start, Controller.difficulty) = (stars, stars - 1);
        Controller.luachontenman(LevelCodes.FirstBoss + showing_boss);
        Mode.Text = language.ModeInGame + difficultyName;
    }

    private void ShowBossLock(string message)
    {
        text_of_boss.Text = message;
        dark_background.Show();
        Panel_of_lock.Show();
    }
}
