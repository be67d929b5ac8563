/*
 * Tests the campaign map through a running game: which levels are open, how taps, drags and the
 * marker behave, and whether the drawn parts keep clear of each other. OpenMap prepares a save,
 * enters the map and lets it settle. Level numbers given to PointOfLevel and TapLevel count from
 * 1, while allLV, the save's level keys and mandangchon count from 0, so level 12 is index 11. The
 * last test reuses one open map for all its progress values instead of starting a game for each.
 */
namespace Vorlakin.Game.Tests;

public class CampaignMapTests
{
    [Fact]
    public void The_map_shows_what_is_open_cleared_and_current()
    {
        using var run = OpenMap(5, save => save.SetInt(Keys.ClearedHard(2), 1));
        var nodes = run.Menu.allLV.Select(node => node!.Get<LevelNode>()).ToList();

        // There are 60 levels and one more node for the end of the route. With five cleared,
        // indices 0 to 5 are open, and index 5 is the current one with no star. Index 2 has a
        // second star from its hard clear.
        Assert.Equal(61, nodes.Count);
        Assert.Equal(nodes[..6], nodes.Where(node => node.IsOpen));
        Assert.Equal([1, 1, 2, 1, 1, 0], nodes[..6].Select(node => node.Stars));
        Assert.Same(nodes[5], nodes.Single(node => node.IsCurrent));
        Assert.Equal(nodes[5].Node.Position, run.Game.maybay.Position);
        Assert.Equal(5, run.Menu.normal.PointCount);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    [InlineData(30)]
    [InlineData(59)]
    public void The_map_opens_with_the_next_level_in_reach_and_a_tap_flies_there_and_opens_its_shop(int cleared)
    {
        using var run = OpenMap(cleared);
        run.Tap(run.PointOfLevel(cleared + 1));
        // While the marker flies to the chosen level the way back is closed; the shop with
        // StartPlay follows within two seconds.
        Assert.False(run.CanTap("CampaignBack"));

        run.WaitUntil(() => run.CanTap("StartPlay"), 2);
        Assert.Equal(cleared, run.Game.mandangchon);
        Assert.False(run.IsShown("Campaign") || run.IsShown("DardGround"));
    }

    [Fact]
    public void Closing_the_shop_comes_back_to_a_map_on_which_any_cleared_level_can_be_chosen()
    {
        using var run = OpenMap(40);
        run.TapLevel(41);
        run.Tap("MiniShopBack");
        run.TapLevel(2);
        run.WaitUntil(() => run.CanTap("StartPlay"));

        // The two indices differ by one: level 2 is 1 in mandangchon, but its marker position is
        // entry 2 of vitrimaybay.
        Assert.Equal(1, run.Game.mandangchon);
        Assert.Equal(run.Menu.vitrimaybay[2], run.Game.maybay.Position);
    }

    [Fact]
    public void A_locked_level_a_drag_and_a_miss_choose_nothing()
    {
        using var run = OpenMap(5);
        // Level 7 is locked and level 6 is open. The tap on 6 comes while the notice about 7 is
        // still up, so it must not reach the map underneath.
        run.Tap(run.PointOfLevel(7));
        run.Tap(run.PointOfLevel(6));
        run.Tap("LevelLockedOk");
        run.Wait(0.2f);

        // The route moves with the pointer, so this drag ends on the node that it began on.
        var from = run.PointOfLevel(6);
        run.Press(from);
        run.MoveTo(from + new Vector2(0, 200));
        run.Wait(0.5f);
        Assert.True(Vector2.Distance(from + new Vector2(0, 200), run.PointOfLevel(6)) < 1);
        run.Release();
        // 200 pixels to the left of the node is open space, so this tap is the miss.
        run.Tap(run.PointOfLevel(6) + new Vector2(-200, 0));
        Assert.False(run.Game.ChosenLvCampaign);

        run.Tap("CampaignBack");
        Assert.True(run.CanTap("CampaignMode"));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(61)]
    [InlineData(99999)]
    public void With_the_campaign_complete_the_marker_stays_on_the_last_level_and_the_end_starts_nothing(int cleared)
    {
        // Progress at or beyond the 60 levels is held to the last one, index 59, even for a count
        // such as 99999.
        using var run = OpenMap(cleared);
        Assert.Equal(run.Menu.allLV[59]!.Position, run.Game.maybay.Position);
        // The end is tapped before level 60 because a successful choice sets ChosenLvCampaign,
        // which would hide a wrong reaction to the end.
        run.TapLevel(61);
        Assert.False(run.Game.ChosenLvCampaign);
        run.TapLevel(60);
        Assert.True(run.Game.ChosenLvCampaign);
    }

    /// <summary>
    /// With the marker on each level in turn, and over a few seconds of its hovering and the bosses' sway, no figure (a boss
    /// or the fighter) meets a planet, its number, stars or skull, or another figure. The beacon about the current planet is a glow.
    /// </summary>
    [Fact]
    public void No_figure_on_the_map_meets_a_planet_or_another_figure_wherever_the_marker_stands()
    {
        using var run = OpenMap(0);
        // A set keeps one entry for a pair that meets in several looks, so the failure message
        // stays readable.
        var meetings = new SortedSet<string>();
        for (var cleared = 0; cleared <= MapLayout.Levels; cleared++)
        {
            run.Store.SetInt(Keys.LevelsCleared, cleared);
            // The open map reads the new progress through this call, and the wait lets the marker
            // arrive before anything is measured.
            run.Menu.Mokhoa();
            run.Wait(1.5f);
            // Five looks 0.55 seconds apart sample different moments of the hovering and swaying.
            for (var look = 0; look < 5; look++)
            {
                List<(string Name, Rect? Box)> figures =
                [
                    .. run.Menu.ShowBoss.Children.Select((boss, index) => ($"boss {index + 1}", Drawn.BoxOf(boss))),
                    ($"the fighter on {Math.Min(cleared + 1, MapLayout.Levels)}", Drawn.BoxOf(run.Game.maybay)),
                ];
                List<(string Name, Rect? Box)> parts = [.. run.Menu.allLV.SelectMany((node, index) => PartsOf(node!, index + 1))];
                foreach (var (index, (figure, box)) in figures.Index())
                {
                    // Each figure is compared with all planet parts but only with the figures
                    // after it in the list, so a pair of figures is tested once and no figure is
                    // tested against itself.
                    meetings.UnionWith(parts.Concat(figures.Skip(index + 1)).Where(other => Meet(box, other.Box)).Select(other => $"{figure} meets {other.Name}"));
                }

                run.Wait(0.55f);
            }
        }

        Assert.True(meetings.Count == 0, string.Join("\n", meetings));

        // A part that draws nothing has no box and therefore meets nothing, such as a star that is
        // not shown.
        static bool Meet(Rect? a, Rect? b) => a is { } one && b is { } other && !one.Intersect(other).IsEmpty;
    }

    /// <summary>What a figure must leave clear of a planet: its look, number, skull and each star.</summary>
    private static IEnumerable<(string Name, Rect? Box)> PartsOf(Node planet, int level) =>
    [
        ($"planet {level}", Drawn.BoxOf(planet[0], sprite => sprite.Name is not ("map/beacon" or "map/ring"))),
        ($"the lock of {level}", Drawn.BoxOf(planet[1])),
        ($"the number of {level}", Drawn.BoxOf(planet[2])),
        ($"the skull of {level}", Drawn.BoxOf(planet[3])),
        .. planet[4].Children.Select((star, index) => ($"star {index + 1} of {level}", Drawn.BoxOf(star))),
    ];

    private static GameRun OpenMap(int cleared, Action<Store>? save = null)
    {
        var run = GameRun.AtHome(cleared, save);
        run.Tap("CampaignMode");
        // The taps and measurements that follow need the map in place, so its opening gets 0.3
        // seconds first.
        run.Wait(0.3f);
        return run;
    }
}
