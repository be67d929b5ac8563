namespace Vorlakin.Desktop;

/// <summary>Prepares all effects and scores on other threads.</summary>
internal sealed class SoundLoader(Assets assets, Log log)
{
    /// <summary>The play scene waits for the sound and not for the art, so the sound takes more of the cores.</summary>
    private const int Workers = 4;

    private volatile int total = int.MaxValue;
    private int done;

    public float Progress => (float)Volatile.Read(ref done) / total;

    /// <summary>Returns when all is loaded. A broken file is logged and stays silent.</summary>
    public void Load()
    {
        var keys = Sound.Keys(assets).ToList();
        total = keys.Count;
        Parallel.ForEach(keys, new ParallelOptions { MaxDegreeOfParallelism = Workers }, key =>
        {
            log.Guard($"The sound {key}", () => Sound.Load(assets, key).Prepare());
            Interlocked.Increment(ref done);
        });
        log.Info("The sound is loaded");
    }
}
