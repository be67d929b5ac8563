namespace Vorlakin.Game.Formations;

/// <summary>Three rings on the points of a triangular lattice: the six nearest, the six two steps out, and the twelve beyond.</summary>
public sealed class HexLattice(Vector3 centre, float spacing, int quantity)
{
    private const float OuterRadius = 2.6457512f;

    /// <summary>How far, in radians, the outer points lie to either side of the lattice's axes.</summary>
    private const float OuterAngle = 0.5235988f - 0.1901256f;

    /// <summary>Moves the enemies onto the rings, the inner ring first, and sends them around.</summary>
    public void MOVE(Roster enemies)
    {
        PointList outer = [.. SetPart3().Zip(SetPart2()).SelectMany(pair => new[] { pair.First, pair.Second })];
        PointList[] rings = [Set_Circle(), SetPart(), outer];
        foreach (var (subGroup, ring) in Tachnhom(enemies, rings).Zip(rings))
        {
            subGroup.MoveTo(ring, 2, Ease.Linear);
            RingLoop.Circle(subGroup, i => Way(i, ring), lapSeconds: 10);
        }
    }

    /// <summary>Deals the enemies out to the rings.</summary>
    private static Roster[] Tachnhom(Roster enemies, PointList[] rings) => enemies.Tach(rings.Select(ring => ring.Count));

    /// <summary>The way around the ring <paramref name="VtNguon"/> from its point number <paramref name="Sort"/>.</summary>
    private static PointList Way(int Sort, PointList VtNguon) => VtNguon.StartingAt(Sort);

    /// <summary>The inner ring.</summary>
    private PointList Set_Circle() => Ring(1, 0);

    /// <summary>The middle ring.</summary>
    private PointList SetPart() => Ring(2, 0);

    /// <summary>The outer points ahead of the axes.</summary>
    private PointList SetPart2() => Ring(OuterRadius, OuterAngle);

    /// <summary>The outer points behind the axes.</summary>
    private PointList SetPart3() => Ring(OuterRadius, -OuterAngle);

    private PointList Ring(float steps, float firstAngle) => Slots.Ring(quantity, steps * spacing, firstAngle) + centre;
}
