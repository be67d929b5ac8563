namespace Vorlakin.Game.Formations;

/// <summary>A chain spirals to the centre and leaves it column by column into a grid of 6 by 6.</summary>
public sealed class Type18() : Formation(followUpAfter: 15)
{
    protected override void FlyIn() => Spiral(Enemies(0), TIME + 8, tile, firstPause: 0.3f, columnPause: 1.05f);

    /// <summary>The entrance. The first column leaves <paramref name="firstPause"/> after the leader has reached the centre.</summary>
    public static void Spiral(Roster enemies, float duration, float scale, float firstPause, float columnPause)
    {
        const int Rows = 6;
        new Lane(SharedPaths.HexagonSpiral * scale, duration, stagger: 0.15f) { Kind = PathKind.Straight }.Launch(enemies);
        for (var column = 0; column * Rows < enemies.Count; column++)
        {
            var slots = Slots.Column(0.8f * column - 2, -1.2f, 0.8f, Rows) * scale;
            enemies.Slice(column * Rows, Rows).MoveTo(slots, 0.5f, delay: duration + firstPause + columnPause * column);
        }
    }
}
