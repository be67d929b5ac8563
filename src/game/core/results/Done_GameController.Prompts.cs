namespace Vorlakin.Game.Core;

// The one prompt that a result may carry: a hint, a request to rate the game, or the promotion of another game.
public sealed partial class Done_GameController
{
    private const int LevelsBeforeRating = 3;
    private const int PlaysBeforePush = 3;
    private const int LaunchesBeforePush = 2;

    /// <summary>The last decision about a rating panel was to show one.</summary>
    public bool isShowRate;

    /// <summary>The level from which the five-star panel may appear.</summary>
    public int RandomRate;

    /// <summary>The five-star panel was put off, so plays are counted until it is due again.</summary>
    public bool isCountRate;

    public int counttoRate;

    /// <summary>The plays started since the scene was loaded.</summary>
    public int countToPush;

    public bool isShowPush;

    public Node RatePanel = null!;
    public Node RatePanel_5_star = null!;
    public Node tutorialUpgradePanel = null!;
}
