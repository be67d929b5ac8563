namespace Vorlakin.Game.Progression;

/// <summary>The player's VIP level and what it brings.</summary>
public sealed partial class Control_VipSystem : Component
{
    /// <summary>The mark on the home screen that a level waits to be claimed.</summary>
    public Node NoteVip = null!;

    /// <summary>The wheel's notice of the free spins that the VIP level adds, and its text.</summary>
    public Node FreeVipLuckyWheel = null!;

    /// <inheritdoc cref="FreeVipLuckyWheel"/>
    public Label Text_FreeVipLuckyWheel = null!;

    public Done_GameController controller = null!;
    public UIcontroler UI = null!;
    public PopupPaper language = null!;

    public static Control_VipSystem Current => World.Current.Single<Control_VipSystem>();

    public float Points => Store.GetFloat(EconomyKeys.VipPoints);

    /// <summary>Grants the points for the first clear of a campaign level or a boss fight at a difficulty from 0 to 2.</summary>
    public void CountFirstClear(int difficulty)
    {
        Earn_gift.EarnFloat(EconomyKeys.VipPoints, VipLevels.PointsFor(difficulty));
        UpdateNote();
    }

    /// <summary>Claims the level that the screen shows. Its button is there only when the points are enough.</summary>
    public void EarnRewardVip()
    {
        if (ClaimedLevel == HighestLevel)
            return;
        if (shownLevel != ClaimedLevel + 1)
        {
            infoBackVip.Text = language.YouHaveToBeVip + (shownLevel - 1).Plain() + language.First;
            TuorialEarnVip.Show();
            return;
        }

        var rewards = VipLevels.Rewards[shownLevel];
        PlayerPrefsE.SetInt(Keys.Vip, shownLevel);
        PlayerPrefsE.SetInt(EconomyKeys.VipClaimed(shownLevel), 1);
        foreach (var (key, amount) in rewards)
            Earn_gift.Earn(key, amount);
        if (BenefitInt(VipBenefit.DailySpins) is > 0 and var spins)
        {
            Earn_gift.Earn(EconomyKeys.FreeSpinsADay, spins);
            Earn_gift.Earn(EconomyKeys.FreeSpinsLeft, 1);
        }

        Sfx.Play(Sound.Named("ui/success"));
        watchtoEarnCoins.Current.SetText();
        controller.HieuUngNhanTien([.. rewards.Select(reward => reward.Key)], [.. rewards.Select(reward => reward.Amount)]);
        controller.UpdateGold();
        controller.Updatequa();
        controller.UpdateTextHack();
        UI.UpdateLuckyBox();
        UpdateLuckyFreeOnVip();
        Redraw();
    }

    public void UpdateLuckyFreeOnVip()
    {
        var extraSpins = Store.GetInt(EconomyKeys.FreeSpinsADay) - 1;
        FreeVipLuckyWheel.SetActive(extraSpins is 1 or 2);
        if (extraSpins is 1 or 2)
            Text_FreeVipLuckyWheel.Localize("AddFreeTurnLuckyWheel" + extraSpins.Plain());
    }

    protected override void OnCreate()
    {
        if (BecomeSingle(this) && !Store.Has(EconomyKeys.FreeSpinsADay))
            PlayerPrefsE.SetInt(EconomyKeys.FreeSpinsADay, 1);
    }

    protected override void OnStart()
    {
        UpdateLuckyFreeOnVip();
        UpdateNote();
    }

    private void UpdateNote()
    {
        var reached = VipLevels.ReachedBy(Points);
        NoteVip.SetActive(reached > 0 && reached != ClaimedLevel);
    }
}
