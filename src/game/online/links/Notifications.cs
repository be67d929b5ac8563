namespace Vorlakin.Game.Online;

/// <summary>A message that falls due at a UTC time, and again after each interval.</summary>
public sealed record Notification(int Id, string Title, string Text, DateTime Due, TimeSpan Interval);

/// <summary>
/// The schedule of notifications, kept in the data folder. Nothing runs while the game is closed, so one that fell due
/// meanwhile is shown at the next launch.
/// </summary>
public sealed class Notifications(Action<Notification> show) : Component
{
    public const string FileName = "reminders.json";

    private List<Notification> scheduled = [];

    public IReadOnlyList<Notification> Scheduled => scheduled;

    private string? FilePath => World.Platform.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;

    public void ClearAll()
    {
        scheduled.Clear();
        Save();
    }

    public void Schedule(Notification notification)
    {
        scheduled.RemoveAll(other => other.Id == notification.Id);
        scheduled.Add(notification);
        Save();
    }

    protected override void OnStart()
    {
        UseFile(path => scheduled = File.Exists(path) ? JsonText.Parse<List<Notification>>(File.ReadAllText(path)) ?? [] : []);
        scheduled.RemoveAll(notification => notification == null);
        ShowDue();
        CallEvery(1, 1, ShowDue);
    }

    private void ShowDue()
    {
        for (var i = 0; i < scheduled.Count; i++)
        {
            if (scheduled[i].Due > Clock.UtcNow)
                continue;
            show(scheduled[i]);
            scheduled[i] = scheduled[i] with { Due = Clock.UtcNow + scheduled[i].Interval };
            Save();
        }
    }

    private void Save()
    {
        if (!World.Platform.IsDataFolderReadOnly)
            UseFile(path => File.WriteAllText(path, JsonText.Of(scheduled)));
    }

    private void UseFile(Action<string> use)
    {
        if (FilePath is not { } path)
            return;

        // Opening a pipe would wait for a writer, and a device may never end.
        if (FileKinds.Of(path) == FileKind.Other)
        {
            Log.Error($"The reminder's schedule is not kept: {FileName} is not a file");
            return;
        }

        try
        {
            use(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("The reminder's schedule is not kept: " + exception.Message);
        }
    }
}
