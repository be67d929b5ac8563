/*
 * Checks the shipped levels, endless pool and star tables against the rules of the campaign. The
 * data comes from one Shipped instance, which starts the game at home once and is then only read,
 * so the tests can run in any order. Tests that care about the order of waves go through Waves,
 * which merges the three lists of a level by ID. Features and Ingredients turn a wave into short
 * strings, so that novelty and variety can be checked as plain set operations.
 */
using Level = Vorlakin.Game.Data.ImportXML.InfoLevel;

namespace Vorlakin.Game.Tests;

/// <summary>The rules that the shipped campaign and endless pool keep, checked on the files as the game reads them.</summary>
public sealed class CampaignRulesTests
{
    /// <summary>Formations that fly alike, by where they are kept in the code. A new family is news to a player.</summary>
    private static readonly Dictionary<string, int[]> Families = new()
    {
        ["lanes"] = [1, 2, 3, 10, 13, 14, 15, 16, 19],
        ["loops"] = [4, 5, 6, 7, 12, 28],
        ["grids"] = [8, 9, 11, 17, 18, 31, 32, 39, 40],
        ["paths"] = [20, 21, 22, 26, 27, 41, 42],
        ["columns"] = [23, 24, 25, 30, 44],
        ["rings"] = [35, 49],
        ["steps"] = [29, 33, 34, 36, 37, 38, 43, 45, 46, 47, 48, 50],
    };

    /// <summary>A follow-up that sends hens at the fighter in less than this cannot be dodged after a human's reaction.</summary>
    private const float QuickestDodgeableDive = 1;

    /// <summary>The formation whose hens always chase the fighter.</summary>
    private const int ChasingFormation = 9;

    /// <summary>The follow-up of formation 2 alone.</summary>
    private const int Swing = -1;

    /// <summary>
    /// Follow-ups whose pace is held against QuickestDodgeableDive; one left out of this list is
    /// not checked for being too quick.
    /// </summary>
    private static readonly int[] AttackingOptions = [WaveOptions.FiveRings, WaveOptions.TwoRings, WaveOptions.Arrowheads];

    /// <summary>
    /// Starting the game is put off until the first test needs it, and the result is then shared by
    /// the whole class.
    /// </summary>
    private static readonly Lazy<Shipped> Loaded = new(() => new Shipped());

    private static Shipped Game => Loaded.Value;

    private static Level[] Levels => Game.Levels;

    [Fact]
    public void Sixty_levels_grow_from_about_five_waves_to_ten_or_eleven_and_none_repeats_another()
    {
        var counts = Levels.Select(level => Waves(level).Count).ToList();

        Assert.Equal(LevelHolder.MaxLevels, Levels.Length);
        Assert.All(counts[..10], count => Assert.InRange(count, 4, 6));
        Assert.All(counts[^10..], count => Assert.InRange(count, 10, 11));
        // A level may have one wave fewer than the level before it, but not two: 7 after 8 passes
        // and 6 after 8 fails.
        Assert.All(counts.Zip(counts.Skip(1)), pair => Assert.True(pair.Second >= pair.First - 1, $"{pair.First} waves, then {pair.Second}"));

        // A level becomes text such as "hens3 rocks boss2". Health, pace and eggs are left out, so
        // two levels that differ only in those count as repeats.
        var sequences = Levels.Select(level => string.Join(" ", Waves(level).Select(Describe))).ToList();
        Assert.Equal(sequences.Count, sequences.Distinct().Count());
    }

    [Fact]
    public void Every_formation_flies_and_the_hens_change_their_looks_from_wave_to_wave()
    {
        // The set drops repeats, so equality with 1 to LastType means that each formation is used
        // at least once and that no number lies outside the table.
        var formations = Levels.SelectMany(level => level.basic).Select(wave => wave.TypeOfWave).ToHashSet();
        Assert.Equal(Enumerable.Range(1, FormationTable.LastType), formations.Order());

        foreach (var (index, level) in Levels.Index())
        {
            // Showers and bosses are dropped before pairing, so two flocks with a shower between
            // them still count as neighbours.
            var looks = Waves(level).OfType<Level.Basic>().Select(wave => LooksOf(wave.TypeOfWave)).ToList();
            // Only equal sets fail. Neighbouring flocks may share some looks as long as one has a
            // look that the other lacks.
            Assert.All(looks.Zip(looks.Skip(1)), pair => Assert.False(
                pair.First.SetEquals(pair.Second), $"Level {index + 1} has two waves in a row of {string.Join(", ", pair.First)}."));
        }
    }

