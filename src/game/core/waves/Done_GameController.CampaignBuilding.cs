/*
 * Turns the records of one campaign or boss level into waves. SinhWave picks the level by
 * mandangchon, and BuildLevel's callback adds the hens, showers and bosses whose ID equals the
 * wave's index. The Add methods put in the title first, the spawner second and any formation last,
 * because Tach1 later closes the wave through its second child. Many numbers are first rewritten
 * in the record by WaveFormulas, then multiplied by the difficulty's factors on their way into the
 * spawner. heSoDuoi and timeRunTypeOption carry over between records, so the build order affects
 * the result.
 */
using Records = Vorlakin.Game.Data.ImportXML.InfoLevel;

namespace Vorlakin.Game.Core;

// Campaign and boss levels: their records go through the level formulas and then the difficulty's factors.
public sealed partial class Done_GameController
{
    /// <summary>The factor on dive times of the last kind of dive, which a wave without one inherits.</summary>
    private float heSoDuoi = 1;

    /// <summary>The pace last handed to a formation, which a wave without one of its own inherits.</summary>
    private float timeRunTypeOption;

    private EachDifficulty Factors => Level_Of_Difficulty.Curent.eachDifficulty[difficulty];

    /// <summary>Builds the chosen level of the campaign or of the boss mode.</summary>
    public void SinhWave(ImportXML thongtinwave)
    {
        var records = thongtinwave.infomationlevel[mandangchon];
        BuildLevel(thongtinwave, thongtinwave.countWaveEachLV[mandangchon], (wave, w) =>
        {
            // The index passed along is the record's place among all hens of the level, not the
            // wave number; Spikes needs it.
            foreach (var hens in records.basic.Where(record => record.ID == w))
                AddHens(thongtinwave, wave, hens, Array.IndexOf(records.basic, hens));
            foreach (var shower in records.meteorite.Where(record => record.ID == w))
                AddShower(thongtinwave, wave, shower);
            foreach (var boss in records.Boss.Where(record => record.ID == w))
                AddBoss(thongtinwave, wave, boss);
        });
    }

    private void AddHens(ImportXML holder, Node wave, Records.Basic record, int recordIndex)
    {
        var (type, w) = (record.TypeOfWave, record.ID);
        AddNumberedTitle(holder, wave, danger: type);
        // A record marked as written by hand keeps its numbers. It also leaves heSoDuoi alone, so
        // a later wave may inherit the factor of an earlier one.
        if (!record.isWriteByInspector)
            Rewrite(holder, record, recordIndex);

        var where = $"{(mandangchon + 1).Plain()} Wave {(w + 1).Plain()}  la  ";
        Log.Info($"Mau cua Enemy man {where}{record.health.Plain()}");
        Log.Info($"Toc do dan cua Enemy man {where}{record.veloboom.speed.Plain()}");
        Fill(TakeHenSpawner(holder, wave, type, record.soluongType30), record, Factors.difficultyBasic);

        // The record's own pace wins. A computed one is stored in the record, so the next build
        // takes the first branch. With neither, the last pace stays: after a wave at 3, a record
        // with 0 and no computed time also runs at 3.
        if (record.timeRun != 0)
            timeRunTypeOption = record.timeRun;
        else if (WaveFormulas.RunTime(record.typeOption, mandangchon, w) is { } runTime)
            timeRunTypeOption = record.timeRun = runTime;
        interfaceWave(type, holder.typeMoveEnemy[type].Spawn(wave))?.SetTime(timeRunTypeOption, record.typeElectric, record.typeOption);
    }

    private void Rewrite(ImportXML holder, Records.Basic record, int recordIndex)
    {
        WaveFormulas.RewriteHens(record, mandangchon, record.ID, holder.DelayByTypeLevel[record.TypeOfWave], xSBP);
        // Null from Spikes means that the record keeps the number it has.
        record.soluonggai = WaveFormulas.Spikes(mandangchon, recordIndex) ?? record.soluonggai;
        heSoDuoi = WaveFormulas.DivePace(record.findAndKill.typeOfFindPlayer) ?? heSoDuoi;
        // The pace depends on the whole flock, so the sizes of its groups are added up: 5, 5 and 4
        // count as 14.
        var flockPace = WaveFormulas.FlockPace(holder.countenemy[record.TypeOfWave].moinhom.Sum());
        WaveFormulas.RewriteDive(record.findAndKill, mandangchon, record.ID, flockPace * heSoDuoi);
    }

    private void Fill(EnemyLevel1_2 spawner, Records.Basic record, DifficultyBasic factors)
    {
        // The two formations that spell a word are the largest flocks of all.
        var crowdShare = record.TypeOfWave is 31 or 32 ? 0.7f : 1;
        // The cast drops the fraction. In formation 31, health 50 at factor 2 gives 0.7 * 50 * 2 =
        // 70. The record's health stays unscaled, so building again does not compound the factor.
        spawner.health = (int)(crowdShare * record.health * factors.health);
        spawner.score = record.score = (int)(factors.score * WaveFormulas.Score(mandangchon));
        // This one runs the other way: the spawner's scale is written into the record.
        record.scale = spawner.scale;
        (spawner.istrung, spawner.isnhim) = (record.istrung, record.isnhim);
        spawner.soluongGai = (int)(factors.soluonggai * record.soluonggai);
        spawner.SetDrops(record.mypresent, record.xacSuatRaQua, record.xacSuatRaBP);

        spawner.SetDive(record.findAndKill);
        // SetDive has just overwritten these fields, so the factors must follow it. They touch the
        // spawner's copy and leave the record as it was.
        spawner.waitForFly *= factors.waitForFly;
        spawner.timespace *= factors.timespace;

        spawner.SetSpread(record.mutibullet);
        // Cut to a whole number: 3 ways at factor 1.5 become 4.
        spawner.wayNum = (int)(factors.waveNum * spawner.wayNum);
        spawner.bulletSpeed *= factors.bulletSpeed;
        spawner.giancach *= factors.giancach;

        var shot = record.veloboom;
        (spawner.isall, spawner.IsFindPlayer, spawner.timeTobeginFire) = (shot.isall, shot.IsFindPlayer, shot.timeTobeginFire);
        (spawner.min, spawner.max) = (factors.veloboom_min * shot.min, factors.voloboom_max * shot.max);
        (spawner.delay, spawner.firerate) = (shot.delay * factors.delay, shot.fireRate * factors.fireRate);
        spawner.speed = shot.speed * factors.speed;
    }

