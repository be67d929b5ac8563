using System.ComponentModel;
using System.Diagnostics;
using System.Threading.Channels;

namespace Vorlakin.Desktop;

/// <summary>A video decoded by ffmpeg, which is held back by its pipe whenever the game has frames enough.</summary>
public sealed class FfmpegVideo : IVideo
{
    private readonly Channel<byte[]> frames = Channel.CreateBounded<byte[]>(2);
    private readonly Process decoder;
    private readonly int width;
    private readonly int height;

    private FfmpegVideo(string file, int width, int height)
    {
        (this.width, this.height) = (width, height);

        // The file is a download: it is read as MP4 whatever it claims to be, and may not lead ffmpeg onto the network.
        var fit = $"scale={width}:{height}:force_original_aspect_ratio=increase,crop={width}:{height},fps={IVideo.FramesPerSecond}";
        decoder = Process.Start(new ProcessStartInfo("ffmpeg",
        [
            "-nostdin", "-v", "quiet", "-protocol_whitelist", "file", "-f", "mp4", "-stream_loop", "-1", "-i", "file:" + file,
            "-an", "-vf", fit, "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
        ])
        { RedirectStandardOutput = true, CreateNoWindow = true })!;
        _ = ReadFrames(decoder.StandardOutput.BaseStream);
    }

    /// <summary>None where ffmpeg is not installed.</summary>
    public static IVideo? Open(string file, System.Numerics.Vector2 size)
    {
        try
        {
            return new FfmpegVideo(file, (int)size.X, (int)size.Y);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    public Sprite? NextFrame() => frames.Reader.TryRead(out var rgba)
        ? new Sprite("video", Rect.Around(default, new(width, height)), new PixelSource(rgba, width, height))
        : null;

    public void Dispose()
    {
        frames.Writer.TryComplete();
        decoder.Kill();
        decoder.Dispose();
    }

    private async Task ReadFrames(Stream output)
    {
        await using (output)
        {
            while (await frames.Writer.WaitToWriteAsync().ConfigureAwait(false))
            {
                var rgba = new byte[4 * width * height];
                if (await output.ReadAtLeastAsync(rgba, rgba.Length, throwOnEndOfStream: false).ConfigureAwait(false) < rgba.Length)
                    return;
                frames.Writer.TryWrite(rgba);
            }
        }
    }
}
