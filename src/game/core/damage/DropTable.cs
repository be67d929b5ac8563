namespace Vorlakin.Game.Core;

/// <summary>The odds of what an enemy drops. Entry k of a table is the sum of the weights of the kinds below k.</summary>
public static class DropTable
{
    public static float[] Accumulate(float[] weights)
    {
        var table = new float[PresentKind.Count + 2];
        for (var kind = 0; kind < PresentKind.Count; kind++)
            table[kind + 1] = table[kind] + weights[kind];
        table[^1] = table[^2];
        return table;
    }

    /// <summary>The kind whose stretch of the table holds <paramref name="value"/>, or none for a value at its very top.</summary>
    public static int? KindAt(float[] table, float value, int kinds = PresentKind.Count)
    {
        for (var kind = 0; kind < kinds; kind++)
        {
            if (value >= table[kind] && value < table[kind + 1])
                return kind;
        }

        return null;
    }

    /// <summary>Draws a kind by weight. An <paramref name="upgradeShare"/> first decides between upgrade and fighter.</summary>
    public static int? Draw(RandomSource random, float[] table, float? upgradeShare)
    {
        var (fighters, total) = (table[PresentKind.Power], table[PresentKind.Count]);
        if (upgradeShare == null)
            return KindAt(table, random.Range(0, total));
        if (random.Range(0f, 100f) >= upgradeShare)
            return KindAt(table, random.Range(0, fighters), kinds: PresentKind.Power);
        return random.Range(fighters, total) < table[PresentKind.Bullet] ? PresentKind.Power : PresentKind.Bullet;
    }

    /// <summary>The kind of drumstick that a roll of 0 to 39 gives, or none.</summary>
    public static int? Drumstick(int roll) => roll switch { < 5 => 0, < 8 => 1, < 10 => 2, _ => null };

    /// <summary>The coins after which a play's hens drop no more drumsticks.</summary>
    public static int DrumstickCap(int levelIndex, bool isNewest) => isNewest ? 20 * levelIndex + 100 : 15 * levelIndex + 15;
}
