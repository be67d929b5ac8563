using System.Runtime.InteropServices;

namespace Vorlakin.Desktop;

/// <summary>
/// The system's sound library on Linux, through which OpenAL reaches the device. Left to itself it prints a line to the
/// terminal for each step of a failed open, where the game's log already says once that there is no sound.
/// </summary>
internal static class Alsa
{
    private const string Library = "libasound.so.2";

    /// <summary>Kept for as long as the process lives, since the library may call it at any open.</summary>
    private static readonly ErrorHandler Quiet = (_, _, _, _, _) => { };

    /// <remarks>The library's handler takes a format and its arguments after these; the arguments are read only by a format.</remarks>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ErrorHandler(nint file, int line, nint function, int error, nint format);

    /// <summary>Keeps the library's own reports off the terminal. Call it before the device is opened.</summary>
    public static void Quieten()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = snd_lib_error_set_handler(Quiet);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the library OpenAL opens no device through it either.
        }
    }

    [DllImport(Library)]
    private static extern int snd_lib_error_set_handler(ErrorHandler handler);
}
