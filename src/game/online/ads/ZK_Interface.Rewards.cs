/*
 * Pays out the reward of a rewarded video. The method that grants it runs once the video has been
 * watched to its end, or directly in developer mode, and reads the reward from RewardId, which was
 * stored when the video was asked for. Shop and random coins or gems are paid here, while the
 * other rewards are handed to the controllers held in the fields. Whatever the reward, the watched
 * video is then counted and the gold updated.
 */
namespace Vorlakin.Game.Online;

// What each video earns.
public sealed partial class ZK_Interface
{
    private const int CoinVideosQuest = 112;
    private const int GemVideosQuest = 113;
    private const int RichVideoPeriod = 6;

    public PopupPaper language = null!;
    public UIcontroler UI = null!;
    public Done_GameController GameController = null!;
    public watchtoEarnCoins watch = null!;
    public ControlSkin controlSkin = null!;

    /// <summary>The coin sound of the shop's rewards.</summary>
    public AudioSource? gold;

    /// <summary>Grants the reward of <see cref="RewardId"/>.</summary>
    public void OnRewardAdcallback()
    {
        // An id that matches no case grants nothing, yet the two calls after the switch still run.
        switch (RewardId)
        {
            case VideoReward.Revive: Revive(); break;
            case VideoReward.DoubleCoins: GameController.X2CoinByVideoAllOption(); break;
            case VideoReward.ShopCoins: PayShop(Keys.Gold, watch.NumberReward_ReceivedCoins_ShopCoins, watch.Click); break;
            case VideoReward.WheelSpin: watch.VideoLucKyWheel(); break;
            case VideoReward.FreeCoins: PayShop(Keys.Gold, watch.NumberReward_ReceivedCoins_FreeShop, watch.Click2); break;
            case VideoReward.FreeGems: PayShop(Keys.Gem, watch.NumberReward_ReceivedGems_FreeShop, watch.Click3); break;
            case VideoReward.ShopGems: PayShop(Keys.Gem, watch.NumberReward_ReceivedGems_ShopGems, watch.Click4); break;
            case VideoReward.PlainFighterTrial: controlSkin.TestFighter(0); break;
            case VideoReward.FighterTrial: controlSkin.TestFighter(); break;
            case VideoReward.PowerUpgrade: UI.Upgrade_power_By_Video(); break;
            case VideoReward.LimitUpgrade: UI.Upgrade_LimitLV_By_Video(); break;
            // The boxes take a consecutive run of ids, so the distance from FirstBox is the index:
            // FirstBox itself opens LuckyBox[0]. The array needs an entry for each id up to
            // LastBox.
            case >= VideoReward.FirstBox and <= VideoReward.LastBox: UI.LuckyBox[RewardId - VideoReward.FirstBox].ByVideo(); break;
            case VideoReward.RandomCoins: PayRandomCoins(); break;
            case VideoReward.DoubleDailyGift: UI.DisableX2(); break;
        }

        FireEventShowRewardAds();
        GameController.UpdateGold();
    }

    /// <summary>Two lives, of which the respawn takes one.</summary>
    private void Revive()
    {
        GameController.congmang(2);
        GameController.WatchAdsToAddturn();
        GameController.TitleCoinAndGem.Hide();
        GameController.PopUpSauKhiChet.Hide();
        GameController.hoisinh();
        // The weapon level is taken two seconds later, after the respawn call, not together with
        // it.
        CallAfter(2, TrungGian);
    }

    /// <summary>The price of a revive by video: one weapon level.</summary>
    private void TrungGian() => GameController.Addition_Bullet(-1);

    /// <summary>
    /// The kind chooses the quest counter as well as the currency, so anything other than Keys.Gold
    /// counts as a gem video.
    /// </summary>
    private void PayShop(string kind, int amount, Action startCooldown)
    {
        Earn_gift.Earn(Keys.Quest(kind == Keys.Gold ? CoinVideosQuest : GemVideosQuest), 1);
        Earn_gift.Earn(kind, amount);
        startCooldown();
        gold?.Play();
        GameController.HieuUngNhanTien([kind], [amount]);
    }

    private void PayRandomCoins()
    {
        var count = Store.GetInt(OnlineKeys.RandomCoinVideos, 1);
        // The count starts at 1 and rises after each payment, so videos 6, 12, 18 and so on draw
        // from the richer range.
        var amount = count % RichVideoPeriod == 0 ? Random.Range(600, 1500) : Random.Range(200, 600);
        Earn_gift.Earn(Keys.Gold, amount);
        GameController.HieuUngNhanTien([Keys.Gold], [amount]);
        GameController.VideoRandom.Hide();
        PlayerPrefsE.SetInt(OnlineKeys.RandomCoinVideos, count + 1);
    }
}
