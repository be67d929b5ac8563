namespace Vorlakin.Game.Formations;

/// <summary>Spirals the enemies of a group inwards over three rings about the origin, and keeps them circling the innermost.</summary>
public sealed class Tornado : Component
{
    public Node Group = null!;

    /// <summary>The radius of the outer ring.</summary>
    public float Radius = 2.5f;

    /// <summary>Points on each ring, and so the most enemies that it moves.</summary>
    public int Quantity = 8;

    /// <summary>The rings, from the outermost in.</summary>
    private PointList Circle = [], Circle2 = [], Circle3 = [];

    protected override void OnActivate()
    {
        var enemies = Roster.Of(Group)[..Quantity];
        Set_Circle();
        SetPart();
        SetPart2();
        SetPosition(enemies);
        MOVE(enemies);
    }

    private void Set_Circle() => Circle = Slots.Ring(Quantity, Radius);

    private void SetPart() => Circle2 = Slots.Ring(Quantity, 0.6f * Radius, firstAngle: 1);

    private void SetPart2() => Circle3 = Slots.Ring(Quantity, Radius / 2.5f, firstAngle: 2);

    private void SetPosition(Roster enemies) => enemies.Place(Circle);

    private void MOVE(Roster enemies)
    {
        new Lane(i => [Circle[i], Circle2[i], Circle3[i]], duration: 2).Fly(enemies);
        RingLoop.Circle(enemies, Way, lapSeconds: 10);
    }

    /// <summary>The way around the innermost ring from its point number <paramref name="Sort"/>.</summary>
    private PointList Way(int Sort) => Circle3.StartingAt(Sort);
}
