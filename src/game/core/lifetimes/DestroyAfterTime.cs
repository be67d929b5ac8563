namespace Vorlakin.Game.Core;

/// <summary>Counts a life time down and then returns its node to the pool.</summary>
public sealed class DestroyAfterTime : Component
{
    private const float LifeOnReuse = 4;

    /// <summary>The seconds that are left.</summary>
    public float OldTimeToLive = 2;

    /// <summary>Keeps what is left at deactivation, instead of starting the next use afresh.</summary>
    public bool isdestroy;

    public void SetTime(float seconds) => OldTimeToLive = seconds;

    /// <summary>Returns the node to the pool.</summary>
    public void _Destroy() => Node.Recycle();

    protected override void OnStep()
    {
        OldTimeToLive -= DeltaTime;
        if (OldTimeToLive <= 0)
            _Destroy();
    }

    protected override void OnDeactivate()
    {
        if (!isdestroy)
            OldTimeToLive = LifeOnReuse;
    }
}
