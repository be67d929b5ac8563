/*
 * Lays out one crowded picture for each of three skies in a live run: two rows of dressed hens, a
 * row of eggs and special cases, then the bullets and the bursts. Place turns a column and row
 * into a world position. The waits between the groups decide how old each thing is when the one
 * snap is taken.
 */
namespace Vorlakin.Playtest;

/// <summary>The flock, its fire and the backdrops, at the size at which they are played.</summary>
internal sealed class FlockShots : IShots
{
    private const int Columns = 6;
    private const float WaveScale = 0.576f;

    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, 3).Select(sky => new Shot($"flock/sky{sky}", studio => Parade(studio, sky))),
    ];

    private static void Parade(Studio studio, int sky)
    {
        using var run = GameRun.AtHome();
        var backdrops = run.Live<ControlBgrInGame>().Single();
        // Blanks the scene's top nodes, except the one that the backdrops sit in.
        foreach (var node in run.World.Scenes.Root.Children.Where(node => !backdrops.Node.IsInside(node)))
            node.Add(new TintGroup { Color = Color.Clear });
        foreach (var (index, backdrop) in backdrops.bgr.Index())
            backdrop!.SetActive(index == sky);
        run.Wait(40);

        for (var i = 0; i < 2 * Columns; i++)
        {
            // Each sky starts FigureCount further into the looks, so the three sheets begin with
            // different figures.
            var look = HenLooks.All[sky * HenLooks.FigureCount + i];
            var hen = Place(Hens.Hen, i % Columns, i / Columns, WaveScale);
            Done_DestroyByContact.Dress(hen, RigData.Named(look.Rig), look.Animation, look.Skin);
            // Sets each hen 0.23 s ahead of the one before, so that they do not move in step.
            hen[0].Get<Rig>().Advance(i * 0.23f);
        }

        for (var i = 0; i < 3; i++)
        {
            var egg = Place(Hens.Hen, i, 2, WaveScale).Get<Done_DestroyByContact>();
            egg.Translate_heart(10, 0);
            egg.CaiTrung_2();
            egg.setAnh();
            // The three eggs differ in m alone, lowered by 0, 4 and 8 before Vacham is called.
            egg.m -= 4 * i;
            egg.Vacham(0);
        }

        Place(Hens.Chick, 3, 2, 0.64f);
        Place(Hens.Hen, 4, 2, WaveScale).Get<Done_DestroyByContact>().CaidatBantoa(true, 8);
        Place(Hens.Hen, 5, 2, WaveScale)[0][0].Show();
        // Reads the public fields by reflection, so a new bullet joins the sheet by itself. Each
        // field must be a static Template, or the read or the cast throws.
        var bullets = typeof(EnemyBullets).GetFields().Select(field => (Template)field.GetValue(null)!).Append(EnemyShots.Egg).Append(Obstacles.Girder);
        foreach (var (i, bullet) in bullets.Index())
            Place(bullet, i % Columns, 5 + i / Columns, 1);

        run.Wait(0.3f);
        // The bursts are spawned last, to be caught 0.12 s into their life.
        Place(Explosions.Feathers[sky], 1, 3.4f, 1);
        Place(Explosions.Shell, 4, 3.4f, 1);
        run.Wait(0.12f);
        studio.Snap(run.World);
    }

    /// <summary>
    /// Columns are centred on x = 0: column 0 lies at -2.125 and column 5 at 2.125. Rows go down
    /// from 3.8, and fractions such as 3.4 fall between two rows.
    /// </summary>
    private static Node Place(Template template, float column, float row, float scale) =>
        template.Spawn(new Vector3((column - (Columns - 1) / 2f) * 0.85f, 3.8f - row * 0.95f, 0)).Scaled(scale);
}
