namespace Vorlakin.Game.Formations;

/// <summary>Three braids zigzag down the screen, then rise into a block of six columns.</summary>
public sealed class Type13() : Formation(followUpAfter: 15, FollowUp.Always)
{
    private const int Braids = 3;
    private const float Stagger = 0.15f;

    protected override bool NeedsActiveSpawner => true;

    private float Duration => TIME + 5;

    protected override void FlyIn()
    {
        for (var braid = 0; braid < Braids; braid++)
        {
            var enemies = Enemies(braid);
            Turn1(enemies, braid);
            Move(enemies, braid);
            Moveup(enemies);
        }
    }

    /// <summary>Odd and even enemies zigzag down in opposite phase.</summary>
    private static PointList Zigzag(int braid, int enemy) => PointList.From(13, n => Scaled(2 * braid - 2.5f + (n + enemy) % 2, 6 - n));

    /// <summary>Parks a braid above the screen.</summary>
    private static void Turn1(Roster enemies, int braid) => enemies.Place(PointList.From(enemies.Count, i => Zigzag(braid, i)[0]));

    private void Move(Roster enemies, int braid) => new Lane(i => Zigzag(braid, i), Duration, Stagger).Fly(enemies);

    private void Moveup(Roster enemies)
    {
        foreach (var (i, enemy) in enemies)
            enemy.MoveYTo((4 - i / 2) * tile, Duration / 4).Linear().Delayed(Duration + Stagger * (i + 5));
    }
}
