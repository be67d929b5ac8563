namespace Vorlakin.Game.Ui;

public static partial class Kit
{
    private const float ButtonPadding = 26;

    extension(Node parent)
    {
        /// <summary>A button with its caption as child 0, and any icon as child 1, to the caption's left.</summary>
        public Button AddButton(string name, string? key, Hue hue = Hue.Blue, float width = 380, float height = 124, string? icon = null)
        {
            var face = parent.AddFace(name, width, height);
            var iconSize = icon == null ? 0 : MathF.Round(height * 0.58f);
            var caption = face.Node.AddLabel(key, MathF.Round(height * 0.21f) * 2, width - 2 * ButtonPadding - iconSize * 1.1f);
            var picture = icon == null ? null : face.Node.AddIcon(icon, iconSize);
            if (picture != null)
                face.Node.Add(new Flow(picture, caption) { Gap = iconSize * 0.14f });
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

            return tabs;
        }

        /// <summary>A button that cannot be seen or heard.</summary>
        public Button AddHiddenButton(string name, float width, float height) =>
            parent.AddChild(name).Add(new HitArea(new Vector2(width, height))).Node.Add<Button>();

        private Image AddFace(string name, float width, float height) => parent.AddBox("kit/button-blue", width, height).Named(name).Blocking();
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
