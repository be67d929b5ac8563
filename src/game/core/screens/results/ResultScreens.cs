/*
 * Builds everything shown at the end of a play under one "Results" node of the in-game screen, and
 * stores the parts on the game controller, which runs the sequence. ResultSheet provides the
 * common panel with its hen, rows and buttons, and each method here fills one panel. The order in
 * Build matters twice: later children lie over earlier ones, and some methods read controller
 * fields that earlier ones set. The home and video buttons exist once and serve several panels.
 */
namespace Vorlakin.Game.Core;

/// <summary>The victory banner, the five result panels and the buttons under them.</summary>
public static class ResultScreens
{
    /// <summary>
    /// Each name serves as a skin and as an animation of the hen's rig, as the endless result shows
    /// by setting both from one value.
    /// </summary>
    private const string Beaten = "beaten", Gloating = "gloating";

    /// <summary>The beaten hen's entrance, which ends at the rig's cue "end".</summary>
    private const string KnockedIn = "beaten-in";

    public static void Build(Stage stage)
    {
        var game = stage.Game;
        var results = game.inGame.AddChild("Results");
        results.Order = PlayScreens.ResultOrder;
        game.nentrong2 = results.AddBox("kit/solid", View.Width, View.Height).Tinted(Palette.Red.WithAlpha(0.25f)).Hidden().Node;
        game.VictoryStep1 = AddBanner(results);
        // Added after the banner and before the panels, so it darkens the banner but not the
        // results.
        game.Dark_ground_ingame = results.AddShade(0.6f).Hidden().Node;

        AddVictory(game, results);
        AddBossVictory(game, results);
        // Must come before both defeats, whose button lists take home_btn_ingame and VideoRandom
        // from the controller; earlier they would pick up unset fields.
        AddExits(stage, results);
        AddDefeat(game, results);
        AddBossDefeat(game, results);
        AddEndlessResult(game, results);

        // There is one "x2" mark, created at the campaign's coin row. AddVictory must have filled
        // that slot of X2Position first.
        game.X2 = game.X2Position[Done_GameController.CampaignAnchor].AddIcon("results/burst", 110).Named("Doubled").Hidden().Node;
        game.X2.AddLabel(null, 46).Says("x2").Node.Turned(12);
        game.X2.WhenShown(() => Sfx.Play(Sound.Named("ui/stamp")));

        // Its order lies 10 above the results and 10 below the revive screen, so while shown it
        // catches presses meant for the results but not those for the revive screen.
        game.RayCastTarget_NoColor = results.AddChild("Blocker").Hide().Add(new HitArea(View.Size)).Node;
        game.RayCastTarget_NoColor.Order = PlayScreens.BlockerOrder;
    }

    /// <summary>The banner's cup drops in, lights the confetti as it lands, and then rocks.</summary>
    private static Node AddBanner(Node results)
    {
        var banner = results.AddChild("VictoryBanner", 0, 280).Hide();
        banner.Add(new PopIn { fromScale = 0.2f, seconds = 0.5f });
        banner.AddRays(1100, Palette.Gold.WithAlpha(0.6f));
        var confetti = banner.AddChild("Confetti").Hide();
        // An emitter has one colour, so there is one for each of the four, and 4 * 22 = 88 pieces
        // fly in all. Their node stays hidden until the cup's cue.
        foreach (var color in (Color[])[Palette.Gold, Palette.Cyan, Palette.Pink, Palette.Green])
        {
            confetti.AddChild("Burst").Add(new ParticleEmitter("results/confetti")
            {
                Color = color,
                Burst = 22,
                Life = (2, 3.4f),
                Speed = (400, 1500),
                Direction = (10, 170),
                Gravity = new Vector2(0, -520),
                Drag = 1.6f,
                Size = (0.8f, 1.5f),
                Angle = (0, 360),
                Spin = (-400, 400),
                FadeShare = 0.25f,
            });
        }

        var cup = banner.AddChild("Trophy", 0, 170).Add(new Rig("results/trophy", "enter") { IsUnscaled = true });
        // The cues and animations are matched by name to the trophy's rig, so a renamed cue there
        // would leave the confetti unlit or the cup without its idle.
        banner.Add(new ShowVictoryStep1 { Partical = confetti, skeletonGraphic = cup, event1 = ["light", "end"], idle = ["enter", "idle"] });
        banner.AddRibbon("Victory", 900).Node.Parent!.Add(new Sway { pulse = 0.02f });
        banner.AddLabel("Great", 52, 900).Tinted(Palette.Gold).At(0, -150);
        return banner;
    }

