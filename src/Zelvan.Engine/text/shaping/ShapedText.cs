namespace Zelvan.Engine;

/// <summary>A glyph or inline sprite. Its box is measured from the top-left corner of its line, Y up.</summary>
readonly record struct ShapedGlyph(Sprite Sprite, Rect Box, int Line, int Index, CharStyle Style, bool IsPicture)
{
    public Rect BoxAt(Vector2 lineCorner) => Box with { X = Box.X + lineCorner.X, Y = Box.Y + lineCorner.Y };
}

/// <summary>A line holding the characters from Start up to End; Top is its distance below the top of the text.</summary>
readonly record struct ShapedLine(int Start, int End, float Top, float Width, float Height, float? Align);

/// <summary>Where on its line a character begins and ends in reading order: right to left, Lead is the greater.</summary>
readonly record struct CharSpan(float Lead, float Trail);

/// <summary>Text set into lines. It is shared between labels and knows nothing of their rectangle or alignment.</summary>
sealed record ShapedText(ShapedGlyph[] Glyphs, ShapedLine[] Lines, CharSpan[] Chars, bool IsRightToLeft)
{
    public bool IsCutShort { get; init; }
    public float Width { get; } = Lines.Max(line => line.Width);
    public float Height => Lines[^1].Top + Lines[^1].Height;

    /// <summary>The top-left corner of a line when the text is aligned in a rectangle.</summary>
    public Vector2 LineCorner(int line, Rect rect, Align alignment)
    {
        var place = alignment.Point();
        return new(
            rect.Left + (rect.Width - Lines[line].Width) * (Lines[line].Align ?? place.X),
            rect.Top - (rect.Height - Height) * (1 - place.Y) - Lines[line].Top
        );
    }

    public int LineOf(int caret)
    {
        int line = Lines.Length - 1;
        while (Lines[line].Start > caret)
            line--;
        return line;
    }

    /// <summary>The caret clings to the character before it, which is the one just typed and the next to be erased.</summary>
    public float CaretX(int caret)
    {
        var line = Lines[LineOf(caret)];
        return caret > line.Start ? Chars[caret - 1].Trail
            : caret < line.End ? Chars[caret].Lead
            : 0;
    }
}
