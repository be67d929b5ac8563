/*
 * Builds the reward pop-up once and hands its nodes to the game controller: a blocker over the
 * view, sparkles, the prize panel and a pool of hidden icons for the flight. HieuUngNhanQua,
 * placed on the icons' node, gets the ends of the flight, the sound and the wallet's two counter
 * icons. WalletScreen.Build must therefore have run before. The OK button of the prize panel calls
 * ChayHieuUngTuDong on the controller.
 */
namespace Vorlakin.Game.Core;

/// <summary>The reward pop-up, and the icons that fly from it.</summary>
public static class RewardScreen
{
    /// <summary>
    /// Cards 0 and 1 go to the upper row, and card 2 onwards to the lower.
    /// </summary>
    private const int CardsInFirstRow = 2;
    private const float CardWidth = 204, CardHeight = 250;

    public static void Build(Stage stage)
    {
        var game = stage.Game;
        var root = game.HieuungTien = stage.Canvas.AddChild("RewardPopup").Hide();
        root.Order = Orders.Reward;
        root.AddChild("Blocker").Add(new HitArea(View.Size));
        var sparkles = AddSparkles(root);
        AddPanel(game, root);

        var icons = root.AddChild("Icons");
        // As many icons as there can be cards, all hidden until the flight needs them.
        for (var i = 0; i < Done_GameController.MaxRewardCards; i++)
            icons.AddIcon("coin", 120).Hidden();

        game.sprite = Kit.Icon("coin");
        // The wallet's icons are reached as child 0 of each amount label's parent, so a change to
        // the child order of the wallet's pills would break this.
        game.hieuung = icons.Add(new HieuUngNhanQua
        {
            diemdau = root.AddChild("FlightStart"),
            diemcuoi = root.AddChild("FlightEnd", 0, -View.Height / 2 - 80),
            cumHieuUng = root,
            partical = sparkles,
            nhac = stage.AddSound("RewardArrival", "rewards/arrive"),
            coin = Kit.Icon("coin"),
            gem = Kit.Icon("gem"),
            coin1 = game.gold.Node.Parent![0],
            gem1 = game.gem.Node.Parent![0],
        });
        // Shown anew at each opening, so that sparkles hidden after one reward come back for the
        // next.
        root.WhenShown(() => sparkles.Show());
    }

    private static Node AddSparkles(Node root)
    {
        var sparkles = root.AddChild("Sparkles");
        sparkles.Order = Orders.Reward + 1;
        sparkles.Add(new ParticleEmitter("results/sparkle")
        {
            Rate = 14,
            Life = (0.6f, 1.1f),
            Speed = (10, 60),
            Radius = (200, 460),
            Size = (0.5f, 1.3f),
            Growth = 0.2f,
            Color = Palette.Gold,
            Blend = Blend.Additive,
            IsUnscaled = true,
        });
        return sparkles;
    }

    private static void AddPanel(Done_GameController game, Node root)
    {
        var group = game.CumAnhHieuUng = root.AddChild("Prizes");
        group.AddShade(0.92f);
        group.AddRays(1150, Palette.Gold.WithAlpha(0.7f));
        var ribbon = group.AddRibbon("Reward.Title").Node.Parent!.At(0, 440).Add(new PopIn()).Node;
        group.WhenShown(() => Sfx.Play(Sound.Named("rewards/fanfare")));

        // Between the ribbon and the cards, which in two rows leave room for one line.
        game.OwedNote = group.AddChild("OwedNote", 0, 306).Hide();
        game.OwedNote.AddWell(940, 56).Node.AddLabel("Reward.Owed", 34, 880).Tinted(Palette.Soft);

        // An outer grid of one column stacks the two lines, and the cards lie side by side within
        // a line.
        var rows = game.CumAnhHieuUng2 = AddCardGrid(group, columns: 1);
        Node[] lines = [AddCardGrid(rows, columns: 0), AddCardGrid(rows, columns: 0)];
        for (var i = 0; i < Done_GameController.MaxRewardCards; i++)
        {
            var card = game.anhTrucHieuUng[i] = lines[i < CardsInFirstRow ? 0 : 1].AddChild("Card").Hide();
            // Each card waits 0.08 longer than the one before: 0.1, 0.18, 0.26 and so on.
            card.Add(new PopIn { fromScale = 0.2f, delay = 0.1f + i * 0.08f });
            card.AddCard(CardWidth + 20, CardHeight).Node.AddBox("kit/glow", 220, 220).Tinted(Palette.Edge).At(0, 18);
            card.AddIcon("coin", 140).Node.LocalPosition = Done_GameController.CardPictureRest;
            card.AddBox("kit/pill", CardWidth - 14, 58).At(0, -84).Node.AddLabel(null, 44, CardWidth - 40);
        }

        game.ButTonOk = group.AddButton("RewardOk", "OK", Hue.Green, 420, 140).At(0, -440).Sounding("rewards/claim")
            .OnClick(game.ChayHieuUngTuDong).Node;
        // The prizes cover what lies beneath until they are taken; the icons then fly over it to their counters.
        group.Add(new Cover { outline = [ribbon, rows, game.ButTonOk] });
    }

    /// <summary>
    /// A cell is 248 by 290. The cards are drawn 224 wide and 250 high, which leaves gaps of 24
    /// across and 40 down.
    /// </summary>
    private static Node AddCardGrid(Node parent, int columns) => parent.AddCentredGrid(CardWidth + 44, CardHeight + 40, columns);
}
