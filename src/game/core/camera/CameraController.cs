namespace Vorlakin.Game.Core;

/// <summary>Jolts its camera's position for a second on request.</summary>
public class CameraController : Component
{
    /// <summary>A shake has been asked for, and starts in the next step.</summary>
    public bool IsShake;

    public static CameraController Instance => World.Current.Single<CameraController>();

    public virtual void OnShake() => IsShake = true;

    /// <summary>Starts the shake.</summary>
    public virtual void PurkCamera() => Node.Shake(seconds: 1, strength: 1, vibrato: 10, randomness: 90);

    protected override void OnCreate()
    {
        if (World.FindSingle<CameraController>() == null)
            World.SetSingle(this);
    }

    protected override void OnStep()
    {
        if (!IsShake)
            return;

        PurkCamera();
        IsShake = false;
    }
}
