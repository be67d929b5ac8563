namespace Vorlakin.Game.Ui;

// Small components that each do one thing when their node shows or hides, when a button is pressed or when a rig
// raises an event.

/// <summary>Makes its node's button usable again each time it shows.</summary>
public sealed class TurnOnBtnOnEnable : Component
{
    protected override void OnActivate()
    {
        if (Node.Find<Button>() is { } button)
            button.Enabled = true;
    }
}

/// <summary>Shows another node and plays a tune while its node shows.</summary>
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

/// <summary>Shows the other fighter's node while its own shows.</summary>
public sealed class chosen : Component
{
    public Node? another_player;

    protected override void OnActivate() => another_player?.Show();

    protected override void OnDeactivate() => another_player?.Hide();
}

/// <summary>Brings a menu's entries in one frame after another, and takes them all away at once.</summary>
public sealed class TransfomerMainMenu : Component
{
    public Node?[] btn = [];
    public bool IsEnable = true, isDisAble = true;

    protected override void OnCreate()
    {
        foreach (var entry in btn)
            entry?.Hide();
    }

    protected override void OnActivate()
    {
        if (IsEnable)
            StartRoutine(ON_OFF(true));
    }

    protected override void OnDeactivate()
    {
        if (!isDisAble)
            return;
        foreach (var entry in btn)
            entry?.Hide();
    }

    /// <summary>Entry i shows on frame i + 1; an unset entry still takes its frame.</summary>
    public IEnumerator<Wait> ON_OFF(bool onOff)
    {
        foreach (var entry in btn)
        {
            yield return Wait.Frame;
            entry?.SetActive(onOff);
        }
    }
}

/// <summary>Hides other nodes while its own shows, and shows them again when it hides, each as chosen.</summary>
public sealed class TransformMainMenu2 : Component
{
    public Node?[] another = [];
    public bool isSetOnEnable, isSetOnDiable;

    protected override void OnActivate()
    {
        if (!isSetOnEnable)
            return;
        foreach (var node in another)
            node?.Hide();
    }

    protected override void OnDeactivate()
    {
        if (!isSetOnDiable)
            return;
        foreach (var node in another)
            node?.Show();
    }
}

/// <summary>Gives its node's button one more action: close some nodes, open others, and sound.</summary>
public sealed class AddOpenOrCloseToButton : Component
{
    public Node?[] open = [], close = [];
    public AudioSource? sound;

    protected override void OnStart() => Node.Get<Button>().OnClick(OpenAndClose);

    public void OpenAndClose()
    {
        foreach (var node in close)
            node?.Hide();
        foreach (var node in open)
            node?.Show();
        sound?.Play();
    }
}

/// <summary>Puts a drifting cloud back where it began each time it hides.</summary>
public sealed class SetCloud : Component
{
    private Vector3 start;

    protected override void OnCreate() => start = Node.Position;

    protected override void OnDeactivate() => Node.Position = start;
}

/// <summary>Hands its own picture on to two others when it hides, such as a victory's fighter to the next screens.</summary>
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

/// <summary>Shows the logo a moment after the screen starts.</summary>
public sealed class wait_Second : Component
{
    public Node? Logo;

    protected override void OnStart() => CallAfter(0.2f, () => Logo?.Show());
}

/// <summary>Turns its node about the up axis, like a globe.</summary>
public sealed class rostation_quacau : Component
{
    /// <summary>Degrees a second.</summary>
    public float goc_giay = 20;

    protected override void OnStep() => Node.Turn(new Vector3(0, goc_giay * Clock.DeltaTime, 0));
}

/// <summary>Sets its body spinning each time it shows.</summary>
public sealed class rotation : Component
{
    /// <summary>Degrees a second.</summary>
    public float vantocgoc = 30;

    protected override void OnActivate()
    {
        if (Node.Find<Body>() is { } body)
            body.AngularVelocity = vantocgoc;
    }
}

/// <summary>A gate that flinches when hit, and is busy for two seconds after.</summary>
public sealed class gate : Component
{
    private const float BusySeconds = 2;

    /// <summary>The rig's animations: hit, and at rest.</summary>
    public string trung_dan = "hit", binhthuong = "idle";

    public bool isBusy;

    protected override void OnCreate() => Node.Find<Rig>()?.Play(binhthuong, loop: true);

