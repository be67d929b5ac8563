namespace Vorlakin.Game.Enemies;

/// <summary>One piece of an obstacle row.</summary>
public sealed class Type_Move_Indifferent
{
    /// <summary>Its offset from the row.</summary>
    public Vector2 Trans;

    public Vector3 Euler;

    /// <summary>Its motion: one of the constants of <see cref="Childr"/>.</summary>
    public int Type;

    public float Speed;
    public Sprite sprite = null!;
    public Vector3 Scale;
}
