/*
 * Holds two templates, the bomb and the blast it leaves. When the bomb is activated, AtomBoom
 * glides it to the centre, deals the damage and creates Blast there, unless the player has died;
 * either way the bomb's node is destroyed. Blast is only for show and destroys itself.
 */
namespace Vorlakin.Game.Player;

/// <summary>The atom bomb and its blast.</summary>
public static class Bombs
{
    /// <summary>
    /// No effect in the blast may live longer than this, or the root's end cuts it off; the sparks
    /// use all of it.
    /// </summary>
    private const float BlastSeconds = 2;

    /// <summary>Drawn for a scale of 3, at which its shock wave sweeps the whole screen.</summary>
    public static readonly Template Blast = new("AtomBlast", root =>
    {
        root.Order = Orders.Effects;
        var (cyan, violet) = (Glow.Cyan.Color, Glow.Violet.Color);
        root.Add(ShotEffects.Bloom(ShotEffects.Halo, violet.WithAlpha(0.5f), size: 5, growth: 2.2f, life: 1.6f));
        root.Add(ShotEffects.Bloom(ShotEffects.Halo, cyan.WithAlpha(0.5f), size: 1.6f, growth: 2.2f, life: 1.2f));
        root.Add(ShotEffects.Bloom(ShotEffects.Halo, Color.White.WithAlpha(0.5f), size: 12, growth: 0.3f, life: 0.2f));
        root.Add(ShotEffects.Bloom(ShotEffects.Rays, cyan.WithAlpha(0.6f), size: 0.7f, growth: 4, life: 1.1f)).Spin = 25;
        root.Add(ShotEffects.Bloom(ShotEffects.Rays, violet.WithAlpha(0.7f), size: 0.4f, growth: 4, life: 0.8f)).Spin = -40;
        root.Add(ShotEffects.Bloom(ShotEffects.Ring, Color.White.WithAlpha(0.7f), size: 0.2f, growth: 16, life: 0.6f));
        root.Add(ShotEffects.Bloom(ShotEffects.Ring, cyan, size: 0.1f, growth: 28, life: 1.1f));
        root.Add(ShotEffects.Bloom(ShotEffects.Ring, violet, size: 0.1f, growth: 20, life: 1.6f));
        root.Add(ShotEffects.Twinkles(cyan, burst: 110, speed: 2.4f, life: BlastSeconds)).Size = (0.15f, 0.5f);

        // The orbits of the atom on the bomb's side, flung wide.
        foreach (var angle in (ReadOnlySpan<float>)[30, 90, 150])
        {
            // The squash works along the turned node's own height, which makes the round ring an
            // ellipse. An ellipse looks the same after 180 degrees, so steps of 60 spread the
            // three evenly.
            var orbit = root.AddChild("Orbit").Turned(angle);
            orbit.LocalScale = new Vector3(1, 0.34f, 1);
            orbit.Add(ShotEffects.Bloom(ShotEffects.Ring, Color.Lerp(cyan, Color.White, 0.5f), size: 0.3f, growth: 4.6f, life: 1.4f));
        }

        root.Add(ShotEffects.Bloom(ShotEffects.Flare, Color.White, size: 1.5f, growth: 0.2f, life: 1.3f)).Angle = 0;
        root.EndAfter(BlastSeconds, root.Destroy);
    });

    public static readonly Template Atom = new("AtomBomb", root =>
    {
        root.Order = Orders.Enemies + 1;
        root.Add(new AtomBoom { hieuungvacham = Blast, sucmanh = 5, thoigian = 0.9f });
        var tail = root.AddChild("Tail", 0, -0.6f).Add(ShotEffects.Twinkles(Glow.Cyan.Color, burst: 0, speed: 3, life: 0.7f));
        (tail.Rate, tail.Direction) = (60, (235, 305));
        root.Add(new Exhaust([new Nozzle(0, 84, 1.8f)], Glow.Cyan));
        root.AddChild("Shell").Add(new SpriteRenderer("shots/bomb"));

        // Rings close in on the core ever faster and brighter, as a count-down.
        var fuse = root.AddChild("Fuse", 0, 0.04f).AddLight(ShotEffects.Ring, Glow.Cyan.Color);
        // Shares its length with the glide, so that the count-down runs out as the bomb goes off.
        root.Add<Animator>().WithState("Arm", AtomBoom.GlideSeconds, share =>
        {
            // Each time the squared share passes a seventh, a new ring starts, so seven rings
            // follow at shrinking intervals: the first takes about 0.76 seconds, the last about
            // 0.15. At share 0.5, 0.25 * 7 = 1.75 leaves 0.75, which gives scale 0.8 and alpha
            // 0.375.
            var closing = share * share * 7 % 1;
            fuse.Node.Scaled(float.Lerp(2.6f, 0.2f, closing));
            // Alpha is 0 when closing wraps, so a new ring fades in from its widest instead of
            // popping up.
            fuse.Color = fuse.Color.WithAlpha(closing * share);
        });
    });
}
