namespace Vorlakin.Game.Tests;

public class CareerTests
{
    [Fact]
    public void A_player_from_an_empty_save_clears_the_first_levels_through_the_screens_and_earns_as_it_goes()
    {
        var career = new Career(seed: 3);
        var levels = career.Play().Take(4).ToList();

        Assert.Equal([1, 2, 3, 4], levels.Select(level => level.Level));
        Assert.All(levels, level => Assert.True(level is { Cleared: true, Plays: >= 1, GameSeconds: > 20 }, level.ToString()));
        Assert.True(levels[0].Gold > 0 && levels[2].Gold > levels[0].Gold, "The wallet did not grow.");

        // Home is passed through before each level: the quests of the first wins are claimed, and the hangar sells steps.
        Assert.True(career.QuestsClaimed > 0, "No quest was claimed.");
        Assert.True(levels.Sum(level => level.Bought) > 0 && levels[^1].Power > levels[0].Power, "Nothing was upgraded.");
        Assert.All(levels, level => Assert.All(level.WaveSeconds, seconds => Assert.InRange(seconds, 1, 120)));
    }
}
