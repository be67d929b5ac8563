/*
 * Builds two rating pop-ups from the same panel and button helpers and stores their roots on the
 * game controller. In both, either button closes the panel and the rate button also calls
 * Social_Controller; the handlers added in Build then tell the controller what was chosen.
 */
namespace Vorlakin.Game.Core;

/// <summary>The two requests to rate the game: the early one, and the five-star one with its reward.</summary>
public static class RatingScreens
{
    public static void Build(Stage stage)
    {
        var game = stage.Game;
        var early = AddPanel(stage, "RatePanel", "infoRate", 800);
        // Only the rate button gets a further handler; putting off the early request just closes
        // it.
        AddButtons(early, "Rate", "RateUs", -270).Rate.OnClick(game.DaRate);
        game.RatePanel = early.Root;

        var fiveStars = AddPanel(stage, "FiveStarPanel", "Rate5starInfo", 940);
        var reward = fiveStars.Body.AddWell(700, 120).At(0, -160).Node;
        reward.AddAmount("coin", 56).Says(Done_GameController.RatingGold.Grouped()).Tinted(Palette.Gold).Node.Parent!.At(-150, 0);
        reward.AddAmount("gem", 56).Says(Done_GameController.RatingGems.Grouped()).Tinted(Palette.Pink).Node.Parent!.At(170, 0);
        var (later, rate) = AddButtons(fiveStars, "FiveStar", "BtnRate5star", -340);
        later.OnClick(game.BeGinCounttoRate);
        rate.OnClick(game.Rate_Add_coin);
        game.RatePanel_5_star = fiveStars.Root;
    }

    private static Sheet AddPanel(Stage stage, string name, string messageKey, float height)
    {
        var sheet = stage.Canvas.AddPopup(name, "TitleRate", height, closable: false);
        // Child 0 of the root is recoloured to a nearly opaque night, and the hen takes index 1 to
        // lie above it but behind the rest.
        sheet.Root[0].Get<Image>().Color = Palette.Night.WithAlpha(0.92f);
        ResultSheet.AddHen(sheet.Root, "smitten", height / 2).SiblingIndex = 1;
        // The stars form an arc from x = -288 to 288. The outer two sit 2 * 2 * 6 = 24 lower than
        // the middle one, and they pop in from left to right, after 0.24 up to 0.56.
        for (var i = -2; i <= 2; i++)
        {
            sheet.Body.AddIcon("star", 130).At(i * 144, height / 2 - 200 - i * i * 6)
                .With(new PopIn { delay = 0.4f + i * 0.08f, fromScale = 2 })
                .With(new Sway { rock = 6, phase = i * 0.12f });
        }

        sheet.Body.AddParagraph(messageKey, 720, 200, 42).At(0, height / 2 - 420);
        return sheet;
    }

    private static (Button Later, Button Rate) AddButtons(Sheet sheet, string name, string rateKey, float y) => (
        sheet.Body.AddButton(name + "Later", "Late", Hue.Blue, 280).At(-230, y).Hides(sheet.Root),
        sheet.Body.AddButton(name + "Now", rateKey, Hue.Green, 436).At(152, y).Hides(sheet.Root).OnClick(() => Social_Controller.Current.Rate()));
}
