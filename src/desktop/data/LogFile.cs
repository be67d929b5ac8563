using System.Globalization;
using System.Text;

namespace Vorlakin.Desktop;

/// <summary>Writes a log to the data folder, beside that of the run before.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";

    /// <summary>A fault in every frame must not fill the disk that the save is on.</summary>
    private const long MostBytes = 8 << 20;

    private readonly Lock gate = new();
    private readonly FileStream file;
    private readonly Log log;

    /// <summary>Starts with the lines that <paramref name="log"/> already holds.</summary>
    public LogFile(string folder, Log log)
    {
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
            File.Move(path, path + ".previous", overwrite: true);
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        this.log = log;
        foreach (var line in log.Lines)
            Write(line);
        log.Written += Write;
    }

    public void Dispose()
    {
        log.Written -= Write;
        lock (gate)
            file.Dispose();
    }

    private void Write(LogLine line)
    {
        var bytes = Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {line}\n"));
        lock (gate)
        {
            if (!file.CanWrite || file.Position > MostBytes)
                return;

            try
            {
                if (line.Level == LogLevel.Fault)
                    Console.Error.WriteLine(line);
                file.Write(bytes);
            }
            catch (IOException)
            {
                // A full disk is the save's to report; the game goes on without its log.
            }
        }
    }
}
