/*
 * Builds waves from XML records for three modes along one path. Each public method settles on the
 * records, the wave count and an XmlMode, and BuildXmlLevel passes every matching record to the
 * method for its type. The mode decides the differences, such as titles, drop shares, shower tempo
 * and boss health. Title, spawner and formation must enter a wave in this order, because a wave is
 * closed through its second child. Some results, such as scale and boss score, are written back
 * into the records.
 */
namespace Vorlakin.Game.Core;

// Data levels, the endless mode and the fighter trial: their records are played as they stand, at no difficulty.
public sealed partial class Done_GameController
{
    private const float TrialUpgradeShare = 45;
    private const float EndlessShowerFactor = 0.7f;

    private enum XmlMode
    {
        DataLevel,
        Endless,
        Trial,
    }

    /// <summary>Builds the chosen data level.</summary>
    public void SinhWaveTest(ImportXMLParent thongtinwave)
    {
        // An endless draw has left its own numbers in these records.
        thongtinwave.ImPortXML();
        BuildChosenLevel(thongtinwave, XmlMode.DataLevel);
    }

    /// <summary>Builds the endless level that was last drawn.</summary>
    public void SinhWaveEndLess(ImportXMLParent thongtinwave) =>
        BuildXmlLevel(thongtinwave, thongtinwave.ENDLESSGHEP, ImportXMLParent.EndlessWaves, XmlMode.Endless);

    /// <summary>Builds the level of the fighter trial.</summary>
    public void SinhWaveTestFighter(ImportXMLTest thongtinwave) => BuildChosenLevel(thongtinwave, XmlMode.Trial);

    private void BuildChosenLevel(XmlLevelHolder holder, XmlMode mode) =>
        BuildXmlLevel(holder, holder.infomationlevel[mandangchon], holder.countWaveEachLV[mandangchon], mode);

    private void BuildXmlLevel(XmlLevelHolder holder, InfoLevel records, int waves, XmlMode mode)
    {
        // While this flag is set, ChangedParent declares victory after the first wave it closes,
        // so a value left from the boss mode would end these levels early.
        isplaywithBoss = false;
        BuildLevel(holder, waves, (wave, w) =>
        {
            foreach (var record in records.Waves.Where(record => record.ID == w))
            {
                // Comes before the switch so that the title takes the wave's first place, ahead of
                // the spawner.
                AddTitle(holder, wave, record, mode);
                switch (record)
                {
                    case Basic hens: AddHens(holder, wave, hens, mode); break;
                    case Meteorite shower: AddShower(holder, wave, shower, mode); break;
                    case BOSSEX boss: AddBoss(holder, wave, boss, mode); break;
                }
            }
        });
    }

    private void AddTitle(XmlLevelHolder holder, Node wave, BaseOfWave record, XmlMode mode)
    {
        // Only hens outside the data levels get a danger value. In the trial it follows the level:
        // index 4 gives 5.
        var danger = (record, mode) switch
        {
            (Basic, XmlMode.Endless) => record.TypeOfWave,
            (Basic, XmlMode.Trial) => mandangchon + 1,
            _ => 0,
        };
        var title = mode == XmlMode.Endless ? TakeTitle(holder, wave, danger) : AddNumberedTitle(holder, wave, danger);
        if (mode == XmlMode.Endless)
            title.text.Text = $"{language.WAVE}{(record.ID + 1).Plain()}: {Texts.NameOfWave(record.Name)}";
        if (record is BOSSEX)
            title.Menacing();
    }

