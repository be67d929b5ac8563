using System.Text.Json;

namespace Vorlakin.Engine;

/// <summary>One snapshot of a store, in the shape of the save file.</summary>
public sealed class SaveData
{
    /// <summary>
    /// The longest key or text that a save holds. The game's own are a few dozen characters, and a file with a longer one
    /// would cost its size again at every write, or could not be written at all.
    /// </summary>
    public const int MostTextLength = 1 << 20;

    private static readonly string TooLong = $"A key or text is longer than the {MostTextLength} characters that a save holds.";

    public Dictionary<string, int> Int { get; init; } = [];
    public Dictionary<string, float> Float { get; init; } = [];
    public Dictionary<string, string> String { get; init; } = [];

    /// <summary>Whether every key and text is short enough to be saved.</summary>
    public bool IsWithinBounds => Int.Keys.Concat(Float.Keys).Concat(String.Keys).Concat(String.Values).All(Fits);

    public static bool Fits(string text) => text.Length <= MostTextLength;

    /// <exception cref="InvalidDataException">The text is not a save, or not one that could be written back.</exception>
    public static SaveData Parse(string json) => Parse(() => JsonDocument.Parse(json));

    /// <inheritdoc cref="Parse(string)"/>
    public static SaveData Parse(ReadOnlyMemory<byte> utf8) => Parse(() => JsonDocument.Parse(utf8));

    /// <exception cref="InvalidDataException">A key or text is too long to be saved; nothing has been written.</exception>
    public void WriteTo(Stream stream)
    {
        if (!IsWithinBounds)
            throw new InvalidDataException(TooLong);

        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        Write(json, nameof(Int), Int, json.WriteNumber);
        Write(json, nameof(Float), Float, json.WriteNumber);
        Write(json, nameof(String), String, json.WriteString);
        json.WriteEndObject();
    }

    private static SaveData Parse(Func<JsonDocument> parse)
    {
        try
        {
            using var document = parse();
            var root = document.RootElement;
            if (!root.EnumerateObject().All(section => section.Name is nameof(Int) or nameof(Float) or nameof(String)))
                throw new FormatException("It has a section that a save does not have.");

            var save = new SaveData
            {
                Int = Read(root, nameof(Int), value => value.GetInt32()),
                Float = Read(root, nameof(Float), value => value.GetSingle() is var number && float.IsFinite(number) ? number : 0),
                String = Read(root, nameof(String), value => value.GetString() ?? ""),
            };
            return save.IsWithinBounds ? save : throw new FormatException(TooLong);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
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
