namespace Vorlakin.Game.Player;

/// <summary>Steers the fighter by touch, inside the play area: either it is dragged from anywhere, or it follows the finger.</summary>
public sealed partial class PlayerControll : Component
{
    private const float DeadZoneReach = 0.5f;

    /// <summary>The fighter's offset from the finger that it follows.</summary>
    public Vector3 tinhtien = new(0, 0.5f, 0);

    /// <summary>The play area.</summary>
    public float xMin = -2.7f, xMax = 2.7f, yMin = -4.7f, yMax = 4.7f;

    /// <summary>Whether steering is on.</summary>
    public bool iscontrol = true;

    /// <summary>The control mode: false drags the fighter from anywhere, true has it follow the finger.</summary>
    public bool ismove;

    /// <summary>The seconds of the glide to a new touch.</summary>
    public float timedelay = 0.15f;

    /// <summary>Touches are ignored while one of these is shown.</summary>
    public Node PausePanel = null!, ShopInGame = null!;

    /// <summary>The HUD's pause, shop, rocket and shield buttons, which the fighter does not follow a finger onto.</summary>
    public Node[] buton = null!;

    /// <summary>The two states of the rocket button and of the shield button; each button counts only while one is shown.</summary>
    public Node tenlua1 = null!, tenlua2 = null!, battu1 = null!, battu2 = null!;

    /// <summary>False until the first step without a touch, so that the tap that started the play does not steer.</summary>
    public bool CanBeControll;

    /// <summary>The glide has ended, and the fighter follows the finger.</summary>
    public bool a;

    /// <summary>The pointer, and the present touch, have been on a button.</summary>
    public bool b1, b2;

    /// <summary>The finger's offset from the fighter in a drag.</summary>
    private Vector2? m4;

    /// <summary>The glide.</summary>
    private Tween? my;

    /// <summary>Notes whether the pointer is on a button.</summary>
    public void HanChedichuyen1() => b1 |= IsOnButton(Canvas.ViewToWorld(Input.Pointer));

    /// <summary>Glides to the pointer.</summary>
    public void dichuyen() => Glide(Canvas.ViewToWorld(Input.Pointer));

    protected override void OnCreate()
    {
        xMin *= Done_GameController.heSoTiLeManHinh;
        xMax *= Done_GameController.heSoTiLeManHinh;
    }

    protected override void OnStart()
    {
        iscontrol = true;
        Node.At(0, -4).Scaled(Done_GameController.heSoTiLeManHinh);
    }

    protected override void OnStep()
    {
        if (!iscontrol)
            return;

        if (IsFirstFlight)
            Tutorial.Show();
        Steer();
        var place = Node.Position;
        Node.Position = new Vector3(Math.Clamp(place.X, xMin, xMax), Math.Clamp(place.Y, yMin, yMax), 0);
    }

    private void Steer()
    {
        if (Input.Touch is not { IsOver: false } touch)
        {
            (CanBeControll, a, b2, m4) = (true, false, false, null);
            return;
        }

        if (!CanBeControll || PausePanel.IsActive || ShopInGame.IsActive || touch.Phase == TouchPhase.Stationary)
            return;

        // As the camera sees it at rest, so that a shake does not jolt the fighter.
        var finger = Canvas.ViewToWorld(touch.Position);
        var began = touch.Phase == TouchPhase.Began;
        if (began && IsFirstFlight)
            BeginFirstFlight();

        if (ismove)
            Follow(finger, began);
        else
            Drag(finger.XY, began);
        Clock.TimeScale = 1;
    }

    private void Drag(Vector2 finger, bool began)
    {
        // A finger that came down while steering was blocked takes hold at its first move.
        if (began || m4 == null)
        {
            Tweens.KillId(Done_GameController.FlyInId);
            Tweens.KillId(Done_GameController.FlyBackId);
            m4 = finger - Node.Position.XY;
        }

        Node.Position = (finger - m4.Value).WithZ();
    }

    private void Follow(Vector3 finger, bool began)
    {
        if (began)
            a = b2 = false;
        b2 |= IsOnButton(finger);
        if (b2)
            return;

        if (a)
            Node.Position = finger + tinhtien;
        else if (began || my is not { IsDone: false })
            Glide(finger);
    }

    private void Glide(Vector3 finger)
    {
        my?.Kill();
        my = Node.MoveTo(finger + tinhtien, timedelay).OnComplete(() => a = Input.IsDown);
    }

    private bool IsOnButton(Vector3 finger) =>
        IsNear(finger, buton[0])
        || IsNear(finger, buton[1])
        || (IsNear(finger, buton[2]) && (tenlua1.IsActive || tenlua2.IsActive))
        || (IsNear(finger, buton[3]) && (battu1.IsActive || battu2.IsActive));

    private static bool IsNear(Vector3 finger, Node button) =>
        Vector3.Abs(finger - button.Position) is { X: < DeadZoneReach, Y: < DeadZoneReach };
}
