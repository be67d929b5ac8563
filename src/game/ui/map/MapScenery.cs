namespace Vorlakin.Game.Ui;

/// <summary>What lies far behind the campaign's route: stars, clouds of gas that change colour on the way, and other worlds.</summary>
public static class MapScenery
{
    /// <summary>The share of the camera's way that the scenery goes along with it, which makes it look distant.</summary>
    public const float Lag = 0.55f;

    private const float LandmarkSpacing = 430, CloudSpacing = 520, StarTile = 960;

    private static readonly (string Sprite, float Across, float Scale)[] Landmarks =
    [
        ("giant-ringed", 370, 0.8f), ("asteroids", -380, 0.8f), ("galaxy", 330, 1.2f), ("giant-teal", -450, 1), ("comet", 300, 0.9f),
        ("giant-rose", -340, 0.9f), ("satellite", 400, 0.55f), ("giant-ice", -430, 0.8f), ("asteroids", 390, 1), ("galaxy", -320, 1.5f),
        ("giant-ringed", 420, 1.1f), ("comet", -300, 1), ("giant-ember", 430, 1.2f), ("asteroids", -400, 0.9f), ("giant-ember", -420, 0.6f),
    ];

    /// <summary>From the calm blue of home to the red of the last boss.</summary>
    private static readonly int[] CloudColors = [0x2f7df0, 0x1fb8a6, 0x8a3cd8, 0xe23bc4, 0xff6a2b, 0xe0123f];

    /// <summary>Builds the scenery for a camera that travels so many view pixels.</summary>
    public static Node Build(Node route, float travel)
    {
        var scenery = route.AddChild("Scenery");
        var length = travel * (1 - Lag) + View.Height;
        for (var cloud = 0; cloud * CloudSpacing < length; cloud++)
        {
            var color = Color.Hex(CloudColors[(int)(cloud * CloudSpacing / length * CloudColors.Length)], 0.6f);
            Add("map/nebula", cloud % 2 == 0 ? -280 : 300, cloud * CloudSpacing, 5.5f, color).Turned(cloud * 67);
        }

        for (var tile = 0; tile * StarTile / 2 < length + StarTile; tile++)
            Add("kit/stars", tile % 2 == 0 ? -270 : 270, tile / 2 * StarTile, 1, Color.White).Turned(tile % 3 * 180);

        foreach (var (index, (sprite, across, scale)) in Landmarks.Index())
        {
            var landmark = Add("map/" + sprite, across, 300 + index * LandmarkSpacing, scale, Color.Hex(0x8f88c0, 0.6f));
            landmark.Add(sprite == "galaxy" ? new Sway { spin = -5 } : new Sway { rock = 4, period = 9, phase = index * 0.31f });
        }

        return scenery;

        Node Add(string sprite, float across, float along, float scale, Color color) =>
            CampaignMap.AddFacing(scenery, "Far", MapLayout.At(across, along)).AddChild("Picture").Scaled(scale)
                .Add(new SpriteRenderer(sprite) { Color = color }).Node;
    }
}
