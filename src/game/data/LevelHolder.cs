namespace Vorlakin.Game.Data;

/// <summary>A set of levels, with the templates and tables that they are built from.</summary>
public abstract class LevelHolder : Component
{
    public const int MaxLevels = 60;

    /// <summary>The container of a built level.</summary>
    public Template parentLV = null!;

    /// <summary>The container of one wave.</summary>
    public Template parentWave = null!;

    public Template Title = null!;

    /// <summary>The spawner of hen and boss waves.</summary>
    public Template Taoga = null!;

    /// <summary>The spawner of meteor showers.</summary>
    public Template TaoThienthach = null!;

    /// <summary>The formations, by type.</summary>
    public Template[] typeMoveEnemy = null!;

    /// <summary>The group sizes, by formation type.</summary>
    public Count[] countenemy = null!;

    /// <summary>The patrols, by boss number.</summary>
    public WaveBoss[] waveBoss = null!;

    /// <summary>Entry 0 is the enemy of every hen wave.</summary>
    public Template[] chicken = null!;

    /// <summary>The number of hen waves in each level.</summary>
    public readonly int[] soluongbasic = new int[MaxLevels];

    /// <summary>The number of meteor showers in each level.</summary>
    public readonly int[] soluongmeterite = new int[MaxLevels];

    /// <summary>The number of boss waves in each level.</summary>
    public readonly int[] soluongBoss = new int[MaxLevels];

    /// <summary>The number of waves in each level.</summary>
    public readonly int[] countWaveEachLV = new int[MaxLevels];

    public bool HasLevel(int level) => level is >= 0 and < MaxLevels && countWaveEachLV[level] > 0;

    protected void CountWaves(int level, int hens, int showers, int bosses)
    {
        soluongbasic[level] = hens;
        soluongmeterite[level] = showers;
        soluongBoss[level] = bosses;
        countWaveEachLV[level] = hens + showers + bosses;
    }
}
