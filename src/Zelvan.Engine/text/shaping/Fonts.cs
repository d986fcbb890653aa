using System.Text;
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>The fonts that ship beside the executable; the system's are never used, so text is the same everywhere.</summary>
public static class Fonts
{
    const char AsEmoji = '\uFE0F';
    const int FirstPictograph = 0x1F000;

    static readonly Face?[] Weights = new Face?[3];

    static Face Symbols => field ??= Load("DejaVuSans");
    static Face Emoji => field ??= Load("NotoColorEmoji_400Regular", isColored: true);

    public static SKTypeface Typeface(FontWeight weight) => Main(weight).Typeface;

    internal static Face Main(FontWeight weight) => Weights[(int)weight] ??= Load($"Vazirmatn-{weight}");

    /// <summary>The face that draws a character with its marks and joiners; null when none can.</summary>
    internal static Face? For(ReadOnlySpan<char> character, FontWeight weight)
    {
        Rune.DecodeFromUtf16(character, out var rune, out _);
        int first = rune.Value;
        if ((first >= FirstPictograph || character.Contains(AsEmoji)) && Emoji.Has(first))
            return Emoji;
        return Main(weight).Has(first) ? Main(weight)
            : Symbols.Has(first) ? Symbols
            : Emoji.Has(first) ? Emoji
            : null;
    }

    static Face Load(string name, bool isColored = false)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", $"{name}.ttf");
        return new(
            SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing."),
            isColored
        );
    }
}
