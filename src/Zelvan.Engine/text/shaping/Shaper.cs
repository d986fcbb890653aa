/*
 * Lays out styled text with RichTextKit and turns the result into glyph boxes, lines and caret
 * positions with Y up. Shape splits the text at newlines; for each paragraph Feed fills the block
 * with code points, and Read converts each line the block breaks it into. Sources ties the two
 * together, leading from a code point in the block back to its char in the text. The block and the
 * lists are static and reused, so calls must not overlap.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;
using Topten.RichTextKit;
using Topten.RichTextKit.Utils;
using RunDirection = Topten.RichTextKit.TextDirection;

namespace Zelvan.Engine;

/// <summary>
/// Sets text into lines. RichTextKit joins, orders and breaks; faces, colours and line heights are settled here,
/// so that a change of colour cannot break a word's joins and a fallback font cannot make a line taller.
/// </summary>
static class Shaper
{
    public const float LineHeight = 1.4f;

    // In font sizes. Persian letters sit lower than digits; this baseline looks centred for both.
    const float BaselineBelowCenter = 0.32f;
    const float SpriteHeight = 1.15f;
    const float SpriteGap = 0.12f;
    const float EmojiSize = 0.92f;

    static readonly TextBlock Block = new() { FontMapper = new FaceMapper(), Alignment = TextAlignment.Left };
    static readonly Dictionary<(Face, float, bool), RunStyle> RunStyles = [];

    // The code points of the paragraph in hand, and for each the index of its character in the text.
    static readonly List<int> CodePoints = [];
    static readonly List<int> Sources = [];
    static readonly List<ShapedGlyph> Glyphs = [];
    static readonly List<ShapedLine> Lines = [];

    public static ShapedText Shape(StyledString text, float plainSize, bool rightToLeft, float? wrapWidth)
    {
        Glyphs.Clear();
        Lines.Clear();
        // Newlines belong to no line, and they and the characters of a paragraph with nothing to
        // draw keep a span of 0.
        var chars = new CharSpan[text.Length];
        var figures = rightToLeft && Persian.IsIn(text.Text) ? Persian.FindFigures(text.Text) : null;
        foreach (var paragraph in text.Text.AsSpan().Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            Block.Clear();
            Block.BaseDirection = rightToLeft ? RunDirection.RTL : RunDirection.LTR;
            Block.MaxWidth = wrapWidth;
            Feed(text, start, end, figures);
            // Nothing to draw, either because the paragraph is empty or because all in it is
            // unseen. It still takes a line, at the plain size.
            if (Sources.Count == 0)
                AddLine(start, end, 0, plainSize, null);
            else
                foreach (var line in Block.Lines)
                {
                    bool isLast = line.End == Sources.Count;
                    // The block counts code points, the text counts chars. The last line runs to
                    // the paragraph's end so that unseen characters there, which have no entry in
                    // Sources, still belong to a line.
                    int lineEnd = isLast ? end : Sources[line.End];
                    // In very little room a line may hold less than one whole character.
                    if (lineEnd > start)
                        Read(line, text, start, lineEnd, isLast, chars);
                    start = lineEnd;
                }
        }
        // The lists are copied into arrays, since the next call clears them.
        return new([.. Glyphs], [.. Lines], chars, rightToLeft);
    }

    static void Feed(StyledString text, int start, int end, bool[]? figures)
    {
        CodePoints.Clear();
        Sources.Clear();
        RunStyle? run = null;
        for (int index = start, length; index < end; index += length)
        {
            // Steps by whole text elements, so that a letter and its marks, or both halves of a
            // surrogate pair, share one face and the style of their first char. A pair at index 5
            // adds one code point with source 5; index 6 gets none and is filled in by Read.
            length = StringInfo.GetNextTextElementLength(text.Text.AsSpan(index..end));
            var character = text.Text.AsSpan(index, length);
            var style = text.Styles[index];
            if (character[0] == '\t')
                character = " ";
            // A sprite mark without a sprite, one typed into the text for instance, is dropped
            // here.
            if (style.Sprite is null && IsUnseen(character[0]))
                continue;

            var face = Fonts.For(character, style.Weight);
            if (face is null)
            {
                // No face can draw it, so a question mark stands in; length still covers the
                // source characters.
                face = Fonts.Main(style.Weight);
                character = "?";
            }
            // A sprite's mark is about one font size wide, so its size makes room for the picture.
            float size =
                style.Sprite is not null ? SpriteSize(style).X + style.Size * SpriteGap
                : face.IsColored ? style.Size * EmojiSize
                : style.Size;
            // StyleOf gives the same instance for the same face, size and figure flag, so
            // comparing references is enough. A change of colour alone keeps the run whole, and
            // with it the joins between letters.
            var next = StyleOf(face, size, figures?[index] ?? false);
            if (next != run)
                Flush(run);
            run = next;
            foreach (var rune in character.EnumerateRunes())
                if (face.Has(rune.Value))
                {
                    // These two lists must grow together, or every later index from the block
                    // would lead to the wrong character.
                    CodePoints.Add(rune.Value);
                    Sources.Add(index);
                }
        }
        Flush(run);
    }

    // Among these are the direction overrides, with which a player's name could reverse the text around it.
    static bool IsUnseen(char c) =>
        char.IsControl(c)
        || c is (>= '\u2028' and <= '\u202E') or (>= '\u2060' and <= '\u206F') or '\uFEFF' or StyledString.SpriteMark;

    static void Flush(RunStyle? run)
    {
        if (CodePoints.Count > 0)
            Block.AddText(new Slice<int>([.. CodePoints]), run);
        // Sources is left alone: it must cover the whole paragraph, while CodePoints holds just
        // the run being gathered.
        CodePoints.Clear();
    }

    static void Read(TextLine line, StyledString text, int start, int end, bool keepsBlanks, CharSpan[] chars)
    {
        // Blanks at the end of a wrapped line are left out of its width, or they would push
        // aligned text aside. The last line keeps them, and so does a line made of a single run.
        float left = float.MaxValue;
        float right = float.MinValue;
        foreach (var run in line.Runs)
            if (keepsBlanks || run.RunKind != FontRunKind.TrailingWhitespace || line.Runs.Count == 1)
                (left, right) = (Math.Min(left, run.XCoord), Math.Max(right, run.XCoord + run.Width));
        float size = 0;
        for (int index = start; index < end; index++)
            size = Math.Max(size, text.Styles[index].Size);

        // NaN marks a character that no code point has placed yet.
        chars.AsSpan(start..end).Fill(new(float.NaN, float.NaN));
        foreach (var run in line.Runs)
        {
            // The line's centre is 0.7 sizes below its top and the baseline 0.32 below that: at
            // size 20, the baseline lies 20.4 under the top of a 28 high line.
            ReadGlyphs(run, text, left, -size * (LineHeight / 2 + BaselineBelowCenter));
            for (int point = run.Start; point < run.End; point++)
            {
                ref var span = ref chars[Sources[point]];
                // The first code point of a character sets Lead and the last one sets Trail, so a
                // letter with marks has one span.
                float lead = float.IsNaN(span.Lead) ? run.GetXCoordOfCodePointIndex(point) - left : span.Lead;
                span = new(lead, run.GetXCoordOfCodePointIndex(point + 1) - left);
            }
        }
        // Marks, second halves and unseen characters take no room after the character before them.
        float edge = chars[Sources[line.Start]].Lead;
        foreach (ref var span in chars.AsSpan(start..end))
        {
            if (float.IsNaN(span.Lead))
                span = new(edge, edge);
            edge = span.Trail;
        }
        // The last character's alignment decides for the whole line.
        AddLine(start, end, right - left, size, text.Styles[end - 1].Align);
    }

    static void ReadGlyphs(FontRun run, StyledString text, float left, float baseline)
    {
        var face = ((RunStyle)run.Style).Face;
        float runBaseline = run.Line.YCoord + run.Line.BaseLine;
        for (int i = 0; i < run.Glyphs.Length; i++)
        {
            int index = Sources[run.Clusters[i]];
            var style = text.Styles[index];
            var position = run.GlyphPositions[i];
            // The block measures Y down. What a glyph is raised above its run's baseline is turned
            // to Y up and added to the tag's rise.
            var pen = new Vector2(position.X - left, baseline + style.Rise + runBaseline - position.Y);
            var (sprite, box) = style.Sprite is null
                ? face.Glyph(run.Glyphs[i], run.Style.FontSize)
                : (style.Sprite, SpriteBox(style));
            // Blanks have no sprite; they have already taken their room in the spans.
            if (sprite is null)
                continue;
            box = box with { X = box.X + pen.X, Y = box.Y + pen.Y };
            Glyphs.Add(new(sprite, box, Lines.Count, index, style, face.IsColored || style.Sprite is not null));
        }
    }

    static void AddLine(int start, int end, float width, float size, float? align)
    {
        float top = Lines.Count == 0 ? 0 : Lines[^1].Top + Lines[^1].Height;
        // Heights are rounded to whole units, so tops, which are their sums, are whole too: size
        // 24 gives 33.6, set as 34.
        Lines.Add(new(start, end, top, width, MathF.Round(size * LineHeight), align));
    }

    /// <summary>
    /// The height follows the font size and the width keeps the picture's proportions: at size 20,
    /// a 64 by 32 sprite becomes 46 by 23.
    /// </summary>
    static Vector2 SpriteSize(CharStyle style) =>
        style.Sprite!.Size * (style.Size * SpriteHeight / style.Sprite.Size.Y);

    static Rect SpriteBox(CharStyle style)
    {
        var size = SpriteSize(style);
        // Half the gap goes on the left, and the picture is centred on the point 0.32 sizes above
        // the baseline, which is the line's centre for text of the line's largest size.
        return new(style.Size * SpriteGap / 2, style.Size * BaselineBelowCenter - size.Y / 2, size.X, size.Y);
    }

    static RunStyle StyleOf(Face face, float size, bool isFigure)
    {
        // Half units keep the number of glyph pictures small when a size is tweened.
        size = Math.Max(1, MathF.Round(size * 2) / 2);
        // The figure flag is part of the key because it fixes the run's direction. A new style is
        // stored through the reference, with one lookup.
        return CollectionsMarshal.GetValueRefOrAddDefault(RunStyles, (face, size, isFigure), out _) ??= new(face)
        {
            FontSize = size,
            TextDirection = isFigure ? RunDirection.LTR : RunDirection.Auto,
        };
    }

    /// <summary>
    /// Carries the face through RichTextKit, for FaceMapper and ReadGlyphs to cast back; text given
    /// to the block must therefore use this style.
    /// </summary>
    sealed class RunStyle(Face face) : Style
    {
        public Face Face => face;
    }

    sealed class FaceMapper : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            ((RunStyle)style).Face.Typeface;
    }
}
