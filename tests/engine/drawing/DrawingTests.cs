/*
 * Builds small scenes on the WorldTest base and checks the quads that World.Draw puts out. Frame
 * flattens the batches of one draw into a list in drawing order, and Centre reduces a quad to a
 * point that can be compared. Expected numbers are pixels: a world unit takes 192 of them and the
 * view's centre is (540, 960), while a canvas child is placed in pixels from that centre.
 */
namespace Vorlakin.Engine.Tests;

public class DrawingTests : WorldTest
{
    [Fact]
    public void Sprites_and_canvases_share_one_order_and_ties_keep_tree_order()
    {
        var panel = Canvas.Create(Scene);
        panel.Order = 5;
        Dot(panel.AddChild("panel", 3, 0));
        Dot(Scene.AddChild("above", 1, 0)).Order = 6;
        Dot(Scene.AddChild("tie", 2, 0)).Order = 5;
        Dot(Scene.AddChild("back"));
        Dot(Scene.AddChild("off screen", 9, 0));

        // Order decides first and the tree settles ties: back at 540, panel (5) at 540 + 3, tie
        // (5) at 540 + 2 * 192 = 924, above (6) at 732. The node at x = 9 would land at 2268 and
        // is culled.
        Assert.Equal([540, 543, 924, 732], Frame().Select(quad => MathF.Round(Centre(quad).X)));
    }

    [Fact]
    public void One_node_drawn_alone_brings_its_descendants_also_beyond_the_view_and_nothing_else()
    {
        var parent = Dot(Scene.AddChild("parent", 1, 0));
        var child = Dot(parent.AddChild("child", 9, 0));
        Dot(Scene.AddChild("sibling"));
        parent.Scaled(2);

        // The parent's scale carries the child to 1 + 9 * 2 = 19 units, so to 540 + 19 * 192 =
        // 4188. Only a draw of the whole world culls it.
        Assert.Equal([732, 4188], Frame(parent).Select(quad => MathF.Round(Centre(quad).X)));
        Assert.Equal([4188], Frame(child).Select(quad => MathF.Round(Centre(quad).X)));
        Assert.Equal(2, Frame().Count);
    }

    [Fact]
    public void A_veiled_node_draws_nothing_even_alone_and_takes_no_pointer_while_it_stays_live()
    {
        var canvas = Canvas.Create(Scene);
        var below = canvas.AddChild("below").Add(new Image(Sprite.White) { Size = new Vector2(200) });
        var veiled = canvas.AddChild("veiled").Add(new Image(Sprite.White) { Size = new Vector2(200) });
        var child = veiled.Node.AddChild("child").Add(new Image(Sprite.White) { Size = new Vector2(50) }).Node;
        veiled.Node.IsVeiled = true;
        Step();

        Assert.Equal((1, 0), (Frame().Count, Frame(child).Count));
        // The veiled images come later in the tree, so they would take this hit if they were not
        // passed over.
        Assert.Equal(below, World.Widgets.HitTest(View.Centre));
        Assert.True(veiled.IsLive && child.IsActiveInTree);

        veiled.Node.IsVeiled = false;
        Assert.Equal((3, 1), (Frame().Count, Frame(child).Count));
        Assert.Equal(child.Get<Image>(), World.Widgets.HitTest(View.Centre));
    }

    [Fact]
    public void A_turned_camera_sees_and_picks_its_own_nodes_and_a_canvas_ignores_the_main_one()
    {
        var above = Scene.AddChild(new Node("above") { LocalPosition = new Vector3(0, 10, 0), Euler = new Vector3(90, 0, 0) })
            .Add<Camera>();
        var map = Scene.AddChild("map").Add(new CameraScope(above)).Node;
        var stop = Dot(map.AddChild(new Node("stop") { LocalPosition = new Vector3(1, 0, 2) })).Add(new Pickable(0.5f)).Node;
        Dot(Canvas.Create(Scene).AddChild("button", 100, 0));
        World.Camera.Node.Turned(20);

        var seen = Frame().Select(Centre).ToArray();

        // Seen from above, x = 1 and z = 2 put the stop 192 and 384 pixels off the centre. The
        // main camera's turn moves neither quad.
        AssertNear(new Vector3(732, 1344, 0), seen[0].WithZ(), 0.1f);
        AssertNear(new Vector3(640, 960, 0), seen[1].WithZ(), 0.1f);
        Assert.Same(stop, above.Pick(seen[0], map));
        Assert.Null(above.Pick(View.Centre, map));
    }

    [Fact]
    public void A_scrolling_line_is_cut_where_its_texture_repeats()
    {
        Scene.AddChild("beam").Add(new LineRenderer { TileLength = 1, ScrollSpeed = 0.25f }).SetPoints(Vector3.Zero, new Vector3(2, 0, 0));

        Run(1);

        // One second at 0.25 shifts the texture by a quarter tile, so two units of line show 0.25
        // + 1 + 0.75 tiles, cut at each seam.
        Assert.Equal([(0.75f, 1), (0, 1), (0, 0.75f)], Frame().Select(quad => (quad.Piece.Left, quad.Piece.Right)));
    }

    [Fact]
    public void A_burst_starts_where_its_node_was_put_and_dies_out_and_a_trail_does_not_bridge_a_leap()
    {
        var node = Scene.AddChild("effect", 1000, 1000);
        var emitter = node.Add(new ParticleEmitter(Sprite.White) { Burst = 5, Life = (0.2f, 0.4f) });
        node.Add<TrailRenderer>();
        node.At(0, 0);
        Step();
        node.At(0, 4);
        Step();

        Assert.Equal(5, Frame().Count(quad => Vector2.Distance(Centre(quad), View.Centre) < 20));
        // The total equals the particles near the centre, so the trail drew nothing across the
        // leap of 4 units.
        Assert.Equal(5, Frame().Count);
        Run(0.5f);
        Assert.Equal(0, emitter.ParticleCount);
    }

    private static Node Dot(Node node) => node.Add(new SpriteRenderer(Sprite.White)).Node;

    private static Vector2 Centre(Quad quad) => (quad.BottomLeft + quad.TopRight) / 2;

    private List<Quad> Frame(Node? only = null)
    {
        var list = new DrawList();
        if (only == null)
            World.Draw(list);
        else
            World.Draw(list, only);
        // The batches hold the drawing order, so the quads are read through them.
        return [.. list.Batches.ToArray().SelectMany(batch => list.Quads.Slice(batch.Start, batch.Count).ToArray())];
    }
}
