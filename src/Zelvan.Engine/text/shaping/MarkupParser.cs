/*
 * Turns text with tags into plain text and one style for each char. Read walks the tag matches,
 * appends the text between them in the current style, and lets Open and Close change the list of
 * open tags. The current style is the plain one with the open changes applied in turn. Text and
 * styles pile up in the instance, so each parser reads one source only.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zelvan.Engine;

sealed partial class MarkupParser(CharStyle plain)
{
    const float LargestSize = 400;

    // Softer than the pure colours, which glare on a dark ground.
    static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Grey,
        ["red"] = Color.Hex("FF6670"),
        ["green"] = Color.Hex("3EE08A"),
        ["blue"] = Color.Hex("55A6FF"),
        ["yellow"] = Color.Hex("FFD95A"),
        ["orange"] = Color.Hex("F5A623"),
    };

    readonly StringBuilder text = new();
    readonly List<CharStyle> styles = [];
    readonly List<(string Name, Func<CharStyle, CharStyle> Change)> open = [];
    /// <summary>
    /// The folded style, kept until the open tags change; whatever alters that list must set this
    /// to null, or later text keeps the old look.
    /// </summary>
    CharStyle? tagged;

    /// <summary>
    /// Changes run from the oldest tag to the newest, so order counts: size=20 then scale=2 gives
    /// 40, while scale=2 then size=20 gives 20.
    /// </summary>
    CharStyle Style => tagged ??= open.Aggregate(plain, (style, tag) => tag.Change(style));

    public static StyledString Parse(string source, CharStyle plain) =>
        source.Contains('<') ? new MarkupParser(plain).Read(source) : StyledString.Plain(source, plain);

    [GeneratedRegex(
        """<(?:(?<value>#\w+)|(?<close>/)?(?<name>[a-zA-Z]+)(?: +(?:name|index))? *(?:= *"?(?<value>[^<>"]*)"? *)?)>"""
    )]
    private static partial Regex Tag();

    StyledString Read(string source)
    {
        int done = 0;
        foreach (Match tag in Tag().Matches(source))
        {
            Append(source.AsSpan(done..tag.Index), Style);
            // A bare colour such as <#FF6670> has no name and is treated as a color tag.
            string name = tag.Groups["name"].Success ? tag.Groups["name"].Value.ToLowerInvariant() : "color";
            bool understood = tag.Groups["close"].Success ? Close(name) : Open(name, tag.Groups["value"].Value.Trim());
            // A tag that is not understood stays unread, so the next Append shows it as ordinary
            // text.
            done = understood ? tag.Index + tag.Length : tag.Index;
        }
        Append(source.AsSpan(done), Style);
        return new(text.ToString(), [.. styles]);
    }

    void Append(ReadOnlySpan<char> piece, CharStyle style)
    {
        text.Append(piece);
        // Keeps styles as long as text; StyledString is indexed by char in both.
        styles.AddRange(Enumerable.Repeat(style, piece.Length));
    }

    bool Open(string name, string value)
    {
        if (name == "br")
            Append("\n", Style);
        else if (name == "sprite")
            AppendSprite(value);
        else if (ChangeOf(name, value) is { } change)
        {
            open.Add((name, change));
            tagged = null;
        }
        else
            return false;
        return true;
    }

    bool Close(string name)
    {
        // Only the innermost tag of that name goes, even from under others: in <b><size=20></b>
        // the size stays in force.
        int innermost = open.FindLastIndex(tag => tag.Name == name);
        if (innermost >= 0)
            open.RemoveAt(innermost);
        tagged = null;
        // A known name is swallowed even when nothing was open. Closing br or sprite is not
        // understood and shows as text.
        return name is "color" or "alpha" or "size" or "scale" or "voffset" or "align" or "b";
    }

    void AppendSprite(string name)
    {
        // An unknown sprite adds no character, but its tag still counts as understood and is not
        // shown.
        if (Markup.FindSprite(name) is { } sprite)
            Append([StyledString.SpriteMark], Style with { Sprite = sprite });
        else
            Log.Warning($"There is no inline sprite '{name}'.");
    }

    /// <summary>
    /// Null means the tag is not understood. A colour resets alpha to 1, so alpha must be opened
    /// after it. Signed sizes and bold start from the plain style and do not add up when nested,
    /// whereas scale multiplies the current size: with plain 40, +50% is 60, and scale=0.5 twice is
    /// 10.
    /// </summary>
    Func<CharStyle, CharStyle>? ChangeOf(string name, string value) =>
        name switch
        {
            "color" when NamedColors.TryGetValue(value, out var color) || Color.TryParse(value, out color) => style =>
                style with
                {
                    Color = color,
                    Alpha = 1,
                },
            "alpha" when byte.TryParse(value.TrimStart('#'), NumberStyles.HexNumber, null, out byte alpha) => style =>
                style with
                {
                    Alpha = alpha / 255f,
                },
            "size" when Length(value) is { } size => style =>
                Sized(style, value[0] is '+' or '-' ? plain.Size + size : size),
            "scale" when Number(value) is { } scale => style => Sized(style, style.Size * scale),
            "voffset" when Length(value) is { } rise => style => style with { Rise = rise },
            "align" when value is "left" or "center" or "right" => style =>
                style with
                {
                    Align =
                        value == "left" ? 0
                        : value == "right" ? 1
                        : 0.5f,
                },
            "b" => style =>
                style with
                {
                    Weight = plain.Weight == FontWeight.Medium ? FontWeight.Bold : FontWeight.Black,
                },
            _ => null,
        };

    static CharStyle Sized(CharStyle style, float size) => style with { Size = Math.Clamp(size, 1, LargestSize) };

    /// <summary>
    /// Percent and em are measured against the plain size: at 40, 50% is 20 and 1.5em is 60. An
    /// empty or unreadable number gives null, which makes the tag fail.
    /// </summary>
    float? Length(string value) =>
        value switch
        {
            [.. var number, '%'] => Number(number) * plain.Size / 100,
            [.. var number, 'e', 'm'] => Number(number) * plain.Size,
            [.. var number, 'p', 'x'] => Number(number),
            _ => Number(value),
        };

    static float? Number(string value) =>
        float.TryParse(value, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number) ? number : null;
}
