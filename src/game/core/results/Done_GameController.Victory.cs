namespace Vorlakin.Game.Core;

// A won play: what every victory shares, and the campaign's rewards and result.
public sealed partial class Done_GameController
{
    private const float TrialExitSeconds = 7;
    private const float ClearLevelSeconds = 3;
    private const float CampaignDoublingSeconds = 5.6f;
    private const int LevelsInTotalScore = 20;
    private const int BossKillQuest = 5;

    /// <summary>Where the level map stood at the last victory.</summary>
    public Vector3 Position_LevelMap;

    /// <summary>The banner that announces a victory until the fighter has flown off.</summary>
    public Node VictoryStep1 = null!;

    public Node VictoryPanel = null!;

    /// <summary>Blocks touches while a result sequence is at its start.</summary>
    public Node RayCastTarget_NoColor = null!;

    /// <summary>Dims the play behind a result.</summary>
    public Node Dark_ground_ingame = null!;

    public Label scoreVictory = null!;
    public Label time_total = null!;
    public Label bonus_victory = null!;
    public Label total_victory = null!;
    public Label high_score = null!;

    /// <summary>The coins on the campaign's victory panel.</summary>
    public Label tienthudc1 = null!;

    public Button NextLevel = null!;
}
