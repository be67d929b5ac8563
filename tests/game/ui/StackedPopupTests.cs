namespace Vorlakin.Game.Tests;

/// <summary>Pop-ups opened over others, as the live scene draws them.</summary>
public sealed class StackedPopupTests
{
    /// <summary>How near to a pop-up's picture a control or ribbon of what it covers reads as one of its own, in view pixels.</summary>
    private const float Beside = 12;

    /// <summary>
    /// A pop-up opened over another or over a screen: the taps from home that open the two (the last opens the top one),
    /// the top one's root and the parts of its picture, its way out, the pop-up that it covers if any, and a control beneath
    /// that must answer again once it has closed.
    /// </summary>
    private sealed record Pair(
        int Cleared, string[] Taps, string Top, string[] Outline, string Close, string? CoveredPopup, string Covered, Func<GameRun, bool> Answered);

    private static readonly Dictionary<string, Pair> Pairs = new()
    {
        ["shop-too-dear"] = new(7, ["CampaignMode", "Level6", "Item2", "BuyItem"], "NotEnoughGold", ["Body"], "NotEnoughGoldClose",
            "BuyItemPanel", "BuyItemPanelClose", run => !run.IsShown("BuyItemPanel")),
        ["free-rewards"] = new(7, ["OpenFreeRewards", "FreeCoinsVideo", "AdDone"], "RewardPopup", ["ribbon", "Grid", "RewardOk"], "RewardOk",
            "FreeRewards", "FreeRewardsClose", run => !run.IsShown("FreeRewards")),
        ["power-explainer"] = new(7, ["OpenHangar", "ExplainPower"], "PowerExplainer", ["Body"], "PowerExplainerClose",
            null, "NextFighter", run => run.Menu.showing_player == 1),
        ["boss-locked"] = new(9, ["BossMode", "BossButton4", "StartEaseInGame"], "BossLocked", ["Body"], "BossLockedOk",
            null, "PreviousBoss", run => run.Menu.showing_boss == 3),
    };

    public static TheoryData<string, string> Cases => new()
    {
        { "shop-too-dear", "en" }, { "shop-too-dear", "vi" },
        { "free-rewards", "en" }, { "free-rewards", "vi" },
        { "power-explainer", "en" }, { "power-explainer", "vi" },
        { "boss-locked", "en" }, { "boss-locked", "vi" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Nothing_that_a_pop_up_covers_stands_beside_it_and_all_of_it_shows_and_answers_again_once_it_closes(string name, string language)
    {
        var pair = Pairs[name];
        using var run = GameRun.AtHome(pair.Cleared, save =>
        {
            save.SetInt(Keys.Gold, 1000);
            save.SetInt(Keys.Present(2), 0);
        }, language: language);
        foreach (var tap in pair.Taps[..^1])
            Tap(run, tap);
        run.Wait(1);
        var shownBefore = Standing(run).Where(node => Drawn.BoxOf(node) != null).ToHashSet();

        Tap(run, pair.Taps[^1]);
        run.WaitUntil(() => run.IsShown(pair.Top) && run.World.Dialog == null);
        run.Wait(1);
        var top = run.Find(pair.Top);
        var picture = pair.Outline.Select(part => Drawn.EdgesOf(top.FindChild(part)!)!.Value).Aggregate((a, b) => a.Union(b)).Grown(Beside);
        var beside = Standing(run)
            .Where(node => !node.IsInside(top) && Drawn.BoxOf(node) is { } box && !box.Intersect(picture).IsEmpty)
            .Select(node => node.Path);
        Assert.Empty(beside);
        if (pair.CoveredPopup != null)
            Assert.Null(Drawn.EdgesOf(run.Find(pair.CoveredPopup)));

        run.Tap(pair.Close);
        run.WaitUntil(() => !run.IsShown(pair.Top));
        run.Wait(0.5f);
        Assert.Empty(shownBefore.Where(node => node.IsActiveInTree && Drawn.BoxOf(node) == null).Select(node => node.Path));
        run.Tap(pair.Covered);
        run.Wait(0.5f);
        Assert.True(pair.Answered(run));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void A_locked_boss_stands_wholly_under_the_ribbon_of_the_lock_that_names_it(string language)
    {
        using var run = GameRun.AtHome(9, language: language);
        run.Tap("BossMode");
        run.Tap("NextBoss");
        for (var boss = 2; boss < run.Menu.total_num_boss; boss++)
        {
            run.Tap("NextBoss");
            run.Wait(0.5f);
            run.Tap("StartEaseInGame");
            run.Wait(1);
            var ribbon = Drawn.EdgesOf(run.Find("BossLocked/ribbon"))!.Value;
            Assert.True(Drawn.BoxOf(run.Menu.typeboss_2_type[boss])!.Value.Top < ribbon.Top, $"Boss {boss} stands out above the lock's ribbon.");
            run.Tap("BossLockedOk");
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void A_list_opened_within_a_pop_up_veils_nothing_more_of_the_screen_beneath(string language)
    {
        using var run = GameRun.AtHome(7, language: language);
        run.Tap("OpenSettings");
        run.Wait(1);
        var settings = run.Find("Settings");
        var shown = Standing(run).Where(node => !node.IsInside(settings) && Drawn.BoxOf(node) != null).ToList();
        Assert.NotEmpty(shown);

        run.Tap("LanguageChoice");
        run.Wait(1);
        Assert.True(run.IsShown("LanguageChoice1"));
        Assert.Empty(shown.Where(node => Drawn.BoxOf(node) == null).Select(node => node.Path));
    }

    private static void Tap(GameRun run, string name)
    {
        if (name.StartsWith("Level", StringComparison.Ordinal))
            run.TapLevel(int.Parse(name["Level".Length..], System.Globalization.CultureInfo.InvariantCulture));
        else
            run.Tap(name);
    }

    /// <summary>What reads as a part of a panel beside it: a control that is pressed, not a list, or a title ribbon.</summary>
    private static List<Node> Standing(GameRun run) => [.. run.World.Root.Tree().Where(node => node.IsActiveInTree
        && (node.Find<Control>() is { } control ? control is not (ScrollView or Scrollbar) : node.Find<Image>()?.Sprite?.Name == "kit/ribbon"))];
}
