namespace Vorlakin.Game.Formations;

/// <summary>Up to three groups of twelve burst out of one point into pairs of columns, the outer pair first.</summary>
public sealed class LV9_W10 : Component
{
    private static readonly float[] Columns = [2.4f, 1.6f, 0.8f];

    /// <summary>The groups, from the outer pair of columns in.</summary>
    public Node[] listgroup1 = [];

    protected override void OnActivate() => StartRoutine(Instiate_Enemy());

    /// <summary>Sends the groups in.</summary>
    private IEnumerator<Wait> Instiate_Enemy()
    {
        foreach (var (group, x) in listgroup1.Zip(Columns))
        {
            BurstFormation.Burst(Roster.Of(group), BurstFormation.ColumnPair(x), duration: 2, scale: 1);
            yield return Wait.Seconds(0.5f);
        }
    }
}
