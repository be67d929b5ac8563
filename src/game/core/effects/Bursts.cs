namespace Vorlakin.Game.Core;

/// <summary>The ingredients of explosions: each adds one burst of particles to a node. Later ones draw on top.</summary>
public static class Bursts
{
    /// <summary>The drag of clouds, which have covered their reach well before they fade.</summary>
    private const float CloudDrag = 7;

    /// <summary>A soft light. At size 1 it is a third of a unit in radius.</summary>
    public static ParticleEmitter Flash(Node node, Color color, float size, float seconds) => node.Add(new ParticleEmitter("effects/glow")
    {
        Burst = 1,
        Speed = 0,
        Life = seconds,
        Size = size,
        Color = color,
        Blend = Blend.Additive,
        FadeShare = 0.8f,
    });

    /// <summary>The jagged star of the first instant.</summary>
    public static ParticleEmitter Bang(Node node, float size, float seconds) => node.Add(new ParticleEmitter("effects/bang")
    {
        Burst = 1,
        Speed = 0,
        Life = seconds,
        Size = size / 2,
        Growth = 2,
        Angle = (0, 360),
        FadeShare = 0.35f,
    });

    /// <summary>A ring that grows. At size 1 it ends two thirds of a unit in radius.</summary>
    public static ParticleEmitter Shockwave(Node node, Color color, float size, float seconds) =>
        node.Add(new ParticleEmitter("effects/shockwave")
        {
            Burst = 1,
            Speed = 0,
            Life = seconds,
            Size = size / 5,
            Growth = 5,
            Color = color,
            Blend = Blend.Additive,
            FadeShare = 0.8f,
        });

    public static ParticleEmitter Sparks(Node node, Color color, int count, float speed, float size, float seconds) =>
        node.Add(new ParticleEmitter("effects/streak")
        {
            Burst = count,
            Speed = (speed / 2, speed),
            Drag = 5,
            Life = (seconds * 0.6f, seconds),
            Size = size * 1.4f,
            Growth = 0.4f,
            Angle = 90,
            FacesOutward = true,
            Color = Color.Lerp(color, Color.White, 0.6f),
            EndColor = color,
            Blend = Blend.Additive,
        });

    public static ParticleEmitter Smoke(Node node, Color color, int count, float reach, float size, float seconds)
    {
        var smoke = Cloud(node, "effects/puff", count, reach, size, seconds);
        (smoke.Color, smoke.Growth, smoke.FadeShare) = (color, 1.3f, 0.7f);
        return smoke;
    }

    public static ParticleEmitter Fire(Node node, int count, float reach, float size, float seconds)
    {
        var fire = Cloud(node, "effects/fire", count, reach, size * 1.3f, seconds);
        (fire.EndColor, fire.Growth, fire.FadeShare) = (Color.Hex(0xd8707a), 0.45f, 0.3f);
        return fire;
    }

    /// <summary>Feathers that fly out and then drift down.</summary>
    public static ParticleEmitter Plumes(Node node, Color color, int count, float speed, float size, float seconds = 1.05f) =>
        node.Add(new ParticleEmitter("effects/feather")
        {
            Burst = count,
            Speed = (speed * 0.45f, speed),
            Drag = 5,
            Gravity = new Vector2(0, -0.9f),
            Life = (seconds * 0.6f, seconds),
            Size = (size * 0.7f, size),
            FacesOutward = true,
            Spin = (-200, 200),
            Color = color,
            FadeShare = 0.4f,
        });

    /// <summary>Hard pieces that tumble and fall.</summary>
    public static ParticleEmitter Debris(Node node, string sprite, int count, float speed, float size) =>
        node.Add(new ParticleEmitter(sprite)
        {
            Burst = count,
            Speed = (speed * 0.4f, speed),
            Drag = 4,
            Gravity = new Vector2(0, -3),
            Life = (0.5f, 0.8f),
            Size = (size / 2, size),
            Angle = (0, 360),
            Spin = (-500, 500),
            FadeShare = 0.3f,
        });

    private static ParticleEmitter Cloud(Node node, string sprite, int count, float reach, float size, float seconds) =>
        node.Add(new ParticleEmitter(sprite)
        {
            Burst = count,
            Speed = (reach * CloudDrag * 0.2f, reach * CloudDrag * 0.7f),
            Drag = CloudDrag,
            Life = (seconds * 0.7f, seconds),
            Size = (size * 0.7f, size),
            Angle = (-40, 40),
            Spin = (-60, 60),
        });
}
