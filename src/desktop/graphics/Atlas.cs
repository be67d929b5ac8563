using Microsoft.Xna.Framework.Graphics;

namespace Vorlakin.Desktop;

/// <summary>Where a picture lies on a texture: its bottom left corner, and the way to its top right one, in texture coordinates.</summary>
public sealed record Patch(Texture2D Texture, Vector2 Corner, Vector2 Span)
{
    /// <inheritdoc cref="Tile.Zoom"/>
    public int Zoom { get; init; } = 1;

    /// <summary>Seen larger than this in both directions, in window pixels, the picture is worth rasterising again.</summary>
    public Vector2 SharpUpTo { get; init; } = Vector2.PositiveInfinity;

    public static Patch Of(Texture2D texture, int x, int y, int width, int height)
    {
        var size = new Vector2(texture.Width, texture.Height);
        return new Patch(texture, new Vector2(x, y + height) / size, new Vector2(width, -height) / size);
    }
}

/// <summary>The pages that hold all art on the graphics card. A process has one, as each sprite remembers its place in it.</summary>
public sealed class Atlas(GraphicsDevice device) : IDisposable
{
    public const int PageSize = 2048;

    /// <summary>Filling the holes of older pages too would scatter a figure's parts, and each change of page is a draw call.</summary>
    private const int OpenPages = 2;

    // A small picture that is shown enlarged, such as an icon as a prize, gets a sharper copy.
    private const float MostMagnification = 1.25f;
    private const int MostZoom = 4;
    private const int SmallArea = 256 * 256;

    private readonly List<(Texture2D Texture, Skyline Space)> pages = [];

    public int PageCount => pages.Count;

    /// <summary>Uploads a tile and tells its sprite where it is.</summary>
    public void Add(Tile tile)
    {
        var (sprite, full) = (tile.Sprite, tile.Levels[0]);
        if (sprite.Texture is Patch present && present.Zoom >= tile.Zoom)
            return;

        // Downloads come and go: each has a texture of its own, which is collected with its sprite.
        var isArt = sprite.Source is SvgSource || sprite == Sprite.White;
        var (texture, at) = isArt ? Reserve(full.Width, full.Height) : (NewTexture(full.Width, full.Height), Xna.Point.Zero);
        foreach (var (level, pixels) in tile.Levels.Index())
        {
            var area = new Xna.Rectangle(at.X >> level, at.Y >> level, pixels.Width, pixels.Height);
            texture.SetData(level, area, pixels.Data, 0, pixels.Data.Length);
        }

        sprite.Bounds = tile.Bounds;
        var canSharpen = sprite is { Source: SvgSource, Resolution: >= 1 } && tile.Zoom < MostZoom && tile.Width * tile.Height <= SmallArea;
        sprite.Texture = Patch.Of(texture, at.X + Tile.Gutter, at.Y + Tile.Gutter, tile.Width, tile.Height) with
        {
            Zoom = tile.Zoom,
            SharpUpTo = canSharpen ? new Vector2(tile.Width, tile.Height) * MostMagnification : Vector2.PositiveInfinity,
        };
    }

    public void Dispose() => pages.ForEach(page => page.Texture.Dispose());

    private (Texture2D, Xna.Point) Reserve(int width, int height)
    {
        for (var i = Math.Max(0, pages.Count - OpenPages); ; i++)
        {
            if (i == pages.Count)
                pages.Add((NewTexture(PageSize, PageSize), new Skyline(PageSize, Tile.Grain)));
            if (pages[i].Space.Place(width, height) is { } at)
                return (pages[i].Texture, at);
        }
    }

    private Texture2D NewTexture(int width, int height) => new(device, width, height, mipmap: true, SurfaceFormat.Color);
}
