namespace Quorvel.MiniGames;

// One spin, from the push to the prize.
public partial class PrizeWheel
{
    /// <summary>A turn that is this many degrees from its end is over.</summary>
    private const float SnapAngle = 0.5f;

    private const float SettleSeconds = 2, SettleSpeedUp = 1;
    private const float SecondsBeforeCheer = 0.5f, CheerSeconds = 3;

    public float _Rotation_MinCycles = 2, _Rotation_MaxCycles = 4, _Rotation_MinTime = 3, _Rotation_MaxTime = 4;
    public float _SpeedUpTime = 0.2f;

    /// <summary>The power of the curves by which the wheel gathers and loses speed.</summary>
    public float _Friction = 5;

    public Action? _OnStartSpinning;
    public Action<int>? _OnFinishSpinning;

    /// <summary>Seconds from the stop to the prize, and from the prize to the next round; negative for never.</summary>
    public float _TimeCollectReward, _TimeNewRound;

    /// <summary>The wheel is turning.</summary>
    public bool mIsPlaying;

    /// <summary>Pays the prizes.</summary>
    public Done_GameController getPresent = null!;

    /// <summary>The slot that was paid last.</summary>
    public int id_result;

    /// <summary>The prize pop-up. Its first child has the icon as child 1 and the amount as child 2.</summary>
    public Node PopupItem = null!;

    /// <summary>The shade behind the pop-up.</summary>
    public Node nenmo = null!;

    /// <summary>The pop-up's icon for each slot.</summary>
    public Sprite[] icons = null!;

    /// <summary>The pop-up's amount for each slot.</summary>
    public string[] numb_item = null!;

    public AudioSource win = null!;

    /// <summary>The slot that has been drawn and not yet paid.</summary>
    private int owedSlot = NoSlot;

    /// <summary>The save's note of the owed slot's prize, which a launch pays if the game ended during the spin.</summary>
    private int? promise;

    private Routine? cheer;

    /// <summary>What turns: the pointer, which counts the other way round, or the wheel.</summary>
    private float TurnedAngle => _RotateSelector && _Selector != null ? -_Selector.Node.Angle : _Wheel.Angle;

    public void StartSpinning(int forceReward = NoSlot)
    {
        mForceReward = forceReward;
        TryPlayingRound();
    }

    public override void StartRound()
    {
        mRewards[id_result].Execute2(this, null);
        _OnStartSpinning?.Invoke();
        var (slot, angle) = GetRandomElement(mForceReward);
        if (!mIsPlaying)
            StartRoutine(Spin(slot, angle));
        mForceReward = NoSlot;
    }

    /// <summary>Ends a spin at its next step, without a prize.</summary>
    public void StopPlay()
    {
        mIsPlaying = false;
        Forget();
    }

    /// <summary>Closes the wheel's screen, unless a prize is still to come.</summary>
    public void closePopup()
    {
        if (!mIsPlaying && owedSlot == NoSlot)
            Node.Parent!.Hide();
    }

    public void HidePrize()
    {
        cheer?.Stop();
        PopupItem.Hide();
        nenmo.Hide();
    }

    /// <summary>
    /// Turns on from <paramref name="from"/> by the share of <paramref name="turn"/> that is due, and tells whether
    /// that is all of it.
    /// </summary>
    public bool UpdateRotation(float from, float turn, float startTime, float seconds, float speedUpSeconds)
    {
        var (time, peak) = (Maths.Clamp01((Clock.Time - startTime) / seconds), speedUpSeconds / seconds);
        var share = time < peak
            ? peak * MathF.Pow(time / peak, _Friction)
            : 1 - (1 - peak) * MathF.Pow((1 - time) / (1 - peak), _Friction);
        var isDone = MathF.Abs((1 - share) * turn) < SnapAngle;
        var angle = from + (isDone ? 1 : share) * turn;

        if (!_RotateSelector || _Selector?.Node is not { } pointer)
            _Wheel.Angle = angle;
        else if (_AnchorSelectorToCenter)
            pointer.Angle = -angle;
        else
            pointer.LocalPosition = OnDial(angle, pointer.LocalPosition.Length());
        return isDone;
    }

    /// <summary>The spin has been paid for, so a game that is closed during it still gets its prize.</summary>
    protected override void OnAppQuit() => PayOwed();

    private IEnumerator<Wait> Spin(int slot, float target)
    {
        mIsPlaying = true;
        if (_TimeCollectReward >= 0)
            Owe(slot);
        yield return Wait.For(TurnTo(target));
        if (!mIsPlaying)
            yield break;

        mIsPlaying = false;
        _OnFinishSpinning?.Invoke(slot);
        if (_TimeCollectReward > 0)
            yield return Wait.Seconds(_TimeCollectReward);
        if (_TimeCollectReward >= 0)
        {
            mRewards[slot].Execute(this, null);
            id_result = slot;
            cheer = StartRoutine(ShowPrize(slot));
        }

        if (_TimeNewRound > 0)
            yield return Wait.Seconds(_TimeNewRound);
        if (_TimeNewRound >= 0)
            _Controller?.OnReadyForNextRound();
    }

    /// <summary>A few whole turns onto the target, and then back by as much as a peg has bent the pointer.</summary>
    private IEnumerator<Wait> TurnTo(float target)
    {
        var (from, startTime, speedUp) = (TurnedAngle, Clock.Time, _SpeedUpTime);
        var turn = Maths.Repeat(target - from, 360) + 360 * MathF.Ceiling(Random.Range(_Rotation_MinCycles, _Rotation_MaxCycles));
        var seconds = Random.Range(_Rotation_MinTime, _Rotation_MaxTime);
        var (peg, isSettling) = (NoPeg, false);
        while (mIsPlaying)
        {
            var isDone = UpdateRotation(from, turn, startTime, seconds, speedUp);
            if (isDone && !isSettling && Flap is { } flap)
            {
                (isSettling, isDone) = (true, false);
                (from, turn) = (target, -BendOf(flap) * mWheelMaxAngleForKnot);
                (startTime, seconds, speedUp) = (Clock.Time, SettleSeconds, SettleSpeedUp);
            }

            var isAtRest = UpdateSelector(ref peg, isSettling);
            foreach (var reward in mRewards)
                (reward as PrizeWheel_Reward)?.SpinningUpdate();
            if (isDone || (isSettling && isAtRest))
                yield break;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ShowPrize(int slot)
    {
        _Controller?.spining = false;
        nenmo.Show();
        PayOwed();

        var card = PopupItem[0];
        card[1].Get<Image>().Sprite = icons[slot];
        card[2].Get<Label>().Text = numb_item[slot];
        PopupItem.Show();
        yield return Wait.Seconds(SecondsBeforeCheer);

        win.Play();
        card[1].ScaleTo(1.25f, 0.18f).BackAndForth(4);
        yield return Wait.Seconds(CheerSeconds);
        HidePrize();
    }

    /// <summary>Notes the prize as owed, in the step that took the spin's price. One still owed from the last spin is paid first.</summary>
    private void Owe(int slot)
    {
        PayOwed();
        owedSlot = slot;
        if (slot >= 0 && slot < Done_GameController.WheelPrizes.Count)
            promise = Owed.Promise(Done_GameController.WheelPrizes[slot]);
    }

    private void PayOwed()
    {
        var slot = owedSlot;
        Forget();
        if (slot != NoSlot)
            getPresent.LuckyWheelResult(slot);
    }

    private void Forget()
    {
        if (promise is { } number)
            Owed.Settle(number);
        (owedSlot, promise) = (NoSlot, null);
    }
}
