namespace Vorlakin.Game.Formations;

/// <summary>Three pairs of columns cross over from two side points, the outer pair first.</summary>
public sealed class Type24() : Formation(followUpAfter: 3, FollowUp.WithSingleShotsAndNoDives)
{
    protected override void FlyIn()
    {
        var columns = Enemies(0).Tach(5, 5, 5, 5, 5, 5);
        Set_IDLE(columns);
        StartRoutine(Tachnhom(columns));
    }

    /// <summary>Sends the pairs in.</summary>
    private IEnumerator<Wait> Tachnhom(Roster[] columns)
    {
        for (var pair = 0; pair < 3; pair++)
        {
            var x = 2.25f - 0.9f * pair;
            Turn1(columns[pair], x);
            Turn1(columns[5 - pair], -x);
            yield return Wait.Seconds(0.2f);
        }
    }

    private void Turn1(Roster enemies, float x)
    {
        enemies.Place(Scaled(-3.25f * MathF.Sign(x), 2.7f));
        enemies.MoveTo(Slots.Column(x, 0, 0.9f, 5) * tile, TIME + 2);
    }
}
