/*
 * Steps a bare world by hand to pin down the timing and limits of three small menu components. The
 * first two tests hide the node before adding the component and show it only once all is set up,
 * so that the effects are counted from the showing. The third drives the world's pointer and reads
 * the strip's position after each step.
 */
namespace Vorlakin.Game.Tests;

public sealed class MenuWidgetTests : BareWorldTest
{
    /// <summary>
    /// With all three tweens on, the third row still expects one completion, not three; a looping
    /// scale expects none.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, false, 1)]
    [InlineData(true, false, false, false, 1)]
    [InlineData(true, true, true, false, 1)]
    [InlineData(true, false, false, true, 0)]
    [InlineData(false, false, true, false, 1)]
    public void A_tween_run_completes_once_after_the_tween_that_leads(bool scale, bool colour, bool move, bool loop, int completions)
    {
        var node = world.Scenes.Root.AddChild("Run").Hide();
        node.Add(new Image());
        var run = node.Add(new Tween_Run
        {
            isScale = scale,
            isColor = colour,
            isMove = move,
            isLoopScale = loop,
            scale = 2,
            color = Color.Black,
            PositionMove = new Vector3(1, 1, 0),
            durationColor = 1,
        });
        var completed = 0;
        run.OnComplete += () => completed++;

        node.Show();
        // Three seconds of steps run past the one-second colour tween, which leaves time for a
        // repeated completion to be counted.
        for (var i = 0; i < 3 * Clock.StepsPerSecond; i++)
            world.Step();

        Assert.Equal(completions, completed);
    }

    [Fact]
    public void A_menu_brings_in_its_entries_one_frame_after_another_and_skips_a_gap()
    {
        var menu = world.Scenes.Root.AddChild("Menu").Hide();
        Node?[] entries = [menu.AddChild("A"), null, menu.AddChild("C"), menu.AddChild("D")];
        menu.Add(new TransfomerMainMenu { btn = entries });

        menu.Show();
        var shown = new List<int>();
        for (var frame = 1; frame <= 5; frame++)
        {
            world.Step();
            shown.Add(entries.Count(entry => entry is { IsActive: true }));
        }

        // Frame 1 shows A, frame 2 is spent on the null entry, frames 3 and 4 show C and D, and
        // frame 5 adds nothing.
        Assert.Equal([1, 1, 2, 3, 3], shown);
        menu.Hide();
        Assert.All(entries, entry => Assert.False(entry?.IsActive ?? false));
    }

    [Fact]
    public void A_drag_strip_stops_at_its_bounds_and_is_held_there_while_the_shop_shows()
    {
        var shop = world.Scenes.Root.AddChild("Shop").Hide();
        var canvas = Canvas.Create(world.Scenes.Root);
        var strip = canvas.AddChild("Strip").Add(new MoveBtn { minishop = shop }).Node;
        var input = world.Input;

        input.MovePointer(View.Centre);
        input.Press();
        world.Step();
        input.MovePointer(View.Centre + new Vector2(0, 400));
        world.Step();
        Assert.Equal(0, strip.LocalPosition.Y);

        // The drag is measured from the press, so 60 below it gives -60. Adding up moves frame by
        // frame would give 0 - 460, held at -100.
        input.MovePointer(View.Centre - new Vector2(0, 60));
        world.Step();
        Assert.Equal(-60, strip.LocalPosition.Y, 0.01f);

        input.MovePointer(View.Centre - new Vector2(0, 900));
        world.Step();
        Assert.Equal(-100, strip.LocalPosition.Y);

        shop.Show();
        // Placed outside the bounds directly, the strip must be back at its lower bound after one
        // step.
        strip.LocalPosition = new Vector3(0, -500, 0);
        world.Step();
        Assert.Equal(-100, strip.LocalPosition.Y);
    }
}
