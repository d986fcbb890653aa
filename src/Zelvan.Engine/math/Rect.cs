/*
 * Describes a rectangle by one corner and its size, and derives edges, overlaps and transformed
 * bounds from them. Sizes aren't checked, so they can turn negative, which IsEmpty also reports.
 */
namespace Zelvan.Engine;

/// <summary>An axis-aligned rectangle. Y is up, so (X, Y) is the bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// Right and top edges are excluded, so a point on the edge between two neighbours falls in
    /// just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public bool Overlaps(Rect other) => other.Right > X && other.X < Right && other.Top > Y && other.Y < Top;

    /// <summary>
    /// Rectangles that lie apart give a negative size: spans 0 to 1 and 2 to 3 make a width of -1.
    /// </summary>
    public Rect Intersect(Rect other) => FromCorners(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inset(Edges by) => new(X + by.Left, Y + by.Bottom, Width - by.Horizontal, Height - by.Vertical);

    /// <summary>The smallest rectangle that holds this one after a transform.</summary>
    public Rect Bounds(in Matrix3x2 transform)
    {
        var center = Vector2.Transform(Center, transform);
        // Sums the absolute extents of both transformed half sides: 4 by 2 turned by 90 degrees
        // gives (0, 2) + (1, 0), so 2 by 4.
        var half =
            Vector2.Abs(new Vector2(transform.M11, transform.M12) * (Width / 2))
            + Vector2.Abs(new Vector2(transform.M21, transform.M22) * (Height / 2));
        return FromCorners(center - half, center + half);
    }
}
