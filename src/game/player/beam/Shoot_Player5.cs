namespace Vorlakin.Game.Player;

/// <summary>Fighter 4's weapon: a continuous lightning beam that widens with the level.</summary>
public sealed class Shoot_Player5 : Component, Turn_Off_Fire
{
    private const int FighterType = 4;

    /// <summary>The level whose damage the power state deals.</summary>
    private const int PowerLevel = 18;

    /// <summary>The beam's end, which carries its <see cref="LightningDame"/>.</summary>
    public Node danset = null!;

    /// <summary>The plain beam and the skin's: each has its line as the first child and its end glow as the second.</summary>
    public Node Laze = null!, Laze1 = null!;

    /// <summary>The key that exists while the skin is worn.</summary>
    public string namePlayerPreftMoi = SkinLook.WornKey(FighterType);

    /// <summary>The skin's damage factor in force.</summary>
    public float heso = 1;

    /// <summary>The beam's width outside the power state.</summary>
    public float berong;

    public void TurnOffFire() => danset.Hide();

    public void congdan(int newScoreValue)
    {
        berong = 0.08f * newScoreValue + 0.1f;
        SwitchOn(newScoreValue, berong, glowWidth: 2.3f * newScoreValue);
    }

    public void pow() => SwitchOn(PowerLevel, width: 1, glowWidth: 25);

    private void SwitchOn(int level, float width, float glowWidth)
    {
        var isSkin = SkinLook.IsOn(FighterType, namePlayerPreftMoi);
        heso = isSkin ? Fighters.All[FighterType].SkinDamage : 1;
        Laze.SetActive(!isSkin);
        Laze1.SetActive(isSkin);
        danset.Show().Get<LightningDame>().lightdame =
            heso * (ShotDamage.Power(FighterType) * (65 * level + 100)) * 0.1f * Gun.GiftFactor(FighterType) * ShotDamage.VipFactor;

        var beam = isSkin ? Laze1 : Laze;
        beam[0].Get<LineRenderer>().Width = width;
        beam[1].LocalScale = beam[1].LocalScale.WithX(glowWidth);
    }
}
