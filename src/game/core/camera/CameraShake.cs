namespace Vorlakin.Game.Core;

/// <summary>Shakes its camera by a random tilt that fades. Shakes that arrive while one runs add up.</summary>
public sealed class CameraShake : Component
{
    private const float SpentBudget = 0.01f;

    private static readonly Vector3 TiltedRest = new(60, 0, 0);

    /// <summary>Shakes once at the start, with the amount and duration that are set.</summary>
    public bool debugMode;

    /// <summary>The largest tilt that a step draws, in degrees.</summary>
    public float shakeAmount;

    /// <summary>A budget that decays in proportion to itself: 1 lasts about 4.6 seconds.</summary>
    public float shakeDuration;

    /// <summary>Blends towards each step's tilt instead of compounding the tilts.</summary>
    public bool smooth;

    public float smoothAmount = 5;

    /// <summary>Sprites that are stretched over the whole view at the start.</summary>
    public SpriteRenderer[] lstSprSize = [];

    /// <summary>The camera rests tilted by 60 degrees.</summary>
    public bool haveRota;

    private float startAmount;
    private float startDuration;

    public static CameraShake instance => World.Current.Single<CameraShake>();

    /// <summary>The main camera's view in world units.</summary>
    public static float CAMERA_HEIGHT => 2 * World.Current.Camera.HalfHeight;

    /// <inheritdoc cref="CAMERA_HEIGHT"/>
    public static float CAMERA_WIDTH => CAMERA_HEIGHT * View.Width / View.Height;

    public bool isRunning { get; private set; }

    /// <summary>Puts both kinds of shake on the main camera.</summary>
    public static void Build(Stage stage)
    {
        var camera = stage.Root.World.Camera.Node;
        camera.Add(new CameraShake { smooth = true });
        camera.Add<CameraController>();
    }

    public void ShakeCamera(float amount, float duration)
    {
        shakeAmount += amount;
        shakeDuration += duration;
        ShakeCamera();
    }

    public void ShakeCamera()
    {
        (startAmount, startDuration) = (shakeAmount, shakeDuration);
        if (!isRunning)
            StartRoutine(Shake());
    }

    public IEnumerator<Wait> Shake()
    {
        isRunning = true;
        while (shakeDuration > SpentBudget)
        {
            var tilt = Maths.FromEuler((Random.InUnitSphere() * shakeAmount).WithZ(0));
            shakeAmount = startAmount * (shakeDuration / startDuration);
            shakeDuration = Maths.Lerp(shakeDuration, 0, DeltaTime);
            Node.LocalRotation = smooth
                ? Quaternion.Lerp(Node.LocalRotation, tilt, Maths.Clamp01(DeltaTime * smoothAmount))
                : Node.LocalRotation * tilt;
            yield return Wait.Frame;
        }

        (shakeAmount, shakeDuration, isRunning) = (0, 0, false);
        Node.LocalEuler = haveRota ? TiltedRest : Vector3.Zero;
    }

    protected override void OnCreate()
    {
        if (World.FindSingle<CameraShake>() == null)
            World.SetSingle(this);
    }

    protected override void OnStart()
    {
        var view = new Vector2(CAMERA_WIDTH, CAMERA_HEIGHT) * View.PixelsPerUnit;
        foreach (var renderer in lstSprSize)
        {
            if (renderer.Sprite is { } sprite)
                renderer.Node.LocalScale = (view / sprite.Size).WithZ(0);
        }

        if (debugMode)
            ShakeCamera();
    }
}