    [Fact]
    public void Each_of_the_first_twenty_levels_brings_something_new()
    {
        HashSet<string> seen = [];
        foreach (var (index, level) in Levels[..20].Index())
        {
            var features = Waves(level).SelectMany(Features).ToHashSet();
            // One unseen string is enough. All features of the level then join the seen ones, so a
            // later level cannot count them as new again.
            Assert.True(features.Except(seen).Any(), $"Level {index + 1} brings nothing that earlier levels lack.");
            seen.UnionWith(features);
        }
    }

    [Fact]
    public void The_last_twenty_levels_mix_what_came_before_on_many_formations()
    {
        // FirstLateLevel is counted from one, as players see it, so the slice starts at index 40
        // and the messages add the index back to 41.
        const int FirstLateLevel = 41, LeastIngredients = 5;
        var late = Levels[(FirstLateLevel - 1)..];

        var flocks = late.SelectMany(level => level.basic).ToList();
        var busiest = flocks.GroupBy(wave => wave.TypeOfWave).MaxBy(group => group.Count())!;
        // No formation may fly more than a tenth of the late flocks: of 150 flocks, 15 pass and 16
        // fail. Multiplying by ten keeps the check exact, where an integer division would round.
        Assert.True(busiest.Count() * 10 <= flocks.Count, $"Formation {busiest.Key} flies {busiest.Count()} of the {flocks.Count} late flocks.");

        foreach (var (index, level) in late.Index())
        {
            var ingredients = Waves(level).SelectMany(Ingredients).ToHashSet();
            Assert.True(
                ingredients.Count >= LeastIngredients, $"Level {FirstLateLevel + index} has only {string.Join(", ", ingredients)}.");
        }
    }

    [Fact]
    public void Bosses_end_every_fourth_level_and_each_mini_boss_comes_once_in_each_half()
    {
        foreach (var (index, level) in Levels.Index())
        {
            var last = Waves(level)[^1];
            // IDs below LevelBosses are the level bosses and the rest are mini bosses, so a level
            // outside the fourths may still hold a mini boss.
            var levelBosses = level.Boss.Where(boss => boss.ID_BOSS < BossTable.LevelBosses).ToList();
            if ((index + 1) % 4 == 0)
                Assert.True(last is Level.BOSS { ID_BOSS: < BossTable.LevelBosses }, $"Level {index + 1} ends with no boss.");
            else
                Assert.Empty(levelBosses);
        }

        Assert.All([Levels[0], Levels[2]], level => Assert.True(Waves(level)[^1] is Level.BOSS { ID_BOSS: >= BossTable.LevelBosses }));
        // The range starts one above LevelBosses, while MiniBossesOf also lets LevelBosses itself
        // through, so a boss with that very ID would appear in the result and fail the comparison.
        int[] everyMiniBoss = [.. Enumerable.Range(BossTable.LevelBosses + 1, BossTable.MiniBosses)];
        Assert.Equal(everyMiniBoss, MiniBossesOf(Levels[..30]));
        // The slice stops before index 59, so level 60, which has to end with a level boss, is not
        // searched for mini bosses.
        Assert.Equal(everyMiniBoss, MiniBossesOf(Levels[30..59]));
    }

    [Fact]
    public void Follow_ups_that_have_no_formula_or_a_dive_too_quick_to_dodge_have_a_pace_of_their_own()
    {
        foreach (var (level, index, wave) in HenWaves())
        {
            var where = $"Level {level + 1}, wave {index + 1}";
            // These two follow-ups have no formula to fall back on, so their record has to carry a
            // pace above zero.
            if (wave.typeOption is WaveOptions.DivingRows or Swing)
                Assert.True(wave.timeRun > 0, $"{where} has no pace.");
            if (wave.typeOption == Swing)
                Assert.Equal(2, wave.TypeOfWave);
            if (AttackingOptions.Contains(wave.typeOption))
            {
                // A pace in the record wins over the formula, and zero or less means that none was
                // given. An attacking option without a formula would yield null here and fail the
                // test by an exception.
                var pace = wave.timeRun > 0 ? wave.timeRun : WaveFormulas.RunTime(wave.typeOption, level, index)!.Value;
                Assert.True(pace >= QuickestDodgeableDive, $"{where} dives in {pace:0.00} s.");
            }
        }
    }

