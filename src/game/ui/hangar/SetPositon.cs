namespace Vorlakin.Game.Ui;

/// <summary>
/// The hangar's wheel of fighters, which turns one place for each swipe up or down. The first time it is seen it
/// turns once all the way round by itself, faster and faster.
/// </summary>
public sealed class SetPositon : Component
{
    public const string DemonstrationDone = "daxoay";
    private const int DemonstrationSteps = 7;
    private const float Swipe = 0.5f, LeftmostPress = -1;

    /// <summary>The angle between two places.</summary>
    public float goc;

    /// <summary>Where the wheel is turning to; only its z angle changes, and it stays within a turn either way.</summary>
    public Vector3 xoay;

    public float time = 1;

    /// <summary>The number of places.</summary>
    public int a;

    /// <summary>The place in front, and the places after and before it.</summary>
    public int mid, up, down;

    /// <summary>The scales of the front place, of its neighbours, and of the rest.</summary>
    public float scale1 = 1, scale2 = 0.6f, scale3 = 0.3f;

    public UIcontroler ui = null!;
    public Setlaicoin coinShop = null!;

    /// <summary>Where the last press and the last release were, in the world.</summary>
    public Vector3 m, n;

    public bool isxoay = true;
    public float timetoxoay = 0.02f;
    public int sovong;

    /// <summary>Swipes wait while this shows.</summary>
    public Node? wait;

    /// <summary>The hangar's limit hint; swipes wait while it shows.</summary>
    public Node? TutorialStep2;

    /// <summary>The hint that leads through fighter 0's first upgrades: the demonstration waits while it shows, or it would change the fighter under it.</summary>
    public Node? upgradeHint;

    /// <summary>Whether the wheel saw the press of the touch that is going on: the tap that opens the hangar is no swipe.</summary>
    private bool hasPress;

    /// <summary>Where the demonstration started from: the fighter in front and the wheel's turn.</summary>
    private (int Fighter, int Mid, Vector3 Turn) demonstrationStart;

    private Node Place(int index) => Node[index];

    /// <summary>Lays the places out round the wheel, with place 0 in front.</summary>
    public void ResetVitri()
    {
        a = Node.ChildCount;
        goc = 360f / a;
        for (var index = 0; index < a; index++)
        {
            var place = Place(index);
            var distance = place.LocalPosition.XY.Length();
            place.LocalScale = new Vector3(0.3f);
            place.LocalEuler = new Vector3(0, 0, goc * index);
            place.LocalPosition = Vector3.Transform(-Vector3.UnitX, place.LocalRotation) * distance;
            place[0].LocalEuler = new Vector3(0, 0, -goc * index);
        }

        mid = 0;
        SetNum();
        Place(mid).LocalScale = new Vector3(scale1);
        Place(up).LocalScale = Place(down).LocalScale = new Vector3(scale2);
    }

    public void SetNum()
    {
        mid = (mid + a) % a;
        up = (mid + 1) % a;
        down = (mid - 1 + a) % a;
    }

    /// <summary>Turns one place forward: the next fighter comes to the front.</summary>
    public void CungChieu()
    {
        xoay.Z -= goc;
        mid += 1;
        Turn();
    }

    public void NguocChieu()
    {
        mid -= 1;
        xoay.Z += goc;
        Turn();
    }

    protected override void OnCreate() => ResetVitri();

    protected override void OnStep()
    {
        if (!coinShop.hienmuacoin && wait?.IsActiveInTree != true && TutorialStep2?.IsActiveInTree != true)
            FollowSwipe();

        if (Node.Parent!.IsActiveInTree && !Store.Has(DemonstrationDone) && upgradeHint?.IsActiveInTree != true)
        {
            if (sovong > 0 && Input.WasPressed)
                EndDemonstration();
            else if (sovong < DemonstrationSteps && isxoay)
                StartRoutine(Demonstrate());
            else if (sovong == DemonstrationSteps)
                PlayerPrefsE.SetInt(DemonstrationDone, 1);
        }
    }

    private void FollowSwipe()
    {
        if (Input.WasPressed)
        {
            m = Canvas.ViewToWorld(Input.Pointer);
            hasPress = true;
        }
        else if (Input.WasReleased && hasPress)
        {
            hasPress = false;
            // A swipe that moved a control, such as the list of bays, was meant for that control, and a tap that opened
            // a dialog, such as a video's, for its button: the dialog has the pointer now.
            if (m.X <= LeftmostPress || World.Widgets.HasDragged || World.Dialog != null)
                return;
            n = Canvas.ViewToWorld(Input.Pointer);
            if (n.Y - m.Y > Swipe)
            {
                ui.NextPlayer();
                CungChieu();
            }
            else if (n.Y - m.Y < -Swipe)
            {
                ui.PreviousPlayer();
                NguocChieu();
            }
        }
    }

    protected override void OnDeactivate() => hasPress = false;

    /// <summary>
    /// A player who presses during the demonstration means to choose a fighter: the turn is cut short where it would have
    /// ended, back on the fighter that it started from, so that the press lands on what the player saw first.
    /// </summary>
    private void EndDemonstration()
    {
        StopRoutines();
        Node.KillTweens();
        (xoay, mid) = (demonstrationStart.Turn, demonstrationStart.Mid);
        Node.LocalEuler = xoay;
        SetNum();
        for (var index = 0; index < a; index++)
        {
            var place = Place(index);
            place.KillTweens();
            place[0].KillTweens();
            place[0].Euler = Vector3.Zero;
            place.LocalScale = new Vector3(index == mid ? scale1 : index == up || index == down ? scale2 : scale3);
        }

        (sovong, isxoay) = (DemonstrationSteps, true);
        PlayerPrefsE.SetInt(DemonstrationDone, 1);
        ui.showing_player = demonstrationStart.Fighter;
        ui.OpenPlayer();
    }

    private IEnumerator<Wait> Demonstrate()
    {
        if (sovong == 0)
            demonstrationStart = (ui.showing_player, mid, xoay);
        isxoay = false;
        sovong += 1;
        yield return Wait.Seconds(timetoxoay);
        timetoxoay *= 1.2f;
        ui.NextPlayer();
        CungChieu();
        isxoay = true;
    }

    private void Turn()
    {
        if (xoay.Z > 360)
            xoay.Z -= 360;
        if (xoay.Z < -360)
            xoay.Z += 360;
        Node.TurnLocalTo(xoay, time);
        SetNum();
        for (var index = 0; index < a; index++)
        {
            var place = Place(index);
            place[0].TurnTo(Vector3.Zero, time);
            place.ScaleTo(index == mid ? scale1 : index == up || index == down ? scale2 : scale3, time);
        }
    }
}
