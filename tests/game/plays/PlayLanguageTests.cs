using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vorlakin.Game.Tests;

public partial class PlayLanguageTests
{
    public static TheoryData<int> Modes => [2, LevelCodes.Endless, LevelCodes.Trial, LevelCodes.FirstBoss + 7];

    /// <summary>Every word of a play, with the weapon at its top level, paused, in its shop and at its end, is a Vietnamese text.</summary>
    [Theory]
    [MemberData(nameof(Modes))]
    public void A_Vietnamese_play_shows_only_words_of_the_Vietnamese_table(int code)
    {
        using var run = GameRun.AtHome(7, save => Saves.UpgradeFor(save, 7), language: "vi").StartPlay(code).WaitUntilArmed();
        var foreign = new SortedSet<string>();
        run.Game.Addition_Bullet(Armoury.HighestLevel);
        run.Wait(1.5f);
        Look();
        run.Tap("Pause");
        Look();
        run.Tap("Resume");
        if (code != LevelCodes.Trial)
        {
            run.Tap("OpenSupplies");
            Look();
            run.Tap("SuppliesDone");
            run.Wait(1);
        }

        if (code is LevelCodes.Endless or LevelCodes.Trial)
        {
            run.LoseLastLife();
            run.WaitUntil(() => run.CanTap("DeclineRevive"));
            Look();
            run.Tap("DeclineRevive");
        }
        else
        {
            run.Game.hienthiVictory();
        }

        run.Wait(9);
        Look();
        Assert.Empty(foreign);

        void Look() => foreign.UnionWith(run.ShownTexts().Where(text => !IsVietnamese(text)));
    }

    [Fact]
    public void Every_name_that_endless_gives_a_wave_is_in_both_tables()
    {
        var names = Assets.Shared.Parse("levels/InfomationLevel.xml", XElement.Parse).Descendants("Thongsocoban")
            .Select(wave => (string?)wave.Attribute("Name")).OfType<string>().Distinct().ToList();
        Assert.NotEmpty(names);
        foreach (var language in (Tongue[])[Tongue.English, Tongue.Vietnamese])
        {
            var entries = TextTable.Of(Assets.Shared, language).Entries;
            Assert.All(names, name => Assert.True(entries.ContainsKey(Texts.WaveNamePrefix + name), $"{language}: {name}"));
        }
    }

    /// <summary>Whether a text is made of Vietnamese entries, or pieces of them around their numbers, with nothing but figures and signs between.</summary>
    private static bool IsVietnamese(string text)
    {
        var rest = Times().Replace(Tags().Replace(text, ""), "");
        foreach (var piece in Pieces.Value)
            rest = rest.Replace(piece, " ", StringComparison.Ordinal);
        return !rest.Any(char.IsLetter);
    }

    /// <summary>The Vietnamese entries, split at their numbers, and the fighters' names, which are the same in every language.</summary>
    private static readonly Lazy<string[]> Pieces = new(() =>
    [
        .. TextTable.Of(Assets.Shared, Tongue.Vietnamese).Entries.Values
            .SelectMany(value => Placeholder().Split(value))
            .Concat(Fighters.All.SelectMany(fighter => (string[])[fighter.Name, fighter.SkinName]))
            .Select(piece => piece.Trim())
            .Where(piece => piece.Any(char.IsLetter))
            .Distinct()
            .OrderByDescending(piece => piece.Length),
    ]);

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>A factor such as "x2" is a sign, not a word.</summary>
    [GeneratedRegex(@"\bx\d+\b")]
    private static partial Regex Times();

    [GeneratedRegex(@"</?color[^>]*>")]
    private static partial Regex Tags();
}
