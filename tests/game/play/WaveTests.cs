/*
 * Checks how waves start, end and follow one another, and how levels are built from their data.
 * Most plays replace a level's waves through WithWaves, skip the wait with StandBy and clear
 * enemies with KillAll, after which soHieuWave tells which wave is running. A wave must end once,
 * with its last enemy, whichever way the enemies went. The later cases compare spawner fields,
 * drop tables and star requirements instead of playing a wave through.
 */
namespace Vorlakin.Game.Tests;

public class WaveTests
{
    [Fact]
    public void The_first_wave_waits_for_the_first_touch_and_then_counts_the_player_in()
    {
        // Launch starts without the home menu. Twelve seconds without a touch must leave the wave
        // number at 0 although the game is already running.
        using var run = GameRun.Launch();
        run.Wait(12);
        Assert.Equal((true, 0), (run.Game.Game_state, run.Game.soHieuWave));

        run.Tap(View.Centre);
        run.Wait(1);
        Assert.Equal(12.2f, run.Game.speedBgrIngame, 0.2f);
        Assert.Contains($"Level 1 - WAVE 1/{run.Game.ParentWave.Length}", run.ShownTexts());
        run.Wait(1);
        Assert.Contains("READY?", run.ShownTexts());
        // This makes 4.9 seconds since the touch and the screen is still empty. At 5.2 seconds the
        // thirty hens are there and the backdrop speed has fallen from about 12.2 back to 1.
        run.Wait(2.9f);
        Assert.Empty(run.Enemies);
        run.Wait(0.3f);
        Assert.Equal((1, 30, 1f), (run.Game.soHieuWave, run.Enemies.Count, run.Game.speedBgrIngame));
        Assert.Equal([PresentKind.Power, PresentKind.Bullet], run.Live<all_controler_ofPresent>().Select(present => present.kind).Order());
    }

    [Fact]
    public void Waves_of_every_kind_follow_one_another_to_victory()
    {
        using var run = GameRun.AtHome(4).WithWaves(5, "hens 30", "rocks", "hens 30 eggs", "boss 7 pair").StartPlay(5).StandBy();
        KillAll(run);
        run.WaitUntil(() => run.Game.soHieuWave == 2);
        run.Wait(21.1f);
        Assert.Equal(2, run.Game.soHieuWave);

        // The shower is over, and its wave ends with its last rock.
        KillAll(run);
        // A wave gives way to the next within about a second of its last enemy, which this limit
        // enforces.
        run.WaitUntil(() => run.Game.soHieuWave == 3, seconds: 1.1f);
        var score = run.Game.score;
        // Breaking the eggs pays no score but leaves five chicks, and these count as enemies, so
        // the wave goes on until they are killed as well. They then pay 140 each, 700 together.
        KillAll(run);
        run.Step(2);
        Assert.Equal((5, score), (run.Game.soLuongEnemy, run.Game.score));
        Assert.All(run.Enemies, chick => Assert.Equal((Hens.Chick, 69f), (chick.Node.Template, chick.m)));

        KillAll(run);
        Assert.Equal(score + 5 * 140, run.Game.score);
        run.WaitUntil(() => run.Game.soHieuWave == 4);
        // Each boss of the pair carries 4000 times the ratio. The ratio is read from the running
        // game, so tuning it does not break the test.
        var half = 4000 * watchtoEarnCoins.Current.bossHP_Ratio;
        Assert.Equal([half, half], run.Enemies.Select(boss => boss.m));
        KillAll(run);
        Assert.Equal((Done_GameController.Won, 2), (run.Game.state_Idle_Win_Lost, run.Store.GetInt(Keys.Quest(3))));
    }

    [Theory]
    [InlineData("hens 30")]
    [InlineData("hens 30 eggs")]
    public void An_enemy_struck_again_as_it_dies_dies_once(string wave)
    {
        using var run = GameRun.AtHome().WithWaves(2, wave).StartPlay(2).StandBy();
        var (enemy, kills) = (run.Enemies[0], run.Store.GetInt(Keys.Quest(0)));
        // Both blows fall before the next step, while the enemy is dying but may still be
        // reachable. The second must not count a kill again.
        enemy.Vacham(1000);
        enemy.Vacham(1000);
        run.Step(2);

        Assert.Equal(kills + 1, run.Store.GetInt(Keys.Quest(0)));
        // Compared with the live enemies and not with a fixed 29, because a broken egg can leave a
        // chick in its place.
        Assert.Equal(run.Enemies.Count, run.Game.soLuongEnemy);
    }

