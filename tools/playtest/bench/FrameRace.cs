using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Vorlakin.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Vorlakin.Playtest;

/// <summary>Times the engine's whole frame against a bare <see cref="SpriteBatch"/> that is handed the same quads ready made.</summary>
public static class FrameRace
{
    /// <summary>About the window's first size on a common monitor.</summary>
    private const int Width = View.Width / 2, Height = View.Height / 2;

    private const int WarmUpFrames = 120;
    private const int Frames = 240;

    /// <summary>The median milliseconds of each. They take turns, so that a busy machine slows both alike.</summary>
    public static (double Engine, double Bare) Run(Studio studio, World world, Action step)
    {
        var (device, box) = (studio.Device, Letterbox.Fitting(Width, Height));
        using var target = new RenderTarget2D(device, Width, Height);
        using var batch = new SpriteBatch(device);
        var (engine, bare, sprites, pixel) = (new List<double>(), new List<double>(), new List<ReadySprite>(), new uint[1]);
        for (var i = 0; i < WarmUpFrames + Frames; i++)
        {
            engine.Add(Time(() =>
            {
                step();
                studio.Renderer.Draw(world, box);
            }));
            Prepare(studio.Renderer.List, box, sprites);
            bare.Add(Time(() =>
            {
                batch.Begin();
                foreach (var (texture, corner, source, color, angle, scale) in sprites)
                    batch.Draw(texture, corner, source, color, angle, Xna.Vector2.Zero, scale, SpriteEffects.None, 0);
                batch.End();
            }));
        }

        return (Samples.Median(engine.Skip(WarmUpFrames)), Samples.Median(bare.Skip(WarmUpFrames)));

        double Time(Action draw)
        {
            var start = Stopwatch.GetTimestamp();
            device.SetRenderTarget(target);
            draw();
            device.SetRenderTarget(null);

            // Reading a pixel back waits until the frame has really been drawn.
            target.GetData(0, new Xna.Rectangle(0, 0, 1, 1), pixel, 0, 1);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    private static void Prepare(DrawList list, Letterbox box, List<ReadySprite> sprites)
    {
        sprites.Clear();
        foreach (var batch in list.Batches)
        {
            foreach (var quad in batch.IsText ? [] : list.Quads.Slice(batch.Start, batch.Count))
            {
                var patch = (Patch)quad.Sprite.Texture!;
                var page = new Vector2(patch.Texture.Width, patch.Texture.Height);
                var corner = (patch.Corner + patch.Span * new Vector2(quad.Piece.Left, quad.Piece.Top)) * page;
                var size = Vector2.Max(Vector2.Round(Vector2.Abs(patch.Span * quad.Piece.Size * page)), Vector2.One);
                var (across, down) = (quad.TopRight - quad.TopLeft, quad.BottomLeft - quad.TopLeft);
                sprites.Add(new ReadySprite(
                    patch.Texture,
                    Xna.Vector2.Transform(quad.TopLeft, box.ViewToWindow),
                    new Xna.Rectangle((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y),
                    new Xna.Color(quad.Color),
                    -MathF.Atan2(across.Y, across.X),
                    new Vector2(across.Length(), down.Length()) * box.Scale / size));
            }
        }
    }

    private readonly record struct ReadySprite(
        Texture2D Texture, Xna.Vector2 Corner, Xna.Rectangle Source, Xna.Color Color, float Angle, Xna.Vector2 Scale);
}

public static class Samples
{
    public static double Median(IEnumerable<double> samples) => Percentile(samples, 50);

    public static double Percentile(IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
