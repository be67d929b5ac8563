/*
 * Builds one fighter's guns in its constructor and hands them out through read-only properties.
 * Each weapon gets a node of its own under the mount, while its sounds hang under the sound group.
 * Mount gives a gun its shot parent and muzzle flash; the beam is put together by Beams instead.
 * Firing starts only when a weapon is armed through its own methods, such as congdan.
 */
namespace Vorlakin.Game.Player;

/// <summary>
/// One set of the seven weapons, with their muzzles, sounds and numbers. Each deals 630 to 750 a second at weapon
/// level 10 with no upgrades.
/// </summary>
public sealed class Armoury
{
    /// <summary>
    /// The level tables end here and the guns index them without a clamp, so a weapon level must
    /// stay within 0 to 20. Volleys takes its widest fan from this number too.
    /// </summary>
    public const int HighestLevel = 20;

    /// <summary>Just under twelve steps, since a volley leaves in the first step past its period.</summary>
    private const float VolleyPeriod = 0.195f;

    private readonly Node sounds;
    private readonly Node mount;
    private readonly Node shots;

    /// <param name="mount">The fighter, which carries the weapons.</param>
    /// <param name="shots">The parent of what they fire.</param>
    /// <param name="sounds">The sound group, where mute and volume reach the weapons.</param>
    public Armoury(Node mount, Node shots, Node sounds)
    {
        (this.mount, this.shots, this.sounds) = (mount, shots, sounds);
        // The three parent nodes must be stored before this, because Mount and AddSound read them.
        Type0 = Mount(0, flashHeight: 0.5f, _ => new Shoot_Player1_1
        {
            bullet = PlayerShots.Bolt,
            sound = AddSound("shot0"),
            fireRate = VolleyPeriod,
            speed = 10,
            heSoGiaToc = 2,
            ScaleBandau = 0.9f,
            heSoTangScale = 0.25f,
        });
        Type1 = Mount(1, flashHeight: 0.46f, _ => new Shoot_Player2
        {
            dan = PlayerShots.Needle,
            sound = AddSound("shot1"),
            Position = new Vector3(0, 0.4f, 0),
            fireRate = VolleyPeriod,
            speed = 11,
            heSoGiaToc = 2,
            ScaleBandau = 0.85f,
            heSoTangScale = 0.5f,
        });
        // With no scales set, slugs start at 1 times the screen factor and do not grow. At level
        // 14 WallPeriodFactor cuts the period to 0.195 * 0.37, about 0.072 seconds.
        Type2 = Mount(2, flashHeight: 0.48f, _ => new Shoot_Player3
        {
            dan = PlayerShots.Slug,
            sound = AddSound("shot2"),
            sound2 = AddSound("shot2b"),
            fireRate = VolleyPeriod,
            speed = 10.5f,
            heSoGiaToc = 2,
        });
        Type3 = Mount(3, flashHeight: 0.46f, MissileWeapon);
        Type4 = Beams.Add(AddWeaponNode(4), AddSound("beam", loop: true));
        // The gun takes 0.01 off the period for each level, so at level 10 the mid shot comes
        // every 0.195 seconds and the side shots every 0.156. Their weights there, 40 and 15
        // tenths, multiply damage by 4 and 1.5.
        Type5 = Mount(5, flashHeight: 0.5f, weapon => new Shoot_Player6
        {
            dan1 = PlayerShots.Wave,
            dan2 = PlayerShots.Ripple,
            sound1 = AddSound("shot5"),
            mid = weapon.AddChild("Mid", 0, 0.5f),
            left = weapon.AddChild("Left", -0.4f, 0.25f),
            right = weapon.AddChild("Right", 0.4f, 0.25f),
            fireRate = 0.295f,
            speed = 7.5f,
            heSoGiaToc = 2,
            heSoGiamSpeed = 0.5f,
            ScaleBandau = 1.15f,
            heSoTangScale = 0.4f,
            CoeffiecientBlmid = ByLevel(level => 10 + 3 * level),
            Coefficient = ByLevel(level => 5 + level),
        });
        // The stream's period is fireRate / 1.1 / level, about 0.036 seconds at level 10. The
        // speed has to be set here, as the class default of 1200 is on another scale.
        Type6 = Mount(6, flashHeight: 0.52f, weapon => new Shoot_Player7
        {
            dan1 = PlayerShots.Shard,
            dan3 = PlayerShots.Wisp,
            sound1 = AddSound("shot6"),
            left = weapon.AddChild("Left", -0.46f, 0.36f),
            right = weapon.AddChild("Right", 0.46f, 0.36f),
            fireRate = 0.4f,
            speed = 14,
        });
    }

    public Shoot_Player1_1 Type0 { get; }
    public Shoot_Player2 Type1 { get; }
    public Shoot_Player3 Type2 { get; }
    public ShootPlayer3_1 Type3 { get; }
    public Shoot_Player5 Type4 { get; }
    public Shoot_Player6 Type5 { get; }
    public Shoot_Player7 Type6 { get; }

    /// <summary>
    /// Entry 0 is included so that a level is its own index: 10 + 3 * level runs from 10 to 70 over
    /// 21 entries.
    /// </summary>
    private static float[] ByLevel(Func<int, float> value) => [.. Enumerable.Range(0, HighestLevel + 1).Select(value)];

    private ShootPlayer3_1 MissileWeapon(Node weapon)
    {
        var orb = weapon.AddChild("ChargingOrb", 0, 0.55f).Hide();
        // The gun swells the parent node from 0 to FullOrbScale, 200, so the picture inside is
        // shrunk to 0.8 / 200 = 0.004 and ends at 0.8.
        PlayerShots.AddOrb(orb).Scaled(0.8f / ShootPlayer3_1.FullOrbScale);
        return new ShootPlayer3_1
        {
            dan = PlayerShots.Missile,
            dan1_1 = PlayerShots.Plasma,
            dan2 = PlayerShots.Charge,
            midSound = AddSound("shot3"),
            missileSound = AddSound("missile"),
            chargeSound = AddSound("charge"),
            Tukhi = orb,
            mid = weapon.AddChild("Mid", 0, 0.5f),
            left1 = weapon.AddChild("Left1", -0.35f, 0.1f),
            left2 = weapon.AddChild("Left2", -0.44f, 0),
            right1 = weapon.AddChild("Right1", 0.35f, 0.1f),
            right2 = weapon.AddChild("Right2", 0.44f, 0),
            speed = 11,
            DameMid = ByLevel(level => 10 + 3 * level),
            Dame = ByLevel(level => 10 + 2 * level),
            FireRateNext = ByLevel(_ => 0.6f),
        };
    }

    private T Mount<T>(int fighter, float flashHeight, Func<Node, T> make) where T : Gun
    {
        // The node comes first because make hangs the muzzles on it. The gun is attached last,
        // when its shot parent and flash are in place.
        var weapon = AddWeaponNode(fighter);
        var gun = make(weapon);
        gun.chuadan = shots;
        gun.loesang = ShotEffects.AddMuzzleFlash(weapon, Fighters.All[fighter], ShotEffects.Muzzle, size: 0.9f).At(0, flashHeight);
        return weapon.Add(gun);
    }

    private Node AddWeaponNode(int fighter) => mount.AddChild(Fighters.All[fighter].Name + "Weapon");

    private AudioSource AddSound(string name, bool loop = false) =>
        sounds.AddChild($"{mount.Name} {name}").Add(new AudioSource { Clip = Sound.Named("player/" + name), Loop = loop });
}
