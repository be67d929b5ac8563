/*
 * Keeps one row of multipliers for each difficulty: 0 is normal, 1 hard and 2 hell. OnCreate
 * registers the component as the world's single one, which Curent looks up, and OnStart fills the
 * rows from the resource. Until then each factor is 1 and leaves a wave's numbers as they are. The
 * names of fields and sections are also the keys that they are read by, so a rename here needs the
 * same rename in the resource.
 */
namespace Vorlakin.Game.Data;

/// <summary>The factors by which normal, hard and hell bend the campaign's waves.</summary>
public sealed class Level_Of_Difficulty : Component
{
    private const string Resource = "Info_Difficulty";

    public readonly List<EachDifficulty> eachDifficulty = [new(), new(), new()];

    public static Level_Of_Difficulty Curent => World.Current.Single<Level_Of_Difficulty>();

    protected override void OnCreate() => BecomeSingle(this);

    /// <summary>
    /// Values are assigned one by one, so if reading stops halfway, the fields already read keep
    /// their new values and the rest stay at their defaults.
    /// </summary>
    protected override void OnStart() => XmlFields.TryRead(Log, Resource, () =>
    {
        var rows = new XmlFields(XmlFields.Load(Resource))["InfoDifficulty"];
        foreach (var (index, row) in eachDifficulty.Index())
        {
            // Rows are matched by position and not by name: the first child fills entry 0.
            // Children beyond the list's three entries are not read.
            var xml = rows.Child(index);
            row.difficultyBasic.Read(xml[nameof(DifficultyBasic)]);
            row.difficultyMeteorite.Read(xml[nameof(DifficultyMeteorite)]);
            row.difficultyBoss.dokhoBoss = xml[nameof(DifficultyBoss)].Int(nameof(DifficultyBoss.dokhoBoss));
        }
    });
}

public sealed class EachDifficulty
{
    public readonly DifficultyBasic difficultyBasic = new();
    public readonly DifficultyMeteorite difficultyMeteorite = new();
    public readonly DifficultyBoss difficultyBoss = new();
}

/// <summary>Factors for hen waves, each named after the value that it multiplies.</summary>
public sealed class DifficultyBasic
{
    /// <summary>
    /// With a factor of 1.5, a health of 20 becomes 30. For times such as giancach, the seconds
    /// between volleys, a factor below 1 makes the wave harder.
    /// </summary>
    public float soluonggai = 1, waveNum = 1, bulletSpeed = 1, giancach = 1, waitForFly = 1, timespace = 1, health = 1, score = 1;
    public float veloboom_min = 1, voloboom_max = 1, delay = 1, fireRate = 1, speed = 1;

    internal void Read(XmlFields xml)
    {
        soluonggai = xml.Float(nameof(soluonggai));
        waveNum = xml.Float(nameof(waveNum));
        bulletSpeed = xml.Float(nameof(bulletSpeed));
        giancach = xml.Float(nameof(giancach));
        waitForFly = xml.Float(nameof(waitForFly));
        timespace = xml.Float(nameof(timespace));
        health = xml.Float(nameof(health));
        score = xml.Float(nameof(score));
        veloboom_min = xml.Float(nameof(veloboom_min));
        // This key is spelt differently from the shower's veloboom_max, and each has to match its
        // own section of the resource.
        voloboom_max = xml.Float(nameof(voloboom_max));
        delay = xml.Float(nameof(delay));
        fireRate = xml.Float(nameof(fireRate));
        speed = xml.Float(nameof(speed));
    }
}

/// <summary>Factors for meteor showers, each named after the value that it multiplies.</summary>
public sealed class DifficultyMeteorite
{
    /// <summary>
    /// The size bounds have separate factors, so these change the spread too: bounds 1 and 2 with
    /// factors 1.5 and 1 become 1.5 and 2.
    /// </summary>
    public float health = 1, timeOnturn = 1, fireRate = 1, kmin = 1, kmax = 1, speedy = 1;
    public float veloboom_min = 1, veloboom_max = 1, veloboom_speed = 1;

    internal void Read(XmlFields xml)
    {
        health = xml.Float(nameof(health));
        timeOnturn = xml.Float(nameof(timeOnturn));
        fireRate = xml.Float(nameof(fireRate));
        kmin = xml.Float(nameof(kmin));
        kmax = xml.Float(nameof(kmax));
        speedy = xml.Float(nameof(speedy));
        veloboom_min = xml.Float(nameof(veloboom_min));
        veloboom_max = xml.Float(nameof(veloboom_max));
        veloboom_speed = xml.Float(nameof(veloboom_speed));
    }
}

/// <summary>
/// Holds a whole number that is taken over as it stands, not a factor, so its default is 0 and not
/// 1.
/// </summary>
public sealed class DifficultyBoss
{
    /// <summary>The boss difficulty, which picks a boss's health and cadence.</summary>
    public int dokhoBoss;
}
