/*
 * Builds the pause pop-up with its three buttons wired to the game controller, and hands its root
 * to the controller as game.pausepanel.
 */
namespace Vorlakin.Game.Core;

/// <summary>The panel of a paused play: resume, replay and home.</summary>
public static class PauseScreen
{
    public static void Build(Stage stage)
    {
        var game = stage.Game;
        var sheet = stage.Canvas.AddPopup("PausePanel", "Pause", 720, 760, closable: false);
        var buttons = sheet.Body.AddCentredGrid(560, 170, 1).At(0, -36);
        buttons.AddButton("Resume", "Resume", Hue.Green, 560, 136, "play").OnClick(game.Resume);
        var replay = buttons.AddButton("PauseReplay", "Result.Replay", Hue.Blue, 560, icon: "replay")
            .OnClick(game.Before_Replay_this_level);
        buttons.AddButton("PauseHome", "Menu", Hue.Blue, 560, icon: "home").OnClick(game.HomeBtn);
        // Read each time the panel is shown, so a change of ISTEST after the build still counts.
        sheet.Root.WhenShown(() => replay.Node.SetActive(!stage.Skins.ISTEST));
        game.pausepanel = sheet.Root;
    }
}
