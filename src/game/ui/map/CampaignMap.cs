/*
 * Assembles the campaign screen, hidden at first, and hands its pieces to the game controller and
 * the menu along the way. A scroll view with nothing visible in it reports each scroll to a
 * callback, which drives the dolly that carries the map's camera and shifts the scenery in
 * proportion. The route, level nodes and boss portraits belong to the map's world, while the
 * header, the locked notice and the shade sit on a canvas. Order matters in Build, because the tap
 * handler takes the level parent, the scroll window and the main camera that earlier steps set.
 */
namespace Vorlakin.Game.Ui;

/// <summary>Builds the campaign map: a world of its own with a camera that an unseen scroll view carries along the route.</summary>
public static class CampaignMap
{
    public const int LineOrder = Orders.Map + 3, NumberOrder = Orders.Map + 5;

    private const int SceneryOrder = Orders.Map + 1, NodeOrder = Orders.Map + 4, MarkerOrder = Orders.Map + 6, WidgetOrder = Orders.Map + 10;

    /// <summary>How far the route's start lies below the middle of the view, in view pixels.</summary>
    private const float StartBelowCentre = 680;

    /// <summary>How far the map scrolls, in view pixels: until the route's end is well in sight.</summary>
    private const float Travel = 10640;

    public static void Build(Stage stage)
    {
        var (game, menu) = (stage.Game, stage.Menu);
        // Hidden before anything is added, so that the tap handler's OnActivate, which hides the
        // main camera, waits until the map is shown.
        var screen = game.Campaign = stage.Root.AddChild("Campaign").Hide();
        screen.Order = Orders.Map;
        var canvas = Canvas.Create(screen);
        canvas.AddSky();

        var dolly = screen.AddChild("Dolly").Add(new TestScroll { speed = Travel / MapLayout.PixelsPerUnit, UI = menu });
        var eye = dolly.Node.AddChild(new Node("Map Camera") { LocalRotation = MapLayout.Facing });
        eye.LocalPosition = MapLayout.At(0, StartBelowCentre).WithY(-10);
        // Half the view's height in map units, so one view pixel is 1 / PixelsPerUnit here, the
        // same divisor that turns Travel and the line widths into map units.
        var camera = eye.Add(new Camera { HalfHeight = View.Height / 2f / MapLayout.PixelsPerUnit });

        var route = game.LevelMap = screen.AddChild("LevelMap");
        route.Add(new CameraScope(camera));
        route.Add(new PopIn { fromScale = 1, delay = 2 * Clock.StepSeconds });
        var scenery = MapScenery.Build(route, Travel);
        scenery.Order = SceneryOrder;
        AddRoute(route, menu);
        game.maybay = AddFacing(route, "Marker", Vector3.Zero);
        game.maybay.Order = MarkerOrder;
        // Marker holds the place on the route, Pilot the scale and Hover the bobbing, so the sway
        // does not disturb the marker's own position.
        var pilot = game.maybay.AddChild("Pilot").Scaled(0.56f).Add(new MapPilot { UI = menu }).Node;
        Fighters.Figure(pilot.AddChild("Hover").Add(new Sway { drift = new Vector2(0, 7), period = 2.6f }).Node, 0);

        var widgets = canvas.AddChild("Widgets");
        widgets.Order = WidgetOrder;
        var surface = AddScroll(widgets, menu, value =>
        {
            dolly.Listener3D(new Vector2(0, value));
            // Reads the dolly's position, so it has to follow the call that passes the scroll on
            // to the dolly.
            scenery.LocalPosition = dolly.Node.Position * MapScenery.Lag;
        });
        AddHeader(widgets, stage);

        game.MainCamera = stage.Root.World.Camera.Node;
        var chosen = game.chosenLvByRayCast = screen.Add(new ChosenLvByRayCast
        {
            camera = camera,
            layerButton = menu.ParentOfLv,
            surface = surface,
            MainCamera = game.MainCamera,
            controller = game,
            Lock = widgets.AddNotice("LevelLocked", "map.locked", "ThisLevelIsLocking").Sheet.Root,
            DardGround = widgets.AddShade(0.15f).Named("DardGround").Node.Hide(),
        });
        chosen.Lock.Add(new DontOpen { chosen = chosen });
        // Above the header as well, so that the back button cannot lead away while a chosen
        // level's ring spins.
        chosen.DardGround.Order = Orders.Header + 1;
        screen.Add(new OpenCampaing { UI = menu });
        // Choosing a level shows the shade and then hides the whole screen, so without this the
        // map would reopen dimmed and blocked.
        screen.WhenHidden(() => chosen.DardGround.Hide());
    }

    /// <summary>Adds a node that faces the map's camera, and on which art has its own size.</summary>
    internal static Node AddFacing(Node parent, string name, Vector3 place) =>
        parent.AddChild(new Node(name) { LocalPosition = place, LocalRotation = MapLayout.Facing }).Scaled(MapLayout.ArtScale);

