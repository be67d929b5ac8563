/*
 * Checks the hangar's firing preview: how it steps through weapon levels, changes fighter and
 * clears its shots, and whether a skin tried on there remains worn. The stored key of the skin
 * decides the second part, before and after a relaunch.
 */
namespace Vorlakin.Game.Tests;

public sealed class HangarPreviewTests
{
    [Fact]
    public void The_preview_steps_through_the_levels_and_starts_over_for_another_fighter()
    {
        using var run = GameRun.AtHome();
        var preview = run.AddFiringPreview(fighter: 2);
        run.Wait(0.9f);
        Assert.Empty(preview.shots.Children);

        run.Wait(12.6f);
        Assert.Equal(13, preview.type2.sodan);
        Assert.NotEmpty(preview.shots.Children);

        preview.FireNow(3);
        // Switching fighters must stop the old weapon, remove its slugs and begin again from low
        // levels.
        run.Wait(2.5f);
        Assert.Equal((false, 2), (preview.type2.IsFire, preview.type3.heso));
        Assert.DoesNotContain(preview.shots.Children, shot => shot.Template == PlayerShots.Slug);

        preview.Node.Hide();
        Assert.Empty(preview.shots.Children);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_an_owned_skin_stays_on_after_its_preview(bool owned)
    {
        using var run = GameRun.AtHome();
        if (owned)
            run.Store.SetInt(Keys.SkinOwned(3), 1);
        var preview = run.AddFiringPreview(fighter: 3, inSkin: true);
        Assert.Equal(Fighters.All[3].Picture(skin: true), preview.pictures[3].Get<SetSkin>().myimage!.Sprite);

        // The menu now points at another fighter, so hiding must clean up for the previewed one.
        run.Menu.showing_player = 1;
        preview.Node.Hide();
        Assert.Equal(owned, run.Store.Has("mactype3"));

        preview.Node.Show();
        // A killed game never hides its preview, so the unowned skin must be taken off by the next
        // launch.
        run.Relaunch(killed: true);
        Assert.Equal((owned, false), (run.Store.Has("mactype3"), run.Store.Has("mactype1")));
    }
}
