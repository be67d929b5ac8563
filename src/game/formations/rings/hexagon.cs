namespace Vorlakin.Game.Formations;

/// <summary>Spawns enemies of its own and runs the rings of <see cref="Type49"/> with them, about the origin.</summary>
public sealed class hexagon : Component
{
    /// <summary>The enemy to spawn.</summary>
    public Template enemy_pre = null!;

    /// <summary>The parent of the spawned enemies.</summary>
    public Node group_enemy = null!;

    public int countEnemy = 24;
    public float Radius = 0.8f;

    /// <summary>Points on the inner ring.</summary>
    public int Quantity = 6;

    /// <summary>The view as <see cref="SetPosition"/> found it. The rings do not depend on it.</summary>
    public ViewShape Shape { get; private set; }

    /// <summary>Measures the view.</summary>
    public void SetPosition() => Shape = ViewShape.Measured;

    protected override void OnStart()
    {
        for (var i = 0; i < countEnemy; i++)
            enemy_pre.Spawn(group_enemy);
        new HexLattice(Vector3.Zero, Radius, Quantity).MOVE(Roster.Of(group_enemy));
        Log.Info(FormattableString.Invariant($"{group_enemy.Position}"));
    }
}
