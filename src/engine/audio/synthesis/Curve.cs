using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorlakin.Engine.Synthesis;

/// <summary>A frequency that glides through evenly spaced values. In a file it is one number or a list of them.</summary>
[JsonConverter(typeof(Converter))]
internal sealed class Curve(params float[] values)
{
    /// <summary>The value at <paramref name="progress"/>, 0 to 1. Equal times cover equal intervals, as the ear expects.</summary>
    public float At(float progress)
    {
        var position = progress * (values.Length - 1);
        var index = (int)position;
        return index >= values.Length - 1 ? values[^1] : values[index] * MathF.Pow(values[index + 1] / values[index], position - index);
    }

    private sealed class Converter : JsonConverter<Curve>
    {
        public override Curve Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            float[] values = reader.TokenType == JsonTokenType.Number
                ? [reader.GetSingle()]
                : JsonSerializer.Deserialize<float[]>(ref reader, options)!;
            return values.Length > 0 && values.Min() > 0 ? new Curve(values) : throw new JsonException("A frequency must be above 0.");
        }

        public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}
