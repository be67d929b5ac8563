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
    private InTheWay? obstacle;

    /// <exception cref="IOException">
    /// The folder cannot be read or made, a save in it cannot be opened, or another game has it. The message is for the player.
    /// </exception>
    public SaveFile(string folder, Log log)
    {
        (this.folder, path, this.log) = (folder, Path.Combine(folder, FileName), log);
        Open(folder);
        (folderLock, WriteError) = LockFolder(folder);
        try
        {
            WriteError ??= Probe();
            obstacle = FindObstacle();
            RefusedWrites = WriteError != null;
            if (RefusedWrites)
                log.Error($"The data folder {folder} cannot be written, so the game plays from the save as it stands and keeps trying: {WriteError}");

            var saved = Read(path, out var wasBroken);
            if (saved == null)
            {
                saved = Read(BackupPath, out var backupWasBroken);
                if (wasBroken || backupWasBroken)
                    State = saved == null ? SaveState.Lost : SaveState.RestoredFromBackup;
            }

            Store = new Store(saved, this);
        }
        catch
        {
            folderLock?.Dispose();
            throw;
        }

        writeTimer = new Timer(_ => Flush());
    }

    public Store Store { get; }

    public SaveState State { get; }

    /// <summary>Why the latest write failed, as on a full disk or a read-only folder; none once a write has succeeded.</summary>
    public string? WriteError { get; private set; }

    /// <summary>
    /// The folder refused writes when the save was opened. Nothing else may change its files in this run; the save goes on
    /// trying, and is written once the folder takes it.
    /// </summary>
    public bool RefusedWrites { get; }

    /// <summary>
    /// The name of what stands where one of the save's files goes, while something does: a folder, a pipe, a socket or a
    /// device. No write gets past it, and nothing opens it.
    /// </summary>
    public string? Obstacle => obstacle?.Name;

    /// <summary>The <see cref="Obstacle"/> is a folder, rather than something else that is no file.</summary>
    public bool IsObstacleAFolder => obstacle?.Kind == FileKind.Folder;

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

            // This runs on the timer's thread too, where anything that escaped would end the game.
            try
            {
                Replace(snapshot);
                Interlocked.CompareExchange(ref waiting, null, snapshot);
                (WriteError, obstacle) = (null, null);
            }
            catch (Exception exception)
            {
                if (WriteError == null)
                    log.Error($"The game cannot be saved, and will keep trying: {exception.Message}");
                (WriteError, obstacle) = (exception.Message, FindObstacle());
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
        if (folder.Length == 0)
            throw new IOException("The data folder has no name.");

        try
        {
            Directory.CreateDirectory(folder);
            using var entries = Directory.EnumerateFileSystemEntries(folder).GetEnumerator();
            entries.MoveNext();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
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
        if (IsInTheWay(lockPath))
            return (null, $"{LockName} is not a file");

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
        if (IsInTheWay(TemporaryPath))
            return $"{Path.GetFileName(TemporaryPath)} is not a file";

        try
        {
            File.Delete(TemporaryPath);
            new FileStream(TemporaryPath, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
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

        if (FindObstacle() is { } inTheWay)
            throw new IOException($"{inTheWay.Name} is not a file, and stands where the save goes");

        // Deleted, not written into: a folder that takes no new file may still let an old one be changed.
        File.Delete(TemporaryPath);
        using (var stream = new FileStream(TemporaryPath, FileMode.CreateNew, FileAccess.Write))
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

    /// <exception cref="IOException">The file is there and cannot be opened; anything written in its place could wipe it.</exception>
    private SaveData? Read(string file, out bool wasBroken)
    {
        var name = Path.GetFileName(file);
        wasBroken = false;
        if (FileKinds.Of(file) is var kind && kind is FileKind.Folder or FileKind.Other)
        {
            // Whatever is in the save's place may hide progress, so the player hears that the backup's is played.
            wasBroken = file == path;
            log.Error($"{name} is {(kind == FileKind.Folder ? "a folder" : "not a file")}, so the save can neither be read from there nor written there");
            return null;
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The save cannot be opened: {exception.Message}", exception);
        }

        try
        {
            return SaveData.Parse(bytes);
        }
        catch (InvalidDataException exception)
        {
            wasBroken = true;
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

    private InTheWay? FindObstacle() => ((string[])[path, BackupPath, TemporaryPath, Path.Combine(folder, LockName)])
        .Select(file => new InTheWay(Path.GetFileName(file), FileKinds.Of(file)))
        .FirstOrDefault(found => found.Kind is FileKind.Folder or FileKind.Other);

    /// <summary>No file of the save can be a folder, a pipe, a socket or a device, and opening a pipe would wait for a writer.</summary>
    private static bool IsInTheWay(string file) => FileKinds.Of(file) is FileKind.Folder or FileKind.Other;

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

    private sealed record InTheWay(string Name, FileKind Kind);
}