    private static void AddVictory(Done_GameController game, Node results)
    {
        var sheet = AddVictorySheet(results, "VictoryPanel", 1070);
        game.VictoryPanel = sheet.Root;
        // The negation makes the test true for a difficulty that had been cleared before this
        // play. It is a lambda, so the answer comes from the controller's state when the sheet
        // asks.
        sheet.AddStars(difficulty => !game.IsFirstClear(difficulty));
        game.scoreVictory = sheet.AddRow("Result.Score");
        game.time_total = sheet.AddRow("Result.Time", "clock");
        game.bonus_victory = sheet.AddRow("Result.TimeBonus");
        game.total_victory = sheet.AddRow("Result.Total").Tinted(Palette.Cyan);
        game.high_score = sheet.AddRow("Result.Best", "trophy");
        (game.tienthudc1, game.X2Position[Done_GameController.CampaignAnchor]) = sheet.AddCoinRow("Result.Gold");
        sheet.AddLeftButton("VictoryReplay", "Result.Replay").OnClick(game.Before_Replay_this_level);
        game.NextLevel = sheet.AddRightButton("NextLevel", "Result.Next").OnClick(game.Next_Level);
    }

    private static void AddBossVictory(Done_GameController game, Node results)
    {
        var sheet = AddVictorySheet(results, "BossVictoryPanel", 960);
        game.VictoryPanel_Boss = sheet.Root;
        // With two stars saved, the test is true for difficulties 0 and 1 and false for 2. The
        // boss is looked up when the test runs, since it is not known at build time.
        sheet.AddStars(difficulty => game.World.Store.GetInt(Keys.BossStars(game.UIcontrol.showing_boss)) > difficulty);
        game.time_total_boss_vic = sheet.AddRow("Result.Time", "clock");
        (game.GoldVictoryBoss, game.X2Position[Done_GameController.BossAnchor]) = sheet.AddCoinRow("Result.Gold");

        var gems = sheet.AddRow("Result.FirstClear", "gem").Tinted(Palette.Pink);
        // The whole row is kept, so hiding it removes the caption, icon and amount together when
        // there is no first clear to reward.
        game.firstBonus = gems.Node.Parent!;
        // Moves the amount to the front within its own row, not the row within the panel, so
        // firstBonus[0] is the amount.
        gems.Node.SiblingIndex = 0;

        Button[] buttons =
        [
            sheet.AddStrip(160).AddButton("BossVictoryUpgrade", "Upgrade", Hue.Orange, 740, 110, "upgrade").OnClick(game.UpgradeFromResult),
            sheet.AddLeftButton("BossVictoryReplay", "Result.Replay").OnClick(game.Before_Replay_this_level),
            sheet.AddRightButton("NextBoss", "Result.Next").OnClick(game.NextLevel_BOSS),
        ];
        // The spread runs Late once on each button right here, so all three start hidden, in the
        // order upgrade, replay, next.
        game.three_Btn_on_victory_boss = [.. buttons.Select(Late)];
    }

    /// <summary>A victory's panel, whose beaten hen is knocked in half a second after it shows and then sulks.</summary>
    private static ResultSheet AddVictorySheet(Node results, string name, float height)
    {
        var sheet = new ResultSheet(results, name, "Victory", Beaten, height);
        // Plays the entrance until its cue "end", then goes on with the second animation.
        sheet.Hen.Add(new controlVictory { event1 = "end", idle = [KnockedIn, Beaten] });
        return sheet;
    }

    private static void AddExits(Stage stage, Node results)
    {
        var game = stage.Game;
        // Hangs below the panels as a sibling of theirs, so it can stay in view with any of them.
        var exits = game.All_home_btn_Ingame = results.AddChild("Exits", 0, ResultSheet.Bottom - 110).Hide();
        exits.Add(new PopIn { fromScale = 1, fromOffset = new Vector2(0, -120) });
        game.home_btn_ingame = exits.AddIconButton("ResultHome", "home", size: 128).At(-366, 0).OnClick(game.HomeBtn).Node;
        game.VideoRandom = exits.AddButton("RandomCoinsVideo", "GetCoinUpto1500", Hue.Orange, 700, 124, "video").At(80, 0)
            .OnClick(() => stage.Ads.ShowVideoAd(VideoReward.RandomCoins)).Node;
        // Brings the video button back each time the exits open, in case it was hidden during an
        // earlier result.
        exits.WhenShown(() => game.VideoRandom.Show());
    }

