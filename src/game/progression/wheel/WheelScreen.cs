/*
 * Builds the prize wheel's screen, its prize pop-up and its door on the home screen, and joins the
 * economy, the round controller and the wheel by callbacks. A paid spin raises the economy's
 * SpinPaid, which makes the controller start a round; the wheel then reports the start and finish
 * of the turning to the lights and the shine. Slots, weights, colours and prizes are matched by
 * index alone. The order in Build matters, since later steps read nodes and countdowns that
 * earlier ones have made.
 */
using Quorvel.MiniGames;

namespace Vorlakin.Game.Progression;

/// <summary>Builds the prize wheel, its three ways to spin and its prize pop-up.</summary>
public static class WheelScreen
{
    /// <summary>The chance in percent of each of <see cref="Done_GameController.WheelPrizes"/>.</summary>
    public static readonly IReadOnlyList<int> Weights = [26, 18, 10, 12, 12, 7, 3, 5, 4, 3];

    /// <summary>
    /// Distances from the wheel's centre, apart from WheelY. The pointer is 100 long and hangs from
    /// 492, so its tip reaches 392, which is 16 inside the pegs' circle at 408. Change one of the
    /// two alone and the pegs may miss the pointer.
    /// </summary>
    private const float WheelY = 30, PrizeRadius = 300, PegRadius = 408, BulbRadius = 458, PointerRadius = 492;
    /// <summary>
    /// The buttons are 324 wide, so a step of 344 leaves 20 between them.
    /// </summary>
    private const float ButtonY = -720, ButtonStep = 344;
    /// <summary>
    /// The lights repeat every 5 bulbs in a spin and every 2 when idle. As 20 divides by both, the
    /// pattern closes around the ring without a seam.
    /// </summary>
    private const int Bulbs = 20, SecondsInADay = 86400, FlightIcons = 8;

    /// <summary>From the prize card's showing to the first copy's leaving it.</summary>
    private const float FlightDelay = 0.5f;

    /// <summary>
    /// One colour for each slot. A prize added to the list needs an entry here and in Weights, or
    /// AddSlot indexes past the end.
    /// </summary>
    private static readonly int[] SectorColors =
        [0x3d8bf5, 0xa247e0, 0x1fb8a6, 0xff7a3d, 0x5a48d8, 0x5cc936, 0xffc22e, 0x2f9fe0, 0xf0508a, 0x1f9a8a];

    public static Node Build(Stage stage, Node menus)
    {
        var screen = menus.AddScreen("WheelScreen", "LuckySpin");
        // Starts hidden. The controller shows it when a paid round begins, and the winning slot's
        // _OnRewarded hides it again.
        var blocker = screen.Root.AddChild("SpinBlocker").Add(new HitArea(View.Size)).Hidden().Node;
        blocker.Order = Orders.Popup;

        var machine = screen.Root.AddChild("Machine", 0, WheelY).Add(new PopIn { fromScale = 0.85f }).Node;
        // Taking the body's index pushes the body one place on, so the machine comes before the
        // buttons and does not cover them.
        machine.SiblingIndex = screen.Body.SiblingIndex;
        var wheel = AddWheel(stage, machine, blocker);
        AddPrizePopup(stage, wheel, screen.Root);

        // It comes after the slots, which it lays out as soon as it is shown.
        var controller = wheel._Controller = screen.Root.AddChild("Rounds").Add(new MiniGame_Controller
        {
            _Game = wheel,
            _StartGameOnEnable = true,
            _TimeToReset = SecondsInADay,
            ManChanKhongmau = blocker,
        });
        // Each call of Build subscribes another controller to the same economy, so build this
        // screen once for a stage.
        stage.Economy.SpinPaid += controller.AllowPayRound;
        // Drops the close button's earlier actions, so that closing goes through the wheel's
        // closePopup alone.
        screen.Close.ClearActions();
        screen.Close.OnClick(wheel.closePopup);
        // Must come before the door: it creates the two countdown labels that the door's badge
        // reads.
        AddButtons(stage, screen.Body);

        // A new day or a VIP level brings free spins before the wait for the next one has run out.
        var door = stage.Home.AddEntry(HomeEntry.Wheel).Shows(screen.Root).Node;
        door.Add(new Watcher(stage.Economy.CheckFreeLuckyWheel));
        door.Add(new ShowNoteLuclyWheel
        {
            Time1 = stage.Economy.FreeSpin.Countdown!,
            Time2 = stage.Economy.VideoSpin.Countdown!,
            note = door.AddBadge(),
        });
        return screen.Root;
    }

