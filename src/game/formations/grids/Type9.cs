namespace Vorlakin.Game.Formations;

/// <summary>A loose flock: from random points around the screen to random places on it.</summary>
public sealed class Type9() : Formation(followUpAfter: 5, FollowUp.Always)
{
    protected override void FlyIn()
    {
        var enemies = Enemies(0);
        foreach (var (i, enemy) in enemies)
        {
            enemy.Position = i switch
            {
                < 3 => Slots.Scattered(Random, (-4.5f, -3.5f), (-1, 4), tile),
                < 6 => Slots.Scattered(Random, (-2.6f, 2.6f), (6, 8), tile),
                _ => Slots.Scattered(Random, (4.5f, 6.5f), (-1, 4), tile),
            };
        }

        foreach (var (_, enemy) in enemies)
            enemy.MoveTo(Slots.Scattered(Random, tile), TIME + 2);
    }
}
