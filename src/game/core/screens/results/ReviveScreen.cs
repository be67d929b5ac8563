/*
 * Lays out the popup that offers a revival for coins or a video, and hands the game controller its
 * root, its count label and parts of its buttons. The controller owns the count and handles the
 * coin and decline buttons. The ring only follows countDown, and stands still unless
 * CountingTimeLost is set.
 */
namespace Vorlakin.Game.Core;

/// <summary>The offer of another life, with its countdown.</summary>
public static class ReviveScreen
{
    public static void Build(Stage stage)
    {
        var game = stage.Game;
        var sheet = stage.Canvas.AddPopup("ReviveOffer", "SAVE_ME", 1120, closable: false, order: PlayScreens.ReviveOrder);
        game.PopUpSauKhiChet = sheet.Root;

        // The offer grows from nothing, and its shade must cover the screen all the while.
        sheet.Root[0].Scaled(30);

        var dial = sheet.Body.AddPicture("results/dial").At(0, 260).Node;
        var ring = dial.AddPicture("results/countdown").Tinted(Palette.Gold);
        ring.FillKind = FillKind.Radial;
        ring.With(new CountdownRing(game, ring));
        dial.AddPicture("results/heart").At(0, 2).With(new Sway { pulse = 0.05f, period = 1 });
        game.CountTimeToLost = dial.AddLabel(null, 96, 170).At(0, 4);
        sheet.Body.AddLabel("DoYouWant", 44, 740).At(0, 30);

        var buttons = sheet.Body.AddCentredGrid(600, 170, 1).At(0, -280);
        var revive = buttons.AddPriceButton("Revive", "Revive.Revive", "coin", width: 600).OnClick(game.Add_turn_by_2k_gold);
        (game.anhgemHoiSinh, game.GoldHoiSinh) = (revive.Look.Icon!, revive.Price);
        (game.goldImage, game.gemImage) = (Kit.Icon("coin"), Kit.Icon("gem"));
        game.QuangCaoHoiSinh = buttons.AddButton("ReviveByVideo", "WatchVideo", Hue.Blue, 600, icon: "video")
            .OnClick(() => stage.Ads.ShowVideoAd(VideoReward.Revive)).Node;
        buttons.AddButton("DeclineRevive", "Nothanks", Hue.Violet, 440, 100).Sounding("ui/close").OnClick(game.TuChoiHoiSinh);
    }

    /// <summary>Runs down smoothly with the countdown, and ticks at each second.</summary>
    private sealed class CountdownRing(Done_GameController game, Image ring) : Component
    {
        private const float Seconds = Done_GameController.ReviveCountdownStart - 1;
        private const int Urgent = 3;

        private readonly Sound tick = Sound.Named("ui/countdown");
        private int shown;

        /// <summary>
        /// Resets the ring on each activation, as an earlier offer may have left it red and empty.
        /// A first count equal to Seconds makes no tick, since shown already holds it.
        /// </summary>
        protected override void OnActivate() => (ring.Fill, ring.Color, shown) = (1, Palette.Gold, (int)Seconds);

        protected override void OnLateStep()
        {
            if (!game.CountingTimeLost)
                return;

            if (game.countDown != shown)
                Sfx.Play(tick);
            shown = game.countDown;
            // The target is where the ring should be when the current second ends, and the step of
            // 1/Seconds a second makes it glide there. Were the start 6, Seconds would be 5: a
            // count of 3 heads for 2/5, and a count of 1 empties the ring.
            ring.Fill = Maths.MoveTowards(ring.Fill, (shown - 1) / Seconds, DeltaTime / Seconds);
            ring.Color = shown > Urgent ? Palette.Gold : Palette.Red;
        }
    }
}
