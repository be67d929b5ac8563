namespace Vorlakin.Game.Core;

/// <summary>A result panel under its ribbon and its hen, filled from the top down.</summary>
public sealed class ResultSheet
{
    /// <summary>Where every result ends, so that the buttons beneath suit them all.</summary>
    public const float Bottom = -590;

    private const float RowPitch = 92;

    private readonly float height;
    private float top;

    /// <param name="mood">The hen's skin and animation.</param>
    public ResultSheet(Node parent, string name, string titleKey, string mood, float height)
    {
        this.height = height;
        Root = parent.AddChild(name, 0, Bottom + height / 2).Hide();
        Root.Add(new PopIn());
        Root.WhenShown(() => Sfx.Play(Sound.Named("ui/open")));
        Hen = AddHen(Root, mood, height / 2);
        Root.AddPanel(860, height);
        Root.AddRibbon(titleKey).Node.Parent!.At(0, height / 2 - 10);
        top = height / 2 - Kit.RibbonOverlap;
    }

    public Node Root { get; }

    public Node Hen { get; }

    private float ButtonRow => 118 - height / 2;

    /// <summary>Adds a hen that looks over the edge at <paramref name="edge"/>, behind what is added after it.</summary>
    public static Node AddHen(Node parent, string mood, float edge)
    {
        var hen = parent.AddChild("Hen", 0, edge + 130).Scaled(0.85f);
        hen.Add(new PopIn { fromScale = 1, fromOffset = new Vector2(0, -200), delay = 0.15f, seconds = 0.45f });
        hen.Add(new Rig("results/mascot", mood, mood) { IsUnscaled = true });
        return hen;
    }

    /// <summary>Takes the next strip of the panel, and returns a node in its middle.</summary>
    public Node AddStrip(float stripHeight)
    {
        top -= stripHeight;
        return Root.AddChild("Strip", 0, top + stripHeight / 2);
    }

    public Label AddRow(string? key, string? icon = null) => AddStrip(RowPitch).AddRow(key, 740, icon, RowPitch - 10);

    /// <summary>Adds the row of the coins, with the anchor of the "x2" mark in it.</summary>
    public (Label Coins, Node Anchor) AddCoinRow(string key)
    {
        var coins = AddRow(key, "coin").Tinted(Palette.Gold);
        return (coins, coins.Node.Parent!.AddChild("DoubledMark", 10, 0));
    }

    public void AddStars(Func<int, bool> isEarned) => ResultStars.Build(AddStrip(170), isEarned);

    public Button AddLeftButton(string name, string key) => Root.AddButton(name, key, Hue.Blue, 320, 130).At(-210, ButtonRow);

    public Button AddRightButton(string name, string key) => Root.AddButton(name, key, Hue.Green, 396, 130).At(172, ButtonRow);

    public static Label CaptionOf(Label rowValue) => rowValue.Node.Parent![0].Get<Label>();
}
