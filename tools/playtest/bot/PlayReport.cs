using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorlakin.Playtest;

[JsonConverter(typeof(OutcomeNames))]
public enum Outcome
{
    Won,
    Lost,
    Stalled,
    Error,
}

/// <summary>How a play went: one line of the output of <c>play</c> and <c>sweep</c>.</summary>
/// <param name="GameSeconds">From the start of the play to its victory or its last death.</param>
/// <param name="WallSeconds">The whole run, launch and result included.</param>
/// <param name="Waves">The waves cleared.</param>
public sealed record PlayReport(
    int Code, int Difficulty, Outcome Result, double GameSeconds, double WallSeconds, int Waves, int Deaths, string StateHash)
{
    /// <summary>A lost play is no fault of the game's; a stall or an error is.</summary>
    [JsonIgnore]
    public bool IsSound => Result is Outcome.Won or Outcome.Lost;
}

internal sealed class OutcomeNames() : JsonStringEnumConverter<Outcome>(JsonNamingPolicy.CamelCase);
