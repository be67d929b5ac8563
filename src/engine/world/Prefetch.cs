using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Vorlakin.Engine;

/// <summary>
/// Starts loading an object into the cache a few items before a loop reaches it. Between two frames the rest of the
/// program pushes thousands of small objects out of the cache, and a loop that meets them one by one otherwise waits for
/// each in turn. It is only a hint: an object that the collector has moved meanwhile costs nothing but the hint.
/// </summary>
internal static class Prefetch
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Lines(object? item, int lines)
    {
        if (!Sse.IsSupported || item == null)
            return;

        var address = (byte*)Unsafe.As<object, nint>(ref item);
        for (var line = 0; line < lines; line++)
            Sse.Prefetch0(address + line * 64);
    }
}
