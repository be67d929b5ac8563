namespace Vorlakin.Game.Workshop;

/// <summary>A weapon that sends up to three rings of bullets with each volley.</summary>
public sealed class Shoot_Player4 : Component, Turn_Off_Fire
{
    private const float SideSpeed = 0.5f;

    /// <summary>The bullets in each side ring and in the mid ring, from level 1.</summary>
    private static readonly (int Side, int Mid)[] RingsByLevel =
        [(0, 1), (0, 2), (1, 1), (1, 2), (2, 1), (2, 2), (2, 3), (3, 2), (3, 3), (3, 4), (4, 3), (4, 4), (4, 5)];

    public AudioSource sound = null!;

    /// <summary>The parent of the rings.</summary>
    public Node chuadan = null!;

    /// <summary>A ring: a mover whose first child carries a <see cref="Setposition"/>.</summary>
    public Template dan_mid = null!;

    public float delay, fireRate;
    public float speed = 4;
    public Vector3 mid = new(0, 0.25f, 0), right = new(0, 0.25f, 0), left = new(0, 0.25f, 0);

    /// <summary>Does nothing: only level 0 stops this weapon.</summary>
    public void TurnOffFire() { }

    public void congdan(int newScoreValue)
    {
        CancelCalls();
        if (newScoreValue >= 1 && newScoreValue <= RingsByLevel.Length)
            CallEvery(delay, fireRate, () => Fire(RingsByLevel[newScoreValue - 1]));
    }

    public void pow()
    {
        CancelCalls();
        CallEvery(delay, fireRate, POW);
    }

    /// <summary>Fires the power state's volley.</summary>
    public void POW() => Fire((5, 5));

    private void Fire((int Side, int Mid) rings)
    {
        sound.Play();
        Send(-SideSpeed, left, rings.Side);
        Send(0, mid, rings.Mid);
        Send(SideSpeed, right, rings.Side);
    }

    private void Send(float sideways, Vector3 offset, int bullets)
    {
        if (bullets == 0)
            return;

        var ring = dan_mid.Create(chuadan, Node.Position + offset).Scaled(Done_GameController.heSoTiLeManHinh);
        ring[0].Get<Setposition>().Instan(bullets);
        ring.Get<MoveInLine>().ControlSpeed(sideways, speed);
    }
}

/// <summary>Lays bullets out in a ring around its node.</summary>
public sealed class Setposition : Component
{
    /// <summary>The radius.</summary>
    public int R = 30;

    public Template bulet = null!;

    /// <summary>Makes a ring of <paramref name="Soluong"/> bullets, the first on the right.</summary>
    public void Instan(int Soluong)
    {
        for (var i = 0; i < Soluong; i++)
            bulet.Spawn(Node, (Maths.Direction(360f * i / Soluong) * R).WithZ(Node.LocalPosition.Z)).Scaled(1);
    }
}
