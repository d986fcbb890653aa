namespace Zelvan.Desktop;

/// <summary>Clips geometry rather than pixels, so that a mask does not cost a draw call.</summary>
static class Clipper
{
    /// <summary>Each cut adds a corner to a convex quad, and at most half as many again to a twisted one.</summary>
    public const int MostCorners = 20;

    /// <summary>The part of a quad inside an area, held in <paramref name="buffer"/>.</summary>
    public static Span<Vertex> Clip(scoped ReadOnlySpan<Vertex> quad, Rect area, Span<Vertex> buffer)
    {
        Span<Vertex> spare = stackalloc Vertex[MostCorners];
        int count = Cut(quad, spare, Vector2.UnitX, area.Min);
        count = Cut(spare[..count], buffer, Vector2.UnitY, area.Min);
        count = Cut(buffer[..count], spare, -Vector2.UnitX, area.Max);
        return buffer[..Cut(spare[..count], buffer, -Vector2.UnitY, area.Max)];
    }

    static int Cut(ReadOnlySpan<Vertex> polygon, Span<Vertex> kept, Vector2 inward, Vector2 edge)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            ref readonly var from = ref polygon[i];
            ref readonly var to = ref polygon[(i + 1) % polygon.Length];
            float fromDepth = Vector2.Dot(from.Position - edge, inward);
            float toDepth = Vector2.Dot(to.Position - edge, inward);
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = Vertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return count;
    }
}
