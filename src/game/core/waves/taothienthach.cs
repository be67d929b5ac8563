namespace Vorlakin.Game.Core;

/// <summary>The spawner of a meteor shower: throws rocks or hens across the screen for a while, and ends when they are gone.</summary>
public sealed class taothienthach : WaveSpawner
{
    /// <summary>The enemy count during a shower. Nothing counts it down, but a count of 0 would make it harmless.</summary>
    public const int Countless = 1000;

    private const int SpawnPoints = 20;
    private const float Top = 5;
    private const float WarmUpSeconds = 1;
    private const float Factor = Done_GameController.heSoTiLeManHinh;

    /// <summary>The rock, and the hen.</summary>
    public Template[] enemyxxx = [];

    /// <summary>The rocks' pictures.</summary>
    public Sprite[] anh = null!;

    /// <summary>The hens' figure, its animation and its skins.</summary>
    public RigData type_enemy = null!;

    public string animationName = null!;
    public string[] mySkinName = null!;

    /// <summary>This is the level's last wave.</summary>
    public bool isEndLevel;

    public bool isRock;
    public int health_of_rock;

    /// <summary>The seconds of the shower that are left.</summary>
    public float delay;

    /// <summary>Seconds between two throws.</summary>
    public float fireRate;

    /// <summary>The bounds of a rock's size.</summary>
    public float kmin, kmax;

    /// <summary>Only its sign counts: the shower falls straight, or along the screen's diagonal.</summary>
    public float speedx;

    public float speedy;

    /// <summary>Seconds until the first straight shot on the beat.</summary>
    public float delay_bullet;

    /// <summary>One of <see cref="LinkMode"/>.</summary>
    public int Electric;

    /// <summary>The place of the next hen in its row of three.</summary>
    private int count;

    private float sinceThrow;
    private float warmUp;

    protected override float ShotDelay
    {
        get => delay_bullet;
        set => delay_bullet = value;
    }

    /// <summary>The parent of all that is thrown.</summary>
    private static Node chuadich => Game.groupenemy[0];

    /// <summary>A point of the line that a shower enters over: the top edge, or a slant beyond the windward corner.</summary>
    public static Vector3 SpawnPoint(int index, float speedx)
    {
        const float Edge = 2.8f * Factor;
        const float SlantTop = 5.6f * Factor * (5.6f * Factor) / 10 + Top;
        var along = 0.28f * Factor * index;
        return speedx == 0
            ? new Vector3(along - Edge, Top, 0)
            : new Vector3(-MathF.Sign(speedx) * (Edge + along), SlantTop - 0.5f * index, 0);
    }

    public override void Reset()
    {
        base.Reset();
        (isEndLevel, isRock, health_of_rock, Electric, count) = (false, false, 1, 0, 0);
        (fireRate, kmin, kmax, speedx, speedy) = (1, 1, 1, 0, -1);
    }

    /// <summary>Works out the shower's drop table.</summary>
    public void Setup3() => Prepare();

    /// <summary>Throws one rock or hen.</summary>
    public void Fire0()
    {
        var from = SpawnPoint(Random.Range(0, SpawnPoints), speedx);
        if (!isRock && Electric == LinkMode.Pair)
            return;
        if (!isRock && Electric == LinkMode.Trio)
        {
            from = new Vector3((count - 1) * 2.5f * Factor, Top, 0);
            count = (count + 1) % 3;
        }

        if (enemyxxx.ElementAtOrDefault(isRock ? 0 : 1)?.Spawn(from) is not { } thrown)
            return;

        thrown.SetParent(chuadich);
        var receiver = thrown.Get<Done_DestroyByContact>();
        GiveDrops(receiver);
        receiver.SetElectric(Electric);
        Log.Info("Electric" + Electric.Plain());

        speedx = MathF.Sign(speedx) * MathF.Abs(speedy) * View.Height / View.Width;
        if (isRock)
            ShapeRock(receiver);
        else
            EquipHen(receiver);
    }

    /// <summary>Dresses a thrown hen.</summary>
    public void SetAnimation(Node Ga) => Done_DestroyByContact.Dress(Ga, type_enemy, animationName, Random.Pick(mySkinName));

    public override void ChangedParent()
    {
        var next = CloseWave();
        Tweens.KillAll();
        if (isEndLevel || next == null)
            Game.hienthiVictory();
        else
            next.Show();
    }

    protected override void OnActivate()
    {
        Game.soLuongEnemy = Countless;
        Setup3();
        Announce();
        Sfx.Play(Sound.Named("level/meteors"));
        (sinceThrow, warmUp, delay) = (0, 0, WaveFormulas.ShowerSeconds);
    }

    protected override void OnStep()
    {
        if (!Game.player.IsActive)
            return;

        if (warmUp < WarmUpSeconds)
        {
            warmUp += DeltaTime;
        }
        else if ((delay -= DeltaTime) < 0)
        {
            if (chuadich.ChildCount == 0)
                ChangedParent();
        }
        else if ((sinceThrow += DeltaTime) > fireRate)
        {
            sinceThrow = 0;
            for (var throws = !isRock && Electric == LinkMode.Trio ? 3 : 1; throws > 0; throws--)
                Fire0();
        }
    }

    // The controller is gone already when the whole scene ends.
    protected override void OnDeactivate() => World.FindSingle<Done_GameController>()?.soLuongEnemy = 0;

    /// <summary>A bigger rock is tougher and falls slower.</summary>
    private void ShapeRock(Done_DestroyByContact receiver)
    {
        var rock = receiver.Node;
        var size = Random.Range(kmin, kmax);
        rock.Get<Rock>().picture.Sprite = Random.Pick(anh);
        rock.Get<MoveInLine>().ControlSpeed(speedx / size, speedy / size);
        receiver.Translate_heart(size * health_of_rock / Factor, 0);
        rock.LocalScale = new Vector3(size, size, 1) * Done_GameController.ScaleAllEnemy;
        rock[0].Scaled(size * 1.5f * Done_GameController.ScaleAllEnemy);
    }

    private void EquipHen(Done_DestroyByContact receiver)
    {
        var hen = receiver.Node.Scaled(0.72f * Factor * Done_GameController.ScaleAllEnemy);
        hen.Get<MoveInLine>().ControlSpeed(speedx, speedy);
        receiver.Translate_heart(health_of_rock, HealthOfEgg);
        receiver.CaidatBantoa(isnhim, soluongGai);

        var calm = Random.Value;
        if (istrung)
        {
            MakeEgg(receiver, calm, firesItself: true);
            return;
        }

        SetAnimation(hen);
        if (hen.Find<enemyshoot>() is not { } gun)
            return;

        // Only every other hen of a shower fires the spread.
        if (isdanduoi == ShotKind.Spread && Random.Range(0, 2) == 1)
            ArmStraight(gun, calm);
        else
            Arm(gun, calm);
    }
}
