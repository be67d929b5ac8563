using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Vorlakin.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Vorlakin.Playtest;

/// <summary>
/// Times the engine's whole frame against a bare <see cref="SpriteBatch"/> that is handed the same quads ready made, text
/// included, and samples and blends them as the engine does.
/// </summary>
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
        var (engine, bare, drawn, sprites, pixel) = (new List<double>(), new List<double>(), new List<DrawnQuad>(), new List<ReadySprite>(), new uint[1]);
        for (var i = 0; i < WarmUpFrames + Frames; i++)
        {
            engine.Add(Time(() =>
            {
                step();
                studio.Renderer.Draw(world, box);
            }));
            studio.Renderer.CopyQuads(drawn);
            Prepare(drawn, box, sprites);
            bare.Add(Time(() =>
            {
                batch.Begin(blendState: BlendState.AlphaBlend, samplerState: studio.Renderer.Sampler, rasterizerState: RasterizerState.CullNone);
                foreach (var (texture, corner, source, color, angle, scale, effects) in sprites)
                    batch.Draw(texture, corner, source, color, angle, Xna.Vector2.Zero, scale, effects, 0);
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

    /// <summary>Turns each quad into a sprite: the corner that shows the least texel, the source rectangle, a turn and a stretch.</summary>
    private static void Prepare(List<DrawnQuad> drawn, Letterbox box, List<ReadySprite> sprites)
    {
        sprites.Clear();
        foreach (var quad in drawn)
        {
            var (least, most) = (quad.TexelAtBottomLeft, quad.TexelAtTopRight);
            var (mirroredAcross, mirroredDown) = (least.X > most.X, least.Y > most.Y);
            var first = Window(At(!mirroredAcross, !mirroredDown));
            var across = Window(At(mirroredAcross, !mirroredDown)) - first;
            var down = Window(At(!mirroredAcross, mirroredDown)) - first;

            var page = new Vector2(quad.Page.Width, quad.Page.Height);
            var corner = Vector2.Round(Vector2.Min(least, most) * page);
            var size = Vector2.Max(Vector2.Round(Vector2.Abs(most - least) * page), Vector2.One);

            // A sprite's rows run a quarter turn clockwise of its columns; a quad whose rows run the other way is a mirror.
            var effects = SpriteEffects.None;
            if (Vector2.Dot(down, new Vector2(-across.Y, across.X)) < 0)
                (effects, first, down) = (SpriteEffects.FlipVertically, first + down, -down);

            sprites.Add(new ReadySprite(
                quad.Page,
                first,
                new Xna.Rectangle((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y),
                new Xna.Color(quad.Color),
                MathF.Atan2(across.Y, across.X),
                new Vector2(across.Length(), down.Length()) / size,
                effects));

            Vector2 At(bool leastAcross, bool leastDown) => (leastAcross, leastDown) switch
            {
                (true, true) => quad.BottomLeft,
                (false, true) => quad.BottomRight,
                (false, false) => quad.TopRight,
                (true, false) => quad.TopLeft,
            };
        }

        Vector2 Window(Vector2 view) => Xna.Vector2.Transform(view, box.ViewToWindow).ToNumerics();
    }

    private readonly record struct ReadySprite(
        Texture2D Texture, Xna.Vector2 Corner, Xna.Rectangle Source, Xna.Color Color, float Angle, Xna.Vector2 Scale, SpriteEffects Effects);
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
