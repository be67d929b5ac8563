namespace Quorvel.MiniGames;

// The pointer, which each passing peg bends aside and lets spring back.
public partial class PrizeWheel
{
    private const int NoPeg = -1;
    private const float LongAgo = -1000;

    /// <summary>The spring-back: its seconds, its least swing in degrees, and its period as a share of its length.</summary>
    public float _SelectorElasticDuration = 1, _SelectorElasticAmplitud, _SelectorElasticPeriod;

    public Sound[] _Sounds_KnotCollision = [];
    public float _Sound_KnotCollision_MinVolume = 0.2f, _Sound_KnotCollision_MaxVolume = 1;

    /// <summary>Plays a peg's tick at a share of the player's volume.</summary>
    public Action<Sound, float>? _PlayKnotSound;

    /// <summary>How far a peg bends the pointer before it slips past, and how far the wheel turns meanwhile.</summary>
    public float mSelectorMaxAngle, mWheelMaxAngleForKnot;

    private float mSelectorElasticStartTime = LongAgo, mSelectorElasticStartAngle;

    /// <summary>The pointer, if it stands where pegs can reach it.</summary>
    private Widget? Flap => _AnchorSelectorToCenter || mKnots.Count == 0 ? null : _Selector;

    /// <summary>
    /// The elastic ease-out from one angle to another, with amplitude <paramref name="A"/> and period
    /// <paramref name="P"/>.
    /// </summary>
    public static float GetElasticOut(float t, float from, float to, float A, float P)
    {
        if (t is <= 0 or >= 1)
            return t <= 0 ? from : to;

        var change = Maths.DeltaAngle(from, to);
        var period = P == 0 ? 0.3f : P;
        var isTooSmall = A == 0 || (change > 0 && A < change) || (change < 0 && A > change);
        var (amplitude, shift) = isTooSmall ? (change, period / 4) : (A, period / MathF.Tau * MathF.Asin(change / A));
        return from + change + amplitude * MathF.Pow(2, -10 * t) * MathF.Sin((t - shift) * MathF.Tau / period);
    }

    /// <summary>Works out the pointer's reach, from where the circle of its tip crosses that of the pegs.</summary>
    public void GetSelectorAngles()
    {
        (mSelectorMaxAngle, mWheelMaxAngleForKnot) = (0, 0);
        if (Flap is not { } flap || flap.Node.LocalPosition == Vector3.Zero)
            return;

        var (pivot, pegs, length) = (flap.Node.LocalPosition.Length(), mKnots[0].Node.LocalPosition.Length(), LengthOf(flap));
        var clearance = ClearanceOf(flap, mKnots[0]);
        var y = (pivot * pivot + pegs * pegs - length * length) / (2 * pivot);
        var x = MathF.Sqrt(MathF.Abs(pegs * pegs - y * y));
        mSelectorMaxAngle = float.RadiansToDegrees(MathF.Atan2(x, pivot - y) + MathF.Atan(clearance / length));
        mWheelMaxAngleForKnot = float.RadiansToDegrees(MathF.Atan((clearance + x) / pegs));
    }

    /// <summary>
    /// Bends or frees the pointer, and tells whether it is at rest. While settling, only the peg that it lay on can
    /// hold it.
    /// </summary>
    public bool UpdateSelector(ref int currentPeg, bool isSettling)
    {
        if (Flap is not { } flap)
            return true;

        var peg = TouchingPeg(flap);
        if (!isSettling)
        {
            if (peg != NoPeg && peg != currentPeg)
                Tick();
            currentPeg = peg;
        }

        var pivot = flap.Node.LocalPosition.XY;
        if (peg == NoPeg || peg != currentPeg)
        {
            var share = Maths.Clamp01((Clock.Time - mSelectorElasticStartTime) / MathF.Max(_SelectorElasticDuration, 0.01f));
            flap.Node.Angle = GetElasticOut(
                share, mSelectorElasticStartAngle, FromDown(-pivot), _SelectorElasticAmplitud, _SelectorElasticPeriod);
            return share >= 1;
        }

        var toPeg = PlaceOf(mKnots[peg]) - pivot;
        flap.Node.Angle = mSelectorElasticStartAngle = FromDown(toPeg - toPeg.Perpendicular.Normalized * ClearanceOf(flap, mKnots[peg]));
        mSelectorElasticStartTime = Clock.Time;
        return false;
    }

    /// <summary>From the pointer's pivot to its tip.</summary>
    private static float LengthOf(Widget flap) => flap.Size.Y * flap.Pivot.Y;

    private static float RadiusOf(Widget peg) => peg.Size.Length() / 2;

    /// <summary>How far a peg's centre stays from the pointer's axis.</summary>
    private static float ClearanceOf(Widget flap, Widget peg) => flap.Size.X * (1 - flap.Pivot.X) + RadiusOf(peg);

    /// <summary>The rotation that makes something that hangs down point along a direction.</summary>
    private static float FromDown(Vector2 direction) => Maths.DeltaAngle(-90, Maths.AngleOf(direction));

    /// <summary>How far the pointer is bent, as a share of its reach.</summary>
    private float BendOf(Widget flap) =>
        Maths.InverseLerp(0, mSelectorMaxAngle, MathF.Abs(Maths.DeltaAngle(FromDown(-flap.Node.LocalPosition.XY), flap.Node.Angle)));

    private Vector2 PlaceOf(Widget peg) => peg.Node.LocalPosition.XY.Rotated(_Wheel.Angle);

    private int TouchingPeg(Widget flap)
    {
        var pivot = flap.Node.LocalPosition.XY;
        for (var peg = 0; peg < mKnots.Count; peg++)
        {
            var place = PlaceOf(mKnots[peg]);
            var hasArrived = Vector2.Dot(place.Perpendicular.Normalized, pivot) < ClearanceOf(flap, mKnots[peg]);
            if (hasArrived && Vector2.Distance(pivot, place) <= LengthOf(flap) + RadiusOf(mKnots[peg]))
                return peg;
        }

        return NoPeg;
    }

    private void Tick()
    {
        if (_Sounds_KnotCollision.Length > 0 && Store.GetInt(MenuKeys.SoundMuted) == 0)
            _PlayKnotSound?.Invoke(
                Random.Pick(_Sounds_KnotCollision), Random.Range(_Sound_KnotCollision_MinVolume, _Sound_KnotCollision_MaxVolume));
    }
}
