namespace Vorlakin.Engine;

/// <summary>The bounds of a random value. A plain number is a range of its own.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float At(float share) => float.Lerp(Min, Max, share);
}

/// <summary>
/// Throws sprites in a burst, a stream or both. A particle is only its birth: where it is now is worked out when it is
/// drawn, so an undrawn game pays next to nothing. Distances are in the node's units, and scale with it.
/// </summary>
public sealed class ParticleEmitter(params Sprite[] sprites) : Drawable, ITinted
{
    private readonly List<Particle> particles = [];
    private float time;
    private float startTime;
    private float owed;
    private uint seed;

    public ParticleEmitter(string key) : this(Sprite.Named(key))
    {
    }

    /// <summary>Each particle takes one of these.</summary>
    public Sprite[] Sprites { get; set; } = sprites;

    public Blend Blend { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the end of a life; none keeps <see cref="Color"/>.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The last share of a life, over which the particle fades out.</summary>
    public float FadeShare { get; set; } = 0.5f;

    /// <summary>Particles thrown at once when the emitter starts.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>How long the stream runs.</summary>
    public float Seconds { get; set; } = float.PositiveInfinity;

    public Between Life { get; set; } = 0.5f;
    public Between Speed { get; set; } = 1;

    /// <summary>Degrees counter-clockwise from the node's right: 90 is up.</summary>
    public Between Direction { get; set; } = (0, 360);

    /// <summary>How far out along its direction a particle starts.</summary>
    public Between Radius { get; set; }

    /// <summary>The size of a box around the node in which particles start.</summary>
    public Vector2 Area { get; set; }

    /// <summary>The scale of the sprite at birth.</summary>
    public Between Size { get; set; } = 1;

    /// <summary>What the size has been multiplied by at the end of a life.</summary>
    public float Growth { get; set; } = 1;

    public Between Angle { get; set; }
    public Between Spin { get; set; }

    /// <summary>Turns the sprite's up along the particle's direction, as for sparks.</summary>
    public bool FacesOutward { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly the throw dies away: at 4 it is mostly gone in half a second.</summary>
    public float Drag { get; set; }

    /// <summary>Whether particles move with the node rather than stay behind in the world.</summary>
    public bool IsLocal { get; set; }

    public bool IsUnscaled { get; set; }
    public bool PlaysOnActivate { get; set; } = true;

    /// <summary>The seconds from activation until it plays by itself.</summary>
    public float Delay { get; set; }

    public bool IsPlaying { get; private set; }
    public int ParticleCount => particles.Count;

    public void Play()
    {
        (IsPlaying, startTime, owed) = (true, time, 0);
        Emit(Burst);
    }

    /// <summary>Ends the stream. The particles live out their lives.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        if (seed == 0)
            seed = (uint)Random.Range(1, int.MaxValue);
        var origin = Node.Position;
        for (var i = 0; i < count; i++)
        {
            seed += 0x9E3779B9;
            particles.Add(new Particle(seed, time, Life.At(Noise(seed, 0)), origin));
        }
    }

    protected internal override void OnActivate()
    {
        time = 0;

        // Whoever takes an effect from the pool places it afterwards, so the first particles wait for the step.
        (IsPlaying, startTime) = (PlaysOnActivate, float.NaN);
    }

    protected internal override void OnDeactivate() => Clear();

    protected internal override void OnAnimate()
    {
        var seconds = IsUnscaled ? Clock.StepSeconds : DeltaTime;
        if (IsPlaying && float.IsNaN(startTime))
        {
            if (time < Delay)
            {
                time += seconds;
                return;
            }

            Play();
        }

        time += seconds;
        IsPlaying &= Rate > 0 && time - startTime < Seconds;
        if (IsPlaying && (owed += Rate * seconds) >= 1)
        {
            Emit((int)owed);
            owed %= 1;
        }

        var dead = 0;
        while (dead < particles.Count && time >= particles[dead].Birth + particles[dead].Life)
            dead++;
        particles.RemoveRange(0, dead);
    }

    protected internal override void Draw(Painter painter)
    {
        var toView = painter.ToView(Node);
        foreach (var particle in particles)
        {
            var age = time - particle.Birth;
            if (age >= particle.Life)
                continue;

            var (id, share) = (particle.Seed, age / particle.Life);
            var direction = Direction.At(Noise(id, 1));
            var thrown = Speed.At(Noise(id, 2)) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
            var place = Area * new Vector2(Noise(id, 3) - 0.5f, Noise(id, 4) - 0.5f)
                + Maths.Direction(direction) * (Radius.At(Noise(id, 5)) + thrown)
                + Gravity * (age * age / 2);
            var size = Size.At(Noise(id, 6)) * float.Lerp(1, Growth, Ease.OutQuad.At(share)) * painter.State.PixelSize;
            var axis = Maths.Direction(Angle.At(Noise(id, 7)) + Spin.At(Noise(id, 8)) * age + (FacesOutward ? direction - 90 : 0)) * size;
            var color = Color.Lerp(Color, EndColor ?? Color, share);
            if (!IsLocal)
                toView.Translation = painter.ToView(particle.Origin);

            painter.Draw(
                Sprites[(int)(Noise(id, 9) * Sprites.Length)],
                Matrix3x2.Create(axis, axis.Perpendicular, place) * toView,
                color.WithAlpha(color.A * MathF.Min(1, (1 - share) / FadeShare)),
                Blend);
        }
    }

    /// <summary>A particle's own random number for one of its traits, from 0 up to 1.</summary>
    private static float Noise(uint seed, uint trait)
    {
        var bits = seed + trait * 0x85EBCA6B;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    private readonly record struct Particle(uint Seed, float Birth, float Life, Vector3 Origin);
}
