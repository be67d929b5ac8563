/*
 * Checks parts of the display that depend on numbers: warning signs, a boss's health bar, and the
 * components that fit objects and the canvas to the screen. The first three tests build a run and
 * let game time pass before they look, since blinking and fitting take several steps. The last two
 * call the aspect ratio and height rules directly, without a run.
 */
namespace Vorlakin.Game.Tests;

public class HudTests
{
    /// <summary>
    /// The same formation number can differ by mode: 30 warns in endless but not in the campaign,
    /// where 22 does.
    /// </summary>
    [Theory]
    [InlineData(true, 30, "EndlessWarning2", 10)]
    [InlineData(false, 22, "Warning", 10)]
    [InlineData(false, 30, "Warning", 0)]
    public void A_dangerous_formation_blinks_its_sign_ten_times(bool endless, int formation, string sign, int blinks)
    {
        using var run = Plays.Home();
        var seen = 0;
        // The sign's parent is shown before the count starts, so only the sign's own appearances
        // are counted.
        run.Game.inGame.Show().FindChild(sign)!.WhenShown(() => seen++);

        (endless ? (Action<int>)run.Game.Nguyhiem : run.Game.NguyhiemCampaign)(formation);
        run.Wait(5);

        Assert.Equal((blinks, false), (seen, run.IsShown("InGame/" + sign)));
    }

    [Fact]
    public void A_boss_s_bar_shows_the_share_of_its_health_that_is_left()
    {
        using var run = Plays.Home().StartPlay(LevelCodes.FirstBoss);
        // The fighter's fire is kept off, so that the quarter taken below is the only damage and
        // the bar must read 1 - 1/4 = 0.75.
        run.Game.CallEvery(0, 0, run.Game.Turn_Off_Fire);
        // The bar exists before its base health is set, so the wait is for a value above zero.
        run.WaitUntil(() => run.Live<Controler_heart_image>() is [{ maugoc: > 0 }], 20);
        var bar = run.Live<Controler_heart_image>()[0];

        bar.this_heart.Vacham(bar.this_heart.m / 4);

        Assert.Equal(0.75f, bar.Node.Get<Image>().Fill, 0.001f);
    }

    [Fact]
    public void The_fitters_apply_the_screen_factor_once_and_not_after_an_interrupted_wait()
    {
        using var run = Plays.Home();
        const float Factor = Done_GameController.heSoTiLeManHinh;
        var root = run.World.Scenes.Root;
        var (whole, wide, interrupted) = (Add(new SetScaleByScrean()), Add(new SETOBJECT()), Add(new SetScaleByScrean()));
        var placed = Add(new SetPositionscreenRatio { defaultPosition = 4 });

        run.Step(2);
        // Hidden after only two steps, this one loses its wait and must keep scale one even when
        // shown again. The other is hidden only after its factor has been applied, and showing it
        // must not multiply the factor in twice.
        interrupted.Hide().Show();
        run.Wait(1);
        whole.Hide().Show();
        run.Wait(1);

        Assert.Equal([new(Factor), new(Factor, 1, 1), Vector3.One], [whole.LocalScale, wide.LocalScale, interrupted.LocalScale]);
        // Only X is scaled, from the default position 4; Y keeps the 3 the node was given.
        Assert.Equal(new Vector3(4 * Factor, 3, 0), placed.Position);

        Node Add(Component fitter) => root.AddChild("Fitted", 0, 3).Add(fitter).Node;
    }

    /// <summary>
    /// A ratio that fits neither setting gives null instead of the nearest one.
    /// </summary>
    [Theory]
    [InlineData(9 / 16f, 1f)]
    [InlineData(10 / 16f, 0.5f)]
    [InlineData(0.6f, null)]
    public void The_canvas_match_goes_by_the_aspect_ratio_rounded_half_up(float aspect, float? match) =>
        Assert.Equal(match, new FixResolutionCanvas { Factor916 = 1, Factor1016 = 0.5f }.MatchFor(FixResolutionCanvas.RatioText(aspect)));

    /// <summary>
    /// The limit itself counts: 2160 / 1080 is exactly 2, and one pixel less is not tall.
    /// </summary>
    [Theory]
    [InlineData(1080, 2160, true)]
    [InlineData(1080, 2159, false)]
    [InlineData(1080, 1920, false)]
    public void A_screen_twice_as_high_as_wide_or_more_counts_as_tall(float width, float height, bool isTall) =>
        Assert.Equal(isTall, TallScreenFit.IsTall(new Vector2(width, height)));
}
