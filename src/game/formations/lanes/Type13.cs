namespace Vorlakin.Game.Formations;

/// <summary>Three braids zigzag down the screen, then rise into a block of six columns.</summary>
public sealed class Type13() : Formation(followUpAfter: 15, FollowUp.Always)
{
    private const int Braids = 3;
    private const float Stagger = 0.15f;

    protected override bool NeedsActiveSpawner => true;

    protected override void FlyIn()
    {
        var duration = TIME + 5;
        for (var braid = 0; braid < Braids; braid++)
        {
            var enemies = Enemies(braid);
            Move(enemies, braid, duration);
            Moveup(enemies, duration);
        }
    }

    /// <summary>Odd and even enemies zigzag down in opposite phase.</summary>
    private static void Move(Roster enemies, int braid, float duration) =>
        new Lane(i => PointList.From(13, n => Scaled(2 * braid - 2.5f + (n + i) % 2, 6 - n)), duration, Stagger).Launch(enemies);

    private static void Moveup(Roster enemies, float duration)
    {
        foreach (var (i, enemy) in enemies)
            enemy.MoveYTo((4 - i / 2) * tile, duration / 4).Linear().Delayed(duration + Stagger * (i + 5));
    }
}
