using static Vorlakin.Desktop.OpenAl;

namespace Vorlakin.Desktop;

/// <summary>Streams a world's mix to the sound device, from a thread of its own. Without a device the game plays on in silence.</summary>
internal sealed class Speaker(Assets assets, Log log) : IDisposable
{
    /// <summary>46 ms in all: enough for two of the device's own periods, and still prompt to the ear.</summary>
    private const int BufferCount = 8, BufferFrames = 256;

    private const int PollMilliseconds = 3;

    private readonly Mixer mixer = new();
    private readonly SoundLoader loader = new(assets, log);
    private readonly CancellationTokenSource closing = new();
    private readonly short[] samples = new short[2 * BufferFrames];
    private Thread? thread;
    private volatile bool isSilent;

    /// <summary>How much of the sound is ready, from 0 to 1. Silence needs none.</summary>
    public float Progress => isSilent ? 1 : loader.Progress;

    /// <summary>Call this once a frame. The first call opens the device and begins the loading.</summary>
    public void Play(World world)
    {
        mixer.Listen(world);
        if (thread != null)
            return;
        thread = new Thread(Run) { Name = "Speaker", IsBackground = true, Priority = ThreadPriority.Highest };
        thread.Start();
    }

    public void Dispose()
    {
        closing.Cancel();
        thread?.Join();
    }

    private static nint OpenDevice()
    {
        try
        {
            Alsa.Quieten();
            return alcOpenDevice(0);
        }
        catch (DllNotFoundException)
        {
            return 0;
        }
    }

    private void Run()
    {
        var device = OpenDevice();
        var context = device == 0 ? 0 : alcCreateContext(device, 0);
        if (context == 0)
        {
            isSilent = true;
            log.Warning("There is no sound device: the game plays on in silence.");
        }
        else
        {
            alcMakeContextCurrent(context);
            Stream();
            alcMakeContextCurrent(0);
            alcDestroyContext(context);
        }

        if (device != 0)
            alcCloseDevice(device);
    }

    private void Stream()
    {
        var buffers = new uint[BufferCount];
        alGenSources(1, out var source);
        alGenBuffers(buffers.Length, buffers);
        foreach (var buffer in buffers)
            Queue(source, buffer);

        while (!closing.IsCancellationRequested)
        {
            // The state is read first: a source that runs dry during the refill would otherwise replay old buffers.
            alGetSourcei(source, SourceState, out var state);
            alGetSourcei(source, BuffersProcessed, out var played);
            for (; played > 0; played--)
            {
                alSourceUnqueueBuffers(source, 1, out var buffer);
                Queue(source, buffer);
            }

            if (state != Playing)
                alSourcePlay(source);
            Thread.Sleep(PollMilliseconds);
        }

        alDeleteSources(1, source);
        alDeleteBuffers(buffers.Length, buffers);
    }

    private void Queue(uint source, uint buffer)
    {
        mixer.Mix(samples);
        alBufferData(buffer, Stereo16, samples, samples.Length * sizeof(short), Sound.SampleRate);
        alSourceQueueBuffers(source, 1, buffer);
    }
}
