namespace Vorlakin.Game.Ui;

/// <summary>
/// Plays a scale, a colour fade and a move on its node, each with its own delay, when shown or when called.
/// <see cref="OnComplete"/> follows the scale when there is one, else the move, else the fade.
/// </summary>
public sealed class Tween_Run : Component
{
    public event Action? OnComplete;

    public Tween? tween, tweenMove, tweenColor;

    /// <summary>Play when shown.</summary>
    public bool isAuto = true;

    public bool isScale;
    public float scale = 1, duration = 0.3f, delay;

    /// <summary>The scale set before playing.</summary>
    public float ScaleIdle = 1;

    /// <summary>Swings back and forth for good, and so never completes.</summary>
    public bool isLoopScale;

    public bool isColor;
    public Color color = Color.White, IdleColor = Color.White;
    public float durationColor = 0.3f, delayColor;

    public bool isMove;
    public Vector3 PositionMove, idlePositon;
    public float durationMove = 0.3f, delayMove;

    /// <summary>Where the move goes; <see cref="PositionMove"/> when it is unset.</summary>
    public Node? Target;

    protected override void OnActivate()
    {
        if (isAuto)
            Play();
    }

    protected override void OnDeactivate()
    {
        Node.KillTweens();
        tweenColor?.Kill();
    }

    public void Play()
    {
        Node.LocalScale = new Vector3(ScaleIdle);
        if (isScale)
        {
            tween = Node.ScaleTo(scale, duration).Delayed(delay).OnComplete(Complete);
            if (isLoopScale)
                tween.BackAndForth();
        }

        if (isColor && Node.Find<ITinted>() is { } tinted)
        {
            tinted.Color = IdleColor;
            tweenColor = tinted.TintTo(color, durationColor).Delayed(delayColor);
            if (!isScale && !isMove)
                tweenColor.OnComplete(Complete);
        }

        if (isMove)
        {
            var to = Target?.Position ?? PositionMove;
            if (Node.Find<Widget>() != null)
            {
                Node.LocalPosition = idlePositon;
                tweenMove = Node.MoveLocalTo(Node.Parent?.ToLocalPoint(to) ?? to, durationMove);
            }
            else
            {
                Node.Position = idlePositon;
                tweenMove = Node.MoveTo(to, durationMove);
            }

            tweenMove.Delayed(delayMove);
            if (!isScale)
                tweenMove.OnComplete(Complete);
        }
    }

    private void Complete() => OnComplete?.Invoke();
}

/// <summary>Wobbles, settles and hops, over and over, to draw the eye to what it sits on.</summary>
public sealed class controlDotTween : Component
{
    private const int Swings = 10;

    protected override void OnActivate() => Rotate();

    protected override void OnDeactivate() => Node.KillTweens();

    private void Rotate()
    {
        Node.LocalEuler = new Vector3(0, 0, -15);
        Node.TurnLocalTo(15, 0.2f).Linear().BackAndForth(Swings).OnComplete(Idle);
    }

    private void Idle() => Node.TurnLocalTo(0, 0.1f).Linear().OnComplete(Move);

    private void Move() => Node.MoveLocalYTo(10, 0.2f).Linear().BackAndForth(Swings).OnComplete(Rotate);
}

/// <summary>A chicken that floats to and fro along a gentle curve across the home screen.</summary>
public sealed class Controler_Chicken_home : Component
{
    private const float FlightSeconds = 10;

    /// <summary>The base height of the path.</summary>
    public float y;

    /// <summary>Where the curve runs, across and above <see cref="y"/>, in world units.</summary>
    public Vector2[] curve = [new(-2.25f, 2.3f), new(-1.35f, 2.7f), new(-0.45f, 2.3f), new(0.45f, 2.1f), new(1.35f, 2.3f)];

    /// <summary>The flight of each showing starts from the beginning of the curve, where the chicken waits for it.</summary>
    protected override void OnActivate()
    {
        Node.KillTweens();
        Node.Position = Path()[0];
        CallAfter(1, Fly);
    }

    protected override void OnDeactivate() => CancelCalls();

    private Vector3[] Path()
    {
        var z = Node.Position.Z;
        return [.. curve.Select(point => new Vector3(point.X, y + point.Y, z))];
    }

    private void Fly()
    {
        var path = Path();
        Node.Position = path[0];
        Node.FollowPath(path, FlightSeconds).BackAndForth();
    }
}

/// <summary>A strip that the pointer drags up and down between two bounds, except while a shop covers it.</summary>
public sealed class MoveBtn : Component
{
    private const float Lowest = -100, Highest = 0;

    /// <summary>While this shows, the strip does not follow the pointer.</summary>
    public Node? minishop;

    private float offset;

    protected override void OnStep()
    {
        var input = World.Input;
        if (minishop is not { IsActiveInTree: true })
        {
            var pointer = (Node.Parent?.ToLocalPoint(Canvas.ViewToWorld(input.Pointer)) ?? Canvas.ViewToWorld(input.Pointer)).Y;
            if (input.WasPressed)
                offset = pointer - Node.LocalPosition.Y;
            else if (input.IsDown)
                Node.LocalPosition = Node.LocalPosition with { Y = pointer - offset };
        }

        Node.LocalPosition = Node.LocalPosition with { Y = Math.Clamp(Node.LocalPosition.Y, Lowest, Highest) };
    }
}
