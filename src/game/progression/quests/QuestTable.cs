using static Vorlakin.Game.Progression.Prize;

namespace Vorlakin.Game.Progression;

/// <summary>Where a quest's go button leads.</summary>
public enum QuestPlace
{
    Nowhere,
    Campaign,
    Boss,
    Endless,
    Wheel,
    Boxes,
    Hangar,
    FreeRewards,
    Share,
}

/// <summary>A quest: the number of its counter, and the target and the prize of each tier.</summary>
public sealed record Quest(int Number, string Icon, QuestPlace Place, params (int Target, Prize Prize)[] Tiers);

/// <summary>The achievements and the daily tasks. A quest pays gold, gems, normal boxes or epic boxes.</summary>
public static class QuestTable
{
    /// <summary>The quests whose counter is a best time: that to wave 10, 20, 30 and 40 of endless mode.</summary>
    public const int FirstTimeQuest = 9, LastTimeQuest = 12;

    public static readonly IReadOnlyList<Quest> Achievements =
    [
        new(0, "target", QuestPlace.Campaign,
            (100, Gold(500)), (500, Gold(1500)), (2000, Gems(5)), (6000, NormalBox()), (15000, EpicBox())),
        new(1, "flag", QuestPlace.Campaign,
            (3, Gold(1000)), (8, Gems(5)), (15, NormalBox()), (25, Gems(10)), (40, EpicBox()), (50, Gems(20)), (60, EpicBox(3))),
        new(2, "trophy", QuestPlace.Campaign, (5, Gold(1000)), (20, Gold(3000)), (50, NormalBox()), (100, Gems(15)), (180, EpicBox(2))),
        new(3, "egg", QuestPlace.Campaign, (10, Gold(750)), (30, Gold(2000)), (70, Gems(8)), (120, EpicBox())),
        new(4, "swords", QuestPlace.Boss, (3, Gold(1500)), (10, Gems(5)), (25, NormalBox(2)), (60, EpicBox())),
        new(5, "skull", QuestPlace.Campaign, (3, Gold(1000)), (10, Gold(3000)), (30, Gems(10)), (80, EpicBox())),
        new(6, "star", QuestPlace.Boss, (1, Gold(1000)), (5, Gems(4)), (10, NormalBox()), (15, EpicBox())),
        new(7, "medal", QuestPlace.Boss, (1, Gold(2000)), (5, Gems(8)), (10, NormalBox(2)), (15, EpicBox())),
        new(8, "crown", QuestPlace.Boss, (1, Gems(5)), (5, NormalBox(2)), (10, EpicBox()), (15, EpicBox(2))),
        new(9, "clock", QuestPlace.Endless, (420, Gold(2000)), (300, Gems(4)), (220, NormalBox())),
        new(10, "clock", QuestPlace.Endless, (900, Gold(4000)), (660, Gems(8)), (500, NormalBox(2))),
        new(11, "clock", QuestPlace.Endless, (1440, Gold(6000)), (1080, Gems(12)), (840, EpicBox())),
        new(12, "clock", QuestPlace.Endless, (2100, Gold(8000)), (1560, Gems(16)), (1200, EpicBox(2))),
    ];

    /// <summary>The four groups of the day's draw. Rows that share a counter lie in a group of which only one shows.</summary>
    public static readonly IReadOnlyList<Quest> DailyTasks =
    [
        // Five of these eight
        new(101, "swords", QuestPlace.Boss, (2, Gold(800))),
        new(102, "wheel", QuestPlace.Wheel, (1, Gold(300))),
        new(104, "infinity", QuestPlace.Endless, (1, Gold(600))),
        new(105, "upgrade", QuestPlace.Hangar, (1, Gold(600))),
        new(107, "rocket", QuestPlace.Campaign, (2, Gems(1))),
        new(109, "chest", QuestPlace.Boxes, (1, Gold(500))),
        new(112, "coins", QuestPlace.FreeRewards, (1, Gold(300))),
        new(113, "gems", QuestPlace.FreeRewards, (1, Gems(1))),

        // Two of these six
        new(103, "star", QuestPlace.Boss, (1, Gold(500))),
        new(110, "medal", QuestPlace.Boss, (1, Gems(1))),
        new(111, "crown", QuestPlace.Boss, (1, Gems(2))),
        new(108, "skull", QuestPlace.Endless, (1, Gems(1))),
        new(120, "clock", QuestPlace.Campaign, (10, Gold(500))),
        new(121, "clock", QuestPlace.Campaign, (25, Gems(2))),

        // One of these three
        new(100, "flag", QuestPlace.Campaign, (2, Gold(500))),
        new(100, "flag", QuestPlace.Campaign, (3, Gold(800))),
        new(100, "flag", QuestPlace.Campaign, (5, Gems(2))),

        // And one of these
        new(106, "target", QuestPlace.Campaign, (150, Gold(400))),
        new(106, "target", QuestPlace.Campaign, (300, Gold(800))),
        new(106, "target", QuestPlace.Campaign, (500, Gems(2))),
    ];

    /// <summary>The three that count the day's claimed tasks. Each pays all of its prizes at once.</summary>
    public static readonly IReadOnlyList<(int Number, int Target, Prize[] Prizes)> MainTasks =
    [
        (114, 2, [Gold(750)]),
        (115, 4, [Gold(2000), Gems(2)]),
        (116, 7, [NormalBox(), Gems(4)]),
    ];
}
