/*
 * Makes tweens that move, turn, scale, shake and tint their targets, each by giving Tween a
 * function to call when the delay ends. That function reads the start value and returns a writer,
 * which is called with the eased share as the tween advances. Most methods go through Blend,
 * Turning or Following, which differ in how they join start and target. The writer is kept for
 * loops and replays, so these repeat the first start value.
 */
namespace Vorlakin.Engine;

public enum TurnKind
{
    Shortest,

    /// <summary>From the angle that the node reads, 0 up to 360, to the target as given: 720 is two turns.</summary>
    Beyond360,

    /// <summary>The target is added to the angle at the start.</summary>
    Relative,
}

/// <summary>The tweens of a node's pose. Each reads its start value when its delay ends.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector3 to, float seconds) => Blend(node, seconds, () => node.Position, to, value => node.Position = value);

        /// <summary>Also the tween of a widget's anchored position.</summary>
        public Tween MoveLocalTo(Vector3 to, float seconds) =>
            Blend(node, seconds, () => node.LocalPosition, to, value => node.LocalPosition = value);

        // Only X is written, onto the position of the moment, so this can run beside MoveYTo on
        // one node.
        public Tween MoveXTo(float x, float seconds) =>
            Blend(node, seconds, () => node.Position.X, x, value => node.Position = node.Position.WithX(value));

        public Tween MoveYTo(float y, float seconds) =>
            Blend(node, seconds, () => node.Position.Y, y, value => node.Position = node.Position.WithY(value));

        public Tween MoveLocalXTo(float x, float seconds) =>
            Blend(node, seconds, () => node.LocalPosition.X, x, value => node.LocalPosition = node.LocalPosition.WithX(value));

        public Tween MoveLocalYTo(float y, float seconds) =>
            Blend(node, seconds, () => node.LocalPosition.Y, y, value => node.LocalPosition = node.LocalPosition.WithY(value));

        public Tween ScaleTo(Vector3 to, float seconds) =>
            Blend(node, seconds, () => node.LocalScale, to, value => node.LocalScale = value);

        public Tween ScaleTo(float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

        public Tween TurnTo(Vector3 euler, float seconds, TurnKind kind = TurnKind.Shortest) =>
            Turning(node, seconds, () => node.Euler, euler, kind, value => node.Euler = value);

        // The X and Y targets are 0: unless the kind is Relative, a tilt about those axes is
        // turned away as well.
        public Tween TurnTo(float angle, float seconds, TurnKind kind = TurnKind.Shortest) =>
            node.TurnTo(new Vector3(0, 0, angle), seconds, kind);

        public Tween TurnLocalTo(Vector3 euler, float seconds, TurnKind kind = TurnKind.Shortest) =>
            Turning(node, seconds, () => node.LocalEuler, euler, kind, value => node.LocalEuler = value);

        public Tween TurnLocalTo(float angle, float seconds, TurnKind kind = TurnKind.Shortest) =>
            node.TurnLocalTo(new Vector3(0, 0, angle), seconds, kind);

        /// <summary>Hops to a world point in <paramref name="jumps"/> arcs of the given height.</summary>
        public Tween JumpTo(Vector3 to, float height, int jumps, float seconds) => new(node, seconds, () =>
        {
            var from = node.Position;
            return t =>
            {
                // With 2 jumps of height 3, t = 0.25 gives hop = 0.5 and a lift of 4 * 3 * 0.5 *
                // 0.5 = 3. Easings such as OutBack take t past 1, where a new arc would begin but
                // for the 0.
                var hop = t >= 1 ? 0 : Maths.Repeat(t * jumps, 1);
                node.Position = Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
            };
        });

        /// <summary>Flies from where the node is through world <paramref name="points"/>, at constant speed under linear easing.</summary>
        public Tween FollowPath(IReadOnlyList<Vector3> points, float seconds, PathKind kind = PathKind.Curved, bool closed = false) =>
            Following(node, seconds, () => node.Position, [.. points], kind, closed, value => node.Position = value);

        public Tween FollowLocalPath(IReadOnlyList<Vector3> points, float seconds, PathKind kind = PathKind.Curved, bool closed = false) =>
            Following(node, seconds, () => node.LocalPosition, [.. points], kind, closed, value => node.LocalPosition = value);

        /// <summary>Jolts the local position <paramref name="vibrato"/> times a second, ever less, and ends where it began.</summary>
        /// <remarks>Each jolt goes opposite to the last, give or take <paramref name="randomness"/> degrees.</remarks>
        public Tween Shake(float seconds, float strength = 1, int vibrato = 10, float randomness = 90) => new Tween(node, seconds, () =>
        {
            var random = node.World.Random;
            // Below 2 the loop would displace no stop: a vibrato of 10 over 0.05 seconds truncates
            // to 0 and is raised.
            var jolts = Math.Max(2, (int)(vibrato * seconds));
            // The first and last stops stay at the rest position. Of 5 jolts, stops 1 to 4 are
            // moved by 1, 0.8, 0.6 and 0.4 of the strength. They are absolute, so other moves of
            // the local position during the shake are overwritten.
            var stops = Enumerable.Repeat(node.LocalPosition, jolts + 1).ToArray();
            var angle = random.Range(0f, 360f);
            for (var i = 1; i < jolts; i++, angle += 180 + random.Range(-randomness, randomness))
                stops[i] += Maths.Direction(angle).WithZ() * (strength * (jolts + 1 - i) / jolts);

            return t =>
            {
                // At t = 1 the index is held to the last jolt, whose blend then reaches the last
                // stop. The jolts take equal time only because the tween is made linear.
                var jolt = Math.Clamp((int)(t * jolts), 0, jolts - 1);
                node.LocalPosition = Vector3.Lerp(stops[jolt], stops[jolt + 1], t * jolts - jolt);
            };
        }).Linear();

        // Reaches the tweens whose target is the node itself. Tints and fades have the tinted
        // object as their target, so those of an Image go on.
        public void KillTweens(bool complete = false) => node.World.Tweens.Kill(node, complete);
    }

    extension(ITinted tinted)
    {
        public Tween TintTo(Color to, float seconds) => new(tinted, seconds, () =>
        {
            var from = tinted.Color;
            return t => tinted.Color = Color.Lerp(from, to, t);
        });

        public Tween FadeTo(float alpha, float seconds) =>
            Blend(tinted, seconds, () => tinted.Color.A, alpha, value => tinted.Color = tinted.Color with { A = value });
    }

    /// <summary>
    /// The share is not clamped, so an easing such as OutBack passes the target: from 0 to 10, a
    /// share of 1.1 writes 11.
    /// </summary>
    private static Tween Blend(object target, float seconds, Func<float> read, float to, Action<float> write) => new(target, seconds, () =>
    {
        var from = read();
        return t => write(float.Lerp(from, to, t));
    });

    private static Tween Blend(Node node, float seconds, Func<Vector3> read, Vector3 to, Action<Vector3> write) => new(node, seconds, () =>
    {
        var from = read();
        return t => write(Vector3.Lerp(from, to, t));
    });

    private static Tween Turning(Node node, float seconds, Func<Vector3> read, Vector3 to, TurnKind kind, Action<Vector3> write) =>
        new(node, seconds, () =>
        {
            var from = read();
            // From 90 to 720, Beyond360 turns by 630 and ends at 720, while Relative turns by 720
            // and ends at 810.
            var turn = kind switch
            {
                TurnKind.Relative => to,
                TurnKind.Beyond360 => to - from,
                _ => new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z)),
            };
            // Built on the first reading: the node reads angles below 360, so adding to a fresh
            // reading would lose whole turns.
            return t => write(from + turn * t);
        });

    private static Tween Following(
        Node node, float seconds, Func<Vector3> read, Vector3[] points, PathKind kind, bool closed, Action<Vector3> write) =>
        new(node, seconds, () =>
        {
            // The node's place when the delay ends is the first point, so the route can be
            // measured only now and is never empty.
            var route = new Route([read(), .. points], kind, closed);
            return t => write(route.At(t));
        });
}
