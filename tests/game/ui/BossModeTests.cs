/*
 * Drives the boss and endless modes from the home screen as a player would, through taps and drags
 * on a headless run. Each test opens a GameRun at a number of cleared levels, often after editing
 * the save, because what the home screen offers depends on both. It then compares the shown nodes
 * and texts, the menu's fields and the stored keys. The opening notices matter to the order of
 * taps: a notice has to be confirmed, and its lock animation finished, before the mode is used.
 */
namespace Vorlakin.Game.Tests;

public class BossModeTests
{
    /// <summary>
    /// Four cleared levels open the boss mode and six open the endless mode. The cases 5 and 9 lie
    /// past those thresholds, so the notice cannot depend on reaching home at exactly 4 or 6.
    /// </summary>
    [Theory]
    [InlineData(4, "Boss")]
    [InlineData(5, "Boss")]
    [InlineData(6, "Endless")]
    [InlineData(9, "Endless")]
    public void A_mode_opens_once_its_level_is_cleared_even_if_home_was_not_seen_at_that_level(int cleared, string mode)
    {
        using var run = GameRun.AtHome(cleared, save =>
        {
            save.Delete(MenuKeys.BossTutorialSeen);
            save.Delete(TutorialBoss.EndlessOpened);
        });
        var key = mode == "Boss" ? MenuKeys.BossTutorialSeen : TutorialBoss.EndlessOpened;
        // With both keys deleted the boss notice comes first, so the endless case must confirm it
        // and wait for its key before the endless notice can be expected.
        if (mode == "Endless")
        {
            Assert.False(run.IsShown("EndlessUnlocked"));
            run.Tap("BossUnlockedOk");
            run.WaitUntil(() => run.Store.Has(MenuKeys.BossTutorialSeen), 3);
        }

        run.Tap(mode + "UnlockedOk");
        run.Wait(0.3f);
        // The key is written when the animation ends, not on the tap, so 0.3 seconds in it must
        // still be absent.
        Assert.False(run.Store.Has(key));
        Assert.True(run.IsShown(mode + "Opening"));

        // The lock opens on its animation's events: Ready's NextAnim, then Open's End.
        run.WaitUntil(() => run.Store.Has(key), 3);
        Assert.False(run.IsShown(mode + "Opening") || run.IsShown(mode + "Locked"));
        run.Tap(mode + "Mode");
        Assert.True(run.IsShown(mode == "Boss" ? "BossSelect" : "EndlessScreen"));
    }

    [Fact]
    public void The_boss_select_opens_on_the_first_boss_and_a_swipe_across_the_picture_turns_to_the_next()
    {
        using var run = GameRun.AtHome(12);
        // A leftover choice of 2 is planted so that the 0 expected after opening proves a reset.
        run.Menu.showing_boss = 2;
        run.Tap("BossMode");
        Assert.Equal((0, true), (run.Menu.showing_boss, run.Game.isplaywithBoss));

        var stand = run.Menu.chosenBoss!.Node.Position;
        var centre = Canvas.WorldToView(stand);
        run.Drag(centre + new Vector2(250, 0), centre - new Vector2(250, 0));
        run.Wait(1);
        Assert.Equal((1, 1), (run.Menu.showing_boss, run.Menu.chosenBoss.Page));
        Assert.True(run.Menu.typeboss_2_type[1].IsActiveInTree);

        run.Tap("NextBoss");
        run.Wait(1);
        Assert.Equal((2, 2), (run.Menu.showing_boss, run.Menu.chosenBoss.Page));
    }

    [Fact]
    public void The_screens_hold_one_entry_for_each_boss_tab_quest_and_vip_level()
    {
        using var run = GameRun.AtHome();
        var (menu, texts) = (run.Menu, run.Game.language);
        // These arrays are filled by hand-sized screens and texts, so a lost or extra entry shows
        // up here as a wrong length.
        Assert.Equal((15, 15, 4), (menu.star_of_boss.Length, menu.typeboss_2_type.Length, menu.threeGroupCoinShop.Length));
        Assert.Equal((125, 125, 11), (texts.Q.Length, texts.Q2.Length, texts.VipInFo.Length));
    }

    [Fact]
    public void A_locked_mode_says_what_opens_it_and_opens_nothing()
    {
        using var run = GameRun.AtHome(3, save => save.Delete(MenuKeys.BossTutorialSeen));
        Assert.False(run.IsShown("BossUnlocked"));
        run.Tap("BossLockedButton");
        Assert.Contains(run.Game.language.LockModeBoss, run.ShownTexts());
        Assert.False(run.IsShown("BossSelect"));
    }

    [Fact]
    public void The_boss_select_shows_rewards_by_stars_and_locks_what_is_not_yet_open()
    {
        // Boss numbers here count from 0: BossButton3 shows boss 3, whose one star has used up
        // FirstBonus[0] and leaves the other two on offer. NextBoss then leads to boss 4, which
        // needs level 20 while 16 are cleared.
        using var run = GameRun.AtHome(16, save => save.SetInt(Keys.BossStars(3), 1));
        run.TapAll("BossMode", "BossButton3");
        var texts = run.ShownTexts();
        Assert.Contains("270", texts);
        Assert.Contains("3,000", texts);
        Assert.Contains("4,000", texts);
        Assert.False(run.Menu.FirstBonus[0].IsActive);
        Assert.True(run.Menu.FirstBonus[1].IsActive && run.Menu.FirstBonus[2].IsActive);

        run.Tap("StartHardInGame");
        Assert.Equal(run.Game.language.LockingHard, run.Menu.text_of_boss.Text);
        run.TapAll("BossLockedOk", "NextBoss");
        Assert.Equal(4, run.Menu.showing_boss);
        run.Tap("StartEaseInGame");
        Assert.Equal(run.Game.language.LockingEase + "20" + run.Game.language.ToUnlock, run.Menu.text_of_boss.Text);
        Assert.False(run.Store.Has(MenuKeys.BossTutorialSeen) && run.Game.Game_state);
    }

    [Fact]
    public void An_easy_fight_starts_at_once_and_marks_the_boss_tutorial_seen()
    {
        using var run = GameRun.AtHome(8, save => save.Delete(MenuKeys.BossTutorialSeen));
        run.TapAll("BossUnlockedOk");
        run.WaitUntil(() => run.Store.Has(MenuKeys.BossTutorialSeen), 3);
        // Confirming the notice has already stored the key. Deleting it again means that only
        // starting the fight can bring it back.
        run.Store.Delete(MenuKeys.BossTutorialSeen);
        run.TapAll("BossMode", "BossButton1", "StartEaseInGame");

        Assert.Equal((1, 0, LevelCodes.FirstBoss + 1), (run.Menu.level_start, run.Game.difficulty, run.Game.mandangchon + LevelCodes.FirstBoss));
        Assert.True(run.Store.Has(MenuKeys.BossTutorialSeen));
        Assert.True(run.Game.isplaywithBoss);
    }
}
