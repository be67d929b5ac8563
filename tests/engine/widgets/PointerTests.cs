/*
 * Drives widgets the way a player does, through pointer and key input, and checks which of them
 * respond. Press, Tap and Drag take points measured from the centre of the view, add View.Centre
 * and step the world so that the input is handled. Buttons made by AddButton write their names to
 * Seen when clicked, so the order of words there shows who took which tap. AddList builds a
 * scrolling column of such buttons.
 */
namespace Vorlakin.Engine.Tests;

public sealed class PointerTests : WorldTest
{
    private readonly Node canvas;

    public PointerTests() => canvas = Canvas.Create(Scene);

    [Fact]
    public void The_foremost_widget_takes_the_tap_by_sorting_order_and_then_tree_order()
    {
        // Both buttons are 200 wide and lie on the same spot, so only their order decides.
        var first = AddButton(canvas, "first");
        var second = AddButton(canvas.AddChild("group"), "second");
        Tap(0, 0);
        first.Node.Order = 1;
        Tap(0, 0);
        first.Node.Order = null;
        first.Node.SiblingIndex = 1;
        Tap(0, 0);
        // Scaled to nothing, the first button can no longer be hit, and the tap goes to the one
        // behind it.
        first.Node.Scaled(0);
        Tap(0, 0);
        // Turned by 45 degrees, the square no longer holds (95, 95), about 134 from its centre
        // along the diagonal, but its corner now reaches 141 to the side and holds (130, 0). One
        // of the two taps therefore leaves no word.
        second.Node.Turned(45);
        Tap(95, 95);
        Tap(130, 0);
        AssertSeen("second first first second second");
    }

