namespace Vorlakin.Game.Formations;

/// <summary>
/// A chick stays where its egg was shot, and no entrance knows of it. If that is out of the fighter's reach, on the way in
/// or at the edge of a loop, the wave could never end: such chicks are flown onto the screen.
/// </summary>
internal static class Strays
{
    private const float LookEvery = 0.25f;
    private const float FlightSeconds = 1;

    private static readonly Rect Reach = new(-2.7f, -3.5f, 2.7f, 4.6f);
    private static readonly Rect Yard = new(-2.3f, -2.5f, 2.3f, 3.8f);

    public static IEnumerator<Wait> Herd(Node[] groups)
    {
        HashSet<(Node, int)> known = [.. groups.SelectMany(group => group.Children).Select(egg => (egg, egg.Life))];
        while (true)
        {
            yield return Wait.Seconds(LookEvery);

            foreach (var group in groups)
            {
                for (var i = 0; i < group.ChildCount; i++)
                {
                    var enemy = group[i];
                    if (known.Add((enemy, enemy.Life)) && !Reach.Contains(enemy.Position.XY))
                        enemy.MoveTo(Vector2.Clamp(enemy.Position.XY, Yard.Min, Yard.Max).WithZ(), FlightSeconds);
                }
            }
        }
    }
}
