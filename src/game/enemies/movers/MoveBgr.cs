/*
 * Derives the position from the time since the lap began, not by adding steps, and starts a new
 * lap once the end marker is reached.
 */
namespace Vorlakin.Game.Enemies;

/// <summary>Slides its node from one marker to another, over and over.</summary>
public sealed class MoveBgr : Component
{
    private const float Tolerance = 1e-5f;

    public Node startMarker = null!;
    public Node endMarker = null!;
    public float speed = 1;

    private float startTime;
    private float journeyLength;

    protected override void OnStart() =>
        (startTime, journeyLength) = (Clock.Time, Vector3.Distance(startMarker.Position, endMarker.Position));

    protected override void OnStep()
    {
        // With markers 10 apart and speed 2, share is 0.5 after 2.5 seconds. Markers that coincide
        // give 1, which avoids dividing by zero.
        var share = journeyLength > 0 ? (Clock.Time - startTime) * speed / journeyLength : 1;
        Node.Position = Maths.Lerp(startMarker.Position, endMarker.Position, share);
        if (Vector3.Distance(Node.Position, endMarker.Position) < Tolerance)
            (Node.Position, startTime) = (startMarker.Position, Clock.Time);
    }
}
