namespace Vorlakin.Game.Core;

// The counters on the HUD and the danger warnings.
public sealed partial class Done_GameController
{
    private const int WarningBlinks = 10;
    private const float WarningBlinkSeconds = 0.2f;

    /// <summary>The formations that endless mode warns of, each with the sign of the same index.</summary>
    private static readonly int[] EndlessDangers = [18, 19, 30, 33, 37];

    private static readonly int[] CampaignDangers = [19, 22, 34, 36, 37, 45, 46, 47];

    /// <summary>The coins collected as drumsticks in this play.</summary>
    public int BonusCoin;

    public Label _scoreText = null!;
    public Label CoinBonusText = null!;
    public Label gold = null!;
    public Label gem = null!;

    /// <summary>The warning signs of endless mode.</summary>
    public Node[] nguyhiemObj = new Node[EndlessDangers.Length];

    /// <summary>The warning sign of the campaign.</summary>
    public Node warningObject = null!;
}