    private static PrizeWheel AddWheel(Stage stage, Node machine, Node blocker)
    {
        machine.AddRays(1500, Palette.Edge.WithAlpha(0.5f));
        machine.AddPicture("wheel/stand");
        // Whatever hangs from the disc turns with it: slots, separators, pegs, blur and shine. The
        // rim, bulbs, hub and pointer belong to the machine and stand still.
        var disc = machine.AddChild("Disc");
        var (slots, separators, pegs) = (disc.AddChild("Slots"), disc.AddChild("Separators"), disc.AddChild("Pegs"));
        var blur = disc.AddPicture("wheel/blur");
        // SpinBlur measures the angle of the node it sits on, so it has to be on the disc itself.
        disc.Add(new SpinBlur(blur));
        var shine = disc.AddChild("Shine").Hide();
        shine.AddPicture("wheel/shine").With(new Sway { fade = 0.9f, period = 0.3f }).Blend = Blend.Additive;

        machine.AddPicture("wheel/rim");
        var lights = machine.Add(new WheelLights([.. Enumerable.Range(0, Bulbs).Select(bulb => AddBulb(machine, bulb))]));
        machine.AddPicture("wheel/hub");

        // Pegs meet only the pointer's thin tip.
        var pointer = machine.AddChild("Pointer", 0, PointerRadius)
            .Add(new HitArea(new Vector2(24, 100)) { Pivot = new Vector2(0.5f, 1), BlocksPointer = false });
        pointer.Node.AddPicture("wheel/pointer");

        var prizes = Done_GameController.WheelPrizes;
        for (var slot = 0; slot < prizes.Count; slot++)
        {
            AddSlot(slots, separators, slot)._OnRewarded = _ => blocker.Hide();
            // Sets only the peg's distance from the centre; at this point all the pegs lie on one
            // spot at the top.
            pegs.AddBox("wheel/peg", 26, 26).At(0, PegRadius);
        }

        return machine.Add(new PrizeWheel
        {
            _Wheel = disc,
            _Rewards = slots,
            _Knots = pegs,
            _Selector = pointer,
            _Elements_EqualDistribution = true,
            _SelectorElasticDuration = 0.7f,
            _Sounds_KnotCollision = [.. Enumerable.Range(1, 3).Select(tick => Sound.Named("rewards/wheel-tick" + tick.Plain()))],
            _Sound_KnotCollision_MinVolume = 0.7f,
            _PlayKnotSound = Sfx.Play,
            _Rotation_MinTime = 4.6f,
            _Rotation_MaxTime = 5.6f,
            _SpeedUpTime = 0.35f,
            _Friction = 3,
            _TimeCollectReward = 0.8f,
            getPresent = stage.Game,
            icons = [.. prizes.Select(prize => prize.Picture)],
            numb_item = [.. prizes.Select(AmountOf)],
            win = stage.AddSound("WheelWin", "rewards/wheel-win"),
            _OnStart = () => shine.Hide(),
            _OnStartSpinning = () =>
            {
                Sfx.Play(Sound.Named("rewards/wheel-start"));
                lights.Show = LightShow.Spinning;
                shine.Hide();
            },
            _OnFinishSpinning = slot =>
            {
                Sfx.Play(Sound.Named("rewards/reveal"));
                lights.Show = LightShow.Won;
                // Slot 3 of ten gives -108 degrees. The shine hangs from the disc, so the angle is
                // relative to it and holds wherever the disc has stopped.
                shine.Turned(-360f * slot / prizes.Count).Show();
            },
            nenmo = machine.Parent!.AddChild("PrizeShade").Hide().WhenHidden(() =>
            {
                // The winning lights last until the shade is hidden, not just until the wheel
                // stops.
                lights.Show = LightShow.Idle;
                shine.Hide();
            }),
        });
    }

