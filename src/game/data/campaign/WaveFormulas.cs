using Hens = Vorlakin.Game.Data.ImportXML.InfoLevel.Basic;
using Shower = Vorlakin.Game.Data.ImportXML.InfoLevel.Meteorite;

namespace Vorlakin.Game.Data;

/// <summary>The campaign's difficulty curve: the numbers of a wave from its level and its place in it, both counted from 0.</summary>
public static class WaveFormulas
{
    public const int ShowerSeconds = 20;

    /// <summary>Showers in earlier levels keep the numbers that their records give them.</summary>
    public const int FirstComputedShowerLevel = 4;

    private const int ChasingFormation = 9;
    private const float EggHealthShare = 0.66f;
    private const float ShortestDiveWait = 1.14f;
    private const float ShortestDive = 1.74f;

    /// <summary>How the speed of a dropped egg grows with the level, for each ten levels.</summary>
    private static readonly (float PerLevel, float Base)[] ShotSpeeds =
        [(0.11f, 1.1f), (0.12f, 1.22f), (0.13f, 1.25f), (0.135f, 1.3f), (0.14f, 1), (0.145f, 1)];

    private static readonly float[] RockPace = [0.7f, 0.8f, 0.85f, 0.9f, 0.95f, 0.9f];

    public static float[] DropWeights() => [10, 10, 10, 11, 12, 13, 14, 2.5f, 7.5f];

    public static int Score(int level) => 10 * level + 100;

    /// <summary>The chance of a present and the share of upgrades among presents, in percent.</summary>
    public static (float Present, float Upgrade) DropChances(int level, float usualUpgradeShare) => level switch
    {
        0 => (90, 90),
        <= 4 => (60, 50),
        <= 20 => (50 - level / 2, usualUpgradeShare),
        _ => (40, usualUpgradeShare),
    };

    public static int HenHealth(int level, int wave, bool isEgg)
    {
        var share = isEgg ? EggHealthShare : 1;
        return (level / 10) switch
        {
            0 => (int)((1.7f * level + 25) * (0.6f * wave + 1)),
            1 => (int)((1.7 * level + 30) * (0.6 * wave + 1)),
            2 => (int)((1.8f * level + 30) * (0.8f * wave + 1) * share),
            3 => (int)((1.9f * level + 30) * (0.9f * wave + 1) * share),
            4 => (int)((1.1 * wave + 0.8) * (2 * level + 30) * (isEgg ? 0.66 : 1)),
            _ => (int)((1.1f * wave + 1) * (2 * level + 30) * share),
        };
    }

    /// <summary>The pace of a follow-up motion, or none for an option that has no formula.</summary>
    public static float? RunTime(int option, int level, int wave) => option switch
    {
        WaveOptions.Sway => 0.7f - 0.008f * level,
        WaveOptions.FiveRings => 8 - 0.1f * level - 0.1f * wave,
        WaveOptions.TwoRings => 8 - 0.12f * level - 0.07f * wave,
        WaveOptions.Arrowheads => 4 - 0.05f * level - 0.05f * wave,
        _ => null,
    };

    /// <summary>A boss's health before the remote factor, or none for a boss difficulty that has no formula.</summary>
    public static int? BossHealth(int level, int bossDifficulty, bool isBossMode) => bossDifficulty switch
    {
        < 0 or > 2 => null,
        0 when level == 0 && !isBossMode => 2500,
        _ => (4000 + 1000 * bossDifficulty) * ((isBossMode ? level : level / 4) + 1),
    };

    /// <summary>Gives a hen wave its drops, health and straight shot. <paramref name="entrance"/> is its time to fly in.</summary>
    public static void RewriteHens(Hens record, int level, int wave, float entrance, float usualUpgradeShare)
    {
        var (dive, shot) = (record.findAndKill, record.veloboom);
        var chases = record.TypeOfWave == ChasingFormation;
        if (chases)
            (dive.isfindPlayer, dive.typeOfFindPlayer) = (true, DiveKind.Chase);

        record.mypresent = DropWeights();
        (record.xacSuatRaQua, record.xacSuatRaBP) = DropChances(level, usualUpgradeShare);
        dive.timeBegin = record.istrung ? 0 : entrance;
        shot.timeTobeginFire = entrance;
        shot.isall = record.typeOption == WaveOptions.Sway && level >= 8 && !shot.IsFindPlayer;
        if (level / 10 >= ShotSpeeds.Length)
            return;

        // Divers of the late levels hold their fire longer, and the chasing formation fires sooner and faster.
        var restraint = dive.isfindPlayer && level >= 30 ? 1.5f : 1;
        var (perLevel, slowest) = ShotSpeeds[level / 10];
        shot.min = 15 - level / 5;
        shot.max = (int)(restraint * (30 - level / 5) / (chases ? 1.5f : 1));
        shot.delay = shot.fireRate = 30;
        shot.speed = (chases ? 1.2f : 1) * -(perLevel * level + slowest);
        record.health = HenHealth(level, wave, record.istrung);
    }

    /// <summary>The bullets in a hedgehog's ring late in the campaign, by the record's place among its level's hen waves.</summary>
    public static int? Spikes(int level, int recordIndex) => level >= 40 && recordIndex < 10 ? 6 + recordIndex / 2 : null;

    public static float? DivePace(int diveKind) => diveKind switch
    {
        DiveKind.Chase => 1,
        DiveKind.WhenHit => 0.95f,
        DiveKind.RiseFirst => 0.9f,
        _ => null,
    };

    /// <summary>Large flocks dive a little slower.</summary>
    public static float FlockPace(int hens) => hens <= 21 ? 0.95f : hens <= 31 ? 1 : 1.1f;

    public static void RewriteDive(FindAndKill dive, int level, int wave, float pace)
    {
        if (level is >= 1 and < LevelHolder.MaxLevels)
        {
            var isEarly = level < 10;
            dive.waitForFly = pace * (1.9f - (isEarly ? 0.01f : 0.02f) * wave - 0.01f * level);
            dive.timespace = pace * ((isEarly ? 2.8f : 2.5f) - 0.02f * wave - 0.01f * level);
        }

        dive.waitForFly = MathF.Max(dive.waitForFly, ShortestDiveWait);
        dive.timespace = MathF.Max(dive.timespace, ShortestDive);
    }

    public static void RewriteShower(Shower record, int level, int wave, float screenFactor, float usualUpgradeShare)
    {
        record.mypresent = DropWeights();
        (record.xacSuatRaQua, record.xacSuatRaBP) = (60, usualUpgradeShare);
        if (record.isRock)
        {
            var pace = wave < RockPace.Length ? RockPace[wave] : 1;
            record.health = (int)(((0.7f * level + 5) * wave + 40) * 2);
            record.fireRate = ((pace * wave + 0.5f * level) * -0.007f + 0.6f) * 0.44f * screenFactor / 0.9f;
            (record.kmin, record.kmax) = (0.45f, 0.85f);
            record.speedy = ((0.25f * wave + 0.7f * level) * -0.07f - 1) * 0.5f;
            return;
        }

        record.health = (int)(((0.9f * level + 5) * wave + 40) * 2);
        record.fireRate = (level + wave) * -0.007f + 0.6f;
        record.speedy = (0.25f * wave + level) * -0.07f - 1;

        var shot = record.veloboom;
        (shot.israndom, shot.isall, shot.min, shot.delay) = (true, false, 0, 0);
        shot.max = (int)(11 / MathF.Abs(record.speedy));
        shot.fireRate = (level + wave) * -0.07f + 0.6f;
        shot.speed = -0.2f * level - 1;
    }
}
