/*
 * Describes paint as a plain value that becomes a Skia paint only in ToPaint. Gradients are held
 * as functions, so each paint gets a new shader and a Pigment owns nothing to dispose. The
 * implicit conversions let callers pass a Color or a code directly.
 */
using SkiaSharp;

namespace Zelvan.Game;

/// <summary>What a shape is painted with: a colour, a colour code or a gradient, softened if need be.</summary>
readonly record struct Pigment(Color Color, Func<SKShader>? Shader = null, float Blur = 0)
{
    public static implicit operator Pigment(Color color) => new(color);

    public static implicit operator Pigment(string code) => new(Color.Hex(code));

    /// <summary>
    /// Stops are spread evenly, so three over 0 to 128 put the middle one at 64. White keeps the
    /// paint's alpha full, which would otherwise fade the gradient.
    /// </summary>
    public static Pigment Linear(float x1, float y1, float x2, float y2, params Pigment[] stops) =>
        new(
            Color.White,
            () => SKShader.CreateLinearGradient(new(x1, y1), new(x2, y2), ColorsOf(stops), SKShaderTileMode.Clamp)
        );

    public static Pigment Down(float top, float bottom, params Pigment[] stops) => Linear(0, top, 0, bottom, stops);

    public static Pigment Across(float left, float right, params Pigment[] stops) => Linear(left, 0, right, 0, stops);

    public static Pigment Radial(float x, float y, float radius, params Pigment[] stops) =>
        new(
            Color.White,
            () => SKShader.CreateRadialGradient(new(x, y), radius, ColorsOf(stops), SKShaderTileMode.Clamp)
        );

    public static Pigment Soft(Pigment pigment, float blur) => pigment with { Blur = blur };

    /// <summary>
    /// The caller disposes the paint. Disposing the shader and blur here is fine, as the paint
    /// holds its own native references.
    /// </summary>
    public SKPaint ToPaint()
    {
        using var shader = Shader?.Invoke();
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        return new()
        {
            IsAntialias = true,
            IsDither = shader is not null,
            Color = Color,
            Shader = shader,
            MaskFilter = blur,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    /// <summary>
    /// Uses only each stop's colour; a gradient given as a stop counts as white.
    /// </summary>
    static SKColor[] ColorsOf(Pigment[] stops) => [.. stops.Select(stop => (SKColor)stop.Color)];
}
