namespace Vorlakin.Game.Ui;

/// <summary>The picture behind home's buttons: the player's fighter, rising to meet a hen that flies to and fro.</summary>
public static class HomeScenery
{
    /// <summary>The base height of the hen's flight, in world units: it rises and falls between the logo and the fighter.</summary>
    private const float FlightBase = -0.62f;

    private const float HenScale = 1.45f;

    public static void Build(Node scenery, UIcontroler menu)
    {
        scenery.AddPicture("map/giant-rose").Tinted(Color.White.WithAlpha(0.55f)).At(250, 60).Node.Scaled(0.42f);
        scenery.AddPicture("map/asteroids").Tinted(Color.White.WithAlpha(0.5f)).At(-250, 40).With(new Sway { spin = 4 }).Node.Scaled(0.55f);
        scenery.AddRays(1300, Palette.Edge.WithAlpha(0.4f)).At(0, 620);
        scenery.AddPicture("home/horizon").At(0, -250).Node.LocalScale = new Vector3(1, 1.8f, 1);

        var look = HenLooks.Of(0)[0];
        var hen = scenery.AddChild("Hen").Scaled(HenScale);
        hen.Add(new Controler_Chicken_home { y = FlightBase });
        hen.Add(new Rig(look.Rig, look.Animation, look.Skin) { IsUnscaled = true });
        hen.Add(new RandomSkeleton { AllSpin = HenLooks.MenuFigures() });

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
}
