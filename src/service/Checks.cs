using System.Globalization;
using System.Text;

namespace Vorlakin.Service;

/// <summary>The bounds on what callers send. Each check returns its value, or refuses the request.</summary>
internal static class Checks
{
    /// <summary>
    /// Letters that draw nothing: the Hangul fillers, which only stand in for a missing part of a syllable, and the blank
    /// Braille cell. A name of them is blank, and a name padded with them passes for another's.
    /// </summary>
    private static readonly int[] BlankLetters = [0x115F, 0x1160, 0x3164, 0xFFA0, 0x2800];

    public static string Text(string? value, string member, int maxLength, int minLength = 1) =>
        value != null && value.Length >= minLength && value.Length <= maxLength && !value.Any(char.IsControl)
            ? value
            : throw Refusal.Invalid(member, $"must have {minLength} to {maxLength} printable characters");

    /// <summary>
    /// A name that shows as what it is, on one line: it starts with something that can be seen, and holds nothing
    /// invisible that reorders, hides or breaks letters, nothing that a font may draw as anything, and no tower of marks.
    /// </summary>
    public static string Name(string value, string member)
    {
        // Trimming would take a separator off either end unseen, so one is refused wherever it stands.
        var name = Text(value.Contains('\u2028') || value.Contains('\u2029') ? value : value.Trim(), member, Limits.NameLength);
        var marks = -1;
        foreach (var rune in name.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            var problem = category switch
            {
                UnicodeCategory.Format => "must not hold invisible formatting characters",
                UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => "must be one line, without line or paragraph separators",
                UnicodeCategory.PrivateUse => "must not hold private-use characters, which each font draws as it likes",
                UnicodeCategory.OtherNotAssigned or UnicodeCategory.Surrogate => "must not hold unassigned code points",
                _ when BlankLetters.Contains(rune.Value) => "must not hold letters that show as nothing",
                _ when marks < 0 && IsMark(category) => "must start with a letter, digit or sign, not with an accent or other mark",
                _ => null,
            };
            if (problem != null)
                throw Refusal.Invalid(member, $"{problem}, such as U+{rune.Value:X4}");
            marks = IsMark(category) ? marks + 1 : 0;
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

    private static bool IsMark(UnicodeCategory category) =>
        category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
