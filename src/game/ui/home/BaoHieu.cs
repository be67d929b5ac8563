namespace Vorlakin.Game.Ui;

/// <summary>Home's notices: the badge on the quests' door, the pop-up for a newer version, and the very first daily gift.</summary>
public sealed class BaoHieu : Component
{
    private const string FirstGiftOffered = "BackToshowDailyGift2";

    /// <summary>Time for the quest rows to refresh.</summary>
    private const float Delay = 0.1f;

    /// <summary>The red dot.</summary>
    public Node chamdo = null!;

    /// <summary>The parents of the achievements and of the daily tasks.</summary>
    public Node All1 = null!, All2 = null!;

    /// <summary>Whether the last check found an achievement to claim, and a daily task.</summary>
    public bool Check1_achie, Check2_daily;

    public UIcontroler UIcontrol = null!;
    public watchtoEarnCoins watchtoEarnCoins = null!;

    /// <summary>The version has been checked in this launch.</summary>
    private bool isShow;

    public static BaoHieu curent => World.Current.Single<BaoHieu>();

    private bool HasWon => Store.GetInt(Keys.LevelsCleared) > 0;
    private bool IsFirstGiftDue => HasWon && !Store.Has(Keys.DailyGiftDate);

    /// <summary>Checks the dot in a moment.</summary>
    public void Begin()
    {
        if (IsLive)
            StartRoutine(TrungGian(Delay));
    }

    /// <summary>Checks the dot after <paramref name="wait"/> seconds.</summary>
    public IEnumerator<Wait> TrungGian(float wait)
    {
        yield return Wait.Seconds(wait);
        Check1_achie = ShowNoteAchievement.FirstClaimable(RowsOf(All1)) != null;
        Check2_daily = ShowNoteAchievement.FirstClaimable(RowsOf(All2).Concat(UIcontrol.mainQuest)) != null;
        chamdo.SetActive(Check1_achie || Check2_daily);
    }

    /// <summary>Opens the first daily gift, once the hangar's hints are done.</summary>
    public void BackToshowDailyGift()
    {
        if (IsFirstGiftDue && Store.Has(Keys.LimitHintDone))
            UIcontrol.Set_gold_daily();
    }

    /// <summary>Opens the first daily gift in a moment, for a player who leaves the hangar.</summary>
    public void BackToshowDailyGift2() => CallAfter(Delay, Show);

    /// <summary>Opens the first daily gift if it is due. It looks only once in an install.</summary>
    public void Show()
    {
        if (Store.Has(FirstGiftOffered))
            return;
        PlayerPrefsE.SetInt(FirstGiftOffered, 1);
        if (IsFirstGiftDue)
            UIcontrol.Set_gold_daily();
    }

    protected override void OnCreate() => BecomeSingle(this);

    protected override void OnActivate()
    {
        if (HasWon && !isShow && Store.Has(Keys.NextLevelHintDone))
        {
            watchtoEarnCoins.ShowVerSionUpdate();
            isShow = true;
        }

        Begin();
        BackToshowDailyGift();
    }

    private static IEnumerable<Controller_Each_Quest> RowsOf(Node list) => list.Children.Select(row => row.Get<Controller_Each_Quest>());
}
