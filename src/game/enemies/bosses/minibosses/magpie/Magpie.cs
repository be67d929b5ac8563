/*
 * Builds the magpie boss as a tree of nodes and hands the pieces to MiniBoss5, which runs the
 * fight. The suits yield one card and one warning laser each, paired by index, while the chips
 * hang from the table and so follow the figure's body.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>A magpie card sharp at a flying table, whose chips are saw blades.</summary>
public static class Magpie
{
    /// <summary>
    /// MiniBoss5 loops over exactly five cards and warnings, so a shorter list would run out of
    /// range. The third suit is the middle card, which drops first.
    /// </summary>
    private static readonly string[] Suits = ["spade", "heart", "club", "diamond", "egg"];

    public static readonly Template Boss = new("Magpie", root =>
    {
        var acting = root.AddActor("magpie", "bosses/shuffle");
        root.MakeBoss(new BoxCollider(1.6f, 1.1f), tune: 2);
        var table = root.AddOnBone(acting.figure, "body");
        // Chip places run from -2 to 2: the middle one sits at (0, -0.6), the end ones at x -0.72
        // and 0.72, raised to y -0.44.
        root.Add(new MiniBoss5
        {
            acting = acting,
            HealthBar = root.AddBarAbove(acting.figure),
            animation_ = ["Idle"],
            AllBullet = root.AddChild("Deck"),
            warnings = [.. Suits.Select(_ => Laser.AddTo(root, width: 0))],
            bullet = [.. Suits.Select(suit => AddCard(root, suit))],
            luoicua = [.. Enumerable.Range(-2, 5).Select(i => AddChip(table, i))],
            InfoBoss = MiniBossParts.WithHealth<MiniBoss5.Info_Dificulty_Boss>(
                early: 5000, late: 13500, new(Heso: 1.4f), new(1.2f), new(1.05f), new(1.05f), new(0.9f), new(0.8f)),
        });
    });

    private static Node AddCard(Node root, string suit)
    {
        var card = root.AddHazard("Card", radius: 0.15f, new SpriteRenderer("bossshots/card-" + suit));
        // The spin goes on the card's child, leaving the card's own node to the paths and moves of
        // MiniBoss5.
        card[0].Add(new Rotate { speed = 150 });
        return card;
    }

    /// <summary>A blade on the table's rim, counted from its middle.</summary>
    private static Node AddChip(Node table, int place) =>
        table.AddChild("Chip", place * 0.36f, -0.6f + 0.04f * place * place).Add(new SpriteRenderer("bossshots/saw-chip")).Node;
}
