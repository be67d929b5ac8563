/*
 * Announces a wave with two things that run side by side: Pose, called by the animator, derives
 * the look of banner and cue from the elapsed time, while the CountIn routine sets the cue's words
 * and plays its sounds. Both take their moments from ReadyTime and GoTime, which keeps them in
 * step. A title is reused, so Reset comes first, then the text, the cues and Menacing, and
 * activation last, because OnActivate reads what they set.
 */
namespace Vorlakin.Game.Core;

/// <summary>A wave's title: a banner that sweeps open and fades, and before the first wave counts the player in.</summary>
public sealed class Controler_Alpha : Component
{
    private const float ReadyTime = 1.5f;
    private const float GoTime = 2.5f;
    private const float OpenSeconds = 0.35f;
    private const float CloseSeconds = 0.4f;
    private const float LongestShowing = 4;

    private static readonly Color Calm = Color.Hex(0x6f5cff);
    private static readonly Color Menace = Color.Hex(0xff2d55);

    /// <summary>The banner's animation.</summary>
    public Animator myani = null!;

    public Label text = null!;

    /// <summary>The words of the two cues.</summary>
    public Label cue = null!;

    public SpriteRenderer banner = null!;
    public TintGroup tint = null!;

    /// <summary>The two cues, which only the first wave's title has.</summary>
    public AudioSource? Ready, Go;

    /// <summary>
    /// Outlives deactivation, unlike the cues; Reset is what clears it.
    /// </summary>
    private bool isMenacing;

    public static void Build(Node root)
    {
        // The root is hidden before the component goes on, as OnActivate uses the banner and the
        // cue, which are assigned further down.
        var title = root.Hide().Add<Controler_Alpha>();
        root.Add<Canhbao>();
        var heading = root.AddChild("Heading");
        title.tint = heading.Add<TintGroup>();
        title.banner = heading.AddChild("Banner").Add(new SpriteRenderer("level/banner"));
        title.text = heading.AddChild("Text").Add(new Label("", 76) { Size = new Vector2(940, 130) });
        title.cue = root.AddChild("Cue", 0, 200).Add(new Label("", 132) { Size = new Vector2(940, 200) });
        // The state lasts 4 seconds for every title, and Pose gets seconds rather than a share:
        // 0.5 becomes 2, when a plain title has just closed.
        title.myani = root.Add(new Animator().WithState("Show", LongestShowing, share => title.Pose(share * LongestShowing)));
    }

    /// <summary>Forgets the last wave that it announced.</summary>
    public Controler_Alpha Reset()
    {
        (text.Text, Ready, Go, isMenacing) = ("", null, null, false);
        return this;
    }

    /// <summary>Makes it announce a boss.</summary>
    public Controler_Alpha Menacing()
    {
        isMenacing = true;
        return this;
    }

    protected override void OnActivate()
    {
        banner.Color = isMenacing ? Menace : Calm;
        cue.Text = "";
        if (Ready != null)
            StartRoutine(CountIn());
    }

    protected override void OnDeactivate() => (Ready, Go) = (null, null);

    private IEnumerator<Wait> CountIn()
    {
        Done_GameController.Current.fly2.Play();
        yield return Wait.Seconds(ReadyTime);
        (cue.Text, cue.Color) = (Texts.Get("wave.ready"), Color.Hex(0xffd95a));
        Ready?.Play();
        // Waits only the difference, 1 second, so that the second cue comes 2.5 seconds after the
        // start.
        yield return Wait.Seconds(GoTime - ReadyTime);
        (cue.Text, cue.Color) = (Texts.Get("wave.go"), Color.Hex(0xb6f55a));
        Go?.Play();
    }

    private void Pose(float time)
    {
        // A title with cues stays for the whole count, a boss's for 2.8 seconds and any other for
        // 2. Closing takes the last 0.4 of these, so a plain title begins to fade at 1.6.
        var showing = Ready != null ? LongestShowing : isMenacing ? 2.8f : 2;
        var opened = Maths.Clamp01(time / OpenSeconds);
        var closed = Maths.InverseLerp(showing - CloseSeconds, showing, time);
        tint.Color = Color.White.WithAlpha(opened * (1 - closed));
        banner.Node.LocalScale = new Vector3(Ease.OutCubic.At(opened), 1 - Ease.InQuad.At(closed), 1);
        // The text slides through: from -360 at the start to 0 once opened, then on to 360 while
        // closing.
        text.Node.At(360 * (Ease.InCubic.At(closed) + Ease.OutBack.At(opened) - 1), 0);

        // Each cue is stamped on, and the last one bursts away.
        var sinceCue = time - (time < GoTime ? ReadyTime : GoTime);
        // The burst runs from 3.1 to 3.4 seconds, adding up to 1 to the scale as the cue fades
        // out.
        var burst = Maths.InverseLerp(GoTime + 0.6f, GoTime + 0.9f, time);
        cue.Node.Scaled(Maths.Lerp(1.8f, 1, sinceCue / 0.15f) + burst);
        // Only the alpha changes, which keeps the hue that CountIn chose. Before the first cue
        // sinceCue is negative, so the alpha is held at 0.
        cue.Color = cue.Color.WithAlpha(Maths.Clamp01(sinceCue / 0.1f) * (1 - burst));
    }
}
