/*
 * Paints the kit's sprites with SkiaSharp. Fixed pictures are static properties, while shapes that
 * depend on a radius, width or tone are made on request through Once, which keeps them in Made.
 * Sliced works out the size and border of a stretchable sprite and hands its painter a box set in
 * by the bleed. The Paint methods at the end do the drawing and share Brush for plain colours.
 */
using SkiaSharp;

namespace Zelvan.Game;

/// <summary>The stretchable sprites that the kit is made of. The white ones are there to be tinted.</summary>
public static class Surfaces
{
    /// <summary>The length of a sliced sprite's middle, over which its gradient runs.</summary>
    const float Middle = 32;
    /// <summary>
    /// PaintBlur uses a sigma of 4.5, and a Gaussian has all but died out at three sigma, 13.5, so
    /// this margin holds the soft edge.
    /// </summary>
    const float ShadowReach = 14;

    static readonly Dictionary<object, Sprite> Made = [];

    public static Sprite Ground { get; } = new("Ground", new(320, 180), PaintGround) { MaxScale = 1 };

    public static Sprite Panel { get; } =
        Sliced(
            "Panel",
            Theme.PanelRadius,
            ShadowReach,
            (canvas, box) =>
            {
                // Painted from back to front: the shadow, moved down a little so that it shows
                // below, then the body, then the outline over the body's edge.
                PaintBlur(
                    canvas,
                    box with
                    {
                        Top = box.Top + 4,
                        Bottom = box.Bottom + 3,
                    },
                    Theme.PanelRadius,
                    Color.Black.WithAlpha(0.4f)
                );
                PaintShaded(canvas, box, Theme.PanelRadius, Theme.PanelTop, Theme.PanelBottom);
                PaintOutline(canvas, box, Theme.PanelRadius, 1.5f, Theme.Border);
            }
        );

    /// <summary>A dark box lit from behind, for a prize to stand in.</summary>
    public static Sprite Spotlight { get; } =
        new("Spotlight", new(128), canvas => PaintRadial(canvas, new(64, 64), 64, Color.White)) { MaxScale = 1 };

    public static Sprite Circle { get; } =
        new(
            "Circle",
            new(64),
            canvas =>
            {
                using var paint = Brush(Color.White);
                canvas.DrawCircle(32, 32, 32, paint);
            }
        );

    /// <summary>
    /// A corner radius of half the side turns the rounded square into a circle. The stroke covers
    /// radius 25 to 32, just inside the sprite.
    /// </summary>
    public static Sprite Ring { get; } =
        new("Ring", new(64), canvas => PaintOutline(canvas, SKRect.Create(64, 64), 32, 7, Color.White));

    /// <summary>
    /// Both ends are white and only the alpha changes, so a tint keeps its hue along the whole
    /// fade.
    /// </summary>
    public static Sprite FadeDown { get; } = Fade(Color.White, Color.White.WithAlpha(0));
    public static Sprite FadeUp { get; } = Fade(Color.White.WithAlpha(0), Color.White);

    public static Sprite Rounded(float radius) =>
        Once(
            ("Rounded", radius),
            () =>
                Sliced(
                    "Rounded",
                    radius,
                    0,
                    (canvas, box) => PaintShaded(canvas, box, radius, Color.White, Color.White)
                )
        );

    /// <summary>Rounded at the top only, for a header band.</summary>
    public static Sprite RoundedTop(float radius) =>
        Once(
            ("RoundedTop", radius),
            () =>
                Sliced(
                    "RoundedTop",
                    radius,
                    0,
                    (canvas, box) =>
                        PaintShaded(canvas, box with { Bottom = box.Bottom + radius }, radius, Color.White, Color.White)
                )
        );

    /// <summary>
    /// The width is part of the key, or two outlines of one radius but different widths would share
    /// a sprite.
    /// </summary>
    public static Sprite Outline(float radius, float width = 1.5f) =>
        Once(
            ("Outline", radius, width),
            () =>
                Sliced(
                    "Outline",
                    radius,
                    0,
                    (canvas, box) => PaintOutline(canvas, box, radius, width, Color.White),
                    hollow: true
                )
        );

    /// <summary>A soft halo that reaches out beyond its rectangle.</summary>
    public static Sprite Halo(float radius) =>
        Once(
            ("Halo", radius),
            () => Sliced("Halo", radius, ShadowReach, (canvas, box) => PaintBlur(canvas, box, radius, Color.White))
        );

