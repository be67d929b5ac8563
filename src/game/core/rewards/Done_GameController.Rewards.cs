namespace Vorlakin.Game.Core;

// The reward pop-up. It only shows what its caller has already granted.
public sealed partial class Done_GameController
{
    public const int MaxRewardCards = 6;

    /// <summary>Where a picture rests on its card.</summary>
    public static readonly Vector3 CardPictureRest = new(0, 18, 0);

    /// <summary>The reward pop-up.</summary>
    public Node HieuungTien = null!;

    /// <summary>The pop-up's panel, which goes when the rewards fly.</summary>
    public Node CumAnhHieuUng = null!;

    /// <summary>The two rows of cards.</summary>
    public Node CumAnhHieuUng2 = null!;

    /// <summary>The cards: child 1 is the picture, and child 0 of child 2 the count.</summary>
    public Node[] anhTrucHieuUng = new Node[MaxRewardCards];

    public Node ButTonOk = null!;

    /// <summary>The picture that was looked up last.</summary>
    public Sprite sprite = null!;

    /// <summary>The keys of the rewards that the controller itself granted last.</summary>
    public string[] kk = [""];

    /// <summary>The counts that go with <see cref="kk"/>.</summary>
    public int[] ss = [0];
}
