/*
 * Checks the English and Vietnamese text tables, the choice between them, and whether the chosen
 * texts fit on screen. Some tests read the tables straight from the assets through TextTable.
 * Others start a GameRun in a language and look at the labels it shows, so they also cover the
 * path from stored choice to screen. The last test builds its own folder of damaged files to see
 * what the reader reports.
 */
using System.Text.RegularExpressions;

namespace Vorlakin.Game.Tests;

public class TextTests
{
    [Fact]
    public void Both_languages_have_the_same_keys_and_placeholders_in_letters_that_can_be_drawn()
    {
        var (english, vietnamese) = (TextTable.Of(Assets.Shared, Tongue.English), TextTable.Of(Assets.Shared, Tongue.Vietnamese));
        Assert.Empty(english.Problems.Concat(vietnamese.Problems));
        // Keys are sorted first because only the set has to agree, not the order in which the
        // files list them.
        Assert.Equal(english.Entries.Keys.Order(), vietnamese.Entries.Keys.Order());
        // Each form of a counted word holds every placeholder, as only one of them is shown.
        Assert.All(english.Entries, entry => Assert.All(
            entry.Value.Split('|').Concat(vietnamese.Entries[entry.Key].Split('|')),
            form => Assert.Equal(Placeholders(vietnamese.Entries[entry.Key].Split('|')[0]), Placeholders(form))));
        // The font is asked one char at a time, so text must be normalized: a letter split into
        // base and combining mark would be looked up as two. A line break is let through without a
        // glyph.
        Assert.All(english.Entries.Values.Concat(vietnamese.Entries.Values), text =>
            Assert.True(text.IsNormalized() && text.All(letter => letter == '\n' || FontMetrics.Of(Typeface.ExtraBold).Has(letter)), text));

        // Only the brace and digit are taken, so a format after the number does not matter.
        // Sorting lets a translation use its placeholders in another order, but a repeated one
        // must be repeated in both.
        static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{\d").Select(match => match.Value).Order();
    }

    [Theory]
    [InlineData("Gems", "Ngọc", "kim cương")]
    [InlineData("Fighters", "Phi cơ", "chiến cơ", "máy bay")]
    [InlineData("Gold", "Vàng")]
    [InlineData("Boxes", "Rương", "hộp")]
    [InlineData("Pieces", "Mảnh giáp", "mảnh ghép")]
    [InlineData("Super power", "Siêu lực", "siêu năng lượng")]
    public void Vietnamese_names_each_thing_one_way(string english, string word, params string[] others)
    {
        var (inEnglish, inVietnamese) = (TextTable.Of(Assets.Shared, Tongue.English), TextTable.Of(Assets.Shared, Tongue.Vietnamese));

        // Where English names the thing alone, Vietnamese uses its word; no text anywhere uses another for it.
        var alone = inEnglish.Entries.Where(entry => Named(entry.Value, english)).Select(entry => inVietnamese.Entries[entry.Key]).ToList();
        // This passes on an empty list, when no English text is the bare name. The next check
        // therefore requires the Vietnamese word to occur somewhere.
        Assert.All(alone, text => Assert.Equal(word, text.Trim(), ignoreCase: true));
        Assert.Contains(inVietnamese.Entries.Values, text => text.Contains(word, StringComparison.OrdinalIgnoreCase));
        // The Gold row lists no other words, so it has nothing to reject here.
        Assert.All(inVietnamese.Entries, entry =>
            Assert.False(others.Any(other => entry.Value.Contains(other, StringComparison.OrdinalIgnoreCase)), $"{entry.Key}: {entry.Value}"));

        static bool Named(string text, string thing) => text.Trim().Equals(thing, StringComparison.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData(null, "vi", Tongue.Vietnamese)]
    [InlineData(null, "fr", Tongue.English)]
    [InlineData(1, "en", Tongue.Vietnamese)]
    [InlineData(5, "vi", Tongue.English)]
    public void The_stored_choice_decides_and_else_the_system(int? stored, string system, Tongue expected)
    {
        using var run = GameRun.AtHome(language: system, save: save =>
        {
            // With null the key is never written, which leaves the decision to the system
            // language. A stored 5 still counts as a choice and gives English, even on a
            // Vietnamese system.
            if (stored is { } choice)
                save.SetInt("SetLanguage", choice);
        });

        Assert.Equal(expected == Tongue.English ? "CAMPAIGN" : "CHIẾN DỊCH", run.TextOf("CampaignMode"));
        Assert.Equal((int)expected, PopupPaper.Current.ChosenLanguage!.Value);
    }

    [Fact]
    public void Choosing_a_language_rewrites_open_and_hidden_screens_and_is_kept()
    {
        using var run = GameRun.AtHome(levelsCleared: 7);
        run.Tap("OpenSettings");
        run.Tap("LanguageChoice");
        run.Tap("LanguageChoice1");

        Assert.Contains("CÀI ĐẶT", run.ShownTexts());
        // Seven levels cleared makes the eighth the current one, hence 8 / 60.
        Assert.Contains("Màn 8 / 60", run.ShownTexts());
        // This button is read by name and not among the shown texts, since the test never opens
        // its window.
        Assert.Equal("Đồng ý", run.TextOf("LevelLockedOk"));
        var paper = PopupPaper.Current;
        // The quest sentence is stored as the parts before and after its number, and adding 5
        // between two strings joins it as text.
        Assert.Equal("Bắn hạ 5 kẻ địch", paper.Q[0] + 5 + paper.Q2[0]);
        // Reflection picks up a newly added string property by itself. Arrays such as Q are not of
        // type string and are passed over.
        Assert.All(typeof(PopupPaper).GetProperties().Where(property => property.PropertyType == typeof(string)),
            property => Assert.NotEmpty((string)property.GetValue(paper)!));

        // The relaunch builds the texts anew, so Vietnamese can only come from the stored choice.
        run.Relaunch().WaitForHome();
        Assert.Equal("ĐỢT ", PopupPaper.Current.WAVE);
    }

    /// <summary>
    /// Zero takes the last form, as two does. A text without a bar has one form, which is both
    /// first and last.
    /// </summary>
    [Theory]
    [InlineData("boss| bosses", 1, "boss")]
    [InlineData("boss| bosses", 2, " bosses")]
    [InlineData("boss| bosses", 0, " bosses")]
    [InlineData(" trùm", 1, " trùm")]
    public void A_counted_word_takes_the_first_form_for_one_and_the_last_for_any_other_count(string forms, int count, string shown) =>
        Assert.Equal(shown, Texts.Agreeing(forms, count));

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void No_label_of_any_screen_spills_out_of_its_box(string language)
    {
        using var run = GameRun.AtHome(language: language);
        // Labels are not filtered by IsLive, and selecting their names and texts makes a failure
        // say which one spilled.
        Assert.Empty(run.World.Root.AllInTree<Label>().Where(label => label.Overflows).Select(label => $"{label}: {label.Text}"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void The_longer_words_of_the_power_explainer_fit_it_clear_of_its_ribbon(string language)
    {
        using var run = GameRun.AtHome(7, language: language);
        run.Tap("OpenHangar");
        run.Tap("ExplainPower");
        run.Wait(1);

        var ribbon = run.Find("PowerExplainer/ribbon");
        var drawn = Drawn.BoxOf(ribbon)!.Value;
        // Labels inside the ribbon are left out because they would overlap it by nature. For the
        // rest, the drawn letters are compared with the ribbon, not the label's whole box.
        Assert.Empty(run.Find("PowerExplainer/Body").AllInTree<Label>()
            .Where(label => label.IsLive && label.Text.Length > 0 && !label.Node.IsInside(ribbon)
                && (label.Overflows || !GameRun.Letters(label).Intersect(drawn).IsEmpty))
            .Select(label => label.Text));
    }

    [Fact]
    public void A_broken_file_is_named_and_the_other_texts_are_still_read()
    {
        var folder = Directory.CreateTempSubdirectory();
        var screens = folder.CreateSubdirectory("text/screens").FullName;
        File.WriteAllText(Path.Combine(screens, "a.xml"), "<texts><text");
        // Two problems in one readable file: the second k is dropped in favour of the first, and j
        // has no text at all.
        File.WriteAllText(Path.Combine(screens, "b.xml"), """<texts><text key="k" en="first"/><text key="k" en="second"/><text key="j"/></texts>""");
        var table = TextTable.Of(new Assets(folder.FullName), Tongue.English);
        // The folder is gone before the asserts, so they rest on what the table had already read.
        folder.Delete(recursive: true);

        Assert.Equal(new Dictionary<string, string> { ["k"] = "first" }, table.Entries);
        // The path is the part of a problem before its first colon. paperEN.xml is listed because
        // the folder has none, a.xml because it is cut off, and b.xml once for each of its faults.
        Assert.Equal(["paperEN.xml", "a.xml", "b.xml", "b.xml"], table.Problems.Select(problem => Path.GetFileName(problem.Split(':')[0])));
    }
}
