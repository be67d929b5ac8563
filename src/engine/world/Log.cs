namespace Vorlakin.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Something that the game expects and survives, such as a failed request.</summary>
    Error,

    /// <summary>A bug: an exception in a callback, or content that does not exist. The game goes on; tests and tools fail.</summary>
    Fault,
}

public readonly record struct LogLine(LogLevel Level, string Text)
{
    public override string ToString() => $"[{Level}] {Text}";
}

/// <summary>The latest lines of a world's log. Safe to write from any thread.</summary>
public sealed class Log
{
    private const int Capacity = 500;

    private readonly Lock gate = new();
    private readonly Queue<LogLine> lines = new();
    private readonly List<string> faults = [];

    public event Action<LogLine>? Written;

    public IReadOnlyList<LogLine> Lines
    {
        get
        {
            lock (gate)
                return [.. lines];
        }
    }

    /// <summary>The first faults, which later lines never push out.</summary>
    public IReadOnlyList<string> Faults
    {
        get
        {
            lock (gate)
                return [.. faults];
        }
    }

    public int FaultCount { get; private set; }

    /// <summary>Switched off, the log keeps faults only.</summary>
    public bool IsEnabled { get; set; } = true;

    public void Info(string text) => Write(new LogLine(LogLevel.Info, text));

    public void Warning(string text) => Write(new LogLine(LogLevel.Warning, text));

    public void Error(string text) => Write(new LogLine(LogLevel.Error, text));

    public void Fault(string text) => Write(new LogLine(LogLevel.Fault, text));

    public void Fault(object? source, Exception exception) => Fault($"{source}: {exception}");

    /// <summary>Runs a callback; an exception in it becomes a fault that names <paramref name="source"/>.</summary>
    public void Guard<T>(T source, Action<T> callback)
    {
        try
        {
            callback(source);
        }
        catch (Exception exception)
        {
            Fault(source, exception);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public void Guard(object? source, Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Fault(source, exception);
        }
    }

    private void Write(LogLine line)
    {
        if (!IsEnabled && line.Level != LogLevel.Fault)
            return;

        lock (gate)
        {
            if (lines.Count == Capacity)
                lines.Dequeue();
            lines.Enqueue(line);
            if (line.Level == LogLevel.Fault && ++FaultCount <= Capacity)
                faults.Add(line.Text);
        }

        Written?.Invoke(line);
    }
}
