using System.Xml;

namespace Vorlakin.Game.Data;

/// <summary>Levels read from an XML file: first their outline, and a moment later the values of every wave.</summary>
public abstract class XmlLevelHolder(string resource) : LevelHolder
{
    /// <summary>The number of difficulty bands, 0 to 10.</summary>
    public const int LimitOfDifficulty = 11;

    /// <summary>The row of <see cref="LevelHolder.countenemy"/> that holds the size of a boss wave, in place of a formation's.</summary>
    public const int BossCountRow = 39;

    private const float ValuesDelay = 0.1f;
    private const string Head = "Thongsocoban";
    private const string Hens = "Basics";
    private const string Showers = "Meteorites";
    private const string Bosses = "Bosses";

    /// <summary>What meteor showers throw: the rock, then the hen.</summary>
    public Template[] meteorites = null!;

    /// <summary>The bosses, by boss number.</summary>
    public Template?[] Bosss = null!;

    public InfoLevel[] infomationlevel = [];

    /// <summary>The number of hen waves in each band.</summary>
    public readonly int[] capdoga = new int[LimitOfDifficulty];

    /// <summary>The number of meteor showers in each band.</summary>
    public readonly int[] capdothienthach = new int[LimitOfDifficulty];

    /// <summary>The number of boss waves in each band.</summary>
    public readonly int[] capdoBoss = new int[LimitOfDifficulty];

    private XmlDocument xmlDoc = null!;
    private XmlNode[] listInfo = [];

    public void ReadXML()
    {
        if (XmlFields.TryRead(Log, resource, () => xmlDoc = XmlFields.Load(resource)))
            StartRoutine(trunggian());
    }

    /// <summary>Numbers the waves of each kind in each level by their place in the file.</summary>
    public void ImPortXML()
    {
        foreach (var level in infomationlevel)
        {
            Number(level.basic);
            Number(level.meteorite);
            Number(level.Boss);
        }
    }

    private static void Number(IEnumerable<BaseOfWave> waves)
    {
        foreach (var (index, wave) in waves.Index())
            wave.ID = index;
    }

    /// <summary>Called once the whole file has been read without a flaw.</summary>
    protected virtual void OnRead() { }

    /// <summary>The reading, in its two steps.</summary>
    private IEnumerator<Wait> trunggian()
    {
        if (!XmlFields.TryRead(Log, resource, ReadOutline))
            yield break;
        yield return Wait.Seconds(ValuesDelay);
        if (XmlFields.TryRead(Log, resource, ReadValues))
            OnRead();
    }

    private void ReadOutline()
    {
        var levels = xmlDoc.ChildNodes[1]?["InfomationLevels"]
            ?? throw new InvalidDataException("The XML declaration must be followed by a root that holds InfomationLevels.");
        listInfo = [.. levels.ChildNodes.Cast<XmlNode>()];
        infomationlevel = Array.ConvertAll(listInfo, level => new InfoLevel
        {
            basic = Blank<Basic>(level[Hens]),
            meteorite = Blank<Meteorite>(level[Showers]),
            Boss = Blank<BOSSEX>(level[Bosses]),
        });

        foreach (var (index, level) in infomationlevel.Index())
        {
            if (index == MaxLevels)
                throw new InvalidDataException($"A file holds at most {MaxLevels} levels.");
            CountWaves(index, level.basic.Count, level.meteorite.Count, level.Boss.Count);
        }

        static List<T> Blank<T>(XmlNode? waves) where T : new() =>
            [.. Enumerable.Range(0, waves?.ChildNodes.Count ?? 0).Select(_ => new T())];
    }

    private void ReadValues()
    {
        foreach (var (level, node) in infomationlevel.Zip(listInfo))
        {
            foreach (var (index, wave) in level.basic.Index())
                Read(wave, new XmlFields(node)[Hens].Child(index));
            foreach (var (index, wave) in level.meteorite.Index())
                Read(wave, new XmlFields(node)[Showers].Child(index));
            foreach (var (index, wave) in level.Boss.Index())
                Read(wave, new XmlFields(node)[Bosses].Child(index));
        }
    }

