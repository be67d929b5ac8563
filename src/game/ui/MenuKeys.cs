namespace Vorlakin.Game.Ui;

/// <summary>The stored keys of the menus.</summary>
public static class MenuKeys
{
    public const string SoundMuted = Sfx.MutedKey;
    public const string MusicMuted = "nhac";
    public const string SoundVolume = Sfx.VolumeKey;
    public const string MusicVolume = "VolumeMusic";

    /// <summary>1 when the fighter follows the pointer; otherwise a drag moves it from wherever it is.</summary>
    public const string FollowsPointer = "isTouch";

    public const string LikePaid = "dalike";
    public const string FanPagePaid = "dalikepage";

    /// <summary>Today's index in the daily gift calendar.</summary>
    public const string GiftDay = "countday";

    public const string GiftClaimed = "received_daily_gift";

    /// <summary>1 once an easy boss fight has been started.</summary>
    public const string BossTutorialSeen = "TutorialBossLv4";

    public static string TiersClaimed(int quest) => "LVQ" + quest.Plain();

    /// <summary>The row of daily tasks that today's draw has put in a slot.</summary>
    public static string DrawnTask(int slot) => "NoOfQuest" + slot.Plain();
}