    private void AddHens(XmlLevelHolder holder, Node wave, Basic record, XmlMode mode)
    {
        // As with campaign showers, an egg's healthOfEgg goes into health and the record's health
        // waits in HealthOfEgg for the chick. Other hens leave HealthOfEgg alone.
        var spawner = TakeHenSpawner(holder, wave, record.TypeOfWave, record.soluongType30);
        (spawner.health, spawner.HealthOfEgg) = record.istrung ? (record.healthOfEgg, record.health) : (record.health, spawner.HealthOfEgg);
        (spawner.istrung, spawner.isnhim, spawner.soluongGai) = (record.istrung, record.isnhim, record.soluonggai);
        (spawner.score, spawner.TIME, record.scale) = (record.score, record.TIME, spawner.scale);
        // SetDrops writes the share every time, so outside the trial the spawner's own value is
        // handed back to keep it.
        spawner.SetDrops(record.mypresent, record.xacSuatRaQua, mode == XmlMode.Trial ? TrialUpgradeShare : spawner.xacSuatRaBP);
        // This also sets isdanduoi, by which Arm picks one weapon; the three shots loaded below
        // can therefore lie side by side. Prepare replaces the homing numbers when istest is set.
        spawner.SetDive(record.findAndKill);
        spawner.SetSpread(record.mutibullet);
        spawner.SetHoming(record.Setdanduoi);
        spawner.SetStraightShot(record.veloboom);

        var formation = holder.typeMoveEnemy[record.TypeOfWave].Spawn(wave);
        if (mode == XmlMode.DataLevel)
            interfaceWave(record.TypeOfWave, formation)?.SetTime(record.timeRun, record.typeElectric, record.typeOption);
    }

    private void AddShower(XmlLevelHolder holder, Node wave, Meteorite record, XmlMode mode)
    {
        // Scales the fire rate and the kmin to kmax range alone: in the endless mode 10 becomes 7,
        // while delay and speeds stay as recorded.
        var factor = mode == XmlMode.Endless ? EndlessShowerFactor : 1;
        var spawner = TakeSpawner<taothienthach>(holder.TaoThienthach, wave);
        (spawner.enemyxxx, spawner.isRock, spawner.health_of_rock) = (holder.meteorites, record.isRock, record.health);
        (spawner.delay, spawner.speedx, spawner.speedy) = (record.timeOnturn, record.speedx, record.speedy);
        (spawner.fireRate, spawner.kmin, spawner.kmax) = (record.fireRate * factor, record.kmin * factor, record.kmax * factor);
        // IDs count from 0, so in a level of 8 waves the last is 7. An endless shower is never
        // marked as the end.
        spawner.isEndLevel = mode != XmlMode.Endless && record.ID + 1 == ParentWave.Length;
        spawner.SetDrops(record.mypresent, record.xacSuatRaQua, spawner.xacSuatRaBP);
        if (record.isRock)
            return;

        // SetStraightShot copies this flag with the rest, so it has to be cleared first. The
        // record keeps it cleared.
        record.veloboom.isall = false;
        spawner.SetStraightShot(record.veloboom);
    }

    private void AddBoss(XmlLevelHolder holder, Node wave, BOSSEX record, XmlMode mode)
    {
        const int TenthWave = 9;
        const int LevelWithoutBoss = 31;

        var spawner = TakeBossSpawner(holder, wave, holder.Bosss[record.ID_BOSS]);
        // Spawned ahead of the early return below, so the wave gets its formation in any case.
        var formation = holder.typeMoveEnemy[record.TypeOfWave].Spawn(wave);
        if (mode == XmlMode.Endless)
        {
            (spawner.health, spawner.dokhoBoss, spawner.score) = (record.health, record.capdo, record.score);
        }
        else
        {
            spawner.score = record.score = WaveFormulas.Score(mandangchon);
            // At level index 4 the tenth wave's boss gets 5000, which is also stored in the
            // record, and the third wave's gets 15000, which is not. The trial then overrides
            // either.
            spawner.health = record.ID == TenthWave ? record.health = 1000 * (mandangchon + 1) : 5000 * (record.ID + 1);
            if (mode == XmlMode.Trial)
                spawner.health = ControlSkin.controlSkin.healthBossTest;
            // Leaves before group sizes and patrol are set; a spawner whose k is null brings out
            // no enemies when it starts.
            if (mandangchon == LevelWithoutBoss)
                return;
        }

        spawner.k = holder.countenemy[XmlLevelHolder.BossCountRow].moinhom;
        // The result is not tested for null, so a formation that reaches this line needs a BOSS.
        SetPatrol(formation.Get<BOSS>(), holder.waveBoss[record.ID_BOSS]);
    }
}
