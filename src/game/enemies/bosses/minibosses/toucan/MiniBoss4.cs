namespace Vorlakin.Game.Enemies;

/// <summary>Teleports every ten seconds, and then throws volleys of three with one hand.</summary>
public sealed class MiniBoss4 : MiniBoss<MiniBoss4.Info_Dificulty_Boss>
{
    private const int Idle = 0, Teleport = 1, LeftThrow = 2, RightThrow = 3;
    private const int TeleportEvent = 0, RightLetsGo = 1, LeftLetsGo = 2, RightPicksUp = 3, LeftPicksUp = 4;
    private const int Handful = 3, RightHandful = 0, LeftHandful = 3;
    private const int LastThrow = 5;
    private const float TurnSeconds = 10, GlideSeconds = 2;

    private static readonly float[] Spread = [-1, 0, 1, 1, 0, -1];

    public Rig Boss = null!;
    public Node HealthBar = null!;

    /// <summary>The images of the health bar.</summary>
    public Image[] mau = null!;

    /// <summary>The right hand and the left hand.</summary>
    public Node tayphai = null!, taytrai = null!;

    /// <summary>The right hand's three bullets, and then the left hand's.</summary>
    public Body[] bullet = null!;

    /// <summary>The parent of thrown bullets.</summary>
    public Node AllBullet = null!;

    /// <summary>The strength of a throw, and of its spin.</summary>
    public float Speed, Speed_angle;

    /// <summary>Pick-ups, counted from 0 to <see cref="LastThrow"/> and round again.</summary>
    private int CountTime;

    private float CountSeconds;

    /// <summary>Where the throwing hand picked its bullets up.</summary>
    private Vector3 swingStart;

    /// <summary>How far a bullet is bent to the side of the swing.</summary>
    public static Vector2 NOofEnemy(int No) => new(Spread[No], 0);

    public override void DefaultState()
    {
        HealthBar.Hide();
        (CountSeconds, CountTime, isFire) = (12, 0, false);
        foreach (var body in bullet)
            body.Node.Hide();
        BatAnhVaColider();
    }

    public override IEnumerator<Wait> SetfireRate()
    {
        DefaultState();
        yield return Wait.Seconds(0.1f);
        Play(Boss, Idle);
        yield return Wait.Seconds(ArrivalSeconds);

        Speed = TakeRow().Force;
        HealthBar.Show();
        PausePatrol();
        isFire = true;
    }

    /// <summary>Becomes untouchable.</summary>
    public void TatAnhVaColider()
    {
        Game.MiniBoss4_lauch.Play();
        SetSolid(false);
    }

    /// <summary>Becomes touchable.</summary>
    public void BatAnhVaColider() => SetSolid(true);

    /// <summary>Acts on an event of its figure's animations.</summary>
    public void HandleEvent_Tu(string e)
    {
        switch (EventIndex(e))
        {
            case TeleportEvent: Glide(); break;
            case RightPicksUp: PickUp(tayphai, RightHandful); break;
            case LeftPicksUp: PickUp(taytrai, LeftHandful); break;
            case RightLetsGo: LetGo(tayphai, RightHandful, RightThrow); break;
            case LeftLetsGo: LetGo(taytrai, LeftHandful, LeftThrow); break;
        }
    }

    protected override void OnStart() => Boss.Subscribe(HandleEvent_Tu);

    protected override void OnStep()
    {
        if (!isFire || (CountSeconds += DeltaTime) < TurnSeconds)
            return;

        CountSeconds = 0;
        Play(Boss, Teleport);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        World.FindSingle<Done_GameController>()?.MiniBoss4_lauch.Stop();
    }

    private void SetSolid(bool isSolid)
    {
        Node.Get<Collider>().Enabled = isSolid;
        Boss.Color = Color.White.WithAlpha(isSolid ? 1 : 0.4f);
        foreach (var image in mau)
            image.Enabled = isSolid;
    }

    private void Glide()
    {
        var factor = Done_GameController.heSoTiLeManHinh;
        var target = new Vector3(Random.Range(-2f, 2f) * factor, Random.Range(0, 4.2f) / factor, 0);
        TatAnhVaColider();
        Node.MoveTo(target, GlideSeconds).OnComplete(() =>
        {
            BatAnhVaColider();
            Play(Boss, CountTime % 2 == 1 ? RightThrow : LeftThrow);
        });
    }

    private void PickUp(Node hand, int first)
    {
        Game.sound_MiniBoss4_nem.Play();
        CountTime = (CountTime + 1) % (LastThrow + 1);
        swingStart = hand.Position;
        for (var No = first; No < first + Handful; No++)
        {
            // A hand has only three, so those still in flight are conjured back.
            var node = bullet[No].Node;
            if (node.IsActive && World.Camera.Sees(node.Position))
                Explosions.Pop.Spawn(Game.luutru4, node.Position);
            node.SetParent(hand);
            node.At(0, 0).Turned(35 * Spread[No]).Show();
            bullet[No].Sleep();
        }
    }

    private void LetGo(Node hand, int first, int throwAgain)
    {
        var isLast = CountTime == LastThrow;
        Play(Boss, isLast ? Idle : throwAgain);

        var swing = (hand.Position - swingStart).XY;
        var strength = hand == tayphai && !isLast ? swing.LengthSquared() : swing.Length();
        if (hand == tayphai)
            Log.Info(FormattableString.Invariant($"({swing.X:0.0}, {swing.Y:0.0})"));
        for (var k = 0; k < Handful; k++)
        {
            var (body, distance) = (bullet[first + k], swing + NOofEnemy(first + k));
            body.Node.SetParent(AllBullet);
            body.AddImpulse(distance.Normalized * strength * Speed);
            body.AddTorqueImpulse((k * 0.5f + 1) * distance.Length() * Speed_angle);
        }
    }

    public sealed record Info_Dificulty_Boss(float Force) : MiniBossRow;
}
