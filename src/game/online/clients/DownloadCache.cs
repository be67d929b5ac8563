using System.Security.Cryptography;
using System.Text;

namespace Vorlakin.Game.Online;

/// <summary>Downloads kept as files in the data folder's "cache". A file that cannot be kept is logged and done without.</summary>
public static class DownloadCache
{
    private static readonly string[] Extensions = [".mp4", ".png", ".jpg"];

    /// <summary>
    /// The file for an id, which may be any text from outside: only its hash is used. None in a run without a data folder,
    /// or with one that is played from as it stands.
    /// </summary>
    public static string? PathOf(string id) => World.Current.Platform is { DataFolder: { } folder, IsDataFolderReadOnly: false }
        ? Path.GetFullPath(Path.Combine(folder, "cache", HashOf(id) + ExtensionOf(id)))
        : null;

    /// <summary>Writes under another name and then renames, so that half a file is never taken for the download.</summary>
    public static void Write(string path, byte[] bytes, Action? onWritten = null) => InBackground(() =>
    {
        var unfinished = $"{path}.{Guid.NewGuid():N}.part";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(unfinished, bytes);
        File.Move(unfinished, path, overwrite: true);
        return path;
    }, _ => onWritten?.Invoke());

    public static void Read(string path, Action<byte[]> onRead) => InBackground(() => File.ReadAllBytes(path), onRead);

    public static void Delete(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Report(exception);
        }
    }

    /// <summary>Leaves out the service's own address, which for the embedded one is new at each launch.</summary>
    private static string HashOf(string id)
    {
        var service = Web.Service("/");
        var lasting = id.StartsWith(service, StringComparison.Ordinal) ? id[service.Length..] : id;
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(lasting)));
    }

    private static string ExtensionOf(string id) => Array.Find(Extensions, ending => id.EndsWith(ending, StringComparison.Ordinal)) ?? "";

    private static void InBackground<T>(Func<T> work, Action<T> onDone) => World.Current.Replies.When(Task.Run(work), task =>
    {
        if (task.Exception is { } failure)
            Report(failure.GetBaseException());
        else
            onDone(task.Result);
    });

    private static void Report(Exception failure) => World.Current.Log.Error("The download cache failed: " + failure.Message);
}
