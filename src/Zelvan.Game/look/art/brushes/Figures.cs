/*
 * Builds SVG path strings for Sketch to parse, so shapes can be filled, stroked or used as clips.
 * Polygons, stars and rays place their corners with Around and join them with Line; circles and
 * boxes are written as arcs. Mirrored instead parses a path and extends it.
 */
using System.Text.RegularExpressions;

namespace Zelvan.Game;

/// <summary>Common outlines as SVG path data. Angles are degrees, clockwise from straight up.</summary>
static class Figures
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs from the leftmost point and back, because an SVG arc whose ends coincide draws
    /// nothing.
    /// </summary>
    public static string Oval(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z";

    public static string Box(float x, float y, float width, float height, float radius = 0) =>
        Box(x, y, width, height, radius, radius);

    /// <summary>
    /// The radii must fit: twice the larger one within the width, and their sum within the height,
    /// or the straight edges run backwards.
    /// </summary>
    public static string Box(float x, float y, float width, float height, float top, float bottom) =>
        $"M{x + top} {y}H{x + width - top}a{top} {top} 0 0 1 {top} {top}V{y + height - bottom}"
        + $"a{bottom} {bottom} 0 0 1 {-bottom} {bottom}H{x + bottom}a{bottom} {bottom} 0 0 1 {-bottom} {-bottom}"
        + $"V{y + top}a{top} {top} 0 0 1 {top} {-top}Z";

    /// <summary>
    /// Y runs down, so the cosine is subtracted: 0 degrees gives (x, y - radius) and 90 gives (x +
    /// radius, y).
    /// </summary>
    public static Vector2 Around(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(x + radius * sin, y - radius * cos);
    }

    /// <summary>
    /// Leaves the path open; callers append "Z" to close it.
    /// </summary>
    public static string Line(IEnumerable<Vector2> points) =>
        "M" + string.Join('L', points.Select(p => $"{p.X:F2} {p.Y:F2}"));

    public static string Polygon(float x, float y, float radius, int corners, float turn = 0) =>
        Line(Enumerable.Range(0, corners).Select(i => Around(x, y, radius, turn + 360f * i / corners))) + "Z";

    /// <summary>
    /// Outer and inner corners alternate, so five points make ten corners 36 degrees apart.
    /// </summary>
    public static string Star(float x, float y, float radius, float inner = 0.48f, int points = 5) =>
        Line(
            Enumerable
                .Range(0, points * 2)
                .Select(i => Around(x, y, i % 2 == 0 ? radius : radius * inner, 180f * i / points))
        ) + "Z";

    /// <summary>
    /// Each ray fills half its share of the circle: with 14 rays, a share is about 25.7 degrees and
    /// a ray about 12.9.
    /// </summary>
    public static string Rays(float x, float y, float radius, int count) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    Line([
                        new(x, y),
                        Around(x, y, radius, 360f * (i - 0.25f) / count),
                        Around(x, y, radius, 360f * (i + 0.25f) / count),
                    ]) + "Z"
                )
        );

    /// <summary>
    /// The centre is the control point of all four curves, which pulls the sides inwards.
    /// </summary>
    public static string Sparkle(float x, float y, float radius) =>
        $"M{x} {y - radius}Q{x} {y} {x + radius} {y}Q{x} {y} {x} {y + radius}Q{x} {y} {x - radius} {y}Q{x} {y} {x} {y - radius}Z";

    /// <summary>Closes half an outline (absolute M, L, Q and C only) with its mirror image about its first point.</summary>
    public static string Mirrored(string half)
    {
        // Numbers must be separated by spaces, since nothing else splits them.
        var steps = Regex
            .Matches(half, "[MLQC][^MLQC]+")
            .Select(step =>
                (
                    Verb: step.Value[0],
                    Points: step.Value[1..]
                        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                        .Select(float.Parse)
                        .Chunk(2)
                        .ToArray()
                )
            )
            .ToArray();
        float axis = steps[0].Points[0][0];
        string Flip(float[] point) => $"{2 * axis - point[0]} {point[1]} ";

        var whole = $"{half}L{Flip(steps[^1].Points[^1])}";
        // Walks the steps backwards. A step's end is already drawn, so it is skipped, its control
        // points are reversed and the previous step's end becomes the target. "M5 0L9 4L5 8" thus
        // gains L5 8, L1 4 and L5 0.
        for (int i = steps.Length - 1; i > 0; i--)
            whole +=
                steps[i].Verb
                + string.Concat(
                    Enumerable.Reverse(steps[i].Points).Skip(1).Append(steps[i - 1].Points[^1]).Select(Flip)
                );
        return whole + "Z";
    }
}
