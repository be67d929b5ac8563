namespace Vorlakin.Game.Enemies;

/// <summary>The motion of one piece of an obstacle row.</summary>
public sealed class Childr : Component
{
    public const int Still = 0, Spin = 1, Slide = 2, SlideAndSpin = 3, Bob = 4;

    private const float Swing = 2;
    private const float DegreesPerUnit = 50;

    /// <summary>The motion's speed. Its sign flips at each end of a slide.</summary>
    public float speedRotate;

    private int typeOfMove;

    /// <summary>The angle spun so far.</summary>
    private float z;

    /// <summary>Starts one of the motions.</summary>
    public void TurnOnRotate(int typeOfMove, float speedRotate) => (this.typeOfMove, this.speedRotate) = (typeOfMove, speedRotate);

    protected override void OnStep()
    {
        if (typeOfMove is Slide or SlideAndSpin)
            StepSlide();
        if (typeOfMove is Spin or SlideAndSpin)
            Node.LocalAngle = z += DeltaTime * speedRotate * (typeOfMove == Spin ? 1 : DegreesPerUnit);
        if (typeOfMove == Bob)
            Node.LocalPosition = Node.LocalPosition.WithY(Swing * MathF.Sin(Clock.Time * speedRotate));
    }

    protected override void OnDeactivate() => (typeOfMove, Node.LocalAngle) = (Still, 0);

    private void StepSlide()
    {
        var x = Node.LocalPosition.X - speedRotate * DeltaTime;
        Node.LocalPosition = Node.LocalPosition.WithX(x);

        // It turns only while heading outwards, or one that starts beyond an end would tremble there for ever.
        if (MathF.Abs(x) > Swing && x * speedRotate < 0)
            speedRotate = -speedRotate;
    }
}