    [Fact]
    public void The_showers_before_level_five_keep_their_own_numbers_and_presents_drop_every_four_seconds_or_so()
    {
        // The slice ends before FirstComputedShowerLevel, an index counted from zero. The check
        // for an empty list comes first because Assert.All passes when there is nothing to look
        // at.
        var early = Levels[..WaveFormulas.FirstComputedShowerLevel].SelectMany(level => level.meteorite).ToList();
        Assert.NotEmpty(early);
        // Health and fire rate have to be above zero but speedy below it, so a shower with a
        // positive speedy fails.
        Assert.All(early, shower => Assert.True(
            shower is { isWriteByInspector: true, health: > 0, fireRate: > 0, speedy: < 0 }, "A shower of the first levels has no numbers."));

        Assert.Equal(LevelHolder.MaxLevels, Game.DropSeconds.Length);
        Assert.All(Game.DropSeconds, seconds => Assert.InRange(seconds, 3, 5));
    }

    [Fact]
    public void All_hundred_and_eighty_stars_can_be_earned()
    {
        var (hard, hell) = (Game.HardStars, Game.HellStars);
        Assert.Equal((LevelHolder.MaxLevels, LevelHolder.MaxLevels), (hard.Length, hell.Length));

        // Normal opens level by level; hard and hell open on a level cleared one difficulty lower, with enough stars.
        var cleared = new bool[3, LevelHolder.MaxLevels];
        var stars = 0;
        // Passes repeat until one adds no star, because a star won at a late level can open a
        // harder difficulty of a level already gone by. The loop ends, since each star is won only
        // once.
        for (var progress = true; progress;)
        {
            progress = false;
            for (var level = 0; level < LevelHolder.MaxLevels; level++)
            {
                // All three entries are worked out before this level gains a star in this pass. In
                // the first pass level 1 opens on normal only; its hard mode can open in the
                // second pass, once cleared[0, 0] is set and the stars suffice.
                bool[] open =
                [
                    level == 0 || cleared[0, level - 1],
                    cleared[0, level] && stars >= hard[level],
                    cleared[1, level] && stars >= hell[level],
                ];
                for (var difficulty = 0; difficulty < 3; difficulty++)
                {
                    if (open[difficulty] && !cleared[difficulty, level])
                        (cleared[difficulty, level], stars, progress) = (true, stars + 1, true);
                }
            }
        }

        // Thresholds that ask for more stars than can be held at that point would stop the loop
        // early and leave the sum below 3 * MaxLevels.
        Assert.Equal(3 * LevelHolder.MaxLevels, stars);
        Assert.All(hard.Zip(hell), pair => Assert.True(pair.First > 0 && pair.Second > pair.First, "Hell opens no later than hard."));
    }

    [Fact]
    public void The_endless_pool_fills_every_band_with_the_formations_and_bosses_on_their_own_mover()
    {
        var pool = Game.Pool;
        var waves = pool.SelectMany(level => level.Waves).ToList();

        // Five is the number of waves that an endless draw places in each band.
        Assert.All(Enumerable.Range(1, 10), band => Assert.True(waves.Count(wave => wave.Difficulty == band) >= 5, $"Band {band} is short."));
        Assert.Equal(Enumerable.Range(1, FormationTable.LastType), pool.SelectMany(level => level.basic).Select(wave => wave.TypeOfWave).Distinct().Order());
        var bosses = pool.SelectMany(level => level.Boss).ToList();
        Assert.True(bosses.Count >= 5, "The pool has hardly a boss.");
        // A boss keeps its mover in TypeOfWave, the field that holds the formation of a flock, so
        // it has to be BossSlot here.
        Assert.All(bosses, boss => Assert.Equal(FormationTable.BossSlot, boss.TypeOfWave));
    }

    /// <summary>
    /// The lists are kept by kind, so their own order says nothing about the order of play. Sorting
    /// by ID restores it, which lets callers take [^1] as the closing wave.
    /// </summary>
    private static List<Level.BaseOfWave> Waves(Level level) =>
        [.. ((IEnumerable<Level.BaseOfWave>)[.. level.basic, .. level.meteorite, .. level.Boss]).OrderBy(wave => wave.ID)];

