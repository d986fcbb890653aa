/*
 * Finds the size, wrapping or cut at which a text fits its room, and caches each shape. Natural,
 * Wrapped and Fit describe what they want as a Key and pass it to Get, which calls Shape on a
 * miss. Shape parses the markup, scales it, settles the direction and hands over to Shaper. The
 * caches are plain static dictionaries, so calls must not overlap.
 */
using System.Globalization;

namespace Zelvan.Engine;

/// <summary>Everything about a text that decides its shape.</summary>
readonly record struct TextRequest(string Text, float Size, FontWeight Weight, bool IsRich, TextDirection Direction);

/// <summary>Fits text into the room it has, and remembers the results: most texts are shown again and again.</summary>
static class Typesetter
{
    const int GenerationSize = 4096;

    // Layout hands out widths that have been through float arithmetic.
    const float Slack = 0.5f;

    // What was not asked for during a whole generation is forgotten.
    static Dictionary<Key, ShapedText> recent = [];
    static Dictionary<Key, ShapedText> older = [];

    /// <summary>
    /// Size is the size tried, which Fit may have shrunk below the request's own. CutTo is set only
    /// when the text must be cut to that room.
    /// </summary>
    readonly record struct Key(TextRequest Request, float Size, float? WrapWidth = null, Vector2? CutTo = null);

    public static ShapedText Natural(in TextRequest request) => Get(new(request, request.Size));

    public static ShapedText Wrapped(in TextRequest request, float width) => Wrapped(request, request.Size, width);

    /// <summary>Shrinks the text until it fits, down to <paramref name="minSize"/>, and then cuts it short.</summary>
    public static ShapedText Fit(in TextRequest request, Vector2 room, bool wraps, float minSize)
    {
        var shaped = wraps ? Wrapped(request, room.X) : Natural(request);
        // Without room there is nothing to fit to, so the text stays at its full size.
        if (room.X <= 0 || (wraps && room.Y <= 0))
            return shaped;

        float size = request.Size;
        while (!Fits(shaped, room, wraps) && size > minSize)
        {
            // Unwrapped width grows about in step with size, so one jump comes close: size 40, 500
            // wide in a room of 400, goes to 32. Wrapped height does not, so that goes down by
            // one. Taking at least one off each time makes the loop end.
            float guess = wraps ? size - 1 : MathF.Floor(size * room.X / shaped.Width);
            size = Math.Max(minSize, Math.Min(guess, size - 1));
            shaped = wraps ? Wrapped(request, size, room.X) : Get(new(request, size));
        }
        return Fits(shaped, room, wraps) ? shaped : Get(new(request, size, wraps ? room.X + Slack : null, room));
    }

    // Only wrapping text is held to its height, and even that may lose the air above and below its letters.
    static bool Fits(ShapedText shaped, Vector2 room, bool wraps) =>
        wraps
            ? shaped.Lines.Length == 1 || shaped.Height - shaped.Lines[0].Height / 4 <= room.Y
            : shaped.Width <= room.X + Slack;

    static ShapedText Wrapped(in TextRequest request, float size, float width)
    {
        var natural = Get(new(request, size));
        // Text that fits on its own lines shares the natural shape instead of caching a second one
        // for each width.
        return width <= 0 || natural.Width <= width + Slack ? natural : Get(new(request, size, width + Slack));
    }

    static ShapedText Get(in Key key)
    {
        if (recent.TryGetValue(key, out var shaped))
            return shaped;
        // A hit in the older generation is put back into the recent one. When that is full it
        // becomes the older, and what was only in the former older one is dropped.
        shaped = older.GetValueOrDefault(key) ?? Shape(key);
        if (recent.Count == GenerationSize)
            (older, recent) = (recent, []);
        return recent[key] = shaped;
    }

    static ShapedText Shape(Key key)
    {
        var request = key.Request;
        var plain = new CharStyle(request.Size, request.Weight);
        var text = request.IsRich ? MarkupParser.Parse(request.Text, plain) : StyledString.Plain(request.Text, plain);
        // Markup is read at the requested size and scaled afterwards, so fixed sizes shrink too: a
        // 60 inside text of 40 becomes 30 when the text is set at 20.
        if (key.Size != request.Size)
            text = Scaled(text, key.Size / request.Size);
        // Judged on the whole text without its tags, so cutting cannot turn the direction round.
        bool rightToLeft =
            request.Direction == TextDirection.Auto
                ? Persian.IsIn(text.Text)
                : request.Direction == TextDirection.RightToLeft;

        ShapedText Set(StyledString piece) => Shaper.Shape(piece, key.Size, rightToLeft, key.WrapWidth);
        if (key.CutTo is not { } room)
            return Set(text);
        bool wraps = key.WrapWidth is not null;
        StyledString Cut(StyledString piece) => Shorten(piece, shorter => Fits(Set(shorter), room, wraps));
        // Wrapped text is cut once, where its height runs out; otherwise each line is cut to the
        // width on its own.
        return Set(wraps ? Cut(text) : EachLine(text, Cut)) with { IsCutShort = true };
    }

    static StyledString Scaled(StyledString text, float scale) =>
        new(
            text.Text,
            Array.ConvertAll(text.Styles, style => style with { Size = style.Size * scale, Rise = style.Rise * scale })
        );

    static StyledString EachLine(StyledString text, Func<StyledString, StyledString> change)
    {
        var result = text[..0];
        foreach (var line in text.Text.AsSpan().Split('\n'))
        {
            int end = line.End.Value;
            // Puts back the newline after each line; the last has none, and there the range is
            // empty.
            result += change(text[line]) + text[end..Math.Min(end + 1, text.Length)];
        }
        return result;
    }

    /// <summary>The longest beginning that fits with an ellipsis after it.</summary>
    static StyledString Shorten(StyledString text, Func<StyledString, bool> fits)
    {
        if (text.Length == 0 || fits(text))
            return text;
        // Cuts fall only where a text element starts, so no emoji or mark is split.
        int[] cuts = StringInfo.ParseCombiningCharacters(text.Text);
        var (low, high) = (0, cuts.Length - 1);
        while (low < high)
        {
            // Rounding up keeps the search moving when low and high are neighbours. Cut 0, the
            // ellipsis alone, is never tried and is the answer when nothing longer fits.
            int middle = (low + high + 1) / 2;
            (low, high) = fits(CutAt(middle)) ? (middle, high) : (low, middle - 1);
        }
        return CutAt(low);

        StyledString CutAt(int cut)
        {
            // Blanks before the ellipsis go: "ab cd" cut at 3 becomes "ab…".
            int length = text.Text.AsSpan(0, cuts[cut]).TrimEnd().Length;
            // The ellipsis looks like the last character kept, or the first if none is, but
            // without its sprite, which would be drawn in its place.
            return text[..length]
                + StyledString.Plain("…", text.Styles[Math.Max(0, length - 1)] with { Sprite = null });
        }
    }
}
