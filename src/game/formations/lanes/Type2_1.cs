namespace Vorlakin.Game.Formations;

/// <summary>The block of <see cref="Type2"/> at a brisker pace. No wave type selects it, and it always ends in the sway.</summary>
public sealed class Type2_1 : LV1_W1_ALL
{
    public static readonly Template Template = new(nameof(Type2_1), root => root.Hide().Add<Type2_1>());

    protected override void OnActivate()
    {
        StartRoutine(Turn(Enemies(0), side: 1, innerX: 0, columns: 4));
        StartRoutine(Turn(Enemies(1), side: -1, innerX: -0.7f, columns: 3));
        delay1 = 10;
        Run();
    }

    /// <summary>One half of the block, from its inner column outwards.</summary>
    private static IEnumerator<Wait> Turn(Roster enemies, int side, float innerX, int columns)
    {
        enemies.Place(Scaled(4.5f * side, -1.4f));
        for (var column = 0; column < columns; column++)
        {
            yield return Wait.Seconds(0.1f);

            foreach (var (row, enemy) in enemies.Slice(5 * column, 5))
                enemy.MoveTo(Scaled(innerX + 0.7f * column * side, 2.8f - 0.7f * row), 2.5f + 0.1f * row).Linear().Delayed(0.2f * row);
        }
    }
}
