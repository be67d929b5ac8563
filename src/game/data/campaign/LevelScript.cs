using Level = Vorlakin.Game.Data.ImportXML.InfoLevel;

namespace Vorlakin.Game.Data;

/// <summary>A level as its script gives it.</summary>
/// <param name="DropCooldown">Seconds between two dropped presents.</param>
/// <param name="HardStars">The stars that open the level on hard.</param>
/// <param name="HellStars">The stars that open the level on hell.</param>
public sealed record ScriptedLevel(int DropCooldown, int HardStars, int HellStars)
{
    public List<Level.BaseOfWave> Waves { get; } = [];

    /// <summary>The level's records, numbered in the order of <see cref="Waves"/>.</summary>
    public Level ToRecords()
    {
        foreach (var (index, wave) in Waves.Index())
            wave.ID = index;
        return new Level
        {
            basic = [.. Waves.OfType<Level.Basic>()],
            meteorite = [.. Waves.OfType<Level.Meteorite>()],
            Boss = [.. Waves.OfType<Level.BOSS>()],
        };
    }
}

/// <summary>Reads the level scripts in <c>content/levels</c>, where a wave is one line. The folder's README lists every word.</summary>
public static class LevelScript
{
    private const int PairFormation = 30;

    private static readonly (string, int)[] FollowUps =
    [
        ("sway", WaveOptions.Sway), ("orbit", WaveOptions.FiveRings), ("rings", WaveOptions.TwoRings), ("darts", WaveOptions.Arrowheads),
        ("rows", WaveOptions.DivingRows), ("hold", WaveOptions.None), ("swing", -1),
    ];

    /// <summary>Reads scripts as one run of levels. A line that cannot be read is logged and left out.</summary>
    public static List<ScriptedLevel> Read(Log log, params IEnumerable<(string Name, string Text)> scripts)
    {
        List<ScriptedLevel> levels = [];
        foreach (var (name, text) in scripts)
        {
            foreach (var (index, line) in text.Split('\n').Index())
            {
                var words = line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
                try
                {
                    if (words.Length > 0)
                        Add(new ScriptLine(words), levels);
                }
                catch (FormatException exception)
                {
                    log.Error($"{name}, line {index + 1}: {exception.Message}.");
                }
            }
        }

        return levels;
    }

    private static void Add(ScriptLine line, List<ScriptedLevel> levels)
    {
        if (line.Keyword == "level")
        {
            line.Number(levels.Count + 1, levels.Count + 1);
            levels.Add(new ScriptedLevel(line.Int("cooldown", 4), line.Int("hard", 0), line.Int("hell", 0)));
            line.End();
            return;
        }

        if (levels.Count == 0)
            throw new FormatException("a wave needs a level line above it");

        Level.BaseOfWave wave = line.Keyword switch
        {
            "hens" => ReadHens(line),
            "rocks" => ReadShower(line, isRock: true, levels.Count - 1),
            "throwers" => ReadShower(line, isRock: false, levels.Count - 1),
            "boss" => ReadBoss(line, line.Number(0, BossTable.LevelBosses - 1)),
            "miniboss" => ReadBoss(line, BossTable.LevelBosses + line.Number(1, BossTable.MiniBosses)),
            _ => throw new FormatException($"{line.Keyword} is no kind of wave"),
        };
        line.End();
        levels[^1].Waves.Add(wave);
    }

    private static Level.Basic ReadHens(ScriptLine line)
    {
        var wave = new Level.Basic
        {
            TypeOfWave = line.Number(1, FormationTable.LastType),
            typeOption = line.Choice("then", WaveOptions.Sway, FollowUps),
            timeRun = line.Float("pace", 0),
            typeElectric = line.Flag("links") ? 1 : 0,
            istrung = line.Flag("eggs"),
            soluonggai = line.Int("spikes", 0),
            soluongType30 = line.Int("count", 0),
            isWriteByInspector = line.Flag("fixed"),
        };
        wave.isnhim = wave.soluonggai > 0;
        ReadAttack(line, wave.findAndKill, wave.veloboom, wave.mutibullet);
        if (wave.isWriteByInspector)
        {
            ReadFixedNumbers(line, wave);
            ReadFixedAttack(line, wave.findAndKill, wave.veloboom);
            wave.findAndKill.timeBegin = wave.veloboom.timeTobeginFire = line.Float("calm", FormationTable.Delays[wave.TypeOfWave]);
        }

        return wave;
    }

