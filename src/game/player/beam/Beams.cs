/*
 * Puts together a continuous beam: a foot, an end node that carries LightningDame, and a plain and
 * a skinned look under that end. Shoot_Player5 shows the end to fire and hides it to stop, which
 * also switches the hum and the muzzle flash. LightningDame moves the end, and BeamLine then
 * stretches the look from the foot to it.
 */
namespace Vorlakin.Game.Player;

/// <summary>Builds fighter 4's beam.</summary>
public static class Beams
{
    public static Shoot_Player5 Add(Node weapon, AudioSource hum)
    {
        var fighter = Fighters.All[4];
        var foot = weapon.AddChild("Foot", 0, 0.3f);
        var end = weapon.AddChild("BeamEnd").Hide();
        // LightningDame drains health only while its node has this tag.
        end.Tag = Tags.Beam;
        end.Add(new LightningDame { sound = hum, bot = foot, Light = ShotEffects.AddMuzzleFlash(foot, fighter, ShotEffects.Flare, 0.8f) });
        return weapon.Add(new Shoot_Player5
        {
            danset = end,
            Laze = AddLook(end, foot, fighter, skin: false),
            Laze1 = AddLook(end, foot, fighter, skin: true),
        });
    }

    private static Node AddLook(Node end, Node foot, Fighter fighter, bool skin)
    {
        var color = fighter.GlowOf(skin).Color;
        var body = Sprite.Named(Fighters.ArtKey("shots/beam", skin));
        var look = end.AddChild(skin ? "SkinBeam" : "Beam");
        // Line and Glow must stay the first two children, in this order: Shoot_Player5 widens
        // look[0] and stretches look[1].
        var line = look.AddChild("Line");

        // The weapon stretches the glow's node by up to 25.
        look.AddChild("Glow").AddChild("Light").AddLight(ShotEffects.Halo, color).Node.LocalScale = new Vector3(0.15f, 1.7f, 1);

        var sparks = look.AddChild("Sparks");
        sparks.Add(ShotEffects.Twinkles(color, burst: 0, speed: 4)).Rate = 70;
        sparks.Add(ShotEffects.Bloom(ShotEffects.Flare, Color.White, size: 0.9f, growth: 1.3f, life: 0.08f)).Rate = 30;

        // The weapon sets the width of the band, and BeamLine derives the others from it: at 0.5
        // an arc runs from 0.35 wide at the foot to 0.75 at the end.
        var (band, neck) = (line.Add(Band()), line.Add(Band()));
        line.Add(new BeamLine(foot, neck, band, [line.Add(Arc(Color.White, 2.3f)), line.Add(Arc(color, 3.4f))], sparks));
        return look;

        LineRenderer Band() => new() { Sprite = body };
    }

    private static LineRenderer Arc(Color color, float tileLength) =>
        new() { Sprite = Sprite.Named("shots/lightning"), Color = color, Blend = Blend.Additive, TileLength = tileLength };
}
