using System.Security.Cryptography;

namespace Vorlakin.Service;

/// <summary>A picture as it is sent, with the validator that lets a game or a proxy keep it.</summary>
internal sealed record Drawn(string Key, byte[] Png)
{
    public string ETag { get; } = $"\"{Convert.ToHexStringLower(SHA256.HashData(Png))[..32]}\"";
}

/// <summary>
/// Draws each picture once and keeps the latest used, up to a budget of bytes. A picture follows from its key alone, so a
/// kept one is never stale. Drawing is the dear part, so few pictures are drawn at a time, and past
/// <see cref="ServiceHost.MaxWaiting"/> waiting to be drawn the next is turned away as busy, as the database's work is.
/// </summary>
internal sealed class Easel
{
    private const long Budget = 16 << 20;

    /// <summary>How long a game or a proxy may keep a picture without asking again, since it follows from its key alone.</summary>
    public static readonly TimeSpan Lasting = TimeSpan.FromDays(1);

    private static readonly int Painters = Math.Max(1, Environment.ProcessorCount / 4);

    private readonly Lock shelf = new();
    private readonly Dictionary<string, LinkedListNode<Drawn>> kept = [];
    private readonly LinkedList<Drawn> byUse = [];
    private readonly SemaphoreSlim painters = new(Painters);
    private long bytes;
    private int waiting;

    public async Task<Drawn> Picture(string key, Func<byte[]> draw, CancellationToken aborted)
    {
        if (Kept(key) is { } found)
            return found;
        if (Interlocked.Increment(ref waiting) > ServiceHost.MaxWaiting)
        {
            Interlocked.Decrement(ref waiting);
            throw Refusal.Busy();
        }

        try
        {
            await painters.WaitAsync(aborted);
            try
            {
                // Another request may have drawn it meanwhile.
                return Kept(key) ?? Keep(new Drawn(key, draw()));
            }
            finally
            {
                painters.Release();
            }
        }
        finally
        {
            Interlocked.Decrement(ref waiting);
        }
    }

    /// <summary>The picture of the key if it is kept, which marks it as the latest used.</summary>
    public Drawn? Kept(string key)
    {
        lock (shelf)
        {
            if (!kept.TryGetValue(key, out var node))
                return null;
            byUse.Remove(node);
            byUse.AddFirst(node);
            return node.Value;
        }
    }

    private Drawn Keep(Drawn drawn)
    {
        lock (shelf)
        {
            kept[drawn.Key] = byUse.AddFirst(drawn);
            for (bytes += drawn.Png.Length; bytes > Budget && byUse.Last is { } oldest; bytes -= oldest.Value.Png.Length)
            {
                byUse.RemoveLast();
                kept.Remove(oldest.Value.Key);
            }
        }

        return drawn;
    }
}
