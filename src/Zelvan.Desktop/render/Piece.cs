using System.Runtime.CompilerServices;

namespace Zelvan.Desktop;

/// <summary>A quad placed on the window's pixels, with its painting found.</summary>
struct Piece
{
    public Corners Vertices;
    public Page Page;
    public Effects Effects;

    /// <summary>The pixels it may touch, from the window's top left: its bounds within its clip.</summary>
    public Rect Area;
    public bool IsClipped;

    /// <summary>It covers its whole area, and nothing shows through.</summary>
    public bool IsOpaque;

    /// <summary>Nothing shows through wherever it is drawn, though it may not be upright.</summary>
    public bool IsSolid;

    /// <summary>The cheapest shader that draws it right.</summary>
    public Shading Shading;

    /// <summary>Placing the same quad again would give the same piece: its painting is the one it will keep.</summary>
    public bool IsSettled;

    /// <summary>The sprite's newest painting when it was placed: a newer one may be chosen in its stead.</summary>
    public Painting? Newest;

    [InlineArray(4)]
    public struct Corners
    {
        Vertex first;
    }

    /// <summary>False when nothing of the quad shows.</summary>
    public bool Place(in Quad quad, in Matrix3x2 toPixels, Atlas atlas) => Place(quad, toPixels, atlas, false) == true;

    /// <summary>
    /// False when nothing of the quad shows. With <paramref name="onlyPainted"/>, it is null when the quad needs a
    /// painting that does not fit yet, and it is then to be placed again without.
    /// </summary>
    public bool? Place(in Quad quad, in Matrix3x2 toPixels, Atlas atlas, bool onlyPainted)
    {
        var sprite = quad.Sprite;
        ref var v = ref Vertices;
        v[0] = Start(quad.A, toPixels);
        v[1] = Start(quad.B, toPixels);
        v[2] = Start(quad.C, toPixels);
        v[3] = Start(quad.D, toPixels);
        var clip = quad.Clip.Bounds(toPixels);
        clip = Rect.FromCorners(Round(clip.Min), Round(clip.Max));
        float scale = quad.Scale * toPixels.M11;
        var alphas = new Vector4(v[0].Tint.W, v[1].Tint.W, v[2].Tint.W, v[3].Tint.W);
        // What does not show shows no painting, so a new one does not change it.
        (IsSettled, Newest) = (true, Atlas.NewestOf(sprite));
        if (!(scale > 0 && sprite.Size is { X: > 0, Y: > 0 } && Bounds().Overlaps(clip)) || alphas == Vector4.Zero)
            return false;

        var size = v[2].Position - v[0].Position;
        bool isUpright =
            Near(v[0].Position + size with { X = 0 }, v[1].Position)
            && Near(v[0].Position + size with { Y = 0 }, v[3].Position);
        bool isGlyphAtRest = sprite.SnapsToPixels && isUpright && Near(size * new Vector2(1, -1), sprite.Size * scale);
        var pen = v[1].Position + sprite.Origin * scale;
        pen = new(MathF.Floor(pen.X * Easel.Phases + 0.51f) / Easel.Phases, Round(pen).Y);
        int phase = isGlyphAtRest ? (int)(MathEx.Repeat(pen.X, 1) * Easel.Phases) : 0;

        var painting = onlyPainted
            ? atlas.FindPainted(sprite, scale, phase)
            : atlas.Find(sprite, scale, phase, toPixels.M11);
        if (painting is null)
            return null;
        v[0].Texel = painting.TexelAt(quad.A.Uv);
        v[1].Texel = painting.TexelAt(quad.B.Uv);
        v[2].Texel = painting.TexelAt(quad.C.Uv);
        v[3].Texel = painting.TexelAt(quad.D.Uv);

        bool fits = Atlas.Fits(painting.Scale, scale);
        // Drawn beyond the largest size it is painted at, a sprite keeps the painting at that size.
        IsSettled = Atlas.Fits(painting.Scale, Math.Min(scale, Atlas.LimitOf(sprite))) && painting.Phase == phase;
        Newest = Atlas.NewestOf(sprite);
        if (fits && isGlyphAtRest)
            SnapGlyph(
                painting.Texels,
                Round(pen - sprite.Origin * painting.Scale - (painting.Picture.Min - painting.Texels.Min))
            );
        else if (isUpright && (fits || sprite == Sprite.White) && !sprite.SnapsToPixels)
            foreach (ref var vertex in v)
                vertex.Position = Round(vertex.Position);

        var bounds = Bounds();
        (Page, Effects) = (painting.Page, quad.Effects);
        IsClipped = !Holds(clip, bounds, 0);
        Area = IsClipped ? bounds.Intersect(clip) : bounds;
        IsSolid =
            alphas == Vector4.One
            && Holds(
                painting.Solid,
                Rect.FromCorners(
                    Vector2.Min(Vector2.Min(quad.A.Uv, quad.B.Uv), Vector2.Min(quad.C.Uv, quad.D.Uv)),
                    Vector2.Max(Vector2.Max(quad.A.Uv, quad.B.Uv), Vector2.Max(quad.C.Uv, quad.D.Uv))
                ),
                1e-4f
            );
        IsOpaque = isUpright && IsSolid;
        Shading =
            Effects is not { Grey: <= 0, Flash.A: <= 0, Sweep: <= 0 or >= 1 } ? Shading.Effects
            : sprite == Sprite.White ? Shading.Flat
            : isUpright && IsTexelForPixel() ? Shading.Copy
            : Shading.Filtered;
        return !Area.IsEmpty;
    }

    public static bool Holds(in Rect outer, in Rect inner, float slack) =>
        inner.X >= outer.X - slack
        && inner.Y >= outer.Y - slack
        && inner.Right <= outer.Right + slack
        && inner.Top <= outer.Top + slack;

    // A little past the half, so that neighbours whose shared edge is a rounding error apart go the same way.
    public static Vector2 Round(Vector2 point) => new(MathF.Floor(point.X + 0.51f), MathF.Floor(point.Y + 0.51f));

    static bool Near(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-4f;

    static Vertex Start(in Corner corner, in Matrix3x2 toPixels)
    {
        var (r, g, b, a) = corner.Color;
        var tint = Vector4.Clamp(new(r, g, b, a), Vector4.Zero, Vector4.One);
        return new(
            Vector2.Transform(corner.Position, toPixels),
            default,
            corner.Uv.X * 0.75f + (1 - corner.Uv.Y) * 0.25f,
            tint with { W = 1 } * tint.W
        );
    }

    void SnapGlyph(Rect texels, Vector2 topLeft)
    {
        ReadOnlySpan<Vector2> offsets = [new(0, texels.Height), default, new(texels.Width, 0), texels.Size];
        for (int i = 0; i < 4; i++)
            (Vertices[i].Position, Vertices[i].Texel) = (topLeft + offsets[i], texels.Min + offsets[i]);
    }

    readonly bool IsTexelForPixel()
    {
        var shift = Vertices[0].Position - Vertices[0].Texel;
        return Near(shift, Round(shift)) && Near(shift, Vertices[2].Position - Vertices[2].Texel);
    }

    readonly Rect Bounds()
    {
        var (a, b, c, d) = (Vertices[0].Position, Vertices[1].Position, Vertices[2].Position, Vertices[3].Position);
        return Rect.FromCorners(
            Vector2.MinNative(Vector2.MinNative(a, b), Vector2.MinNative(c, d)),
            Vector2.MaxNative(Vector2.MaxNative(a, b), Vector2.MaxNative(c, d))
        );
    }
}
