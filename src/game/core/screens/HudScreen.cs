/*
 * Builds the in-play HUD and stores its changing nodes in the game controller. A shared part holds
 * the score, lives and top buttons, while the level and boss HUDs add their own captions, weapon
 * level and item buttons. Showing or hiding either of those two re-evaluates the shared part, and
 * the wallet hides the common parent of all three. The bottom row must be built before the level
 * and boss HUDs, because their item buttons take their positions from places that it creates.
 */
namespace Vorlakin.Game.Core;

/// <summary>What lies over the play: score and buttons along the top, lives and weapon at the bottom left, items at the sides.</summary>
public static class HudScreen
{
    private const float BottomRow = -895;
    private const float ItemRow = -690;
    private const float WeaponIcon = 290;

    public static void Build(Stage stage)
    {
        var game = stage.Game;
        // A separate parent lets the wallet hide and restore everything without touching which of
        // the level and boss HUDs is switched on.
        var huds = game.campaign2 = game.inGame.AddChild("Huds");
        var shared = huds.AddChild("Hud").Hide();
        var level = game.raw_image_campaign = huds.AddChild("LevelHud").Hide();
        var boss = game.raw_image_boss = huds.AddChild("BossHud").Hide();
        foreach (var hud in (Node[])[level, boss])
            hud.WhenShown(ShowShared).WhenHidden(ShowShared);

        // The wallet takes the top row whenever it shows.
        game.TitleCoinAndGem.WhenShown(() => huds.Hide()).WhenHidden(() => huds.Show());

        var (pause, shop) = AddTopRow(game, shared);
        AddBottomRow(game, shared);
        AddLevelHud(game, level);
        AddBossHud(game, boss);
        // Comes after both rows, as AddTopRow returns the first two nodes and AddBottomRow sets
        // the last two.
        game.player.Get<PlayerControll>().buton = [pause, shop, game.Tenluabtn, game.Khien];
        stage.Skins.ShopBTN = shop;
        // The component sits on the parent, not on the note that it switches, so it does not
        // depend on the note being active.
        huds.Add(new SlowMotionNote(huds.AddLabel("Hud.TouchToGoOn", 52, 900).At(0, -200).Pulsing().Hidden().Node));

        // Tests both, so hiding one HUD while the other is up keeps the shared part.
        void ShowShared() => shared.SetActive(level.IsActive || boss.IsActive);
    }

    /// <summary>
    /// Pause visibility is decided anew at each showing of the HUD: with 0 levels cleared it is
    /// hidden, and once the first clear on Normal has stored 1, the next showing brings it up.
    /// </summary>
    private static (Node Pause, Node Shop) AddTopRow(Done_GameController game, Node hud)
    {
        // Centred half its height below the top edge, so the shade ends flush with the top of the
        // view.
        hud.AddBox("hud/shade", View.Width, 260).At(0, View.Height / 2 - 130);
        var pause = hud.AddIconButton("Pause", "pause").At(-462, Kit.TopRow + 4).Sounding(null).OnClick(game.Pause);
        var shop = hud.AddIconButton("OpenSupplies", "bag", Hue.Orange).At(-334, Kit.TopRow + 4).Sounding(null)
            .OnClick(game.OpenShopInGame);

        // The first level cannot be paused.
        hud.WhenShown(() => pause.Node.SetActive(game.World.Store.GetInt(Keys.LevelsCleared) > 0));

        game._scoreText = hud.AddLabel(null, 54, 440).At(-20, Kit.TopRow + 12);
        game.CoinBonusText = hud.AddPill("pickups/drumstick0", 310).Tinted(Palette.Gold);
        // The returned label lies inside the pill, so its parent is what has to be moved.
        game.CoinBonusText.Node.Parent!.At(372, Kit.TopRow + 8);
        return (pause.Node, shop.Node);
    }

    private static void AddBottomRow(Done_GameController game, Node hud)
    {
        hud.AddIcon("hud/life", 76).At(-478, BottomRow);
        game._mang = hud.AddLabel(null, 50, 150, Align.Left).At(-432, BottomRow);

        game.Powbtn = hud.AddChild("PowerPlace", 468, BottomRow + 112);
        game.showPow = game.Powbtn.AddChild("Power").Hide();
        game.showPow.AddRays(220);
        game.showPow.AddIcon("items/item1", 110).Pulsing(0.1f);

        // These two are bare places in the shared HUD, the shield's 180 above the rocket's.
        // AddItemButtons copies their positions for both the level and the boss HUD.
        game.Tenluabtn = hud.AddChild("RocketPlace", -445, ItemRow);
        game.Khien = hud.AddChild("ShieldPlace", -445, ItemRow + 180);
    }

