using System.Text.Json;

namespace Vorlakin.Game.Online;

/// <summary>What the social network answers to a login, a graph request, an invitation or a share.</summary>
public sealed record SocialResult
{
    public static readonly SocialResult CancelledByPlayer = new() { Cancelled = true };

    /// <summary>What went wrong; empty after a success.</summary>
    public string Error { get; init; } = "";

    public bool Cancelled { get; init; }

    /// <summary>The answer's JSON text.</summary>
    public string RawResult { get; init; } = "";

    public Sprite? Picture { get; init; }

    public bool IsValid => Error.Length == 0 && !Cancelled;

    /// <summary>A member of the answer as text, an object or a list as its JSON; empty when there is none.</summary>
    public string this[string member] =>
        JsonText.Parse<Dictionary<string, JsonElement>>(RawResult)?.GetValueOrDefault(member).ToString() ?? "";
}
