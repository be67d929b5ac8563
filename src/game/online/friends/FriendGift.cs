/*
 * Lists what reaching a number of friends earns, as data that the friends screen draws as rows and
 * pays out on a claim.
 */
namespace Vorlakin.Game.Online;

/// <summary>What having a number of friends earns, once.</summary>
public sealed record FriendGift(int Friends, params (string Kind, int Amount)[] Rewards)
{
    /// <summary>What each single friend is worth.</summary>
    public const int GoldPerFriend = 200;

    /// <summary>
    /// A position here is also the id under which a claim is stored, so moving an entry would give
    /// its claimed mark to another gift.
    /// </summary>
    public static readonly IReadOnlyList<FriendGift> Milestones =
    [
        new(1, (Keys.Gem, 1)),
        new(5, (Keys.Gem, 2), (Keys.Present(Items.Power), 1), (Keys.Present(Items.Life), 1)),
        new(10, (Keys.Gem, 5), (Keys.Present(Items.Bullet), 1), (Keys.Present(Items.Rocket), 1)),
        new(20, (Keys.Boxes[0], 1), (Keys.Present(Items.Shield), 1)),
        new(40, (Keys.Boxes[0], 2), (Keys.Present(Items.Bullet), 2), (Keys.Present(Items.Power), 2)),
        new(50, (Keys.Boxes[0], 1), (Keys.Boxes[1], 1)),
    ];
}
