namespace Vorlakin.Game.Core;

/// <summary>After a delay, moves a particle effect to a new place each time that it has died out, like fireworks.</summary>
public sealed class SetPositonLoopPartical : Component
{
    /// <summary>The delay in seconds.</summary>
    public float fireRate;

    /// <summary>Shown once the delay has passed.</summary>
    public Node? nextPrtical;

    private ParticleEmitter pt = null!;
    private float CountDown2;

    /// <summary>Particles were alive at the last look.</summary>
    private bool ISpL;

    protected override void OnStart() => pt = Node.Get<ParticleEmitter>();

    protected override void OnStep()
    {
        CountDown2 += DeltaTime;
        if (CountDown2 <= fireRate)
            return;

        nextPrtical?.Show();
        if (pt.ParticleCount == 0 && ISpL)
            Node.Position = new Vector3(Random.Range(-2.5f, 2.5f), Random.Range(1f, 3.5f), 0);
        ISpL = pt.ParticleCount > 0;
    }
}
