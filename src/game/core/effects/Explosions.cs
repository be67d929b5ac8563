/*
 * Builds the death effects as templates, each a recipe of particle bursts run on a fresh root
 * node. Effect wraps every recipe with the sorting order and a timed recycle. The lesser effects
 * call the bursts directly, while the bigger ones share Blast, and Chain repeats Blast for the two
 * largest. Within a recipe the order of calls is also the order of layers, so moving a line
 * changes what covers what.
 */
using static Vorlakin.Game.Core.Bursts;

namespace Vorlakin.Game.Core;

/// <summary>The effects of deaths. Each is sized for scale 1 and ends by itself.</summary>
public static class Explosions
{
    private static readonly Color Ember = Color.Hex(0xffb13d);
    private static readonly Color Hot = Color.Hex(0xff5a9d);
    private static readonly Color Ice = Color.Hex(0x6ff0ff);

    /// <summary>An enemy shot bursting.</summary>
    public static readonly Template Pop = Effect("Pop", 0.4f, root =>
    {
        Flash(root, Hot, size: 1, seconds: 0.2f);
        Shockwave(root, Hot, size: 0.45f, seconds: 0.25f);
        Sparks(root, Hot, count: 6, speed: 3.5f, size: 0.45f, seconds: 0.3f);
    });

    /// <summary>An egg breaking open.</summary>
    public static readonly Template Shell = Effect("ShellBurst", 0.9f, root =>
    {
        Flash(root, Color.Hex(0xfff1d6), size: 1.8f, seconds: 0.2f);
        Shockwave(root, Color.Hex(0xfff1d6), size: 0.8f, seconds: 0.25f);
        Debris(root, "effects/shell", count: 9, speed: 4.5f, size: 1.1f);
    });

    /// <summary>A hen's end, in each <see cref="Plumage"/>.</summary>
    public static readonly Template[] Feathers = [.. Enum.GetValues<Plumage>().Select(plumage => Effect($"Feathers{plumage}", 1.2f, root =>
    {
        Smoke(root, Color.White.WithAlpha(0.85f), count: 5, reach: 0.55f, size: 0.5f, seconds: 0.4f);
        Flash(root, Ember, size: 2.4f, seconds: 0.25f);
        Bang(root, size: 0.75f, seconds: 0.17f);
        Plumes(root, plumage.Color, count: 8, speed: 4.2f, size: 0.72f);
        Plumes(root, Color.White, count: 3, speed: 3.2f, size: 0.55f);
    }))];

    /// <summary>
    /// Debris fixes its own life at up to 0.8 seconds, so an effect that uses it has to last longer
    /// than that, as the 0.9 here does.
    /// </summary>
    public static readonly Template Rock = Effect("RockBurst", 0.9f, root =>
    {
        Smoke(root, Color.Hex(0x9a86a8, 0.85f), count: 7, reach: 0.7f, size: 0.65f, seconds: 0.6f);
        Flash(root, Ember, size: 2, seconds: 0.22f);
        Bang(root, size: 0.6f, seconds: 0.15f);
        Debris(root, "effects/rubble", count: 9, speed: 4.5f, size: 0.95f);
    });

    /// <summary>A missile or a minion.</summary>
    public static readonly Template Small = Effect("SmallBlast", 0.9f, root => Blast(root, 0.6f));

    /// <summary>A part of a boss.</summary>
    public static readonly Template Medium = Effect("MediumBlast", 1, root =>
    {
        // Blast scales a child node of its own, so the 1.1 does not reach the scrap, which is
        // added to the root at its plain size.
        Blast(root, 1.1f);
        Debris(root, "effects/scrap", count: 6, speed: 6, size: 1);
    });

    /// <summary>A mini-boss.</summary>
    public static readonly Template Large = Effect("LargeBlast", 2.2f, root => Chain(root, blasts: 4, spread: 0.6f, size: 1.8f));

    /// <summary>A level boss.</summary>
    public static readonly Template Boss = Effect("BossBlast", 2.8f, root => Chain(root, blasts: 8, spread: 1.1f, size: 2.6f));

    /// <summary>The fighter's own end.</summary>
    public static readonly Template Fighter = Effect("FighterBlast", 1.2f, root =>
    {
        Blast(root, 1.3f);
        Shockwave(root, Ice, size: 3.4f, seconds: 0.6f);
        Sparks(root, Ice, count: 16, speed: 11, size: 0.9f, seconds: 0.6f);
        Debris(root, "effects/scrap", count: 10, speed: 6.5f, size: 1.1f);
    });

    /// <summary>
    /// The seconds must outlast the latest particle, its delay included, or the effect is cut
    /// short. In the boss blast the last echo starts at 0.88 and its smoke lives up to 0.8, which
    /// makes 1.68, and the plumes take 1.9, both within 2.8.
    /// </summary>
    private static Template Effect(string name, float seconds, Action<Node> build) => new(name, root =>
    {
        root.Order = Orders.Effects;
        root.Add(new ReciclePartical { timeToRecylce = seconds });
        build(root);
    });

    /// <summary>
    /// The numbers below are for size 1, and the child node carries the scale. Burst times
    /// therefore stay the same at every size; only the extent changes.
    /// </summary>
    private static void Blast(Node parent, float size)
    {
        var blast = parent.AddChild("Blast").Scaled(size);
        Smoke(blast, Color.Hex(0x5a4a80, 0.8f), count: 7, reach: 0.85f, size: 0.8f, seconds: 0.8f);
        Flash(blast, Ember, size: 3.4f, seconds: 0.4f);
        Fire(blast, count: 8, reach: 0.6f, size: 0.85f, seconds: 0.45f);
        Bang(blast, size: 1, seconds: 0.17f);
        Shockwave(blast, Ember, size: 1.3f, seconds: 0.35f);
        Sparks(blast, Ember, count: 9, speed: 6, size: 0.55f, seconds: 0.45f);
    }

    /// <summary>A great blast in a storm of feathers, and smaller ones that run round it.</summary>
    private static void Chain(Node root, int blasts, float spread, float size)
    {
        const float Interval = 0.11f;
        const float GoldenAngle = 137.5f;

        Blast(root, size);
        for (var i = 1; i <= blasts; i++)
        {
            // Steps of 137.5 degrees keep neighbours in time well apart: the first three echoes
            // lie at 137.5, 275 and 52.5 degrees. Odd ones sit nearer the middle, at 0.715 for a
            // spread of 1.1.
            var place = Maths.Direction(i * GoldenAngle) * spread * (i % 2 == 0 ? 1 : 0.65f);
            var echo = root.AddChild("Echo", place.X, place.Y);
            Blast(echo, size * 0.45f);
            // The emitters sit on the Blast child, not on the echo itself, so the whole tree is
            // walked. The central blast lies outside it and starts at once; the echoes follow 0.11
            // seconds apart.
            foreach (var emitter in echo.AllInTree<ParticleEmitter>())
                emitter.Delay = i * Interval;
        }

        Shockwave(root, Color.White.WithAlpha(0.6f), size: size * 3.2f, seconds: 0.8f);
        // Feathers grow with the number of blasts: 8 blasts give 32 white and 16 gold ones, 4 give
        // 16 and 8.
        Plumes(root, Color.White, count: 4 * blasts, speed: size * 5, size: 1.1f, seconds: 1.9f);
        Plumes(root, Plumage.Gold.Color, count: 2 * blasts, speed: size * 4, size: 1, seconds: 1.9f);
    }
}