    private static void AddRoute(Node route, UIcontroler menu)
    {
        menu.formOfLv = LevelNode.Template;
        menu.formOfPosition = MapLayout.Block;
        menu.sprite = [.. ((string[])["ocean", "dune", "moon", "boss"]).Select(look => Sprite.Named($"map/node-{look}"))];

        menu.Dark = AddLine(route, "WholeRoute", "map/trail", 24, Palette.Soft.WithAlpha(0.32f));
        menu.Dark.With(new TransformLineRendrer { line = menu.Dark, UI = menu, isToiMau = true });
        menu.light_line = AddLine(route, "RouteGlow", "map/trail", 70, Color.Hex(0xff8f1f, 0.35f));
        menu.normal = AddLine(route, "ClearedRoute", "map/trail", 30, Palette.Gold);
        menu.normal.With(new TransformLineRendrer { line = menu.normal, UI = menu, isBinhThuong = true });
        var leg = AddLine(route, "NextLeg", "map/chevron", 44, Palette.Cyan);
        (leg.TileLength, leg.ScrollSpeed) = (46 / MapLayout.PixelsPerUnit, 1.6f);
        leg.With(new TransformLineRendrer { line = leg, UI = menu, islunglinh = true });
        AddLaunchPad(route);

        menu.ShowBoss = route.AddChild("Bosses");
        // Holds level nodes alone, in level order: a tap parses the picked node's name as the
        // level number, and the spin takes its sibling index plus 1 as the level.
        menu.ParentOfLv = route.AddChild("Levels");
        menu.ShowBoss.Order = menu.ParentOfLv.Order = NodeOrder;
        for (var boss = 0; boss < menu.total_num_boss; boss++)
        {
            var preview = AddFacing(menu.ShowBoss, "Boss", Vector3.Zero).Add<TintGroup>().Node;
            preview.Add(new Sway { drift = new Vector2(0, 8), phase = boss * 0.37f });
            // Bosses count from 0 but stand at every LevelsPerBoss-th level, so boss 0 belongs to
            // level LevelsPerBoss. The division turns pixels into the units of a node at art
            // scale.
            var stand = MapLayout.BossOnPreview((boss + 1) * MapLayout.LevelsPerBoss) / View.PixelsPerUnit;
            BossTable.AddPortrait(preview, boss, height: 250).At(stand.X, stand.Y);
        }
    }

    /// <summary>The station where the route starts, and the running lights that lead from it to level 1.</summary>
    private static void AddLaunchPad(Node route)
    {
        const int Dots = 12;
        var lights = route.AddChild("LaunchLights").Add(new duongnoi { time = 0.08f });
        // Dots run from 2/16 to 13/16 of the way to level 1, clear of both the station and the
        // planet. The vector comes first in the product, so the division is not an integer one.
        for (var dot = 0; dot < Dots; dot++)
            AddFacing(lights.Node, "Dot", MapLayout.Block[0] * (dot + 2) / (Dots + 4)).Add(new Image("kit/disc") { Size = new Vector2(13) });
        lights.Node.WhenShown(lights.toimau).WhenShown(lights.lunglinh).WhenHidden(lights.toimau).Order = LineOrder;

        var pad = AddFacing(route, "LaunchPad", Vector3.Zero);
        pad.Order = LineOrder;
        pad.AddChild("Home", 0, -60 / View.PixelsPerUnit).Add(new SpriteRenderer("home/horizon"));
        pad.AddChild("Station").Scaled(0.8f).Add(new SpriteRenderer("map/satellite")).With(new Sway { rock = 6, period = 5 });
    }

    private static LineRenderer AddLine(Node route, string name, string sprite, float pixels, Color color) => route.AddChild(name)
        .Add(new LineRenderer { Sprite = Sprite.Named(sprite), Width = pixels / MapLayout.PixelsPerUnit, Color = color, PointCount = 0 });

    /// <summary>Returns the scroll view's window, which covers the whole view.</summary>
    private static Mask AddScroll(Node widgets, UIcontroler menu, Action<float> follow)
    {
        var node = widgets.AddChild("MapScroll").Scaled(MapLayout.ScrollZoom);
        // Dividing by the zoom cancels the node's scale, so the window covers the view exactly. It
        // must block the pointer, since a tap counts for the map only when this is the widget
        // under it.
        var window = node.Add(new Mask { Size = View.Size / MapLayout.ScrollZoom, BlocksPointer = true });
        menu.Scroll = node.AddChild("Content");
        // Longer than the window by Travel / ScrollZoom, which the node's scale turns back into
        // Travel view pixels of scrolling.
        var length = (View.Height + Travel) / MapLayout.ScrollZoom;
        node.Add(new ScrollView(window, menu.Scroll, ScrollAxis.Up) { ContentLength = length }).OnScroll(follow);
        return window;
    }

    private static void AddHeader(Node widgets, Stage stage)
    {
        var bar = widgets.AddBox("kit/header", View.Width, 290).At(0, View.Height / 2f - 145);
        // Keeps a tap on the header from choosing a level that lies beneath it.
        bar.BlocksPointer = true;
        widgets.AddLabel("CampaignTxt", 60, 560, Align.Left).Tinted(Palette.Gold).At(-510, 756);
        var stars = widgets.AddPill("star", 220);
        stars.Node.Parent!.At(400, 756);
        stage.Game.Star_Campaign.Add(stars);
        // Campaign is read now and must already be set, whereas menu_home is read only at the
        // click and may be set later.
        widgets.AddBackButton("CampaignBack").Hides(stage.Game.Campaign).OnClick(() => stage.Game.menu_home.Show());
    }
}
