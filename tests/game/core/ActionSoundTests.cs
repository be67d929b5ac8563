/*
 * Plays the game through its own buttons and checks which sounds start. Each test subscribes to
 * Sounds.Started after the run has begun, so earlier sounds are not in its list, then acts and
 * waits for the sounds to come. Clearing the list between actions keeps their sounds apart.
 */
namespace Vorlakin.Game.Tests;

public sealed class ActionSoundTests
{
    [Fact]
    public void APopUpSoundsAsItOpensAndAsItIsClosed()
    {
        using var run = GameRun.AtHome();
        var heard = new List<string>();
        run.World.Sounds.Started += sound => heard.Add(sound.Key);

        run.Tap("OpenSettings");
        run.Wait(0.5f);
        Assert.Equal(["ui/tap", "ui/open"], heard);
        heard.Clear();
        run.Tap("SettingsClose");
        run.Wait(0.5f);
        Assert.Equal(["ui/close"], heard);
    }

    [Fact]
    public void SpendingInTheHangarSoundsLikeAPurchaseAndNotLikeGoldComingIn()
    {
        // Cleared levels, gold and gems are given beforehand so that both purchases can go
        // through.
        using var run = GameRun.AtHome(levelsCleared: 60, save =>
        {
            save.SetInt(Keys.Gold, 10_000_000);
            save.SetInt(Keys.Gem, 100_000);
        });
        var heard = new List<string>();
        run.World.Sounds.Started += sound => heard.Add(sound.Key);

        run.Tap("OpenHangar");
        run.Tap("Fighter3");
        Assert.Equal(["ui/purchase"], Spent(() => run.Tap("BuyFighter")));
        Assert.Equal(["ui/upgrade"], Spent(() => run.Tap("PowerUpgrade")));

        string[] Spent(Action action)
        {
            heard.Clear();
            action();
            run.Wait(0.5f);
            // The coin sound is let through the filter only so that the comparison fails if it is
            // heard.
            return [.. heard.Where(key => key is "ui/purchase" or "ui/upgrade" or "rewards/coins")];
        }
    }

    [Fact]
    public void ABossRoarsAsItArrivesAndCriesOutNowAndThenWhenStruck()
    {
        using var run = GameRun.AtHome(levelsCleared: 8);
        var heard = new List<(string Key, float At)>();
        run.World.Sounds.Started += sound => heard.Add((sound.Key, run.World.Clock.Time));
        run.StartPlay(LevelCodes.FirstBoss).WaitUntilArmed();

        var bot = new Bot(run, BotSkill.Ace);
        // Plays for at most 20 seconds of game time and stops early at victory.
        for (var step = 0; step < 20 * Clock.StepsPerSecond && !run.Game.VictoryStep1.IsActive; step++)
            bot.Step();

        Assert.Contains(heard, sound => sound.Key == "bosses/appear");
        var cries = heard.Where(sound => sound.Key == "bosses/hurt").Select(sound => sound.At).ToList();
        Assert.NotEmpty(cries);
        // Zip pairs each cry with the next: cries at 1, 1.5 and 2.1 give gaps of 0.5 and 0.6. An
        // empty list would pass here, hence the check before.
        Assert.All(cries.Zip(cries.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 0.44f));
    }
}
