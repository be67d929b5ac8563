/*
 * Describes the columns as timed steps for the base class and replaces the flight of one of them.
 * Nhom leaves the loops to the base and flies Hops itself. It tells them apart by comparing with
 * the static field, so Steps has to return that same step.
 */
namespace Vorlakin.Game.Formations;

/// <summary>Five columns arrive one by one: four on long loops, and the middle one in two hops.</summary>
public sealed class Type26() : StepFormation(followUpAfter: 14, parking: new Vector3(7), FollowUp.Always)
{
    private static readonly Step Hops = new(At: 3, PointList.Of((-6.3, 0)), Flight: 2, Column(0)) { Stagger = 0.2f, IsPaired = false };

    protected override Step[] Steps =>
    [
        Loop(at: 0, x: 1.8f, PointList.Of(
            (-6.3, 0), (-1.8, 0.8), (0, 1.6), (0.9, 2.4), (0, 4), (-1.8, 3.2), (-1.8, 2.4), (0, 0), (1.8, 0.8))),
        Loop(at: 1, x: -1.8f, PointList.Of(
            (6.3, 0), (0.9, 0.8), (-1.8, 1.6), (-1.8, 3.2), (0, 4), (1.8, 3.2), (1.8, 1.6), (-0.9, 0))),
        Hops,
        Loop(at: 5, x: -0.9f, SharedPaths.Plunge),
        Loop(at: 7, x: 0.9f, SharedPaths.Plunge.Mirrored),
    ];

    protected override void Nhom(Step step, Roster enemies)
    {
        if (step != Hops)
        {
            base.Nhom(step, enemies);
            return;
        }

        // Only the path's first point is used, as the start; steps hold design units, hence the
        // scaling here and below. With a stagger of 0.2, enemy 4 jumps 0.8 seconds after enemy 0.
        enemies.Place(step.Path[0] * tile);
        foreach (var (i, enemy) in enemies)
            enemy.JumpTo(step.Slots[i] * tile, 3, 2, TIME + step.Flight).Delayed(step.Stagger * i);
    }

    private static PointList Column(float x) => Slots.Column(x, 4, -0.8f, 5);

    private static Step Loop(float at, float x, PointList path) =>
        new(at, path, Flight: 5, Column(x)) { Ease = Ease.InOutQuad, IsPaired = false };
}
