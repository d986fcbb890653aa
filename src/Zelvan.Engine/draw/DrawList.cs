namespace Zelvan.Engine;

/// <summary>What a frame looks like: quads in canvas units, back to front. Only the desktop host turns it into pixels.</summary>
public sealed class DrawList
{
    Quad[] quads = new Quad[2048];
    int count;

    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, count);
    public int Count => count;

    // The state that a graphic draws under, set by the walk over the tree.
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;
    public float Alpha { get; set; } = 1;
    public Rect Clip { get; set; }
    public Effects Effects { get; set; }

    public void Reset(Rect canvas)
    {
        count = 0;
        (Transform, Alpha, Clip, Effects) = (Matrix3x2.Identity, 1, canvas, default);
    }

    /// <summary>Draws a whole sprite into a rectangle of the current node.</summary>
    public void Add(Sprite sprite, Rect rect, Color color) =>
        Add(sprite, rect, Rect.Unit, color, color, Math.Max(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y));

    /// <summary>Draws the part <paramref name="uv"/> of a sprite, shaded from bottom to top.</summary>
    public void Add(Sprite sprite, Rect rect, Rect uv, Color bottom, Color top, float scale)
    {
        if (rect.IsEmpty)
            return;
        Add(
            sprite,
            new Corner(rect.Min, uv.Min, bottom),
            new Corner(new(rect.Left, rect.Top), new(uv.Left, uv.Top), top),
            new Corner(rect.Max, uv.Max, top),
            new Corner(new(rect.Right, rect.Bottom), new(uv.Right, uv.Bottom), bottom),
            scale
        );
    }

    /// <summary>Draws any four corners given in the current node's space; repeat one for a triangle.</summary>
    public void Add(Sprite sprite, in Corner a, in Corner b, in Corner c, in Corner d, float scale)
    {
        if (count == quads.Length)
            Array.Resize(ref quads, count * 2);
        var m = Transform;
        ref var quad = ref quads[count++];
        quad.Sprite = sprite;
        quad.A = Place(a, m);
        quad.B = Place(b, m);
        quad.C = Place(c, m);
        quad.D = Place(d, m);
        quad.Scale = scale * MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        quad.Clip = Clip;
        quad.Effects = Effects;
    }

    /// <summary>Adds quads as they were placed in an earlier frame, transform and all.</summary>
    public void AddPlaced(ReadOnlySpan<Quad> placed)
    {
        if (count + placed.Length > quads.Length)
            Array.Resize(ref quads, Math.Max(2 * quads.Length, count + placed.Length));
        placed.CopyTo(quads.AsSpan(count));
        count += placed.Length;
    }

    Corner Place(in Corner corner, in Matrix3x2 transform) =>
        new(Vector2.Transform(corner.Position, transform), corner.Uv, corner.Color.WithAlpha(corner.Color.A * Alpha));
}
