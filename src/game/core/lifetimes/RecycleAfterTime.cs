namespace Vorlakin.Game.Core;

/// <summary>Returns its node to the pool a fixed time after each activation.</summary>
public sealed class RecycleAfterTime : Component
{
    public float time = 0.3f;

    private readonly Action recycle;

    public RecycleAfterTime() => recycle = Recycle;

    public void Recycle() => Node.Recycle();

    protected override void OnActivate() => CallAfter(time, recycle);

    // A call left over from this use would cut the next one short.
    protected override void OnDeactivate() => CancelCalls();
}
