namespace Quorvel.MiniGames;

/// <summary>Where a wheel's pointer stands.</summary>
public enum eSelectorDirection
{
    top,
    right,
    bottom,
    left,
}

/// <summary>A wheel of fortune: its layout, and the choice of a slot. Angles on it are degrees, clockwise from the pointer.</summary>
public partial class PrizeWheel : MiniGame
{
    public const int NoSlot = -1;

    /// <summary>The pointer, which hangs from its pivot towards the centre.</summary>
    public Widget? _Selector;

    public eSelectorDirection _SelectorDirection;

    /// <summary>The pointer pivots at the centre, like a clock's hand, instead of standing on the rim.</summary>
    public bool _AnchorSelectorToCenter;

    /// <summary>The pointer moves and the wheel stands.</summary>
    public bool _RotateSelector;

    /// <summary>The disc that turns.</summary>
    public Node _Wheel = null!;

    /// <summary>The gap between slots, in degrees.</summary>
    public float _Elements_Spread;

    /// <summary>How far the slots are moved out from the centre.</summary>
    public float _Elements_Offset;

    /// <summary>All slots are equally wide, whatever their weights.</summary>
    public bool _Elements_EqualDistribution;

    /// <summary>The parent of the pegs.</summary>
    public Node? _Knots;

    public float _KnotsOffset;

    /// <summary>A spin aims at the middle of its slot.</summary>
    public bool _CenterOnElement;

    /// <summary>The pegs that show.</summary>
    public List<Widget> mKnots = [];

    /// <summary>The slot that the next spin must land on.</summary>
    public int mForceReward = NoSlot;

    /// <summary>Degrees clockwise from the top.</summary>
    public float SelectorAngle => 90 * (int)_SelectorDirection;

    /// <summary>The point at a distance from the centre, so many degrees clockwise from the top.</summary>
    public static Vector3 OnDial(float degrees, float distance) => (Vector2.UnitY.Rotated(-degrees) * distance).WithZ();

    public override void FilterRewards() => mRewards.RemoveAll(reward => !reward.Node.IsActiveInTree);

    public override void ApplyLayout()
    {
        mForceReward = NoSlot;
        base.ApplyLayout();
        _Wheel.Turned(0);

        var first = mRewards.Count == 0 ? 0 : -SectorOf(mRewards[0]) / 2;
        var start = first;
        foreach (var slot in mRewards.OfType<PrizeWheel_Reward>())
        {
            slot._Separator?.Show();
            slot.ApplyLayout(start, SectorOf(slot) - _Elements_Spread, this);
            start += SectorOf(slot);
        }

        PlaceSelector();
        ApplyLayout_Knots(first);
        GetSelectorAngles();
    }

    /// <summary>Spaces the pegs evenly, whatever the slots' weights.</summary>
    public virtual void ApplyLayout_Knots(float startAngle)
    {
        mKnots = [.. (_Knots?.Children ?? []).Where(peg => peg.IsActive).Select(peg => peg.Get<Widget>())];
        foreach (var (index, peg) in mKnots.Index())
        {
            var angle = _KnotsOffset + startAngle - 360f * index / mKnots.Count;
            peg.Node.Turned(angle).LocalPosition = OnDial(-angle, peg.Node.LocalPosition.Length());
        }
    }

    /// <summary>
    /// Draws a slot by weight, unless one is <paramref name="forced"/>, and an angle at which it lies clear under the
    /// pointer.
    /// </summary>
    public (int Slot, float Angle) GetRandomElement(int forced)
    {
        var total = mRewards.Sum(reward => reward.Probability);
        var draw = forced == NoSlot ? total * Random.Value : total + 1;
        var angle = (_RotateSelector ? (_AnchorSelectorToCenter ? 180 : 0) + SelectorAngle : 0) - SectorOf(mRewards[0]) / 2;
        foreach (var (slot, reward) in mRewards.Index())
        {
            var sector = SectorOf(reward);
            draw -= reward.Probability;
            if (draw < 0 || slot == forced)
            {
                var within = _CenterOnElement ? sector / 2 : Random.Range(0.2f, 0.8f) * (sector - _Elements_Spread - mWheelMaxAngleForKnot);
                return (slot, angle + mWheelMaxAngleForKnot + within);
            }

            angle += sector;
        }

        return (0, angle);
    }

    private float SectorOf(MiniGame_Reward slot) =>
        _Elements_EqualDistribution ? 360f / mRewards.Count : 360 * slot.Probability / mRewards.Sum(reward => reward.Probability);

    private void PlaceSelector()
    {
        if (_Selector?.Node is not { } pointer)
            return;

        pointer.Turned((_AnchorSelectorToCenter ? 180 : 0) - SelectorAngle);
        pointer.LocalPosition = OnDial(SelectorAngle, _AnchorSelectorToCenter ? 0 : pointer.LocalPosition.Length());
        (mSelectorElasticStartTime, mSelectorElasticStartAngle) = (LongAgo, pointer.Angle);
    }
}
