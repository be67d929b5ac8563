using System.Globalization;
using System.Xml.Linq;

namespace Vorlakin.Engine;

/// <summary>Where a sprite's picture comes from. The engine never looks at pixels: the host turns sources into them.</summary>
public abstract record SpriteSource;

/// <summary>An SVG file of the content folder, or one top-level group of it, with some of its paints replaced.</summary>
public sealed record SvgSource(string File, string? Group = null, IReadOnlyDictionary<string, string>? Repaints = null) : SpriteSource;

/// <summary>A picture in a common file format, such as a download.</summary>
public sealed record EncodedSource(byte[] Bytes) : SpriteSource;

/// <summary>Raw pixels: RGBA bytes, top row first, not premultiplied.</summary>
public sealed record PixelSource(byte[] Rgba, int Width, int Height) : SpriteSource;

/// <summary>A picture, measured in view pixels around its pivot.</summary>
public sealed class Sprite(string name, Rect bounds, SpriteSource source)
{
    public const string Folder = "art";

    public string Name { get; } = name;

    public SpriteSource Source { get; } = source;

    /// <summary>The box that the picture fills, y up. The host may narrow a rig part's box to its ink before it is drawn.</summary>
    public Rect Bounds { get; set; } = bounds;

    public Vector2 Size => Bounds.Size;

    /// <summary>The widths of the left, bottom, right and top edges that nine-slicing leaves unstretched.</summary>
    public Rect Border { get; init; }

    /// <summary>The share of the full resolution that is enough for this picture.</summary>
    public float Resolution { get; init; } = 1;

    /// <summary>The host's own note of where it keeps the pixels.</summary>
    public object? Texture { get; set; }

    /// <summary>A plain white square.</summary>
    public static Sprite White { get; } =
        new("white", Rect.Around(default, new Vector2(8)), new PixelSource([.. Enumerable.Repeat((byte)255, 8 * 8 * 4)], 8, 8));

    /// <summary>The sprite of art/<paramref name="key"/>.svg. One that is missing or broken is a fault, and a white square.</summary>
    public static Sprite Named(string key)
    {
        try
        {
            return Load(World.Current.Assets, key);
        }
        catch (ContentException exception)
        {
            World.Current.Log.Fault(exception.Message);
            return White;
        }
    }

    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public static Sprite Load(Assets assets, string key) => assets.Load(key, static (assets, key) =>
    {
        var file = $"{Folder}/{key}.svg";
        return assets.Parse(file, text => FromSvg(key, XElement.Parse(text), new SvgSource(file)));
    });

    public override string ToString() => Name;

    /// <summary>An SVG's view box, y up.</summary>
    public static Rect ViewBoxOf(XElement svg) => Numbers(svg, "viewBox") is [var x, var y, > 0 and var width, > 0 and var height]
        ? new Rect(x, -y - height, x + width, -y)
        : throw new FormatException("it needs a viewBox of four numbers");

    internal static Sprite FromSvg(string name, XElement svg, SvgSource source) => new(name, ViewBoxOf(svg), source)
    {
        Border = Numbers(svg, "data-border") is [var left, var top, var right, var bottom] ? new Rect(left, bottom, right, top) : default,
        Resolution = Numbers(svg, "data-resolution") is [var share] ? share : 1,
    };

    private static float[] Numbers(XElement svg, string attribute) => Array.ConvertAll(
        svg.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
