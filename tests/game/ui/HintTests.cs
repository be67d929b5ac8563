namespace Vorlakin.Game.Tests;

public class HintTests
{
    /// <summary>Each hint in each language, after a play of the level of that code: the replay hint also after a boss and an endless run.</summary>
    public static TheoryData<string, string, int> Hints => new()
    {
        { "StartHint", "en", 2 }, { "StartHint", "vi", 2 },
        { "NextLevelHint", "en", 1 }, { "NextLevelHint", "vi", 1 },
        { "ReviveHint", "en", 2 }, { "ReviveHint", "vi", 2 },
        { "UpgradeHint", "en", 2 }, { "UpgradeHint", "vi", 2 },
        { "ReplayHint", "en", 2 }, { "ReplayHint", "vi", 2 },
        { "ReplayHint", "en", LevelCodes.FirstBoss }, { "ReplayHint", "vi", LevelCodes.Endless },
        { "PowerHint", "en", 2 }, { "PowerHint", "vi", 2 }, { "LimitHint", "en", 2 }, { "LimitHint", "vi", 2 }, { "BackHint", "en", 2 }, { "BackHint", "vi", 2 },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void A_hint_keeps_its_bubble_in_view_and_neither_it_nor_its_hand_covers_what_it_is_not_about(string name, string language, int code)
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
        Bring(run, name, code);
        run.WaitUntil(() => run.IsShown(name));
        run.Wait(1.5f);

        var hint = run.Find(name + "Panel").Get<Hint>();
        var bubble = Drawn.BoxOf(hint.bubble)!.Value;
        Assert.Equal(bubble, bubble.Intersect(View.Bounds));
        // The hand on the button is the hint's, or the button's own: one of them, never both.
        var target = hint.Target!.Node;
        var hands = ShownHands(run);
        Assert.Equal(target, Assert.Single(hands).Parent == hint.hand.Node ? target : hands[0].Parent);
        Assert.Empty(Covered(run, bubble, target).Concat(CoveredByHand(run, hands[0], target)));
    }

    /// <summary>Every pointing hand that shows, wherever it is.</summary>
    internal static List<Node> ShownHands(GameRun run) =>
        [.. run.World.Scenes.Root.Tree().Where(node => node.Name == "Hand" && node.IsActiveInTree)];

    /// <summary>
    /// What a hand covers, as drawn through one swing of its sway, besides <paramref name="target"/>; and its ring, if
    /// that is off the target's middle.
    /// </summary>
    internal static IEnumerable<string> CoveredByHand(GameRun run, Node hand, Node target)
    {
        var (middle, off, reach) = (target.Get<Widget>().ViewBox.Centre, 0f, (Rect?)null);
        for (var frame = 0; frame < 12; frame++)
        {
            // The ring fades out at the end of its pulse, and draws nothing then.
            if (Drawn.EdgesOf(hand[0]) is { } ring)
                off = MathF.Max(off, Vector2.Distance(ring.Centre, middle));
            reach = Drawn.BoxOf(hand) is { } drawn ? reach?.Union(drawn) ?? drawn : reach;
            run.Wait(0.1f);
        }

        var covered = Covered(run, reach!.Value, target);
        return off < 3 ? covered : [$"the ring, {off:0} pixels off the middle of {target.Name}", .. covered];
    }

    /// <summary>
    /// The texts, figures and controls that show in some of a box, as they are drawn, other than <paramref name="target"/>
    /// with its caption and the hints' own.
    /// </summary>
    internal static IEnumerable<string> Covered(GameRun run, Rect box, Node target)
    {
        var (root, hints) = (run.World.Scenes.Root, run.Find("Hints"));
        bool Counts(Component component) => component.IsLive && !component.Node.IsInside(target) && !component.Node.IsInside(hints);
        bool Meets(Rect? drawn) => drawn is { } shown && !shown.Intersect(box).IsEmpty;

        var controls = root.AllInTree<Control>()
            .Where(control => control is { IsUsable: true } and not ScrollView && Counts(control) && control.Node.AllInTree<Widget>()
                .Any(widget => widget.IsLive && widget is not Mask && Meets(widget is Label label ? GameRun.Letters(label) : widget.ViewBox)))
            .Select(control => control.Node.Name);
        var texts = root.AllInTree<Label>()
            .Where(label => Counts(label) && label.Color.A > 0 && !string.IsNullOrWhiteSpace(label.Text) && Meets(GameRun.Letters(label)))
            .Select(label => $"\"{label.Text}\"");
        var figures = root.AllInTree<Rig>()
            .Where(rig => Counts(rig) && rig.Node.FindInParents<Canvas>() != null && Meets(Drawn.BoxOf(rig.Node)))
            .Select(rig => "the figure " + rig.Node.Path);
        return [.. controls.Concat(texts).Concat(figures)];
    }

    private static void Bring(GameRun run, string hint, int code)
    {
        switch (hint)
        {
            case "StartHint":
                run.OpenShop(code);
                break;
            case "NextLevelHint":
                run.Store.SetInt(Keys.LevelsCleared, 0);
                run.StartPlay(code).WaitUntilArmed().Game.hienthiVictory();
                break;
            case "ReviveHint":
                run.StartPlay(code).WaitUntilArmed().LoseLastLife();
                break;
            case "UpgradeHint" or "ReplayHint":
                run.StartPlay(code).WaitUntilArmed().Lose();
                break;
            default:
                run.StartPlay(code).WaitUntilArmed().Lose();
                run.Tap("UpgradeHint");
                run.CloseAnyAd();
                foreach (var before in ((string[])["PowerHint", "LimitHint"]).TakeWhile(before => before != hint))
                    run.Tap(before);
                break;
        }
    }
}
