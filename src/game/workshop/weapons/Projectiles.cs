namespace Vorlakin.Game.Workshop;

/// <summary>Splits a shot into copies all around, each with a quarter of its damage.</summary>
public sealed class InstantiateAnotherBullet : Component
{
    private const float DamageShare = 0.25f;

    public Template another = null!;

    /// <summary>Spawns <paramref name="soluong"/> copies a whole number of degrees apart. Their own components move them.</summary>
    public void InstantiateBullet(int soluong)
    {
        var parent = Done_GameController.Current.luutru1;
        for (var i = 0; i < soluong; i++)
        {
            var copy = another.Spawn(parent, parent.ToLocalPoint(Node.Position), Maths.FromAngle(360 / soluong * i));
            copy.Scaled(1).Get<Move_type0>().damemage *= DamageShare;
        }
    }
}

/// <summary>Flies along its node's up while it sways from side to side.</summary>
public sealed class SinWaveShot : Component
{
    public float MoveSpeed = 5;

    /// <summary>Radians a second.</summary>
    public float frequency = 10;

    public float magnitude = 15;

    private Vector3 axis, pos;

    /// <summary>The sway's phase.</summary>
    private float rd;

    protected override void OnStart() => (rd, pos, axis) = (Random.Range(0, 3), Node.Position, Node.Right);

    protected override void OnStep()
    {
        pos += Node.Up * DeltaTime * MoveSpeed;
        Node.Position = pos + axis * MathF.Sin(Clock.Time * frequency + rd) * magnitude;
    }
}

/// <summary>A harmless shot that the remover at the screen's edge returns to the pool.</summary>
public sealed class damecuadan : Component
{
    /// <summary>The fighter type.</summary>
    public int Sothutudan;

    /// <summary>That fighter's power upgrade.</summary>
    public float damemage;

    public bool isDestroy;

    /// <summary>Returns the shot to the pool, once.</summary>
    public void _Destroy()
    {
        Node.Find<TrailRenderer>()?.Enabled = false;
        if (!isDestroy)
            Node.Recycle();
        isDestroy = true;
    }

    protected override void OnCreate() => damemage = ShotDamage.Power(Sothutudan);

    protected override void OnActivate() => isDestroy = false;

    protected override void OnContact(Node other)
    {
        if (other.Tag == Tags.Remover)
            _Destroy();
    }
}
