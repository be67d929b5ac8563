namespace Vorlakin.Game.Formations;

/// <summary>The settings of a figure like <see cref="hexagon"/>'s. It moves nothing.</summary>
public sealed class rhombus : Component
{
    public Node? player;

    /// <summary>The enemy of the figure.</summary>
    public Template enemy_pre = null!;

    /// <summary>The parent of its enemies.</summary>
    public Node group_enemy = null!;

    public int countEnemy = 24;
    public int axis_symmetry;
    public Vector3 Center_circle;
    public float Radius = 0.8f;
    public int Quantity = 6;
}
