/*
 * Fights mini-bosses 1 and 10 to 14 in simulated time and checks their attack cycles, how the ones
 * with several bodies come apart, and how lasers and missiles behave. Most tests start with Armed,
 * which brings the boss to the point where it can be hit, then use Hittable to see what can be hit
 * and Defeat to bring parts down. Attacks samples the arena every tenth of a second and turns what
 * appears into a string. AssertDiesAt closes a fight by checking for a single blast at the last
 * body and for the victory screen.
 */
namespace Vorlakin.Game.Tests;

/// <summary>Mini-bosses 1 and 10 to 14.</summary>
public class SplittingAndLaserBossTests
{
    /// <summary>
    /// The id is the mini-boss number plus 15: 16 is MiniBoss1, 25 is MiniBoss10 and 29 is
    /// MiniBoss14.
    /// </summary>
    private const int Puffins = 16, Kookaburras = 25, Hummingbird = 26, Flamingo = 27, Cockatoo = 28, Gull = 29;

    /// <summary>Each row watches for a round and the start of the next, and lists what was seen to begin, in order.</summary>
    [Theory]
    [InlineData(Puffins, 26, "Star Star Star Star Star")]
    [InlineData(Kookaburras, 14.5f, "Boomerang Egg Boomerang Boomerang")]
    [InlineData(Hummingbird, 19, "Fireball warning laser Dart Fireball")]
    [InlineData(Flamingo, 28, "Firework Star warning laser warning laser Firework")]
    [InlineData(Cockatoo, 28, "Quill Missile Quill Missile")]
    [InlineData(Gull, 25, "warning laser warning laser warning laser warning laser")]
    public void Left_alone_it_goes_through_its_attacks_and_starts_over_and_does_the_same_when_reused(int id, float seconds, string attacks)
    {
        using var run = BossFight.LaunchFor(id);
        var first = new BossFight(run, id);
        Assert.Equal(attacks, Attacks(first, seconds));

        first.Leave();
        var second = new BossFight(run, id);

        // Shows two things: nothing dangerous is left over from the first fight, and the reused
        // boss holds its fire for its first 4.9 seconds.
        Assert.Equal("", Attacks(second, 4.9f));
        // Only the kinds are compared, not their order or number, since this watch starts 4.9
        // seconds into the fight and so covers another stretch of the cycle. "Boomerang Egg
        // Boomerang Boomerang" counts as "Boomerang Egg".
        Assert.Equal(attacks.Split(' ').Distinct().Order(), Attacks(second, seconds).Split(' ').Distinct().Order());
    }

