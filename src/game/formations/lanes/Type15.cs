namespace Vorlakin.Game.Formations;

/// <summary>Two packs cross the screen from opposite sides, column by column, into one block of 8 by 5.</summary>
public sealed class Type15() : Formation(followUpAfter: 6)
{
    protected override void FlyIn()
    {
        Move1(Enemies(0).Expecting(20), side: 1);
        Move1(Enemies(1), side: -1);
    }

    /// <summary>The pack that enters on <paramref name="side"/> and ends on the other.</summary>
    private static void Move1(Roster pack, int side)
    {
        for (var column = 0; column < 4; column++)
        {
            var enemies = pack.Slice(5 * column, 5);
            var turns = Slots.Column((0.7f * column - 1.05f) * side, 0.7f, -0.7f, 5) * tile;
            var slots = Slots.Column((0.7f * column - 2.45f) * side, 3.5f, -0.7f, 5) * tile;
            enemies.Place(Slots.Column(3.5f * side, 0.7f, -0.7f, 5) * tile);
            new Lane(i => [Scaled(3.5f * side, 0.7f), turns[i], slots[i]], duration: 3) { Delay = 0.5f * column }.Fly(enemies);
        }
    }
}
