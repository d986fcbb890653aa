/*
 * Holds a colour as four floats and converts it to and from byte channels, hex codes,
 * hue-saturation-value and Skia's colour type. Hex reads through TryParse and FromBytes; Skia and
 * hex output go through Byte, which clamps and rounds. The constructor, Lerp and the multiply
 * operator don't clamp, so channels outside 0 to 1 survive until then.
 */
using System.Globalization;
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Hex(string code) =>
        TryParse(code, out var color) ? color : throw new FormatException($"'{code}' is not a colour code.");

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> code, out Color color)
    {
        // A failed parse hands back transparent black, since default bypasses the constructor and
        // its alpha of 1.
        color = default;
        if (code.StartsWith('#'))
            code = code[1..];
        if (code.Length is not (3 or 4 or 6 or 8))
            return false;

        int digits = code.Length <= 4 ? 1 : 2;
        Span<int> channels = [0, 0, 0, 255];
        for (int i = 0; i < code.Length / digits; i++)
        {
            if (!int.TryParse(code.Slice(i * digits, digits), NumberStyles.AllowHexSpecifier, null, out int value))
                return false;
            // Multiplying by 17 doubles a single digit: 8 becomes 136, which is 0x88, and F
            // becomes 255.
            channels[i] = digits == 1 ? value * 17 : value;
        }
        color = FromBytes(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    /// <summary>Hue, saturation and value all run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(int offset)
        {
            // The channels share one curve, shifted by offset. At hue 0, k is 5 for red, 3 for
            // green and 1 for blue, so red keeps the full value and the others lose value *
            // saturation.
            float k = MathEx.Repeat(offset + hue * 6, 6);
            return value - value * saturation * MathEx.Clamp01(Math.Min(k, 4 - k));
        }
        return new(Channel(5), Channel(3), Channel(1));
    }

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = Math.Max(R, Math.Max(G, B));
        float range = max - Math.Min(R, Math.Min(G, B));
        // A grey has no hue, and going on would divide by zero.
        if (range == 0)
            return (0, 0, max);
        float sector =
            max == R ? (G - B) / range
            : max == G ? (B - R) / range + 2
            : (R - G) / range + 4;
        // The sector is negative when red leads and blue exceeds green: (1, 0, 0.5) gives -0.5,
        // which wraps to a hue of about 0.917.
        return (MathEx.Repeat(sector / 6, 1), range / max, max);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target borrows this colour's alpha, so opacity stays as it is.
    /// </summary>
    public Color Lighten(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darken(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>RRGGBB, without a '#'.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public string ToHexWithAlpha() => $"{ToHex()}{Byte(A):X2}";

    /// <summary>
    /// Adding 0.5 makes the truncating cast round to the nearest byte: 0.5 gives 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(MathEx.Clamp01(channel) * 255 + 0.5f);
}
