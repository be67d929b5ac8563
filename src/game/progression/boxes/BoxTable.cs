namespace Vorlakin.Game.Progression;

/// <summary>A kind of lucky box and its prices. Each video watched takes <paramref name="GemsPerVideo"/> off the gems.</summary>
/// <param name="Kind">Its place from the commonest to the rarest.</param>
/// <param name="Name">The skin of its rig, and the start of its stored keys.</param>
public sealed record BoxKind(int Kind, string Name, string NameKey, Color Glow, int Gems, int Videos, int GemsPerVideo)
{
    public string StockKey => Keys.Boxes[Kind];
}

/// <summary>What the lucky boxes cost and hold.</summary>
public static class BoxTable
{
    public static readonly IReadOnlyList<BoxKind> Kinds =
    [
        new(0, "normal", "CountNormalBox", Color.Hex(0xffb86b), Gems: 10, Videos: 3, GemsPerVideo: 2),
        new(1, "epic", "CountEpicBox", Color.Hex(0x4fc3ff), Gems: 20, Videos: 6, GemsPerVideo: 2),
        new(2, "superRare", "SuperRareBox", Color.Hex(0x8cf05a), Gems: 40, Videos: 10, GemsPerVideo: 3),
        new(3, "mystic", "MysticBox", Color.Hex(0xc88cff), Gems: 70, Videos: 16, GemsPerVideo: 3),
        new(4, "unique", "UniqueBox", Color.Hex(0xffd23d), Gems: 120, Videos: 25, GemsPerVideo: 4),
    ];

    /// <summary>
    /// The 21 prizes, with their weights and amounts by kind. Each kind's weights add up to 100, so that they are its
    /// percentages. Saves hold the remaining weights by these places.
    /// </summary>
    public static readonly IReadOnlyList<(string Key, int[] Weights, int[] Amounts)> Prizes =
    [
        (Keys.Gold, [30, 20, 10, 0, 0], [500, 1000, 2000, 4000, 8000]),
        (Keys.Gold, [14, 12, 10, 14, 12], [1500, 3000, 6000, 10000, 20000]),
        (Keys.Present(Items.Bullet), [14, 10, 8, 6, 0], [1, 2, 3, 5, 8]),
        (Trial(1), [8, 4, 0, 0, 0], [1, 2, 3, 4, 5]),
        (Trial(2), [8, 4, 0, 0, 0], [1, 2, 3, 4, 5]),
        (Keys.Present(Items.Power), [6, 8, 8, 7, 5], [1, 1, 2, 3, 5]),
        (Keys.Present(Items.Shield), [4, 6, 7, 6, 5], [1, 1, 2, 3, 4]),
        (Keys.Gem, [6, 10, 14, 15, 16], [2, 5, 10, 18, 30]),
        (Keys.Present(Items.Rocket), [2, 4, 6, 6, 6], [1, 1, 1, 2, 3]),
        (Keys.Present(Items.Life), [1, 3, 5, 6, 6], [1, 1, 1, 2, 3]),
        (Trial(3), [3, 4, 4, 0, 0], [1, 1, 2, 3, 4]),
        (Trial(4), [0, 3, 4, 3, 0], [1, 1, 2, 3, 4]),
        (Keys.SkinPieces(2), [1, 3, 4, 4, 5], [1, 1, 1, 2, 3]),
        (Keys.SkinPieces(4), [0, 1, 3, 6, 7], [1, 1, 1, 2, 3]),
        (Keys.SkinPieces(6), [0, 0, 2, 5, 9], [1, 1, 1, 2, 3]),
        (Trial(5), [0, 0, 2, 3, 3], [1, 1, 1, 2, 3]),
        (Trial(6), [0, 0, 1, 3, 3], [1, 1, 1, 2, 3]),
        (Keys.SkinPieces(0), [2, 3, 3, 3, 4], [1, 1, 1, 2, 3]),
        (Keys.SkinPieces(1), [1, 3, 3, 3, 4], [1, 1, 1, 2, 3]),
        (Keys.SkinPieces(3), [0, 2, 4, 5, 7], [1, 1, 1, 2, 3]),
        (Keys.SkinPieces(5), [0, 0, 2, 5, 8], [1, 1, 1, 2, 3]),
    ];

    /// <summary>The prizes that are skin pieces. One drops out once more than its limit is held, or the skin is owned.</summary>
    public static readonly IReadOnlyList<(int Prize, int Fighter, int Limit)> PieceCaps =
        [(12, 2, 4), (13, 4, 6), (14, 6, 9), (17, 0, 5), (18, 1, 5), (19, 3, 7), (20, 5, 8)];

    /// <summary>How rare a prize looks when it is revealed, from 0 to 2.</summary>
    public static int TierOf(int prize) => prize switch { <= 4 => 0, <= 11 => 1, _ => 2 };

    private static string Trial(int fighter) => Keys.Present(Items.TrialOf(fighter));
}

/// <summary>The stored keys of the lucky boxes, beside their stocks in <see cref="Keys.Boxes"/>.</summary>
public static class BoxKeys
{
    /// <summary>The sum of the full gem prices of all boxes opened.</summary>
    public const string GemValueOpened = "gemUseForBox";

    /// <summary>The videos watched towards the next box of a kind.</summary>
    public static string Videos(int kind) => "VideoTypeBox" + kind.Plain();

    /// <summary>Goes before a prize's place to make the key of its remaining weight.</summary>
    public static string WeightPrefix(BoxKind kind) => kind.Name + "BoxWeight";

    public static string Draws(BoxKind kind) => kind.Name + "BoxDraws";
}
