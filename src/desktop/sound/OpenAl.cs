using System.Runtime.InteropServices;

namespace Vorlakin.Desktop;

/// <summary>
/// The few calls that a stream needs of the sound library that MonoGame ships. MonoGame's own stream is fed on the
/// game's thread, where every slow frame would be a hole in the music.
/// </summary>
internal static class OpenAl
{
    public const int SourceState = 0x1010, Playing = 0x1012, BuffersProcessed = 0x1016, Stereo16 = 0x1103;

    private const string Library = "openal";

    [DllImport(Library)]
    public static extern nint alcOpenDevice(nint name);

    [DllImport(Library)]
    public static extern void alcCloseDevice(nint device);

    [DllImport(Library)]
    public static extern nint alcCreateContext(nint device, nint attributes);

    [DllImport(Library)]
    public static extern void alcMakeContextCurrent(nint context);

    [DllImport(Library)]
    public static extern void alcDestroyContext(nint context);

    [DllImport(Library)]
    public static extern void alGenSources(int count, out uint source);

    [DllImport(Library)]
    public static extern void alDeleteSources(int count, in uint source);

    [DllImport(Library)]
    public static extern void alGenBuffers(int count, [Out] uint[] buffers);

    [DllImport(Library)]
    public static extern void alDeleteBuffers(int count, uint[] buffers);

    [DllImport(Library)]
    public static extern void alBufferData(uint buffer, int format, short[] samples, int bytes, int sampleRate);

    [DllImport(Library)]
    public static extern void alSourceQueueBuffers(uint source, int count, in uint buffer);

    [DllImport(Library)]
    public static extern void alSourceUnqueueBuffers(uint source, int count, out uint buffer);

    [DllImport(Library)]
    public static extern void alGetSourcei(uint source, int property, out int value);

    [DllImport(Library)]
    public static extern void alSourcePlay(uint source);
}
