namespace Vorlakin.Game.Enemies;

/// <summary>Keeps five cards circling, and in turn throws them one by one at the fighter or drops them in a row.</summary>
public sealed class MiniBoss5 : MiniBoss<MiniBoss5.Info_Dificulty_Boss>
{
    private const int Cards = 5, MiddleCard = 2;
    private const float CirclingSeconds = 9.02f;
    private const float DropDepth = 10;

    /// <summary>The cards' places round the boss. They are stacked on the first.</summary>
    private static readonly Vector3[] Circle4 = HazardRing.Points(Cards);

    public BossActing acting = null!;
    public Node HealthBar = null!;

    /// <summary>The cards.</summary>
    public Node[] bullet = null!;

    /// <summary>The saw blades.</summary>
    public Node[] luoicua = null!;

    /// <summary>For each card, the way that it is about to fall or to come back.</summary>
    public Laser[] warnings = null!;

    /// <summary>What the throws are measured from.</summary>
    public Node AllBullet = null!;

    /// <summary>The seconds that a card flies.</summary>
    public float heso = 1;

    /// <summary>Attacks begun: an even count is followed by the single throws, an odd one by the row.</summary>
    private int Chanle;

    private Vector3 Stack => AllBullet.LocalPosition - new Vector3(0, HazardRing.Radius, 0);

    /// <summary>Two turns, from a card's own point.</summary>
    public static Vector3[] X2Way2(int Sort, Vector3[] points) =>
        [.. HazardRing.TurnFrom(Sort, points), .. HazardRing.TurnFrom(Sort, points)];

    /// <summary>From the stack out to a card's own point.</summary>
    public static Vector3[] Way3(int Sort, Vector3[] points) => points[..(Sort + 1)];

    /// <summary>From a card's own point back to the stack.</summary>
    public static Vector3[] Way4(int Sort, Vector3[] points) => [.. Enumerable.Reverse(Way3(Sort, points))];

    public override void DefaultState()
    {
        Play(acting.figure, 0);
        isFire = false;
    }

    public override IEnumerator<Wait> SetfireRate()
    {
        HealthBar.Hide();
        HazardRing.Spin(luoicua);
        Idle_Default();
        yield return Wait.Seconds(ArrivalSeconds);

        heso = TakeRow().Heso;
        HealthBar.Show();
        isFire = true;
    }

    /// <summary>Lays the cards on the circle, sets them circling, and begins the next attack.</summary>
    public void Idle_Default()
    {
        for (var i = 0; i < Cards; i++)
        {
            bullet[i].LocalPosition = Circle4[i];
            var circling = bullet[i].FollowLocalPath(X2Way2(i, Circle4), 3, closed: true).Eased(Ease.InQuad).Delayed(2.01f);
            if (i == 0)
                circling.OnStart(Game.MiniBoss5_xoay.Play);
        }

        StartRoutine(Chanle++ % 2 == 0 ? Bantia() : Bantia2());
    }

    /// <summary>Throws the cards at the fighter one after another, and calls them back.</summary>
    public IEnumerator<Wait> Bantia()
    {
        yield return Wait.For(StackCards());
        foreach (var card in bullet)
        {
            acting.Attack();
            Game.sound_MiniBoss5_phibai.Play();
            card.MoveTo(Game.player.Position, heso);
            yield return Wait.Seconds(heso / 2);
        }

        ShowWayBack(0, bullet[0].Position);
        yield return Wait.Seconds(1);
        for (var i = 0; i < Cards; i++)
        {
            warnings[i].Clear();
            if (i + 1 < Cards)
                ShowWayBack(i + 1, bullet[i + 1].Position);
            Game.sound_MiniBoss5_phibai.Play();
            bullet[i].MoveLocalTo(Stack, heso);
            yield return Wait.Seconds(heso / 2);
        }

        yield return Wait.Seconds(1);
        yield return Wait.For(FanOut(Game.sound_MiniBoss5_chiabai));
    }

    /// <summary>Lays the cards in a row, drops it down the screen with the middle one first, and pulls it back.</summary>
    public IEnumerator<Wait> Bantia2()
    {
        yield return Wait.For(StackCards());
        Game.sound_MiniBoss5_phibai.Play();
        for (var i = 0; i < Cards; i++)
        {
            bullet[i].MoveLocalTo(InRow(i, HazardRing.Radius), heso);
            warnings[i].Warn(Node.ToWorldPoint(InRow(i, HazardRing.Radius)), Node.ToWorldPoint(InRow(i, DropDepth)));
        }

        yield return Wait.Seconds(heso);

        acting.Attack();
        Game.sound_MiniBoss5_phibai_all.Play();
        for (var i = 0; i < Cards; i++)
            bullet[i].MoveLocalTo(InRow(i, DropDepth), 1).Delayed(Math.Abs(i - MiddleCard) * 0.1f);
        yield return Wait.Seconds(0.5f);

        for (var i = 0; i < Cards; i++)
            ShowWayBack(i, Node.ToWorldPoint(InRow(i, DropDepth)));
        yield return Wait.Seconds(0.7f);

        Game.sound_MiniBoss5_phibai_all_nguoc.Play();
        foreach (var card in bullet)
            card.MoveLocalTo(Stack, 1);
        yield return Wait.Seconds(1);

        foreach (var warning in warnings)
            warning.Clear();
        yield return Wait.For(FanOut(Game.sound_MiniBoss5_xepbai));
    }

    private Vector3 InRow(int card, float depth) => AllBullet.LocalPosition - new Vector3(card - MiddleCard, depth, 0);

    private IEnumerator<Wait> StackCards()
    {
        yield return Wait.Seconds(CirclingSeconds);
        PausePatrol();
        Log.Info("BanTia");
        Game.sound_MiniBoss5_xepbai.Play();
        for (var i = 1; i < Cards; i++)
            bullet[i].FollowLocalPath(Way4(i, Circle4), 1).Linear();
        yield return Wait.For(acting.WindUpWithin(2));
    }

    /// <summary>The cards come back from behind the fighter, so their way is shown first.</summary>
    private void ShowWayBack(int card, Vector3 from) => warnings[card].Warn(from, Node.ToWorldPoint(Stack));

    private IEnumerator<Wait> FanOut(AudioSource sound)
    {
        sound.Play();
        for (var i = 1; i < Cards; i++)
            bullet[i].FollowLocalPath(Way3(i, Circle4), 1).Linear();
        yield return Wait.Seconds(1);

        ResumePatrol();
        Idle_Default();
    }

    /// <summary>Its figures at one difficulty.</summary>
    public sealed record Info_Dificulty_Boss(float Heso) : MiniBossRow;
}