    private void Read(Basic wave, XmlFields xml)
    {
        var head = ReadHead(wave, xml, capdoga);
        ReadWorth(wave, head);
        wave.TypeOfWave = head.Int("TypeOfWave");
        wave.TIME = head.Float("TIME");
        wave.findAndKill.isdanduoi = head.Int("TypeDanduoi");
        wave.istrung = head.Flag("IsTrung");
        wave.healthOfEgg = head.Int("HealthOfEgg");
        wave.isnhim = head.Flag("Isnhim");
        wave.soluonggai = head.Int("Soluonggai");
        wave.soluongType30 = head.Int("SoluongType30");
        Read(wave.findAndKill, xml["FindAndKill"]);
        Read(wave.veloboom, xml["Veloboom"]);
        Read(wave.mutibullet, xml["Mutibullet"]);
        Read(wave.Setdanduoi, xml["Setdanduoi"]);
        ReadDrops(wave, xml["Mypresent"]);
    }

    private void Read(Meteorite wave, XmlFields xml)
    {
        var head = ReadHead(wave, xml, capdothienthach);
        ReadWorth(wave, head);
        wave.isRock = head.Flag("IsRock");
        wave.timeOnturn = head.Float("TimeOnturn");
        wave.fireRate = head.Float("FireRate");
        wave.speedx = head.Float("Speedx");
        wave.speedy = head.Float("Speedy");
        wave.kmin = head.Float("Kmin");
        wave.kmax = head.Float("Kmax");
        Read(wave.veloboom, xml["Veloboom"]);
        ReadDrops(wave, xml["Mypresent"]);
    }

    private void Read(BOSSEX wave, XmlFields xml)
    {
        var head = ReadHead(wave, xml, capdoBoss);
        wave.capdo = head.Int("Elements");
        ReadWorth(wave, head);
        wave.TypeOfWave = head.Int("TypeOfWave");
        wave.ID_BOSS = head.Int("ID_BOSS");
        ReadDrops(wave, xml["Mypresent"]);
    }

    private static XmlFields ReadHead(BaseOfWave wave, XmlFields xml, int[] wavesInBand)
    {
        var head = xml[Head];
        wave.ID = head.Int("ID");
        wave.Difficulty = head.Int("Difficulty");
        if (wave.Difficulty is >= 0 and < LimitOfDifficulty)
            wavesInBand[wave.Difficulty]++;
        wave.Name = head.Text("Name");
        wave.health = head.Int("Health");
        return head;
    }

    private static void ReadWorth(BaseOfWave wave, XmlFields head)
    {
        wave.score = head.Int("Score");
        wave.scale = head.Float("Scale");
    }

    private static void ReadDrops(BaseOfWave wave, XmlFields xml)
    {
        for (var kind = 0; kind < PresentKind.Count; kind++)
            wave.mypresent[kind] = xml.Float($"q{kind}");
        wave.xacSuatRaQua = xml.Float("XacSuatRaQua");
    }

    private static void Read(FindAndKill dive, XmlFields xml)
    {
        dive.isfindPlayer = xml.Flag("isFindPlayer");
        dive.typeOfFindPlayer = xml.Int("TypeOfFindPlayer");
        dive.timespace = xml.Float("TimeSpace");
        dive.waitForFly = xml.Float("WaitForFly");
        dive.timeBegin = xml.Float("TimeBegin");
    }

    private static void Read(VelocytyBoom shot, XmlFields xml)
    {
        shot.speed = xml.Float("Speed");
        shot.israndom = xml.Flag("Israndom");
        shot.isall = xml.Flag("Isall");
        shot.min = xml.Float("Min");
        shot.max = xml.Float("Max");
        shot.delay = xml.Float("Delay");
        shot.fireRate = xml.Float("FireRate");
    }

    private static void Read(MutiBullet spread, XmlFields xml)
    {
        spread.bulletnum = xml.Int("Bulletnum");
        spread.bulletSpeed = xml.Float("BulletSpeed");
        spread.wayNum = xml.Int("WayNum");
        spread.giancach = xml.Float("GianCach");
    }

    private static void Read(Danduoi homing, XmlFields xml)
    {
        homing._BulletNum = xml.Int("BulletNum");
        homing._BulletSpeed = xml.Float("BulletSpeed");
        homing._AccelerationSpeed = xml.Float("AccelerationSpeed");
        homing._AutoReleaseTime = xml.Float("AutoReleaseTime");
        homing._BetweenDelay = xml.Float("BetweenDelay");
    }
}
