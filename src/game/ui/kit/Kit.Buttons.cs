namespace Vorlakin.Game.Ui;

public static partial class Kit
{
    private const float ButtonPadding = 26;

    /// <summary>The least room between a caption and the edges of its face, in ems of the caption.</summary>
    public const float CaptionMargin = 0.75f;

    extension(Node parent)
    {
        /// <summary>
        /// A button with its caption as child 0, and any icon as child 1, to the caption's left. It is at least
        /// <paramref name="width"/> wide, and wider where its caption needs the room, in whatever language.
        /// </summary>
        public Button AddButton(string name, string? key, Hue hue = Hue.Blue, float width = 380, float height = 124, string? icon = null)
        {
            var face = parent.AddFace(name, width, height);
            var iconSize = icon == null ? 0 : MathF.Round(height * 0.58f);
            var besideCaption = iconSize * 1.14f;
            var caption = face.Node.AddLabel(key, MathF.Round(height * 0.21f) * 2, width - 2 * ButtonPadding - besideCaption);
            var picture = icon == null ? null : face.Node.AddIcon(icon, iconSize);
            if (picture != null)
                face.Node.Add(new Flow(picture, caption) { Gap = iconSize * 0.14f });
            face.Node.Add(new CaptionFit(face, caption, width, besideCaption));
            return Enliven(face, hue, caption, picture);
        }

        /// <summary>A button with a caption (child 0) over an icon and a price. <c>Price</c> is the price's label.</summary>
        public Button AddPriceButton(string name, string? key, string icon, Hue hue = Hue.Green, float width = 380, float height = 150)
        {
            var face = parent.AddFace(name, width, height);
            var caption = face.Node.AddLabel(key, 38, width - 2 * ButtonPadding).At(0, height * 0.22f);
            var price = face.Node.AddAmount(icon, 48, width - 2 * ButtonPadding).Node.Parent!.At(0, -height * 0.17f);
            return Enliven(face, hue, caption, price[0].Get<Image>());
        }

        /// <summary>A square button with its icon as child 0.</summary>
        public Button AddIconButton(string name, string icon, Hue hue = Hue.Blue, float size = 110)
        {
            var face = parent.AddFace(name, size, size - 4);
            return Enliven(face, hue, null, face.Node.AddIcon(icon, size * 0.66f));
        }

        /// <summary>A door to another screen: a big icon (child 1) with its name (child 0) beneath.</summary>
        public Button AddTile(string name, string key, string icon, Hue hue = Hue.Violet, float size = 132)
        {
            var face = parent.AddFace(name, size, size - 8);
            var caption = face.Node.AddLabel(key, 32, size * 1.45f).At(0, -size * 0.64f);
            caption.Outline = 0.16f;
            return Enliven(face, hue, caption, face.Node.AddIcon(icon, size * 0.86f).At(0, size * 0.06f));
        }

        /// <summary>A row of tabs, named <paramref name="name"/> and their index, with the first one chosen.</summary>
        public Tabs AddTabs(string name, float width, params string[] keys)
        {
            var row = parent.AddBox("kit/well", width, 116).Named(name).Node;
            var tabs = row.Add<Tabs>();
            var tabWidth = (width - 16) / keys.Length;
            foreach (var (index, key) in keys.Index())
            {
                var tab = row.AddBox("kit/tab-on", tabWidth, 100).At((index - (keys.Length - 1) / 2f) * tabWidth, 0);
                tabs.Add(tab, tab.Node.AddLabel(key, 40, tabWidth - 36));
                tab.AsButton(FormattableString.Invariant($"{name}{index}")).OnClick(() => tabs.Choose(index));
            }

            row.Spreading(width - 16);
            return tabs;
        }

        /// <summary>
        /// Keeps the node's children side by side across <paramref name="width"/>, each as wide as its picture and each
        /// caption (the first label under it) with its room: in equal shares while every caption has its room in one, and
        /// otherwise each as wide as its caption needs, with what is left shared out. Hidden children keep their places.
        /// </summary>
        public Node Spreading(float width, float gap = 0)
        {
            parent.Add(new Spread(width, gap));
            return parent;
        }

        /// <summary>A button that cannot be seen or heard.</summary>
        public Button AddHiddenButton(string name, float width, float height) =>
            parent.AddChild(name).Add(new HitArea(new Vector2(width, height))).Node.Add<Button>();

