/*
 * Draws the shell at a stage worked out from the health left at each hit, and swaps the hen's
 * burst, phatno, for the shell's. OnActivate undoes both, so a reused hen starts whole. Drawing
 * and hits do nothing while isTrung is false.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>
/// The shell around a hen that is still an egg. It rocks, cracks as the health goes, and bursts in place of the feathers.
/// </summary>
public sealed class Eggshell : Drawable
{
    private const float FlashSeconds = 0.14f;
    private const float RockDegrees = 6;

    private readonly Sprite[] stages = [Sprite.Named("hens/egg"), Sprite.Named("hens/egg-cracked"), Sprite.Named("hens/egg-breaking")];
    private readonly Sound crack = Sound.Named("hens/crack");
    private readonly Sound hatch = Sound.Named("hens/hatch");
    private readonly Done_DestroyByContact egg;
    private readonly Template? feathers;
    private float struckAt;
    private int stage;

    /// <summary>
    /// Remembers phatno as it is now, so the receiver must have its feathers before the shell is
    /// made.
    /// </summary>
    public Eggshell(Done_DestroyByContact egg)
    {
        (this.egg, feathers) = (egg, egg.phatno);
        egg.Struck += OnStruck;
    }

    /// <summary>
    /// Negative infinity puts the last hit endlessly far back, so flash clamps to 0 until the first
    /// strike.
    /// </summary>
    protected override void OnActivate() => (egg.phatno, stage, struckAt) = (feathers, 0, float.NegativeInfinity);

    protected override void Draw(Painter painter)
    {
        if (!egg.isTrung)
            return;

        var flash = Maths.Clamp01(1 - (Clock.Time - struckAt) / FlashSeconds);
        var tilt = RockDegrees * MathF.Sin(Clock.Time * 5 + Node.Position.X * 2);
        // Applied before the rotation, so the squash follows the shell's own tilted axes.
        var squash = Matrix3x2.CreateScale(1 + flash / 10, 1 - flash / 14);
        var toView = squash * Matrix3x2.CreateRotation(float.DegreesToRadians(tilt)) * painter.ArtToView(Node);
        painter.Draw(stages[stage], toView, Color.White);
        painter.Draw(stages[stage], toView, Color.White.WithAlpha(flash / 2), Blend.Additive);
    }

    private void OnStruck()
    {
        if (!egg.isTrung)
            return;

        // With 60 of 100 health left, lost is 0.4, and 0.4 * 3 truncates to stage 1. At zero
        // health the product is 3, which the clamp holds to 2.
        var lost = egg.MauNguyenBan > 0 ? 1 - egg.m / egg.MauNguyenBan : 1;
        var reached = Math.Clamp((int)(lost * stages.Length), 0, stages.Length - 1);
        if (egg.m <= 0 || reached > stage)
            Sfx.Play(egg.m <= 0 ? hatch : crack);
        (egg.phatno, stage, struckAt) = (Explosions.Shell, reached, Clock.Time);
    }
}
