namespace Vorlakin.Game.Progression;

/// <summary>One banner: a band with an emblem, and two lines that slide across it from opposite sides.</summary>
public sealed record EachEffectVip(Node Root, SpriteRenderer Bgr_effect, Image Image2, Label TextUp, Label TextDown);

/// <summary>The banners that announce a VIP benefit as it takes effect in play.</summary>
public sealed class SystemEffectVip : Component
{
    /// <summary>The types of banner.</summary>
    public const int ShieldBanner = 0, AttackBanner = 1, PowerBanner = 2, StartLevelBanner = 3;

    /// <summary>How far from the middle the lines start, and where they slow down.</summary>
    private const float ScaleMove = 1000, ScaleMid = 30;

    /// <summary>The seconds in which the lines rush in, drift and rush out.</summary>
    private const float Time1 = 0.25f, Time2 = 1.3f, Time3 = 0.25f;

    private static readonly int[] BenefitOfBanner =
        [VipBenefit.ShieldSeconds, VipBenefit.AttackFactor, VipBenefit.PowerSeconds, VipBenefit.StartLevels];

    private static readonly string[] Emblems = ["shield", "swords", "bolt", "upgrade"];

    /// <summary>A banner for each kind of VIP benefit.</summary>
    public EachEffectVip[] EachVip = null!;

    /// <summary>Played as a banner shows.</summary>
    public Sound chime = null!;

    /// <summary>Set this to have banner <see cref="TypeEfect"/> shown in the next step.</summary>
    public bool Run;

    /// <summary>The kind of banner that <see cref="Run"/> shows.</summary>
    public int TypeEfect;

    private int lastBenefit;

    public static void Build(Stage stage)
    {
        var root = stage.Canvas.AddChild("VipBanners");
        root.Order = Orders.Effects;
        stage.Game.effectSystem = root.Add(new SystemEffectVip
        {
            EachVip = [.. BenefitOfBanner.Select((_, type) => AddBanner(root, type))],
            chime = Sound.Named("rewards/banner"),
        });
    }

    /// <summary>The benefit that a type of banner announces. An unknown type repeats the last answer.</summary>
    public int ConvertID(int ID) => lastBenefit = ID >= 0 && ID < BenefitOfBanner.Length ? BenefitOfBanner[ID] : lastBenefit;

    public void ShowEffectVip(int Type)
    {
        var (vip, language, banner) = (Control_VipSystem.Current, PopupPaper.Current, EachVip[Type]);
        var amount = Type == AttackBanner
            ? (int)MathF.Round((vip.BenefitFloat(ConvertID(Type)) - 1) * 100)
            : vip.BenefitInt(ConvertID(Type));
        banner.TextUp.Text = "+" + amount.Plain() + language.vipEffectUp[Type];
        banner.TextDown.Text = language.VipEffect;
        banner.Root.Hide().Show();
        Sfx.Play(chime);
    }

    /// <summary>Puts every banner away.</summary>
    public void IDLE_ALL() => Array.ForEach(EachVip, banner => banner.Root.Hide());

    protected override void OnStep()
    {
        if (Run)
            ShowEffectVip(TypeEfect);
        Run = false;
    }

    private static EachEffectVip AddBanner(Node parent, int type)
    {
        // Each has a row of its own, as two can come at once.
        var root = parent.AddChild("VipBanner", 0, 330 - 180 * type).Hide();
        var banner = new EachEffectVip(
            root,
            root.Add(new SpriteRenderer("hud/vip-band")),
            root.AddIcon(Emblems[type], 112).At(-440, 0),
            root.AddChild("Benefit", 0, 24).Add(new Label("", 62) { Size = new Vector2(700, 84), Color = Color.Hex(0xffd95a) }),
            root.AddChild("Caption", 0, -42).Add(new Label("", 36) { Size = new Vector2(960, 50) }));
        const float Seconds = Time1 + Time2 + Time3;
        root.Add<Animator>().WithState("Slide", Seconds, share => Pose(banner, share * Seconds), onEnd: () => root.Hide());
        return banner;
    }

    private static void Pose(EachEffectVip banner, float time)
    {
        var (entered, drifted, left) = (Share(0, Time1), Share(Time1, Time2), Share(Time1 + Time2, Time3));
        var x = -ScaleMove + (ScaleMove - ScaleMid) * (Ease.OutQuad.At(entered) + Ease.InQuad.At(left)) + 2 * ScaleMid * drifted;
        banner.TextUp.Node.LocalPosition = banner.TextUp.Node.LocalPosition.WithX(x);
        banner.TextDown.Node.LocalPosition = banner.TextDown.Node.LocalPosition.WithX(-x);
        banner.Bgr_effect.Color = banner.Image2.Color =
            Color.White.WithAlpha(entered * (1 - Share(Time1, 5 * Time2)) * (1 - left));

        float Share(float start, float seconds) => Maths.InverseLerp(start, start + seconds, time);
    }
}
