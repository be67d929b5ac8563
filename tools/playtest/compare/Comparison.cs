namespace Vorlakin.Playtest;

/// <summary>A stage of the campaign: some of its levels, and the upgrades that a player would have there.</summary>
public sealed record Band(string Name, Upgrades Upgrades, int[] Levels);

/// <summary>The plays that compare the fighters with one another, and the difficulties of the campaign.</summary>
public static class Comparison
{
    public const string FighterStudy = "fighters";
    public const string DifficultyStudy = "difficulties";

    public const int DifficultyCount = 3;

    /// <summary>Three stages of the campaign, each on levels of every kind: flocks, showers, mini-bosses and a boss.</summary>
    public static readonly Band[] Bands =
    [
        new("early", new Upgrades(Power: 10, Limit: 10), [3, 6, 8]),
        new("middle", new Upgrades(Power: 20, Limit: 12), [27, 28, 29]),
        new("late", new Upgrades(Power: 30, Limit: 13), [46, 53, 56]),
    ];

    /// <summary>Every fighter kept to on every level of every band, and every level of every band on every difficulty.</summary>
    public static IEnumerable<Trial> Plan(int seeds, string? only = null)
    {
        var fighterCount = Fighters.All.Count;
        var fighters =
            from band in Bands
            from code in band.Levels
            from fighter in Enumerable.Range(0, fighterCount)
            from seed in Enumerable.Range(1, seeds)
            select new Trial(FighterStudy, code, 0, fighter, band.Upgrades, seed);
        var difficulties =
            from band in Bands
            from code in band.Levels
            from difficulty in Enumerable.Range(0, DifficultyCount)
            from seed in Enumerable.Range(1, seeds)
            select new Trial(DifficultyStudy, code, difficulty, null, band.Upgrades, seed);
        return only switch
        {
            FighterStudy => fighters,
            DifficultyStudy => difficulties,
            _ => fighters.Concat(difficulties),
        };
    }

    /// <summary>The band that a level belongs to.</summary>
    public static Band BandOf(int code) => Bands.Single(band => band.Levels.Contains(code));
}
