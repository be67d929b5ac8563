using System.Text.Json;

namespace Vorlakin.Engine;

/// <summary>One snapshot of a store, in the shape of the save file.</summary>
public sealed class SaveData
{
    public Dictionary<string, int> Int { get; init; } = [];
    public Dictionary<string, float> Float { get; init; } = [];
    public Dictionary<string, string> String { get; init; } = [];

    /// <exception cref="InvalidDataException">The text is not a save.</exception>
    public static SaveData Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (!root.EnumerateObject().All(section => section.Name is nameof(Int) or nameof(Float) or nameof(String)))
                throw new FormatException("It has a section that a save does not have.");

            return new SaveData
            {
                Int = Read(root, nameof(Int), value => value.GetInt32()),
                Float = Read(root, nameof(Float), value => value.GetSingle() is var number && float.IsFinite(number) ? number : 0),
                String = Read(root, nameof(String), value => value.GetString() ?? ""),
            };
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    public void WriteTo(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        Write(json, nameof(Int), Int, json.WriteNumber);
        Write(json, nameof(Float), Float, json.WriteNumber);
        Write(json, nameof(String), String, json.WriteString);
        json.WriteEndObject();
    }

    private static Dictionary<string, T> Read<T>(JsonElement root, string name, Func<JsonElement, T> read)
    {
        var values = new Dictionary<string, T>();
        if (root.TryGetProperty(name, out var section))
        {
            foreach (var entry in section.EnumerateObject())
                values[entry.Name] = read(entry.Value);
        }

        return values;
    }

    private static void Write<T>(Utf8JsonWriter json, string name, Dictionary<string, T> values, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            write(key, value);
        json.WriteEndObject();
    }
}
