namespace Vorlakin.Game.Enemies;

/// <summary>A shot that flies along its own down axis for as long as there is a fighter.</summary>
public sealed class danduoi : Component
{
    /// <summary>Units a second.</summary>
    public float tocdo;

    /// <summary>What goes back to the pool when the fighter is gone; none for this node.</summary>
    public Node? shot;

    protected override void OnStep()
    {
        if (Done_GameController.Current.player.IsDestroyed)
            (shot ?? Node).Recycle();
        else
            Node.Translate(new Vector3(0, -tocdo * DeltaTime, 0));
    }
}

/// <summary>A shot whose body is launched along its up axis, once in its life.</summary>
public sealed class EnemyBullet : Component
{
    public float speed;

    protected override void OnStart() => Node.Get<Body>().Velocity = Node.Up.XY * speed;
}

/// <summary>A body whose fall quickens with the cube of game time, until the remover destroys it.</summary>
public sealed class Enemy3 : Component
{
    public float speed;

    private Body mybody = null!;

    protected override void OnCreate() => mybody = Node.Get<Body>();

    protected override void OnPhysicsStep() => mybody.Velocity = mybody.Velocity with { Y = speed * Clock.Time * Clock.Time * Clock.Time };

    protected override void OnContact(Node other)
    {
        if (other.Tag == Tags.Remover)
            Node.Destroy();
    }
}
