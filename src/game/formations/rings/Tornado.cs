namespace Vorlakin.Game.Formations;

/// <summary>Spirals the enemies of a group inwards over three rings about the origin, and keeps them circling the innermost.</summary>
public sealed class Tornado : Component
{
    public Node Group = null!;

    /// <summary>The radius of the outer ring.</summary>
    public float Radius = 2.5f;

    /// <summary>Points on each ring, and so the most enemies that it moves.</summary>
    public int Quantity = 8;

    protected override void OnActivate() => MOVE(Roster.Of(Group)[..Quantity]);

    private void MOVE(Roster enemies)
    {
        var (outer, middle, inner) = (Set_Circle(), SetPart(), SetPart2());
        new Lane(i => [outer[i], middle[i], inner[i]], duration: 2).Launch(enemies);
        RingLoop.Circle(enemies, inner, lapSeconds: 10);
    }

    private PointList Set_Circle() => Slots.Ring(Quantity, Radius);

    private PointList SetPart() => Slots.Ring(Quantity, 0.6f * Radius, firstAngle: 1);

    private PointList SetPart2() => Slots.Ring(Quantity, Radius / 2.5f, firstAngle: 2);
}