    [Fact]
    public void A_wave_that_lost_enemies_uncounted_ends_with_its_last_one_and_only_once()
    {
        using var run = GameRun.AtHome().WithWaves(2, "hens 30", "hens 30", "hens 30").StartPlay(2).StandBy();
        // Huy removes a hen without lowering the count of enemies, so the count alone would never
        // reach zero.
        run.Enemies[0].Huy();
        KillAll(run);
        // Asks for the end of the wave once more, right after the last kill. Had both requests
        // been honoured, the number would be 3 after the wait.
        run.Game.CheckExceptionNotNextWave();

        run.Wait(1.1f);
        Assert.Equal(2, run.Game.soHieuWave);
    }

    [Fact]
    public void A_wave_whose_last_enemy_fell_as_the_shop_opened_ends_when_play_goes_on()
    {
        using var run = GameRun.AtHome().WithWaves(2, "hens 30", "hens 30").StartPlay(2).StandBy();
        // The last kill falls while the shop holds the play. Setting Game_state and TimeScale by
        // hand then resumes it, and the pending end of the wave must still be noticed.
        run.Game.OpenShopInGame();
        KillAll(run);
        (run.Game.Game_state, run.World.Clock.TimeScale) = (true, 1);

        run.WaitUntil(() => run.Game.soHieuWave == 2, seconds: 2);
    }

    [Theory]
    [InlineData(1, -7)]
    [InlineData(1, -4.5f)]
    [InlineData(3, 6)]
    public void The_last_enemies_are_fetched_after_ten_seconds_out_of_reach(int left, float y)
    {
        using var run = GameRun.AtHome().WithWaves(2, "hens 25 then=hold").StartPlay(2).StandBy();
        run.Wait(8);
        run.Enemies.Skip(left).ToList().ForEach(enemy => enemy.Vacham(1000));
        run.Enemies.ForEach(enemy => enemy.Node.Position = new Vector3(1, y, 0));
        // At 9.9 seconds the stragglers have not moved, and at 11.2 they must be between the
        // middle and a height of 3. The cases put them below the fighter's reach and above the
        // screen.
        run.Wait(9.9f);
        Assert.All(run.Enemies, enemy => Assert.Equal(y, enemy.Node.Position.Y, 0.01f));

        run.Wait(1.3f);
        Assert.All(run.Enemies, enemy => Assert.InRange(enemy.Node.Position.Y, -0.01f, 3));
    }

    [Fact]
    public void A_wave_that_waits_above_the_screen_is_safe_from_a_fighter_that_flies_high()
    {
        using var run = GameRun.AtHome().WithWaves(2, "hens 30", "hens 25").StartPlay(2).WaitUntilArmed();
        KillAll(run);
        // The fighter sits in the middle of the screen, armed, while the second wave gathers
        // above. Full health after 1.95 seconds shows that no shot reached it.
        run.Game.player.Position = Vector3.Zero;
        run.Wait(1.95f);

        Assert.All(run.Enemies, hen => Assert.Equal(hen.MauNguyenBan, hen.m));
    }

    [Theory]
    [InlineData(0, 65, 190)]
    [InlineData(2, 143, 380)]
    public void The_difficulty_multiplies_the_level_formulas(int difficulty, int health, int score)
    {
        // Health grows by 2.2 on the highest difficulty and score by 2: 65 becomes 143 and 190
        // becomes 380. The second wave states its health, so the multiplier is seen to apply to
        // written values too.
        using var run = GameRun.AtHome(10).WithWaves(10, "hens 30", "hens 30 fixed health=65").StartPlay(10, difficulty);
        var spawner = run.Game.ParentWave[1][1].Get<EnemyLevel1_2>();
        Assert.Equal((health, score), (spawner.health, spawner.score));
    }

