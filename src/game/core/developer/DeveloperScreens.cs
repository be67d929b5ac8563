/*
 * Builds the testing controls into a stage once and leaves their running to others: the class
 * keeps no state, and puts the controls that must be reached later into fields of the game
 * controller. Taps on the corners go to the developer control or to the controller's cheat
 * methods. The cheat panel fills its rows from the store and from the scene whenever they are
 * shown, and its OK button hands over to Hack_Ok. The cheat buttons beside the level start hidden,
 * and whether each is active is what the panel's matching switch displays.
 */
namespace Vorlakin.Game.Core;

/// <summary>The testers' tools. Their hidden targets are three corners of the pause screen.</summary>
public static class DeveloperScreens
{
    private const float TargetSize = 140;

    /// <summary>
    /// The developer mode comes first because the first corner needs its control and the cheat
    /// buttons need its log. The panel may precede the buttons that its switches ask about, since
    /// those lambdas read the fields only when a row is shown.
    /// </summary>
    public static void Build(Stage stage)
    {
        var game = stage.Game;
        var (control, log) = AddDeveloperMode(stage.Root);
        AddTarget(game, "HiddenDevMode", -1, 1).OnClick(control.GotoDevMode).OnClick(control.changFlag);
        AddTarget(game, "HiddenCheatArm", -1, -1).OnClick(game.HackLV1);
        game.hack2 = AddTarget(game, "HiddenCheatOpen", 1, -1).OnClick(game.HackLv2);
        // Starts dead, so a tap on this corner does nothing until hack2 is made interactable.
        game.hack2.Interactable = false;

        AddCheatPanel(stage);
        AddCheatButtons(game, log);
    }

    /// <summary>
    /// Side and end are -1 or 1. The centre lies half a target, 70 units, inside each edge, so the
    /// square sits flush in its corner.
    /// </summary>
    private static Button AddTarget(Done_GameController game, string name, int side, int end) =>
        game.pausepanel.AddHiddenButton(name, TargetSize, TargetSize)
            .At(side * (View.Width - TargetSize) / 2, end * (View.Height - TargetSize) / 2);

    private static (ZK_DevControl Control, Node Log) AddDeveloperMode(Node root)
    {
        var node = root.AddChild("DeveloperMode");
        node.Order = Orders.Overlay;
        var canvas = Canvas.Create(node);
        var frameTime = canvas.AddLabel(null, ZK_FPS.TextSize, View.Width, Align.Left).At(-View.Width / 2, View.Height / 2).Hidden();
        frameTime.HangsFromTop = true;
        node.Add(new ZK_FPS { label = frameTime, Enabled = false });

        // The log has two openers, this button and CheatLogNow, which is why it is returned along
        // with the control.
        var open = canvas.AddIconButton("DevLog", "list", Hue.Grey, 96).At(482, 0).Hidden();
        var log = LogViewer.Build(canvas);
        return (node.Add(new ZK_DevControl { reporter = open.Shows(log).Node }), log);
    }

