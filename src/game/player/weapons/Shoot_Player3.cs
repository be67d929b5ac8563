namespace Vorlakin.Game.Player;

/// <summary>Fighter 2's weapon: a wall of straight bullets that comes faster from level 6.</summary>
public sealed class Shoot_Player3 : AcceleratingGun
{
    public AudioSource sound = null!;
    public AudioSource sound2 = null!;

    /// <summary>The bullet.</summary>
    public Template dan = null!;

    /// <summary>Whether <see cref="sound"/> is next; the volleys alternate between the two sounds.</summary>
    private bool isPlay;

    protected override int PowerLevel => 14;

    public override void congdan(int newScoreValue)
    {
        sodan = newScoreValue;
        IsFire |= newScoreValue != 0;
    }

    protected override void FireWhatIsDue()
    {
        if (!IsDue(ref CountDown2, fireRate * Volleys.WallPeriodFactor(sodan)))
            return;
        (isPlay ? sound : sound2).Play();
        isPlay = !isPlay;
        FireVolley(dan, Vector3.Zero, Volleys.Wall(sodan));
    }
}
