/*
 * Emits copies of a template under a slowly turning node. Emissions come from the timer in
 * OnLateStep or from resetEffect, and both go through Emit, which keeps the shared time and count.
 * The settings live in separate fields and travel as one SpiralSettings value, whose starting
 * state is kept for a later return to the defaults.
 */
namespace Vorlakin.Game.Core;

/// <summary>A spiral's arms, particles per arm, their separation, the turn's distances, offset and speed, fade and size.</summary>
public readonly record struct SpiralSettings(
    int numArms, int numPPA, float partSep, float turnDist, float vertDist, float originOffset, float turnSpeed, float fade, float size);

/// <summary>Turns about its own up axis and emits a copy of an effect at intervals.</summary>
public sealed class ParticleSpiralEffect : Component
{
    /// <summary>
    /// These bounds limit only the random draw; resetEffect stores what it is given without
    /// clamping.
    /// </summary>
    public const int Min_numArms = 1, Max_numArms = 20;
    public const int Min_numPPA = 1, Max_numPPA = 800;
    public const float Min_partSep = -1, Max_partSep = 1;
    public const float Min_turnDist = -1, Max_turnDist = 1;
    public const float Min_vertDist = -1, Max_vertDist = 1;
    public const float Min_originOffset = -10, Max_originOffset = 10;
    public const float Min_turnSpeed = -200, Max_turnSpeed = 200;
    public const float Min_fade = 0, Max_fade = 1;
    public const float Min_size = -0.1f, Max_size = 0.1f;

    public Template particleEffect = null!;
    public int numberOfArms = 1;
    public int particlesPerArm = 200;
    public float particleSeparation = 0.05f;
    public float turnDistance = 0.5f;
    public float verticalTurnDistance;
    public float originOffset;
    public float turnSpeed;
    public float fadeValue;
    public float sizeValue;
    /// <summary>
    /// Caps the timed emissions only. Those made by resetEffect count towards it but still happen
    /// once it is reached.
    /// </summary>
    public int numberOfSpawns = 9999999;

    /// <summary>Seconds between two emissions.</summary>
    public float spawnRate = 5;

    /// <summary>
    /// Far enough in the past that the first late step emits at once: at time 0 the gap is 1000,
    /// well over the default 5.
    /// </summary>
    private float timeOfLastSpawn = -1000;
    private int spawnCount;
    private SpiralSettings defaultSettings;

    /// <summary>
    /// The order must match the record's parameters, here and in resetEffect. Most are floats, so a
    /// swapped pair would still compile.
    /// </summary>
    public SpiralSettings getSettings() => new(
        numberOfArms, particlesPerArm, particleSeparation, turnDistance, verticalTurnDistance,
        originOffset, turnSpeed, fadeValue, sizeValue);

    /// <summary>Takes new settings and emits.</summary>
    public SpiralSettings resetEffect(bool killCurrent, SpiralSettings settings)
    {
        (numberOfArms, particlesPerArm, particleSeparation, turnDistance, verticalTurnDistance,
            originOffset, turnSpeed, fadeValue, sizeValue) = settings;
        // Emitting here also restarts the interval, so the next timed copy comes a full spawnRate
        // later.
        Emit();
        return getSettings();
    }

    public SpiralSettings resetEffectToDefaults(bool killCurrent) => resetEffect(killCurrent, defaultSettings);

    /// <summary>
    /// The + 1 on the whole-number ranges lets 20 arms and 800 particles come up.
    /// </summary>
    public SpiralSettings randomizeEffect(bool killCurrent) => resetEffect(killCurrent, new SpiralSettings(
        Random.Range(Min_numArms, Max_numArms + 1),
        Random.Range(Min_numPPA, Max_numPPA + 1),
        Random.Range(Min_partSep, Max_partSep),
        Random.Range(Min_turnDist, Max_turnDist),
        Random.Range(Min_vertDist, Max_vertDist),
        Random.Range(Min_originOffset, Max_originOffset),
        Random.Range(Min_turnSpeed, Max_turnSpeed),
        Random.Range(Min_fade, Max_fade),
        Random.Range(Min_size, Max_size)));

    /// <summary>Does nothing: the emitted copies always run to their own end.</summary>
    public void killCurrentEffects()
    {
    }

    /// <summary>
    /// The copy becomes a child, so its node keeps turning with this one. Calling this directly
    /// leaves the timer and the count untouched.
    /// </summary>
    public void SpawnEffect() => Node.AddChild(particleEffect.Build());

    /// <summary>
    /// Field values set before the start become the defaults; later changes do not.
    /// </summary>
    protected override void OnStart() => defaultSettings = getSettings();

    /// <summary>
    /// With up along y, a turnSpeed of 90 and a step of 0.02 seconds turn the node by -1.8 degrees
    /// about y.
    /// </summary>
    protected override void OnStep() => Node.Rotation = Maths.FromEuler(Node.Up * (-turnSpeed * DeltaTime)) * Node.Rotation;

    protected override void OnLateStep()
    {
        if (Clock.Time - timeOfLastSpawn >= spawnRate && spawnCount < numberOfSpawns)
            Emit();
    }

    private void Emit()
    {
        SpawnEffect();
        timeOfLastSpawn = Clock.Time;
        spawnCount++;
    }
}
