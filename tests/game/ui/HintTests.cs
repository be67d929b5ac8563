namespace Vorlakin.Game.Tests;

public class HintTests
{
    public static TheoryData<string, string> Hints => new()
    {
        { "StartHint", "en" }, { "StartHint", "vi" },
        { "NextLevelHint", "en" }, { "NextLevelHint", "vi" },
        { "ReviveHint", "en" }, { "ReviveHint", "vi" },
        { "UpgradeHint", "en" }, { "UpgradeHint", "vi" },
        { "ReplayHint", "en" }, { "ReplayHint", "vi" },
        { "PowerHint", "en" }, { "PowerHint", "vi" }, { "LimitHint", "en" }, { "LimitHint", "vi" }, { "BackHint", "en" }, { "BackHint", "vi" },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void A_hint_keeps_its_bubble_in_view_and_neither_it_nor_its_hand_covers_another_control(string name, string language)
    {
        var done = name switch
        {
            "StartHint" => TutorialUpgradeFighter1.StartHintDone,
            "NextLevelHint" => Keys.NextLevelHintDone,
            "ReviveHint" => Keys.ReviveHintDone,
            "ReplayHint" => Keys.ReplayHintDone,
            _ => Keys.UpgradeHintDone,
        };
        using var run = GameRun.AtHome(1, save =>
        {
            save.Delete(done);
            save.Delete(TutorialUpgradeFighter1.BackDone);
            save.Delete("TutorialCP");
            save.SetInt(Keys.Gold, 5000);
        }, language: language);
        Bring(run, name);
        run.WaitUntil(() => run.IsShown(name));
        run.Wait(1.5f);

        var hint = run.Find(name + "Panel").Get<Hint>();
        var bubble = hint.bubble.Get<Widget>().ViewBox;
        Assert.Equal(bubble, bubble.Intersect(View.Bounds));
        // The hand on the button is the hint's, or the button's own: one of them, never both.
        var target = hint.Target!.Node;
        var hands = ShownHands(run);
        Assert.Equal(target, Assert.Single(hands).Parent == hint.hand.Node ? target : hands[0].Parent);
        Assert.Empty(Covered(run, bubble, target).Concat(Covered(run, Hint.BoxOf(hands[0])!.Value, target)));
    }

    /// <summary>Every pointing hand that shows, wherever it is.</summary>
    internal static List<Node> ShownHands(GameRun run) =>
        [.. run.World.Scenes.Root.Tree().Where(node => node.Name == "Hand" && node.IsActiveInTree)];

    /// <summary>The controls, other than <paramref name="target"/> and the hints' own, that show in some of a box.</summary>
    internal static IEnumerable<string> Covered(GameRun run, Rect box, Node target) =>
        run.World.Scenes.Root.AllInTree<Control>()
            .Where(control => control is { IsUsable: true } and not ScrollView && control.Node != target
                && !control.Node.IsInside(run.Find("Hints")))
            .Where(control => control.Node.AllInTree<Widget>()
                .Any(widget => widget is { IsLive: true, BlocksPointer: true } && !widget.ViewBox.Intersect(box).IsEmpty))
            .Select(control => control.Node.Name);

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
            case "UpgradeHint" or "ReplayHint":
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
