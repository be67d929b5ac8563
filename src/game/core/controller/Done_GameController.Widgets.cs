namespace Vorlakin.Game.Core;

// The screens and texts that the choice and the course of a play switch and fill.
public sealed partial class Done_GameController
{
    /// <summary>The home menu; its parent is the root of all menus.</summary>
    public Node menu_home = null!;

    /// <summary>The campaign map.</summary>
    public Node Campaign = null!;

    /// <summary>The route on the campaign map.</summary>
    public Node LevelMap = null!;

    /// <summary>The fighter that marks the player's place on the campaign map.</summary>
    public Node maybay = null!;

    /// <summary>What the campaign map hides while it is open.</summary>
    public Node MainCamera = null!;

    /// <summary>The boss select.</summary>
    public Node? boss_image;

    /// <summary>The entry screen of endless mode.</summary>
    public Node Endless = null!;

    /// <summary>The wallet at the top of the menus and results.</summary>
    public Node TitleCoinAndGem = null!;

    /// <summary>Everything on screen that belongs to a play: the HUD and the results.</summary>
    public Node inGame = null!;

    /// <summary>The group that holds both HUDs.</summary>
    public Node campaign2 = null!;

    /// <summary>The HUD of every mode but boss mode.</summary>
    public Node raw_image_campaign = null!;

    /// <summary>The HUD of boss mode.</summary>
    public Node raw_image_boss = null!;

    public Node pausepanel = null!;
    public Node shopInGame = null!;

    /// <summary>The pre-play shop.</summary>
    public Node miniShop = null!;

    /// <summary>The item cards of the pre-play shop.</summary>
    public Node allOfMinishop = null!;

    public Node StartMiniShop = null!;

    /// <summary>Stands in for the start button on a locked difficulty; its first child says why.</summary>
    public Node LockModeMiniShop = null!;

    public Node groupDificulty = null!;

    /// <summary>The highlight of each difficulty's button, shown while it is the chosen one.</summary>
    public Node[] BtnDifficulty = new Node[3];

    /// <summary>The star on each difficulty's button.</summary>
    public Image[] StarOnBtn = new Image[3];

    /// <summary>The colour of each difficulty's star until it is earned.</summary>
    public Color[] colorStar = new Color[3];

    /// <summary>What each difficulty asks for.</summary>
    public Label[] Request = new Label[3];

    /// <summary>Every text that shows the campaign's star total.</summary>
    public List<Label> Star_Campaign = [];

    /// <summary>The level's title in the pre-play shop.</summary>
    public Label level = null!;

    /// <summary>The level's title on the HUD.</summary>
    public Label level1 = null!;

    /// <summary>The number of waves of the chosen level.</summary>
    public Label sowave = null!;

    public Label rewards = null!;
    public Label Difficulty_InGame = null!;

    /// <summary>The boss's name on the HUD.</summary>
    public Label Level_boss = null!;

    public Label CombatPower = null!;

    /// <summary>The level clock on each HUD.</summary>
    public Label time_text = null!;

    public Label time_text_boss = null!;

    /// <summary>The lives on the HUD.</summary>
    public Label _mang = null!;

    /// <summary>The weapon level on the HUD.</summary>
    public Label _dan = null!;

    /// <summary>The weapon level on the HUD of boss mode.</summary>
    public Label dan_boss = null!;

    /// <summary>The HUD of the mode that is being played.</summary>
    private Node ModeHud => isplaywithBoss ? raw_image_boss : raw_image_campaign;
}
