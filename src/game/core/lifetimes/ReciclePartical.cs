namespace Vorlakin.Game.Core;

/// <summary>Returns an effect to the pool once it has been active for a time.</summary>
public sealed class ReciclePartical : Component
{
    /// <summary>The life time in seconds.</summary>
    public float timeToRecylce;

    private float countTime;
    private bool isCount;

    /// <summary>A routine that waits for the life time and then returns the node to the pool.</summary>
    public IEnumerator<Wait> TrungGian()
    {
        yield return Wait.Seconds(timeToRecylce);
        giua();
    }

    /// <summary>Returns the node to the pool at once.</summary>
    public void giua() => Node.Recycle();

    protected override void OnActivate() => (countTime, isCount) = (0, true);

    protected override void OnStep()
    {
        if (isCount)
            countTime += DeltaTime;
        if (countTime < timeToRecylce)
            return;

        (countTime, isCount) = (0, false);
        giua();
    }
}
