using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vorlakin.Desktop;

/// <summary>Rasterises all art and rigs on spare cores, and feeds them to the atlas between frames.</summary>
public sealed class ArtLoader : IDisposable
{
    /// <summary>Bounds the pixels that wait in memory for the game's thread.</summary>
    private const int MostWaiting = 48;

    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(12);

    private readonly BlockingCollection<Tile[]> finished = new(MostWaiting);
    private readonly ConcurrentQueue<Func<IEnumerable<Sprite>>> jobs;
    private readonly CancellationTokenSource stop = new();
    private readonly Rasteriser rasteriser;
    private readonly Log log;
    private readonly Thread[] workers;
    private readonly int jobCount;
    private int delivered;

    public ArtLoader(Assets assets, Rasteriser rasteriser, Log log)
    {
        (this.rasteriser, this.log) = (rasteriser, log);
        jobs = new([
            .. assets.Keys(Sprite.Folder, ".svg").Select(key => (Func<IEnumerable<Sprite>>)(() => [Sprite.Load(assets, key)])),
            .. assets.Keys(RigData.Folder, ".json").Select(key => (Func<IEnumerable<Sprite>>)(() => PartsOf(RigData.Load(assets, key)))),
        ]);
        jobCount = jobs.Count;
        workers = [.. Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount - 2, 1, 6))
            .Select(_ => new Thread(Work) { IsBackground = true, Name = "Art", Priority = ThreadPriority.BelowNormal })];
    }

    /// <summary>The share of the files that are in the atlas.</summary>
    public float Progress => IsDone ? 1 : (float)delivered / jobCount;

    public bool IsDone => delivered == jobCount;

    public void Start() => Array.ForEach(workers, worker => worker.Start());

    /// <summary>Uploads what is ready, for no longer than a frame can spare.</summary>
    public void Deliver(Atlas atlas)
    {
        var start = Stopwatch.GetTimestamp();
        while (!IsDone && Stopwatch.GetElapsedTime(start) < UploadTimePerFrame && finished.TryTake(out var tiles))
        {
            Array.ForEach(tiles, atlas.Add);
            delivered++;
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        foreach (var worker in workers.Where(worker => worker.IsAlive))
            worker.Join();
    }

    private static IEnumerable<Sprite> PartsOf(RigData rig) => rig.Skins.Values.SelectMany(skin => skin.Parts).Distinct();

    private void Work()
    {
        try
        {
            while (jobs.TryDequeue(out var job))
                finished.Add(Run(job), stop.Token);
        }
        catch (OperationCanceledException)
        {
            // The game was closed while it was loading.
        }
    }

    private Tile[] Run(Func<IEnumerable<Sprite>> job)
    {
        try
        {
            return [.. job().Where(sprite => sprite.Texture == null).Select(rasteriser.TileOf).OrderByDescending(tile => tile.Height)];
        }
        catch (ContentException exception)
        {
            log.Fault(exception.Message);
            return [];
        }
    }
}
