namespace Vorlakin.Engine;

/// <summary>A seeded random source (SplitMix64) that gives the same draws on every machine.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>A float from 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)FloatSteps;

    /// <summary>A float between the bounds, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An integer from <paramref name="min"/> up to, and without, <paramref name="max"/>; equal bounds give that bound.</summary>
    public int Range(int min, int max) => (int)(min + ((long)max - min) * (long)(Next() >> 33) / (1L << 31));

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public Vector2 OnUnitCircle() => Maths.Direction(Range(0f, 360f));

    public Vector2 InUnitCircle() => OnUnitCircle() * MathF.Sqrt(Value);

    public Vector3 InUnitSphere()
    {
        var z = Range(-1f, 1f);
        return new Vector3(OnUnitCircle() * MathF.Sqrt(1 - z * z), z) * MathF.Cbrt(Value);
    }

    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
