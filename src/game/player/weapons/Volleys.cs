namespace Vorlakin.Game.Player;

/// <summary>One bullet of a volley: where it starts from the muzzle, and its turn in degrees counter-clockwise from straight up.</summary>
public readonly record struct Barrel(float X, float Y = 0, float Turn = 0);

/// <summary>The volleys of fighters 0 to 2 by weapon level.</summary>
public static class Volleys
{
    private const int WidestSpreadLevel = 13;
    private const int WidestFanLevel = Armoury.HighestLevel;
    private const int FastestWallLevel = 14;

    private static readonly Barrel[][] Spreads =
    [
        [],
        [new(0)],
        [new(0.05f), new(-0.05f)],
        [new(-0.1f), new(0), new(0.1f)],
        .. Enumerable.Range(4, WidestSpreadLevel - 3).Select(level => Fanned(level - 1, degreesApart: 7)),
    ];

    private static readonly Barrel[][] Fans = [.. Enumerable.Range(0, WidestFanLevel + 1).Select(level => Fanned(level, degreesApart: 2))];

    private static readonly Barrel[][] Walls =
    [
        [],
        [new(0, 0.4f)],
        [new(1 / 14f, 1.3f), new(-1 / 14f, 1.3f)],
        [new(1 / 7f, 0.925f), new(0, 1), new(-1 / 7f, 0.925f)],
        [new(3 / 14f, 0.8125f), new(1 / 14f, 0.9375f), new(-1 / 14f, 0.9375f), new(-3 / 14f, 0.8125f)],
        [new(2 / 7f, 0.75f), new(1 / 7f, 0.875f), new(0, 1), new(-1 / 7f, 0.875f), new(-2 / 7f, 0.75f)],
    ];

    /// <summary>Fighter 0: side by side up to level 3, then a wide fan, and nothing above level 13.</summary>
    public static ReadOnlySpan<Barrel> Spread(int level) => level is >= 0 and <= WidestSpreadLevel ? Spreads[level] : [];

    /// <summary>Fighter 1: one bullet for each level, in a narrow fan.</summary>
    public static ReadOnlySpan<Barrel> Fan(int level) => Fans[Math.Clamp(level, 0, WidestFanLevel)];

    /// <summary>Fighter 2: up to five bullets abreast.</summary>
    public static ReadOnlySpan<Barrel> Wall(int level) => Walls[Math.Clamp(level, 0, Walls.Length - 1)];

    /// <summary>What is left of fighter 2's period: once its wall is complete, further levels quicken it.</summary>
    public static float WallPeriodFactor(int level) => level is > 5 and <= FastestWallLevel ? 1 - 0.07f * (level - 5) : 1;

    private static Barrel[] Fanned(int count, float degreesApart) =>
        [.. Enumerable.Range(0, count).Select(i => new Barrel(0, 0, (i - (count - 1) / 2f) * degreesApart))];
}
