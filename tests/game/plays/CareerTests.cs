namespace Vorlakin.Game.Tests;

public class CareerTests
{
    [Fact]
    public void A_player_from_an_empty_save_clears_the_first_levels_through_the_screens_and_earns_as_it_goes()
    {
        var levels = new Career(seed: 3).Play().Take(3).ToList();

        Assert.Equal([1, 2, 3], levels.Select(level => level.Level));
        Assert.All(levels, level => Assert.True(level is { Cleared: true, Plays: >= 1, GameSeconds: > 20 }, level.ToString()));
        Assert.True(levels[0].Gold > 0 && levels[2].Gold > levels[0].Gold, "The wallet did not grow.");
    }
}
