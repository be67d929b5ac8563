namespace Vorlakin.Game.Ui;

/// <summary>Takes a new player past the menus, straight into level 1.</summary>
public sealed class FirstPlay : Component
{
    /// <summary>Enough that nobody loses their first level.</summary>
    public const int FirstLives = 10000;

    /// <summary>What the quests for the best times in endless mode hold until a time is set.</summary>
    public const int NoBestTime = 100000;

    /// <summary>The mode menu.</summary>
    public Node menuLevel = null!;

    public Node CAMPAIGN = null!;
    public Done_GameController control = null!;

    /// <summary>The first-run check: until the daily gift's calendar has begun, a launch starts level 1.</summary>
    public void Begin()
    {
        if (Store.Has(Keys.DailyGiftDate))
            return;
        menuLevel.Hide();
        StartRoutine(BatDau());
    }

    /// <summary>Opens the campaign map.</summary>
    public void AutoSelect()
    {
        CAMPAIGN.Show();
        menuLevel.Hide();
    }

    protected override void OnCreate()
    {
        for (var quest = QuestTable.FirstTimeQuest; quest <= QuestTable.LastTimeQuest; quest++)
        {
            if (!Store.Has(Keys.Quest(quest)))
                PlayerPrefsE.SetInt(Keys.Quest(quest), NoBestTime);
        }
    }

    /// <summary>Starts level 1, as a player would from the map and the shop.</summary>
    private IEnumerator<Wait> BatDau()
    {
        control.luachontenman(1);
        yield return Wait.Frame;
        control.Khoidong();
        control.TatChucnangKhisudung(true);
        control.QuayLaiManChoi(true);
        control.mang = FirstLives;
        control.Updatemang();
    }
}

/// <summary>Starts the game proper once the loading overlay has gone.</summary>
public sealed class OnDiableLoad : Component
{
    public FirstPlay first = null!;
    public Done_GameController controler = null!;

    public void ResetFirst()
    {
        controler.menu_home.Show();
        controler.Default_State();
        first.Begin();
        watchtoEarnCoins.Current.SetText();
    }
}