    private static void AddDefeat(Done_GameController game, Node results)
    {
        var sheet = new ResultSheet(results, "DefeatPanel", "Defeat", Gloating, 940);
        game.GameOverPanel = sheet.Root;
        (game.DF_Score_Title, game._endScoreText) = AddHeadline(sheet, null);
        game.time_total_lost = sheet.AddRow("Result.Time", "clock");
        game.total_defeat = sheet.AddRow("Result.Total").Tinted(Palette.Cyan);
        // This row and the next are made without a caption key; their captions are handed to the
        // controller below, which can word them to suit the mode.
        game.high_score_loss = sheet.AddRow(null, "trophy");
        game.coin_lost = sheet.AddRow(null, "coin").Tinted(Palette.Gold);
        game.DF_High_Score_Title = ResultSheet.CaptionOf(game.high_score_loss);
        game.DF_Coin_title = ResultSheet.CaptionOf(game.coin_lost);
        game.four_btn_on_Defeat = AddDefeatButtons(game, sheet, "Defeat");
    }

    private static void AddBossDefeat(Done_GameController game, Node results)
    {
        var sheet = new ResultSheet(results, "BossDefeatPanel", "Defeat", Gloating, 760);
        game.GamOverPanel_Boss = sheet.Root;
        sheet.AddStrip(170).AddIcon("skull", 150).With(new Sway { rock = 5 });
        sheet.AddStrip(120).AddParagraph("Result.BossAdvice", 740, 110, 38).Tinted(Palette.Soft).At(0, 8);
        game.time_total_boss = sheet.AddRow("Result.Time", "clock");
        game.four_btn_on_Defeat_Boss = AddDefeatButtons(game, sheet, "BossDefeat");
    }

    private static void AddEndlessResult(Done_GameController game, Node results)
    {
        var sheet = new ResultSheet(results, "EndlessResult", "Result", Gloating, 850);
        game.Result = sheet.Root;
        // The caption is fixed by its key, so only the number is kept, unlike in the defeat panel,
        // where both go to the controller.
        game.ResultWave = AddHeadline(sheet, "Result.Waves").Number;
        game.ResultHighWave = sheet.AddRow("hightestWave", "trophy");
        game.ResultTime = sheet.AddRow("Result.Time", "clock");
        (game.ResultCoin, game.X2Position[Done_GameController.EndlessAnchor]) = sheet.AddCoinRow("Result.Gold");
        sheet.AddLeftButton("EndlessUpgrade", "Upgrade").OnClick(game.UpgradeFromResult);
        sheet.AddRightButton("EndlessReplay", "Result.Replay").OnClick(game.Before_Replay_this_level);

        // Takes the first rig found in the panel's tree, so another rig added ahead of the hen
        // would be dressed in its place.
        var hen = sheet.Root.FindInTree<Rig>()!;
        // An endless run can end either way, so the hen is chosen at each showing: beaten if the
        // state is Won, gloating for any other value.
        sheet.Root.WhenShown(() => hen.Animation = hen.Skin = game.state_Idle_Win_Lost == Done_GameController.Won ? Beaten : Gloating);
    }

    /// <summary>
    /// A null key leaves the caption empty for the controller to fill.
    /// </summary>
    private static (Label Caption, Label Number) AddHeadline(ResultSheet sheet, string? key)
    {
        var strip = sheet.AddStrip(220);
        return (strip.AddLabel(key, 42, 700).Tinted(Palette.Soft).At(0, 70), strip.AddLabel(null, 112, 700).At(0, -24));
    }

    /// <summary>
    /// The first two entries are the shared exits and belong to no panel, so they skip Late, and
    /// the panel's opening does not hide them. The order is home, video, upgrade, replay.
    /// </summary>
    private static Node[] AddDefeatButtons(Done_GameController game, ResultSheet sheet, string name) =>
    [
        game.home_btn_ingame,
        game.VideoRandom,
        Late(sheet.AddLeftButton(name + "Upgrade", "Upgrade").OnClick(game.UpgradeFromResult)),
        Late(sheet.AddRightButton(name + "Replay", "Result.Replay").OnClick(game.Before_Replay_this_level)),
    ];

    /// <summary>A button that its sequence shows, and that is hidden again each time its panel opens.</summary>
    private static Node Late(Button button)
    {
        // Hooked to the parent's showing, because a hide hooked to the button's own would undo the
        // moment it appears. Without it, a second result would open with the buttons of the first
        // already in view.
        button.Node.Parent!.WhenShown(() => button.Node.Hide());
        return button.With(new PopIn()).Hidden().Node;
    }
}
