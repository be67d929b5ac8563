namespace Vorlakin.Game.Ui;

// Small components that each do one thing when their node is shown or hidden, pressed, or told by an animation.

/// <summary>Makes its button pressable again each time it is shown.</summary>
public sealed class TurnOnBtnOnEnable : Component
{
    protected override void OnActivate() => Node.Find<Button>()?.Interactable = true;
}

/// <summary>Refreshes the hangar for the fighter on show each time it is shown.</summary>
public sealed class OpenPlayerByOnEnable : Component
{
    public UIcontroler UI = null!;

    protected override void OnActivate() => UI.OpenPlayer();
}

/// <summary>Brings another node and a tune along while it is shown.</summary>
public sealed class Open_or_close : Component
{
    public Node? another;
    public AudioSource? menumusic;

    protected override void OnActivate()
    {
        another?.Show();
        menumusic?.Play();
    }

    protected override void OnDeactivate()
    {
        another?.Hide();
        menumusic?.Stop();
    }
}

/// <summary>Shows another node exactly while it is shown itself.</summary>
public sealed class chosen : Component
{
    public Node another_player = null!;

    protected override void OnActivate() => another_player.Show();

    protected override void OnDeactivate() => another_player.Hide();
}

/// <summary>Brings its buttons in one a frame, in order, each time it is shown.</summary>
public sealed class TransfomerMainMenu : Component
{
    public Node?[] btn = [];
    public bool IsEnable = true, isDisAble = true;

    protected override void OnCreate() => SetAll(false);

    protected override void OnActivate()
    {
        if (IsEnable)
            StartRoutine(ON_OFF(true));
    }

    protected override void OnDeactivate()
    {
        if (isDisAble)
            SetAll(false);
    }

    /// <summary>Shows or hides one entry a frame, from the first; an empty entry still takes its frame.</summary>
    public IEnumerator<Wait> ON_OFF(bool onOff)
    {
        foreach (var entry in btn)
        {
            yield return Wait.Frame;
            entry?.SetActive(onOff);
        }
    }

    private void SetAll(bool isShown)
    {
        foreach (var entry in btn)
            entry?.SetActive(isShown);
    }
}

/// <summary>Hides other nodes while it shows, and brings them back when it goes.</summary>
public sealed class TransformMainMenu2 : Component
{
    public Node?[] another = [];
    public bool isSetOnEnable, isSetOnDiable;

    protected override void OnActivate()
    {
        if (isSetOnEnable)
            Set(false);
    }

    protected override void OnDeactivate()
    {
        if (isSetOnDiable)
            Set(true);
    }

    private void Set(bool isShown)
    {
        foreach (var entry in another)
            entry?.SetActive(isShown);
    }
}

/// <summary>Gives its button one more action: hide these, show those, and a sound.</summary>
public sealed class AddOpenOrCloseToButton : Component
{
    public Node[] open = [], close = [];
    public AudioSource? sound;

    public void OpenAndClose()
    {
        foreach (var node in close)
            node.Hide();
        foreach (var node in open)
            node.Show();
        sound?.Play();
    }

    protected override void OnStart() => Node.Get<Button>().OnClick(OpenAndClose);
}

/// <summary>Goes back to where it started each time it is hidden.</summary>
public sealed class SetCloud : Component
{
    private Vector3 start;

    protected override void OnCreate() => start = Node.Position;

    protected override void OnDeactivate() => Node.Position = start;
}

/// <summary>On hiding, hands its picture on to two other images.</summary>
public sealed class SetImageAfterVictory : Component
{
    public Image? image, image2;
    private Image? myimage;

    protected override void OnCreate() => myimage = Node.Find<Image>();

    protected override void OnDeactivate()
    {
        if (image == null || image2 == null || myimage == null)
            return;
        image.Sprite = image2.Sprite = myimage.Sprite;
    }
}

/// <summary>Brings the logo in a moment after the start.</summary>
public sealed class wait_Second : Component
{
    public Node Logo = null!;

    protected override void OnStart() => CallAfter(0.2f, () => Logo.Show());
}

/// <summary>Turns about its up axis for ever.</summary>
public sealed class rostation_quacau : Component
{
    /// <summary>Degrees a second.</summary>
    public float goc_giay = 20;

    protected override void OnStep() => Node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(goc_giay * Clock.DeltaTime));
}