    [Fact]
    public void The_wheel_splits_even_under_a_volley_and_comes_apart_piece_by_piece_and_is_whole_again_when_reused()
    {
        using var run = BossFight.LaunchFor(Puffins);
        // Both rounds share one run, so the second gets the boss that the first left behind with a
        // single part remaining.
        for (var round = 0; round < 2; round++)
        {
            var fight = Armed(run, Puffins);
            var (boss, body) = (fight.Boss.Get<MiniBoss1>(), fight.Boss.Get<Done_DestroyByContact>());
            Assert.Equal([fight.Boss], Hittable(fight));
            Assert.All(boss.FourBoss, part => Assert.Equal(boss.radius, part.Node.LocalPosition.Length(), 0.001f));

            // The number of hits is fixed before the first one and includes five to spare. No time
            // passes between them, so the surplus must not harm the halves that come out of the
            // split.
            for (var hits = body.m / 30 + 5; hits > 0; hits--)
                body.Vacham(30);
            fight.Watch(3);
            Assert.Equal(boss.GroupTachDoi.Select(half => half.Pivot), Hittable(fight));

            // Half 1 sets free parts 1 and 3, while half 0 still holds parts 0 and 2.
            Defeat(fight, boss.GroupTachDoi[1].Receiver);
            Assert.Equal([boss.GroupTachDoi[0].Pivot, boss.FourBoss[1].Node, boss.FourBoss[3].Node], Hittable(fight));

            // Half 0 and the two loose parts fall in the same instant, which leaves parts 0 and 2;
            // the next call takes part 0 alone.
            Defeat(fight, boss.GroupTachDoi[0].Receiver, boss.FourBoss[3].Receiver, boss.FourBoss[1].Receiver);
            Defeat(fight, boss.FourBoss[0].Receiver);
            Assert.Equal([boss.FourBoss[2].Node], Hittable(fight));
            if (round == 0)
                fight.Leave();
            else
                AssertDiesAt(fight, boss.FourBoss[2].Receiver);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_twins_die_once_with_the_second_of_them(bool together)
    {
        using var run = BossFight.LaunchFor(Kookaburras);
        var fight = Armed(run, Kookaburras);
        var twins = fight.Boss.Get<MiniBoss10>().TwentBoss;
        Assert.Equal(twins.Select(twin => twin.Node), Hittable(fight));
        fight.Watch(1);

        twins[0].Receiver.Vacham(1e6f);
        // The survivor fights on by itself with boomerangs and lays no egg.
        if (!together)
            Assert.Equal("Boomerang Boomerang Boomerang", Attacks(fight, 6));

        AssertDiesAt(fight, twins[1].Receiver);
    }

    [Theory]
    [InlineData(Hummingbird)]
    [InlineData(Flamingo)]
    [InlineData(Gull)]
    public void A_warning_is_harmless_and_a_laser_kills_and_neither_it_nor_its_sound_outlives_the_boss(int id)
    {
        using var run = BossFight.LaunchFor(id);
        var fight = Armed(run, id);
        // The lasers are fetched once and read throughout the test, which relies on the list
        // following what is lit at the moment.
        var (game, lasers) = (run.Game, Laser.LitIn(run.World));
        game.congmang(3);
        var lives = game.mang;

        WatchUntil(fight, () => lasers is [{ IsWarning: true }, ..]);
        StandIn(lasers[0]);
        Assert.Equal(lives, game.mang);

        // Burning is not enough here: the far end must also have come below -3, so the fighter is
        // tested against a laser that reaches far down.
        WatchUntil(fight, () => lasers is [{ IsBurning: true } laser, ..] && laser.To.Y < -3);
        StandIn(lasers[0]);
        Assert.Equal(lives - 1, game.mang);

        // Recycled while the laser burns and checked without another step, so lasers and sounds
        // have to stop in the recycling itself.
        fight.Boss.Recycle();
        Assert.Empty(lasers);
        AudioSource[] sounds = [game.Mini11_Laze, game.MiniBoss12Laze, game.Banlaze1, game.sound_Mini11_maybay, game.sound_Mini11_maybay1];
        Assert.DoesNotContain(sounds, sound => sound.IsPlaying);

        // Puts the fighter two units along the laser: one that runs straight down from (0, 4) gets
        // it at (0, 2). Bullets are cleared first so that a lost life can only be the laser's
        // doing.
        void StandIn(Laser laser)
        {
            run.World.Single<BulletField>().Clear();
            game.player.Position = laser.From + (laser.To - laser.From).Normalized * 2;
            run.Step(2);
        }
    }

    [Fact]
    public void A_missile_can_be_shot_down_and_counts_for_nothing()
    {
        using var run = BossFight.LaunchFor(Cockatoo);
        var fight = Armed(run, Cockatoo);
        // With the 5.2 seconds of Armed this is 8.2 seconds into the fight, when six missiles are
        // out.
        fight.Watch(3);
        var missiles = run.Live<BulleBoss13>();
        var (kills, score) = (run.Store.GetInt(Keys.Quest(0)), run.Game.score);
        Assert.Equal(6, missiles.Count);

        Defeat(fight, missiles[2].Node.Get<Done_DestroyByContact>());

        Assert.Equal(5, run.Live<BulleBoss13>().Count);
        // The enemy count stays at 1 for the boss, so a missile that falls can't bring the victory
        // nearer.
        Assert.Equal((kills, score, 1), (run.Store.GetInt(Keys.Quest(0)), run.Game.score, run.Game.soLuongEnemy));
    }

    [Fact]
    public void The_rack_always_leaves_room_between_its_outer_lamps_and_the_sides()
    {
        using var run = BossFight.LaunchFor(Gull);
        var fight = new BossFight(run, Gull);
        var (lamps, widest) = (fight.Boss.Get<MiniBoss14>().BeginLaze, 0f);
        fight.Watch(7.1f);

        // Takes 150 samples a tenth of a second apart, 15 seconds in all, and keeps the greatest
        // distance of any lamp from the middle.
        for (var i = 0; i < 150; i++, fight.Watch(0.1f))
            widest = MathF.Max(widest, lamps.Max(lamp => MathF.Abs(lamp.Position.X)));

        // The lower bound keeps the test from passing when the lamps just stay bunched near the
        // middle.
        Assert.InRange(widest, 2, run.Game.player.Get<PlayerControll>().xMax - 0.25f);
    }

    private static BossFight Armed(GameRun run, int id)
    {
        var fight = new BossFight(run, id);
        fight.Watch(5.2f);
        return fight;
    }

    /// <summary>
    /// Lists nodes in tree order, so expected lists must be written in that order too. Live
    /// colliders on other layers are left out.
    /// </summary>
    private static List<Node> Hittable(BossFight fight) =>
        [.. fight.Boss.AllInTree<Collider>().Where(collider => collider is { IsLive: true, Node.Layer: Layers.Enemy }).Select(c => c.Node)];

    /// <summary>
    /// All parts are hit before time moves, so they fall together; the two steps afterwards let the
    /// game act on it.
    /// </summary>
    private static void Defeat(BossFight fight, params Done_DestroyByContact[] parts)
    {
        foreach (var part in parts)
            part.Vacham(1e6f);
        fight.Watch(2 * Clock.StepSeconds);
    }

    private static void AssertDiesAt(BossFight fight, Done_DestroyByContact last)
    {
        // Taken before the blow, since the position of a fallen part need no longer be the place
        // of its death.
        var place = last.Node.Position;
        Defeat(fight, last);

        Assert.Equal(0, fight.Run.Game.soLuongEnemy);
        var blast = Assert.Single(fight.Run.Live<PassingEffect>());
        Assert.InRange(Vector2.Distance(place.XY, blast.Node.Position.XY), 0, 0.5f);
        fight.Run.WaitUntil(() => fight.Run.Game.VictoryStep1.IsActive);
    }

    private static void WatchUntil(BossFight fight, Func<bool> condition)
    {
        // Tests the condition before each step, so it returns at once if that already holds, and
        // fails after 30 simulated seconds instead of hanging.
        for (var end = fight.Run.World.Clock.Time + 30; !condition(); fight.Watch(Clock.StepSeconds))
            Assert.True(fight.Run.World.Clock.Time < end);
    }

    /// <summary>The kinds of danger that appear, each named again only after it has been gone.</summary>
    private static string Attacks(BossFight fight, float seconds)
    {
        var (begun, before) = (new List<string>(), new List<string>());
        // The margin of half a sample absorbs rounding in the repeated sum: 19 seconds give 190
        // samples, not 191.
        for (var time = 0f; time < seconds - 0.05f; time += 0.1f)
        {
            fight.Watch(0.1f);
            List<string> now =
            [
                .. fight.Shots.Concat(fight.Run.Live<BulleBoss13>().Select(missile => missile.Node))
                    .Select(shot => (shot.Template ?? (shot.Name == "Body" ? shot.Parent!.Template : null))?.Name ?? shot.Name),
                .. Laser.LitIn(fight.Run.World).Where(_ => fight.Boss.Find<MiniBoss10>() == null)
                    .Select(laser => laser.IsWarning ? "warning" : "laser"),
            ];
            // Except works on sets, so five stars at once are named once. If the last sample was
            // "warning" and this one is "warning laser laser", only "laser" is added.
            begun.AddRange(now.Except(before));
            before = now;
        }

        return string.Join(' ', begun);
    }
}