    [Fact]
    public void A_transparent_image_and_a_disabled_button_swallow_the_tap_and_a_disabled_image_does_not()
    {
        var below = AddButton(canvas, "below");
        var cover = AddButton(canvas, "cover");
        cover.Node.Get<Image>().Color = Color.Clear;
        cover.Interactable = false;
        Tap(0, 0);
        (cover.Interactable, cover.Enabled) = (true, false);
        // The button is now switched off as a component, yet its image still takes the hit and
        // keeps it from the button below.
        Tap(0, 0);
        AssertSeen("");
        Assert.True(World.Widgets.IsPointerOverWidget);
        Assert.Null(World.Widgets.TapPoint(below));

        cover.Node.Get<Image>().Enabled = false;
        Tap(0, 0);
        AssertSeen("below");
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_button_and_then_runs_every_action()
    {
        var button = AddButton(canvas, "one");
        // These run after the action that AddButton gave. Neither hiding the button nor the
        // exception may stop those that follow; the exception ends up as one logged fault.
        button.OnClick(() => button.Node.Hide()).OnClick(() => throw new InvalidOperationException()).OnClick(() => Seen.Add("last"));
        Drag(new(0, 0), new(300, 0));
        Drag(new(300, 0), new(0, 0));
        Press(new(0, 0));
        World.Input.Cancel();
        Step();
        AssertSeen("");

        // The pointer still rests on the button from the press above. Press and release are
        // handled in separate steps, hence two.
        World.Input.Press();
        World.Input.Release();
        Step(2);
        AssertSeen("one last");
        ExpectedFaults = 1;
    }

    [Fact]
    public void A_half_covered_button_is_offered_where_it_can_be_reached_and_a_clipped_one_not_at_all()
    {
        var view = AddList(rows: 4);
        canvas.AddChild("cover", 60, 100).Add(new HitArea(new Vector2(200)));
        Step();

        // The scroll view is a target itself and is left out. Points come in view coordinates, so
        // the centre is taken off before Tap adds it again.
        var targets = World.Widgets.TapTargets(World.Root).Where(target => target.Control != view).ToList();
        Assert.Equal(["row0", "row1"], targets.Select(target => target.Control.Node.Name));
        Tap(targets[0].Point.X - View.Centre.X, targets[0].Point.Y - View.Centre.Y);
        // The window ends at -200, so this point lies on a clipped row and must click nothing.
        Tap(0, -300);
        AssertSeen("row0");
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_ends_at_exactly_0()
    {
        var view = AddList(rows: 7);
        var reported = new List<float>();
        view.OnScroll(reported.Add);
        Drag(new(0, -100), new(0, -40));
        Run(2);
        // The drag covers 60, and the list may glide on after the release but not reach the end.
        Assert.InRange(view.Offset, 60, view.Range - 1);

        // Scrolls to the far end. Handlers get 1 at the top and 0 at the bottom.
        World.Input.Scroll(-30);
        Run(2);
        Assert.Equal(0, reported[^1]);
        AssertSeen("");

        // Seven rows of 200 in a window of 400 leave a range of 1,000, so moving the content by
        // 250 reports 1 - 250 / 1,000 = 0.75.
        view.Content.At(0, 250);
        Step();
        Assert.Equal(0.75f, reported[^1], 0.001f);
    }

    [Fact]
    public void A_snap_list_rests_on_a_page_and_reports_only_the_players_turns()
    {
        var window = canvas.AddChild("window").Add(new Mask { Size = new Vector2(900, 200), BlocksPointer = true });
        var pages = window.Node.AddChild("pages").Add(new Grid { Cell = new Vector2(300, 200), Columns = 0 });
        for (var page = 0; page < 5; page++)
            pages.Node.AddChild("page");
        var list = window.Node.Add(new SnapList(window, pages)).OnPage(page => Seen.Add($"page{page}"));

        // The rest before the release takes the speed out of the drag. A way of 200 is more than
        // half a page of 300, so the list settles on page 1.
        Drag(new(100, 0), new(-100, 0), rest: 30);
        Run(2);
        Assert.Equal(300, list.Offset);

        // An upright drag is not the list's, and a touch while it glides to a page does not stop it half way.
        Drag(new(0, -90), new(-140, 90));
        list.GoTo(3);
        Step(3);
        Tap(0, 0);
        Run(2);
        Assert.Equal((3, 900), (list.Page, list.Offset));
        // A page past the end becomes the last one, 4, at 4 * 300 = 1,200. Pages reached through
        // GoTo are not reported.
        list.GoTo(9);
        Run(2);
        Assert.Equal((4, 1200), (list.Page, list.Offset));
        AssertSeen("page1");
    }

    [Fact]
    public void Values_set_from_code_raise_no_handler_and_the_players_do()
    {
        var track = canvas.AddChild("slider", 0, 400).Add(new Image(Sprite.White) { Size = new Vector2(400, 80) });
        var slider = track.Node.Add(new Slider(400, track, track.Node.AddChild("knob"))).OnChange(value => Seen.Add($"slid{value * 100}"));
        var box = canvas.AddChild("dropdown").Add(new HitArea(new Vector2(200))).Node;
        var list = box.AddChild("list").Hide();
        var dropdown = box.Add(new Dropdown(["a", "b"], box.Add(new Label()), list)).OnChange(index => Seen.Add($"chose{index}"));
        AddButton(list, "option").OnClick(() => dropdown.Choose(0)).Node.At(0, -200);

        (slider.Value, dropdown.Value) = (0.5f, 5);
        // Index 5 is past the end and becomes the last option, without a call to the handler.
        Assert.Equal("b", box.Get<Label>().Text);
        Tap(0, 0);
        Tap(0, -200);
        // The track spans -200 to 200, so 100 means 300 / 400 = 0.75. The move then leaves the
        // track, yet the held slider follows it to 0.
        Press(new(100, 400));
        World.Input.MovePointer(new Vector2(-500, 0));
        Step();
        AssertSeen("option chose0 slid75 slid0");
        Assert.False(list.IsActive);
    }

    [Fact]
    public void A_drag_that_a_dialog_cuts_short_does_not_go_on_with_the_next_touch()
    {
        var track = canvas.AddChild("slider").Add(new Image(Sprite.White) { Size = new Vector2(400, 80) });
        var slider = track.Node.Add(new Slider(400, track, track.Node.AddChild("knob")));
        Press(new(100, 0));
        var dialog = World.OpenDialog(new Scene("Ad", _ => { }));
        Step(2);
        dialog.CloseDialog();

        // The first press was not released before the dialog opened. Were that drag still alive,
        // this touch at the track's left end would pull the slider to 0.
        Tap(-200, 600);

        Assert.Equal(0.75f, slider.Value, 0.001f);
    }

    [Fact]
    public void An_input_field_takes_typing_from_a_tap_until_enter()
    {
        var box = canvas.AddChild("field").Add(new HitArea(new Vector2(200))).Node;
        var field = box.Add(new InputField(box.Add(new Label())) { DigitsOnly = true, MaxLength = 3 });
        Type("9");
        Tap(0, 0);
        // Backspace on the empty field does nothing, x is refused, 4 and 5 exceed the length of 3,
        // backspace leaves 12 and 7 makes 127. Enter ends the typing, so the next backspace is
        // lost.
        Type("\b1x2345\b7\n");
        Type("\b");
        Assert.Equal("127", field.Text);
        Assert.Equal("127", box.Get<Label>().Text);

        void Type(string text)
        {
            World.Input.Type(text);
            Step();
        }
    }

    private Button AddButton(Node parent, string name) =>
        parent.AddChild(name).Add(new Image(Sprite.White) { Size = new Vector2(200) }).Node.Add<Button>().OnClick(() => Seen.Add(name));

    /// <summary>
    /// The node "top" sits at the window's upper edge, 200 above its centre, so the rows run down
    /// from there.
    /// </summary>
    private ScrollView AddList(int rows)
    {
        var window = canvas.AddChild("window").Add(new Mask { Size = new Vector2(400), BlocksPointer = true });
        var content = window.Node.AddChild("top", 0, 200).AddChild("content").Add(new Grid { Cell = new Vector2(200) }).Node;
        for (var row = 0; row < rows; row++)
            AddButton(content, $"row{row}");
        return window.Node.Add(new ScrollView(window, content));
    }

    /// <summary>
    /// Leaves the pointer pressed; the caller has to release or cancel it.
    /// </summary>
    private void Press(Vector2 point)
    {
        World.Input.MovePointer(point + View.Centre);
        World.Input.Press();
        Step();
    }

    private void Tap(float x, float y) => Drag(new(x, y), new(x, y));

    /// <summary>
    /// Moves in ten parts with a step after each, so widgets see a gradual movement. The rest steps
    /// hold the pointer still before the release.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to, int rest = 0)
    {
        Press(from);
        for (var i = 1; i <= 10; i++)
        {
            World.Input.MovePointer(Vector2.Lerp(from, to, i / 10f) + View.Centre);
            Step();
        }

        Step(rest);
        World.Input.Release();
        Step();
    }
}
