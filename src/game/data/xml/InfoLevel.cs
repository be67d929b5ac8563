namespace Vorlakin.Game.Data;

/// <summary>One level of an XML level file. A wave is found by its <see cref="BaseOfWave.ID"/>, never by its place in a list.</summary>
public sealed class InfoLevel
{
    public List<Basic> basic = [];
    public List<Meteorite> meteorite = [];
    public List<BOSSEX> Boss = [];

    public IEnumerable<BaseOfWave> Waves => [.. basic, .. meteorite, .. Boss];

    /// <summary>The waves of <paramref name="levels"/> that match, gathered in one level. The records are shared, not copied.</summary>
    public static InfoLevel Gather(IReadOnlyList<InfoLevel> levels, Func<BaseOfWave, bool> match) => new()
    {
        basic = [.. levels.SelectMany(level => level.basic).Where(wave => match(wave))],
        meteorite = [.. levels.SelectMany(level => level.meteorite).Where(wave => match(wave))],
        Boss = [.. levels.SelectMany(level => level.Boss).Where(wave => match(wave))],
    };
}

/// <summary>What every wave of an XML level has.</summary>
public class BaseOfWave
{
    /// <summary>The wave's place in its level, from 0.</summary>
    public int ID;

    public string Name = "";

    /// <summary>The band of the endless mode that the wave is drawn in: 1 to 10, or 0 for never.</summary>
    public int Difficulty;

    public int health;
    public int score;
    public float scale;

    /// <summary>The drop weight of each <see cref="PresentKind"/>.</summary>
    public float[] mypresent = new float[PresentKind.Count];

    /// <summary>The chance, in percent, that a kill drops a present.</summary>
    public float xacSuatRaQua;

    /// <summary>The formation type.</summary>
    public int TypeOfWave;
}

/// <summary>A wave of hens in formation.</summary>
public sealed class Basic : BaseOfWave
{
    public float timeRun;
    public int typeElectric;
    public int typeOption;

    /// <summary>Seconds added to the formation's entrance.</summary>
    public float TIME;

    public FindAndKill findAndKill = new();
    public VelocytyBoom veloboom = new();
    public MutiBullet mutibullet = new();

    /// <summary>The homing shot.</summary>
    public Danduoi Setdanduoi = new();

    /// <summary>The enemies are eggs, which hatch when they break.</summary>
    public bool istrung;

    public int healthOfEgg;

    /// <summary>The enemies are hedgehogs, which burst into a ring of bullets.</summary>
    public bool isnhim;

    /// <summary>Bullets in a hedgehog's ring.</summary>
    public int soluonggai;

    /// <summary>When not 0, the wave is one group of this size.</summary>
    public int soluongType30;
}

/// <summary>A meteor shower.</summary>
public sealed class Meteorite : BaseOfWave
{
    /// <summary>Plain rocks fall, rather than hens that shoot.</summary>
    public bool isRock;

    /// <summary>The shower's length in seconds.</summary>
    public float timeOnturn;

    /// <summary>Seconds between two rocks.</summary>
    public float fireRate;

    public float speedx;
    public float speedy;

    /// <summary>The bounds of a rock's size.</summary>
    public float kmin, kmax;

    public VelocytyBoom veloboom = new();
}

/// <summary>A boss wave.</summary>
public sealed class BOSSEX : BaseOfWave
{
    /// <summary>The boss difficulty.</summary>
    public int capdo;

    public int ID_BOSS;
}

/// <summary>The straight shot: an egg, dropped at random moments or on a beat.</summary>
public sealed class VelocytyBoom
{
    public float speed;

    /// <summary>Fires at random intervals of up to <see cref="max"/> seconds.</summary>
    public bool israndom;

    /// <summary>Fires after <see cref="delay"/> and then every <see cref="fireRate"/> seconds.</summary>
    public bool isall;

    public float min;
    public float max;
    public float delay;
    public float fireRate;
}
