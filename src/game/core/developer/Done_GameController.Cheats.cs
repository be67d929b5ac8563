namespace Vorlakin.Game.Core;

// The testers' cheat panel and the buttons that it switches on.
public sealed partial class Done_GameController
{
    private const int TapsToArm = 4, TapsToOpen = 3;
    private const int CampaignLevels = 60;

    /// <summary>Presses of the wave-kill button, which acts on every second one.</summary>
    public int cheat;

    /// <summary>Presses of the two hidden targets.</summary>
    public int hackLv_1, hackLv_2;

    /// <summary>The second hidden target.</summary>
    public Button hack2 = null!;

    public Node panelHack = null!;
    public InputField goldhack = null!, levelhack = null!, gemHack = null!;

    /// <summary>The drop factor of bullet presents.</summary>
    public InputField XacSuatBP = null!;

    /// <summary>Whether the wave-kill, log, power and win buttons are wanted.</summary>
    public Toggle hack = null!, Report = null!, HackPower = null!, HackWin = null!;

    public Toggle Unlock_all = null!;

    /// <summary>Whether the new drop chances are used.</summary>
    public Toggle isNewXacSuat = null!;

    /// <summary>Whether the invincibility button is wanted.</summary>
    public Toggle HackBatTu = null!;

    /// <summary>The wave-kill, log, power, win and invincibility buttons.</summary>
    public Node btnhack = null!, Reportter = null!, HackPower_Btn = null!, HackWin_Btn = null!, HackBt = null!;

    /// <summary>The testers' text of the rating level and the VIP benefits.</summary>
    public Label Lv_ShowRate = null!;

    /// <summary>The testers' text of the wave number.</summary>
    public Label Wave = null!;
}
