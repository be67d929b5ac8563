namespace Vorlakin.Game.Ui;

/// <summary>One picture for the loading scene and for the play scene's overlay, so that the change of scene cannot be seen.</summary>
public static class LoadingScreen
{
    private const float BarWidth = 760;

    public static void Build(Node root) => root.AddChild("Loader").Add(new LoadingFirst { progress = AddPicture(Canvas.Create(root)) });

    /// <summary>Builds the overlay, which fills the rest of the bar, and the first-run check that its going starts.</summary>
    public static void Build(Stage stage)
    {
        var starter = stage.Root.AddChild("FirstPlay");
        var first = stage.FirstPlay = starter.Add(new FirstPlay { control = stage.Game });
        var reset = starter.Add(new OnDiableLoad { first = first, controler = stage.Game });
        stage.Link(() => (first.menuLevel, first.CAMPAIGN) = (stage.Game.menu_home, stage.Game.Campaign));

        var overlay = stage.Language.Load = stage.Canvas.AddChild("Load");
        overlay.Order = Orders.Overlay;
        var bar = AddPicture(overlay);
        bar.Fill = SceneLoad.Ready;
        overlay.WhenShown(() => Tween.Value(bar, SceneLoad.Ready, 1, PopupPaper.FillDelay, fill => bar.Fill = fill).Linear());
        overlay.WhenHidden(reset.ResetFirst);
    }

    /// <summary>Returns the bar.</summary>
    private static Image AddPicture(Node parent)
    {
        parent.AddSky();
        parent.AddPicture("home/horizon").At(0, -560);
        parent.AddRays(1300, Palette.Edge.WithAlpha(0.45f)).At(0, 330);
        parent.AddPicture("home/logo").At(0, 330).With(new Sway { drift = new Vector2(0, 10), period = 3 });

        var bar = parent.AddProgress(BarWidth, 56, Palette.Gold);
        bar.Fill = 0;
        var track = bar.Node.Parent!.At(0, -300);
        track.AddLabel("Loading", 48).At(0, -100).With(new Sway { fade = 0.4f, period = 1.4f });
        var rider = track.AddChild("Rider").Add(new Rider(bar)).Node;
        rider.AddChild("Hen", 0, 96).Add(new Sway { rock = 8, period = 0.6f }).Node.Add(new Rig("hens/pilot", HenLooks.Idle));
        return bar;
    }

    /// <summary>Keeps its node over the end of the bar.</summary>
    private sealed class Rider(Image bar) : Component
    {
        protected override void OnActivate() => OnLateStep();

        protected override void OnLateStep() => Node.At((bar.Fill - 0.5f) * bar.Size.X, 0);
    }
}
