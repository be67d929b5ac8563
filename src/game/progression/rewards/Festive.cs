namespace Vorlakin.Game.Progression;

/// <summary>What the reward screens celebrate with. Each effect plays whenever its node is shown.</summary>
public static class Festive
{
    extension(Node parent)
    {
        /// <summary>Confetti in four colours, thrown upward.</summary>
        public void AddConfetti(float delay = 0)
        {
            foreach (var color in (Color[])[Palette.Gold, Palette.Cyan, Palette.Pink, Palette.Green])
            {
                var confetti = parent.AddFountain("results/confetti", 22, (0.8f, 1.5f));
                (confetti.Color, confetti.Delay, confetti.Life) = (color, delay, (2, 3.4f));
            }
        }

        /// <summary>Copies of a sprite that are thrown upward and tumble down.</summary>
        public ParticleEmitter AddFountain(string sprite, int count, Between size) => parent.AddEmitter(new(sprite)
        {
            Burst = count,
            Life = (1.2f, 1.8f),
            Speed = (700, 2400),
            Direction = (35, 145),
            Gravity = new Vector2(0, -700),
            Drag = 1.6f,
            Size = size,
            Angle = (0, 360),
            Spin = (-400, 400),
            FadeShare = 0.25f,
        });

        /// <summary>Stars that keep twinkling around the node.</summary>
        public ParticleEmitter AddTwinkles(float radius, float rate = 10) => parent.AddEmitter(new("effects/twinkle")
        {
            Rate = rate,
            Life = (0.6f, 1.2f),
            Speed = (10, 50),
            Radius = (radius / 2, radius),
            Size = (0.25f, 0.7f),
            Growth = 0.2f,
            Color = Palette.Gold,
            Blend = Blend.Additive,
            IsLocal = true,
        });

        private ParticleEmitter AddEmitter(ParticleEmitter emitter) => parent.AddChild("Particles").Add(emitter);
    }
}
