/*
 * Builds the entry screen of endless mode in code and hands the parts that change later to the
 * game controller. Build lays out the sheet and calls AddMilestone once per row, which returns
 * that row's changeable nodes for newListGroup. A row's claim button calls back into the
 * controller with the row's index, and the start button begins a play with the endless level code.
 */
namespace Vorlakin.Game.Core;

/// <summary>The entry to endless mode: the best wave, and a row for each milestone with its lucky box.</summary>
public static class EndlessScreen
{
    /// <summary>The text key of each milestone's box.</summary>
    internal static readonly string[] BoxNames = ["CountNormalBox", "CountEpicBox", "SuperRareBox", "MysticBox", "UniqueBox"];

    /// <summary>
    /// BoxNames and newListGroup each need at least MilestoneCount entries, or the row loop runs
    /// out of range.
    /// </summary>
    public static void Build(Stage stage)
    {
        var game = stage.Game;
        var sheet = stage.Canvas.AddScreen("EndlessScreen", "Endlesstxt");
        game.Endless = sheet.Root;
        sheet.Close.OnClick(() => game.menu_home.Show());

        var body = sheet.Body;
        body.AddIcon("results/infinity", 440).At(-250, 480).With(new Sway { rock = 3, period = 4 });
        body.AddLabel("hightestWave", 42, 440).Tinted(Palette.Soft).At(250, 550);
        game.HighWave = body.AddLabel(null, 130, 440).Tinted(Palette.Gold).At(250, 450);
        body.AddParagraph("CaptionEndless1", 980, 60, 38).At(0, 325);

        var panel = body.AddPanel(1000, 860).At(0, -165).Node;
        // Rows step down by 156 from 312, so the third is centred at 0; at 142 high they leave
        // gaps of 14.
        for (var row = 0; row < Done_GameController.MilestoneCount; row++)
            game.newListGroup[row] = AddMilestone(game, panel.AddChild("Milestone", 0, 312 - row * 156), row);

        body.AddLabel("CaptionEndless2", 40, 900).Tinted(Palette.Soft).At(0, -660);
        body.AddButton("StartEndless", "startgame", Hue.Green, 560, 150, "play").At(0, -800).Pulsing(0.025f)
            .OnClick(() => game.luachontenman(LevelCodes.Endless));

        // Hangs on the stage's field and not on the sheet, so it does not belong to the screen's
        // own tree.
        game.GemEfect = stage.Field.AddChild(Presents.Gem.Build());
    }

    private static EachRewardsHighestWaveEndLess AddMilestone(Done_GameController game, Node row, int index)
    {
        row.AddBox("kit/row", 900, 142);
        var highlight = row.AddCard(900, 142).Node;
        row.AddBox("kit/disc", 36, 36).Tinted(Palette.Night).At(-400, 0);
        var light = row.AddBox("kit/disc", 28, 28).Tinted(Palette.Green).At(-400, 0).Node;
        row.AddLabel("wave" + ((index + 1) * Done_GameController.WavesPerMilestone).Plain(), 46, 230, Align.Left).At(-360, 24);
        row.AddLabel(BoxNames[index], 32, 340, Align.Left).Tinted(Palette.Soft).At(-360, -30);
        var arrow = row.AddIcon("forward", 60).At(10, 0);
        row.AddIcon("rewards/box" + index.Plain(), 130).At(120, 2);
        // Second place puts the lock right after the row's box, behind the highlight, the claim
        // button and the tick.
        row.AddIcon("lock", 64).Tinted(Palette.Dim).At(320, 0).Node.SiblingIndex = 1;

        // The handler captures this call's own index. Capturing the loop variable of Build instead
        // would give each button the final count.
        var claim = row.AddButton("ClaimMilestone" + index.Plain(), "claim", Hue.Green, 210, 100).At(320, 6)
            .OnClick(() => game.Complete(index));
        var tick = row.AddIcon("tick", 88).At(320, 0).Node;
        return new() { BTN = claim.Pulsing().Node, PanelNew = highlight, V = tick, arrow = arrow, Green = light };
    }
}
