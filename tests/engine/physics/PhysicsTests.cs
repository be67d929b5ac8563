/*
 * Checks contacts, casts and the motion of bodies in World.Physics. The constructor lets layer 1
 * meet layers 1 and 2, and the tests rely on layer 2 not meeting itself and layer 3 meeting
 * nothing. Most scenes are built from Ball, a circle of radius 0.5 whose probe notes touch and
 * part, so two balls overlap when their centres are less than 1 apart. The crowd test notes
 * contacts through ContactLog instead and compares them with overlap queries.
 */
namespace Vorlakin.Engine.Tests;

public class PhysicsTests : WorldTest
{
    public PhysicsTests() => World.Physics.LetMeet(1, 1, 2);

    [Fact]
    public void Contacts_come_on_entry_and_exit_to_both_sides_of_layers_that_meet()
    {
        var a = Ball("a", 0, layer: 1);
        // The depth of 90 must not matter, as contacts are found in the plane.
        Ball("b", 0.9f, layer: 2).LocalPosition += Vector3.UnitZ * 90;
        Ball("ghost", 0, layer: 3);

        Step(2);
        a.At(-1, 0);
        Step(2);

        // The overlap lasts two steps and is still told once. At -1 the centres are 1.9 apart,
        // which ends it.
        AssertSeen("a.touch b.touch a.part b.part");
    }

    [Fact]
    public void A_node_hidden_by_one_contact_gets_no_other_but_its_partner_still_hears()
    {
        var pickup = Ball("pickup", 0, layer: 1);
        pickup.Get<Probe>().On("touch", () => pickup.Hide());
        Ball("first", 0.9f, layer: 2);
        Ball("second", -0.9f, layer: 2);

        Step();

        // The pair with first is already being told when pickup hides, so first still hears of it,
        // while the pair with second is dropped for both.
        AssertSeen("pickup.touch first.touch");
    }

    [Fact]
    public void Casts_see_this_steps_moves_and_return_the_nearest_or_each_node_once()
    {
        var group = Scene.AddChild("group");
        var (far, near) = (Ball("far", 5, layer: 1), group.AddChild(Ball("near", 20, layer: 1)));
        far.Add(new BoxCollider(1, 1));
        Ball("hidden", 1, layer: 1).Hide();
        Ball("masked", 1, layer: 2);
        var (end, mask) = (new Vector2(9, 0), Physics.Mask(1));
        // The near ball is still at 20, past the end of the line. The balls at 1 are skipped, one
        // for being hidden and one for its layer.
        Assert.Equal(far, World.Physics.LineCast(Vector2.Zero, end, mask)?.Node);

        group.At(-17, 0);

        // No step runs after the move: the ball is now at 20 - 17 = 3, so its edge is hit at 2.5.
        Assert.Equal(new Hit(near, new Vector2(2.5f, 0), 2.5f), World.Physics.LineCast(Vector2.Zero, end, mask));
        // The far node has a circle and a box on the line, yet is listed once.
        Assert.Equal([near, far], World.Physics.LineCastAll(Vector2.Zero, end, mask).Select(hit => hit.Node));
        Assert.Equal([far], World.Physics.OverlapCircle(new Vector2(5, 0), 0.1f));
        // A line that starts inside a collider hits it at distance 0.
        Assert.Equal(0, World.Physics.LineCast(new Vector2(3, 0), new Vector2(3, 0.1f))?.Distance);
    }

    /// <summary>
    /// Scaled by 2, the box is 4 by 0.4 along the diagonal. The point (1.3, 1.3) lies 1.84 from its
    /// centre and inside the half length of 2, (1.6, 1.6) lies 2.26 away and outside, and (1.3,
    /// -1.3) is off to the side.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 1.3f, true)]
    [InlineData(1.3f, -1.3f, false)]
    [InlineData(1.6f, 1.6f, false)]
    public void A_box_turns_and_scales_with_its_node(float x, float y, bool inside)
    {
        Scene.AddChild("beam").Turned(45).Scaled(2).Add(new BoxCollider(2, 0.2f));
        var point = new Vector2(x, y);

        Assert.Equal(inside, World.Physics.OverlapCircle(point, 0.05f).Count == 1);
        Assert.Equal(inside, World.Physics.OverlapBox(Rect.Around(point, new Vector2(0.05f))).Count == 1);
        Assert.Equal(inside, World.Physics.LineCast(point, point + new Vector2(0.05f, 0)) != null);
    }

