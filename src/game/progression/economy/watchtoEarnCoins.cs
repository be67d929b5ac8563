namespace Vorlakin.Game.Progression;

/// <summary>The economy settings, which the service may tune, and the cooldowns of the free rewards.</summary>
public sealed partial class watchtoEarnCoins : Component
{
    /// <summary>The daily tasks that count minutes of play.</summary>
    private const int FirstMinutesQuest = 120, LastMinutesQuest = 122;

    /// <summary>A little under a minute, so that no whole minute is skipped.</summary>
    private const float SecondsBetweenMinuteWrites = 59;

    /// <summary>The texts that show the gold price of a wheel spin.</summary>
    public List<Label> CoinToUseLuckyWheel1 = [];

    /// <summary>The mark that the spin price is lowered by the VIP level.</summary>
    public Node ShowBenefitLuckyWheel = null!;

    /// <summary>What stays hidden until the settings have been applied.</summary>
    public List<Node> SENSORE = [];

    /// <summary>The amounts on the four video tiles of the shops.</summary>
    public Label? ShowCoinFree, ShowCoinShop, ShowGemFree, ShowGemShop;

    /// <summary>The pop-up that announces a newer version.</summary>
    public Node PopUpdate = null!;

    /// <summary>Seconds played today.</summary>
    public float countTime;

    private float sinceMinuteWrite;

    public static watchtoEarnCoins Current => World.Current.Single<watchtoEarnCoins>();

    /// <summary>Whole minutes played today.</summary>
    public int minute => (int)countTime / 60;

    /// <summary>Brings the texts and the stored values that follow from the settings up to date.</summary>
    public void SetText()
    {
        foreach (var price in CoinToUseLuckyWheel1)
            price.Text = SpinPrice.Plain();
        ShowBenefitLuckyWheel.SetActive(WheelFactor != 1);
        foreach (var node in SENSORE)
            node.Show();
        ShowCoinFree?.Text = NumberReward_ReceivedCoins_FreeShop.Plain();
        ShowCoinShop?.Text = NumberReward_ReceivedCoins_ShopCoins.Plain();
        ShowGemFree?.Text = "+" + NumberReward_ReceivedGems_FreeShop.Plain();
        ShowGemShop?.Text = "+" + NumberReward_ReceivedGems_ShopGems.Plain();

        PlayerPrefsE.SetInt(EconomyKeys.CloudCopyOff, UptoCloud ? 0 : 1);
        for (var item = 0; item < Items.Count; item++)
        {
            if (!Store.Has(Keys.Present(item)))
                PlayerPrefsE.SetInt(Keys.Present(item), 1);
        }

        SetDamage();
        Done_GameController.Current.SetUpRandomRate();
    }

    /// <summary>Starts today's play time from nothing, as the daily reset has begun a new day.</summary>
    public void RestartDay() => countTime = 0;

    /// <summary>Counts a start. After enough of them a new user becomes a free user, with other cooldowns, for good.</summary>
    public void CheckUser()
    {
        Earn_gift.Earn(EconomyKeys.Starts, 1);
        if (CountTimePlaytoCheckUser < Store.GetInt(EconomyKeys.Starts))
            PlayerPrefsE.SetInt(Keys.FreeUser, 1);
    }

    /// <summary>Stores the damage coefficients, where the fighters' shots read them.</summary>
    public void SetDamage()
    {
        for (var fighter = 0; fighter < hesodame.Length; fighter++)
            PlayerPrefsE.SetFloat(Keys.Damage(fighter), hesodame[fighter]);
    }

    public void ShowVerSionUpdate()
    {
        if (Versions.IsOlder(World.Platform.Version, than: versionAndroid))
            PopUpdate.Show();
    }

    protected override void OnCreate()
    {
        if (!BecomeSingle(this))
            return;

        RemoteSettings.Current.Updated += HandleRemoteUpdate;
        ReadClocks();

        // A shot that is made before this holder's first step must not find its damage missing.
        SetDamage();
    }

    protected override void OnStart()
    {
        // The menus have looked at the date by now, and zeroed the seconds on a new day.
        countTime = Store.GetFloat(EconomyKeys.SecondsPlayedToday);
        SetText();
        CheckUser();
    }

    protected override void OnStep()
    {
        CountPlayTime();
        ShowCooldowns();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            WriteClocks();
        else
            ReadClocks();
    }

    protected override void OnAppQuit() => WriteClocks();

    protected override void OnDestroy() => RemoteSettings.Current.Updated -= HandleRemoteUpdate;

    private void CountPlayTime()
    {
        countTime += DeltaTime;
        sinceMinuteWrite += DeltaTime;
        if (sinceMinuteWrite <= SecondsBetweenMinuteWrites)
            return;

        sinceMinuteWrite = 0;
        for (var quest = FirstMinutesQuest; quest <= LastMinutesQuest; quest++)
            PlayerPrefsE.SetInt(Keys.Quest(quest), minute);

        // Without this, a game that is killed would count the tasks' minutes from an older figure at its next launch.
        PlayerPrefsE.SetFloat(EconomyKeys.SecondsPlayedToday, countTime);
    }

    private void ReadClocks()
    {
        countTime = Store.GetFloat(EconomyKeys.SecondsPlayedToday);
        foreach (var cooldown in Cooldowns)
            cooldown.End = ReadTimestamp(cooldown.Key, Clock.Now);
    }

    private void WriteClocks()
    {
        foreach (var cooldown in Cooldowns)
            WriteTimestamp(cooldown.Key, cooldown.End);
        PlayerPrefsE.SetFloat(EconomyKeys.SecondsPlayedToday, countTime);
    }
}