    public void Busy()
    {
        isBusy = true;
        Node.Find<Rig>()?.Play(trung_dan);
        CallAfter(BusySeconds, Rest);
    }

    private void Rest()
    {
        Node.Find<Rig>()?.Play(binhthuong, loop: true);
        isBusy = false;
    }
}

/// <summary>A victory figure: plays its entrance half a second after it shows, and then loops its idle at the rig's cue.</summary>
public sealed class controlVictory : Component
{
    /// <summary>The rig event that ends the entrance.</summary>
    public string event1 = "end";

    /// <summary>The entrance, then the idle.</summary>
    public string[] idle = ["enter", "idle"];

    protected override void OnActivate() => CallAfter(0.5f, Enter);

    protected override void OnDeactivate()
    {
        CancelCalls();
        if (Node.Find<Rig>() is { } rig)
        {
            rig.Animation = idle[0];
            rig.Loop = false;
        }
    }

    private void Enter()
    {
        if (Node.Find<Rig>() is not { } rig)
            return;
        rig.Play(idle[0]);
        rig.Loop = false;
        rig.Subscribe(OnEvent);
    }

    private void OnEvent(string name)
    {
        if (name == event1)
            Node.Get<Rig>().Play(idle[1], loop: true);
    }
}

/// <summary>The first stage of a victory: its figure enters, lights its particles at one cue and idles from another.</summary>
public sealed class ShowVictoryStep1 : Component
{
    public Node? Partical;

    /// <summary>The cues: light the particles, then idle.</summary>
    public string[] event1 = ["light", "end"];

    public string[] idle = ["enter", "idle"];

    public Rig? skeletonGraphic;

    protected override void OnActivate()
    {
        if (skeletonGraphic == null)
            return;

        // The rig keeps its loop, so a showing that follows the looping idle starts the entrance looping too.
        skeletonGraphic.Play(idle[0], skeletonGraphic.Loop);
        skeletonGraphic.Subscribe(OnEvent);
    }

    protected override void OnDeactivate() => Partical?.Hide();

    private void OnEvent(string name)
    {
        if (name == event1[0])
            Partical?.Show();
        else if (name == event1[1])
            skeletonGraphic?.Play(idle[1], loop: true);
    }
}

/// <summary>The animated logo: plays its rig and sounds each cue that it raises.</summary>
public sealed class ControlerLogo : Component
{
    public string[] event1 = [];
    public string[] idle = [];
    public AudioSource?[] sound = new AudioSource?[15];

    protected override void OnActivate()
    {
        if (Node.Find<Rig>() is not { } rig || idle.Length < 2)
            return;
        rig.Play(idle[1]);
        rig.Subscribe(OnEvent);
    }

    private void OnEvent(string name)
    {
        for (var i = 0; i < sound.Length && i < event1.Length; i++)
        {
            if (name == event1[i])
                sound[i]?.Play();
        }
    }
}

/// <summary>Stops an effect's animator, and sends a pooled effect back to the pool.</summary>
public sealed class controlani : Component
{
    public bool ishieuung;

    public void StopAni()
    {
        if (Node.Find<Animator>() is { } animator)
            animator.Enabled = false;
        if (ishieuung)
            Node.Recycle();
    }
}

/// <summary>Stops its node's animator.</summary>
public sealed class Stopanimation : Component
{
    public void stopanimation()
    {
        if (Node.Find<Animator>() is { } animator)
            animator.Enabled = false;
    }
}

/// <summary>A title screen of an earlier menu: shows the backdrop, calms its animator and shows the best score.</summary>
public sealed class MainMenu : Component
{
    public Node? toancanh;
    public Animator? Unload;
    public Label? diemcao;

    protected override void OnCreate()
    {
        toancanh?.Show();
        Unload = toancanh?.Find<Animator>();
        Unload?.SetBool("haha", false);
        diemcao?.Text = World.Store.GetInt("highscore").Plain();
    }

    public void NewGame() { }

    public void Quit() => World.Platform.RequestQuit();
}

/// <summary>A screen shake that the menus no longer use.</summary>
public sealed class GiatManHinh : Component
{
    public void Giat() { }
}

/// <summary>The platform's review prompt, which the desktop does not have.</summary>
public sealed class NativeReviewRequest : Component
{
    public void RequestReview() { }
}

/// <summary>Marks a pile of coins on a screen; it has no behaviour.</summary>
public sealed class Controler_Pile : Component;
