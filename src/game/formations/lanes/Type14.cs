namespace Vorlakin.Game.Formations;

/// <summary>Two groups swoop in from opposite sides, each the other turned half a turn, into a block of 8 by 5.</summary>
public sealed class Type14() : Formation(followUpAfter: 7)
{
    private static readonly PointList Swoop = PointList.Of((-3.5, 2.8), (-2.45, 2.8), (-1.05, 1.4), (0, -0.7));

    /// <summary>The centre of the block.</summary>
    private static readonly Vector3 trongtam = new(0, 1.4f, 0);

    protected override void FlyIn()
    {
        Turn(Enemies(0), parking: new Vector3(-3.85f, 2.8f, 0), path => path);
        Turn(Enemies(1), parking: new Vector3(3.85f, 0, 0), path => path.ReflectedThrough(trongtam));
    }

    /// <summary>One half of the block, from its outer column inwards.</summary>
    private static void Turn(Roster enemies, Vector3 parking, Func<PointList, PointList> orient)
    {
        enemies.Place(parking);
        for (var column = 0; column < 4; column++)
        {
            var slots = Slots.Column(2.45f - 0.7f * column, 2.8f, -0.7f, 5);
            new Lane(i => orient([.. Swoop, slots[i]]) * tile, duration: 2, stagger: 0.5f).Fly(enemies.Slice(5 * column, 5));
        }
    }
}
