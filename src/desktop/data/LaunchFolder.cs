namespace Vorlakin.Desktop;

/// <summary>
/// The data folder as a launch uses it: the save, the log, the device id and the built-in service. A folder that refused
/// writes when it was opened is played from as it stands, and runs offline: nothing but the save may try to change it,
/// and a cloud copy would run ahead of a save that stays behind, to be replaced later by that older save.
/// </summary>
public sealed class LaunchFolder : IDisposable
{
    private readonly LogFile? logFile;
    private readonly BuiltInService? builtInService;
    private readonly Uri? service;

    /// <param name="service">The service to use; none for the built-in one.</param>
    /// <exception cref="IOException">The folder cannot be used. The message is for the player.</exception>
    public LaunchFolder(string folder, Uri? service, Log log)
    {
        MakeForOwnerOnly(folder);
        Save = new SaveFile(folder, log);
        Folder = Path.GetFullPath(folder);
        this.service = service;
        if (IsReadOnly)
            return;

        logFile = new LogFile(folder, log);
        builtInService = service == null ? new BuiltInService(folder, log) : null;
    }

    public SaveFile Save { get; }

    public string Folder { get; }

    public bool IsReadOnly => Save.RefusedWrites;

    /// <summary>What the world is told of the folder. It waits for the built-in service to start.</summary>
    public Platform Platform(Log log) => new()
    {
        DataFolder = Folder,
        IsDataFolderReadOnly = IsReadOnly,
        DeviceId = DataFolder.DeviceId(Folder, log, IsReadOnly),
        ServiceUrl = IsReadOnly ? null : service ?? builtInService?.Url,
    };

    /// <summary>A folder that cannot be made is told of by the save, which opens it next.</summary>
    private static void MakeForOwnerOnly(string folder)
    {
        try
        {
            Service.ServiceHost.CreateFolderForOwnerOnly(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
        }
    }

    /// <summary>In the reverse order of the start, so that an upload sent at the last moment is kept.</summary>
    public void Dispose()
    {
        builtInService?.Dispose();
        logFile?.Dispose();
        Save.Dispose();
    }
}
