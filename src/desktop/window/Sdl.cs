using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorlakin.Desktop;

/// <summary>The few things that MonoGame keeps to itself, asked of the windowing library that it runs on.</summary>
internal static class Sdl
{
    private const string Library = "SDL2";

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) => name != Library ? 0 : NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, paths));

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint state, in Event raised);

    public enum EventType : uint
    {
        Window = 0x200,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        MouseWheel = 0x403,
    }

    /// <summary>False when there is no screen, and windows would be drawn where nobody sees them.</summary>
    public static bool HasDisplay => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    public static void SetIcon(nint window, SKBitmap picture)
    {
        using var straight = new SKBitmap(picture.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = picture.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        var surface = SDL_CreateRGBSurfaceFrom(
            straight.GetPixels(), straight.Width, straight.Height, 32, straight.RowBytes, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        SDL_SetWindowIcon(window, surface);
        SDL_FreeSurface(surface);
    }

    /// <summary>Shows a message in a box of its own and waits until it is closed. False where no box can be shown.</summary>
    public static bool ShowError(string title, string message)
    {
        const uint ErrorBox = 0x10;
        try
        {
            return SDL_ShowSimpleMessageBox(ErrorBox, title, message, 0) == 0;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void Watch(EventWatch watch, nint state = 0);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void Unwatch(EventWatch watch, nint state = 0);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    [DllImport(Library)]
    private static extern nint SDL_GetCurrentVideoDriver();

    [DllImport(Library)]
    private static extern int SDL_ShowSimpleMessageBox(
        uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message, nint window);

    [DllImport(Library)]
    private static extern nint SDL_CreateRGBSurfaceFrom(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [DllImport(Library)]
    private static extern void SDL_SetWindowIcon(nint window, nint surface);

    [DllImport(Library)]
    private static extern void SDL_FreeSurface(nint surface);

    /// <summary>The fields of window and mouse events that the game reads. Which of them hold depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public readonly struct Event
    {
        public const byte FocusGained = 12;
        public const byte FocusLost = 13;
        public const byte LeftButton = 1;

        [FieldOffset(0)] public readonly EventType Type;
        [FieldOffset(12)] public readonly byte WindowChange;
        [FieldOffset(16)] public readonly byte Button;
        [FieldOffset(20)] public readonly int X;
        [FieldOffset(24)] public readonly int Y;
        [FieldOffset(32)] public readonly float WheelNotches;
    }
}
