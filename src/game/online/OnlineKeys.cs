/*
 * Gives the stored values of the online features one name in code, so that whatever writes an
 * entry and whatever reads it use the same string. The constants stand for single entries; the
 * methods build families of entries by adding a number or an id to a fixed prefix. A constant can
 * be renamed freely, but a changed string would leave the old value unread.
 */
namespace Vorlakin.Game.Online;

/// <summary>The stored keys of the online features. They are in players' saves, so their spelling never changes.</summary>
public static class OnlineKeys
{
    /// <summary>1 once this install holds what the cloud copy held, and so may replace that copy.</summary>
    public const string FirstSyncDone = "FirstSyncData";
    public const string NewAccount = "IS_SYNC_CLOUD_FIRST_TIME";
    public const string FighterReportDone = "createfighter";

    public const string SocialLoggedOn = "IsLoggedOnSocial";
    public const string SocialLinked = "IsLoggedOnBackendSocial";
    public const string DeviceLinked = "IsLoggedOnBackendDevice";
    public const string SocialUserId = "SocialUserId";
    public const string SocialUserName = "SocialUserName";
    public const string SocialLoginSeen = "Social_Login";
    public const string LoginBonusPaid = "Add_coin_LoginSocial";

    public const string PlaySceneStarts = "countPlayScene";
    public const string GameServiceSignedIn = "signInGPS";
    /// <summary>
    /// 1 from when the player opens the promotion until the remote settings bring a status other
    /// than 1; meanwhile HandleRemoteUpdate does not raise PushState.
    /// </summary>
    public const string PushTaken = "push";
    public const string VideosWatched = "ShowRewardAdsCount";
    public const string InterstitialsAsked = "ShowInterAdsCount";
    public const string RandomCoinVideos = "CountVideoCoinRandom";
    public const string AdClickDay = "ResetClickAds";
    public const string VideoClicks = "ClickVideoAds";
    public const string InterstitialClicks = "ClickFullAds";
    public const string BannerClicks = "ClickBannerAds";
    public const string UpdatePromptTime = "SHOW_UPDATEPOPUP_TIME";

    public static string VideoMilestone(int number) => "Reward_FiredEvent" + number.Plain();

    public static string InterstitialMilestone(int number) => "Inter_FiredEvent" + number.Plain();

    /// <summary>
    /// The index is part of the key, so reordering the milestones would pass one's claim to
    /// another.
    /// </summary>
    public static string FriendMilestoneClaimed(int index) => "Gifted_Pack_" + index.Plain();

    public static string FriendClaimed(string socialId) => "Gifted_ID_" + socialId;
}
