namespace Vorlakin.Game.Player;

/// <summary>What all weapons that fire pooled shots share: a level, a firing flag, timers and a muzzle flash.</summary>
public abstract class Gun : Component, Turn_Off_Fire
{
    private const float FlashSeconds = 0.04f;

    private readonly Action hideFlash;

    protected Gun() => hideFlash = tatloesang;

    /// <summary>The parent of the shots. Muzzle offsets, speeds and scales are in its units.</summary>
    public Node chuadan = null!;

    /// <summary>The muzzle flash.</summary>
    public Node? loesang;

    /// <summary>The weapon level.</summary>
    public int sodan;

    public bool IsFire;

    /// <summary>Seconds since the last shot of each of the weapon's rhythms.</summary>
    protected float CountDown1, CountDown2, CountDown3;

    /// <summary>The level that the power state fires at.</summary>
    protected abstract int PowerLevel { get; }

    public virtual void TurnOffFire() => IsFire = false;

    public virtual void congdan(int newScoreValue)
    {
        sodan = newScoreValue;
        IsFire = newScoreValue != 0;
    }

    public void pow() => congdan(PowerLevel);

    /// <summary>Hides the muzzle flash.</summary>
    public void tatloesang() => loesang?.Hide();

    /// <summary>The factor that an introductory gift has put on a fighter's damage.</summary>
    internal static float GiftFactor(int fighter) => GivePresentToIntroduce.Current.DameGivePresentToIntroduce[fighter];

    /// <summary>Runs in each step while the weapon is armed above level 0.</summary>
    protected abstract void FireWhatIsDue();

    protected override void OnStep()
    {
        if (IsFire && sodan != 0)
            FireWhatIsDue();
    }

    protected override void OnDeactivate()
    {
        CountDown1 = CountDown2 = CountDown3 = 0;
        sodan = 0;
        tatloesang();
    }

    /// <summary>Advances a timer and, once it has passed the period, restarts it and answers true.</summary>
    protected bool IsDue(ref float timer, float period)
    {
        timer += DeltaTime;
        if (timer <= period || DeltaTime == 0)
            return false;
        timer = 0;
        return true;
    }

    protected void Flash()
    {
        if (loesang == null)
            return;
        loesang.Show();
        CallAfter(FlashSeconds, hideFlash);
    }

    /// <summary>Takes a shot from the pool at a muzzle, turned counter-clockwise by <paramref name="turn"/> degrees.</summary>
    protected Node Load(Template shot, Node muzzle, Vector3 offset = default, float turn = 0) =>
        shot.Spawn(chuadan, chuadan.ToLocalPoint(muzzle.Position) + offset, Maths.FromAngle(turn));
}
