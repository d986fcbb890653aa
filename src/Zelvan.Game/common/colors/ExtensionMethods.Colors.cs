using System.Globalization;

namespace Zelvan.Game;

public static partial class ExtensionMethods
{
    /// <summary>#RRGGBB, each channel rounded down.</summary>
    public static string ColorToHex(this Color color)
    {
        return $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";

        static int Byte(float channel) => Math.Clamp((int)(channel * 255), 0, 255);
    }

    /// <summary>
    /// Takes exactly six digits and throws on anything else; <see cref="Extention.HexToColor"/> is the forgiving one.
    /// Neither is an extension method, so that a call has to say which it means.
    /// </summary>
    public static Color HexToColor(string _hexColor, float alpha = 1)
    {
        string digits = _hexColor.StartsWith('#') ? _hexColor[1..] : _hexColor;
        if (digits.Length != 6)
            throw new ArgumentException("کد Hex نامعتبر است. باید 6 کاراکتر باشد.", nameof(_hexColor));
        return Color.FromBytes(Byte(0), Byte(2), Byte(4)).WithAlpha(MathEx.Clamp01(alpha));

        byte Byte(int start) => byte.Parse(digits.AsSpan(start, 2), NumberStyles.HexNumber);
    }

    /// <summary>Whether showing <paramref name="next"/> would be a change at all.</summary>
    public static bool ChangeColor(this Color current, Color next) =>
        !(
            new Vector4(current.R - next.R, current.G - next.G, current.B - next.B, current.A - next.A).LengthSquared()
            < 9.9999994e-11f
        );
}
