/*
 * Holds the calendar's prizes as fixed pairs, one for each day, built with the factory methods of
 * Prize. The gift screen copies them into the calendar's records, which both the tiles and the
 * claim read.
 */
using static Vorlakin.Game.Progression.Prize;

namespace Vorlakin.Game.Progression;

/// <summary>The two prizes of each day of the gift calendar.</summary>
public static class GiftTable
{
    /// <summary>
    /// The position is the stored day index: index 7 is day 8 and pays 1500 gold and two bullets.
    /// The length must equal CalendarDays, as the index runs from 0 to 27 before it wraps.
    /// </summary>
    public static readonly IReadOnlyList<(Prize First, Prize Second)> Days =
    [
        (Gold(1000), Item(Items.Bullet)),
        (Gold(1000), Gems(2)),
        (Gold(1000), Item(Items.Power)),
        (Trial(3), Gems(2)),
        (Gold(1500), Item(Items.Shield)),
        (Piece(2), Gold(1000)),
        (NormalBox(), Gems(5)),

        (Gold(1500), Item(Items.Bullet, 2)),
        (Gold(1500), Gems(3)),
        (Item(Items.Rocket), Gold(1000)),
        (Trial(4), Gems(3)),
        (Gold(2000), Item(Items.Life)),
        (Piece(4), Gold(1500)),
        (EpicBox(), Gold(2500)),

        (Gold(2000), Item(Items.Power, 2)),
        (Gold(2000), Gems(4)),
        (Piece(2), Item(Items.Shield)),
        (Trial(5), Gems(4)),
        (Gold(3000), Item(Items.Rocket)),
        (Piece(6), Gold(2000)),
        (NormalBox(2), Gems(8)),

        (Gold(3000), Item(Items.Bullet, 3)),
        (Gold(3000), Gems(5)),
        (Piece(4), Item(Items.Life)),
        (Trial(6), Gems(5)),
        (Gold(5000), Item(Items.Shield, 2)),
        (Piece(6), Gold(4000)),
        (EpicBox(2), Gems(15)),
    ];
}
