namespace Vorlakin.Engine.Synthesis;

/// <summary>An instrument's file: the layers of one note, written for A4. Layers without a length last as long as the note.</summary>
internal sealed record Patch
{
    public required Layer[] Layers { get; init; }

    /// <summary>The note at which the instrument's loudness is measured: one from the middle of its range.</summary>
    public string Middle { get; init; } = "A4";
}

/// <summary>Plays the notes of a patch, as loud as every other instrument.</summary>
internal sealed class Instrument(Patch patch)
{
    private const float MeasuredSeconds = 0.4f, LoudnessWindow = 0.1f;

    private readonly Lazy<float> gain = new(() =>
        1 / MathF.Max(Stereo.Loudness(Synthesise(patch, Notes.Parse(patch.Middle), MeasuredSeconds), LoudnessWindow), 1e-6f));

    /// <summary>The factor that brings the notes to the common loudness.</summary>
    public float Gain => gain.Value;

    public Vector2[] Play(int note, float held) => Synthesise(patch, note, held);

    private static Vector2[] Synthesise(Patch patch, int note, float held)
    {
        var frames = new Vector2[Stereo.Frames(patch.Layers.Max(layer => layer.End(held)))];
        Synthesiser.Play(patch.Layers, frames, held, note - Notes.Reference);
        return frames;
    }
}
