namespace Vorlakin.Game.Core;

/// <summary>On the fighter: collects pickups, and raises and lowers the shield.</summary>
public sealed class Done_DestroyByContact1 : PickupCollector
{
    private const float ShortShieldSeconds = 5;
    private const float LongShieldSeconds = 20;
    private const int LowestVipWithLongerShield = 6;

    /// <summary>The shield.</summary>
    public battu battu = null!;

    /// <summary>Raises the short shield, in place of any other.</summary>
    public void vodich() => Raise(ShortShieldSeconds, isLong: false);

    /// <summary>The shield button: raises the long shield, which uses the item up.</summary>
    public void Settime()
    {
        if (!Node.IsActive)
            return;

        vodich2();
        gameController.newKhien.Hide();
        gameController.newKhien2.Hide();
    }

    /// <summary>Raises the long shield, in place of any other.</summary>
    public void vodich2()
    {
        Raise(LongShieldSeconds + gameController.VipSystem.BenefitInt(VipBenefit.ShieldSeconds), isLong: true);
        if (Store.GetInt(Keys.Vip) >= LowestVipWithLongerShield)
            gameController.effectSystem.ShowEffectVip(SystemEffectVip.ShieldBanner);
    }

    /// <summary>Shield on, and nothing can touch the fighter.</summary>
    public void tat()
    {
        battu.Node.Show();
        Node.Get<CircleCollider>().Enabled = false;
    }

    /// <summary>Shield off, and the fighter can be hit again.</summary>
    public void bat()
    {
        if (battu.istrue && gameController.Game_state)
            Sfx.Play(Sound.Named("player/shield-end"));
        DefaultImmotal();
    }

    /// <summary>Takes the shield away without a sound.</summary>
    public void DefaultImmotal()
    {
        CancelCalls(bat);
        Node.Get<CircleCollider>().Enabled = true;
        battu.Node.Hide();
    }

    private void Raise(float seconds, bool isLong)
    {
        CancelCalls(bat);
        tat();
        battu.Glow(seconds, isLong);
        CallAfter(seconds, bat);
        if (gameController.Game_state)
            Sfx.Play(Sound.Named("player/shield"));
    }
}
