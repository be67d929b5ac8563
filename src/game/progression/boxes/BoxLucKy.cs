namespace Vorlakin.Game.Progression;

/// <summary>The box that drops in, waits for a tap, bursts open and shows the three prizes.</summary>
public sealed class BoxLucKy : Component
{
    /// <summary>The places in a family of <see cref="idle"/>.</summary>
    private const int Dropping = 0, Waiting = 1, Opening = 2, Open = 3, FamilySize = 4;

    private const int FirstGrandKind = 2;

    /// <summary>The three revealed prizes.</summary>
    public Node cumAnh = null!;

    /// <summary>The cover that takes every tap until the box is open.</summary>
    public Node chande = null!;

    /// <summary>The animations: a family of four for the two plain kinds, then one for the three grand kinds.</summary>
    public string[] idle = null!;

    /// <summary>The icon of each prize.</summary>
    public Sprite[] anh = null!;

    /// <summary>The icons, amounts and names of the revealed prizes.</summary>
    public Image[] image = null!;

    /// <inheritdoc cref="image"/>
    public Label[] text = null!, names = null!;

    /// <summary>The animation event that means "open".</summary>
    public string event1 = null!;

    /// <summary>The music of the opening, which starts after <see cref="time"/> seconds.</summary>
    public AudioSource nhac = null!;

    public float time;
    public Rig skeletonGraphic = null!;

    /// <summary>The rig's skin for each kind.</summary>
    public string[] mySkinName = null!;

    /// <summary>The kind being opened.</summary>
    public int STT;

    /// <summary>Chooses the kind of box to open.</summary>
    public void SetSTT(int kind) => STT = kind;

    /// <summary>Opens the box.</summary>
    public void Mohop()
    {
        StartRoutine(PlayMusic());
        skeletonGraphic.Play(AnimationOf(Opening));
    }

    public void HandleEvent(string name)
    {
        if (name != event1)
            return;
        skeletonGraphic.Play(AnimationOf(Open), loop: true);
        cumAnh.Show();
        chande.Hide();
    }

    protected override void OnCreate() => skeletonGraphic.Subscribe(HandleEvent);

    protected override void OnActivate()
    {
        // Playing before the reset leaves no blend from the last box's open pose.
        skeletonGraphic.Play(AnimationOf(Dropping));
        skeletonGraphic.Load(skeletonGraphic.Data);
        skeletonGraphic.Skin = mySkinName[STT];
    }

    protected override void OnStep()
    {
        if (skeletonGraphic.IsFinished && skeletonGraphic.Animation == AnimationOf(Dropping))
            skeletonGraphic.Play(AnimationOf(Waiting), loop: true);
    }

    protected override IEnumerable<string> WiringProblems() =>
    [
        .. idle.Where(name => !skeletonGraphic.Data.Animations.ContainsKey(name)).Select(name => $"there is no animation \"{name}\""),
        .. mySkinName.Where(name => !skeletonGraphic.Data.Skins.ContainsKey(name)).Select(name => $"there is no skin \"{name}\""),
        .. OpeningAnimations.Where(name => !RaisesOpen(name)).Select(name => $"\"{name}\" never raises \"{event1}\", so its prizes would stay hidden"),
    ];

    private IEnumerable<string> OpeningAnimations => [idle[Opening], idle[Opening + FamilySize]];

    private bool RaisesOpen(string animation) =>
        skeletonGraphic.Data.Animations.TryGetValue(animation, out var clip) && clip.Events.Any(cue => cue.Name == event1);

    private string AnimationOf(int phase) => idle[phase + (STT >= FirstGrandKind ? FamilySize : 0)];

    private IEnumerator<Wait> PlayMusic()
    {
        yield return Wait.Seconds(time);
        nhac.Play();
    }
}
