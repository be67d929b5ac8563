namespace Vorlakin.Game.Progression;

// The values that the service may replace. A field's name is its key there, and its value here holds until then.
public sealed partial class watchtoEarnCoins
{
    private const string DamageKeyPrefix = "New_Coefficient_Of_Damage_Fighter";

    /// <summary>What one point of a fighter's remote damage setting is worth; the built-in coefficients are 100 points.</summary>
    private static readonly float[] DamagePerPoint = [0.007f, 0.007f, 0.007f, 0.00805f, 0.01f, 0.01799f, 0.01f];

    public bool UptoCloud = true;

    /// <summary>The cooldown of each rewarded video in minutes, for a new user.</summary>
    public int Minutes_NewUser_RewardShop_Coins = 20,
        Minutes_NewUser_RewardFreeShop_Coins = 20,
        Minutes_NewUser_RewardFreeShop_Gems = 20,
        Minutes_NewUser_RewardShop_Gems = 20,
        Minutes_NewUser_RewardLuckyWheel = 20;

    /// <summary>The same for a free user.</summary>
    public int Minutes_FreeUser_RewardShop_Coins = 30,
        Minutes_FreeUser_RewardFreeShop_Coins = 30,
        Minutes_FreeUser_RewardFreeShop_Gems = 30,
        Minutes_FreeUser_RewardShop_Gems = 30,
        Minutes_FreeUser_RewardLuckyWheel = 30;

    /// <summary>The starts after which a new user becomes a free user.</summary>
    public int CountTimePlaytoCheckUser = 20;

    /// <summary>The gold price of a wheel spin, before the VIP factor.</summary>
    public int CoinToUseLuckyWheel = 2500;

    /// <summary>The gift at the end of the first-flight hint.</summary>
    public int FirstPlay_GiftGold_Number = 1000, FirstPlay_GiftGems_Number = 5;

    /// <summary>The gem price of a revive after one, two, three, four and any more revives in a play.</summary>
    public int Revival_Gems_Number = 5,
        Revival_Gems_Number1 = 5,
        Revival_Gems_Number2 = 5,
        Revival_Gems_Number3 = 5,
        Revival_Gems_Number4 = 5;

    /// <summary>What each of the shops' four videos grants.</summary>
    public int NumberReward_ReceivedCoins_ShopCoins = 200,
        NumberReward_ReceivedCoins_FreeShop = 200,
        NumberReward_ReceivedGems_FreeShop = 1,
        NumberReward_ReceivedGems_ShopGems = 1;

    /// <summary>The number of cleared levels from which interstitials are shown.</summary>
    public int LevelFirstShowAds = 2;

    /// <summary>The revives allowed in one play, before those of the VIP level.</summary>
    public int limit_saveme = 3;

    /// <summary>The band of levels in which the rating prompt is shown, and its interval there.</summary>
    public int minRate = 30, maxRate = 50, stepRate = 3;

    /// <summary>The egg of hens that leave the choice to the settings: 1 the first kind, 2 the third, else the second.</summary>
    public int Color_Egg;

    /// <summary>The newest version of the game.</summary>
    public string versionAndroid = "";

    /// <summary>The factor on the health of bosses.</summary>
    public float bossHP_Ratio = 1.2f;

    /// <summary>The damage coefficient of each fighter.</summary>
    public float[] hesodame = [0.56f, 0.56f, 0.56f, 0.644f, 0.8f, 1.4392f, 0.8f];

    private float lastDamagePerPoint;

    /// <summary>The levels between two interstitials.</summary>
    public int LevelNextShowAds => 2;

    /// <summary>What one point of fighter <paramref name="a"/>'s damage setting is worth; for no fighter, the last answer.</summary>
    public float AdditionalCoefficients(int a) =>
        lastDamagePerPoint = a >= 0 && a < DamagePerPoint.Length ? DamagePerPoint[a] : lastDamagePerPoint;

