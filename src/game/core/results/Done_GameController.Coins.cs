namespace Vorlakin.Game.Core;

// The coins of a result are paid twice: once as they are, and once more under the "x2" mark.
public sealed partial class Done_GameController
{
    public const int CampaignAnchor = 0, BossAnchor = 1, EndlessAnchor = 2;

    /// <summary>The prize of each slot of the wheel.</summary>
    public static readonly IReadOnlyList<Prize> WheelPrizes =
    [
        Prize.Gold(1500), Prize.Item(Items.Bullet), Prize.Trial(3), Prize.Item(Items.Power), Prize.Gems(2),
        Prize.Item(Items.Shield), Prize.Gold(10000), Prize.Item(Items.Rocket), Prize.Item(Items.Life), Prize.Trial(6),
    ];

    /// <summary>The coins of the result, before doubling and without the drumsticks.</summary>
    public int tiencong;

    public Node X2 = null!;

    /// <summary>The place of the "x2" mark on each kind of result.</summary>
    public Node[] X2Position = new Node[3];

    private readonly Dues dues = new();

    /// <summary>What the "x2" mark paid last. Drumsticks caught after it are paid only once, with the level's coins.</summary>
    private int doubledCoins;

    /// <summary>Pays the level's coins and the drumsticks.</summary>
    public void Nhantiencampaign() => PayGold(tiencong + BonusCoin);

    /// <summary>Doubles the coins after a wait.</summary>
    public IEnumerator<Wait> X2ALL(Label text, int stt, int tiencong, int BonusCoin, float timeWait)
    {
        var doubling = () => X2coinSuccess(text, stt, tiencong, BonusCoin);
        dues.Add(doubling, Prize.Gold(tiencong + BonusCoin));
        yield return Wait.Seconds(timeWait);
        RayCastTarget_NoColor.Hide();
        dues.Settle(doubling);
    }

    /// <summary>Stamps the "x2" mark on a result and pays the second half.</summary>
    public void X2coinSuccess(Label Coin, int No, int CoinReward, int BonusCoin)
    {
        Coin.Text = (BonusCoin + 2 * CoinReward).Grouped();

        // As the anchor's child, the mark waits for a panel that is not up yet.
        X2.SetParent(X2Position[No], keepWorldPose: false);
        X2.Scaled(5).Show().ScaleTo(1, 0.2f);
        doubledCoins = CoinReward + BonusCoin;
        PayGold(doubledCoins);
    }

    /// <summary>Doubles the coins of whichever result is showing.</summary>
    public void X2CoinByVideoAllOption()
    {
        if (!inGame.IsActive)
            return;
        var (text, anchor) = isEndLess ? (ResultCoin, EndlessAnchor)
            : isplaywithBoss ? (GoldVictoryBoss, BossAnchor)
            : (tienthudc1, CampaignAnchor);
        X2coinSuccess(text, anchor, tiencong, BonusCoin);
    }

    public void EndShowX2Coin() => X2.Hide();

    /// <summary>Pays a slot of the prize wheel.</summary>
    public void LuckyWheelResult(int a)
    {
        if (a >= 0 && a < WheelPrizes.Count)
            Earn_gift.Earn(WheelPrizes[a].Key, WheelPrizes[a].Amount);
        UpdateGold();
        Updatequa();
    }

    private void PayGold(int amount)
    {
        Earn_gift.Earn(Keys.Gold, amount);
        UpdateGold();
        if (amount > 0)
            coins.Play();
    }
}
