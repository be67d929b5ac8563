namespace Vorlakin.Game.Core;

// The rewards and the result of a won fight in boss mode.
public sealed partial class Done_GameController
{
    /// <summary>The base coins of the boss difficulty that was asked for last.</summary>
    public int tienbac;

    public Node VictoryPanel_Boss = null!;

    /// <summary>The gems of a first clear; its first child is their number.</summary>
    public Node firstBonus = null!;

    public Node[] three_Btn_on_victory_boss = new Node[3];
    public Label GoldVictoryBoss = null!;
    public Label time_total_boss_vic = null!;

    /// <summary>The base coins of a boss difficulty from 1 to 3; any other keeps the last.</summary>
    public int Tiendanhboss(int capdo) => tienbac = BossTier.Of(capdo)?.Coins ?? tienbac;

    public IEnumerator<Wait> Wait_for_victory_boss()
    {
        dues.Add(PayBossCoins, Prize.Gold(2 * (tiencong + BonusCoin)));
        yield return Wait.Seconds(6);

        Show_Prioritize_rate_push_offer();
        Dark_ground_ingame.Show();
        All_home_btn_Ingame.Show();
        FlyOff();
        yield return Wait.Seconds(0.5f);

        VictoryPanel_Boss.Show();
        yield return Wait.Seconds(0.2f);

        time_total_boss_vic.Text = time_level.Plain();
        foreach (var button in three_Btn_on_victory_boss)
            button.Show();
        yield return Wait.Seconds(0.5f);

        SubmitScore();
        dues.Settle(PayBossCoins);
        Turn_Off_Fire();
    }

    private void WinBossFight()
    {
        var (boss, stars) = (UIcontrol.showing_boss, UIcontrol.level_start);
        var tier = BossTier.Of(stars);
        var firstClear = Store.GetInt(Keys.BossStars(boss)) < stars;

        killBOSS.Play();
        BonusCoin = 0;
        tiencong = ResultRules.BossCoins(Tiendanhboss(stars), boss, firstClear);
        PlayerPrefsE.SetInt(Keys.BossStars(boss), Math.Max(Store.GetInt(Keys.BossStars(boss)), stars));
        firstBonus.SetActive(firstClear);
        if (firstClear && tier != null)
        {
            Earn_gift.Earn(Keys.Gem, tier.FirstClearGems);
            firstBonus[0].Get<Label>().Text = tier.FirstClearGems.Plain();
            PlayQuests.Count(Keys.Quest(tier.FirstClearQuest));
            VipSystem.CountFirstClear(stars - 1);
            ZK_Interface.Current.LogEventInt("Boss_" + boss.Plain(), stars);
        }

        if (tier != null)
            PlayQuests.Count(Keys.Quest(tier.DailyQuest));
        PlayQuests.Count(PlayQuests.BossModeWins, PlayQuests.BossModeWinsToday, PlayQuests.BossesBeaten);
        Earn_gift.Earn(Keys.BossGoldToday, tiencong);
        if (UIcontrol.level_boss_open > 0)
            PlayerPrefsE.SetInt(Keys.BossStarTotal, SumOfStored(Keys.BossStars, UIcontrol.level_boss_open));

        GoldVictoryBoss.Text = tiencong.Grouped();
        StartRoutine(Wait_for_victory_boss());
    }

    /// <summary>Pays the coins, and promises them once more under the "x2" mark.</summary>
    private void PayBossCoins()
    {
        Nhantiencampaign();
        StartRoutine(X2ALL(GoldVictoryBoss, BossAnchor, tiencong, BonusCoin, 0));
    }
}