        private Image AddFace(string name, float width, float height) => parent.AddBox("kit/button-blue", width, height).Named(name).Blocking();
    }

    /// <summary>
    /// Widens a face where its caption would otherwise shrink or come near its edges, as a longer word of another language
    /// does, and gives it back its own width for a shorter one. It follows the caption's text wherever that comes from.
    /// A face with a button beside it on one side grows away from that button, so that the gap between them stays, and
    /// none grows past the edge of the panel or card that it stands on. A builder that gives the caption a box of its
    /// own lays the face out itself, and this leaves it alone.
    /// </summary>
    private sealed class CaptionFit : Component
    {
        /// <summary>How near another button must stand to count as this one's neighbour.</summary>
        private const float Reach = 40;

        /// <summary>The least room left between a grown face and the edge of what it stands on.</summary>
        private const float Margin = 24;

        private readonly Image face;
        private readonly Label caption;
        private readonly float leastWidth, besides, kitBox;
        private (string Text, float Size) fitted;
        private bool? isOurs;
        private float shift;

        public CaptionFit(Image face, Label caption, float leastWidth, float besides)
        {
            (this.face, this.caption, this.leastWidth, this.besides) = (face, caption, leastWidth, besides);
            kitBox = caption.Size.X;
        }

        protected override void OnActivate()
        {
            isOurs ??= caption.Size.X == kitBox;
            OnLateStep();
        }

        protected override void OnLateStep()
        {
            if (isOurs != true || fitted == (caption.Text, caption.FontSize))
                return;

            fitted = (caption.Text, caption.FontSize);
            var x = Node.LocalPosition.X - shift;
            var growth = MathF.Max(0, MathF.Ceiling(RoomFor(caption, besides)) - leastWidth);
            var (left, right) = (HasNeighbour(x, growth, -1), HasNeighbour(x, growth, 1));
            var side = left == right ? 0 : left ? 1 : -1;
            if (Ground(x) is ({ } ground, var centre))
            {
                // It grows no further than the panel or card that it stands on lets it, less a margin.
                var (from, to) = (centre - leastWidth / 2 - ground.Box.Left - Margin, ground.Box.Right - Margin - centre - leastWidth / 2);
                growth = Math.Clamp(side > 0 ? to : side < 0 ? from : 2 * MathF.Min(from, to), 0, growth);
            }

            var width = leastWidth + growth;
            var inset = MathF.Min(ButtonPadding, CaptionMargin * caption.FontSize);
            face.Size = face.Size with { X = width };
            caption.Size = caption.Size with { X = width - 2 * inset - besides };
            shift = side * growth / 2;
            Node.LocalPosition = Node.LocalPosition.WithX(x + shift);
        }

        /// <summary>
        /// The picture that the button stands on, such as its panel or card: one drawn before it at its place, or the
        /// picture of a node that holds it. Also the button's middle, as that picture measures it.
        /// </summary>
        private (Image? Ground, float Centre) Ground(float x)
        {
            var (child, place) = (Node, new Vector2(x, Node.LocalPosition.Y));
            for (var parent = Node.Parent; parent != null; (child, parent) = (parent, parent.Parent))
            {
                for (var i = child.SiblingIndex - 1; i >= 0; i--)
                {
                    var under = parent[i];
                    if (under.IsActive && under.Find<Button>() == null && under.Find<Image>() is { } picture
                        && picture.Box.Contains(place - under.LocalPosition.XY))
                        return (picture, place.X - under.LocalPosition.X);
                }

                if (parent.Find<Image>() is { } holder)
                    return (holder, place.X);
                place += parent.LocalPosition.XY;
            }

            return (null, 0);
        }

        /// <summary>Whether another button stands on the same row as this one, within reach of its edge on that side.</summary>
        private bool HasNeighbour(float x, float growth, int side)
        {
            var (y, height) = (Node.LocalPosition.Y, face.Size.Y);
            foreach (var other in Node.Parent?.Children ?? [])
            {
                if (other == Node || !other.IsActive || other.Find<Button>() == null || other.Find<Image>() is not { } look)
                    continue;
                var (gap, rise) = (side * (other.LocalPosition.X - x) - (leastWidth + look.Size.X) / 2, MathF.Abs(other.LocalPosition.Y - y));
                if (rise < (height + look.Size.Y) / 2 && gap > -Reach && gap < growth + Reach)
                    return true;
            }

            return false;
        }
    }

