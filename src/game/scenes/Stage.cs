namespace Vorlakin.Game.Scenes;

/// <summary>
/// The play scene while it is being built: what its builders share. Nothing is live yet, so they reach the hubs
/// here and not through their <c>Current</c>.
/// </summary>
public sealed partial class Stage
{
    private readonly List<Action> links = [];

    /// <summary>Creates the hubs, in the order in which they rely on one another.</summary>
    public Stage(Node root)
    {
        Root = root;
        Game = root.AddChild("GameController").Add<Done_GameController>();
        Vip = root.AddChild("VipSystem").Add<Control_VipSystem>();
        Skins = root.AddChild("Skins").Add<ControlSkin>();
        Menu = root.AddChild("MenuController").Add<UIcontroler>();
        Economy = root.AddChild("Economy").Add<watchtoEarnCoins>();
        Language = root.AddChild("Language").Add<PopupPaper>();
        Ads = root.AddChild("Ads").Add<ZK_Interface>();
        (Game.UIcontrol, Game.language, Game.VipSystem, Game.watchToEarnCoin) = (Menu, Language, Vip, Economy);
        Field = root.AddChild("Field");
        Canvas = Engine.Canvas.Create(root);
    }

    public Node Root { get; }
    public Done_GameController Game { get; }
    public Control_VipSystem Vip { get; }
    public ControlSkin Skins { get; }
    public UIcontroler Menu { get; }
    public watchtoEarnCoins Economy { get; }
    public PopupPaper Language { get; }
    public ZK_Interface Ads { get; }

    /// <summary>The parent of what flies, in world units.</summary>
    public Node Field { get; }

    /// <summary>The parent of all widgets, in view pixels.</summary>
    public Node Canvas { get; }

    /// <summary>Puts off a piece of wiring until every builder has run, for a reference to something that is built later.</summary>
    public void Link(Action link) => links.Add(link);

    internal void RunLinks() => links.ForEach(link => link());
}
