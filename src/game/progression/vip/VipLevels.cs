namespace Vorlakin.Game.Progression;

/// <summary>The points that each VIP level needs, and what its claim grants.</summary>
public static class VipLevels
{
    public static readonly IReadOnlyList<int> TargetVipPoint = [0, 1, 5, 10, 20, 50, 100, 150, 200, 300, 500];

    private static readonly string NormalBox = Keys.Boxes[0], EpicBox = Keys.Boxes[1], SuperRareBox = Keys.Boxes[2],
        MysticBox = Keys.Boxes[3], UniqueBox = Keys.Boxes[4];

    /// <summary>What the claim of a level grants: the counter and the amount.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<(string Key, int Amount)>> Rewards =
    [
        [],
        [(Keys.Gem, 4), (Keys.Present(Items.Life), 1)],
        [(Keys.Gold, 2000), (Keys.Gem, 5), (Keys.Present(Items.Power), 2)],
        [(Keys.Gem, 10), (Keys.Present(Items.Bullet), 3), (Keys.Present(Items.Power), 3)],
        [(Keys.Gem, 25), (EpicBox, 1)],
        [(EpicBox, 2), (NormalBox, 1)],
        [(SuperRareBox, 1)],
        [(SuperRareBox, 1), (EpicBox, 1)],
        [(MysticBox, 1)],
        [(UniqueBox, 1)],
        [(UniqueBox, 2)],
    ];

    /// <summary>The highest level that these points are enough for.</summary>
    public static int ReachedBy(float points) => TargetVipPoint.Skip(1).Count(target => points >= target);

    /// <summary>The points for the first clear of a campaign level or a boss fight at a difficulty from 0 to 2.</summary>
    public static int PointsFor(int difficulty) => 1 << difficulty;
}
