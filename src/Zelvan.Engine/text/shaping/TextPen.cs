/*
 * Draws the glyphs of shaped text, or their shadow, into a draw list. For each glyph it adds the
 * line's corner and the hook's offset to the box, multiplies the alphas and picks the colours.
 */
namespace Zelvan.Engine;

/// <summary>Turns shaped text into quads.</summary>
readonly record struct TextPen(Color Color)
{
    public Color? BottomColor { get; init; }
    public Func<int, GlyphEffect>? Hook { get; init; }

    /// <summary>With one, the pen draws the shadow instead of the text.</summary>
    public TextShadow? Shadow { get; init; }

    public void Draw(DrawList list, ShapedText text, Rect rect, Align alignment)
    {
        int line = -1;
        Vector2 corner = default;
        foreach (ref readonly var glyph in text.Glyphs.AsSpan())
        {
            if (glyph.Line != line)
                corner = text.LineCorner(line = glyph.Line, rect, alignment) + (Shadow?.Offset ?? default);
            // The hook gets the character's index, so all glyphs of one character move together.
            var effect = Hook?.Invoke(glyph.Index) ?? new(default, 1);
            float alpha = Color.A * glyph.Style.Alpha * effect.Alpha;
            if (alpha <= 0)
                continue;

            // Null means the glyph follows the pen's colour, and only then does BottomColor apply;
            // pictures are tinted white to keep their own colours.
            var own = Shadow?.Color ?? (glyph.IsPicture ? Color.White : glyph.Style.Color);
            var top = own?.WithAlpha(own.Value.A * alpha) ?? Color.WithAlpha(alpha);
            var bottom = own is null && BottomColor is { } shade ? shade.WithAlpha(shade.A * alpha) : top;
            var box = glyph.BoxAt(corner + effect.Offset);
            list.Add(glyph.Sprite, box, Rect.Unit, bottom, top, glyph.Box.Height / glyph.Sprite.Size.Y);
        }
    }
}
