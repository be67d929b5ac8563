namespace Vorlakin.Engine.Synthesis;

/// <summary>An instrument's file: the layers of one note, written for A4. Layers without a length last as long as the note.</summary>
internal sealed record Patch
{
    public required Layer[] Layers { get; init; }

    /// <summary>The note at which the instrument's loudness is measured: one from the middle of its range.</summary>
    public string Middle { get; init; } = "A4";
}

/// <summary>A patch, and the factor that makes it as loud as every other.</summary>
internal sealed class Instrument(Patch patch)
{
    private const float MeasuredSeconds = 0.4f;

    private readonly Lazy<float> gain = new(() =>
    {
        var frames = new Vector2[Stereo.Frames(MeasuredSeconds)];
        Synthesiser.Play(patch.Layers, frames, MeasuredSeconds, Notes.Parse(patch.Middle) - Notes.Reference);
        return 1 / MathF.Max(Stereo.Loudness(frames), 1e-6f);
    });

    public Layer[] Layers => patch.Layers;

    public float Gain => gain.Value;
}
