/*
 * Pictures the quests, the daily gift, the boxes, the wheel, the skins and the inventory, all from
 * one well-filled save. Launch starts a fresh run with the Veteran values, so no shot sees what
 * another has claimed or spent. Visit then taps through to a screen and lets it settle before the
 * picture. Screen covers the plain cases, NextDay, NoneLeft and Times change the date, the store
 * or the scroll position on the way, and Film takes a strip of small pictures.
 */
namespace Vorlakin.Playtest;

/// <summary>Quests, the daily gift, lucky boxes, the wheel, skins and the inventory.</summary>
internal sealed class RewardShots : IShots
{
    /// <summary>
    /// The shots lean on these values, so check the taps before changing one. Boxes 0 and 4 are in
    /// stock for the two opening films, one free spin is left for the wheel film, and skin 2 is
    /// owned and worn for "skins/worn". Launch writes them in order with SetInt, so a key listed
    /// twice would keep its last value.
    /// </summary>
    private static readonly (string Key, int Value)[] Veteran =
    [
        (Keys.Gold, 12594), (Keys.Gem, 15), (Keys.BestWave, 14), (Keys.Vip, 3), (EconomyKeys.FreeSpinsADay, 2),
        (EconomyKeys.FreeSpinsLeft, 1),
        (Keys.Quest(0), 740), (MenuKeys.TiersClaimed(0), 1), (Keys.Quest(1), 7), (MenuKeys.TiersClaimed(1), 1), (Keys.Quest(2), 3),
        (MenuKeys.TiersClaimed(3), 4), (Keys.Quest(9), 388), (Keys.Quest(101), 1), (Keys.Quest(102), 1), (MenuKeys.TiersClaimed(104), 1),
        (Keys.Quest(114), 4), (MenuKeys.TiersClaimed(114), 1), (Keys.Quest(115), 4), (Keys.Quest(116), 4),
        (Keys.Boxes[0], 2), (Keys.Boxes[4], 1), (BoxKeys.Videos(1), 2), (MenuKeys.GiftDay, 12),
        (Keys.SkinPieces(0), 6), (Keys.SkinPieces(3), 3), (Keys.SkinPieces(2), 5), (Keys.SkinOwned(2), 1), (SkinLook.WornKey(2), 1),
    ];

    public IEnumerable<Shot> Shots =>
    [
        Screen("quests/home"),
        Screen("quests/daily", "OpenQuests"),
        Screen("quests/achievements", "OpenQuests", "QuestTab1"),
        new("quests/times", Times),
        new("gift/due", studio => NextDay(studio)),
        new("gift/double", studio => NextDay(studio, "ClaimGift")),
        Screen("gift/claimed", "OpenDailyGift"),
        Screen("gift/inventory", "OpenInventory"),
        Screen("boxes/shelf", "OpenBoxes"),
        Screen("boxes/rates", "OpenBoxes", "BoxRates2"),
        new("boxes/opening", studio => Film(studio, ["OpenBoxes", "OpenBox0"], "TapBox", 1, 0.4f, 0.25f, 0.35f, 1.5f)),
        new("boxes/grand-opening", studio => Film(studio, ["OpenBoxes", "OpenBox4"], "TapBox", 0.65f, 1.3f, 0.4f, 0.5f, 1.5f)),
        new("wheel/spin", studio => Film(studio, ["OpenWheel"], "SpinFree", 0.3f, 0.7f, 1.2f, 1.3f, 1.3f, 0.9f, 0.5f, 0.5f, 0.5f, 0.6f, 1.7f)),
        new("wheel/none-left", NoneLeft),
        Screen("skins/standard", "OpenSkins"),
        Screen("skins/locked", "OpenSkins", "SkinsOf3", "SkinRight"),
        Screen("skins/missing", "OpenSkins", "SkinsOf3", "SkinRight", "CraftSkin"),
        Screen("skins/crafted", "OpenSkins", "SkinLeft", "CraftSkin"),
        Screen("skins/worn", "OpenSkins", "SkinsOf2", "SkinRight"),
    ];

    private static GameRun Launch(Studio studio) => GameRun.AtHome(7, language: studio.Language, save: save =>
    {
        foreach (var (key, value) in Veteran)
            save.SetInt(key, value);
    });

    private static Shot Screen(string name, params string[] taps) => new(name, studio =>
    {
        using var run = Launch(studio);
        studio.Snap(Visit(run, taps).World);
    });

    /// <summary>
    /// Waits once, after the last tap. With no taps it only waits, which Times uses to let the list
    /// settle after scrolling.
    /// </summary>
    private static GameRun Visit(GameRun run, params string[] taps)
    {
        foreach (var button in taps)
            run.Tap(button);
        run.Wait(1.6f);
        return run;
    }

    private static void NextDay(Studio studio, params string[] taps)
    {
        using var run = Launch(studio);
        // The relaunch moves on by a day, and the taps must wait for the home screen. With no
        // taps, the picture shows what the new day brings up by itself.
        studio.Snap(Visit(run.Relaunch(TimeSpan.FromDays(1)).WaitForHome(), taps).World);
    }

    /// <summary>The day's free spins are used up, and the wait for the next has run out before the new day is counted.</summary>
    private static void NoneLeft(Studio studio)
    {
        using var run = Launch(studio);
        // Must follow Launch, which puts 1 under this key, and come before the wheel is opened.
        run.Store.SetInt(EconomyKeys.FreeSpinsLeft, 0);
        studio.Snap(Visit(run, "OpenWheel").World);
    }

    private static void Times(Studio studio)
    {
        using var run = Launch(studio);
        var list = Visit(run, "OpenQuests", "QuestTab1").Find("Achievements").Get<ScrollView>();
        list.Offset = list.Range;
        studio.Snap(Visit(run).World);
    }

    /// <summary>A picture before <paramref name="start"/> is tapped, and one after each of the <paramref name="pauses"/>.</summary>
    private static void Film(Studio studio, string[] taps, string start, params float[] pauses)
    {
        using var run = Launch(studio);
        studio.Snap(Visit(run, taps).World, scale: 0.4f);
        run.Tap(start);
        // Pauses add up, as each starts where the last picture was taken: 1, 0.4, 0.25, 0.35 and
        // 1.5 give pictures 1, 1.4, 1.65, 2 and 3.5 s after the tap.
        foreach (var pause in pauses)
        {
            run.Wait(pause);
            // At 0.4 a whole view is less than half its height, so Sheet does not shrink it again.
            studio.Snap(run.World, scale: 0.4f);
        }
    }
}
