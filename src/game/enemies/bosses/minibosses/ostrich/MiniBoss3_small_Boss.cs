namespace Vorlakin.Game.Enemies;

/// <summary>A bouncing minion of <see cref="MiniBoss3"/>. Its figure faces down.</summary>
public sealed class MiniBoss3_small_Boss : Component
{
    private const string Idle = "Idle", Charge = "Charge";

    /// <summary>The event that ends the charge.</summary>
    private const string events_small = "charged";

    private const float FallingGravity = 0.5f;
    private const float TurnRate = 5;
    private const float SightLength = 2.2f;

    /// <summary>A slower bounce is a minion settling on the floor, which would rattle.</summary>
    private const float AudibleSpeed = 0.8f;

    public Body rigidbody2 = null!;
    public Done_DestroyByContact receiver = null!;
    public Rig figure = null!;
    public Node HealthBar = null!;

    /// <summary>Shows the way that the launch will send it.</summary>
    public Laser sight = null!;

    private static Done_GameController controller => Done_GameController.Current;

    /// <summary>Appears as good as new, and falls until it is first aimed.</summary>
    public void Drop(Vector3 from, float health, float bounciness, float push)
    {
        (receiver.m, Node.Position, Node.Angle, Node.Get<Collider>().Bounciness) = (health, from, 0, bounciness);
        Node.Show();
        figure.Play(Idle, loop: true);
        rigidbody2.Stop();
        rigidbody2.GravityScale = FallingGravity;
        rigidbody2.AddImpulse(new Vector2(push, 0));
        Sfx.Play(Sound.Named("hens/lay"));
    }

    /// <summary>One step of turning to face a direction, before a launch with <paramref name="impulse"/>.</summary>
    public void TakeAim(Vector2 direction, Vector2 impulse)
    {
        rigidbody2.GravityScale = 0;
        Node.Angle += Maths.DeltaAngle(Node.Angle, Facing(direction)) * DeltaTime * TurnRate;
        figure.Loop = false;
        figure.Animation = Charge;
        var course = (rigidbody2.Velocity + impulse.Rotated(Node.Angle)).Normalized.WithZ();
        sight.Warn(Node.Position + course * 0.35f, Node.Position + course * SightLength);
    }

    public void Launch(Vector2 impulse)
    {
        sight.Clear();
        rigidbody2.AddRelativeImpulse(impulse);
    }

    public void Burst()
    {
        Node.Hide();
        Explosions.Small.Spawn(controller.luutru4, Node.Position);
        controller.player_die.Play();
    }

    /// <summary>Acts on an event of the minion's animations.</summary>
    public void HandleEvent_Small(string e)
    {
        if (e == events_small)
            figure.Play(Idle, loop: true);
    }

    protected override void OnCreate() => figure.Subscribe(HandleEvent_Small);

    protected override void OnLateStep() => (HealthBar.Position, HealthBar.Angle) = (Node.Position + new Vector3(0, 0.1f, 0), 0);

    protected override void OnContactEnd(Node other)
    {
        if (other.Layer is not (Layers.Minion or Layers.Wall) || rigidbody2.Velocity.Length() < AudibleSpeed)
            return;

        Node.Angle = Facing(rigidbody2.Velocity);
        (other.Layer == Layers.Minion ? controller.sound_MiniBoss3_vavaonhau : controller.sound_MiniBoss3_vavaoTuong).Play();
    }

    private static float Facing(Vector2 direction) => Maths.AngleOf(direction) + 90;
}
