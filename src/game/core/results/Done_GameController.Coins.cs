namespace Vorlakin.Game.Core;

// The coins of a result are paid twice: once as they are, and once more under the "x2" mark.
public sealed partial class Done_GameController
{
    public const int CampaignAnchor = 0, BossAnchor = 1, EndlessAnchor = 2;

    /// <summary>The coins of the result, before doubling and without the drumsticks.</summary>
    public int tiencong;

    public Node X2 = null!;

    /// <summary>The place of the "x2" mark on each kind of result.</summary>
    public Node[] X2Position = new Node[3];
}
