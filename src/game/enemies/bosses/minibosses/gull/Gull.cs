/*
 * Assembles the gull: a rack with five lamps, each with a glow and a small laser, and one big
 * laser from the boss itself. MiniBoss14 uses one index for a lamp, its glow and its laser, so the
 * three arrays must keep the same order.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>A gull who keeps a flying lighthouse, and a gantry of five searchlights.</summary>
public static class Gull
{
    private const float LampSpacing = 0.948f;

    public static readonly Template Boss = new("Gull", root =>
    {
        var figure = root.AddActor("gull", "hens/squawk2", lowerEdge: -0.55f).figure;
        root.MakeBoss(new BoxCollider(1.3f, 1.1f), tune: 2);
        var rack = root.AddChild("Rack", 0, -1).Scaled(0.92f).Add(new SpriteRenderer("minibosses/lamp-rack")).Node;
        // With n from -2 to 2, the lamps stand from -1.896 to 1.896 in the rack's own units,
        // before its scale of 0.92.
        Node[] lamps = [.. Enumerable.Range(-2, 5).Select(n => rack.AddChild("Lamp", n * LampSpacing, -0.35f))];
        // A turn lasts 4.5 seconds, with lasers in the first 3.9. At a HesoSpeed of 1.1 the big
        // laser warns for 2.2 of those and burns for about 1.7.
        root.Add(new MiniBoss14
        {
            Boss = figure,
            HealthBar = root.AddBarAbove(figure),
            ParentOfSmallLaze = rack,
            BeginLaze = lamps,
            Before = Array.ConvertAll(lamps, lamp => lamp.AddMuzzleGlow(size: 0.5f)),
            line = Array.ConvertAll(lamps, lamp => Laser.AddTo(lamp, width: 0.32f)),
            BigLine = Laser.AddTo(root, width: 0.8f),
            Center = root.AddMuzzleGlow(size: 1.1f),
            Target = root.AddTargetSign(),
            animation_ = ["Idle", "Shine"],
            events = ["shone"],
            PhanXa = 2,
            timeTurnOff = 3.9f,
            timeTurnOn = 0.6f,
            timeOnShow_EachLaze = 0.5f,
            InfoBoss = MiniBossParts.WithHealth<MiniBoss14.Info_Dificulty_Boss>(
                early: 12000, late: 17000, new(HesoSpeed: 1.1f), new(1), new(0.92f), new(0.92f), new(0.86f), new(0.8f)),
        });
    });
}
