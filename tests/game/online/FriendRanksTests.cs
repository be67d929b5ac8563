/*
 * Builds the friends board beside the home menu and checks its layout by comparing view boxes,
 * first empty and then with eight rows. Containment is tested through Union: a box that does not
 * grow when joined with another already holds it. The steps build on each other, since the drag
 * needs the overflow that the rows cause.
 */
namespace Vorlakin.Game.Tests;

public sealed class FriendRanksTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void The_friends_board_frames_its_rows_in_a_list_that_clips_and_scrolls_says_when_it_is_empty_and_has_a_way_back(string language)
    {
        using var run = GameRun.AtHome(7, language: language);
        var visit = run.Game.menu_home.Parent!.AddChild(LeaderboardScreen.FriendsVisit.Build());
        run.Wait(1);
        var list = visit.FindInTree<ScrollView>()!;
        var empty = list.Node.FindChild("Empty")!;
        Assert.True(empty.IsActiveInTree);
        Assert.Contains(Texts.Get("LeaderboardFriendsEmpty"), run.ShownTexts());
        Assert.Contains(Texts.Get("LeaderboardFriends"), run.ShownTexts());

        var rows = Enumerable.Range(1, 8).Select(rank =>
        {
            var entry = LeaderboardScreen.AddFriendRow(visit);
            (entry.Rankstring, entry.UserNamestring, entry.Levelstring, entry.Starstring, entry.Scorestring) = (rank.Plain(), "Mira", "60", "180", "480000");
            // ToList below runs this at once and only once, so the eight rows exist before the
            // wait that lays them out.
            return entry;
        }).ToList();
        run.Wait(0.5f);
        Assert.False(empty.IsActiveInTree);

        var window = list.Node.FindInTree<Mask>()!.ViewBox;
        var panel = list.Node.Parent!.Get<Image>().ViewBox;
        Assert.Equal(panel, panel.Union(window));
        Assert.Equal(window, window.Union(Box(rows[0])));
        var last = Box(rows[^1]);
        // The y axis points up, so a smaller Bottom lies lower on the screen.
        Assert.True(last.Bottom < window.Bottom, "The last row needs a scroll to be seen.");

        // Dragging upwards moves the content up and brings the last row into the window.
        run.Drag(new Vector2(window.Centre.X, window.Bottom + 100), new Vector2(window.Centre.X, window.Top - 100));
        run.Wait(1);
        Assert.Equal(window, window.Union(Box(rows[^1])));

        run.Tap("FriendRanksBack");
        run.Step();
        Assert.True(visit.IsDestroyed);
        Assert.True(run.CanTap("OpenFriends"));
    }

    private static Rect Box(LeaderboardEntry row) => row.Node.FindInTree<Image>()!.ViewBox;
}