    private static void AddCheatPanel(Stage stage)
    {
        var game = stage.Game;
        var sheet = stage.Canvas.AddPopup("CheatPanel", "Dev.Title", 1560, 920, order: Orders.Popup + 10);
        game.panelHack = sheet.Root;
        sheet.Close.OnClick(() => game.hackLv_2 = 0);
        var rows = sheet.Body.AddGrid(820, 100, 1).At(0, 680);

        game.goldhack = AddField("CheatGold", "Result.Gold", Keys.Gold);
        game.gemHack = AddField("CheatGems", "Gems", Keys.Gem);
        // The store holds the levels cleared and the field shows the one after: 4 cleared reads as
        // 5.
        game.levelhack = AddField("CheatLevel", "Dev.Level", Keys.LevelsCleared, offset: 1);
        game.XacSuatBP = AddField("CheatDropFactor", "Dev.DropFactor", Keys.BulletDropFactor);
        game.isNewXacSuat = AddSwitch("CheatNewDrops", "Dev.NewDrops", () => game.isNewProbability);
        game.hack = AddSwitch("CheatWaveKill", "Dev.WaveKill", () => game.btnhack.IsActive);
        game.HackWin = AddSwitch("CheatWin", "Dev.Win", () => game.HackWin_Btn.IsActive);
        game.HackPower = AddSwitch("CheatPower", "Dev.Power", () => game.HackPower_Btn.IsActive);
        game.HackBatTu = AddSwitch("CheatShield", "Dev.Shield", () => game.HackBt.IsActive);
        game.Report = AddSwitch("CheatLog", "Dev.Log", () => game.Reportter.IsActive);
        // It has no state to read back, so it is off at each showing.
        game.Unlock_all = AddSwitch("CheatUnlockAll", "Dev.UnlockAll", () => false);
        var resets = rows.AddChild("Line");
        resets.AddButton("CheatResetFighters", "Dev.ResetFighters", Hue.Red, 396, 96).At(-206, 0).OnClick(stage.Menu.HackResetLevel_Player);
        resets.AddButton("CheatResetQuests", "Dev.ResetQuests", Hue.Red, 396, 96).At(206, 0).OnClick(stage.Menu.Hack_ResetMainQuest);

        var complaint = sheet.Body.AddLabel("Dev.NotANumber", 36, 800).Tinted(Palette.Red).At(0, -558).Hidden().Node;
        // The handler order matters: the complaint appears if the panel is still open once Hack_Ok
        // has run, so an accepted entry has to close it.
        sheet.Body.AddButton("CheatOk", "OK", Hue.Green).At(0, -658).OnClick(game.Hack_Ok)
            .OnClick(() => complaint.SetActive(sheet.Root.IsActive));

        Node AddLine(string key)
        {
            var line = rows.AddChild("Line");
            line.AddLabel(key, 40, 480, Align.Left).Tinted(Palette.Soft).At(-400, 0);
            return line;
        }

        InputField AddField(string name, string key, string storedKey, int offset = 0)
        {
            var field = AddLine(key).AddInput(name, width: 320).At(240, 0);
            // Reads the store anew at each showing, so text typed but not applied is overwritten.
            field.Node.WhenShown(() => field.Text = (game.World.Store.GetInt(storedKey) + offset).Plain());
            return field;
        }

        Toggle AddSwitch(string name, string key, Func<bool> isOn)
        {
            var toggle = AddLine(key).AddToggle(name).At(320, 0);
            toggle.Node.WhenShown(() => toggle.IsOn = isOn());
            return toggle;
        }
    }

    private static void AddCheatButtons(Done_GameController game, Node log)
    {
        var buttons = game.campaign2.AddGrid(110, 120, 1, "CheatButtons").At(476, 660);
        game.btnhack = Add("CheatKillWave", "skull", game.HackDestroy);
        game.HackWin_Btn = Add("CheatWinNow", "trophy", game.HackWinNextLv);
        game.HackPower_Btn = Add("CheatPowerNow", "bolt", game.Turn_On_StatePow);
        // The lambda looks up game.game at the tap, whereas a method group would bind to what it
        // holds during the build.
        game.HackBt = Add("CheatShieldNow", "shield", () => game.game.Settime());
        game.Reportter = Add("CheatLogNow", "list", () => log.Show());

        game.Wave = game.campaign2.AddLabel(null, 32, 400, Align.Left).At(-516, 770).Hidden();
        // A child of the wave label, so it is hidden with it and placed relative to it.
        game.HackDeBug = game.Wave.Node.AddLabel(null, 32, 120, Align.Left).At(220, 0);
        game.Lv_ShowRate = game.campaign2.AddParagraph(null, 1030, 80, 24, Align.Left).Tinted(Palette.Soft).At(-516, 706).Hidden();

        Node Add(string name, string icon, Action cheat) => buttons.AddIconButton(name, icon, Hue.Grey, 96).OnClick(cheat).Hidden().Node;
    }
}
