namespace Vorlakin.Game.Player;

/// <summary>The light that the fighter's weapons give off: muzzle flashes, hit sparks and the charged shot's blast.</summary>
public static class ShotEffects
{
    internal const string Halo = "shots/fx/glow", Flare = "shots/fx/flare", Ring = "shots/fx/ring";
    internal const string Rays = "shots/fx/rays", Muzzle = "shots/fx/muzzle";

    /// <summary>The spark of a hit, by <see cref="Glow"/>.</summary>
    public static readonly Template[] Hits = [.. Enum.GetValues<Glow>().Select(glow => new Template($"{glow}Hit", root =>
    {
        root.Add(Bloom(Halo, glow.Color, size: 1.2f, growth: 1.4f, life: 0.16f));
        root.Add(Bloom(Flare, Color.White, size: 0.7f, growth: 0.3f, life: 0.12f));
        root.Add(Twinkles(glow.Color, burst: 4, speed: 3.4f));
        root.EndAfter(0.3f, root.Recycle);
    }))];

    /// <summary>The blast of fighter 3's charged shot, which reaches 1 unit.</summary>
    public static readonly Template ChargeBlast = new("ChargeBlast", root =>
    {
        var color = Glow.Violet.Color;
        root.Add(Bloom(Halo, color, size: 3, growth: 2, life: 0.5f));
        root.Add(Bloom(Rays, color, size: 0.6f, growth: 2.6f, life: 0.35f));
        root.Add(Bloom(Ring, color, size: 0.3f, growth: 5, life: 0.45f));
        root.Add(Bloom(Flare, Color.White, size: 2.4f, growth: 0.4f, life: 0.25f));
        root.Add(Twinkles(color, burst: 26, speed: 6, life: 0.6f));
        root.EndAfter(0.6f, root.Recycle);
    });

    /// <summary>Adds a hidden flash that takes the colour of the fighter's skin whenever it is shown.</summary>
    internal static Node AddMuzzleFlash(Node muzzle, Fighter fighter, string art, float size)
    {
        var flash = muzzle.AddChild("Flash").Scaled(size).Hide();
        var skin = flash.Add(SetSkin.For(fighter));
        (skin.isPatical, skin.patical1, skin.patical2) = (true, Look(fighter.Skinned), Look(fighter.Plain));
        return flash;

        Node Look(Glow glow)
        {
            var look = flash.AddChild(glow.ToString());
            look.AddLight(art, glow.Color);
            look.AddChild("Core").Scaled(0.55f).AddLight(art, Color.White);
            return look;
        }
    }

    /// <summary>One picture of light that changes size as it fades.</summary>
    internal static ParticleEmitter Bloom(string art, Color color, float size, float growth, float life) => new(art)
    {
        Blend = Blend.Additive,
        Color = color,
        Burst = 1,
        Speed = 0,
        Size = size,
        Growth = growth,
        Life = life,
        Angle = (0, 90),
        FadeShare = 0.7f,
        IsLocal = true,
    };

    internal static ParticleEmitter Twinkles(Color color, int burst, float speed, float life = 0.3f) => new("shots/fx/spark")
    {
        Blend = Blend.Additive,
        Color = Color.Lerp(color, Color.White, 0.6f),
        EndColor = color,
        Burst = burst,
        Speed = (speed * 0.4f, speed),
        Drag = 1.5f / life,
        Life = (life * 0.6f, life),
        Size = (0.45f, 0.85f),
        Growth = 0.3f,
        FacesOutward = true,
    };

    extension(Node node)
    {
        internal SpriteRenderer AddLight(string art, Color color) =>
            node.Add(new SpriteRenderer(art) { Color = color, Blend = Blend.Additive });

        /// <summary>Turns the node for as long as it is shown; negative seconds for one turn go clockwise.</summary>
        internal void Spin(float secondsPerTurn) => node.Add<Animator>()
            .WithState("Spin", MathF.Abs(secondsPerTurn), share => node.LocalAngle = share * 360 * MathF.Sign(secondsPerTurn), loops: true);

        internal void EndAfter(float seconds, Action end) => node.Add<Animator>().WithState("Play", seconds, static _ => { }, onEnd: end);
    }

    extension(Template effect)
    {
        /// <summary>Takes an effect from the pool and shows it at a world position, among the play's other effects.</summary>
        internal void SpawnEffect(Vector3 position, float scale) =>
            effect.Spawn(Done_GameController.Current.luutru4).Scaled(scale).Position = position;
    }
}
