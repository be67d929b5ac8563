using Microsoft.Xna.Framework.Graphics;

namespace Vorlakin.Desktop;

/// <summary>Draws worlds. A sprite that is not in the atlas yet is put there first, so a frame is never drawn without it.</summary>
public sealed class Renderer(GraphicsDevice device, Rasteriser rasteriser) : IDisposable
{
    private const int MostRounds = 3;

    private readonly QuadBuffer quads = new(device);
    private readonly Lettering lettering = new(device);

    /// <summary>The sprites of this frame that are not in the atlas, or not sharp enough.</summary>
    private readonly HashSet<Sprite> missing = [];

    public Atlas Atlas { get; } = new(device);

    /// <summary>The frame that was laid out last.</summary>
    public DrawList List { get; } = new();

    public int DrawCalls => quads.DrawCalls;

    /// <summary>How the pages are sampled.</summary>
    public SamplerState Sampler => quads.Sampler;

    /// <summary>Copies out the quads of the frame laid out last, text included, in the order in which they are drawn.</summary>
    public void CopyQuads(List<DrawnQuad> drawn) => quads.CopyTo(drawn);

    /// <summary>Draws over whatever the device's target holds.</summary>
    public void Draw(World world, Letterbox box)
    {
        LayOut(world, box.Scale);
        quads.Draw(box);
    }

    /// <summary>Fills <see cref="List"/> and gets everything in it ready, without drawing.</summary>
    public void LayOut(World world, float windowScale)
    {
        Gather(world, windowScale);
        if (lettering.IsFull)
        {
            lettering.Clear();
            Gather(world, windowScale);
        }

        // Rig parts shrink to their ink, so the world is painted anew; only then does it show what needs a sharper copy.
        for (var round = 0; round < MostRounds && missing.Count > 0; round++)
        {
            var tiles = missing.AsParallel().Select(sprite => rasteriser.TileOf(sprite, sprite.Texture is Patch soft ? 2 * soft.Zoom : 1));
            tiles.ToList().ForEach(Atlas.Add);
            Gather(world, windowScale);
        }
    }

    public void Dispose()
    {
        quads.Dispose();
        lettering.Dispose();
        Atlas.Dispose();
    }

    /// <summary>Light has no outline to blur, and a slice or a strip is stretched on purpose.</summary>
    private static bool LooksSoft(in Quad quad, Vector2 sharpSize) =>
        Vector2.DistanceSquared(quad.BottomLeft, quad.BottomRight) > sharpSize.X * sharpSize.X
        && Vector2.DistanceSquared(quad.BottomLeft, quad.TopLeft) > sharpSize.Y * sharpSize.Y
        && quad.Color >> 24 != 0
        && quad.Piece == Rect.Unit;

    private void Gather(World world, float windowScale)
    {
        world.Draw(List);
        quads.Clear();
        missing.Clear();
        foreach (ref readonly var batch in List.Batches)
        {
            quads.ClipTo(batch.Clip);
            if (batch.IsText)
            {
                lettering.Add(List.Texts.Slice(batch.Start, batch.Count), windowScale, quads);
                continue;
            }

            foreach (ref readonly var quad in List.Quads.Slice(batch.Start, batch.Count))
            {
                var patch = (Patch?)quad.Sprite.Texture;
                if (patch != null)
                    quads.Add(patch, quad);
                if (patch == null || LooksSoft(quad, patch.SharpUpTo / windowScale))
                    missing.Add(quad.Sprite);
            }
        }
    }
}
