/*
 * Builds the controls that take input: slider, switch, drop-down, text field, scrolling list and
 * row of pages. Each method hangs a named node under the parent, draws it with the plain parts of
 * Kit, and passes those parts to the component that it returns. ToggleLook and EmptyNote read the
 * state of their control or grid on each late step, so nothing has to tell them of a change.
 */
namespace Vorlakin.Game.Ui;

public static partial class Kit
{
    /// <summary>The least height of anything that is tapped.</summary>
    private const float TapHeight = 96;

    extension(Node parent)
    {
        public Slider AddSlider(string name, float width = 420)
        {
            var node = parent.AddChild(name).Add(new HitArea(new Vector2(width + 60, TapHeight))).Node;
            // AddProgress makes the bar 14 narrower than its track, so the 14 added here leaves
            // the bar exactly as long as the slider's width: 420 gives a track of 434 and a bar of
            // 420.
            var bar = node.AddProgress(width + 14, 44, Palette.Cyan);
            return node.Add(new Slider(width, bar, node.AddPicture("kit/knob").Node) { Value = 1 });
        }

        /// <summary>An on and off switch, 150 wide.</summary>
        public Toggle AddToggle(string name)
        {
            var node = parent.AddChild(name).Add(new HitArea(new Vector2(170, TapHeight))).Node;
            var toggle = node.Add<Toggle>().OnChange(() => Sfx.Play(Sound.Named("ui/toggle")));
            return toggle.With(new ToggleLook(toggle, node.AddProgress(150, 70), node.AddPicture("kit/knob").Node));
        }

        /// <summary>A drop-down of fixed texts. The button of each option is named <paramref name="name"/> and its index.</summary>
        public Dropdown AddDropdown(string name, float width, params string[] options)
        {
            const float RowHeight = 104;
            var node = parent.AddBox("kit/field", width, 104).Named(name).Blocking().Node;
            var caption = node.AddLabel(null, 42, width - 130, Align.Left).At(32 - width / 2, 0);
            node.AddIcon("down", 52).At(width / 2 - 52, 0);

            var list = node.AddChild("Options").Hide();
            // Twice the view's size, so it covers the view even when the field sits near an edge.
            // A tap beside the options lands here and hides the list.
            list.AddHiddenButton(name + "Outside", 2 * View.Width, 2 * View.Height).Hides(list);
            var height = options.Length * RowHeight + 24;
            // The sheet's upper edge lies at -58, 6 below the field's. Three options give a height
            // of 336 and a centre at -226.
            var sheet = list.AddBox("kit/field", width, height).Blocking().At(0, -58 - height / 2).With(new PopIn { fromScale = 0.9f }).Node;
            var dropdown = node.Add(new Dropdown(options, caption, list) { Value = 0 });
            foreach (var (index, option) in options.Index())
            {
                // Rows run down from 12 under the sheet's top. With three options their centres
                // are at 104, 0 and -104.
                var row = sheet.AddCard(width - 24, RowHeight - 4).At(0, height / 2 - 12 - (index + 0.5f) * RowHeight);
                row.Node.AddLabel(null, 42, width - 70).Says(option);
                row.AsButton(FormattableString.Invariant($"{name}{index}")).OnClick(() => dropdown.Choose(index));
            }

            return dropdown;
        }

        public InputField AddInput(string name, string? placeholderKey = null, float width = 420)
        {
            var node = parent.AddBox("kit/field", width, TapHeight).Named(name).Blocking().Node;
            var text = node.AddLabel(null, 42, width - 56, Align.Left).At(28 - width / 2, 0);
            // What the player types is shown as it stands, not read as markup.
            text.HasMarkup = false;
            var placeholder = node.AddLabel(placeholderKey, 38, width - 56, Align.Left).Tinted(Palette.Dim).At(28 - width / 2, 0);
            return node.Add(new InputField(text, placeholder.Node));
        }

        /// <summary>
        /// A list that scrolls. Add the rows to its <c>Content</c>, which lays the active ones out; the text of
        /// <paramref name="emptyKey"/> shows while there are none. Its <see cref="Scrollbar"/> is in its tree.
        /// </summary>
        public ScrollView AddList(string name, float width, float height, float rowHeight, string? emptyKey = null, int columns = 1)
        {
            var frame = parent.AddChild(name);
            var window = frame.AddWindow(width, height);
            // The grid hangs from the window's upper edge. The width is shared among the columns,
            // so there must be at least one: 800 in 2 columns gives cells of 400.
            var content = window.Node.AddChild("Top", 0, height / 2).AddGrid(width / columns, rowHeight, columns, "Content");
            var view = frame.Add(new ScrollView(window, content));

            var bar = frame.AddChild(name + "Bar", width / 2 + 12, 0).Add(new HitArea(new Vector2(36, height))).Node;
            bar.Add(new Scrollbar(view, height - 16, bar.AddBox("kit/round", 12, 60).Tinted(Palette.Edge)));
            if (emptyKey != null)
            {
                var note = frame.AddChild("Empty");
                note.AddIcon("egg", 128).At(0, 110);
                note.AddParagraph(emptyKey, width - 120, 180, 40).Tinted(Palette.Soft).At(0, -60);
                // Sits on the frame, not on the note, so that hiding the note does not stop the
                // component that must show it again.
                frame.Add(new EmptyNote(content.Get<Grid>(), note));
            }

            return view;
        }

        /// <summary>Pages side by side, the current one in the middle. Add them to its <c>Content</c>.</summary>
        public SnapList AddSnapList(string name, float width, float height, float pageWidth)
        {
            var frame = parent.AddChild(name);
            var window = frame.AddWindow(width, height);
            // Half a page left of the middle, together with the left pivot below, centres the
            // first page: one 600 wide spans -300 to 300.
            var pages = window.Node.AddChild("Start", -pageWidth / 2, 0).AddGrid(pageWidth, height, 0, "Content").Get<Grid>();
            pages.Pivot = new Vector2(0, 0.5f);
            return frame.Add(new SnapList(window, pages));
        }

        private Mask AddWindow(float width, float height) =>
            parent.AddChild("Window").Add(new Mask { Size = new Vector2(width, height), BlocksPointer = true });
    }

    private sealed class ToggleLook(Toggle toggle, Image light, Node knob) : Component
    {
        private const float Travel = 38;

        /// <summary>
        /// From 0, off, to 1, on; it sets both the light's opacity and the knob's place.
        /// </summary>
        private float side;

        protected override void OnActivate()
        {
            // Jumps to the present state, so a switch that comes into view does not slide there.
            side = toggle.IsOn ? 1 : 0;
            OnLateStep();
        }

        protected override void OnLateStep()
        {
            // A full change takes seven steps, the last one cut short at the target.
            side = Maths.MoveTowards(side, toggle.IsOn ? 1 : 0, 0.15f);
            light.Color = light.Color.WithAlpha(side);
            knob.At(float.Lerp(-Travel, Travel, side), 0);
        }
    }

    private sealed class EmptyNote(Grid rows, Node note) : Component
    {
        protected override void OnLateStep() => note.SetActive(rows.Count == 0);
    }
}
