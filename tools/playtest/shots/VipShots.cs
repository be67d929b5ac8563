/*
 * Pictures the VIP panel at several levels, the flight of a claim's rewards, the VIP banners and
 * the update notice. Member starts each run from a save with a chosen level and points. Snap taps
 * through the panel and takes one picture, while Flight, Banners and Update drive the run
 * themselves.
 */
namespace Vorlakin.Playtest;

internal sealed class VipShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("progression/vip-new", studio => Snap(studio, claimed: 0, points: 0, "OpenVip")),
        new("progression/vip-claim", studio => Snap(studio, claimed: 2, points: 14, "OpenVip", "VipNext")),
        new("progression/vip-order", studio => Snap(studio, claimed: 2, points: 60, "OpenVip", "VipNext", "VipNext", "VipClaim")),
        new("progression/vip-top", studio => Snap(studio, claimed: 10, points: 525, "OpenVip")),
        new("progression/vip-flight", Flight),
        new("progression/vip-banners", Banners),
        new("progression/update", Update),
    ];

    /// <summary>
    /// Keeps the save consistent: the level and the claimed flags are set together, for levels 1 up
    /// to claimed. With claimed at 2, levels 1 and 2 are flagged and level 3 is still open; with 0,
    /// no flag is written.
    /// </summary>
    private static GameRun Member(Studio studio, int claimed, float points) => GameRun.AtHome(language: studio.Language, save: save =>
    {
        save.SetInt(Keys.Vip, claimed);
        save.SetFloat(EconomyKeys.VipPoints, points);
        for (var level = 1; level <= claimed; level++)
            save.SetInt(EconomyKeys.VipClaimed(level), 1);
    });

    private static void Snap(Studio studio, int claimed, float points, params string[] taps)
    {
        using var run = Member(studio, claimed, points);
        foreach (var button in taps)
            run.Tap(button);
        run.Wait(1);
        studio.Snap(run.World);
    }

    /// <summary>A claim's rewards, and then a film of them flying to their counters.</summary>
    private static void Flight(Studio studio)
    {
        using var run = Member(studio, claimed: 1, points: 14);
        foreach (var button in (string[])["OpenVip", "VipNext", "VipClaim"])
            run.Tap(button);
        run.Wait(0.8f);
        studio.Snap(run.World, scale: 0.4f);
        run.Tap("RewardOk");
        // Pauses add up to pictures 0.2, 0.55, 0.85, 1.15 and 1.55 s after RewardOk, besides the
        // one taken before it.
        foreach (var pause in (float[])[0.2f, 0.35f, 0.3f, 0.3f, 0.4f])
        {
            run.Wait(pause);
            studio.Snap(run.World, scale: 0.4f);
        }
    }

    private static void Banners(Studio studio)
    {
        using var run = Member(studio, claimed: 10, points: 525);
        run.Game.menu_home.Hide();
        // No time passes between the calls, so all the banners start together and one picture
        // shows them at the same age.
        for (var banner = 0; banner < run.Game.effectSystem.EachVip.Length; banner++)
            run.Game.effectSystem.ShowEffectVip(banner);
        run.Wait(0.8f);
        studio.Snap(run.World);
    }

    private static void Update(Studio studio)
    {
        using var run = Member(studio, claimed: 0, points: 0);
        // Current is static, so the run has to be started before this line.
        watchtoEarnCoins.Current.PopUpdate.Show();
        run.Wait(1);
        studio.Snap(run.World);
    }
}
