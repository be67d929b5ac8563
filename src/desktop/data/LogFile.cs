using System.Globalization;
using System.Text;

namespace Vorlakin.Desktop;

/// <summary>Writes a log to the data folder, beside that of the run before. In a folder that refuses it, the run has no log file.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";

    /// <summary>A fault in every frame must not fill the disk that the save is on.</summary>
    private const long MostBytes = 8 << 20;

    private readonly Lock gate = new();
    private readonly FileStream? file;
    private readonly Log log;

    /// <summary>Starts with the lines that <paramref name="log"/> already holds.</summary>
    public LogFile(string folder, Log log)
    {
        this.log = log;
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
                File.Move(path, path + ".previous", overwrite: true);
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Error($"The log cannot be kept in the data folder: {exception.Message}");
            return;
        }

        foreach (var line in log.Lines)
            Write(line);
        log.Written += Write;
    }

    public void Dispose()
    {
        log.Written -= Write;
        lock (gate)
            file?.Dispose();
    }

    private void Write(LogLine line)
    {
        var bytes = Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {line}\n"));
        lock (gate)
        {
            // A fault also goes to standard error, which is all that a run without a log file has; a full log takes no more.
            var isFull = file is { CanWrite: true } && file.Position > MostBytes;
            if (line.Level == LogLevel.Fault && !isFull)
                Console.Error.WriteLine(line);
            if (file is not { CanWrite: true } || isFull)
                return;

            try
            {
                file.Write(bytes);
            }
            catch (IOException)
            {
                // A full disk is the save's to report; the game goes on without its log.
            }
        }
    }
}