    /// <summary>
    /// Tone is a record and compares by value, so equal tones share one sprite. Edge and Ink are
    /// not painted here.
    /// </summary>
    public static Sprite Shaded(Tone tone, float radius) =>
        Once(
            (tone, radius),
            () => Sliced("Shaded", radius, 0, (canvas, box) => PaintShaded(canvas, box, radius, tone.Top, tone.Bottom))
        );

    /// <summary>
    /// Keys are tuples, compared by value, and the leading name keeps a Rounded of 14 apart from a
    /// RoundedTop of 14. Nothing is ever removed, so a radius that changes from frame to frame
    /// would add a sprite each time.
    /// </summary>
    static Sprite Once(object key, Func<Sprite> make) =>
        Made.TryGetValue(key, out var made) ? made : Made[key] = make();

    static Sprite Sliced(string name, float radius, float bleed, Action<SKCanvas, SKRect> paint, bool hollow = false)
    {
        // The border must hold the whole corner and the bleed, or stretching would distort the
        // curve; a fractional radius is rounded up for that. Radius 18 with bleed 14 gives a
        // border of 32, a side of 96 and a box from 14 to 82.
        float border = MathF.Ceiling(radius) + bleed;
        float side = 2 * border + Middle;
        return new(name, new(side), canvas => paint(canvas, new(bleed, bleed, side - bleed, side - bleed)))
        {
            Border = border,
            Bleed = bleed,
            IsHollow = hollow,
        };
    }

    static Sprite Fade(Color top, Color bottom) =>
        new("Fade", new(8, 128), canvas => PaintShaded(canvas, SKRect.Create(8, 128), 0, top, bottom)) { MaxScale = 1 };

    static SKPaint Brush(Color color) => new() { IsAntialias = true, Color = color };

    static void PaintShaded(SKCanvas canvas, SKRect box, float radius, Color top, Color bottom)
    {
        // The gradient starts and ends half a radius inside the box, and Clamp carries the end
        // colours on to its edges. The shader replaces the brush's white.
        using var paint = Brush(Color.White);
        using var shade = SKShader.CreateLinearGradient(
            new(0, box.Top + radius / 2),
            new(0, box.Bottom - radius / 2),
            [top, (SKColor)bottom],
            SKShaderTileMode.Clamp
        );
        paint.Shader = shade;
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    static void PaintOutline(SKCanvas canvas, SKRect box, float radius, float width, Color color)
    {
        using var paint = Brush(color);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        // A stroke is centred on its path, so the path moves in by half the width to keep the
        // outer edge on the box. The radius shrinks by the same amount to keep the corners
        // concentric. SKRect is a struct, so the caller's box is unchanged.
        box.Inflate(-width / 2, -width / 2);
        canvas.DrawRoundRect(box, radius - width / 2, radius - width / 2, paint);
    }

    static void PaintBlur(SKCanvas canvas, SKRect box, float radius, Color color)
    {
        using var paint = Brush(color);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4.5f);
        paint.MaskFilter = blur;
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    static void PaintRadial(SKCanvas canvas, SKPoint center, float radius, Color color)
    {
        // The stops scale the colour's own alpha, falling fast and then trailing off. The last is
        // fully transparent, so DrawPaint can cover the whole canvas and leave it untouched beyond
        // the radius.
        SKColor[] fade = [color, color.WithAlpha(color.A * 0.45f), color.WithAlpha(color.A * 0.1f), color.WithAlpha(0)];
        using var glow = SKShader.CreateRadialGradient(
            center,
            radius,
            fade,
            [0, 0.45f, 0.78f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = glow };
        canvas.DrawPaint(paint);
    }

    static void PaintGround(SKCanvas canvas)
    {
        canvas.Clear(Theme.Ground);
        // Halving the height flattens the round glows into ellipses. Their centres land at y -10
        // and 210 on a canvas 180 high, so only their inner rims show at the top and bottom.
        canvas.Scale(1, 0.5f);
        PaintRadial(canvas, new(160, -20), 210, Color.Hex("#1F4288B8"));
        PaintRadial(canvas, new(160, 420), 170, Color.Hex("#12704A70"));
    }
}
