using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vorlakin.Desktop;

/// <summary>
/// Rasterises the art on spare cores, and feeds it to the atlas between frames, while the game goes on: what the first
/// screens show comes first. Small pictures all come, as dozens may appear at once in a fight. Large ones come until the
/// budget is spent; the renderer fetches the rest, and anything not here yet, when they are seen.
/// </summary>
public sealed class ArtLoader(Assets assets, Rasteriser rasteriser, Log log) : IDisposable
{
    private const int PageBudget = 4;

    /// <summary>Nothing waits for the art, and more at once only costs memory while the play scene is built beside it.</summary>
    private const int MostCores = 3;

    /// <summary>In pixels: above a hen or a fighter, below a boss.</summary>
    private const float LargeArea = 256 * 256;

    /// <summary>Bounds the pixels that wait in memory for the game's thread.</summary>
    private const int MostWaiting = 48;

    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(12);

    /// <summary>The folders of what a first run shows up to its first level's first waves: the loading picture, the kit, and play.</summary>
    private static readonly HashSet<string> SeenFirst =
        ["kit", "home", "hud", "icons", "items", "level", "backdrops", "fighters", "hens", "shots", "enemyshots", "pickups", "effects"];

    private readonly BlockingCollection<Batch> finished = new(MostWaiting);
    private readonly CancellationTokenSource stop = new();
    private Task? loading;
    private volatile bool isBudgetSpent;
    private volatile int total = int.MaxValue;
    private int delivered;

    public bool IsDone => delivered == total;

    public void Start() => loading = Task.Factory.StartNew(Load, TaskCreationOptions.LongRunning);

    /// <summary>Uploads what is ready, for no longer than a frame can spare.</summary>
    public void Deliver(Atlas atlas)
    {
        if (loading is { IsFaulted: true })
            loading.GetAwaiter().GetResult();

        var start = Stopwatch.GetTimestamp();
        for (; Stopwatch.GetElapsedTime(start) < UploadTimePerFrame && finished.TryTake(out var batch); delivered++)
        {
            // The budget's last page is left mostly free, for what the renderer fetches.
            isBudgetSpent = atlas.PageCount >= PageBudget;
            if (!(batch.IsLarge && isBudgetSpent))
                Array.ForEach(batch.Tiles, atlas.Add);
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        loading?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    }

    private static bool IsLarge(Rect bounds, float resolution) => bounds.Width * bounds.Height * resolution * resolution > LargeArea;

    private void Load()
    {
        var figures = Read(RigData.Folder, ".json", key => RigData.Load(assets, key))
            .Select(rig => (Sprites: rig.Skins.Values.SelectMany(skin => skin.Parts).Distinct(), IsLarge: IsLarge(rig.Bounds, 1), rig.Name));
        var pictures = Read(Sprite.Folder, ".svg", key => Sprite.Load(assets, key))
            .Select(sprite => (Sprites: (IEnumerable<Sprite>)[sprite], IsLarge: IsLarge(sprite.Bounds, sprite.Resolution), sprite.Name));

        // Otherwise the order is that of the folders, which puts what is seen together on one page.
        var files = figures.Concat(pictures)
            .OrderBy(file => file.IsLarge)
            .ThenBy(file => !SeenFirst.Contains(file.Name.Split('/')[0]))
            .ToList();
        total = files.Count;
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 2, 1, MostCores), CancellationToken = stop.Token };
        Parallel.ForEach(Partitioner.Create(files, EnumerablePartitionerOptions.NoBuffering), cores, file =>
        {
            var wanted = file.Sprites.Where(sprite => sprite.Texture == null && !(file.IsLarge && isBudgetSpent));
            var tiles = wanted.Select(sprite => rasteriser.TileOf(sprite)).OrderByDescending(tile => tile.Height);
            finished.Add(new Batch([.. tiles], file.IsLarge), stop.Token);
        });
    }

    /// <summary>Every file of a folder that can be read. The others are named in the log.</summary>
    private List<T> Read<T>(string folder, string extension, Func<string, T> load)
    {
        var loaded = new List<T>();
        foreach (var key in assets.Keys(folder, extension))
        {
            try
            {
                loaded.Add(load(key));
            }
            catch (ContentException exception)
            {
                log.Fault(exception.Message);
            }
        }

        return loaded;
    }

    private sealed record Batch(Tile[] Tiles, bool IsLarge);
}
