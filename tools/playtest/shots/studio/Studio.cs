using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Vorlakin.Desktop;

namespace Vorlakin.Playtest;

/// <summary>The real renderer on a hidden window. It rasterises only what is seen, so a single shot is quick.</summary>
public sealed class Studio : IDisposable
{
    private static readonly Microsoft.Xna.Framework.Color Ground = new(0x1b, 0x15, 0x52);

    private readonly GraphicsHost host = new();
    private readonly Log artLog = new();
    private readonly HashSet<Log> logs = [];
    private readonly List<Cell> cells = [];
    private bool startsRow;

    public Studio(string language = "en")
    {
        Language = language;
        host.RunOneFrame();
        Renderer = new Renderer(Device, new Rasteriser(Assets.Shared, artLog));
    }

    /// <summary>"en" or "vi".</summary>
    public string Language { get; }

    public Renderer Renderer { get; }

    public GraphicsDevice Device => host.GraphicsDevice;

    /// <summary>Pictures the world as it is now: the whole view, or an <paramref name="area"/> of it.</summary>
    public void Snap(World world, string label = "", Rect? area = null, float scale = 1)
    {
        var shown = area ?? View.Bounds;
        var (width, height) = ((int)MathF.Ceiling(shown.Width), (int)MathF.Ceiling(shown.Height));
        using var target = new RenderTarget2D(Device, width, height);
        Device.SetRenderTarget(target);
        Device.Clear(Ground);
        Renderer.Draw(world, Letterbox.Showing(shown));
        Device.SetRenderTarget(null);

        var bytes = new byte[4 * width * height];
        target.GetData(bytes);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), bytes);
        var cell = new Cell(label, SKBitmap.FromImage(image)) { StartsRow = startsRow };
        cells.Add(scale == 1 ? cell : cell.Scaled(scale));
        startsRow = false;
        logs.Add(world.Log);
    }

    /// <summary>Puts the next snap at the start of a new row of the sheet.</summary>
    public void NewRow() => startsRow = true;

    /// <summary>The box around every sprite that the world shows now, within the view; none if it shows none.</summary>
    public Rect? InkOf(World world)
    {
        Renderer.LayOut(world, 1);
        Rect? ink = null;
        foreach (var quad in Renderer.List.Quads)
        {
            var box = Rect.Between(quad.BottomLeft, quad.TopRight).Union(Rect.Between(quad.BottomRight, quad.TopLeft));
            ink = ink?.Union(box) ?? box;
        }

        return ink?.Intersect(View.Bounds) is { IsEmpty: false } seen ? seen : null;
    }

    /// <summary>Runs a shot, and returns its snaps and all that went wrong.</summary>
    internal (List<Cell> Cells, List<string> Faults) Take(Shot shot)
    {
        var (own, artFaults) = (new Log(), artLog.FaultCount);
        logs.Clear();
        cells.Clear();
        own.Guard("The shot", () => shot.Take(this));

        // The device lets go of the render targets of disposed snaps only when it shows a frame: without one, a full run
        // of the shots held on to all of them and needed 8 GB.
        host.RunOneFrame();
        return ([.. cells], [.. logs.Append(own).SelectMany(log => log.Faults).Concat(artLog.Faults.Skip(artFaults)).Distinct()]);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        host.Dispose();
    }
}
