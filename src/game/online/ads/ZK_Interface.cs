namespace Vorlakin.Game.Online;

/// <summary>The ads hub: rewarded videos, and the gate that every exit from a level passes.</summary>
public sealed partial class ZK_Interface : Component
{
    /// <summary>The counts of ads at which a flag is stored, once each.</summary>
    private static readonly int[] Milestones = [3, 5, 10, 15, 20];

    /// <summary>The <see cref="VideoReward"/> of the last video asked for.</summary>
    public int RewardId;

    public static ZK_Interface Current => World.Current.Single<ZK_Interface>();

    /// <summary>Shows a video and, if it is watched to its end, grants the <see cref="VideoReward"/> <paramref name="id"/>.</summary>
    public void ShowVideoAd(int id)
    {
        RewardId = id;
        if (World.FindSingle<ZK_DevControl>() is { devMode: true })
            OnRewardAdcallback();
        else
            MyAPI.Advertisements.Ins.ShowRewardedVideo(OnVideoEnded);
    }

    /// <summary>Runs <paramref name="action"/> after an interstitial, or at once when none is due.</summary>
    public void ShowInterstitialAd(Action? action)
    {
        Log.Error("Hienthi quang cao");
        MyAPI.Advertisements.Ins.ShowInterstitial(action);
        FireEventShowInterAds();
    }

    public void FireEventShowRewardAds() => Count(OnlineKeys.VideosWatched, "reward: ", OnlineKeys.VideoMilestone);

    public void FireEventShowInterAds() => Count(OnlineKeys.InterstitialsAsked, "inter: ", OnlineKeys.InterstitialMilestone);

    protected override void OnCreate()
    {
        World.SetSingle(this);
        RemoteSettings.Current.Updated += HandleRemoteUpdate;
        Earn_gift.Earn(OnlineKeys.PlaySceneStarts, 1);
    }

    protected override void OnStart()
    {
        if (Store.GetInt(OnlineKeys.GameServiceSignedIn) == 1)
            SignInGPS(DefaultPanel);
        CallAfter(FirstIconDelay, StartMoreGames);
    }

    private static void OnVideoEnded(bool isCompleted)
    {
        if (isCompleted)
            Current.OnRewardAdcallback();
    }

    private void Count(string counter, string logPrefix, Func<int, string> flagOf)
    {
        Earn_gift.Earn(counter, 1);
        var count = Store.GetInt(counter);
        Log.Info(logPrefix + count.Plain());
        for (var i = 0; i < Milestones.Length && count >= Milestones[i]; i++)
        {
            if (Store.GetInt(flagOf(i + 1)) == 0)
                PlayerPrefsE.SetInt(flagOf(i + 1), 1);
        }
    }
}
