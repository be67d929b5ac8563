namespace Vorlakin.Game.Core;

// The results of a lost play, and of an endless run however it ends.
public sealed partial class Done_GameController
{
    private const int EndlessRunsQuest = 104;

    /// <summary>The first of the defeat buttons that wait for the end of the sequence.</summary>
    private const int FirstLateButton = 2;

    public Node GameOverPanel = null!;
    public Node GamOverPanel_Boss = null!;

    /// <summary>The result of an endless run.</summary>
    public Node Result = null!;

    /// <summary>The flash that opens a defeat in boss mode.</summary>
    public Node nentrong2 = null!;

    public Node[] four_btn_on_Defeat = new Node[4], four_btn_on_Defeat_Boss = new Node[4];

    /// <summary>The button of the results that pays a random sum for a video.</summary>
    public Node VideoRandom = null!;

    public Label DF_Score_Title = null!, DF_High_Score_Title = null!, DF_Coin_title = null!;
    public Label _endScoreText = null!, time_total_lost = null!, total_defeat = null!, high_score_loss = null!, coin_lost = null!;
    public Label ResultTime = null!, ResultWave = null!, ResultHighWave = null!, ResultCoin = null!;
    public Label time_total_boss = null!;
}
