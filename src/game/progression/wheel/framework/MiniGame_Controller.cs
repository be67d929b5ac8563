using System.Globalization;

namespace Quorvel.MiniGames;

/// <summary>Decides when a <see cref="MiniGame"/> may be played: free rounds, then video rounds, then a wait.</summary>
public class MiniGame_Controller : Component
{
    /// <summary>The key of the local time at which the video round opens again.</summary>
    public const string NextRoundKey = "nextspin";

    /// <summary>The values of <see cref="stateID"/>.</summary>
    public const int WasReset = 0, VideoRoundOpen = 1, Waiting = -1;

    private const int SpinsQuest = 102;
    private const string TimeFormat = "s";

    public MiniGame _Game = null!;
    public bool _StartGameOnEnable;

    /// <summary>Seconds from a set-up to its first round; negative for never.</summary>
    public float _TimeBeforeStartRound;

    /// <summary>The free rounds left, and the video rounds used.</summary>
    public int mNumFreeRounds, mNumPayedRounds;

    public bool mIsPlaying;
    public int stateID;
    public int _InitialFreeRounds, _InitialVideoRounds;

    /// <summary>Seconds from the last video round until the free rounds come back.</summary>
    public int _TimeToReset;

    /// <summary>A round is under way.</summary>
    public bool spining;

    /// <summary>The round was paid for outside this controller.</summary>
    public bool isPaySpin;

    public Action? _DisableAllObj, _OnUpdateFreeRounds, _OnUpdateVideoRound, _OnVideoRoundEnd;

    /// <summary>The minutes between video rounds.</summary>
    public float t1;

    /// <summary>The unseen cover that keeps a second round from being paid for during the first.</summary>
    public Node ManChanKhongmau = null!;

    /// <summary>A time that is absent or cannot be read counts as long past.</summary>
    private DateTime NextRound
    {
        get => DateTime.TryParseExact(
            Store.GetString(NextRoundKey), TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : NextRound = Clock.Now.AddDays(-2);
        set => PlayerPrefsE.SetString(NextRoundKey, value.ToString(TimeFormat, CultureInfo.InvariantCulture));
    }

    /// <summary>Plays a round that gold, a free spin or a video has paid for.</summary>
    public void AllowPayRound()
    {
        isPaySpin = true;
        BeginRound();
        ManChanKhongmau.Show();
        Earn_gift.Earn(Keys.Quest(SpinsQuest), 1);
    }

    public void ValidateRound()
    {
        if (mIsPlaying)
            AllowRound();
        else
            DenyRound();
    }

    /// <summary>Plays one of this controller's own rounds: a free one while there are any.</summary>
    public void AllowRound()
    {
        if (mNumFreeRounds > 0)
            mNumFreeRounds--;
        else
            mNumPayedRounds++;
        BeginRound();
    }

    public void DenyRound() => _Game.CancelRound();

    /// <summary>Works out from the clock which rounds are open.</summary>
    public void InitMinigame()
    {
        if (spining)
            return;

        var overdue = (Clock.Now - NextRound).TotalSeconds;
        stateID = overdue > _TimeToReset - 60 * t1 ? WasReset : overdue > 0 ? VideoRoundOpen : Waiting;
        switch (stateID)
        {
            case WasReset: ResetGame(); break;
            case VideoRoundOpen: videoroundactive(); break;
            default: waittingactive(); break;
        }
    }

    public void StartGame()
    {
        SetUp(_InitialFreeRounds, videoRoundsUsed: 0);
        _DisableAllObj?.Invoke();
        ScheduleRound();
    }

    public virtual void StopGame()
    {
        (mIsPlaying, mNumFreeRounds, mNumPayedRounds) = (false, 0, 0);
        _DisableAllObj?.Invoke();
    }

    public virtual void ResetGame()
    {
        StopGame();
        StartGame();
    }

    /// <summary>Sets the game up with only its video rounds left.</summary>
    public void videoroundactive()
    {
        SetUp(freeRounds: 0, videoRoundsUsed: 0);
        ScheduleRound();
    }

    /// <summary>Sets the game up with no rounds left.</summary>
    public void waittingactive()
    {
        SetUp(freeRounds: 0, _InitialVideoRounds);
        ScheduleRound();
    }

    public void OnReadyForNextRound()
    {
        if (!mIsPlaying)
            return;
        if (!_Game.CanPlayAnotherRound())
            StopGame();
        else if (mNumFreeRounds > 0)
            _OnUpdateFreeRounds?.Invoke();
        else
            EndVideoRound();
    }

    /// <summary>Offers the next video round, or starts the wait after the last.</summary>
    public void EndVideoRound()
    {
        if (mNumPayedRounds < _InitialVideoRounds)
        {
            NextRound = Clock.Now;
            _OnUpdateVideoRound?.Invoke();
            return;
        }

        _OnVideoRoundEnd?.Invoke();
        if (isPaySpin)
        {
            isPaySpin = false;
        }
        else if (stateID != Waiting)
        {
            Log.Info("vao day k may");
            NextRound = Clock.Now.AddMinutes(t1);
        }
    }

    protected override void OnActivate()
    {
        if (_StartGameOnEnable)
            InitMinigame();
        Log.Info("ONGAME");
    }

    protected override void OnStart()
    {
        t1 = watchtoEarnCoins.Current.VideoSpinMinutes;
        Log.Info($"{(Store.Has(Keys.FreeUser) ? "Free" : "New")} user: {t1.Plain()} minutes between video spins");
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            InitMinigame();
    }

    private void BeginRound()
    {
        _DisableAllObj?.Invoke();
        _Game.StartRound();
        spining = true;
    }

    private void SetUp(int freeRounds, int videoRoundsUsed)
    {
        (mIsPlaying, mNumFreeRounds, mNumPayedRounds) = (true, freeRounds, videoRoundsUsed);
        _Game.SetupGame();
    }

    private void ScheduleRound()
    {
        if (_TimeBeforeStartRound > 0)
            CallAfter(_TimeBeforeStartRound, OnReadyForNextRound);
        else if (_TimeBeforeStartRound == 0)
            OnReadyForNextRound();
    }
}
