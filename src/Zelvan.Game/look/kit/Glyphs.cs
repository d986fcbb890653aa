/*
 * Draws white line signs as sprites from short SVG paths, so no image files are needed for them.
 * Each field passes its path to Stroked, which wraps it in a sprite with a drawing callback; the
 * path is parsed and stroked only when that callback runs. The coordinates are laid out for a
 * square of 24 units.
 */
using SkiaSharp;

namespace Zelvan.Game;

/// <summary>The plain white signs on controls.</summary>
public static class Glyphs
{
    public static readonly Sprite Cross = Stroked("Cross", "M6 6 18 18M18 6 6 18");
    public static readonly Sprite Plus = Stroked("Plus", "M12 5V19M5 12H19");
    public static readonly Sprite Minus = Stroked("Minus", "M5 12H19");
    public static readonly Sprite Check = Stroked("Check", "M5 13 10 18 19 7");
    public static readonly Sprite Left = Stroked("Left", "M15 5 8 12 15 19");
    public static readonly Sprite Right = Stroked("Right", "M9 5 16 12 9 19");
    public static readonly Sprite Up = Stroked("Up", "M5 15 12 8 19 15");
    public static readonly Sprite Down = Stroked("Down", "M5 9 12 16 19 9");
    /// <summary>
    /// The first stroke is only 0.1 long, so its round caps make it a dot: with width 3.6 it
    /// reaches from 3.2 to 6.9, and the bar below starts at 9.2.
    /// </summary>
    public static readonly Sprite Info = Stroked("Info", "M12 5V5.1M12 11V19");
    public static readonly Sprite Swap = Stroked("Swap", "M4 8H19L15 4M20 16H5L9 20", 2.6f);
    public static readonly Sprite Eye = Stroked(
        "Eye",
        "M2 12Q12 0 22 12Q12 24 2 12ZM9.5 12a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0-5 0",
        2
    );

    static Sprite Stroked(string name, string outline, float width = 3.6f) =>
        new(
            name,
            new(24),
            canvas =>
            {
                // Path and paint live for one drawing only, so both are disposed when the callback
                // ends.
                using var path = SKPath.ParseSvgPathData(outline);
                using var paint = new SKPaint
                {
                    IsAntialias = true,
                    IsStroke = true,
                    Color = SKColors.White,
                    StrokeWidth = width,
                    StrokeCap = SKStrokeCap.Round,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                canvas.DrawPath(path, paint);
            }
        );
}
