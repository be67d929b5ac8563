namespace Vorlakin.Game.Ui;

/// <summary>A pop-up or a full screen. Show and hide its <c>Root</c>, and build on its <c>Body</c>.</summary>
/// <param name="Root">Hidden at first.</param>
/// <param name="Body">The panel of a pop-up, or the whole view of a screen, with the origin in its centre.</param>
/// <param name="Title">The text on the ribbon.</param>
/// <param name="Close">Hides the root, and then runs whatever is added to it.</param>
public sealed record Sheet(Node Root, Node Body, Label Title, Button Close);

public static partial class Kit
{
    /// <summary>How much of a pop-up's height its ribbon covers.</summary>
    public const float RibbonOverlap = 120;

    /// <summary>The top of the room that a full screen has under its title.</summary>
    public const float ScreenTop = 610;

    extension(Node parent)
    {
        /// <summary>Darkens the whole view and swallows the pointer.</summary>
        public Image AddShade(float opacity = 0.72f) => parent.AddBox("kit/solid", 2 * View.Width, 2 * View.Height).Named("Shade")
            .Tinted(Palette.Night.WithAlpha(opacity)).Blocking().With(new PopIn { fromScale = 1, seconds = 0.2f });

        /// <summary>The starry ground of a full screen. It swallows the pointer.</summary>
        public Image AddSky()
        {
            var sky = parent.AddPicture("kit/sky").Blocking();
            for (var i = 0; i < 4; i++)
            {
                var quarter = sky.Node.AddPicture("kit/stars").At((i % 2 - 0.5f) * View.Width / 2, (i / 2 - 0.5f) * View.Height / 2);
                quarter.With(new Sway { fade = 0.5f, period = 3 + i * 0.7f, phase = i * 0.3f });
                quarter.Node.LocalScale = new Vector3(i < 2 ? 1 : -1, i % 2 == 0 ? 1 : -1, 1);
            }

            return sky;
        }

        /// <summary>A panel under a ribbon, popping in over a shade with a sound. Its close button is named <paramref name="name"/> and "Close".</summary>
        public Sheet AddPopup(string name, string? titleKey, float height, float width = 860, bool closable = true, int order = Orders.Popup)
        {
            var root = parent.AddChild(name).Hide().WhenShown(() => Sfx.Play(Sound.Named("ui/open")));
            root.Order = order;
            root.AddShade();
            var body = root.AddPanel(width, height).Named("Body").With(new PopIn()).Node;
            // A close button needs the corner, so the ribbon's tails then stay inside the panel, clear of it; a long title
            // may take them as far as the button.
            var closeX = MathF.Min(width / 2 - 6, 470);
            var widest = MathF.Min(width + 100, View.Width - 30);
            var title = body.AddRibbon(titleKey, closable ? width - 170 : widest, closable ? 2 * (closeX - 60) : widest);
            title.Node.Parent!.At(0, height / 2 - 10);
            var close = body.AddIconButton(name + "Close", "close", Hue.Red, 100).At(closeX, height / 2 + 62);
            close.Sounding("ui/close").Hides(root).Node.SetActive(closable);
            root.Add(new Cover { outline = [body] });
            return new Sheet(root, body, title, close);
        }

        /// <summary>
        /// A pop-up with a message and an OK button, named <paramref name="name"/> and "Ok", which is the sheet's way out.
        /// A taller one gives the room to its icon and its button, keeping the message in the middle.
        /// </summary>
        public (Sheet Sheet, Label Message) AddNotice(string name, string titleKey, string? messageKey = null, string icon = "lock", float height = 760)
        {
            var sheet = parent.AddPopup(name, titleKey, height, 800, closable: false);
            sheet.Body.AddBox("kit/glow", 340, 340).Tinted(Palette.Edge).At(0, height / 2 - 210);
            sheet.Body.AddIcon(icon, 170).At(0, height / 2 - 210).With(new Sway { rock = 4 });
            var message = sheet.Body.AddParagraph(messageKey, 660, 200).At(0, -40);
            var ok = sheet.Body.AddButton(name + "Ok", "OK", Hue.Green).At(0, 130 - height / 2).Hides(sheet.Root);
            return (sheet with { Close = ok }, message);
        }

        /// <summary>
        /// A whole screen: sky, title and a back button named <paramref name="name"/> and "Back". The middle of the top
        /// row is left free for the wallet; the room beneath the title runs down from <see cref="ScreenTop"/>.
        /// </summary>
        public Sheet AddScreen(string name, string? titleKey, int order = Orders.Screen)
        {
            var root = parent.AddChild(name).Hide();
            root.Order = order;
            root.AddSky();
            var body = root.AddChild("Body").Add(new PopIn { fromScale = 1, fromOffset = new Vector2(0, -70) }).Node;
            var title = root.AddRibbon(titleKey, 900, (View.Width - 30) / 0.86f);
            title.Node.Parent!.At(0, 712).Scaled(0.86f).Add(new PopIn());
            return new Sheet(root, body, title, root.AddBackButton(name + "Back").Hides(root));
        }

        /// <summary>The way out of a full screen, in the upper left corner.</summary>
        public Button AddBackButton(string name) => parent.AddIconButton(name, "back").At(-462, TopRow + 4).Sounding("ui/back");

        /// <summary>A pale speech bubble. Returns its text; the bubble is its node's parent.</summary>
        public Label AddBubble(string? key, float width = 760, float height = 220) =>
            parent.AddBox("kit/bubble", width, height).With(new PopIn()).Node.AddParagraph(key, width - 80, height - 50).Tinted(Palette.Ink);
    }

    /// <summary>Runs <paramref name="action"/> each time the node comes to show.</summary>
    public static Node WhenShown(this Node node, Action action) => node.Add(new Binding(action, null)).Node;

    /// <summary>Runs <paramref name="action"/> each time the node ceases to show, unless it is being destroyed.</summary>
    public static Node WhenHidden(this Node node, Action action) => node.Add(new Binding(null, action)).Node;

    private sealed class Binding(Action? shown, Action? hidden) : Component
    {
        protected override void OnActivate() => shown?.Invoke();

        protected override void OnDeactivate()
        {
            if (!IsGoing(Node))
                hidden?.Invoke();
        }

        private static bool IsGoing(Node? node) => node != null && (node.IsDestroyed || IsGoing(node.Parent));
    }
}
