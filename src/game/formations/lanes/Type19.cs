namespace Vorlakin.Game.Formations;

/// <summary>Two mirrored pairs loop up from below into the outer columns, and the inner two drop in crosswise.</summary>
public sealed class Type19() : Formation(followUpAfter: 11)
{
    protected override void FlyIn()
    {
        Set_IDLE(Enemies(2) + Enemies(3) + Enemies(4));
        Turn1(Enemies(0), Enemies(1), SharedPaths.WideLoop, x: -2.4f);
        StartRoutine(Turn2(Enemies(2), Enemies(3), Enemies(4)));
    }

    /// <summary>A pair of columns: the left one on <paramref name="path"/>, the right one on its mirror image.</summary>
    private static void Turn1(Roster left, Roster right, PointList path, float x)
    {
        var lane = new Lane(path, duration: 5, stagger: 0.15f).ThenTo(Slots.Column(x, 4, -0.8f, 5), duration: 1) * tile;
        lane.Launch(left);
        lane.Mirrored.Launch(right);
    }

    private static IEnumerator<Wait> Turn2(Roster left, Roster right, Roster inner)
    {
        yield return Wait.Seconds(4);
        Turn1(left, right, SharedPaths.TightLoop, x: -1.6f);
        yield return Wait.Seconds(2);
        Turn3(inner[..5], x: 0.8f);
        Turn3(inner[5..], x: -0.8f);
    }

    /// <summary>An inner column swings across to the other side and back, and fills from below.</summary>
    private static void Turn3(Roster enemies, float x)
    {
        enemies.Place(Scaled(x, 7));
        enemies.MoveTo(Scaled(-x, 4), 1, stagger: 0.15f);
        enemies.MoveTo(Slots.Column(x, 0.8f, 0.8f, 5) * tile, 1, stagger: 0.15f, delay: 1);
    }
}
