namespace Vorlakin.Desktop;

/// <summary>Prepares all effects and scores on other threads, from the moment that it is made.</summary>
internal sealed class SoundLoader
{
    /// <summary>The play scene waits for the sound and not for the art, so the sound takes more of the cores.</summary>
    private const int Workers = 4;

    private readonly Assets assets;
    private readonly Log log;
    private volatile int total = int.MaxValue;
    private int done;

    /// <summary>The play scene waits for the sound, so it starts before the device is open, and whether there is one is known.</summary>
    public SoundLoader(Assets assets, Log log)
    {
        (this.assets, this.log) = (assets, log);
        Task.Run(Load);
    }

    public float Progress => (float)Volatile.Read(ref done) / total;

    /// <summary>A broken file is logged and stays silent.</summary>
    private void Load()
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
