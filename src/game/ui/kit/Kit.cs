namespace Vorlakin.Game.Ui;

/// <summary>
/// The styled parts that every screen is built from. Each call adds one child to a node and returns what the caller
/// will want to keep: <c>panel.AddButton("Start", "startgame", Hue.Green).At(0, -300).OnClick(StartPlay)</c>.
/// A <c>key</c> is a text key, and none leaves the label to be written from code. An <c>icon</c> is a file of
/// art/icons, or any sprite key with a folder in it. Only panels, shades and controls block the pointer.
/// </summary>
public static partial class Kit
{
    /// <summary>The height of the top row, which holds the back button, the wallet and the settings button.</summary>
    public const float TopRow = 876;

    public static Sprite Icon(string icon) => Sprite.Named(icon.Contains('/') ? icon : "icons/" + icon);

    extension<T>(T part) where T : Component
    {
        public T At(float x, float y)
        {
            part.Node.At(x, y);
            return part;
        }

        public T Named(string name)
        {
            part.Node.Name = name;
            return part;
        }

        public T Hidden()
        {
            part.Node.Hide();
            return part;
        }

        /// <summary>Adds a second component to the node, such as a <see cref="Sway"/> or a <see cref="PopIn"/>.</summary>
        public T With(Component other)
        {
            part.Node.Add(other);
            return part;
        }

        /// <summary>Swells and shrinks, to draw the eye.</summary>
        public T Pulsing(float amount = 0.04f) => part.With(new Sway { pulse = amount, period = 1.1f });
    }

    public static T Tinted<T>(this T part, Color color) where T : Widget, ITinted
    {
        part.Color = color;
        return part;
    }

    /// <summary>
    /// Draws the labels at one size, the smallest at which each of them that shows fits: the prices of a row, which
    /// would otherwise each shrink to their own width, so that the shortest stood out the largest.
    /// </summary>
    public static SizeGroup AtOneSize(this IEnumerable<Label> labels) => new(labels);

