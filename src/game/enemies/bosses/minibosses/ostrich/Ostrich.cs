/*
 * Builds the ostrich boss and its pool of four chicks, then hands them to MiniBoss3, which runs
 * the fight. The chicks are made once and reused: MiniBoss3 shows a hidden one to summon it and
 * hides it again when it bursts.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>An ostrich in a bumper car, whose chicks ride in tyres.</summary>
public static class Ostrich
{
    public static readonly Template Boss = new("Ostrich", root =>
    {
        var figure = root.AddActor("ostrich", "bosses/engine2").figure;
        var collider = new BoxCollider(1.5f, 0.8f) { Offset = new Vector2(0, -0.25f) };
        root.MakeBoss(collider, tune: 2);
        // MiniBoss3 reads animations and events by index, so both lists must keep their order.
        // Four chicks cover the largest CountSmallBoss below; a larger count would overrun the
        // array. Force points down because a chick's figure faces down at angle 0.
        root.Add(new MiniBoss3
        {
            skeleton = figure,
            collider2DBoss = collider,
            HealthBar_BigBoss = root.AddBarAbove(figure),
            animation_ = ["Idle", "Summon"],
            events = ["spawn", "summoned", "idled"],
            Ga = root.AddChild("Hatch", 0, -0.8f),
            SmallBoss = [.. Enumerable.Range(0, 4).Select(_ => AddMinion(root.AddChild("Minion").Scaled(1.2f).Hide()))],
            Force = new Vector2(0, -5),
            InfoBoss = MiniBossParts.WithHealth<MiniBoss3.Info_Dificulty_Boss>(
                early: 5000,
                late: 7000,
                new(Health_SmallBoss: 400, CountSmallBoss: 2, Force: 2, BounCiness: 0.85f),
                new(500, 3, 2.3f, 0.9f),
                new(600, 4, 2.6f, 0.95f),
                new(1100, 3, 2.6f, 0.95f),
                new(1300, 4, 2.9f, 0.95f),
                new(1500, 4, 3.2f, 1)),
        });
    });

    /// <summary>
    /// Expects a hidden node, since MiniBoss3 takes an inactive minion for a free slot.
    /// </summary>
    private static MiniBoss3_small_Boss AddMinion(Node minion)
    {
        var figure = minion.AddFigure("minibosses/ostrich-chick", lowerEdge: -0.25f);
        // A solid collider, not a trigger, lets the chick bounce off walls and other chicks.
        var receiver = minion.MakeBossPart(new CircleCollider(0.27f) { IsTrigger = false });
        (minion.Layer, minion.Order) = (Layers.Minion, Orders.Danger);
        var bar = minion.AddHealthBar(receiver, y: 0, width: 110).Show();
        // The offset sits on the bar's child because MiniBoss3_small_Boss resets the bar's own
        // position and angle at each late step.
        bar[0].At(0, 0.32f);
        return minion.Add(new MiniBoss3_small_Boss
        {
            figure = figure,
            receiver = receiver,
            HealthBar = bar,
            sight = Laser.AddTo(minion, width: 0),
            rigidbody2 = minion.Add(new Body { Drag = 0.4f }),
        });
    }
}
