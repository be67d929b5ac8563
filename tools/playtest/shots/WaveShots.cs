/*
 * Pictures what appears during a play: wave titles, pickups and hazards. Each method replaces a
 * level's waves with its own script, starts that level and pictures the run at set moments.
 * Pickups and Hazards also call StandBy before going on, whereas Titles lets the level open as
 * usual and later strikes the whole wave.
 */
namespace Vorlakin.Playtest;

/// <summary>Titles, pickups, showers and lightning links, in play.</summary>
internal sealed class WaveShots : IShots
{
    /// <summary>
    /// Exactly half the view's height, which Sheet still leaves as it is: it shrinks only what is
    /// taller than half.
    /// </summary>
    private const float Half = 0.5f;

    public IEnumerable<Shot> Shots => [new("waves/titles", Titles), new("waves/pickups", Pickups), new("waves/hazards", Hazards)];

    private static void Titles(Studio studio)
    {
        using var run = GameRun.AtHome(12, language: studio.Language).WithWaves(12, "hens 30", "boss 8").StartPlay(12);
        foreach (var wait in (float[])[0.2f, 1.7f, 0.9f])
        {
            run.Wait(wait);
            studio.Snap(run.World, scale: Half);
        }

        run.WaitUntilArmed().Enemies.ForEach(hen => hen.Vacham(hen.m));
        run.Wait(1.8f);
        studio.Snap(run.World, scale: Half);
    }

    private static void Pickups(Studio studio)
    {
        using var run = GameRun.AtHome(language: studio.Language).WithWaves(2, "hens 30").StartPlay(2).StandBy();
        var game = run.Game;
        // Lays the pickups out four to a row, 1.3 apart. The division is between integers, so
        // index 5 gives column 1, row 1: x = -0.7, y = 0.3.
        foreach (var (index, present) in Presents.All.Concat([Presents.Life, Presents.Shield]).Index())
            Presents.Drop(present, new Vector3(index % 4 * 1.3f - 2, 1.6f - index / 4 * 1.3f, 0), speed: 0.7f);
        // Halving the index gives SetAnh 0, 0, 1, 1, 2, 2, so each look appears twice.
        for (var kind = 0; kind < 6; kind++)
            Presents.Drumstick.Spawn(game.luutru2, new Vector3(kind * 0.7f - 1.8f, -2.8f, 0)).Get<AddForce>().SetAnh(kind / 2);
        game.game.vodich();
        run.Wait(0.5f);
        studio.Snap(run.World);

        game.game.Settime();
        game.GemEfect.Show();
        run.Wait(0.5f);
        Presents.Drop(Presents.All[PresentKind.Bullet], game.player.Position + new Vector3(0.6f, 0.5f, 0), speed: 1);
        run.Wait(0.15f);
        studio.Snap(run.World);
    }

    private static void Hazards(Studio studio)
    {
        // Each script gets a run of its own and serves as its picture's label.
        foreach (var wave in (string[])["rocks", "rocks slant=left", "throwers links=trio fixed every=2", "throwers links=chain", "hens 25 links", "hens 3 spikes=7"])
        {
            using var run = GameRun.AtHome(12, language: studio.Language).WithWaves(12, wave).StartPlay(12).StandBy();
            run.Wait(13);
            // Needs at least four enemies in the list after the 13 s, or the index throws.
            run.Enemies[3].Vacham(run.Enemies[3].m);
            run.Wait(0.25f);
            studio.Snap(run.World, wave, scale: Half);
        }
    }
}
