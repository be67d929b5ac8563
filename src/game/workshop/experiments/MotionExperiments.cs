namespace Vorlakin.Game.Workshop;

/// <summary>Spirals outwards from where it starts.</summary>
public sealed class TEST1 : Component
{
    /// <summary>The node whose place gives the spiral its radius and its turn.</summary>
    public Node cuoicung = null!;

    public float speed;

    /// <summary>The start, and the point on the circle that the node backs away from.</summary>
    private Vector3 mytran, duongtron;

    /// <summary>The radius and the turn.</summary>
    private float bankinh, gocquay;

    private float timer;

    protected override void OnStart()
    {
        mytran = Node.Position;
        var away = mytran - cuoicung.Position;
        (bankinh, gocquay) = (away.Length(), Vector3.UnitY.DegreesTo(away));
        duongtron = mytran + new Vector3(0, bankinh, 0);
    }

    protected override void OnStep()
    {
        timer += DeltaTime;
        Node.Position = Maths.MoveTowards(mytran.WithZ(0), duongtron.WithZ(0), -timer * speed);
        var turned = bankinh == 0 ? 0 : speed * (timer * gocquay / (bankinh * 58));
        duongtron = new Vector3(mytran.X - bankinh * MathF.Sin(turned), mytran.Y + bankinh * MathF.Cos(turned), 0);
    }
}

/// <summary>Rewinds and replays one endless tween as its node is hidden and shown.</summary>
public sealed class TestCorotine : Component
{
    public Node a = null!;

    /// <summary>The endless tween.</summary>
    public Tween? kk;

    public IEnumerator<Wait> RUN()
    {
        yield return Wait.Frame;
    }

    protected override void OnActivate()
    {
        a.Position = Vector3.Zero;
        kk?.Play();
        kk ??= a.MoveTo(new Vector3(0, 10, 0), 2).BackAndForth();
    }

    protected override void OnDeactivate() => kk?.Rewind();
}

/// <summary>Has a group's members hop to columns away from the player's.</summary>
public sealed class Agility : Component
{
    public Node Group = null!, player = null!;
    public float fireRate = 1;

    /// <summary>Shows the player's line of fire.</summary>
    public LineRenderer? sight;

    private readonly float[] temp = [.. Enumerable.Range(-15, 30).Select(i => i * 0.2f)];
    private float CountDown2;

    protected override void OnStep()
    {
        sight?.SetPoints(player.Position, player.Position + new Vector3(0, 10, 0));
        CountDown2 += DeltaTime;
        if (CountDown2 <= fireRate)
            return;

        CountDown2 = 0;
        var column = (int)player.Position.X;
        Log.Info(column.Plain());
        var free = ColumnsAwayFrom(column);
        foreach (var member in Group.Children)
            member.MoveTo(new Vector3(Random.Pick(free), Random.Range(-2f, 4f), 0), fireRate).Eased(Ease.InOutCubic);
    }

    private List<float> ColumnsAwayFrom(int column)
    {
        List<float> free = [.. temp];
        for (var p = 0; p < free.Count; p++)
        {
            if ((int)free[p] != column)
                continue;
            var first = p > 1 ? p - 1 : p;
            free.RemoveRange(first, Math.Min(p + 2, free.Count) - first);
        }

        return free;
    }
}

/// <summary>Sways a group, and sends one member out and back to its place in it.</summary>
public sealed class StudyTween : Component
{
    public Node Enemy = null!, Group = null!;

    /// <summary>The seconds out and back.</summary>
    public float t1, t2;

    /// <summary>The sway's amplitude and its radians a second.</summary>
    public float Biendo, Speed;

    public Vector3 NextPositon;

    private float x, xGroup;
    private Vector3[] x0 = [];

    public void NewTween() => Move(t1, t2, 1);

    public void Move(float t1, float t2, int NoEnemy)
    {
        Caculating(NoEnemy);
        Group[NoEnemy].MoveTo(new Vector3(0, 3, 0), t1);
        Group[NoEnemy].MoveLocalTo(NextPositon, t2).Delayed(t1);
    }

    /// <summary>Looks a member's place in the group up.</summary>
    public void Caculating(int NoEnemy) => NextPositon = x0[NoEnemy];

    protected override void OnActivate() => (xGroup, x0) = (Group.Position.X, [.. Group.Children.Select(member => member.LocalPosition)]);

    protected override void OnStep()
    {
        x += DeltaTime * Speed;
        if (Enemy.IsActive)
            Group.Position = new Vector3(xGroup + Biendo * MathF.Cos(x), Group.Position.Y, 0);
    }
}

/// <summary>Mirrors the player through the origin.</summary>
public sealed class SamePosition : Component
{
    public Node Player = null!, Enemy = null!;
    public Vector3 position;

    public void Up() => Player.Position += Vector3.UnitY;

    public void Down() => Player.Position -= Vector3.UnitY;

    protected override void OnStep() => Enemy.Position = position = Player.Position * new Vector3(-1, -1, 1);
}

/// <summary>Sweeps from left to right every two seconds.</summary>
public sealed class Marth_Left : Component
{
    public float minimum = -1, maximum = 1, t;

    protected override void OnStep()
    {
        Node.Position = new Vector3(Maths.Lerp(minimum, maximum, t), 0, 0);
        t += DeltaTime * 0.5f;
        if (t > 1)
            t = 0;
    }
}
