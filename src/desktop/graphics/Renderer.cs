using Microsoft.Xna.Framework.Graphics;

namespace Vorlakin.Desktop;

/// <summary>Draws worlds. A sprite that is not in the atlas yet is put there first, so a frame is never drawn without it.</summary>
public sealed class Renderer(GraphicsDevice device, Rasteriser rasteriser) : IDisposable
{
    private readonly QuadBuffer quads = new(device);
    private readonly Lettering lettering = new(device);
    private readonly HashSet<Sprite> missing = [];

    public Atlas Atlas { get; } = new(device);

    /// <summary>The frame that was laid out last.</summary>
    public DrawList List { get; } = new();

    public int DrawCalls => quads.DrawCalls;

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
        if (missing.Count == 0 && !lettering.IsFull)
            return;

        if (lettering.IsFull)
            lettering.Clear();
        foreach (var tile in missing.AsParallel().Select(rasteriser.TileOf).ToList())
            Atlas.Add(tile);

        // Rig parts have shrunk to their ink meanwhile, so the world is painted anew.
        Gather(world, windowScale);
    }

    public void Dispose()
    {
        quads.Dispose();
        lettering.Dispose();
        Atlas.Dispose();
    }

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
                if (quad.Sprite.Texture is Patch patch)
                    quads.Add(patch, quad);
                else
                    missing.Add(quad.Sprite);
            }
        }
    }
}