    private static void AddLevelHud(Done_GameController game, Node hud)
    {
        game.level1 = AddCaption(hud, Align.Right).Tinted(Palette.Gold);
        game.Difficulty_InGame = AddCaption(hud, Align.Left);
        // Gets the same position and alignment as the difficulty caption, so the two would overlap
        // if shown together. It starts hidden for that reason.
        game.time_text = AddCaption(hud, Align.Left).Hidden();
        game._dan = AddWeaponLevel(hud);
        (game.newTenlua, game.newKhien) = AddItemButtons(game, hud);
    }

    /// <summary>
    /// Has its own weapon label and item buttons, kept in separate fields from the level HUD's.
    /// Code that changes an item button's state must treat both pairs, as the rocket's click does.
    /// </summary>
    private static void AddBossHud(Done_GameController game, Node hud)
    {
        game.Level_boss = hud.AddLabel(null, 34, 480).Tinted(Palette.Gold).At(-20, Kit.TopRow - 46);
        game.time_text_boss = hud.AddLabel(null, 32, 250).Tinted(Palette.Soft).At(372, Kit.TopRow - 56);
        game.UIcontrol.Mode = hud.AddLabel(null, 32, 480).Tinted(Palette.Soft).At(-20, Kit.TopRow - 90);
        game.CombatPower = hud.AddLabel(null, 32, 300, Align.Right).Tinted(Palette.Soft).At(WeaponIcon - 64, BottomRow);
        game.dan_boss = AddWeaponLevel(hud);
        (game.newTenlua2, game.newKhien2) = AddItemButtons(game, hud);
    }

    /// <summary>Half of the line under the score, on the side of the middle that the alignment leaves.</summary>
    private static Label AddCaption(Node hud, Align align) =>
        hud.AddLabel(null, 32, 300, align).Tinted(Palette.Soft).At(align == Align.Right ? -64 : -44, Kit.TopRow - 46);

    private static Label AddWeaponLevel(Node hud)
    {
        hud.AddIcon("items/item0", 92).At(WeaponIcon, BottomRow);

        // Room for the top level's word in either language, at full size.
        return hud.AddLabel(null, 50, 180, Align.Left).Tinted(Palette.Cyan).At(WeaponIcon + 52, BottomRow);
    }

    /// <summary>
    /// Copying a place's local position works because this HUD and the shared one are both added to
    /// the same parent without an offset.
    /// </summary>
    private static (Node Rocket, Node Shield) AddItemButtons(Done_GameController game, Node hud)
    {
        // The first handler fires the rocket, and the second hides the button in both HUDs. The
        // fields are read at the click, not here: while the level HUD is being built, newTenlua2
        // has not been assigned yet.
        var rocket = AddItemButton("Rocket", Items.Rocket, game.Tenluabtn).OnClick(game.DestroyByNewAtomBoom).OnClick(() =>
        {
            game.newTenlua.Hide();
            game.newTenlua2.Hide();
        });
        var shield = AddItemButton("Shield", Items.Shield, game.Khien).OnClick(() => game.game.Settime());
        return (rocket.Node, shield.Node);

        Button AddItemButton(string name, int item, Node place)
        {
            // Starts hidden, so a button appears only once something shows its node.
            var pad = hud.AddPicture("hud/item-pad").At(place.LocalPosition.X, place.LocalPosition.Y).With(new PopIn()).Hidden();
            pad.Node.AddIcon(Items.IconKey(item), 116).Pulsing(0.06f);
            return pad.AsButton(name);
        }
    }

    /// <summary>After the in-play shop the game crawls until the next touch, and says so.</summary>
    private sealed class SlowMotionNote(Node note) : Component
    {
        /// <summary>
        /// A scale of 0.1 shows the note; 0, a full stop, and 1, normal speed, both hide it.
        /// </summary>
        protected override void OnLateStep() => note.SetActive(Clock.TimeScale is > 0 and < 1);
    }
}
