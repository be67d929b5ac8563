/*
 * Checks how a Rig plays animations, poses bones and draws skins. Read writes the drawing and a
 * JSON text into a temporary folder and loads them as the rig "bird", and the constructor puts
 * such a rig at the origin with "idle" as its animation. Event names go to Seen, and each
 * AssertSeen covers what came since the one before. In the files 192 units make one world unit and
 * y points down, which is why expected positions have their y turned round.
 */
namespace Vorlakin.Engine.Tests;

public class RigTests : WorldTest
{
    private const string Svg =
        """<svg viewBox="-96 -96 192 192"><g id="body" fill="red"/><g id="arm"/><g id="hat" data-hidden="true"/></svg>""";

    private const string Json = """
        { "bones": { "body": {}, "arm": { "parent": "body", "at": [192, 0] } },
          "skins": { "smart": { "colors": { "red": "blue" }, "show": ["hat"] } },
          "animations": {
            "idle": { "length": 0.5, "events": [[0, "first"], [0.5, "last"]] },
            "swing": { "length": 1, "bones": { "body": { "rotate": [[0, 0], [1, 90]] } }, "events": [[0.5, "hit"], [0.5, "after"]] } } }
        """;

    private readonly Rig rig;

    public RigTests()
    {
        rig = Scene.AddChild("n").Add(new Rig(Read(Json), "idle"));
        rig.Subscribe(Seen.Add);
        // The same handler is subscribed twice on purpose: the tests expect each event once.
        rig.Subscribe(Seen.Add);
    }

    [Fact]
    public void Events_fire_once_a_loop_and_only_playing_restarts()
    {
        Run(0.25f);
        rig.Animation = "idle";
        Assert.False(rig.Play("unknown"));
        Run(0.6f);
        // After 0.85 seconds the loop of 0.5 has begun twice and ended once. Setting the same
        // animation again at 0.25 did not restart it, or a further "first" would show.
        AssertSeen("first last first");

        rig.Play("idle");
        Run(2);
        // Play runs the animation once, so two seconds bring one pass and not four.
        AssertSeen("first last");
    }

    [Fact]
    public void A_handler_may_change_the_animation_and_a_speed_holds_for_one_play()
    {
        rig.Subscribe(name =>
        {
            if (name != "hit")
                return;
            rig.Load(rig.Data);
            rig.Play("idle");
        });
        rig.Play("swing", speed: 2);

        Run(0.25f);
        // At speed 2 the event at 0.5 comes after 0.25 seconds. The handler has switched
        // animations by then, so "after", due at the same moment, is dropped.
        AssertSeen("hit");
        Run(0.4f);
        // At normal speed "last" is still 0.1 seconds away. Had the speed of 2 stayed, it would
        // have been heard.
        AssertSeen("first");
    }

    [Fact]
    public void A_node_follows_a_bone_and_a_bone_placed_by_code_survives_the_pose()
    {
        var hand = Scene.AddChild("hand").Add(new BoneFollower(rig, "arm")).Node;
        rig.Play("swing");

        Run(1.1f);
        // The arm sits one unit to the right of the body, and the file's quarter turn is clockwise
        // on screen, so it ends below. The pose holds past the animation's length of 1.
        AssertNear(-Vector3.UnitY, hand.Position);

        rig.PlaceBone("arm", new Vector2(2, 3));
        Step();
        AssertNear(new Vector3(2, 3, 0), hand.Position);
    }

    [Fact]
    public void A_bone_keeps_turned_towards_the_one_that_it_aims_at()
    {
        rig.Load(Read("""
            { "bones": { "aim": { "at": [0, 99] }, "gun": { "aimsAt": "aim" }, "tip": { "parent": "gun", "at": [0, 192] } } }
            """));
        AssertNear(-Vector3.UnitY, rig.BonePose("tip").Position.WithZ());

        rig.PlaceBone("aim", new Vector2(3, -4));

        // The aim at (3, -4) is 5 away, so the tip, one unit from the gun, lies at (3, -4) / 5. No
        // step is needed before the pose is read.
        AssertNear(new Vector3(0.6f, -0.8f, 0), rig.BonePose("tip").Position.WithZ());
    }

    [Fact]
    public void A_skin_shows_its_slots_and_shares_the_parts_that_it_does_not_repaint()
    {
        var plain = Drawn();
        rig.Skin = "smart";
        var smart = Drawn();

        Assert.Equal((2, 3), (plain.Length, smart.Length));
        // Only the body contains the red that the skin repaints, so the arm keeps the very same
        // sprite object.
        Assert.NotSame(plain[0], smart[0]);
        Assert.Same(plain[1], smart[1]);
    }

    [Theory]
    [InlineData("{ \"bones\": ", "LineNumber")]
    [InlineData("""{ "animations": { "a": { "length": 1, "bones": { "tail": {} } } } }""", "no bone \"tail\"")]
    [InlineData("""{ "animations": { "a": {} } }""", "length")]
    [InlineData("""{ "extends": "bird" }""", "extends itself")]
    public void A_broken_file_is_named_with_the_reason(string json, string reason)
    {
        var message = Assert.Throws<ContentException>(() => Read(json)).Message;

        Assert.Contains("rigs/bird.json", message);
        Assert.Contains(reason, message);
    }

    private static RigData Read(string json)
    {
        // The folder is disposed when this method returns, so Load has to have read all that the
        // rig needs.
        using var folder = new TempFolder();
        folder.Write("rigs/bird.svg", Svg);
        folder.Write("rigs/bird.json", json);
        return RigData.Load(new Assets(folder.Root), "bird");
    }

    private Sprite[] Drawn()
    {
        var list = new DrawList();
        World.Draw(list);
        return [.. list.Quads.ToArray().Select(quad => quad.Sprite)];
    }
}
