/*
 * Checks the weapon level that the game keeps in dan against the level the weapon really fires at,
 * sodan. The two agree in normal play and part in the power state, which lends a higher firing
 * level for a limited time.
 */
namespace Vorlakin.Game.Tests;

public sealed class WeaponLevelTests : FiringRange
{
    [Theory]
    [InlineData(1, -1, 1, "1")]
    [InlineData(0, 0, 1, "1")]
    [InlineData(8, 1, 9, "9")]
    [InlineData(10, 1, 10, "MAX")]
    public void The_level_stays_between_1_and_the_fighters_cap(int level, int change, int expected, string shown)
    {
        Game.dan = level;
        Game.Addition_Bullet(change);

        Assert.Equal((expected, expected, shown), (Game.dan, Game.game1_1.sodan, Game._dan.Text));
    }

    [Theory]
    [InlineData(3, -5)]
    [InlineData(5, 9999)]
    public void A_garbled_cap_in_the_save_leaves_the_weapon_firing(int fighter, int cap)
    {
        var dummy = AddDummy(0, 0);
        Run.Store.SetInt(Keys.LimitLv(fighter), cap);

        // Level 30 meets a cap that is negative or far too large, and the weapon must still do
        // damage.
        Arm(fighter, 30);
        Run.Wait(1);

        Assert.True(DamageTo(dummy) > 0);
    }

    [Fact]
    public void Levels_gathered_in_the_power_state_count_afterwards_up_to_the_cap()
    {
        Arm(0, 9);
        Game.Turn_On_StatePow();
        Game.Addition_Bullet(1);
        Game.Translate_Type_Player(0);
        // The two calls lift dan from 9 to 11, past the cap, while the weapon fires at 13. When
        // the power ends, both settle on 10.
        Assert.Equal((11, 13), (Game.dan, Game.game1_1.sodan));

        Run.Wait(7.1f);
        Assert.Equal((false, 10, 10), (Game.power, Game.dan, Game.game1_1.sodan));
    }

    [Theory]
    [InlineData(false, 0, 7)]
    [InlineData(true, 0, 9)]
    [InlineData(false, 5, 9)]
    public void A_second_power_restarts_the_time_and_a_change_of_fighter_keeps_it(bool bought, int vip, float seconds)
    {
        Run.Store.SetInt(Keys.Vip, vip);
        Game.IsPowBuy = bought;
        Game.Turn_On_StatePow();
        Run.Wait(3);
        Game.Turn_On_StatePow();
        Run.Wait(2);
        Game.Translate_Type_Player(1);
        // This ends 0.1 seconds before the time counted from the second power, and the next wait
        // ends 0.1 after it.
        Run.Wait(seconds - 2.1f);
        Assert.Equal((true, false, 14), (Game.showPow.IsActive, Game.game1_1.IsFire, Game.game2.sodan));
        Assert.Equal([Game.play[1]], Game.play.Where(picture => picture.IsActive));

        Run.Wait(0.2f);
        Assert.Equal((false, false, 1), (Game.showPow.IsActive, Game.IsPowBuy, Game.game2.sodan));
    }
}
