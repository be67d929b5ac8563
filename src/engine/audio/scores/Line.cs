using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorlakin.Engine.Synthesis;

/// <summary>Bars of a score. In a file it is one text, or a list of texts that each begin a new bar.</summary>
[JsonConverter(typeof(Converter))]
internal sealed record Line(string Text)
{
    private sealed class Converter : JsonConverter<Line>
    {
        public override Line Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => new(
            reader.TokenType == JsonTokenType.String
                ? reader.GetString()!
                : string.Join('|', JsonSerializer.Deserialize<string[]>(ref reader, options)!));

        public override void Write(Utf8JsonWriter writer, Line value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}
