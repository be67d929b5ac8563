using System.Globalization;

namespace Vorlakin.Game.Progression;

// The waits between free rewards, and the three ways to pay for a spin of the wheel.
public sealed partial class watchtoEarnCoins
{
    private const int MinutesInADay = 1440;

    /// <summary>The bit that marks a stored instant as local time, and the bits of its ticks.</summary>
    private const long LocalMark = long.MinValue, TicksMask = (1L << 62) - 1;

    /// <summary>Each screen hands its button and its countdown text to the cooldown that guards them.</summary>
    public readonly Cooldown ShopCoins = new(EconomyKeys.ShopCoinsCooldown),
        FreeCoins = new(EconomyKeys.FreeCoinsCooldown),
        FreeGems = new(EconomyKeys.FreeGemsCooldown),
        ShopGems = new(EconomyKeys.ShopGemsCooldown),
        FreeSpin = new(EconomyKeys.FreeSpinCooldown),
        VideoSpin = new(EconomyKeys.VideoSpinCooldown);

    /// <summary>A spin has been paid for, with gold, a free spin or a video: the wheel's cue to turn.</summary>
    public event Action? SpinPaid;

    /// <summary>The minutes between two video spins for this user.</summary>
    public int VideoSpinMinutes => ForUser(Minutes_NewUser_RewardLuckyWheel, Minutes_FreeUser_RewardLuckyWheel);

    private Cooldown[] Cooldowns => field ??= [ShopCoins, FreeCoins, FreeGems, ShopGems, FreeSpin, VideoSpin];
    private float WheelFactor => Control_VipSystem.Current.BenefitFloat(VipBenefit.WheelPriceFactor);
    private float SpinPrice => WheelFactor * CoinToUseLuckyWheel;

    /// <summary>The free spins that are left today.</summary>
    public int FreeSpinsLeft => Store.GetInt(EconomyKeys.FreeSpinsLeft);

    /// <summary>The shop's coin video has been watched.</summary>
    public void Click() => Start(ShopCoins, ForUser(Minutes_NewUser_RewardShop_Coins, Minutes_FreeUser_RewardShop_Coins));

    /// <summary>The free shop's coin video has been watched.</summary>
    public void Click2() => Start(FreeCoins, ForUser(Minutes_NewUser_RewardFreeShop_Coins, Minutes_FreeUser_RewardFreeShop_Coins));

    /// <summary>The free shop's gem video has been watched.</summary>
    public void Click3() => Start(FreeGems, ForUser(Minutes_NewUser_RewardFreeShop_Gems, Minutes_FreeUser_RewardFreeShop_Gems));

    /// <summary>The shop's gem video has been watched.</summary>
    public void Click4() => Start(ShopGems, ForUser(Minutes_NewUser_RewardShop_Gems, Minutes_FreeUser_RewardShop_Gems));

    /// <summary>The wheel's video has been watched.</summary>
    public void VideoLucKyWheel()
    {
        Start(VideoSpin, VideoSpinMinutes);
        SpinPaid?.Invoke();
    }

    /// <summary>Pays for a spin with gold.</summary>
    public void UseLuckyWheel()
    {
        var game = Done_GameController.Current;
        var cost = (int)SpinPrice;
        if (Store.GetInt(Keys.Gold) < cost)
        {
            game.buymore3.Show();
            return;
        }

        Earn_gift.Earn(Keys.Gold, -cost);
        game.UpdateGold();
        SpinPaid?.Invoke();
    }

    /// <summary>Spends one of the day's free spins; the last one starts a day's wait. Without one left it does nothing.</summary>
    public void FreeLucKyWheel()
    {
        var left = FreeSpinsLeft;
        if (left <= 0)
            return;

        if (left == 1)
            Start(FreeSpin, MinutesInADay);
        SpinPaid?.Invoke();
        Earn_gift.Earn(EconomyKeys.FreeSpinsLeft, -1);
        CheckFreeLuckyWheel();
    }

    /// <summary>Ends the wait for a free spin if there is one left.</summary>
    public void CheckFreeLuckyWheel()
    {
        if (FreeSpinsLeft > 0)
            FreeSpin.End = Clock.Now;
    }

    /// <summary>Stores an instant, so that it stays the same instant in another time zone.</summary>
    public void WriteTimestamp(string key, DateTime time) =>
        PlayerPrefsE.SetString(key, (time.ToUniversalTime().Ticks | LocalMark).ToString(CultureInfo.InvariantCulture));

    /// <summary>The stored instant in local time, or <paramref name="defaultValue"/> where there is none that can be read.</summary>
    public DateTime ReadTimestamp(string key, DateTime defaultValue) =>
        long.TryParse(Store.GetString(key), CultureInfo.InvariantCulture, out var stored)
        && stored != 0 && (stored & TicksMask) <= DateTime.MaxValue.Ticks
            ? new DateTime(stored & TicksMask, DateTimeKind.Utc).ToLocalTime()
            : defaultValue;

    /// <summary>Shows the time left until <paramref name="dateTime"/>, without whole days, and holds the button until then.</summary>
    public void TrungGianUpdate(DateTime dateTime, Label? text, Button? button)
    {
        var left = dateTime - Clock.Now;
        var isOver = left <= TimeSpan.Zero;
        button?.Interactable = isOver;
        if (text == null)
            return;

        // This runs every step, and makes a new text only once a second.
        Span<char> digits = stackalloc char["00:00:00".Length];
        var length = 0;
        if (!isOver)
            left.TryFormat(digits, out length, @"hh\:mm\:ss", CultureInfo.InvariantCulture);
        if (!digits[..length].SequenceEqual(text.Text))
            text.Text = new string(digits[..length]);
    }

    private void ShowCooldowns()
    {
        foreach (var cooldown in Cooldowns)
            TrungGianUpdate(cooldown.End, cooldown.Countdown, cooldown.Button);

        // The day's wait can end before the new day's spins are counted, which happens only when the menus load.
        if (FreeSpinsLeft <= 0)
            FreeSpin.Button?.Interactable = false;
    }

    private int ForUser(int newUser, int freeUser) => Store.Has(Keys.FreeUser) ? freeUser : newUser;

    private void Start(Cooldown cooldown, int minutes)
    {
        cooldown.End = Clock.Now.AddMinutes(Math.Max(minutes, 0));
        WriteTimestamp(cooldown.Key, cooldown.End);
    }
}

/// <summary>The wait before a free reward can be had again.</summary>
public sealed class Cooldown(string key)
{
    /// <summary>Where the end is stored.</summary>
    public string Key { get; } = key;

    public DateTime End { get; set; }

    /// <summary>Takes no taps during the wait.</summary>
    public Button? Button { get; set; }

    /// <summary>The time left; empty exactly when the reward is ready.</summary>
    public Label? Countdown { get; set; }
}
