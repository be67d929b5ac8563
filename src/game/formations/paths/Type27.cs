/*
 * Defines the wave as data that the base class reads through Steps, with no flight code here. Loop
 * fixes what the columns share, a flight of 5 and no pairing, and takes the rest from each entry.
 */
namespace Vorlakin.Game.Formations;

/// <summary>Five columns arrive four seconds apart, each on a long loop across the screen.</summary>
public sealed class Type27() : StepFormation(followUpAfter: 24, parking: new Vector3(6))
{
    /// <summary>
    /// Starts are 4 apart but a flight lasts 5, so each column sets off before the previous one has
    /// landed.
    /// </summary>
    protected override Step[] Steps =>
    [
        Loop(at: 0, x: -0.9f, Ease.InOutQuad, SharedPaths.Plunge),
        Loop(at: 4, x: 1.8f, Ease.Linear, PointList.Of(
            (-6.3, -2.4), (-0.9, -0.8), (1.8, 0.8), (2.7, 2.4), (1.8, 4), (0, 4.8), (-1.8, 4), (-2.7, 2.4), (-1.8, 0),
            (0, -0.8), (1.8, 0))),
        Loop(at: 8, x: 0, Ease.Linear, PointList.Of(
            (6.3, 6.4), (0, 4), (-1.8, 2.4), (-2.7, 0), (-1.8, -0.8), (0, -1.6), (2.7, -0.8), (2.7, 0.8), (0, 2.4), (-1.8, 0.8),
            (-0.9, 0), (0, 0.8))),
        Loop(at: 12, x: -1.8f, Ease.Linear, PointList.Of(
            (6.3, -2.4), (0.9, -1.6), (-0.9, -0.8), (-1.8, 1.6), (-0.9, 4), (1.8, 4), (2.7, 1.6), (1.8, 0), (-0.9, 0), (-1.8, 0.8))),
        Loop(at: 16, x: 0.9f, Ease.InOutQuad, SharedPaths.Plunge.Mirrored),
    ];

    private static Step Loop(float at, float x, Ease ease, PointList path) =>
        new(at, path, Flight: 5, Slots.Column(x, 3.2f, -0.8f, 5)) { Ease = ease, IsPaired = false };
}
