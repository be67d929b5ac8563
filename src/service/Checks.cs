using System.Globalization;
using System.Text;

namespace Vorlakin.Service;

/// <summary>The bounds on what callers send. Each check returns its value, or refuses the request.</summary>
internal static class Checks
{
    public static string Text(string? value, string member, int maxLength, int minLength = 1) =>
        value != null && value.Length >= minLength && value.Length <= maxLength && !value.Any(char.IsControl)
            ? value
            : throw Refusal.Invalid(member, $"must have {minLength} to {maxLength} printable characters");

    /// <summary>A name that shows as what it is: nothing invisible that reorders or hides letters, and no tower of marks.</summary>
    public static string Name(string value, string member)
    {
        var name = Text(value.Trim(), member, Limits.NameLength);
        var marks = 0;
        foreach (var rune in name.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            if (category == UnicodeCategory.Format)
                throw Refusal.Invalid(member, $"must not hold invisible formatting characters, such as U+{rune.Value:X4}");
            marks = category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark
                ? marks + 1
                : 0;
            if (marks > Limits.MarksOnALetter)
                throw Refusal.Invalid(member, $"must not stack more than {Limits.MarksOnALetter} accents or other marks on one letter");
        }

        return name;
    }

    public static string Key(string? value, string member) => Text(value, member, Limits.KeyLength);

    public static string DeviceId(string value) => Text(value, "deviceId", Limits.TextLength, Limits.MinDeviceIdLength);

    public static int Range(int value, string member, int min, int max) =>
        value >= min && value <= max ? value : throw Refusal.Invalid(member, $"must be from {min} to {max}");

    public static T[] Few<T>(T[] items, string member) => items.Length <= Limits.KeysPerPlayer && items.All(item => item != null)
        ? items
        : throw Refusal.Invalid(member, $"must hold at most {Limits.KeysPerPlayer} items, and no null");
}
