namespace Vorlakin.Game.Core;

/// <summary>The damage receiver of everything on the hens' side: it takes hits, dies, and kills the fighter that touches it.</summary>
public sealed partial class Done_DestroyByContact : Electric
{
    /// <summary>Where enemies wait, far from any screen, between the pool and their wave.</summary>
    public static readonly Vector3 Parked = new(1000, 1000, 0);

    private const string IdleAnimation = "Idle";
    private const string HitAnimation = "idle2";
    private const int MissileFighter = 3;

    /// <summary>Health.</summary>
    public float m;

    /// <summary>The health that it started with.</summary>
    public float MauNguyenBan;

    public int scoreValue;

    /// <summary>A creature or a rock, as opposed to a shot: it counts for the kill quests.</summary>
    public bool ISENEMY = true;

    /// <summary>The wave counts it.</summary>
    public bool isEnemy = true;

    /// <summary>A pattern bullet, whose receiver sits on its child.</summary>
    public bool isUnibulet;

    /// <summary>A boss, which dies in style.</summary>
    public bool isPaticalOnEnemy;

    /// <summary>It goes back to the pool when it dies. A boss's missiles do not.</summary>
    public bool isCanBeDead = true;

    /// <summary>The explosion. Without one it cannot die, as a boss's parts cannot.</summary>
    public Template? phatno;

    public float ScaleExplosion = 1;

    /// <summary>Where a boss of several parts explodes.</summary>
    public Node? positionOfEffect_if_miniBosss;

    /// <summary>The explosion of the fighter that it kills.</summary>
    public Template? gietplayer;

    /// <summary>The health bar.</summary>
    public Controler_heart_image? controler_heart;

    /// <summary>It has been switched off.</summary>
    public bool isDestroy;

    private readonly Action<string> onRigEvent;
    private Rig? mySkeleton;

    /// <summary>The hit animation is playing.</summary>
    private bool isDangVacham;

    public Done_DestroyByContact() => onRigEvent = HandleEvent;

    /// <summary>Raised by every hit, before it can kill.</summary>
    public event Action? Struck;

    /// <summary>The fighter has been hit, and cannot be again until it is back.</summary>
    public static bool isDie
    {
        get => World.Current.Local<FighterFate>().IsDying;
        set => World.Current.Local<FighterFate>().IsDying = value;
    }

    protected override bool IsCounted => isEnemy;

    private static Done_GameController Game => Done_GameController.Current;

    /// <summary>Sets the health, and that of the chick if this is an egg.</summary>
    public void Translate_heart(float a, float b) => (m, MauNguyenBan, HealthOfEgg) = (a, a, b);

    public void SetScore(int sco) => scoreValue = sco;

    /// <summary>Sets the <see cref="LinkMode"/>, and looks for a partner in the modes that need no formation.</summary>
    public void SetElectric(int no)
    {
        TYPE_OF_ELECTRIC = no;
        if (no == LinkMode.Trio)
            StartRoutine(DelayBeginRayCast());
        else if (no is LinkMode.Pair or LinkMode.Chain)
            BeginRayCast();
    }

    /// <summary>Takes a hit.</summary>
    public void Vacham(float dame)
    {
        // A blast may still reach an enemy that its shot has just killed, which must not die twice.
        if (isDestroy || isHatching)
            return;

        Flinch();
        var game = Game;
        if (game.player.IsActive)
            m -= dame;
        if (game.loaibaybay == MissileFighter)
            (!game.nomanh.IsPlaying ? game.nomanh : !game.nomanh2.IsPlaying ? game.nomanh2 : null)?.Play();
        Node.Find<FindAndFly2>()?.t = true;
        if (controler_heart is { Node.IsActive: true })
            controler_heart.SetHealth(m);
        Struck?.Invoke();
        No();
    }

