namespace Vorlakin.Game.Core;

/// <summary>What the two kinds of spawner share: the wave's drops, its enemies' weapons, and handing over to the next wave.</summary>
public abstract class WaveSpawner : Component
{
    private const int FirstFighterForSale = 3;

    private static readonly Danduoi DataLevelHoming =
        new() { _BulletNum = 20, _BulletSpeed = 2, _AccelerationSpeed = 0.1f, _AutoReleaseTime = 4, _BetweenDelay = 0.5f };

    /// <summary>The number of this wave, from 1.</summary>
    public int sothutuWave;

    /// <summary>The drop weight of each <see cref="PresentKind"/>.</summary>
    public readonly float[] xaxsuat_raqua = new float[PresentKind.Count];

    /// <summary>The running totals of the drop weights; see <see cref="DropTable"/>.</summary>
    public float[] xacxuat_congdon = [];

    /// <summary>The chance, in percent, that a kill drops a present.</summary>
    public float xacSuatRaQua;

    /// <summary>The share, in percent, of bullet and power presents among the drops.</summary>
    public float xacSuatRaBP;

    /// <summary>The enemies are eggs, which hatch when they break.</summary>
    public bool istrung;

    /// <summary>The health of a hatched chick in a data level.</summary>
    public int HealthOfEgg;

    /// <summary>The enemies are hedgehogs, which burst into a ring of <see cref="soluongGai"/> bullets.</summary>
    public bool isnhim;

    public int soluongGai;

    /// <summary>One of <see cref="ShotKind"/>.</summary>
    public int isdanduoi;

    // The straight shot: see VelocytyBoom.
    public bool israndom, isall, IsFindPlayer;
    public float min, max, firerate, speed;

    // The spread shot: see MutiBullet.
    public int bulletnum, wayNum;
    public float bulletSpeed, giancach;

    // The homing shot.
    public int _BulletNum;
    public float _BulletSpeed, _AccelerationSpeed, _AutoReleaseTime, _BetweenDelay;

    // The dive: see FindAndKill.
    public bool isfindPlayer;
    public int typeOfFindPlayer;
    public float timespace, waitForFly, timeBegin;

    /// <summary>The index of the wave that was running when this one was told to end.</summary>
    protected int sothutu;

    protected static Done_GameController Game => Done_GameController.Current;

    /// <summary>Seconds until the first straight shot on the beat.</summary>
    protected abstract float ShotDelay { get; set; }

    /// <summary>The homing shot of campaign hens: one slow missile now and then, as a whole flock fires it.</summary>
    public static Danduoi UsualHoming(Danduoi into)
    {
        (into._BulletNum, into._BulletSpeed, into._AccelerationSpeed, into._AutoReleaseTime, into._BetweenDelay) = (1, 1.6f, 0.1f, 4, 6);
        return into;
    }

    /// <summary>Forgets the last wave. Spawners are pooled across all modes, and no builder writes every field.</summary>
    public virtual void Reset()
    {
        (istrung, HealthOfEgg, isnhim, soluongGai, IsFindPlayer) = (false, 0, false, 0, false);
        SetDrops(new float[PresentKind.Count], chance: 0, upgradeShare: 30);
        SetStraightShot(new VelocytyBoom { israndom = true });
        SetSpread(new MutiBullet { giancach = 2 });
        SetHoming(UsualHoming(new Danduoi()));
        SetDive(new FindAndKill());
    }

    public void SetDrops(float[] weights, float chance, float upgradeShare)
    {
        Xacsuatraqua(weights);
        (xacSuatRaQua, xacSuatRaBP) = (chance, upgradeShare);
    }

    /// <summary>Copies the drop weights, so that <see cref="IfBuyPlane"/> never changes a level's record.</summary>
    public void Xacsuatraqua(float[] qua) => Array.Copy(qua, xaxsuat_raqua, Math.Min(qua.Length, PresentKind.Count));

    public void SetStraightShot(VelocytyBoom shot) => (israndom, isall, min, max, ShotDelay, firerate, speed) =
        (shot.israndom, shot.isall, shot.min, shot.max, shot.delay, shot.fireRate, shot.speed);

    public void SetSpread(MutiBullet spread) =>
        (bulletnum, bulletSpeed, wayNum, giancach) = (spread.bulletnum, spread.bulletSpeed, spread.wayNum, spread.giancach);

