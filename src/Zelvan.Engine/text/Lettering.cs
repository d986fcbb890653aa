/*
 * Shapes a text on one line and wraps it in a Sprite whose paint callback draws each glyph's own
 * sprite at its place.
 */
namespace Zelvan.Engine;

public static class Lettering
{
    /// <summary>A line of shaped text as one white picture, for painting into another.</summary>
    public static Sprite Of(string text, float size, FontWeight weight)
    {
        var shaped = Typesetter.Natural(new(text, size, weight, IsRich: false, default));
        return new(
            text,
            new(shaped.Width, shaped.Height),
            canvas =>
            {
                foreach (var (sprite, box, _, _, _, _) in shaped.Glyphs)
                {
                    canvas.Save();
                    // Glyph boxes count upwards and the canvas downwards, hence the sign; a sprite
                    // 48 high in a box of 24 is scaled by 0.5.
                    canvas.Translate(box.Left, -box.Top);
                    canvas.Scale(box.Height / sprite.Size.Y);
                    sprite.Paint(canvas);
                    canvas.Restore();
                }
            }
        );
    }
}
