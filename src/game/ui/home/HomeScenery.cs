namespace Vorlakin.Game.Ui;

/// <summary>The picture behind home's buttons: the player's fighter between two hens, and a third that flies to and fro above.</summary>
public static class HomeScenery
{
    /// <summary>The base height of the flying hen's curve, in world units: it rises and falls between the logo and the fighter.</summary>
    private const float FlightBase = -0.6f;

    /// <summary>
    /// The flying hen's curve: a narrower one than a hen's usual, centred, so that the whole flight stays in the room
    /// between the two docks and none of their doors is ever behind it.
    /// </summary>
    private static readonly Vector2[] FlightCurve = [new(-1.08f, 2.3f), new(-0.54f, 2.54f), new(0, 2.3f), new(0.54f, 2.18f), new(1.08f, 2.3f)];

    /// <summary>The two hens beside the fighter: which figure, where, and how large.</summary>
    private static readonly (int Figure, float X, float Y, float Scale)[] Escorts = [(2, -258, 110, 0.9f), (4, 258, 125, 0.9f)];

    public static void Build(Node scenery, UIcontroler menu)
    {
        scenery.AddPicture("map/giant-rose").Tinted(Color.White.WithAlpha(0.55f)).At(280, -130).Node.Scaled(0.42f);
        scenery.AddPicture("map/asteroids").Tinted(Color.White.WithAlpha(0.5f)).At(-280, -120).With(new Sway { spin = 4 }).Node.Scaled(0.55f);
        scenery.AddRays(1300, Palette.Edge.WithAlpha(0.4f)).At(0, 620);
        scenery.AddPicture("home/horizon").At(0, -250).Node.LocalScale = new Vector3(1, 1.8f, 1);

        foreach (var (figure, x, y, scale) in Escorts)
            AddHen(scenery, figure, scale).At(x, y);
        var flyer = AddHen(scenery, 0, 1);
        flyer.Add(new Controler_Chicken_home { y = FlightBase, curve = FlightCurve });
        flyer.Add(new RandomSkeleton { AllSpin = HenLooks.MenuFigures() });

        scenery.AddBox("kit/glow", 620, 620).Tinted(Palette.Cyan.WithAlpha(0.35f)).At(0, 0);
        var berth = scenery.AddChild("Fighter", 0, 30).Scaled(1.55f).Add(new Sway { drift = new Vector2(26, 0), rock = -3, period = 4.2f }).Node;
        for (var type = 0; type < Fighters.Count; type++)
            Fighters.Figure(berth, type).Hide();
        berth.WhenShown(() =>
        {
            var chosen = berth.World.Store.GetInt(Keys.FighterOwned(menu.showing_player)) == 1 ? menu.showing_player : 0;
            foreach (var (type, figure) in berth.Children.Index())
                figure.SetActive(type == chosen);
        });
    }

    private static Node AddHen(Node flock, int figure, float scale)
    {
        var look = HenLooks.Of(figure)[0];
        return flock.AddChild("Hen").Scaled(scale).Add(new Rig(look.Rig, look.Animation, look.Skin) { IsUnscaled = true }).Node;
    }
}
