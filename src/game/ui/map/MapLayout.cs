namespace Vorlakin.Game.Ui;

/// <summary>The measures of the campaign map. Its world is seen from below: the route runs along x, up the screen, and z goes across.</summary>
public static class MapLayout
{
    public const int Levels = 60;

    /// <summary>A node for each level, and the one at which the route ends.</summary>
    public const int Nodes = Levels + 1;

    /// <summary>Every fourth level is a boss's.</summary>
    public const int LevelsPerBoss = 4;

    public const int NodesInBlock = 12;

    /// <summary>The length of one block of <see cref="Block"/>, in map units.</summary>
    public const float BlockLength = 25;

    /// <summary>How far the scroll content moves for each level, in its own pixels.</summary>
    public const float ScrollPerLevel = 95;

    /// <summary>View pixels to each pixel of the scroll content.</summary>
    public const float ScrollZoom = 2;

    /// <summary>Chosen so that the route keeps exactly in step with the scroll content, and so with the pointer.</summary>
    public const float PixelsPerUnit = ScrollPerLevel * ScrollZoom * 12 / BlockLength;

    /// <summary>The scale at which art on the map is drawn at its own size.</summary>
    public const float ArtScale = View.PixelsPerUnit / PixelsPerUnit;

    /// <summary>The rotation of the map's camera, and of whatever faces it.</summary>
    public static Quaternion Facing { get; } = Quaternion.CreateFromRotationMatrix(new Matrix4x4(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1));

    /// <summary>The places of the first <see cref="NodesInBlock"/> nodes. A boss's node leaves room above it for the boss.</summary>
    public static Vector3[] Block =>
    [
        At(-230, 330), At(50, 440), At(320, 620), At(10, 800), At(-320, 1020), At(-210, 1320),
        At(90, 1390), At(340, 1620), At(20, 1800), At(-310, 1940), At(-110, 2200), At(320, 2320),
    ];

    /// <summary>How far up the route a boss's preview stands from its node, in map units.</summary>
    public const float PreviewLift = 2;

    /// <summary>
    /// Where the middle of a boss's figure stands from its planet, in view pixels to the right and up: high enough to clear
    /// the planet's spikes and the current level's beacon. The boss of the fourth place in a block moves right, off the sixth's stars.
    /// </summary>
    public static Vector2 BossStand(int level) => PlaceInBlock(level) == 3 ? new(80, 286) : new(0, 286);

    /// <summary>Where a boss's figure stands on its preview, in view pixels, so that it stands at <see cref="BossStand"/>.</summary>
    public static Vector2 BossOnPreview(int level) => BossStand(level) - new Vector2(0, PreviewLift * PixelsPerUnit);

    /// <summary>
    /// Where the fighter waits from the planet of its level, in view pixels to the right and up, by the planet's place in its
    /// block: beside the planet, or above or below it where its neighbours leave no room at the side, and never on its boss.
    /// </summary>
    public static Vector2 PilotSpot(int level) => level < 1 ? Vector2.Zero : PilotSpots[PlaceInBlock(level)];

    private static readonly Vector2[] PilotSpots =
    [
        new(-165, 10), new(0, -220), new(0, 180), new(195, 10), new(0, -220), new(-165, 10),
        new(165, 10), new(-195, -30), new(-165, 10), new(165, 10), new(165, 10), new(-195, 10),
    ];

    private static int PlaceInBlock(int level) => (level - 1) % NodesInBlock;

    /// <summary>The point of the map that lies so many view pixels to the right of the route's start and above it.</summary>
    public static Vector3 At(float across, float along) => new Vector3(along, 0, across) / PixelsPerUnit;
}
