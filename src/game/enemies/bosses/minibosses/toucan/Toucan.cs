/*
 * Assembles the toucan boss from a figure, a health bar, two hand nodes on the arm bones and six
 * clubs, and hands them to a MiniBoss4. The clubs begin hidden under Thrown, move to a hand on its
 * grab event, and go back to Thrown on release.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>A toucan jester on a unicycle, who vanishes and throws clubs with two floating gloves.</summary>
public static class Toucan
{
    public static readonly Template Boss = new("Toucan", root =>
    {
        var figure = root.AddActor("toucan", "bosses/laugh").figure;
        var receiver = root.MakeBoss(new CircleCollider(0.62f), tune: 1);

        // Below the figure, which can land right under the HUD.
        var bar = root.AddHealthBar(receiver, y: -1.2f, width: 260);
        var thrown = root.AddChild("Thrown");
        // The first three clubs belong to the right hand and the last three to the left. MiniBoss4
        // finds animations and events by index, so both name arrays must match its constants.
        root.Add(new MiniBoss4
        {
            Boss = figure,
            HealthBar = bar,
            mau = [.. bar.AllInTree<Image>()],
            animation_ = ["Idle", "Teleport", "ThrowLeft", "ThrowRight"],
            events = ["vanish", "releaseRight", "releaseLeft", "grabRight", "grabLeft"],
            tayphai = root.AddOnBone(figure, "armR"),
            taytrai = root.AddOnBone(figure, "armL"),
            AllBullet = thrown,
            bullet = [.. Enumerable.Range(0, 6).Select(_ => AddClub(thrown))],
            Speed_angle = 5,
            InfoBoss = MiniBossParts.WithHealth<MiniBoss4.Info_Dificulty_Boss>(
                early: 3000, late: 10000, new(Force: 4.2f), new(4.6f), new(5), new(5), new(5.4f), new(5.8f)),
        });
    });

    /// <summary>
    /// Returns the Body, since MiniBoss4 throws a club by impulse and reaches its node through the
    /// body.
    /// </summary>
    private static Body AddClub(Node parent) =>
        parent.AddHazard("Club", radius: 0.12f, new SpriteRenderer("bossshots/club")).Scaled(1.2f).Hide()
            .Add(new Body { GravityScale = 0.45f });
}