    [Fact]
    public void A_level_is_built_the_same_after_an_endless_run_has_used_its_spawners_and_records()
    {
        using var run = GameRun.AtHome(10);
        // An endless run is started between two readings of the same level. A value it left in a
        // shared spawner or wave record would show up as a difference in the second list.
        foreach (var code in (int[])[9, 102])
        {
            var fresh = Describe(code);
            Describe(LevelCodes.Endless);
            Assert.Equal(fresh, Describe(code));
        }

        List<string> Describe(int code)
        {
            run.StartPlay(code);
            // Reflection collects the public fields of primitive type, name and value together, so
            // a numeric or boolean field added to a spawner is covered without a change here.
            var fields = run.Game.Lv!.AllInTree<WaveSpawner>()
                .SelectMany(spawner => spawner.GetType().GetFields().Where(field => field.FieldType.IsPrimitive)
                    .Select(field => $"{field.Name} {field.GetValue(spawner)}"))
                .ToList();
            run.Store.SetInt(Keys.LevelsCleared, 11);
            run.Game.HomeBtn();
            return fields;
        }
    }

    [Fact]
    public void A_fighter_drops_only_once_it_has_been_bought()
    {
        using var run = GameRun.AtHome(3).WithWaves(2, "hens 30 fixed");
        Assert.Equal(0, WeightOfFighter4());
        run.Store.SetInt(Keys.FighterOwned(4), 1);
        Assert.Equal(12, WeightOfFighter4());

        float WeightOfFighter4()
        {
            var table = run.StartPlay(2).StandBy().Enemies[0].phantram_cong;
            run.Game.HomeBtn();
            // The table holds running totals, so the weight of one entry is its difference from
            // the entry before: 0 until fighter 4 is bought, then 12.
            return table[5] - table[4];
        }
    }

    [Fact]
    public void An_endless_run_that_ends_on_a_shower_is_won_without_touching_the_campaign()
    {
        using var run = GameRun.AtHome(7).OpenShop(LevelCodes.Endless);
        var drawn = run.Game.thongtinwave2.ENDLESSGHEP;
        // Takes a shower that the draw has not used. One already drawn would lose its own place in
        // the run when its ID is changed below.
        var shower = run.Game.thongtinwave2.ENDLESS.SelectMany(level => level.meteorite).First(wave => !drawn.meteorite.Contains(wave));
        // Clears place 49, the fiftieth and last wave, of whatever was drawn for it. This must be
        // done before StartPlay, which builds the run from the drawn waves.
        drawn.basic.RemoveAll(wave => wave.ID == 49);
        drawn.Boss.RemoveAll(wave => wave.ID == 49);
        drawn.meteorite = [.. drawn.meteorite.Where(wave => wave.ID != 49), shower];
        shower.ID = 49;
        run.Tap("StartPlay");
        Assert.Equal(3, run.Game.mang);

        run.Game.ParentWave[0].Hide();
        run.StandBy();
        // Jumps from the first wave straight to the last by swapping which node is shown. BestWave
        // then records 50, one more than the index, and the seven cleared levels stay as they
        // were.
        run.Game.ParentWave[49].Show();
        run.WaitUntil(() => run.Game.Result.IsActive, seconds: 70);
        run.Wait(3);
        Assert.Equal((50, 7), (run.Store.GetInt(Keys.BestWave), run.Store.GetInt(Keys.LevelsCleared)));
    }

    [Fact]
    public void The_shipped_levels_read_without_a_flaw_and_all_their_stars_can_be_earned()
    {
        using var run = GameRun.AtHome();
        var game = run.Game;
        Assert.DoesNotContain(run.World.Log.Lines.Where(line => line.Level == LogLevel.Error),
            line => line.Text.Contains("Info") || line.Text.Contains("levels"));
        Assert.All(Enumerable.Range(0, 60), level => Assert.True(game.thongtinwave.HasLevel(level)));
        Assert.All(Enumerable.Range(0, BossTable.LevelBosses), boss => Assert.True(game.Boss.HasLevel(boss)));

        var stars = 60;
        // The ceiling starts at 60 and rises by one per requirement, hard before hell, as each
        // difficulty cleared can earn another star. The third smallest hard requirement may
        // therefore be 62 at most, or a player could get stuck.
        foreach (var needed in game.StarRequestHard.Order().Concat(game.StarRequestHell.Order()))
            Assert.InRange(needed, 0, stars++);
    }

    /// <summary>
    /// Strikes the enemies present at the call. What a kill brings forth, such as chicks from eggs,
    /// needs another call.
    /// </summary>
    private static void KillAll(GameRun run) => run.Enemies.ForEach(enemy => enemy.Vacham(1e6f));
}
