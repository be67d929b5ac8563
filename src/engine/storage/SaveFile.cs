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

/// <summary>The save in a data folder. It holds the folder against a second game, and writes off the game's thread.</summary>
public sealed class SaveFile : ISaveWriter, IDisposable
{
    public const string FileName = "save.json";

    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(2);

    private readonly string path;
    private readonly Log log;
    private readonly FileStream folderLock;
    private readonly Lock disk = new();
    private readonly Timer writeTimer;
    private SaveData? waiting;

    /// <exception cref="IOException">The folder cannot be written, or another game has it. The message is for the player.</exception>
    public SaveFile(string folder, Log log)
    {
        path = Path.Combine(folder, FileName);
        this.log = log;
        folderLock = LockFolder(folder);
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

    /// <summary>Why the latest write failed, as on a full disk; none once a write has succeeded again.</summary>
    public string? WriteError { get; private set; }

    private string BackupPath => path + ".bak";

    public void Write(SaveData snapshot)
    {
        Volatile.Write(ref waiting, snapshot);
        writeTimer.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);
    }

    public void Flush()
    {
        lock (disk)
        {
            if (Volatile.Read(ref waiting) is not { } snapshot || !folderLock.CanWrite)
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
            writeTimer.Dispose();
            folderLock.Dispose();
        }
    }

    private static FileStream LockFolder(string folder)
    {
        var lockPath = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            throw new IOException($"Another game is already running on the data folder {folder}.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {folder} cannot be written: {exception.Message}", exception);
        }
    }

    // The codes for a held lock on Linux, macOS and Windows.
    private static bool IsSharingViolation(IOException exception) => (exception.HResult & 0xFFFF) is 11 or 35 or 32;

    private void Replace(SaveData snapshot)
    {
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            snapshot.WriteTo(stream);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(temporary, path, BackupPath);
        else
            File.Move(temporary, path);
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
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable{n}").First(name => !File.Exists(name));
            File.Move(file, aside);
            log.Error($"{Path.GetFileName(file)} cannot be read and is kept as {Path.GetFileName(aside)}: {exception.Message}");
            wasBroken = true;
            return null;
        }
    }
}
