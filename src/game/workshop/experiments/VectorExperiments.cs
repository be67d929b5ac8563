/*
 * Recomputes vector results in each step from node positions or public fields, so a changed input
 * shows in the next step. TwoPointExperiment holds the step that Reflect, Selrp and Lerp share,
 * and they supply only the formula. VectorGeometry provides the projections and angles, and other
 * experiments in this namespace call it too.
 */
namespace Vorlakin.Game.Workshop;

// Each of these shows one vector operation by moving nodes about.
public sealed class ExampleDot : Component
{
    public Node B = null!, C = null!, D = null!;

    /// <summary>The dot product, and the length of the sum.</summary>
    public float k, kc;

    protected override void OnStep()
    {
        D.Position = B.Position + C.Position;
        (kc, k) = (D.Position.Length(), Vector3.Dot(B.Position, C.Position));
    }
}

public sealed class Cross : Component
{
    public Vector3 a, b, c;

    /// <summary>The results: the normal of the three points, and the cross product of the last two.</summary>
    public Vector3 KQ, KQ2;

    public Node B = null!, C = null!, D = null!;

    /// <summary>
    /// Not scaled to unit length: its length is twice the triangle's area, so points on one line
    /// give zero.
    /// </summary>
    public static Vector3 GetNormal(Vector3 p, Vector3 q, Vector3 r) => Vector3.Cross(q - p, r - p);

    protected override void OnStep()
    {
        D.Position = GetNormal(a, B.Position, C.Position);
        (KQ, KQ2) = (GetNormal(a, b, c), Vector3.Cross(b, c));
    }
}

public sealed class Vector3_project : Component
{
    public Vector3 vector, onNormal, Project;
    public Node A = null!, B = null!, C = null!, A2 = null!, B2 = null!, C2 = null!;

    protected override void OnStep()
    {
        Project = vector.Along(onNormal);
        C.Position = A.Position.Along(B.Position);
        // Leaves the part of A2 at right angles to B2: (3, 4, 0) against (1, 0, 0) gives (0, 4,
        // 0).
        C2.Position = A2.Position - A2.Position.Along(B2.Position);
    }
}

public sealed class AngleExample : Component
{
    public Node target = null!;
    public float angle;

    protected override void OnStep()
    {
        angle = (target.Position - Node.Position).DegreesTo(Node.Up);
        if (angle < 5)
            Log.Info("close");
    }
}

public sealed class OrthoNormalize : Component
{
    public Vector3 A, B, C;

    protected override void OnStep()
    {
        // The order matters: B drops its part along the finished A, then C its parts along both.
        // The results replace the inputs.
        A = A.Normalized;
        B = (B - B.Along(A)).Normalized;
        C = (C - C.Along(A) - C.Along(B)).Normalized;
    }
}

/// <summary>Puts <see cref="C"/> at a blend of the positions of <see cref="A"/> and <see cref="B"/>.</summary>
public abstract class TwoPointExperiment : Component
{
    public Node A = null!, B = null!, C = null!;

    protected abstract Vector3 Combine(Vector3 a, Vector3 b);

    protected override void OnStep() => C.Position = Combine(A.Position, B.Position);
}

public sealed class Reflect : TwoPointExperiment
{
    protected override Vector3 Combine(Vector3 a, Vector3 b) => Vector3.Reflect(a, b);
}

/// <summary>Spherical interpolation, halfway.</summary>
public sealed class Selrp : TwoPointExperiment
{
    /// <summary>
    /// The sum of two unit vectors bisects their angle: (2, 0, 0) and (0, 4, 0) give length 3 at 45
    /// degrees.
    /// </summary>
    protected override Vector3 Combine(Vector3 a, Vector3 b) => (a.Normalized + b.Normalized).Normalized * ((a.Length() + b.Length()) / 2);
}

public sealed class Lerp : TwoPointExperiment
{
    public float speed;

    protected override Vector3 Combine(Vector3 a, Vector3 b) => Maths.Lerp(a, b, speed);
}

internal static class VectorGeometry
{
    extension(Vector3 vector)
    {
        public Vector3 Along(Vector3 direction) => direction.Normalized * Vector3.Dot(vector, direction.Normalized);

        // Both Atan2 arguments scale with the two lengths, so neither vector needs normalising.
        // The result is unsigned, from 0 to 180.
        public float DegreesTo(Vector3 other) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));

        // A vector already within the length comes back whole; (3, 4, 0) cut to 2 gives (1.2, 1.6,
        // 0).
        public Vector3 NoLongerThan(float length) => Maths.MoveTowards(Vector3.Zero, vector, length);
    }
}
