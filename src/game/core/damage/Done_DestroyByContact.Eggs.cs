using MyUtils;

namespace Vorlakin.Game.Core;

// The enemies that do more than die: eggs, which hatch, and hedgehogs, which burst.
public sealed partial class Done_DestroyByContact
{
    private const int RingHolderSlot = 3;
    private const int Rings = 3;

    /// <summary>An egg.</summary>
    public bool isTrung;

    /// <summary>The chick that it hatches.</summary>
    public Template? gaduoi;

    /// <summary>The chick's health in a data level.</summary>
    public float HealthOfEgg;

    /// <summary>The chick's <see cref="ShotKind"/>.</summary>
    public int kieugacon;

    /// <summary>The chick dives at the fighter.</summary>
    public bool isGaduoi;

    /// <summary>Seconds until the chick's random shots begin.</summary>
    public float timeTobeginFire;

    /// <summary>The figures of the egg and its chick, each with its animation and its skin.</summary>
    public RigData[] type_enemy = [];

    public string[] idle = [];
    public string[] Skin = [];

    /// <summary>A figure whose "dies" event hatches the egg, once <see cref="HandleEvent2"/> is subscribed to it.</summary>
    public Rig? mySkeleton2;

    /// <summary>A hedgehog, which bursts into a ring of <see cref="soluonggai"/> bullets.</summary>
    public bool isnhim;

    /// <summary>The bullets in its ring.</summary>
    public int soluonggai;

    private (bool Random, bool OnBeat, float Min, float Max, float Delay, float Rate, float Speed, int Kind, bool Aimed) straight;
    private (int Bullets, float Speed, float Acceleration, float Life, float Delay) homing;
    private (int Bullets, float Speed, int Ways, float Delay) spread;
    private (int Kind, float Seconds, float Wait, float Begin) dive;
    private bool isHatching;

    /// <summary>Gives an enemy another figure.</summary>
    public static void Dress(Node enemy, RigData figure, string animation, string skin)
    {
        var rig = enemy[0].Get<Rig>();
        SkeletonUtils.ReinitializeComponent(rig, SkeletonUtils.ReloadSkeletonDataAsset(figure));
        rig.Play(animation, loop: true);
        SkeletonUtils.SetSkin(rig, skin);

        // The hit animation that was cut short will never raise its event.
        enemy.Find<Done_DestroyByContact>()?.isDangVacham = false;
    }

    /// <summary>Switches an enemy's dive on.</summary>
    public static void LetDive(Node enemy, int kind, float seconds, float wait, float begin)
    {
        var diver = enemy.Get<FindAndFly2>();
        diver.Enabled = true;
        diver.SetUp(kind, seconds, wait, begin);
    }

    /// <summary>Makes it an egg, whose chick fires shots of kind <paramref name="loaiTrung"/>.</summary>
    public void CaiTrung(bool isRandomTrung, int loaiTrung) => (isTrung, kieugacon) = (true, loaiTrung);

    /// <summary>Makes it an egg, and leaves its chick as it is.</summary>
    public void CaiTrung_2() => isTrung = true;

    /// <summary>Gives the chick the homing shot.</summary>
    public void Duoi(int BulletNum, float BulletSpeed, float AccelerationSpeed, float AutoReleaseTime, float BetweenDelay) =>
        (homing, kieugacon) = ((BulletNum, BulletSpeed, AccelerationSpeed, AutoReleaseTime, BetweenDelay), ShotKind.Homing);

    /// <summary>Keeps the spread shot for the chick.</summary>
    public void nhieutia(int bulletnum1, float bulletSpeed1, int wayNum1, float giancach1) =>
        spread = (bulletnum1, bulletSpeed1, wayNum1, giancach1);

    /// <summary>Keeps the straight shot for the chick, which has a <see cref="timeTobeginFire"/> of its own.</summary>
    public void Setup(
        bool israndom, bool isall, float min, float max, float delay, float firerate, float speed, int isdanduoi,
        bool IsFindPlayer, float timeTobeginFire) =>
        straight = (israndom, isall, min, max, delay, firerate, speed, isdanduoi, IsFindPlayer);

    /// <summary>Keeps the dive for the chick.</summary>
    public void SetUp(int typeMove, float times, float waitForFly, float timebegin) => dive = (typeMove, times, waitForFly, timebegin);

    /// <summary>Takes the egg's look.</summary>
    public void setAnh() => ReloadSkeleton(Node, 0);

    public void ReloadSkeleton(Node go, int index) => Dress(go, type_enemy[index], idle[index], Skin[index]);

    /// <summary>Makes it a hedgehog, or a plain hen again.</summary>
    public void CaidatBantoa(bool isnhim1, int soluonggai)
    {
        if (isPaticalOnEnemy)
            return;

        (isnhim, this.soluonggai) = (isnhim1, soluonggai);
        if (RingHolder?.SetActive(isnhim) is not { IsActive: true } holder)
            return;

        for (var i = 0; i < Rings; i++)
        {
            var ring = holder[i][0].Get<NWayPattern>();
            (ring.BulletNum, ring.BetweenAngle) = (soluonggai, soluonggai == 0 ? 0 : 360 / soluonggai);
        }
    }

    /// <summary>Hatches at the figure's "dies" event.</summary>
    public void HandleEvent2(string e)
    {
        if (e != "dies" || isHatching)
            return;

        mySkeleton2?.Loop = false;
        StartRoutine(Nogacon());
    }

    /// <summary>Hatches: a step later a chick takes the egg's place in the wave.</summary>
    public IEnumerator<Wait> Nogacon()
    {
        isHatching = true;
        Node.Find<Collider>()?.Enabled = false;
        yield return Wait.Frame;

        if (gaduoi?.Spawn(Node.Position) is { } chick)
            Raise(chick);
        Huy();
    }

    private Node? RingHolder => Node.ChildCount > 0 && Node[0].ChildCount > RingHolderSlot ? Node[0][RingHolderSlot] : null;

    private void FireSpikes()
    {
        if (isnhim)
            RingHolder?[Random.Range(0, Rings)].Get<ShotController>().Start();
    }

    private void Raise(Node chick)
    {
        chick.SetParent(Node.Parent);
        chick.Scaled(0.8f * Done_GameController.heSoTiLeManHinh * Done_GameController.ScaleAllEnemy);
        ReloadSkeleton(chick, 0);
        if (chick.Find<enemyshoot>() is { } gun)
            Arm(gun);
        if (isGaduoi)
            LetDive(chick, dive.Kind, dive.Seconds, dive.Wait, dive.Begin);

        var receiver = chick.Get<Done_DestroyByContact>();
        receiver.CaidatBantoa(isnhim, soluonggai);
        receiver.Translate_Present(phantram_cong, receiver.xacSuatRaQua);
        receiver.Translate_heart(Done_GameController.istest ? HealthOfEgg : MauNguyenBan, 0);
        receiver.SetScore(scoreValue);
    }

    private void Arm(enemyshoot gun)
    {
        var (random, onBeat, min, max, delay, rate, speed, kind, aimed) = straight;
        switch (kieugacon)
        {
            case ShotKind.Spread: gun.nhieutia(spread.Bullets, spread.Speed, spread.Ways, spread.Delay); break;
            case ShotKind.Homing: gun.Duoi(homing.Bullets, homing.Speed, homing.Acceleration, homing.Life, homing.Delay); break;
            case ShotKind.Straight: gun.Setup(random, onBeat, min, max, delay, rate, speed, kind, aimed, timeTobeginFire); break;
        }
    }
}