    [Fact]
    public void A_force_lasts_one_step_and_a_sleeping_body_does_not_fall()
    {
        var body = Scene.AddChild("n").Add(new Body { Mass = 2, GravityScale = 0.5f, AngularVelocity = 90 });
        body.AddForce(new Vector2(120, 0));
        body.AddImpulse(new Vector2(4, 0));

        Run(1);
        // The force acts for one step of 1/60 second and gives 120 / 2 / 60 = 1, the impulse gives
        // 4 / 2 = 2, together 3. The third number is the angle after a second at 90 degrees.
        AssertNear(new Vector3(3, Body.Gravity / 2, 90), body.Velocity.WithZ(body.Node.Angle), 0.01f);

        body.Sleep();
        var rest = body.Node.Position;
        Run(1);
        Assert.Equal(rest, body.Node.Position);
    }

    [Fact]
    public void Solid_bodies_bounce_off_each_other_and_off_walls()
    {
        var (a, b) = (Ball("a", 0, layer: 1).Add(new Body { Velocity = new Vector2(3, 0) }), Ball("b", 2, layer: 1).Add<Body>());
        var wall = Scene.AddChild("wall", 5, 0).Add(new BoxCollider(1, 10));
        wall.Node.Layer = 2;
        foreach (var collider in Scene.AllInTree<Collider>())
            (collider.IsTrigger, collider.Bounciness) = (false, 1);

        // The balls meet after 1/3 second and swap velocities, and b reaches the wall's face at
        // 4.5 after 1 second. They would meet again at about 1.67, so the run has to end before
        // that.
        Run(1.3f);

        Assert.Equal((Vector2.Zero, new Vector2(-3, 0)), (a.Velocity, b.Velocity));
    }

    [Fact]
    public void A_crowd_finds_exactly_the_contacts_that_each_of_its_members_overlaps()
    {
        // Enough to be sorted into cells: small and large circles, a few stacked, one over all of them, one shrunk to a point.
        var contacts = new List<(string, string)>();
        // The radius kept here is the one in the world, after scaling, because the queries below
        // use it.
        var crowd = new List<(Node Node, float Radius)>();
        for (var i = 0; i < 420; i++)
        {
            var (layer, radius) = (i % 10 == 0 ? 2 : 1, i % 50 == 0 ? 1.5f : World.Random.Range(0.02f, 0.3f));
            var place = i % 97 == 3 ? new Vector2(1, 1) : new Vector2(World.Random.Range(-6f, 6f), World.Random.Range(-9f, 9f));
            crowd.Add((Member($"m{i}", place, radius, layer), radius));
        }

        crowd.Add((Member("sky", Vector2.Zero, 40, layer: 2), 40));
        crowd.Add((Member("point", new Vector2(1, 1), 0.1f, layer: 1).Scaled(0), 0));
        Step();

        var expected = new HashSet<(string, string)>();
        foreach (var (node, radius) in crowd)
        {
            var meets = node.Layer == 1 ? Physics.Mask(1, 2) : Physics.Mask(1);
            foreach (var other in World.Physics.OverlapCircle(node.Position.XY, radius, meets))
            {
                if (other != node)
                    expected.Add((node.Name, other.Name));
            }
        }

        // The sky circle alone accounts for some 750 pairs, so this bound also demands contacts
        // among the small ones.
        Assert.True(expected.Count > 1000, $"only {expected.Count} contacts");
        // Contacts are a list and the expected pairs a set, so a contact told twice fails too.
        // Sorting leaves the order of the calls open.
        Assert.Equal(expected.Order(), contacts.Order());

        Node Member(string name, Vector2 place, float radius, int layer)
        {
            var node = Scene.AddChild(name, place.X, place.Y);
            node.Layer = layer;
            node.Add(new CircleCollider(radius));
            node.Add(new ContactLog(contacts));
            return node;
        }
    }

    private Node Ball(string name, float x, int layer)
    {
        var node = Scene.AddChild(name, x, 0);
        node.Layer = layer;
        node.Add(new CircleCollider(0.5f));
        return Watch(node, "touch part").Node;
    }
}

file sealed class ContactLog(List<(string, string)> contacts) : Component
{
    /// <summary>
    /// Each side notes its own name first, so one overlap gives two different pairs.
    /// </summary>
    protected internal override void OnContact(Node other) => contacts.Add((Node.Name, other.Name));
}