    private static Level.Meteorite ReadShower(ScriptLine line, bool isRock, int level)
    {
        var wave = new Level.Meteorite
        {
            isRock = isRock,
            speedx = line.Choice("slant", 0, ("left", -1), ("right", 1)),
            isWriteByInspector = line.Flag("fixed") || level < WaveFormulas.FirstComputedShowerLevel,
        };
        if (!isRock)
        {
            wave.typeElectric = line.Choice("links", 0, ("trio", LinkMode.Trio), ("chain", LinkMode.Chain));
            wave.healthOfEgg = line.Int("eggs", 0);
            wave.soluonggai = line.Int("spikes", 0);
            (wave.istrung, wave.isnhim) = (wave.healthOfEgg > 0, wave.soluonggai > 0);
            ReadAttack(line, wave.findAndKill, wave.veloboom, wave.mutibullet);
            WaveSpawner.UsualHoming(wave.Setdanduoi);
        }

        if (!wave.isWriteByInspector)
            return wave;

        ReadFixedNumbers(line, wave);
        wave.fireRate = line.Float("every", 0.6f);
        wave.speedy = -line.Float("fall", 1);
        if (isRock)
            (wave.kmin, wave.kmax) = (line.Float("smallest", 0.45f), line.Float("largest", 0.85f));
        else
            ReadFixedAttack(line, wave.findAndKill, wave.veloboom);
        return wave;
    }

    private static Level.BOSS ReadBoss(ScriptLine line, int id) =>
        new() { ID_BOSS = id, TypeOfWave = line.Flag("pair") ? PairFormation : FormationTable.BossSlot };

    private static void ReadAttack(ScriptLine line, FindAndKill dive, Level.VelocytyBoom shot, MutiBullet spread)
    {
        dive.typeOfFindPlayer = line.Choice("dive", 0, ("chase", DiveKind.Chase), ("hit", DiveKind.WhenHit), ("rise", DiveKind.RiseFirst));
        dive.isfindPlayer = dive.typeOfFindPlayer != 0;
        (dive.waitForFly, dive.timespace) = (1.9f, 2.8f);

        (dive.isdanduoi, shot.IsFindPlayer) = line.Choice("fire", (ShotKind.Straight, false),
            ("aimed", (ShotKind.Straight, true)), ("homing", (ShotKind.Homing, false)), ("spread", (ShotKind.Spread, false)));
        if (dive.isdanduoi != ShotKind.Spread)
            return;

        spread.wayNum = line.Int("ways", 3);
        spread.bulletnum = line.Int("bullets", spread.wayNum);
        spread.bulletSpeed = line.Float("bullet-speed", 2);
        spread.giancach = line.Float("pause", 5);
    }

    private static void ReadFixedNumbers(ScriptLine line, Level.BaseOfWave wave)
    {
        wave.health = line.Int("health", 40);
        wave.mypresent = WaveFormulas.DropWeights();
        wave.xacSuatRaQua = line.Float("drops", 60);
        wave.xacSuatRaBP = line.Float("upgrades", 50);
    }

    private static void ReadFixedAttack(ScriptLine line, FindAndKill dive, Level.VelocytyBoom shot)
    {
        shot.israndom = true;
        shot.max = line.Int("egg-gap", 20);
        shot.speed = -line.Float("egg-speed", 1.6f);
        dive.waitForFly = line.Float("dive-wait", dive.waitForFly);
        dive.timespace = line.Float("dive-time", dive.timespace);
    }
}
