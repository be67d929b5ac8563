namespace Vorlakin.Service;

/// <summary>The bounds on what callers send. Each check returns its value, or refuses the request.</summary>
internal static class Checks
{
    public static string Text(string? value, string member, int maxLength, int minLength = 1) =>
        value != null && value.Length >= minLength && value.Length <= maxLength && !value.Any(char.IsControl)
            ? value
            : throw Refusal.Invalid(member, $"must have {minLength} to {maxLength} printable characters");

    public static string Name(string value, string member) => Text(value.Trim(), member, Limits.NameLength);

    public static string Key(string? value, string member) => Text(value, member, Limits.KeyLength);

    public static string DeviceId(string value) => Text(value, "deviceId", Limits.TextLength, Limits.MinDeviceIdLength);

    public static int Range(int value, string member, int min, int max) =>
        value >= min && value <= max ? value : throw Refusal.Invalid(member, $"must be from {min} to {max}");

    public static T[] Few<T>(T[] items, string member) => items.Length <= Limits.KeysPerPlayer && items.All(item => item != null)
        ? items
        : throw Refusal.Invalid(member, $"must hold at most {Limits.KeysPerPlayer} items, and no null");
}
