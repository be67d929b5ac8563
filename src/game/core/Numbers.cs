using System.Globalization;

namespace Vorlakin.Game.Core;

/// <summary>The ways in which numbers are written, the same in every language.</summary>
public static class Numbers
{
    /// <summary>Digits only: 12450.</summary>
    public static string Plain(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The shortest form that reads back as the same value: 1.05.</summary>
    public static string Plain(this float number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>With thousands separators: 12,450.</summary>
    public static string Grouped(this int number) => number.ToString("#,##0", CultureInfo.InvariantCulture);
}
