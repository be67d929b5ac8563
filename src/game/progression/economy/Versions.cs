using System.Globalization;

namespace Vorlakin.Game.Progression;

public static class Versions
{
    /// <summary>Compares dotted numbers, so that 1.9 is older than 1.10. What is missing or is no number counts as 0.</summary>
    public static bool IsOlder(string version, string than)
    {
        var (ours, theirs) = (version.Split('.'), than.Split('.'));
        return Enumerable.Range(0, Math.Max(ours.Length, theirs.Length))
            .Select(place => NumberAt(ours, place).CompareTo(NumberAt(theirs, place)))
            .FirstOrDefault(order => order != 0) < 0;
    }

    private static int NumberAt(string[] numbers, int place) =>
        int.TryParse(numbers.ElementAtOrDefault(place), CultureInfo.InvariantCulture, out var number) ? number : 0;
}
