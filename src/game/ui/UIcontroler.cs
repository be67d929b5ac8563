namespace Vorlakin.Game.Ui;

/// <summary>The menu controller: home and the screens that open from it.</summary>
public sealed partial class UIcontroler : Component
{
    private const int FirstQuests = 8;

    public Done_GameController Controller = null!;
    public PopupPaper language = null!;
    public Control_VipSystem SystemVip = null!;

    public AudioSource click = null!;
    public AudioSource sound_gold = null!;

    /// <summary>The whoosh of a change of fighter.</summary>
    public AudioSource fly = null!;

    /// <summary>The daily gift appears.</summary>
    public AudioSource dailyGiftxuathien = null!;

    /// <summary>The daily gift is claimed.</summary>
    public AudioSource dailyGiftthanhcong = null!;

    /// <summary>A daily task is claimed.</summary>
    public AudioSource dailyTaskthanhcong = null!;

    public static UIcontroler Current => World.Current.Single<UIcontroler>();

    private int LevelsCleared => Store.GetInt(Keys.LevelsCleared);

    public void Soundgold() => sound_gold.Play();

    public void QuitGame() => World.Platform.RequestQuit();

    /// <summary>For developers: takes the first eight achievements back to their start.</summary>
    public void Hack_ResetMainQuest()
    {
        for (var quest = 0; quest < FirstQuests; quest++)
            ClearQuest(quest);
    }

    protected override void OnCreate()
    {
        if (!BecomeSingle(this))
            return;

        UpdateVideoBox();

        // Mute never outlives a launch.
        PlayerPrefsE.SetInt(MenuKeys.SoundMuted, 0);
        PlayerPrefsE.SetInt(MenuKeys.MusicMuted, 0);
        SetDailyTask();
        StartRoutine(InstatiateBTNLV());
        FindCalendarMarks();
        SetSpace_buy();
        Unlock_Boss();
        OpenBoss();
        OpenPlayer();
        Set_gold_daily();
        Like();
        DalikeDienDan();
        ClampShownBoss();
        Sound_muscic_nomal();
        ControlSetUp();
        ImportSoundValue();
        CheckReceivedDailyGift();
    }

    private void ClampShownBoss()
    {
        if (showing_boss <= 0)
        {
            showing_boss = 0;
            previousBTN?.Hide();
        }

        if (showing_boss >= total_num_boss - 1)
        {
            showing_boss = total_num_boss - 1;
            nextBTN?.Hide();
        }
    }

    private static void ClearQuest(int quest)
    {
        PlayerPrefsE.SetInt(Keys.Quest(quest), 0);
        PlayerPrefsE.SetInt(MenuKeys.TiersClaimed(quest), 0);
    }
}
