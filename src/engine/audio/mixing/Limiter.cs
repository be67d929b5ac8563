using System.Runtime.CompilerServices;
using Vorlakin.Engine.Synthesis;

namespace Vorlakin.Engine;

/// <summary>Keeps the mix under the ceiling. It looks two milliseconds ahead, so it turns down before a peak and never cuts one.</summary>
internal sealed class Limiter
{
    private const int LookaheadFrames = 88;

    /// <summary>The share of the way back to full level that is made up each frame: about a seventh of a second in all.</summary>
    private const float Recovery = 1f / 6000;

    private readonly Vector2[] delayed = new Vector2[LookaheadFrames];
    private int at;
    private float gain = 1, goal = 1, fall;
    private int holdFrames;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 Next(Vector2 input)
    {
        var peak = MathF.Max(MathF.Abs(input.X), MathF.Abs(input.Y));
        if (peak > Stereo.Ceiling)
        {
            // Fall fast enough for every peak that is on its way, and stay down until the last has passed.
            var allowed = Stereo.Ceiling / peak;
            goal = MathF.Min(goal, allowed);
            fall = MathF.Max(fall, (gain - allowed) / LookaheadFrames);
            if (allowed < goal * 1.02f)
                holdFrames = LookaheadFrames + 1;
        }

        if (holdFrames > 0)
            holdFrames--;
        else
            goal += (1 - goal) * Recovery;

        gain = MathF.Max(goal, gain - fall);
        if (gain == goal)
            fall = 0;

        var output = delayed[at] * gain;
        delayed[at] = input;
        at = (at + 1) % LookaheadFrames;
        return output;
    }
}
