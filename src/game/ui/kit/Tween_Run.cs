namespace Vorlakin.Game.Ui;

/// <summary>Scales, fades and moves its node each time it is shown, and says when that is done.</summary>
public sealed class Tween_Run : Component
{
    public event Action? OnComplete;

    public Tween? tween, tweenMove, tweenColor;

    /// <summary>Plays each time the node is shown.</summary>
    public bool isAuto = true;

    public bool isScale;
    public float scale, duration, delay;
    public float ScaleIdle = 1;

    /// <summary>Scales back and forth for ever, and so never completes.</summary>
    public bool isLoopScale;

    public bool isColor;
    public Color color, IdleColor;
    public float durationColor, delayColor;

    public bool isMove;
    public Vector3 PositionMove, idlePositon;
    public float durationMove, delayMove;

    /// <summary>Where to move to, in place of <see cref="PositionMove"/>.</summary>
    public Node? Target;

    /// <summary>Runs what is set. The completion follows the scale when there is one, else the move, else the colour.</summary>
    public void Play()
    {
        Node.LocalScale = new Vector3(ScaleIdle);
        if (isScale)
        {
            tween = Node.ScaleTo(scale, duration).Delayed(delay).OnComplete(Complete);
            if (isLoopScale)
                tween.BackAndForth();
        }

        if (isColor && Node.Find<Widget>() is ITinted tinted)
        {
            tinted.Color = IdleColor;
            tweenColor = tinted.TintTo(color, durationColor).Delayed(delayColor);
            if (!isScale && !isMove)
                tweenColor.OnComplete(Complete);
        }

        if (isMove)
        {
            var target = Target?.Position ?? PositionMove;
            if (Node.Find<Widget>() != null)
            {
                Node.LocalPosition = idlePositon;
                tweenMove = Node.MoveLocalTo(Node.Parent?.ToLocalPoint(target) ?? target, durationMove);
            }
            else
            {
                Node.Position = idlePositon;
                tweenMove = Node.MoveTo(target, durationMove);
            }

            tweenMove.Delayed(delayMove);
            if (!isScale)
                tweenMove.OnComplete(Complete);
        }
    }

    protected override void OnActivate()
    {
        if (isAuto)
            Play();
    }

    protected override void OnDeactivate()
    {
        Node.KillTweens();
        if (Node.Find<Widget>() is { } widget)
            Tweens.Kill(widget);
    }

    private void Complete() => OnComplete?.Invoke();
}

/// <summary>Wobbles, settles and hops, over and over, while it is shown.</summary>
public sealed class controlDotTween : Component
{
    private const float Lean = 15, Hop = 10;
    private const int Loops = 10;

    private Tween? rotate, idle, move;

    protected override void OnActivate() => Rotate();

    protected override void OnDeactivate()
    {
        foreach (var running in (Tween?[])[rotate, idle, move])
            running?.Kill();
    }

    private void Rotate()
    {
        Node.LocalEuler = new Vector3(0, 0, -Lean);
        rotate = Node.TurnLocalTo(new Vector3(0, 0, Lean), 0.2f).Linear().BackAndForth(Loops).OnComplete(Idle);
    }

    private void Idle() => idle = Node.TurnLocalTo(Vector3.Zero, 0.1f).Linear().OnComplete(Move);

    private void Move() => move = Node.MoveLocalYTo(Hop, 0.2f).Linear().BackAndForth(Loops).OnComplete(Rotate);
}

/// <summary>A chicken that floats to and fro along a gentle curve across home.</summary>
public sealed class Controler_Chicken_home : Component
{
    /// <summary>The base height of its path.</summary>
    public float y;

    protected override void OnActivate() => StartRoutine(Float());

    private IEnumerator<Wait> Float()
    {
        yield return Wait.Seconds(1);
        var z = Node.Position.Z;
        Vector3[] path =
        [
            new(-2.25f, y + 2.3f, z), new(-1.35f, y + 2.7f, z), new(-0.45f, y + 2.3f, z), new(0.45f, y + 2.1f, z), new(1.35f, y + 2.3f, z),
        ];
        Node.Position = path[0];
        Node.FollowPath(path, 10).BackAndForth();
    }
}

/// <summary>A strip that the pointer drags up and down, between a height of -100 and 0.</summary>
public sealed class MoveBtn : Component
{
    private const float Lowest = -100;

    /// <summary>While this shop shows, the strip does not follow the pointer.</summary>
    public Node? minishop;

    private float offset;

    protected override void OnStep()
    {
        if (minishop?.IsActiveInTree != true)
        {
            var pointer = Canvas.ViewToWorld(Input.Pointer).Y;
            if (Input.WasPressed)
                offset = pointer - Node.Position.Y;
            else if (Input.IsDown)
                Node.Position = Node.Position.WithY(pointer - offset);
        }

        Node.Position = Node.Position.WithY(Math.Clamp(Node.Position.Y, Lowest, 0));
    }
}
