/*
 * Answers whether a font covers a code point and cuts its glyphs into sprites on demand. Glyph
 * looks in a cache by id and size and calls Cut on a miss; Cut keeps one unhinted SKFont per size,
 * measures the ink and builds the sprite. The caches drop nothing, so each new size adds to them
 * for as long as the face lives.
 */
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>One font file, and the sprites of its glyphs.</summary>
sealed class Face(SKTypeface typeface, bool isColored)
{
    readonly SKFont lookup = new(typeface);
    readonly Dictionary<int, bool> covered = [];
    readonly Dictionary<float, SKFont> fonts = [];
    readonly Dictionary<(ushort Glyph, float Size), (Sprite?, Rect)> glyphs = [];

    public SKTypeface Typeface => typeface;
    public bool IsColored => isColored;

    public bool Has(int codePoint)
    {
        if (!covered.TryGetValue(codePoint, out bool has))
            covered[codePoint] = has = lookup.ContainsGlyph(codePoint);
        return has;
    }

    /// <summary>The picture of a glyph (none for a blank) and its box about the pen, Y up.</summary>
    public (Sprite? Sprite, Rect Box) Glyph(ushort id, float size)
    {
        if (!glyphs.TryGetValue((id, size), out var glyph))
            glyphs[(id, size)] = glyph = Cut(id, size);
        return glyph;
    }

    (Sprite?, Rect) Cut(ushort id, float size)
    {
        if (!fonts.TryGetValue(size, out var font))
            fonts[size] = font = new(typeface, size)
            {
                Hinting = SKFontHinting.None,
                Subpixel = true,
                BaselineSnap = false,
            };
        font.MeasureText([id], out var ink);
        // Glyph 0 is the font's missing-glyph box. It and blanks get no sprite, and that answer is
        // cached too.
        if (id == 0 || ink.IsEmpty)
            return default;

        // Skia measures Y down, the box is Y up. Edges round outwards plus one unit for soft
        // edges: ink from 0.3 gives left -1, ink top -7.2 gives top 9.
        float left = MathF.Floor(ink.Left) - 1;
        float top = MathF.Ceiling(-ink.Top) + 1;
        var box = Rect.FromCorners(new(left, MathF.Floor(-ink.Bottom) - 1), new(MathF.Ceiling(ink.Right) + 1, top));
        return (new Sprite("Glyph", box.Size, Paint) { SnapsToPixels = true, Origin = new(-left, top) }, box);

        void Paint(SKCanvas canvas)
        {
            using var builder = new SKTextBlobBuilder();
            builder.AddRun([id], font);
            using var blob = builder.Build();
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawText(blob, -left, top, paint);
        }
    }
}
