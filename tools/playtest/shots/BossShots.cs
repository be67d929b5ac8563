/*
 * Launches a separate run for each boss id and watches the fight, snapping one moment of it for
 * the sheet or twelve for a strip. The delegates in Shots do the launching, so listing the shots
 * starts no fight.
 */
namespace Vorlakin.Playtest;

/// <summary>A sheet of all bosses, and a strip of each one's fight.</summary>
internal sealed class BossShots : IShots
{
    private const int Frames = 12;
    private const float FrameSeconds = 1.9f;

    public IEnumerable<Shot> Shots =>
    [
        new("bosses", LineUp),
        .. BossFight.Ids.Select(id => new Shot($"fight/{id:00}-{BossTable.Templates()[id]!.Name}", studio => Film(studio, id))),
    ];

    private static void LineUp(Studio studio)
    {
        foreach (var id in BossFight.Ids)
        {
            using var run = BossFight.LaunchFor(id, language: studio.Language);
            var fight = new BossFight(run, id);
            fight.Watch(3.1f);
            // A pair is framed together.
            var bosses = run.Game.groupenemy[0].Children.ToList();
            // Averages the positions, so a pair at x = -1 and x = 3 is framed round x = 1. The
            // group must hold at least one boss.
            var middle = bosses.Aggregate(Vector3.Zero, (sum, boss) => sum + boss.Position) / bosses.Count;
            var centre = run.World.Camera.WorldToView(middle);
            studio.Snap(run.World, run.World.Single<PopupPaper>().NameBoss[id], Rect.Around(centre, new Vector2(720, 640)).Intersect(View.Bounds));
        }
    }

    private static void Film(Studio studio, int id)
    {
        using var run = BossFight.LaunchFor(id, language: studio.Language);
        var fight = new BossFight(run, id);
        fight.Watch(3.5f);
        for (var frame = 1; frame <= Frames; frame++)
        {
            fight.Watch(FrameSeconds);
            // The label counts the opening 3.5 s too, so frame 1 reads 5.4 s and frame 12 reads
            // 26.3 s.
            studio.Snap(run.World, FormattableString.Invariant($"{3.5f + frame * FrameSeconds:0.0} s"));
        }
    }
}
