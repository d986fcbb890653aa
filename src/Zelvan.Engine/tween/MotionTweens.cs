/*
 * Builds node tweens whose path is computed from the start value and the progress, rather than
 * mixed between two ends. Shakes and punches go through Swing, which prepares a table of fading
 * offsets when the tween is made and adds them to the start value while it plays. Jumps add
 * parabolic hops to a straight line, and paths evaluate a spline in OnCurve. The start value is
 * read when the tween begins, so a change made to the same property during play is overwritten by
 * the next step.
 */
namespace Zelvan.Engine;

/// <summary>Tweens that take a way of their own. Shakes and punches end exactly where they began.</summary>
public static class MotionTweens
{
    extension(Node node)
    {
        /// <param name="vibrato">Changes of direction a second.</param>
        public Tween ShakePosition(Vector3 strength, float seconds, int vibrato = 10) =>
            Shake(node, () => node.LocalPosition, value => node.LocalPosition = value, strength, seconds, vibrato);

        public Tween ShakeRotation(Vector3 strength, float seconds, int vibrato = 10) =>
            Shake(node, () => node.Rotation, value => node.Rotation = value, strength, seconds, vibrato);

        public Tween ShakeScale(Vector3 strength, float seconds, int vibrato = 10) =>
            Shake(node, () => node.Scale, value => node.Scale = value, strength, seconds, vibrato);

        /// <param name="elasticity">How far it swings back past the start, from 0 to 1.</param>
        public Tween PunchScale(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            Swing(
                node,
                () => node.Scale,
                value => node.Scale = value,
                seconds,
                vibrato,
                swing => swing % 2 == 0 ? amount : -amount * elasticity
            );

        /// <summary>Hops to a world position.</summary>
        public Tween TweenJump(Vector3 end, float height, int jumps, float seconds) =>
            new ValueTween<Vector3>(
                node,
                () => node.Position,
                value => node.Position = value,
                seconds,
                (start, t) =>
                    Vector3.Lerp(start, end, t) + Vector3.UnitY * (height * 4 * (t * jumps % 1) * (1 - t * jumps % 1))
            ).Eased(Ease.Linear);

        /// <summary>Follows a smooth curve from where it is through local points.</summary>
        public Tween TweenLocalPath(Vector3[] points, float seconds) =>
            new ValueTween<Vector3>(
                node,
                () => node.LocalPosition,
                value => node.LocalPosition = value,
                seconds,
                (start, t) => OnCurve(start, points, t)
            );
    }

    /// <summary>
    /// X and Z flip sign together on every swing, while Y is random, and one random factor from 0.6
    /// to 1 scales all three. Swing calls this once per offset when the tween is made, so a looping
    /// shake repeats the same path.
    /// </summary>
    static Tween Shake(
        Node node,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 strength,
        float seconds,
        int vibrato
    ) =>
        Swing(
            node,
            get,
            set,
            seconds,
            vibrato,
            swing =>
                strength
                * new Vector3(swing % 2 == 0 ? 1 : -1, Rng.Range(-1f, 1f), swing % 2 == 0 ? 1 : -1)
                * Rng.Range(0.6f, 1f)
        );

    /// <summary>
    /// Calls offsetOf with 0, 1, 2 and so on, where even and odd numbers are opposite directions,
    /// and fades the results towards the end.
    /// </summary>
    static Tween Swing(
        Node node,
        Func<Vector3> get,
        Action<Vector3> set,
        float seconds,
        int vibrato,
        Func<int, Vector3> offsetOf
    )
    {
        // At least two, so that one offset lies between the two zero ends: 10 a second for 0.1
        // seconds would give only 1.
        int swings = Math.Max(2, (int)(vibrato * seconds));
        // Holds swings + 1 entries, so each swing runs from one entry to the next. With 4 swings
        // the factors are 0, 1, 0.75, 0.5, 0.
        Vector3[] offsets =
        [
            default,
            .. Enumerable.Range(0, swings - 1).Select(i => offsetOf(i) * (1 - (float)i / swings)),
            default,
        ];
        // Linear, because OffsetAt eases each swing by itself; the default ease would crowd the
        // swings into the beginning. At the end the start is handed back untouched, free of
        // rounding.
        return new ValueTween<Vector3>(
            node,
            get,
            set,
            seconds,
            (start, t) => t >= 1 ? start : start + OffsetAt(t * swings)
        ).Eased(Ease.Linear);

        // Slows down at every turning point. At 2.25 it is a quarter of the time from offsets[2]
        // to offsets[3].
        Vector3 OffsetAt(float at) =>
            Vector3.Lerp(offsets[(int)at], offsets[Math.Min((int)at + 1, swings)], Ease.InOutSine.At(at % 1));
    }

    /// <summary>
    /// A Catmull-Rom spline, which passes through every point. It needs at least one point.
    /// </summary>
    static Vector3 OnCurve(Vector3 start, Vector3[] points, float progress)
    {
        // Gives the last point exactly, and holds it when an ease overshoots 1.
        if (progress >= 1)
            return points[^1];
        // Each stretch gets an equal share of the progress, however long it is. With 3 points, 0.5
        // gives 1.5: halfway from points[0] to points[1].
        float at = Math.Max(0, progress) * points.Length;
        var (i, t) = ((int)at, at % 1);
        // The curve runs from b to c; a and d only shape its direction at those two points.
        var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        // Index 0 is the start and index 1 is points[0]. Indexes off either end repeat the end
        // point, which gives the first and last stretch the neighbours they need.
        Vector3 Point(int index) => index <= 0 ? start : points[Math.Min(index, points.Length) - 1];
    }
}