    /// <summary>
    /// Gold is shown as a bare grouped number, anything else as a count, such as "×2".
    /// </summary>
    private static string AmountOf(Prize prize) => prize.Key == Keys.Gold ? prize.Amount.Grouped() : "×" + prize.Amount.Plain();

    private static Image AddBulb(Node machine, int bulb)
    {
        // The half step puts bulb 0 at 9 degrees, bulb 1 at 27 and the last at 351, so none sits
        // at the dial's zero.
        var place = PrizeWheel.OnDial(360f * (bulb + 0.5f) / Bulbs, BulbRadius);
        return machine.AddPicture("wheel/socket").At(place.X, place.Y).Node.AddPicture("wheel/bulb");
    }

    private static PrizeWheel_Reward AddSlot(Node slots, Node separators, int slot)
    {
        var prize = Done_GameController.WheelPrizes[slot];
        var sector = slots.AddPicture("wheel/face").Named("Slot" + slot.Plain()).Tinted(Color.Hex(SectorColors[slot]));
        // With a radial fill, the share passed to _OnBackgroundSetFillAmount cuts the face down to
        // a sector.
        sector.FillKind = FillKind.Radial;

        var content = sector.Node.AddChild("Content", 0, PrizeRadius);
        content.AddBox("kit/glow", 190, 190).Tinted(Color.White.WithAlpha(0.6f)).At(0, 24);
        // Gold of 10000 or more gets the icon of several coins, here on the slot only; the
        // pop-up's flight uses the prize's own picture.
        content.AddIcon(null, 132).At(0, 24).Sprite = prize is { Key: Keys.Gold, Amount: >= 10000 } ? Kit.Icon("coins") : prize.Picture;
        content.AddLabel(null, 42, 130).Says(AmountOf(prize)).At(0, -70).Outline = 0.15f;
        // The ten weights add up to 100, so each reads as a percentage: 26 for slot 0.
        return sector.Node.Add(new PrizeWheel_Reward
        {
            Probability = Weights[slot],
            _Content = content,
            _Separator = separators.AddPicture("wheel/spoke").Node,
            _OnBackgroundSetFillAmount = share => sector.Fill = share,
        });
    }

    /// <summary>
    /// Needs the wheel from AddWheel, since it fills the shade already stored in nenmo.
    /// </summary>
    private static void AddPrizePopup(Stage stage, PrizeWheel wheel, Node screen)
    {
        // It starts under the wallet, so that the count can be seen to rise.
        var popup = wheel.PopupItem = screen.AddChild("WheelPrize").Hide();
        wheel.nenmo.Order = popup.Order = Orders.Header - 1;
        wheel.nenmo.AddShade(0.88f).Node.Add<Button>().Named("WheelPrizeOk")
            .OnClick(() => Sfx.Play(Sound.Named("ui/close"))).OnClick(wheel.HidePrize);

        // The card grows from a tenth of its size and from PrizeRadius above the centre, where the
        // winning prize stands under the pointer. It takes 0.45 seconds, less than FlightDelay, so
        // the copies leave a card that has landed.
        var card = popup.AddChild("Card", 0, WheelY)
            .Add(new PopIn { fromScale = 0.1f, fromOffset = new Vector2(0, PrizeRadius), seconds = 0.45f }).Node;
        var back = card.AddRays(1200).Node;
        back.AddBox("kit/glow", 700, 700).Tinted(Palette.Gold.WithAlpha(0.7f));
        card.AddIcon(null, 300);
        card.AddLabel(null, 110, 800).At(0, -260);
        var name = card.AddLabel(null, 56, 900).Tinted(Palette.Gold).At(0, -370);
        card.AddRibbon("Wheel.Won", 860).Node.Parent!.At(0, 380);
        card.AddTwinkles(420, rate: 16);
        card.AddConfetti(delay: 0.5f);
        var flight = AddFlight(stage, screen);
        popup.WhenShown(() =>
        {
            // Read anew at each showing, so the wheel must set id_result before it shows
            // PopupItem.
            var prize = Done_GameController.WheelPrizes[wheel.id_result];
            name.Text = Prize.NameOf(prize.Key);
            wheel.CallAfter(FlightDelay, () =>
            {
                // The group comes first because the flight component sits inside it, and the
                // picture is set before the run starts.
                flight.cumHieuUng.Show();
                flight.partical.Show();
                flight.Set(prize.Picture);
                flight.Run();
            });
        });
    }

