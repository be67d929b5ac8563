namespace Vorlakin.Game.Core;

/// <summary>The spawner of a hen or boss wave: fills the five groups with the wave's enemies, for its formation to fly in.</summary>
public sealed class EnemyLevel1_2 : WaveSpawner
{
    /// <summary>Title, spawner and formation. A wave with more parts brings its own enemies.</summary>
    private const int PartsOfAWave = 3;

    /// <summary>The explosions that <see cref="Point_Instantiate.TypeExplosion"/> picks from, and their sizes.</summary>
    public Template[] Explosion = null!;

    public float[] scaleExplosion = null!;

    /// <summary>Played when the wave starts.</summary>
    public Sound? warning;

    public Template? enemy;

    /// <summary>The number of enemies in each group.</summary>
    public int[]? k;

    /// <summary>When not 0, the wave is one group of this size.</summary>
    public int SoLuongType30;

    /// <summary>The hens' looks.</summary>
    public Point_Instantiate[]? instan;

    public int health;
    public int score;
    public float scale;

    /// <summary>The wave's enemy is a boss.</summary>
    public bool IsBossOnSpaw;

    /// <summary>The boss difficulty, 0 to 6.</summary>
    public int dokhoBoss;

    /// <summary>Seconds that the formation adds to its entrance.</summary>
    public float TIME;

    /// <summary>Seconds until the first straight shot on the beat.</summary>
    public float delay;

    /// <summary>Seconds until random shots begin.</summary>
    public float timeTobeginFire;

    protected override float ShotDelay
    {
        get => delay;
        set => delay = value;
    }

    public override void Reset()
    {
        base.Reset();
        (warning, enemy, k, SoLuongType30, instan) = (null, null, null, 0, null);
        (health, score, scale, IsBossOnSpaw, dokhoBoss, TIME, timeTobeginFire) = (1, 0, 0.4f, false, 0, 0, 0);
    }

    /// <summary>Works out the wave's drop table.</summary>
    public void Setup() => Prepare();

    /// <summary>Takes the wave's enemies from the pool into their groups, and equips them.</summary>
    public void Instaler_Enemy()
    {
        if (k == null || enemy == null)
            return;

        for (var group = 0; group < k.Length; group++)
        {
            for (var i = 0; i < k[group]; i++)
            {
                var node = enemy.Spawn(Done_DestroyByContact.Parked);
                node.SetParent(Game.groupenemy[group]);
                node.Position = Done_GameController.positionOfGroupEachEnemy[group];
                node.Scaled(scale * Done_GameController.ScaleAllEnemy);
                if (node.Find<Done_DestroyByContact>() is { } receiver)
                    Equip(receiver);
            }
        }
    }

    /// <summary>Dresses the hens, one in each step, while they still wait above the screen.</summary>
    public IEnumerator<Wait> translate_color()
    {
        foreach (var (look, hen) in HensByLook())
        {
            if (hen is not { ChildCount: > 0 })
            {
                Log.Info(hen == null ? "xx number of enemy each group > or = number listgroup yy" : "xxTransform get child 0 null");
                continue;
            }

            Done_DestroyByContact.Dress(hen, look.type_enemy, look.animationName, look.mySkinName);
            yield return Wait.Frame;
        }
    }

    /// <summary>Gives each hen the explosion of its look.</summary>
    public void SetExplosion()
    {
        if (SoLuongType30 != 0)
            return;

        foreach (var (look, hen) in HensByLook())
        {
            if (hen == null)
                Log.Info("Set no sai");
            else if (hen.Find<Done_DestroyByContact>() is { } receiver)
                (receiver.phatno, receiver.ScaleExplosion) = (Explosion[look.TypeExplosion], scaleExplosion[look.TypeExplosion]);
        }
    }

    public override void ChangedParent()
    {
        var next = CloseWave();
        if (next == null || Game.isplaywithBoss)
        {
            Game.hienthiVictory();
        }
        else
        {
            if (Game.mandangchon == Store.GetInt(Keys.LevelsCleared))
                PlayQuests.Count(PlayQuests.WavesOfNewestLevel);
            next.Show();
        }

        if (!Game.isEndLess)
            return;

        Game.QuestOfEndless(sothutu);
        Log.Info($"Add time vao nhiệm vụ  {sothutu.Plain()}{Store.GetInt(PlayQuests.MilestoneTime(1)).Plain()}");
    }

    /// <summary>Kills every tween.</summary>
    public void TrungGianRewind() => Tweens.KillAll();

    protected override void OnActivate()
    {
        if (k is not [_, ..])
            return;

        if (warning != null)
            Sfx.Play(warning);
        Setup();
        if (Node.Parent!.ChildCount <= PartsOfAWave)
            Instaler_Enemy();
        if (!IsBossOnSpaw && !istrung && instan is [_, ..])
        {
            StartRoutine(translate_color());
            SetExplosion();
        }

        Announce();
        if (sothutuWave is 1 or 6)
            Game.isHanCheRaP = false;
        GivePresentToIntroduce.Current.Spaw();
        Game.soLuongEnemy = k.Sum();
    }

    protected override void OnDeactivate() => (instan, SoLuongType30, k, isfindPlayer, istrung) = (null, 0, null, false, false);

    private void Equip(Done_DestroyByContact receiver)
    {
        receiver.Translate_heart(health, HealthOfEgg);
        receiver.SetScore(score);
        GiveDrops(receiver);
        receiver.CaidatBantoa(isnhim, soluongGai);

        var node = receiver.Node;
        if (IsBossOnSpaw)
        {
            if (dokhoBoss >= 0 && dokhoBoss < CheckDificultyBoss.Cadences.Count)
                node.Find<Infomation_of_boss>()?.delay_each_turn_fire = CheckDificultyBoss.Cadences[dokhoBoss];
        }
        else if (istrung)
        {
            MakeEgg(receiver, timeTobeginFire, firesItself: false);
        }
        else
        {
            if (node.Find<enemyshoot>() is { } gun)
                Arm(gun, timeTobeginFire);
            if (isfindPlayer)
                Done_DestroyByContact.LetDive(node, typeOfFindPlayer, timespace, waitForFly, timeBegin);
        }
    }

    /// <summary>Each look with each hen that wears it, or with none where the group is too small. The hens are looked up at once.</summary>
    private List<(Point_Instantiate Look, Node? Hen)> HensByLook()
    {
        List<(Point_Instantiate, Node?)> hens = [];
        foreach (var (index, look) in (instan ?? []).Index())
        {
            var places = index == 0 && SoLuongType30 != 0 ? Enumerable.Range(0, SoLuongType30).Select(x => (x, 0)) : look.x.Zip(look.y);
            foreach (var (x, y) in places)
                hens.Add((look, Game.groupenemy[y].Children.ElementAtOrDefault(x)));
        }

        return hens;
    }
}
