namespace Vorlakin.Game.Workshop;

/// <summary>Follows the pressed pointer on a leash.</summary>
public sealed class ExampleClass : Component
{
    private const float LongestTarget = 1000;

    /// <summary>The end of the leash; a target, and the same cut to its greatest length; the pointer.</summary>
    public Vector3 centerPt, Target, equa, offset;

    public float radius;

    protected override void OnStart() => ReportTarget();

    protected override void OnStep()
    {
        ReportTarget();
        if (Input.IsDown)
            offset = Canvas.ViewToWorld(Input.Pointer);
        Node.Position = centerPt + offset.NoLongerThan(radius);
    }

    private void ReportTarget()
    {
        equa = Target.NoLongerThan(LongestTarget);
        Log.Info(FormattableString.Invariant($"{equa}"));
    }
}

/// <summary>A body that is picked up with the pointer and thrown, spinning, by the length of the drag.</summary>
public sealed class exampleKnife : Component
{
    /// <summary>Set one to have the body pushed up, or spun, once.</summary>
    public bool isMove, isRotate;

    public float speed;
    public Vector3 Start_, End_, distance;

    private Body Knife = null!;
    private bool isStart, isEnd;

    protected override void OnStart() => Knife = Node.Get<Body>();

    protected override void OnStep()
    {
        if (isMove)
            Knife.AddImpulse(new Vector2(0, speed));
        if (isRotate)
            Knife.AddTorqueImpulse(speed);
        isMove = isRotate = false;

        var pointer = Canvas.ViewToWorld(Input.Pointer);
        if (Input.WasPressed && !isStart)
        {
            (isStart, isEnd, Start_) = (true, false, pointer);
            Knife.Sleep();
        }

        if (Input.IsDown)
            Node.Position = pointer;

        if (Input.WasReleased && !isEnd)
        {
            (isStart, isEnd, End_, distance) = (false, true, pointer, pointer - Start_);
            Knife.AddImpulse(distance.XY * speed);
            Knife.AddTorqueImpulse(distance.Length() * 0.5f * speed);
        }
    }
}

/// <summary>Listens to its node's scroll view.</summary>
public sealed class testvalueVector2 : Component
{
    public static ScrollView? scrollRect => World.Current.Local<Watched>().View;

    public void ListenerMethod(float value) { }

    protected override void OnStart() => World.Local<Watched>().View = Node.Get<ScrollView>().OnScroll(ListenerMethod);

    private sealed class Watched
    {
        public ScrollView? View;
    }
}
