namespace Vorlakin.Game.Progression;

/// <summary>The quest screen's two lists.</summary>
public sealed class Controler_MainQuest : Component
{
    /// <summary>The parents of the achievements and of the daily tasks.</summary>
    public Node All = null!, All2 = null!;

    /// <summary>Refreshes every row, also while the screen is closed.</summary>
    public void SetUpChild()
    {
        foreach (var row in All.Children.Concat(All2.Children))
            row.Get<Controller_Each_Quest>().SetProgress();
    }

    protected override void OnActivate() => SetUpChild();
}

/// <summary>Empties the day's gold tallies whenever its node is shown, once the daily gifts have begun.</summary>
public sealed class Reset_daily : Component
{
    private static readonly string[] Tallies = [Keys.CampaignGoldToday, Keys.BossGoldToday, "gold_daily_quest3", "comq1", "comq2", "comq3"];

    protected override void OnActivate()
    {
        if (!Store.Has(Keys.DailyGiftDate))
            return;
        foreach (var tally in Tallies)
            PlayerPrefsE.SetInt(tally, 0);
    }
}
