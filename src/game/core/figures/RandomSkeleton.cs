using MyUtils;

namespace Vorlakin.Game.Core;

/// <summary>One figure of a menu: five animations, the four events that lead from each to the next, and two skins.</summary>
public sealed record EachSpinMenu(RigData type_enemy, string[] idle, string[] event0, string[] Skin);

/// <summary>Has its node's rig show a random figure, which goes through its animations and then loops the last.</summary>
public sealed class RandomSkeleton : Component
{
    private const int LastStep = 4;
    private const float FirstSpeed = 2;

    /// <summary>When set, activation leaves the rig alone.</summary>
    public bool isSkeletonAnimation;

    /// <summary>The figures to choose from.</summary>
    public EachSpinMenu[] AllSpin = [];

    private Rig skeletonGraphic = null!;
    private EachSpinMenu figure = null!;
    private int step = LastStep;

    public IEnumerator<Wait> RunAnim()
    {
        yield return Wait.Frame;
        (step, figure) = (0, Random.Pick(AllSpin));
        SkeletonUtils.ReinitializeComponent(skeletonGraphic, figure.type_enemy);
        SkeletonUtils.SetSkin(skeletonGraphic, figure.Skin[Random.Range(0, 2)]);
        skeletonGraphic.Play(figure.idle[0], speed: FirstSpeed);
        skeletonGraphic.Subscribe(HandleEvent2);
    }

    /// <summary>Goes on to the next animation at the event that ends the current one.</summary>
    public void HandleEvent2(string name)
    {
        if (step == LastStep || name != figure.event0[step])
            return;

        step++;
        skeletonGraphic.Play(figure.idle[step], loop: step == LastStep);
    }

    /// <summary>Does nothing: the sequence starts at activation.</summary>
    public void Run()
    {
    }

    protected override void OnCreate() => skeletonGraphic = Node.Get<Rig>();

    protected override void OnActivate()
    {
        if (!isSkeletonAnimation)
            StartRoutine(RunAnim());
    }

    protected override IEnumerable<string> WiringProblems() => AllSpin.SelectMany(spin =>
        spin.idle.Where(name => !spin.type_enemy.Animations.ContainsKey(name))
            .Concat(spin.event0.Where(name => !spin.type_enemy.HasEvent(name)))
            .Concat(spin.Skin.Where(name => !spin.type_enemy.Skins.ContainsKey(name)))
            .Select(name => $"{spin.type_enemy} has no animation, event or skin \"{name}\""));
}
