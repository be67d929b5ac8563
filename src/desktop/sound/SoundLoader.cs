using System.Collections.Concurrent;

namespace Vorlakin.Desktop;

/// <summary>Synthesises all music and effects on other threads.</summary>
internal sealed class SoundLoader(Assets assets, Log log)
{
    /// <summary>A score takes about as long as this many effects.</summary>
    private const int MusicWeight = 80;

    /// <summary>A score in the making takes some 60 MB, and the art wants cores too.</summary>
    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    private int total = int.MaxValue, done;

    public float Progress => (float)Volatile.Read(ref done) / Volatile.Read(ref total);

    /// <summary>Returns when all is loaded. A broken file is logged and stays silent.</summary>
    public void Load(CancellationToken closing)
    {
        var sounds = Sound.Keys(assets).Select(key => Guarded(key, () => Sound.Load(assets, key))).OfType<Sound>().ToList();
        total = sounds.Sum(WeightOf) + 1;

        // One at a time and in order, so that the long scores are begun first and shared out evenly.
        var queue = Partitioner.Create(sounds, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Workers }, sound =>
        {
            if (!closing.IsCancellationRequested)
                Guarded(sound.Key, () => sound.Render().IsEmpty ? null : sound);
            Interlocked.Add(ref done, WeightOf(sound));
        });
        Interlocked.Increment(ref done);
    }

    private static int WeightOf(Sound sound) => sound.IsMusic ? MusicWeight : 1;

    private Sound? Guarded(string key, Func<Sound?> work)
    {
        Sound? sound = null;
        log.Guard($"The sound {key}", () => sound = work());
        return sound;
    }
}