    /// <summary>Copies of the prize that leave the card, once it has landed, for the counter that has just gone up.</summary>
    private static HieuUngNhanQua AddFlight(Stage stage, Node screen)
    {
        var group = screen.AddChild("WheelFlight").Hide();
        // Above the header, while the card is below it, so the copies pass over the wallet.
        group.Order = Orders.Header + 1;
        var sparkle = group.AddChild("Sparkle", 0, WheelY);
        sparkle.AddTwinkles(300, rate: 24);
        var icons = group.AddChild("Icons");
        for (var i = 0; i < FlightIcons; i++)
            icons.AddIcon("coin", 110).Hidden();

        // The flight borrows the wallet effect's end point and other references, so
        // stage.Game.hieuung must be set before Build.
        var wallet = stage.Game.hieuung;
        return icons.Add(new HieuUngNhanQua
        {
            diemdau = group.AddChild("FlightStart", 0, WheelY),
            diemcuoi = wallet.diemcuoi,
            cumHieuUng = group,
            partical = sparkle,
            nhac = wallet.nhac,
            coin = wallet.coin,
            gem = wallet.gem,
            coin1 = wallet.coin1,
            gem1 = wallet.gem1,
        });
    }

    private static void AddButtons(Stage stage, Node body)
    {
        var (economy, store) = (stage.Economy, body.World.Store);
        var free = AddWaitingButton(
            body.AddChild("Free", -ButtonStep, ButtonY), "SpinFree", "SpinFree", "ticket", Hue.Green, economy.FreeSpin);
        // The count is refreshed after the click has been handled, and by the watcher as well,
        // since it can also change without a press.
        free.OnClick(economy.FreeLucKyWheel).OnClick(ShowSpinsLeft).Node.Add(new Watcher(ShowSpinsLeft));

        var video = AddWaitingButton(body.AddChild("Video", 0, ButtonY), "SpinVideo", "SpinVideo", "video", Hue.Blue, economy.VideoSpin);
        // The press only asks for the video; it does not start a spin by itself.
        video.OnClick(() => stage.Ads.ShowVideoAd(VideoReward.WheelSpin)).Price.Says("×1");

        var gold = body.AddPriceButton("SpinGold", "Spin", "coin", Hue.Orange, 324, 164).At(ButtonStep, ButtonY)
            .OnClick(economy.UseLuckyWheel);
        economy.CoinToUseLuckyWheel1.Add(gold.Price);
        economy.ShowBenefitLuckyWheel = gold.Node.AddBadge("VIP").At(116, 84).Hide();

        Label[] prices = [free.Price, video.Price, gold.Price];
        prices.AtOneSize();

        var notice = stage.Vip.Text_FreeVipLuckyWheel = body.AddAmount("crown", 38, 900).Tinted(Palette.Gold);
        // Moves the label's parent, so that the crown and the text stay together.
        stage.Vip.FreeVipLuckyWheel = notice.Node.Parent!.At(0, -890);

        // A stored count below zero is shown as "×0".
        void ShowSpinsLeft() => free.Price.Text = "×" + Math.Max(0, store.GetInt(EconomyKeys.FreeSpinsLeft)).Plain();
    }

    /// <summary>A button whose price gives way to a countdown while it waits.</summary>
    private static Button AddWaitingButton(Node parent, string name, string key, string icon, Hue hue, Cooldown cooldown)
    {
        var button = cooldown.Button = parent.AddPriceButton(name, key, icon, hue, 324, 164);
        var countdown = cooldown.Countdown = button.Node.AddLabel(null, 46, 270).Named(name + "Countdown").At(0, -28);
        // GiveWay sits on the button and not on the price that it hides, so it keeps running and
        // can bring the price back. It takes the price's parent, so that the icon goes with the
        // text.
        button.Node.Add(new GiveWay(button.Price.Node.Parent!, countdown));
        return button;
    }

    private sealed class GiveWay(Node price, Label countdown) : Component
    {
        /// <summary>
        /// An empty countdown means that the spin is ready, the same rule as for the door's badge.
        /// </summary>
        protected override void OnLateStep() => price.SetActive(countdown.Text.Length == 0);
    }
}