/// <summary>Sets its body spinning each time it is shown.</summary>
public sealed class rotation : Component
{
    /// <summary>Degrees a second.</summary>
    public float vantocgoc = 30;

    protected override void OnActivate() => Node.Find<Body>()?.AngularVelocity = vantocgoc;
}

/// <summary>A gate that flinches for two seconds when hit.</summary>
public sealed class gate : Component
{
    public string trung_dan = "hit", binhthuong = "idle";
    public bool isBusy;

    public void Busy()
    {
        isBusy = true;
        Node.Get<Rig>().Play(trung_dan, loop: true);
        CallAfter(2, () =>
        {
            Node.Get<Rig>().Play(binhthuong, loop: true);
            isBusy = false;
        });
    }

    protected override void OnCreate() => Node.Get<Rig>().Play(binhthuong, loop: true);
}

/// <summary>Plays an entrance, then loops a rest once the entrance's event comes.</summary>
public sealed class controlVictory : Component
{
    public string event1 = "End";
    public string[] idle = ["in", "rest"];

    protected override void OnActivate() => CallAfter(0.5f, Enter);

    protected override void OnDeactivate()
    {
        var rig = Node.Get<Rig>();
        rig.Unsubscribe(Listen);
        (rig.Animation, rig.Loop) = (idle[0], false);
    }

    private void Enter()
    {
        var rig = Node.Get<Rig>();
        rig.Play(idle[0]);
        rig.Subscribe(Listen);
    }

    private void Listen(string name)
    {
        if (name == event1)
            Node.Get<Rig>().Play(idle[1], loop: true);
    }
}

/// <summary>The first step of a victory: an entrance whose events bring the sparkles and then the rest.</summary>
public sealed class ShowVictoryStep1 : Component
{
    public Node Partical = null!;
    public string[] event1 = ["Sparkle", "End"];
    public string[] idle = ["in", "rest"];
    public Rig skeletonGraphic = null!;

    protected override void OnActivate()
    {
        skeletonGraphic.Play(idle[0], loop: skeletonGraphic.Loop);
        skeletonGraphic.Loop = false;
        skeletonGraphic.Subscribe(Listen);
    }

    protected override void OnDeactivate()
    {
        skeletonGraphic.Unsubscribe(Listen);
        Partical.Hide();
    }

    private void Listen(string name)
    {
        if (name == event1[0])
            Partical.Show();
        else if (name == event1[1])
            skeletonGraphic.Play(idle[1], loop: true);
    }
}

/// <summary>The animated logo: each of its events plays the sound of the same place.</summary>
public sealed class ControlerLogo : Component
{
    public string[] event1 = [];
    public string[] idle = ["in", "rest"];
    public AudioSource?[] sound = new AudioSource?[15];

    protected override void OnActivate()
    {
        var rig = Node.Get<Rig>();
        rig.Play(idle[1], loop: true);
        rig.Subscribe(Listen);
    }

    protected override void OnDeactivate() => Node.Get<Rig>().Unsubscribe(Listen);

    private void Listen(string name)
    {
        for (var index = 0; index < sound.Length && index < event1.Length; index++)
        {
            if (name == event1[index])
                sound[index]?.Play();
        }
    }
}

/// <summary>Stops its animator, and puts an effect back in the pool.</summary>
public sealed class controlani : Component
{
    public bool ishieuung;

    public void StopAni()
    {
        Node.Get<Animator>().Enabled = false;
        if (ishieuung)
            Node.Recycle();
    }
}

public sealed class Stopanimation : Component
{
    public void stopanimation() => Node.Get<Animator>().Enabled = false;
}

/// <summary>A title screen's holder: its scenery, and the best score written out.</summary>
public sealed class MainMenu : Component
{
    public Node toancanh = null!;
    public Animator? Unload;
    public Label diemcao = null!;

    public void NewGame() { }

    public void Quit() => World.Platform.RequestQuit();

    protected override void OnCreate()
    {
        toancanh.Show();
        Unload = toancanh.Find<Animator>();
        Unload?.SetBool("haha", false);
        diemcao.Text = Store.GetInt("highscore").Plain();
    }
}

/// <summary>A screen shake that the menus do not use.</summary>
public sealed class GiatManHinh : Component
{
    public void Giat() { }
}

/// <summary>The desktop has no store review to ask for.</summary>
public sealed class NativeReviewRequest : Component
{
    public void RequestReview() { }
}

/// <summary>A marker with no behaviour.</summary>
public sealed class Controler_Pile : Component;
