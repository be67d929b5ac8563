/*
 * Gathers a frame's textured quads in an array on the CPU and draws them as indexed triangles. A
 * frame runs from Clear through ClipTo and Add to Draw, which uploads the vertices and makes one
 * device call per entry in the call list; CopyTo reads the same lists without touching the device.
 * An entry stores only its first quad, so it ends where the next one begins, or at Count if it is
 * the last. Setting the current texture to null is what forces the next Add to open a new entry.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Vorlakin.Desktop;

/// <summary>A frame's quads in one vertex buffer. A new draw call starts only where the texture or the clip changes.</summary>
internal sealed class QuadBuffer(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2. This relies on Add writing
    /// the corners in order around the quad.
    /// </summary>
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// The offsets must match the fields of Vertex: 8 bytes of position, 4 of colour and 8 of
    /// texel, 20 in all.
    /// </summary>
    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private readonly SpriteEffect effect = new(device);
    /// <summary>
    /// Without culling, a mirrored quad is drawn too. The scissor rectangle set in Draw has no
    /// effect unless the test is enabled here.
    /// </summary>
    private readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    // One mip level, and rather the larger: blending two would soften outlines and cost a third of a software-drawn frame.
    private readonly SamplerState sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MaxMipLevel = Tile.LevelCount - 1,
        MipMapLevelOfDetailBias = -0.6f,
    };

    private readonly List<(Texture2D Texture, Rect Clip, int FirstQuad)> calls = [];
    /// <summary>
    /// The length stays a multiple of four, since it only ever doubles, so Add can test for a full
    /// array with a plain equality.
    /// </summary>
    private Vertex[] vertices = new Vertex[4 * 4096];
    private DynamicVertexBuffer? vertexBuffer;
    private IndexBuffer? indexBuffer;
    private Texture2D? texture;
    private Rect clip;

    public int Count { get; private set; }

    public int DrawCalls => calls.Count;

    public SamplerState Sampler => sampler;

    public void Clear()
    {
        calls.Clear();
        (Count, texture) = (0, null);
    }

    /// <summary>Clips the quads that are added from now on.</summary>
    public void ClipTo(in Rect area)
    {
        // An unchanged area leaves the current call open. A changed one adds no call by itself, so
        // a clip that receives no quads costs nothing.
        if (area != clip)
            (clip, texture) = (area, null);
    }

    public void Add(Patch patch, in Quad quad)
    {
        // Count is still the index of the quad being added, as it goes up only when the corners
        // are sliced below.
        if (patch.Texture != texture)
            calls.Add((texture = patch.Texture, clip, Count));
        if (4 * Count == vertices.Length)
            Array.Resize(ref vertices, 2 * vertices.Length);

        // The piece is a fraction of the patch: one from 0 to 0.5 across takes the first half of
        // the span.
        var (min, max) = (patch.Corner + patch.Span * quad.Piece.Min, patch.Corner + patch.Span * quad.Piece.Max);
        var corners = vertices.AsSpan(4 * Count++, 4);
        corners[0] = new Vertex(quad.BottomLeft, quad.Color, min);
        corners[1] = new Vertex(quad.BottomRight, quad.Color, new Vector2(max.X, min.Y));
        corners[2] = new Vertex(quad.TopRight, quad.Color, max);
        corners[3] = new Vertex(quad.TopLeft, quad.Color, new Vector2(min.X, max.Y));
    }

    public void Draw(Letterbox box)
    {
        if (Count == 0)
            return;

        // The upload also binds both buffers, which the draw calls below read.
        Upload();
        // This blend state expects premultiplied colour, so a quad whose colour has zero alpha
        // adds its light to what is behind it.
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        device.SamplerStates[0] = sampler;
        effect.TransformMatrix = box.ViewToWindow;
        effect.CurrentTechnique.Passes[0].Apply();
        for (var i = 0; i < calls.Count; i++)
        {
            var (page, area, first) = calls[i];
            // A clip may reach past the window, so it is cut to the viewport.
            device.ScissorRectangle = Xna.Rectangle.Intersect(box.ToWindow(area), device.Viewport.Bounds);
            device.Textures[0] = page;
            var end = i + 1 < calls.Count ? calls[i + 1].FirstQuad : Count;
            // With calls starting at quads 0 and 10 and a Count of 15, the second starts at index
            // 60 and draws 10 triangles.
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, QuadCorners.Length * first, 2 * (end - first));
        }
    }

    /// <summary>Copies out the quads that have been added, in the order in which they are drawn.</summary>
    public void CopyTo(List<DrawnQuad> drawn)
    {
        drawn.Clear();
        for (var i = 0; i < calls.Count; i++)
        {
            var end = i + 1 < calls.Count ? calls[i + 1].FirstQuad : Count;
            for (var quad = calls[i].FirstQuad; quad < end; quad++)
            {
                var corners = vertices.AsSpan(4 * quad, 4);
                drawn.Add(new DrawnQuad(
                    calls[i].Texture,
                    corners[0].Color,
                    corners[0].Position,
                    corners[1].Position,
                    corners[2].Position,
                    corners[3].Position,
                    corners[0].Texel,
                    corners[2].Texel));
            }
        }
    }

    public void Dispose()
    {
        // The vertex and index buffers are null if nothing was ever drawn. The pages belong to
        // others and are left alone.
        foreach (var resource in (GraphicsResource?[])[effect, clipped, sampler, vertexBuffer, indexBuffer])
            resource?.Dispose();
    }

    private void Upload()
    {
        // True on the first upload, when there is no buffer, and again after Add has enlarged the
        // array.
        if (vertexBuffer?.VertexCount != vertices.Length)
        {
            vertexBuffer?.Dispose();
            indexBuffer?.Dispose();
            // Quad 1 gets 4, 5, 6, 4, 6, 7. The indices depend only on the capacity, so they are
            // written once for each size.
            int[] indices = [.. Enumerable.Range(0, vertices.Length / 4).SelectMany(quad => QuadCorners.Select(corner => 4 * quad + corner))];
            vertexBuffer = new DynamicVertexBuffer(device, Layout, vertices.Length, BufferUsage.WriteOnly);
            indexBuffer = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, indices.Length, BufferUsage.WriteOnly);
            indexBuffer.SetData(indices);
        }

        // Only the vertices in use are sent. Discard gives up the old contents, so the driver need
        // not wait for a frame still being drawn from them.
        vertexBuffer.SetData(vertices, 0, 4 * Count, SetDataOptions.Discard);
        device.SetVertexBuffer(vertexBuffer);
        device.Indices = indexBuffer;
    }

    /// <summary>
    /// The fields must stay in this order and without padding, because the bytes go to the device
    /// as they are.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Texel);
}

/// <summary>A quad as it goes to the device: its page, its corners in view pixels, and the texels at its bottom left and top right.</summary>
public readonly record struct DrawnQuad(
    Texture2D Page,
    uint Color,
    Vector2 BottomLeft,
    Vector2 BottomRight,
    Vector2 TopRight,
    Vector2 TopLeft,
    Vector2 TexelAtBottomLeft,
    Vector2 TexelAtTopRight);