    /// <summary>Dies, if its health is gone.</summary>
    public void No()
    {
        if (m > 0 || phatno == null || isDestroy || isHatching)
            return;

        StopRoutines();
        DropLoot();
        if (ISENEMY && !ControlSkin.controlSkin.ISTEST)
            CountKill();
        Node.Find<enemyshoot>()?.Dungban();

        if (isPaticalOnEnemy)
        {
            DieAsBoss(phatno);
        }
        else
        {
            ShowExposion();
            FireSpikes();
            if (isTrung)
            {
                StartRoutine(Nogacon());
                return;
            }
        }

        // The score comes before the count, which may end the level.
        Game.AddScore(scoreValue, isEnemy, !ISENEMY);
        if (isCanBeDead)
            Huy();
        else if (Node.Find<BulleBoss13>() is { } missile)
            missile.TimeToDisable = missile.Wait1;
        if (isEnemy)
            Game.TruEnemy();
    }

    /// <summary>Kills the fighter, if <paramref name="other"/> is the fighter and a wave is on.</summary>
    public override void PlayerDie(Node other)
    {
        if (other.Tag != Tags.Player || isDie || Game.soLuongEnemy == 0)
            return;

        isDie = true;
        PassingEffect.Show(gietplayer ?? Explosions.Fighter, other, Game.luutru2, seconds: 2);
        Game.player_die.Play();
        Game.hoisinh();
    }

    /// <summary>Goes back to the pool.</summary>
    public void Huy()
    {
        (isUnibulet ? Node.Parent! : Node).Recycle();
        if (ISENEMY && !isUnibulet)
            Node.KillTweens();
    }

    public void ShowExposion() => phatno?.Spawn(Game.luutru4, Node.Position).Scaled(ScaleExplosion);

    /// <summary>Ends the hit animation at its event.</summary>
    public void HandleEvent(string e)
    {
        if (e != IdleAnimation || mySkeleton == null)
            return;

        mySkeleton.Loop = true;
        mySkeleton.Animation = IdleAnimation;
        isDangVacham = false;
    }

    protected override void OnActivate()
    {
        (isDangVacham, isDestroy, isHatching) = (false, false, false);

        // Whether a boss's part can be hit is up to the boss.
        if (phatno != null)
            Node.Find<Collider>()?.Enabled = true;
    }

    protected override void OnDeactivate()
    {
        // A boss's hidden parts stay where they are: its explosion and its drumsticks are placed by them.
        if (Node.IsRecycled)
            Node.Position = Parked;
        if (isDangVacham)
            HandleEvent(IdleAnimation);
        (isnhim, isTrung, isGaduoi, isDestroy) = (false, false, false, true);
        base.OnDeactivate();
    }

    protected override void OnContact(Node other)
    {
        PlayerDie(other);
        if (other.Tag == Tags.Remover && isCanBeDead)
        {
            Huy();
            if (isEnemy)
                Game.CheckExceptionNotNextWave();
        }
        else if (other.Tag == Tags.Shield && Node.Tag == Tags.EnemyShot)
        {
            ShowExposion();
            if (isCanBeDead)
                Huy();
        }
    }

    /// <summary>Waits until the whole row of three is there.</summary>
    private IEnumerator<Wait> DelayBeginRayCast()
    {
        yield return Wait.Frame;
        BeginRayCast();
    }

    private void Flinch()
    {
        mySkeleton = Node.ChildCount > 0 ? Node[0].Find<Rig>() : null;
        mySkeleton?.Flash();
        if (isDangVacham || mySkeleton?.Data.Animations.ContainsKey(HitAnimation) != true)
            return;

        mySkeleton.Animation = HitAnimation;
        mySkeleton.Subscribe(onRigEvent);
        isDangVacham = true;
    }

    private void DieAsBoss(Template explosion)
    {
        if (!Game.isEndLess)
        {
            ThaNhieuDuiGa();
        }
        else if (Node.Find<Infomation_of_boss>() is { } boss)
        {
            boss.GiveGemOnBossEndLess();
            PlayQuests.Count(PlayQuests.EndlessBossesToday);
        }

        PassingEffect.Show(explosion, positionOfEffect_if_miniBosss ?? Node, Game.luutru4, seconds: 7);
        Game.killBOSS.Play();
    }

    private sealed class FighterFate
    {
        public bool IsDying;
    }
}
