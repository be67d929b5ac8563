using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorlakin.Protocol;

/// <summary>How records travel.</summary>
public static class Wire
{
    /// <summary>
    /// Strict in both directions: a missing or null member is an error, never a silent default, and a number is a number,
    /// never a text of digits.
    /// </summary>
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.Strict,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>True for an absolute http or https address: the only kind that may be fetched, stored or opened.</summary>
    public static bool IsWebAddress(string? text, out Uri address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address!) && address.Scheme is "http" or "https";
}

/// <summary>The most that the service accepts.</summary>
public static class Limits
{
    public const int BodyBytes = 1 << 20;
    public const int NameLength = 25;

    /// <summary>Vietnamese written decomposed puts two on a letter, and some scripts three; a stack above that only hides text.</summary>
    public const int MarksOnALetter = 3;
    public const int KeyLength = 64;
    public const int TextLength = 512;
    public const int ValueLength = 256 << 10;
    public const int KeysPerPlayer = 32;
    public const int PageSize = 100;
    public const int InvitationsPerPlayer = 500;

    /// <summary>The device id is the account's only credential, so a short one is refused.</summary>
    public const int MinDeviceIdLength = 16;
}

/// <summary>The body of a call that has nothing to say.</summary>
public sealed record Nothing;

/// <summary>The body of every refusal. <paramref name="Details"/> lists what is wrong, by member.</summary>
public sealed record ServiceError(string Code, string Message, Dictionary<string, string[]>? Details = null)
{
    public override string ToString() => $"{Code}: {Message}";
}
