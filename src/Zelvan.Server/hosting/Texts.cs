using System.Globalization;
using System.Text;

namespace Zelvan.Server;

/// <summary>
/// What players type is stored and shown to others, so it may not hide itself, turn the text around it or carry
/// terminal codes. The zero-width non-joiner stays: Persian words need it.
/// </summary>
static class Texts
{
    const char ZeroWidthNonJoiner = '\u200C';

    // Letters and symbols that fonts draw as nothing.
    static readonly HashSet<int> Blanks = [0x115F, 0x1160, 0x3164, 0xFFA0, 0x2800];

    /// <summary>No control, format or line-breaking characters but the non-joiner, and no half of a pair.</summary>
    public static bool IsPlain(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsSurrogate(text, i))
            {
                if (!char.IsSurrogatePair(text, i))
                    return false;
                i++;
                continue;
            }
            if (text[i] != ZeroWidthNonJoiner && IsHidden(char.GetUnicodeCategory(text[i])))
                return false;
        }
        return true;
    }

    /// <summary>The text cut to that length, without splitting a surrogate pair.</summary>
    public static string Cut(string text, int length)
    {
        if (text.Length <= length)
            return text;
        return text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
    }

    /// <summary>A name that may be left empty.</summary>
    public static bool IsTitle(string text) => text.Length == 0 || IsVisible(text);

    /// <summary>Plain, and with something to see.</summary>
    public static bool IsVisible(string text) => IsPlain(text) && text.EnumerateRunes().Any(Shows);

    static bool IsHidden(UnicodeCategory category) =>
        category
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator;

    static bool Shows(Rune rune) =>
        !Rune.IsWhiteSpace(rune)
        && !Blanks.Contains(rune.Value)
        && Rune.GetUnicodeCategory(rune)
            is not (
                UnicodeCategory.Format
                or UnicodeCategory.NonSpacingMark
                or UnicodeCategory.EnclosingMark
                or UnicodeCategory.SpacingCombiningMark
            );
}
