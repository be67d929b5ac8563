namespace Vorlakin.Playtest;

/// <summary>The bosses of several parts under the bot's fire, which shows the stages that they never reach when left alone.</summary>
internal sealed class BreakingBossShots : IShots
{
    private const int Puffins = 16, Kookaburras = 25;

    public IEnumerable<Shot> Shots =>
        [new("breaking/puffins", studio => Film(studio, Puffins)), new("breaking/kookaburras", studio => Film(studio, Kookaburras))];

    private static void Film(Studio studio, int id)
    {
        using var run = BossFight.LaunchFor(id, language: studio.Language);
        var (boss, bot) = (new BossFight(run, id).Boss, new Bot(run, BotSkill.Ace));
        run.Game.congmang(9);
        bot.FlyUntil(() => false, 8);
        for (var frame = 1; frame <= 16 && !boss.IsRecycled; frame++)
        {
            bot.FlyUntil(() => boss.IsRecycled, 2.1f);
            studio.Snap(run.World, frame.Plain());
        }
    }
}
