/*
 * Hands four nodes to PlayerControll, which shows the root until the first touch, then runs on
 * timers: the first cheer after 0.3 seconds, the second a second later, and everything hidden a
 * second after that.
 */
namespace Vorlakin.Game.Player;

/// <summary>Builds the hint that teaches a new player to steer. Nothing on it takes the pointer.</summary>
public static class FirstFlightHint
{
    public static void Build(Stage stage, PlayerControll steering)
    {
        var hint = steering.Tutorial = stage.Canvas.AddChild("FirstFlightHint").Hide();
        hint.Order = Orders.Hud;

        var drag = steering.Tutorial1 = hint.AddChild("DragHint");
        drag.Add<PopIn>();
        drag.AddBubble("MoveFighter", 800).Node.Parent!.At(0, 300);
        drag.AddIcon("left", 90).At(-330, -470).Pulsing(0.1f);
        drag.AddIcon("right", 90).At(330, -470).Pulsing(0.1f);
        drag.AddIcon("hand", 170).At(0, -520).With(new Sway { drift = new Vector2(210, 0), period = 2.2f });

        steering.Tutorial2 = AddCheer(hint, "Great", Palette.Green);
        steering.Tutorial3 = AddCheer(hint, "LestFighter", Palette.Gold);
    }

    /// <summary>
    /// Starts hidden, unlike the drag hint, because showing the root would otherwise reveal both
    /// cheers at once.
    /// </summary>
    private static Node AddCheer(Node hint, string key, Color color) =>
        hint.AddLabel(key, size: 96, width: 960).At(0, -120).Tinted(color).With(new PopIn { fromScale = 0.3f }).Node.Hide();
}