    private void AddShower(ImportXML holder, Node wave, Records.Meteorite record)
    {
        AddNumberedTitle(holder, wave);
        // Set for hand-written showers too, and before the rewrite below; the difficulty scales it
        // later, as the spawner's delay.
        record.timeOnturn = WaveFormulas.ShowerSeconds;
        if (mandangchon >= WaveFormulas.FirstComputedShowerLevel && !record.isWriteByInspector)
            WaveFormulas.RewriteShower(record, mandangchon, record.ID, heSoTiLeManHinh, xSBP);

        var factors = Factors.difficultyMeteorite;
        var spawner = TakeSpawner<taothienthach>(holder.TaoThienthach, wave);
        (spawner.enemyxxx, spawner.isRock, spawner.isEndLevel) = (holder.meteorite, record.isRock, record.ID + 1 == ParentWave.Length);
        // For eggs the two values trade places: healthOfEgg becomes the health of what falls, and
        // the record's health goes to HealthOfEgg for the chick.
        spawner.health_of_rock = (int)(factors.health * (record.istrung ? record.healthOfEgg : record.health));
        if (record.istrung)
            spawner.HealthOfEgg = (int)(factors.health * record.health);
        (spawner.delay, spawner.fireRate) = (record.timeOnturn * factors.timeOnturn, record.fireRate * factors.fireRate);
        (spawner.kmin, spawner.kmax) = (record.kmin * factors.kmin, record.kmax * factors.kmax);
        (spawner.speedx, spawner.speedy) = (record.speedx, record.speedy * factors.speedy);
        (spawner.istrung, spawner.isnhim, spawner.soluongGai) = (record.istrung, record.isnhim, record.soluonggai);
        spawner.Electric = record.typeElectric;
        spawner.SetDive(record.findAndKill);
        spawner.SetSpread(record.mutibullet);
        spawner.SetHoming(record.Setdanduoi);
        spawner.SetDrops(record.mypresent, record.xacSuatRaQua, record.xacSuatRaBP);
        // Only the straight shot is set below, so whatever a rock needs must be assigned above
        // this return.
        if (record.isRock)
            return;

        // A row of three linked by lightning is danger enough, and holds its fire.
        var (shot, fires) = (record.veloboom, record.typeElectric != LinkMode.Trio);
        (spawner.israndom, spawner.isall, spawner.IsFindPlayer) = (fires && shot.israndom, fires && shot.isall, shot.IsFindPlayer);
        (spawner.min, spawner.max) = (factors.veloboom_min * shot.min, factors.veloboom_max * shot.max);
        (spawner.delay_bullet, spawner.firerate) = (shot.delay, shot.fireRate);
        // Up to index 40 the shot keeps its full speed. From 41 on it flies at 0.8 of it, so 5
        // becomes 4 before the difficulty's factor.
        spawner.speed = (mandangchon <= 40 ? 1 : 0.8f) * shot.speed * factors.veloboom_speed;
    }

    private void AddBoss(ImportXML holder, Node wave, Records.BOSS record)
    {
        var title = TakeTitle(holder, wave).Menacing();
        SetNameBoss(title.text, mandangchon, record.ID, ParentWave.Length, record.ID_BOSS);
        SetSound(title, record.ID);

        var spawner = TakeBossSpawner(holder, wave, holder.Boss[record.ID_BOSS]);
        // Must be set before BossHealth reads it. The 3 added further down comes after that, so it
        // raises the boss's difficulty but not its health.
        spawner.dokhoBoss = Factors.difficultyBoss.dokhoBoss;
        // Null leaves the spawner's health as it is.
        if (WaveFormulas.BossHealth(mandangchon, spawner.dokhoBoss, isplaywithBoss) is { } health)
            spawner.health = (int)(watchToEarnCoin.bossHP_Ratio * health);
        spawner.score = record.score = WaveFormulas.Score(mandangchon);

        // The mini-bosses come back in the campaign's second half, with their harder three rows.
        if (mandangchon >= 30 && record.ID_BOSS > BossTable.LevelBosses)
            spawner.dokhoBoss += 3;

        var formation = holder.typeMoveEnemy[record.TypeOfWave].Spawn(wave);
        if (formation.Find<BOSS>() is { } mover)
        {
            spawner.k = [1];
            SetPatrol(mover, holder.waveBoss[record.ID_BOSS]);
        }

        // This formation flies two bosses, which share the health: 1001 gives 500 each. It comes
        // after the single boss's k, so that the 2 prevails.
        if (formation.Find<Type30>() != null)
            (spawner.health, spawner.k) = ((int)(spawner.health * 0.5f), [2]);
    }
}
