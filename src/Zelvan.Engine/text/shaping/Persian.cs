using System.Text.RegularExpressions;

namespace Zelvan.Engine;

static partial class Persian
{
    public static bool IsIn(string text)
    {
        foreach (char c in text)
            if (c is (>= '\u0620' and <= '\u06FF') or (>= '\uFB50' and <= '\uFEFC') && char.IsLetter(c))
                return true;
        return false;
    }

    /// <summary>
    /// Marks the figures in Persian text ("+3", "50%", "100-250", "8 / 10") to be set left to right as a whole;
    /// left to the standard rules, their signs would change sides. Those in a Latin phrase need no help.
    /// </summary>
    public static bool[] FindFigures(string text)
    {
        var marks = new bool[text.Length];
        foreach (var figure in Figure().EnumerateMatches(text))
            marks.AsSpan(figure.Index, figure.Length).Fill(true);
        return marks;
    }

    // A spaced dash joins a score, but not two phrases: there a Persian word follows the second number.
    [GeneratedRegex(
        """
            (?=[-+−×#0-9]) (?<![0-9] | [A-Za-z][\x20-\x40]{0,16})
            (?> [-+−×#]? [0-9]+ [KMB]?
                (?: (?: [-+.,:/×] | \x20/\x20 | \x20-\x20(?![0-9]+\x20\p{IsArabic}) ) [0-9]+ [KMB]? )*
                [%+']? )
            (?![A-Za-z])
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Figure();
}