    /// <summary>Takes over the service's settings. Texts and stored damage follow at the next <see cref="SetText"/>.</summary>
    public void HandleRemoteUpdate()
    {
        var remote = RemoteSettings.Current;
        UptoCloud = remote.GetBool(nameof(UptoCloud));
        versionAndroid = remote.GetString(nameof(versionAndroid));
        Minutes_NewUser_RewardShop_Coins = remote.GetInt(nameof(Minutes_NewUser_RewardShop_Coins));
        Minutes_NewUser_RewardFreeShop_Coins = remote.GetInt(nameof(Minutes_NewUser_RewardFreeShop_Coins));
        Minutes_NewUser_RewardFreeShop_Gems = remote.GetInt(nameof(Minutes_NewUser_RewardFreeShop_Gems));
        Minutes_NewUser_RewardShop_Gems = remote.GetInt(nameof(Minutes_NewUser_RewardShop_Gems));
        Minutes_NewUser_RewardLuckyWheel = remote.GetInt(nameof(Minutes_NewUser_RewardLuckyWheel));
        Minutes_FreeUser_RewardShop_Coins = remote.GetInt(nameof(Minutes_FreeUser_RewardShop_Coins));
        Minutes_FreeUser_RewardFreeShop_Coins = remote.GetInt(nameof(Minutes_FreeUser_RewardFreeShop_Coins));
        Minutes_FreeUser_RewardFreeShop_Gems = remote.GetInt(nameof(Minutes_FreeUser_RewardFreeShop_Gems));
        Minutes_FreeUser_RewardShop_Gems = remote.GetInt(nameof(Minutes_FreeUser_RewardShop_Gems));
        Minutes_FreeUser_RewardLuckyWheel = remote.GetInt(nameof(Minutes_FreeUser_RewardLuckyWheel));
        CountTimePlaytoCheckUser = remote.GetInt(nameof(CountTimePlaytoCheckUser));
        CoinToUseLuckyWheel = remote.GetInt(nameof(CoinToUseLuckyWheel));
        FirstPlay_GiftGold_Number = remote.GetInt(nameof(FirstPlay_GiftGold_Number));
        FirstPlay_GiftGems_Number = remote.GetInt(nameof(FirstPlay_GiftGems_Number));
        Revival_Gems_Number = remote.GetInt(nameof(Revival_Gems_Number));
        Revival_Gems_Number1 = remote.GetInt(nameof(Revival_Gems_Number1));
        Revival_Gems_Number2 = remote.GetInt(nameof(Revival_Gems_Number2));
        Revival_Gems_Number3 = remote.GetInt(nameof(Revival_Gems_Number3));
        Revival_Gems_Number4 = remote.GetInt(nameof(Revival_Gems_Number4));
        NumberReward_ReceivedCoins_ShopCoins = remote.GetInt(nameof(NumberReward_ReceivedCoins_ShopCoins));
        NumberReward_ReceivedCoins_FreeShop = remote.GetInt(nameof(NumberReward_ReceivedCoins_FreeShop));
        NumberReward_ReceivedGems_FreeShop = remote.GetInt(nameof(NumberReward_ReceivedGems_FreeShop));
        NumberReward_ReceivedGems_ShopGems = remote.GetInt(nameof(NumberReward_ReceivedGems_ShopGems));
        LevelFirstShowAds = remote.GetInt(nameof(LevelFirstShowAds));
        limit_saveme = remote.GetInt(nameof(limit_saveme));
        minRate = remote.GetInt(nameof(minRate));
        maxRate = remote.GetInt(nameof(maxRate));
        stepRate = remote.GetInt(nameof(stepRate));
        Color_Egg = remote.GetInt(nameof(Color_Egg));

        // Read as 0 like the rest, these would leave bosses without health and shots without damage.
        if (remote.Has(nameof(bossHP_Ratio)))
            bossHP_Ratio = remote.GetFloat(nameof(bossHP_Ratio));
        for (var fighter = 0; fighter < hesodame.Length; fighter++)
        {
            var key = DamageKeyPrefix + fighter.Plain();
            if (remote.Has(key))
                hesodame[fighter] = remote.GetFloat(key) * AdditionalCoefficients(fighter);
        }
    }
}
