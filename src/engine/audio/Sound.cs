using System.Text.Json;
using System.Text.Json.Serialization;
using Vorlakin.Engine.Synthesis;

namespace Vorlakin.Engine;

/// <summary>An effect or a piece of music. Its length is known from its file alone; only a speaker needs it prepared.</summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    private const string EffectsFolder = "sounds", MusicFolder = "music", InstrumentsFolder = "instruments", Extension = ".json";

    private readonly Composition composition;
    private volatile short[]? samples;
    private volatile Arrangement? arrangement;

    internal Sound(string key, Composition composition)
    {
        Key = key;
        this.composition = composition;
        Length = composition.Measure();
    }

    public string Key { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool IsMusic => composition is Score;

    /// <summary>An effect's left and right samples in turn, once it is prepared.</summary>
    internal short[]? Samples => samples;

    /// <summary>The notes of a piece of music, once it is prepared.</summary>
    internal Arrangement? Arrangement => arrangement;

    internal Composition Composition => composition;
    internal int Voices => composition.Voices;
    internal float Vary => composition.Vary;
    internal float Duck => composition.Duck;

    /// <summary>"ui/tap" is the recipe sounds/ui/tap.json, and "music/menu" the score music/menu.json.</summary>
    public static Sound Named(string key) => Load(World.Current.Assets, key);

    /// <inheritdoc cref="Named"/>
    public static Sound Load(Assets assets, string key) => assets.Load(key, Read);

    /// <summary>The key of every score and every recipe.</summary>
    public static IEnumerable<string> Keys(Assets assets) =>
        assets.Keys(MusicFolder, Extension).Select(name => $"{MusicFolder}/{name}").Concat(assets.Keys(EffectsFolder, Extension));

    /// <summary>Does the slow work that the mixer needs done: synthesises an effect, or arranges a score.</summary>
    public void Prepare()
    {
        samples ??= (composition as Recipe)?.Render();
        arrangement ??= (composition as Score)?.Arrange();
    }

    public override string ToString() => Key;

    private static Sound Read(Assets assets, string key)
    {
        var format = assets.Load(MusicFolder, static (assets, _) => new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new JsonStringEnumConverter<Waveform>(), new InstrumentByName(assets) },
        });
        return key.StartsWith(MusicFolder + '/', StringComparison.Ordinal)
            ? assets.Parse(key + Extension, text => new Sound(key, JsonSerializer.Deserialize<Score>(text, format)!))
            : assets.Parse($"{EffectsFolder}/{key}{Extension}", text => new Sound(key, JsonSerializer.Deserialize<Recipe>(text, format)!));
    }

    /// <summary>Reads a track's instrument, which a score only names, from its own file.</summary>
    private sealed class InstrumentByName(Assets assets) : JsonConverter<Instrument>
    {
        public override Instrument Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => assets.Load(
            $"{InstrumentsFolder}/{reader.GetString()}{Extension}",
            (_, file) => new Instrument(assets.Parse(file, text => JsonSerializer.Deserialize<Patch>(text, options)!)));

        public override void Write(Utf8JsonWriter writer, Instrument value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
