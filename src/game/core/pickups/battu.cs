namespace Vorlakin.Game.Core;

/// <summary>The fighter's shield. Enemy shots burst on it, and it collects in the fighter's place.</summary>
public sealed class battu : PickupCollector
{
    private const float GrowSeconds = 0.3f;
    private const float WarningSeconds = 1.5f;

    public Node player = null!;
    public TintGroup tint = null!;

    /// <summary>The look of the short shield, and that of the long one.</summary>
    public Node bubble = null!, fortress = null!;

    private float age;
    private float lifetime;
    private float flare;

    /// <summary>The shield is up.</summary>
    public bool istrue => IsLive;

    /// <summary>Shows a shield that will last <paramref name="seconds"/>.</summary>
    public void Glow(float seconds, bool isLong)
    {
        (age, lifetime) = (0, seconds);
        bubble.SetActive(!isLong);
        fortress.SetActive(isLong);
    }

    protected override void OnActivate() => Node.Position = player.Position;

    protected override void OnContact(Node other)
    {
        base.OnContact(other);
        if (other.Tag != Tags.EnemyShot)
            return;

        flare = 1;
        Sfx.Play(Sound.Named("player/shield-hit"));
    }

    protected override void OnLateStep()
    {
        Node.Position = player.Position;
        age += DeltaTime;
        flare = MathF.Max(0, flare - DeltaTime * 6);

        // It breathes while it holds, and blinks when it is about to fall.
        var isFailing = lifetime - age < WarningSeconds;
        var beat = Maths.Cos(age * (isFailing ? 2000 : 300));
        tint.Color = Color.White.WithAlpha(MathF.Max(flare, isFailing ? 0.55f + 0.45f * beat : 0.88f + 0.12f * beat));
        var size = Ease.OutBack.At(MathF.Min(age / GrowSeconds, 1)) + 0.08f * flare;
        bubble.Scaled(size);
        fortress.Scaled(size);
    }
}
