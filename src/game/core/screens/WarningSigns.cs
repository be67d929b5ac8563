namespace Vorlakin.Game.Core;

/// <summary>The signs that blink ahead of a dangerous formation.</summary>
public static class WarningSigns
{
    /// <summary>For each sign of endless mode, where its formation comes into view and which way it heads, in degrees from up.</summary>
    private static readonly (float X, float Y, float Heading)[][] Approaches =
    [
        [(430, -720, 60)],
        [(-230, -760, 0), (230, -760, 0)],
        [(-290, 330, 180), (0, 330, 180), (290, 330, 180)],
        [(-440, -760, 0), (-110, -760, 0), (110, -760, 0), (440, -760, 0)],
        [(-400, -660, -45), (0, -760, 0), (400, -660, 45)],
    ];

    public static void Build(Stage stage)
    {
        var game = stage.Game;
        game.warningObject = AddBanner(game.inGame, "Warning");
        foreach (var (index, approaches) in Approaches.Index())
        {
            var sign = game.nguyhiemObj[index] = AddBanner(game.inGame, "EndlessWarning" + index.Plain());
            foreach (var (x, y, heading) in approaches)
                sign.AddPicture("hud/chevrons").At(x, y).Node.Turned(heading).Scaled(1.4f);
        }
    }

    private static Node AddBanner(Node parent, string name)
    {
        var sign = parent.AddChild(name).Hide();
        var banner = sign.AddBox("kit/solid", View.Width, 170).Tinted(Color.Hex(0x8a0f35, 0.6f)).At(0, 560).Node;
        banner.AddPicture("hud/tape").At(0, 95);
        banner.AddPicture("hud/tape").At(0, -95);
        banner.AddIcon("hud/warning", 180).At(-400, 0);
        banner.AddIcon("hud/warning", 180).At(400, 0);
        banner.AddLabel("Warning", 100, 600);
        return sign;
    }
}
