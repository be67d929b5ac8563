namespace Vorlakin.Desktop;

/// <summary>The player's folder: the save, and the files that outlive it.</summary>
public static class DataFolder
{
    private const string DeviceIdFile = "device-id";

    public static string Default =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vorlakin");

    /// <summary>This install's id, made at the first launch. It is the account's only credential, so only the user may read it.</summary>
    /// <param name="isReadOnly">The folder is played from as it stands: a missing id holds for this run only.</param>
    public static string DeviceId(string folder, Log log, bool isReadOnly = false)
    {
        var path = Path.Combine(folder, DeviceIdFile);
        var id = Guid.NewGuid().ToString("N");
        if (FileKinds.Of(path) == FileKind.Other || FileKinds.Of(path + ".tmp") == FileKind.Other)
        {
            // Opening a pipe would wait for a writer, and a device may never end.
            log.Error($"{DeviceIdFile} or its new copy is not a file, and this run has an id of its own");
            return id;
        }

        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } known)
                return known;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Written over, it would take the account with it.
            log.Error($"The device id cannot be read, and this run has one of its own: {exception.Message}");
            return id;
        }

        if (isReadOnly)
            return id;

        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var file = new StreamWriter(path + ".tmp", options))
                file.Write(id);
            File.Move(path + ".tmp", path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Error($"The device id cannot be kept, and holds for this run only: {exception.Message}");
        }

        return id;
    }
}
