namespace Vorlakin.Game.Core;

/// <summary>A rock of a meteor shower: it tumbles, trails embers, and flashes when it is hit.</summary>
public sealed class Rock : Component
{
    private const float FadeInSeconds = 0.25f;

    public static readonly Template Template = new("Rock", root =>
    {
        (root.Tag, root.Layer) = (Tags.Enemy, Layers.Enemy);
        root.Add(new CircleCollider(0.62f));
        root.Add(new MoveInLine { isRock = true });
        root.Add<DestroyAfterTime>();
        var receiver = root.Add(new Done_DestroyByContact { isEnemy = false, scoreValue = 50, phatno = Explosions.Rock }).WireDrops();
        var rock = root.Add(new Rock { tint = root.Add<TintGroup>() });
        var spark = Sound.Named("impacts/spark");
        receiver.Struck += () =>
        {
            rock.heat = 1;
            Sfx.Play(spark);
        };

        // Like a hen's, the first child of the first child is where the beam marks its hit.
        var core = root.AddChild("Core");
        core.Order = Orders.Enemies + 1;
        Hens.AddHitMarker(core, y: -0.6f);
        root.AddChild("Halo").Add(new SpriteRenderer("rocks/halo")).Node.Add(new ParticleEmitter("rocks/ember")
        {
            Rate = 14,
            Life = (0.4f, 0.8f),
            Speed = (0.1f, 0.4f),
            Radius = (0.2f, 0.65f),
            Size = (0.8f, 1.6f),
            Growth = 0.2f,
            Blend = Blend.Additive,
        });
        var stone = root.AddChild("Stone");
        rock.picture = stone.Add(new SpriteRenderer("rocks/rock0"));
        rock.flash = stone.Add(new SpriteRenderer { Blend = Blend.Additive });
    });

    public SpriteRenderer picture = null!;
    public SpriteRenderer flash = null!;
    public TintGroup tint = null!;

    private float age;
    private float spin;
    private float heat;

    public static Sprite[] Pictures() => [Sprite.Named("rocks/rock0"), Sprite.Named("rocks/rock1"), Sprite.Named("rocks/rock2")];

    protected override void OnActivate()
    {
        (age, heat, spin) = (0, 0, Random.Range(-90f, 90f));
        tint.Color = Color.Clear;
        picture.Node.Turned(Random.Range(0f, 360f));
    }

    // It is thrown from the very edge of the screen, so it fades in rather than pops up.
    protected override void OnStep()
    {
        age += DeltaTime;
        heat = MathF.Max(0, heat - DeltaTime * 8);
        tint.Color = Color.White.WithAlpha(Maths.Clamp01(age / FadeInSeconds));
        picture.Node.Turn(spin * DeltaTime);
        (flash.Sprite, flash.Color) = (picture.Sprite, Color.White.WithAlpha(heat));
    }
}