    private sealed class Spread(float width, float gap) : Component
    {
        private readonly List<(Image Face, Label Caption)> cells = [];
        private string[] fitted = [];

        protected override void OnActivate()
        {
            cells.Clear();
            for (var i = 0; i < Node.ChildCount; i++)
                if (Node[i].Find<Image>() is { } face && Node[i].FindInTree<Label>() is { } caption)
                    cells.Add((face, caption));
            fitted = new string[cells.Count];
            OnLateStep();
        }

        protected override void OnLateStep()
        {
            if (cells.Select(cell => cell.Caption.Text).SequenceEqual(fitted))
                return;

            for (var i = 0; i < cells.Count; i++)
                fitted[i] = cells[i].Caption.Text;
            var room = width - gap * (cells.Count - 1);
            var needs = cells.Select(cell => RoomFor(cell.Caption)).ToArray();
            var (needed, share) = (needs.Sum(), room / cells.Count);
            var x = -width / 2;
            foreach (var ((face, caption), need) in cells.Zip(needs))
            {
                var cellWidth = needs.All(other => other <= share) ? share
                    : needed <= room ? need + (room - needed) / cells.Count : need * room / needed;
                face.Size = face.Size with { X = cellWidth };
                face.Node.LocalPosition = face.Node.LocalPosition.WithX(x + cellWidth / 2);
                // A pixel to spare, so that a caption that just has its room is not taken for one that lacks it.
                caption.Size = caption.Size with { X = cellWidth - 2 * CaptionMargin * caption.FontSize + 1 };
                x += cellWidth + gap;
            }
        }
    }

    extension(Button button)
    {
        public ButtonLook Look => button.Node.Get<ButtonLook>();

        public Label Caption => button.Look.Caption ?? throw new InvalidOperationException($"{button} has no caption.");

        /// <summary>The price of a button made by <c>AddPriceButton</c>.</summary>
        public Label Price => button.Node[1][1].Get<Label>();

        /// <summary>Changes the click's sound; none for a button whose action plays its own.</summary>
        public Button Sounding(string? sound)
        {
            button.Look.ClickSound = sound == null ? null : Sound.Named(sound);
            return button;
        }

        public Button Shows(Node node) => button.OnClick(() => node.Show());

        public Button Hides(Node node) => button.OnClick(() => node.Hide());
    }

    /// <summary>Turns a card or a picture, with all that is on it, into a button.</summary>
    public static Button AsButton(this Image image, string name) => Enliven(image.Named(name).Blocking(), null, null, null);

    /// <summary>The width of a face that gives <paramref name="caption"/> its room, with <paramref name="besides"/> for what stands beside it.</summary>
    public static float RoomFor(Label caption, float besides = 0) => caption.FullWidth + 2 * CaptionMargin * caption.FontSize + besides;

    private static Button Enliven(Image face, Hue? hue, Label? caption, Image? icon)
    {
        var button = face.Node.Add<Button>();
        return button.With(new ButtonLook(button, face, hue) { Caption = caption, Icon = icon });
    }
}

/// <summary>A row of tabs, of which one is lit.</summary>
public sealed class Tabs : Component
{
    private readonly List<(Image Face, Label Caption)> tabs = [];
    private Action<int>? changed;

    /// <summary>Setting it lights a tab without raising the handlers.</summary>
    public int Chosen
    {
        get;
        set
        {
            field = value;
            foreach (var (index, (face, caption)) in tabs.Index())
                (face.Color, caption.Color) = index == value ? (Color.White, Color.White) : (Color.Clear, Palette.Soft);
        }
    }

    public Tabs OnChange(Action<int> handler)
    {
        changed += handler;
        return this;
    }

    /// <summary>Shows one of <paramref name="pages"/> for each tab, and hides the others.</summary>
    public Tabs Turning(params Node[] pages)
    {
        Turn(Chosen);
        return OnChange(Turn);

        void Turn(int chosen)
        {
            foreach (var (index, page) in pages.Index())
                page.SetActive(index == chosen);
        }
    }

    /// <summary>Does what a tap on the tab does.</summary>
    public void Choose(int index)
    {
        Chosen = index;
        changed?.Invoke(index);
    }

    internal void Add(Image face, Label caption)
    {
        tabs.Add((face, caption));
        Chosen = 0;
    }
}
