/*
 * Checks what kills and pickups leave behind: presents, drumsticks, shields, a hedgehog's ring,
 * lightning links and a fighter on loan. Most plays come from Quiet, which scripts one or two
 * waves for level 2, and the assertions read counters of the game controller or what is live in
 * the pool. Times matter throughout, since several cases place one check just before a limit and
 * the next just after it.
 */
namespace Vorlakin.Game.Tests;

public class PickupTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_pickup_is_collected_once_with_the_shield_up_or_down(bool isShielded)
    {
        using var run = Quiet("hens 30");
        var game = run.Game;
        if (isShielded)
            game.game.vodich();

        // The drops land on the fighter itself, so three steps are enough to collect them. A
        // pickup counted again in a later step would raise its counter above the expected tuple.
        Template[] pickups = [Presents.All[PresentKind.Bullet], Presents.All[2], Presents.Life, Presents.Shield];
        foreach (var pickup in pickups)
            Presents.Drop(pickup, game.player.Position, speed: 1);
        Presents.Drumstick.Spawn(game.luutru2, game.player.Position).Get<AddForce>().SetAnh(2);
        run.Step(3);

        Assert.Equal((2, 2, 2, 3), (game.dan, game.loaibaybay, game.mang, game.BonusCoin));
        Assert.True(game.game.battu.IsLive);
    }

    [Fact]
    public void Drops_keep_to_the_cooldown_the_one_power_present_and_never_the_fighter_in_use()
    {
        using var run = Quiet("hens 25");
        // Presents already in play are removed, because the loop compares the complete list of
        // live presents after each kill.
        run.Live<all_controler_ofPresent>().ForEach(gift => gift.Destroy());

        (int Kind, float Wait, bool Drops)[] kills =
        [
            (0, 0, false), (PresentKind.Power, 0, true), (1, 3.9f, false),
            (PresentKind.Power, 0.2f, false), (PresentKind.Bullet, 0, true),
        ];
        // The waits add up. Power drops at once although kind 0 was just refused, so a refusal
        // starts no cooldown. Kind 1 is still refused 3.9 seconds later. At 4.1 seconds Power is
        // refused but Bullet drops in the same moment, so that refusal comes from the limit on
        // Power and not from the cooldown.
        foreach (var (kind, wait, drops) in kills)
        {
            run.Wait(wait);
            var hen = run.Enemies[0];
            hen.type_of_present = kind;
            hen.Vacham(1000);
            Assert.Equal(drops ? [kind] : [], run.Live<all_controler_ofPresent>().Select(present => present.kind));
            run.Live<all_controler_ofPresent>().ForEach(present => present.Destroy());
        }
    }

    [Fact]
    public void Drumsticks_stay_on_the_screen_until_they_fall_out_of_it()
    {
        using var run = Quiet("hens 30");
        run.Game.player.Hide();
        // They start at 2.6, close to the limit of 2.8, and there are twenty of them so that a
        // sideways scatter has many chances to cross it.
        var drumsticks = Enumerable.Range(0, 20).Select(_ => Presents.Drumstick.Spawn(run.Game.luutru2, new Vector3(2.6f, 3, 0))).ToList();
        run.Wait(2);
        Assert.All(drumsticks, drumstick => Assert.InRange(drumstick.Position.X, -2.8f, 2.8f));

        run.Wait(5);
        Assert.All(drumsticks, drumstick => Assert.True(drumstick.IsRecycled));
    }

    [Fact]
    public void The_shield_bursts_shots_until_it_falls_and_a_new_one_replaces_it()
    {
        using var run = Quiet("hens 30 fixed calm=99", mortal: true);
        var game = run.Game;
        game.game.Settime();
        run.Wait(10);
        // The shield's time runs from this call. At 4.8 seconds it still takes the egg and the
        // life stays, while after 5.1 seconds the next egg costs the last life.
        game.game.vodich();
        run.Wait(4.8f);

        var egg = EnemyShots.Egg.Spawn(game.luutru2, game.player.Position);
        run.Step(2);
        Assert.Equal((true, 1), (egg.IsRecycled, game.mang));

        run.Wait(0.3f);
        EnemyShots.Egg.Spawn(game.luutru2, game.player.Position);
        run.Step(2);
        Assert.Equal(0, game.mang);
    }

    [Theory]
    [InlineData("hens 25 then=hold links fixed calm=99", 12)]
    [InlineData("throwers links=trio fixed every=5", 2)]
    [InlineData("throwers links=chain fixed every=2.5 egg-gap=9999", 2.5f)]
    public void A_lightning_link_kills_the_fighter_that_crosses_it(string wave, float seconds)
    {
        using var run = Quiet(wave, mortal: true);
        run.Wait(seconds);
        run.WaitUntil(() => run.Enemies.Any(IsLinked));
        var enemy = run.Enemies.First(IsLinked);
        Assert.Equal(1, run.Game.mang);

        // The fighter must die of the link, not of a hen.
        var middle = (enemy.Node.Position + enemy.Target!.Position) / 2;
        run.Enemies.ForEach(hen => hen.Node.Get<CircleCollider>().Enabled = false);
        run.Game.player.Position = middle;
        run.Step(2);
        Assert.Equal(0, run.Game.mang);

        // The height limit picks a link low enough to be on the screen, and findSuccess must hold
        // before Target is read for the middle of the link.
        static bool IsLinked(Done_DestroyByContact enemy) => enemy.findSuccess && enemy.Node.Position.Y < 4.5f;
    }

    [Fact]
    public void A_hedgehog_bursts_into_its_ring_and_leaves_a_plain_hen_in_the_pool()
    {
        using var run = Quiet("hens 30 count=1 spikes=7", "hens 30 count=1");
        run.Wait(4);
        run.Enemies[0].Vacham(1000);
        Assert.Equal(7, run.Game.luutru3[0].ChildCount);

        // Sweeps the first ring out of the group. Otherwise its leftovers would be counted after
        // the second kill, which must add nothing although the hen may reuse the pooled hedgehog.
        run.Game.Destroy_item_bullet();
        run.Wait(5);
        run.Enemies[0].Vacham(1000);
        Assert.Equal(0, run.Game.luutru3[0].ChildCount);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_fighter_for_sale_is_lent_for_one_play_unless_it_is_owned(int owned, bool isLent)
    {
        using var run = GameRun.AtHome(5, save => save.SetInt(Keys.FighterOwned(3), owned))
            .WithWaves(5, "hens 30", "hens 30").StartPlay(5).StandBy();
        // With no present on the hens, a present of kind 3 found later cannot be an ordinary drop.
        // The first pass prepares the whole wave before the second ends it.
        run.Enemies.ForEach(hen => (hen.type_of_present, hen.m) = (PresentKind.None, 0));
        run.Enemies.ForEach(hen => hen.No());
        run.Wait(1.5f);

        var factors = GivePresentToIntroduce.Current.DameGivePresentToIntroduce;
        Assert.Equal((isLent, isLent ? 1.6f : 1), (run.Live<all_controler_ofPresent>().Any(present => present.kind == 3), factors[3]));
        // Going home ends the loan: the factor of 1.6 must be back at 1, and for an owned fighter
        // it was 1 throughout.
        run.Game.HomeBtn();
        Assert.Equal(1, factors[3]);
    }

    private static GameRun Quiet(string wave, string? next = null, bool mortal = false) =>
        GameRun.AtHome().WithWaves(2, next == null ? [wave] : [wave, next]).StartPlay(2).StandBy(mortal);
}
