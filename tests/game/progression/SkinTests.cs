/*
 * Checks a skin's path from collected pieces through crafting and wearing to the look in flight
 * and the cloud copy. Ownership and wearing are separate keys in the store, and the tests watch
 * that preview and trial flights leave no lasting change to either. The skin screen is worked by
 * taps; SkinLook.IsOn and the preview's sprite show the result.
 */
namespace Vorlakin.Game.Tests;

public sealed class SkinTests
{
    /// <summary>
    /// Covers the first delay plus one whole period, so a wait of this length includes an upload
    /// both after launch and later on.
    /// </summary>
    private const float PastAnUpload = ServerController.FirstUploadDelay + ServerController.UploadPeriod;

    [Fact]
    public void Boxes_drop_the_pieces_of_all_seven_skins_and_then_no_more()
    {
        using var run = GameRun.AtHome(save: save => save.SetInt(Keys.Boxes[2], 400));
        run.Tap("OpenBoxes");
        run.Step();
        // Opening is called directly, without the reveal, until the stock is used up. The 400
        // boxes far exceed the 51 pieces that the seven skins need together.
        while (run.Store.GetInt(Keys.Boxes[2]) > 0)
            run.Menu.LuckyBox[2].KiemTraSLBox();

        run.Relaunch().WaitForHome();
        Assert.True(run.IsShown("OpenSkins/Badge"));
        run.Tap("OpenSkins");
        for (var fighter = 0; fighter < Fighters.Count; fighter++)
        {
            run.Tap("SkinsOf" + fighter);
            // A fighter has two looks, plain and skin, so a turn either way ends at the skin;
            // alternating covers both buttons.
            run.Tap(fighter % 2 == 0 ? "SkinLeft" : "SkinRight");
            run.Tap("CraftSkin");
            run.Tap("WearSkin");
        }

        run.Relaunch().Tap("OpenInventory");
        Assert.False(run.IsShown("OpenSkins/Badge"));
        Assert.All(Enumerable.Range(0, Fighters.Count), fighter => Assert.True(SkinLook.IsOn(fighter)));
        // Neither surplus drops nor crafting may change these counts: they stop at the full set
        // and stay there once the skin is made.
        Assert.Equal(["6/6", "6/6", "5/5", "8/8", "7/7", "9/9", "10/10"],
            run.Live<ControlInventory>()[0].Puzzle_pieces.AllInTree<Label>().Select(label => label.Text));
    }

    [Fact]
    public void A_skin_that_lacks_a_piece_is_neither_crafted_nor_left_on_by_its_preview()
    {
        // One piece short of the six that fighter 0's skin takes.
        using var run = GameRun.AtHome(save: save => save.SetInt(Keys.SkinPieces(0), 5));
        run.Tap("OpenSkins");
        run.Tap("SkinRight");
        // The second press aims at the button's position on screen right after the first. It must
        // not turn the card back to the plain look, so the name is still Sunflare.
        run.Tap(run.TapPoint("SkinRight")!.Value);
        run.Tap("CraftSkin");
        run.Tap("MissingPiecesOk");
        Assert.Equal("Sunflare", run.TextOf("SkinName"));
        Assert.False(run.IsShown("TrySkin"));

        run.Tap("SkinsOf4");
        run.Tap("SkinScreenBack");
        Assert.False(run.Store.Has(Keys.SkinOwned(0)) || SkinLook.IsOn(0));
        // Looking at fighter 4 in the screen does not select it for play.
        Assert.Equal(0, run.Menu.showing_player);
    }

    /// <summary>What the preview shows after the taps, on a save that owns fighter 0's skin, or also wears it.</summary>
    [Theory]
    [InlineData(false, "SkinLeft", true)]
    [InlineData(false, "SkinLeft,CraftSkin", true)]
    [InlineData(false, "SkinLeft,CraftSkin,SkinLeft", false)]
    [InlineData(true, "", false)]
    [InlineData(true, "SkinLeft", true)]
    [InlineData(true, "SkinLeft,TakeOffSkin", true)]
    public void The_preview_shows_the_look_on_the_centre_card_whichever_is_worn(bool isWorn, string taps, bool showsSkin)
    {
        using var run = GameRun.AtHome(save: save =>
        {
            save.SetInt(Keys.SkinPieces(0), 6);
            // A row that crafts must start without the skin; the others start as owners.
            if (!taps.Contains("CraftSkin"))
                save.SetInt(Keys.SkinOwned(0), 1);
            if (isWorn)
                save.SetInt(SkinLook.WornKey(0), 1);
        });
        run.Tap("OpenSkins");
        foreach (var tap in taps.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            run.Tap(tap);
            run.Wait(0.5f);
        }

        var skins = ControlSkin.Current;
        // Single also checks that exactly one of the two previews is visible.
        var preview = ((Node[])[skins.wornPreview, skins.lockedPreview]).Single(node => node.IsActiveInTree);
        var hull = preview.Get<FireAnim>().pictures[0].FindChild("Hull")!.Get<SpriteRenderer>();
        // The screen opens on the plain look even if the skin is worn. One turn shows the skin,
        // and a second turn goes back, as in "SkinLeft,CraftSkin,SkinLeft". Crafting or taking off
        // leaves the card where it is.
        Assert.Equal(Fighters.All[0].Picture(skin: showsSkin), hull.Sprite);

        // What is worn is only what the player chose, once the screen is left.
        var worn = run.Store.Has(SkinLook.WornKey(0));
        run.Tap("SkinScreenBack");
        Assert.Equal(worn, SkinLook.IsOn(0));
    }

    [Fact]
    public void A_video_lends_the_skin_for_one_flight_that_ends_where_it_began()
    {
        using var run = GameRun.AtHome();
        run.Tap("OpenSkins");
        run.Tap("SkinsOf5");
        run.Tap("SkinRight");
        run.Tap("TrySkin");
        run.WatchVideo().WaitUntilArmed();
        // The video leads straight into a flight with fighter 5, without a stop at the supplies,
        // and the skin counts as on although it is not owned.
        Assert.Equal((5, true, false), (run.Game.loaibaybay, SkinLook.IsOn(5), run.IsShown("OpenSupplies")));

        new Sortie(run, new Bot(run, BotSkill.Ace)).Fly();
        run.Tap("SkinScreenBack", seconds: 20);
        Assert.False(SkinLook.IsOn(5) || ControlSkin.Current.ISTEST);
        Assert.True(run.CanTap("CampaignMode") && ControlSkin.Current.ShopBTN.IsActive);
    }

    [Fact]
    public void A_skin_that_was_taken_off_does_not_come_back_with_the_cloud_copy()
    {
        using var service = new LocalService();
        var device = service.NewDevice();
        using (var run = GameRun.AtHome(save: save => save.SetInt(Keys.SkinOwned(0), 1), options: device))
        {
            run.Tap("OpenSkins");
            run.Tap("SkinRight");
            run.Tap("WearSkin");
            // The worn skin has to reach the cloud first; otherwise the later upload would have
            // nothing to erase and the test would prove little.
            run.Wait(PastAnUpload);
            run.Tap("TakeOffSkin");
            run.Wait(PastAnUpload);
        }

        // The same device with an empty store stands for a reinstall, so whatever it holds came
        // from the service.
        using var reinstalled = GameRun.Launch(options: device with { Store = new Store() }).WaitForHome();
        Assert.True(reinstalled.Store.Has(Keys.SkinOwned(0)));
        Assert.False(SkinLook.IsOn(0));
    }
}
