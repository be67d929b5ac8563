/*
 * Checks which bullets a ShotController fires, when, and how they fly on. The constructor gives
 * the tests a target at (3, 0), a BulletField that holds the fired bullets as children, and a gun
 * at the origin. A test adds patterns to the gun, starts it, steps the world and then reads the
 * field or the frames noted by OnFire.
 */
namespace Vorlakin.Engine.Tests;

public class PatternTests : WorldTest
{
    private static readonly Template Pellet = new("Pellet", _ => { });

    private readonly Node field;
    private readonly Node target;
    private readonly ShotController gun;

    public PatternTests()
    {
        target = Scene.AddChild("target", 3, 0);
        field = Scene.AddChild("bullets").Add(new BulletField { Target = target }).Node;
        gun = Scene.AddChild("gun").Add<ShotController>();
    }

    /// <summary>
    /// Each row gives the headings of the first line and the total. Heading 180 is straight down
    /// and 270 points at the target, so two locked ways 20 apart leave at 260 and 280. The locked
    /// hole circle has four slots 90 apart and leaves out the one at 270, hence three bullets from
    /// a BulletNum of 4.
    /// </summary>
    public static TheoryData<int, float[], int> Shapes => new()
    {
        { 0, [170, 180, 190], 7 },
        { 1, [260, 280], 7 },
        { 2, [180, 300, 60], 7 },
        { 3, [0, 90, 180], 3 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_first_line_leaves_inside_the_start_call_and_the_count_is_the_total(int shape, float[] headings, int total)
    {
        ShotPattern pattern = shape switch
        {
            0 => new NWayPattern { BulletNum = 7, WayNum = 3 },
            1 => new NWayPattern { BulletNum = 7, WayNum = 2, BetweenAngle = 20, LocksOn = true },
            2 => new SpiralPattern { BulletNum = 7, WayNum = 3 },
            _ => new HoleCirclePattern { BulletNum = 4, LocksOn = true },
        };
        gun.AddShot(pattern).BulletTemplate = Pellet;

        gun.Start();
        Assert.Equal(headings, field.Children.Select(node => Maths.Repeat(MathF.Round(node.Get<Bullet>().Heading), 360)));

        Run(1);
        Assert.Equal(total, field.ChildCount);
    }

    [Fact]
    public void A_looping_list_pauses_after_each_shot_until_it_is_stopped()
    {
        gun.Loops = true;
        gun.AddShot(new LinearPattern { BulletTemplate = Pellet, BulletNum = 2, OnFire = () => Seen.Add($"a{World.Clock.Frame}") }, 0.5f);
        gun.AddShot(new RandomAimPattern { BulletTemplate = Pellet, BulletNum = 1, OnFire = () => Seen.Add($"b{World.Clock.Frame}") }, 1);

        gun.Start();
        gun.Start();
        Step(97);
        gun.Stop();
        Run(3);

        // Shots of one pattern are 6 frames apart, and the pauses of 0.5 and 1 second add 30 and
        // 60. The second Start adds nothing, and the stop comes before a102.
        AssertSeen("a0 a6 b36 a96");
    }

    [Fact]
    public void Bullets_outlive_their_gun_accelerate_home_in_and_are_released()
    {
        var shot = gun.AddShot(new HomingPattern
        {
            BulletTemplate = Pellet,
            BulletNum = 1,
            BulletSpeed = 1,
            AccelerationSpeed = 0.5f,
            HomingAngleSpeed = 40,
            UseAutoRelease = true,
            AutoReleaseTime = 2,
        });
        gun.Start();
        gun.Node.Hide();
        (shot.AccelerationSpeed, shot.AutoReleaseTime) = (3, 0.1f);
        target.At(0, -50);

        Run(1);
        // It left towards the target at -90 and turned 40 degrees in one second towards the new
        // place below.
        Assert.Equal(-130, field[0].Get<Bullet>().Heading, 0.1f);
        Assert.Equal(1.5f, field[0].Get<Bullet>().Speed, 0.01f);

        Run(1.1f);
        Assert.Equal(0, field.ChildCount);
    }
}
