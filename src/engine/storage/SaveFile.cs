namespace Vorlakin.Engine;

/// <summary>What opening the save found.</summary>
public enum SaveState
{
    /// <summary>The save was read, or there was none yet.</summary>
    Sound,

    /// <summary>The save was unreadable and has been set aside; the backup is in use.</summary>
    RestoredFromBackup,

    /// <summary>Neither the save nor its backup could be read. Both have been set aside.</summary>
    Lost,
}

/// <summary>
/// The save in a data folder. It holds the folder against a second game, and writes off the game's thread. A folder that
/// refuses writes is played from as it stands: nothing in it is touched, and each write fails until the folder takes it.
/// </summary>
public sealed class SaveFile : ISaveWriter, IDisposable
{
    public const string FileName = "save.json";

    private const string LockName = "game.lock";

    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(2);

    private readonly string folder;
    private readonly string path;
    private readonly Log log;
    private readonly Lock disk = new();
    private readonly Timer writeTimer;

    /// <summary>Unreadable files that could not be set aside yet. Nothing may be written over them before they are.</summary>
    private readonly List<string> leftInPlace = [];

    /// <summary>None while the folder has no lock file and cannot be given one: then no game can write there.</summary>
    private FileStream? folderLock;

    private bool isClosed;
    private SaveData? waiting;

    /// <exception cref="IOException">The folder cannot be read or made, or another game has it. The message is for the player.</exception>
    public SaveFile(string folder, Log log)
    {
        (this.folder, path, this.log) = (folder, Path.Combine(folder, FileName), log);
        Open(folder);
        (folderLock, WriteError) = LockFolder(folder);
        WriteError ??= Probe();
        if (WriteError != null)
            log.Error($"The data folder {folder} cannot be written, so the game plays from the save as it stands and keeps trying: {WriteError}");
        writeTimer = new Timer(_ => Flush());

        var saved = Read(path, out var wasBroken);
        if (saved == null)
        {
            saved = Read(BackupPath, out var backupWasBroken);
            if (wasBroken || backupWasBroken)
                State = saved == null ? SaveState.Lost : SaveState.RestoredFromBackup;
        }

        Store = new Store(saved, this);
    }

    public Store Store { get; }

    public SaveState State { get; }

    /// <summary>Why the latest write failed, as on a full disk or a read-only folder; none once a write has succeeded.</summary>
    public string? WriteError { get; private set; }

    private string BackupPath => path + ".bak";

    private string TemporaryPath => path + ".tmp";

    public void Write(SaveData snapshot)
    {
        Volatile.Write(ref waiting, snapshot);
        writeTimer.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);
    }

    public void Flush()
    {
        lock (disk)
        {
            if (Volatile.Read(ref waiting) is not { } snapshot || isClosed)
                return;

            try
            {
                Replace(snapshot);
                Interlocked.CompareExchange(ref waiting, null, snapshot);
                WriteError = null;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (WriteError == null)
                    log.Error($"The game cannot be saved, and will keep trying: {exception.Message}");
                WriteError = exception.Message;
                writeTimer.Change(RetryPause, Timeout.InfiniteTimeSpan);
            }
        }
    }

    public void Dispose()
    {
        Store.Flush();
        lock (disk)
        {
            isClosed = true;
            writeTimer.Dispose();
            folderLock?.Dispose();
        }
    }

    private static void Open(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var entries = Directory.EnumerateFileSystemEntries(folder).GetEnumerator();
            entries.MoveNext();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {folder} cannot be opened: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Takes the lock file, for writing where the folder allows it. In a folder that refuses writes, an existing lock file
    /// is still held, and the refusal comes back.
    /// </summary>
    private static (FileStream? Lock, string? Refusal) LockFolder(string folder)
    {
        var lockPath = Path.Combine(folder, LockName);
        try
        {
            try
            {
                return (new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), null);
            }
            catch (Exception refused) when (IsRefusal(refused))
            {
                try
                {
                    return (new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None), refused.Message);
                }
                catch (Exception unheld) when (IsRefusal(unheld))
                {
                    return (null, refused.Message);
                }
            }
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            throw new IOException($"Another game is already running on the data folder {folder}.", exception);
        }
    }

    private static bool IsRefusal(Exception exception) =>
        exception is IOException or UnauthorizedAccessException && !IsSharingViolation(exception);

    // The codes for a held lock on Linux, macOS and Windows.
    private static bool IsSharingViolation(Exception exception) => exception is IOException && (exception.HResult & 0xFFFF) is 11 or 35 or 32;

    /// <summary>Why the folder takes no new file, if it does not. The lock is held, so the temporary file is this game's own.</summary>
    private string? Probe()
    {
        try
        {
            new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }

    /// <summary>A folder that refused writes may take them now. What it refused is done first: the lock, and setting aside.</summary>
    private void Replace(SaveData snapshot)
    {
        if (folderLock == null)
        {
            (folderLock, var refusal) = LockFolder(folder);
            if (folderLock == null)
                throw new IOException(refusal);
        }

        using (var stream = File.Create(TemporaryPath))
        {
            snapshot.WriteTo(stream);
            stream.Flush(flushToDisk: true);
        }

        foreach (var file in leftInPlace.ToList())
        {
            SetAside(file);
            leftInPlace.Remove(file);
        }

        if (File.Exists(path))
            File.Replace(TemporaryPath, path, BackupPath);
        else
            File.Move(TemporaryPath, path);
    }

    private SaveData? Read(string file, out bool wasBroken)
    {
        wasBroken = false;
        if (!File.Exists(file))
            return null;

        try
        {
            return SaveData.Parse(File.ReadAllText(file));
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            wasBroken = true;
            var name = Path.GetFileName(file);
            if (WriteError == null && TrySetAside(file) is { } aside)
            {
                log.Error($"{name} cannot be read and is kept as {Path.GetFileName(aside)}: {exception.Message}");
            }
            else
            {
                leftInPlace.Add(file);
                log.Error($"{name} cannot be read and stays as it is until the folder takes writes: {exception.Message}");
            }

            return null;
        }
    }

    private string? TrySetAside(string file)
    {
        try
        {
            return SetAside(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Error($"{Path.GetFileName(file)} cannot be set aside: {exception.Message}");
            return null;
        }
    }

    private static string SetAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable{n}").First(name => !File.Exists(name));
        File.Move(file, aside);
        return aside;
    }
}
