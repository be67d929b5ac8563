namespace Vorlakin.Game.Core;

// The best wave of endless mode, and the lucky box for each ten waves of it.
public sealed partial class Done_GameController
{
    public const int WavesPerMilestone = 10;
    public const int MilestoneCount = 5;

    /// <summary>The quests from this one on keep the fastest time to each of the first four milestones.</summary>
    private const int FirstMilestoneTimeQuest = 9;

    /// <summary>The milestone rows.</summary>
    public EachRewardsHighestWaveEndLess[] newListGroup = new EachRewardsHighestWaveEndLess[MilestoneCount];

    /// <summary>The last milestone worked out, in waves.</summary>
    public int wave;

    public Label HighWave = null!;

    /// <summary>The gem that an endless boss leaves.</summary>
    public Node GemEfect = null!;
}
