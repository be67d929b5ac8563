using System.Runtime.InteropServices;

namespace Vorlakin.Engine;

/// <summary>What stands at a path.</summary>
public enum FileKind
{
    /// <summary>Nothing, or something that could not be told without opening it, which then tells the rest.</summary>
    Unknown,

    File,
    Folder,

    /// <summary>A pipe, a socket or a device: opening a pipe waits for a writer, and a device may never end.</summary>
    Other,
}

public static class FileKinds
{
    private const int TypeBits = 0xF000, RegularFile = 0x8000, Directory = 0x4000;

    /// <summary>The mode follows a 32-bit field of flags in the runtime's record of a file's status, on every Unix.</summary>
    private const int ModeOffset = 4;

    /// <summary>What stands at the path, through any links, told without opening it.</summary>
    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsWindows())
            return OfAttributes(path);

        var status = new byte[256];
        try
        {
            if (Stat(path, status) != 0)
                return FileKind.Unknown;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return System.IO.Directory.Exists(path) ? FileKind.Folder : FileKind.Unknown;
        }

        return (BitConverter.ToInt32(status, ModeOffset) & TypeBits) switch
        {
            RegularFile => FileKind.File,
            Directory => FileKind.Folder,
            _ => FileKind.Other,
        };
    }

    private static FileKind OfAttributes(string path)
    {
        try
        {
            var attributes = File.GetAttributes(path);
            return attributes.HasFlag(FileAttributes.Directory) ? FileKind.Folder
                : attributes.HasFlag(FileAttributes.Device) ? FileKind.Other
                : FileKind.File;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return FileKind.Unknown;
        }
    }

    // The runtime's own call for stat(2), which every Unix build of it carries; its record is laid out alike on all of them.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);
}
