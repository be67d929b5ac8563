namespace Vorlakin.Game.Formations;

/// <summary>A pair, with a row above it for any more: wide apart, for bosses and their like.</summary>
public sealed class Type30() : Formation(followUpAfter: 3)
{
    private const float Spacing = 2;

    /// <summary>The height of the lower row.</summary>
    private const float tungdo = 2;

    protected override void FlyIn()
    {
        var enemies = Enemies(0);
        PointList slots = enemies.Count < 3
            ? Slots.Row(tungdo, Spacing * tile, enemies.Count)
            : [.. Slots.Row(tungdo, Spacing, 2) * tile, .. Slots.Row(tungdo + 1, Spacing, enemies.Count - 2) * tile];
        enemies.MoveTo(slots, TIME + 1);
    }
}
