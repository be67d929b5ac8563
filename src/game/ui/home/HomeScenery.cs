namespace Vorlakin.Game.Ui;

/// <summary>The picture behind home's buttons: the player's fighter, rising to meet the flock.</summary>
public static class HomeScenery
{
    /// <summary>Which figure of the flock flies where, and how large.</summary>
    private static readonly (int Figure, float X, float Y, float Scale)[] Flock =
        [(2, -226, 280, 1.05f), (4, 226, 290, 1.05f), (0, 0, 350, 1.45f)];

    public static void Build(Node scenery, UIcontroler menu)
    {
        scenery.AddPicture("map/giant-rose").Tinted(Color.White.WithAlpha(0.55f)).At(250, 60).Node.Scaled(0.42f);
        scenery.AddPicture("map/asteroids").Tinted(Color.White.WithAlpha(0.5f)).At(-250, 40).With(new Sway { spin = 4 }).Node.Scaled(0.55f);
        scenery.AddRays(1300, Palette.Edge.WithAlpha(0.4f)).At(0, 620);
        scenery.AddPicture("home/horizon").At(0, -250).Node.LocalScale = new Vector3(1, 1.8f, 1);

        foreach (var (index, (figure, x, y, scale)) in Flock.Index())
        {
            var look = HenLooks.Of(figure)[0];
            var hen = scenery.AddChild("Hen", x, y).Scaled(scale);
            hen.Add(new Sway { drift = new Vector2(0, 14), rock = 5, period = 2.2f, phase = index * 0.3f });
            hen.Add(new Rig(look.Rig, look.Animation, look.Skin) { IsUnscaled = true });
            if (index == Flock.Length - 1)
                hen.Add(new RandomSkeleton { AllSpin = HenLooks.MenuFigures() });
        }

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