    /// <summary>
    /// Level and Index both count from zero, as WaveFormulas.RunTime takes them; messages add one
    /// to each. Index is the wave's ID, its place among all waves of the level and not just among
    /// the flocks.
    /// </summary>
    private static IEnumerable<(int Level, int Index, Level.Basic Wave)> HenWaves() =>
        from pair in Levels.Index()
        from wave in pair.Item.basic
        select (pair.Index, wave.ID, wave);

    private static string Describe(Level.BaseOfWave wave) => wave switch
    {
        Level.Basic hens => $"hens{hens.TypeOfWave}",
        Level.BOSS boss => $"boss{boss.ID_BOSS}",
        Level.Meteorite shower => shower.isRock ? "rocks" : "throwers",
        _ => "?",
    };

    /// <summary>
    /// Each string names one trait, so two waves share a trait exactly when the texts match. A
    /// flock of formation 4 with eggs gives "loops", then its follow-up, dive and fire, then
    /// "eggs".
    /// </summary>
    private static IEnumerable<string> Features(Level.BaseOfWave wave)
    {
        switch (wave)
        {
            case Level.Basic hens:
                // Single throws if a formation is in no family or in two, so a formation added to
                // the game has to be entered in Families exactly once.
                yield return Families.Single(family => family.Value.Contains(hens.TypeOfWave)).Key;
                yield return $"then {hens.typeOption}";
                // The record's own dive is passed over for the chasing formation, whose hens chase
                // whatever it says.
                yield return $"dive {(hens.TypeOfWave == ChasingFormation ? DiveKind.Chase : hens.findAndKill.typeOfFindPlayer)}";
                yield return $"fire {hens.findAndKill.isdanduoi} {hens.veloboom.IsFindPlayer}";
                if (hens.istrung)
                    yield return "eggs";
                if (hens.isnhim)
                    yield return "spikes";
                if (hens.typeElectric != 0)
                    yield return "links";
                break;
            case Level.Meteorite shower:
                yield return shower.isRock ? "rocks" : $"throwers {shower.istrung} {shower.isnhim} {shower.typeElectric}";
                break;
            case Level.BOSS boss:
                yield return $"boss {boss.ID_BOSS} {boss.TypeOfWave}";
                break;
        }
    }

    /// <summary>What a wave adds to the plain flock that sways and drops eggs: its features that are neither its family nor a boss.</summary>
    private static IEnumerable<string> Ingredients(Level.BaseOfWave wave)
    {
        // These texts have to match what Features yields, down to the way a bool is printed. A
        // change of wording there without one here would make plain traits count as ingredients.
        string[] plain = [$"then {WaveOptions.Sway}", "dive 0", $"fire {ShotKind.Straight} {false}"];
        return Features(wave).Where(feature =>
            !Families.ContainsKey(feature) && !plain.Contains(feature) && !feature.StartsWith("boss", StringComparison.Ordinal));
    }

    /// <summary>
    /// Looks is indexed by the formation number itself. The set holds type names, so the number and
    /// order of hens in a look do not matter.
    /// </summary>
    private static HashSet<string> LooksOf(int formation) =>
        [.. Game.Looks[formation].CachXepEnemy.Select(look => look.type_enemy.Name)];

    /// <summary>
    /// Distinct and sorted, so the callers compare which mini bosses are present, not where they
    /// come.
    /// </summary>
    private static int[] MiniBossesOf(IEnumerable<Level> levels) =>
        [.. levels.SelectMany(level => level.Boss).Select(boss => boss.ID_BOSS).Where(id => id >= BossTable.LevelBosses).Distinct().Order()];

    /// <summary>What the game has read, at home as shipped, before anything has been played.</summary>
    private sealed class Shipped
    {
        public Shipped()
        {
            // The run is disposed when the constructor ends, while the arrays taken from it stay
            // reachable through the properties.
            using var run = GameRun.AtHome();
            var game = run.Game;
            (Levels, Pool, Looks) = (game.thongtinwave.infomationlevel, game.thongtinwave2.infomationlevel, game.xepmau);
            (DropSeconds, HardStars, HellStars) = (game.listSecondsCount, game.StarRequestHard, game.StarRequestHell);
        }

        public Level[] Levels { get; }

        public InfoLevel[] Pool { get; }

        public Done_GameController.XEP[] Looks { get; }

        public int[] DropSeconds { get; }

        public int[] HardStars { get; }

        public int[] HellStars { get; }
    }
}