    public void SetHoming(Danduoi homing) => (_BulletNum, _BulletSpeed, _AccelerationSpeed, _AutoReleaseTime, _BetweenDelay) =
        (homing._BulletNum, homing._BulletSpeed, homing._AccelerationSpeed, homing._AutoReleaseTime, homing._BetweenDelay);

    public void SetDive(FindAndKill dive) => (isfindPlayer, typeOfFindPlayer, timespace, waitForFly, timeBegin, isdanduoi) =
        (dive.isfindPlayer, dive.typeOfFindPlayer, dive.timespace, dive.waitForFly, dive.timeBegin, dive.isdanduoi);

    /// <summary>Keeps the fighters that the player has not bought from dropping.</summary>
    public void IfBuyPlane()
    {
        for (var fighter = FirstFighterForSale; fighter < PresentKind.Power; fighter++)
            xaxsuat_raqua[fighter] *= Store.GetInt(Keys.FighterOwned(fighter));
    }

    /// <summary>Ends this wave and starts the next, or wins the level.</summary>
    public abstract void ChangedParent();

    /// <summary>Works out the wave's drop table and the weapon that the mode dictates.</summary>
    protected void Prepare()
    {
        IfBuyPlane();
        xacxuat_congdon = DropTable.Accumulate(xaxsuat_raqua);
        if (!Done_GameController.istest)
            return;

        SetHoming(DataLevelHoming);
        Game.UpdateRound();
    }

    protected void Announce()
    {
        if (!Game.DontGetSohieuWave)
        {
            Game.soHieuWave = sothutuWave;
            Log.Info("WAE   " + sothutuWave.Plain());
        }

        Game.Wave.Text = Game.language.WAVE + sothutuWave.Plain();
    }

    protected void GiveDrops(Done_DestroyByContact enemy)
    {
        // The share comes first: the draw reads it, and a pooled enemy still has that of its last wave.
        enemy.xacSuatRaBP = xacSuatRaBP;
        enemy.Translate_Present(xacxuat_congdon, xacSuatRaQua);
    }

    /// <summary>Arms a hen with the wave's kind of shot. Random shots begin after <paramref name="calm"/> seconds.</summary>
    protected void Arm(enemyshoot gun, float calm)
    {
        switch (isdanduoi)
        {
            case ShotKind.Spread: gun.nhieutia(bulletnum, bulletSpeed, wayNum, giancach); break;
            case ShotKind.Homing: gun.Duoi(_BulletNum, _BulletSpeed, _AccelerationSpeed, _AutoReleaseTime, _BetweenDelay); break;
            case ShotKind.Straight: ArmStraight(gun, calm); break;
        }
    }

    protected void ArmStraight(enemyshoot gun, float calm, bool fires = true) =>
        gun.Setup(fires && israndom, fires && isall, min, max, ShotDelay, firerate, speed, isdanduoi, IsFindPlayer, calm);

    /// <summary>Turns an enemy into an egg, which keeps the wave's shot and dive for its chick.</summary>
    protected void MakeEgg(Done_DestroyByContact egg, float calm, bool firesItself)
    {
        egg.CaiTrung(false, isdanduoi);
        egg.setAnh();
        switch (isdanduoi)
        {
            case ShotKind.Spread:
                egg.nhieutia(bulletnum, bulletSpeed, wayNum, giancach);
                break;
            case ShotKind.Homing:
                egg.Duoi(_BulletNum, _BulletSpeed, _AccelerationSpeed, _AutoReleaseTime, _BetweenDelay);
                break;
            case ShotKind.Straight when egg.Node.Find<enemyshoot>() is { } gun:
                ArmStraight(gun, calm, firesItself);
                egg.Setup(israndom, isall, min, max, ShotDelay, firerate, speed, isdanduoi, IsFindPlayer, calm);
                break;
        }

        egg.isGaduoi = isfindPlayer;
        egg.SetUp(typeOfFindPlayer, timespace, waitForFly, timeBegin);
    }

    /// <summary>Switches the running wave off, and returns the one after it if there is one.</summary>
    protected Node? CloseWave()
    {
        var level = Node.Parent!.Parent!;
        for (var i = 0; i < level.ChildCount; i++)
        {
            if (level[i].IsActive)
                sothutu = i;
        }

        var wave = level[sothutu];
        foreach (var part in wave.Children)
            part.Hide();
        wave.Hide();
        return sothutu + 1 < level.ChildCount ? level[sothutu + 1] : null;
    }
}
