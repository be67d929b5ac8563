namespace Vorlakin.Game.Tests;

public class HintTests
{
    public static TheoryData<string, string> Hints => new()
    {
        { "StartHint", "en" }, { "StartHint", "vi" },
        { "NextLevelHint", "en" }, { "NextLevelHint", "vi" },
        { "ReviveHint", "en" }, { "ReviveHint", "vi" },
        { "UpgradeHint", "en" }, { "UpgradeHint", "vi" },
        { "PowerHint", "en" }, { "LimitHint", "vi" }, { "BackHint", "en" }, { "BackHint", "vi" },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void A_hint_keeps_its_bubble_in_view_and_hides_no_button_in_part(string name, string language)
    {
        var done = name switch
        {
            "StartHint" => TutorialUpgradeFighter1.StartHintDone,
            "NextLevelHint" => Keys.NextLevelHintDone,
            "ReviveHint" => Keys.ReviveHintDone,
            _ => Keys.UpgradeHintDone,
        };
        using var run = GameRun.AtHome(1, save =>
        {
            save.Delete(done);
            save.Delete(TutorialUpgradeFighter1.BackDone);
            save.SetInt(Keys.Gold, 5000);
        }, language: language);
        Bring(run, name);
        run.WaitUntil(() => run.IsShown(name));
        run.Wait(1.5f);

        var hint = run.Find(name + "Panel").Get<Hint>();
        var bubble = hint.bubble.Get<Widget>().ViewBox;
        Assert.Equal(bubble, bubble.Intersect(View.Bounds));
        // A button half under the bubble looks broken; a firm hint may hide one whole, as nothing but its own can be pressed.
        // The hand stands on its own button.
        var inPart = run.World.Scenes.Root.AllInTree<Button>()
            .Where(button => button.Node.IsActiveInTree && button.Node.Position != hint.hand.Node.Position)
            .Select(button => (button.Node.Name, Box: button.Node.Get<Widget>().ViewBox))
            .Where(button => button.Box.Intersect(bubble) is { IsEmpty: false } covered && covered != button.Box)
            .Select(button => button.Name);
        Assert.Empty(inPart);
    }

    private static void Bring(GameRun run, string hint)
    {
        switch (hint)
        {
            case "StartHint":
                run.OpenShop(2);
                break;
            case "NextLevelHint":
                run.Store.SetInt(Keys.LevelsCleared, 0);
                run.StartPlay(1).WaitUntilArmed().Game.hienthiVictory();
                break;
            case "ReviveHint":
                run.StartPlay(2).WaitUntilArmed().LoseLastLife();
                break;
            case "UpgradeHint":
                run.StartPlay(2).WaitUntilArmed().Lose();
                break;
            default:
                run.StartPlay(2).WaitUntilArmed().Lose();
                run.Tap("UpgradeHint");
                run.CloseAnyAd();
                foreach (var before in ((string[])["PowerHint", "LimitHint"]).TakeWhile(before => before != hint))
                    run.Tap(before);
                break;
        }
    }
}