    /// <summary>Writes a text that is the same in every language, such as a number.</summary>
    public static Label Says(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    extension(Node parent)
    {
        /// <summary>One line of outlined text, which shrinks if it is wider than <paramref name="width"/>.</summary>
        public Label AddLabel(string? key = null, float size = 44, float width = 0, Align align = Align.Centre)
        {
            var label = parent.AddChild("Label").Add(new Label("", size) { Size = new Vector2(width, 0), Align = align });
            return key == null ? label : label.Localize(key);
        }

        /// <summary>Running text in the lighter typeface, wrapped and if need be shrunk to fit its box.</summary>
        public Label AddParagraph(string? key, float width, float height, float size = 44, Align align = Align.Centre)
        {
            var label = parent.AddLabel(key, size, width, align);
            (label.Size, label.Wraps, label.Typeface, label.Outline) = (new Vector2(width, height), true, Typeface.SemiBold, 0);
            return label;
        }

        /// <summary>A sprite at its own size and pivot.</summary>
        public Image AddPicture(string sprite) => parent.AddImage(Sprite.Named(sprite));

        /// <summary>A sprite fitted into a square, also after the sprite has been changed. None leaves it to be set from code.</summary>
        public Image AddIcon(string? icon, float size = 80)
        {
            var image = parent.AddImage(icon == null ? null : Icon(icon));
            (image.Size, image.KeepsAspect) = (new Vector2(size), true);
            return image;
        }

        /// <summary>A sprite stretched over a box. The white ones are made to be tinted: kit/round, frame, disc, ring, solid and glow.</summary>
        public Image AddBox(string sprite, float width, float height)
        {
            var image = parent.AddPicture(sprite);
            image.Size = new Vector2(width, height);
            return image;
        }

        /// <summary>The violet panel. Keep its contents 50 pixels in from the edges.</summary>
        public Image AddPanel(float width, float height) => parent.AddBox("kit/panel", width, height).Blocking();

        /// <summary>A raised tile on a panel. Its other looks are the sprites kit/card-gold and kit/card-dim.</summary>
        public Image AddCard(float width, float height) => parent.AddBox("kit/card", width, height);

        /// <summary>A sunken dark area on a panel.</summary>
        public Image AddWell(float width, float height) => parent.AddBox("kit/well", width, height);

        /// <summary>
        /// The orange title ribbon, 200 high. Returns the title; the ribbon is its node's parent. Up to
        /// <paramref name="widest"/>, the ribbon grows where its title would otherwise shrink.
        /// </summary>
        public Label AddRibbon(string? key, float width = 960, float widest = 0)
        {
            var ribbon = parent.AddBox("kit/ribbon", width, 200);
            var title = ribbon.Node.AddLabel(key, 72, width - RibbonTails).At(0, 12);
            if (widest > width)
                ribbon.Node.Add(new RibbonFit(ribbon, title, width, widest));
            return title;
        }

        /// <summary>A dark row with a caption on the left. Returns the value on the right; the row is its node's parent.</summary>
        public Label AddRow(string? key, float width = 740, string? icon = null, float height = 100)
        {
            var row = parent.AddBox("kit/row", width, height).Node;
            var edge = width / 2 - 34;
            row.AddLabel(key, 42, width * 0.5f, Align.Left).Tinted(Palette.Soft).At(-edge, 0);
            var value = row.AddLabel(null, 50, width * 0.5f - (icon == null ? 80 : 140), Align.Right).At(edge - (icon == null ? 0 : 72), 0);
            if (icon != null)
                row.AddIcon(icon, 64).At(edge - 28, 0);
            return value;
        }

        /// <summary>A counter with its icon. Returns the number; the pill is its node's parent.</summary>
        public Label AddPill(string icon, float width = 280)
        {
            var pill = parent.AddBox("kit/pill", width, 72).Node;
            pill.AddIcon(icon, 84).At(30 - width / 2, 0);
            return pill.AddLabel(null, 40, width - 110, Align.Right).At(width / 2 - 28, 0);
        }

        /// <summary>An icon and an amount, kept centred together. Returns the amount; the pair is its node's parent, the icon child 0.</summary>
        public Label AddAmount(string? icon, float size = 48, float width = 0)
        {
            var pair = parent.AddChild("Amount");
            var picture = pair.AddIcon(icon, size * 1.25f);
            var amount = pair.AddLabel(null, size, width > 0 ? width - size * 1.5f : 0);
            pair.Add(new Flow(picture, amount) { Gap = size / 5 });
            return amount;
        }

        /// <summary>The red mark for news, on the upper right corner of the parent's widget. Its label is child 0.</summary>
        public Node AddBadge(string text = "!")
        {
            var corner = parent.Find<Widget>()?.Box.Max - new Vector2(14) ?? Vector2.Zero;
            var badge = parent.AddBox("kit/badge", 36 + 20 * text.Length, 56).Named("Badge").At(corner.X, corner.Y).Pulsing(0.08f).Node;
            badge.AddLabel(null, 34).Says(text);
            return badge;
        }

        /// <summary>A bar in its track. Returns the bar, whose <c>Fill</c> is the progress; the track is its node's parent.</summary>
        public Image AddProgress(float width, float height = 48, Color? color = null) =>
            parent.AddBox("kit/track", width, height).Node.AddBox("kit/bar", width - 14, height - 14).Tinted(color ?? Palette.Green);

        /// <summary>Slowly turning rays, to go behind a prize.</summary>
        public Image AddRays(float size = 600, Color? color = null) =>
            parent.AddBox("kit/rays", size, size).Tinted(color ?? Palette.Gold).With(new Sway { spin = -18 });

        /// <summary>A tapping hand with its fingertip on the node.</summary>
        public Node AddHand()
        {
            var hand = parent.AddChild("Hand");
            hand.AddBox("kit/ring", 110, 110).With(new Sway { pulse = 0.35f, fade = 1, period = 0.9f, phase = 0.25f });
            hand.AddPicture("icons/hand").At(10, -14).With(new Sway { drift = new Vector2(10, -16), driftTurns = true, period = 0.9f }).Node.Turned(18);
            return hand;
        }

        /// <summary>A node that keeps its active children in rows, hanging from it. 0 columns puts them all in one row.</summary>
        public Node AddGrid(float cellWidth, float cellHeight, int columns, string name = "Grid") =>
            parent.AddChild(name).Add(new Grid { Cell = new Vector2(cellWidth, cellHeight), Columns = columns }).Node;

        /// <summary>A grid whose whole block is centred on its node, however many rows its active children make.</summary>
        public Node AddCentredGrid(float cellWidth, float cellHeight, int columns, string name = "Grid")
        {
            var grid = parent.AddGrid(cellWidth, cellHeight, columns, name);
            grid.Get<Grid>().Pivot = new Vector2(0.5f);
            return grid;
        }

        private Image AddImage(Sprite? sprite) =>
            parent.AddChild(Path.GetFileName(sprite?.Name) ?? "Picture").Add(new Image(sprite) { BlocksPointer = false });
    }

    /// <summary>The width of a ribbon's folded ends, which its title keeps off.</summary>
    private const float RibbonTails = 290;

    private static Image Blocking(this Image image)
    {
        image.BlocksPointer = true;
        return image;
    }

    private sealed class RibbonFit(Image ribbon, Label title, float leastWidth, float widest) : Component
    {
        private string fitted = "";

        protected override void OnActivate()
        {
            fitted = "";
            OnLateStep();
        }

        protected override void OnLateStep()
        {
            if (fitted == title.Text)
                return;

            fitted = title.Text;
            var width = Math.Clamp(MathF.Ceiling(title.FullWidth + RibbonTails + title.FontSize / 2), leastWidth, widest);
            ribbon.Size = ribbon.Size with { X = width };
            title.Size = title.Size with { X = width - RibbonTails };
        }
    }
}
