/*
 * Checks the text pipeline from markup to placed glyphs. Request fixes size 20, medium weight and
 * rich text; Shape sets a text at its natural size, and Styles stops after parsing. Tests compare
 * glyph sprites, boxes and source indices, since sprites tell which letter form or font was used.
 * The last test feeds random mixtures through fitting and caret lookup.
 */
using System.Numerics;

namespace Zelvan.Engine.Tests;

public class ShapingTests
{
    const string Sentence = "این یک متن بلند است که در یک خط کوتاه جا نمی‌شود";

    static TextRequest Request(string text, TextDirection direction = TextDirection.Auto) =>
        new(text, 20, FontWeight.Medium, IsRich: true, direction);

    static ShapedText Shape(string text) => Typesetter.Natural(Request(text));

    static CharStyle[] Styles(string text) => MarkupParser.Parse(text, new(20, FontWeight.Medium)).Styles;

    /// <summary>
    /// Blanks are missing from the expected strings because they have no glyph. A spaced range
    /// between two right-to-left letters turns over, 2 - 5 reading 5-2 from the left, but at the
    /// end of the text 3 - 1 keeps its order, as does 100-250 without blanks.
    /// </summary>
    [Theory]
    [InlineData("3 - 1", "3-1")]
    [InlineData("45:00", "45:00")]
    [InlineData("ب +3", "+3ب")]
    [InlineData("ب 100-250 ج 50%", "50%ج100-250ب")]
    [InlineData("ب 8 / 10", "8/10ب")]
    [InlineData("ب 3 - 1", "3-1ب")]
    [InlineData("ب 2 - 5 ج", "ج5-2ب")]
    [InlineData("ب 3: 20 ج", "ج20:3ب")]
    [InlineData("ب 2d 3h ج CB / DM", "CB/DMج2d3hب")]
    [InlineData("ب \u202Eabc", "abcب")]
    [InlineData(".7", "7.", TextDirection.RightToLeft)]
    public void MixedTextKeepsItsOrder(string text, string fromTheLeft, TextDirection direction = TextDirection.Auto)
    {
        var glyphs = Typesetter.Natural(Request(text, direction)).Glyphs.OrderBy(glyph => glyph.Box.X);
        // Sorts glyphs by position and looks up the char each came from, which gives the visual
        // order.
        Assert.Equal(fromTheLeft, string.Concat(glyphs.Select(glyph => text[glyph.Index])));
    }

    [Fact]
    public void LettersJoinEvenAcrossAColourChange()
    {
        var joined = Shape("ببب").Glyphs.Select(glyph => glyph.Sprite).ToList();
        // One letter in its initial, medial and final forms gives three sprites.
        Assert.Equal(3, joined.Distinct().Count());
        Assert.Equal(joined, Shape("ب<color=red>ب</color>ب").Glyphs.Select(glyph => glyph.Sprite));
    }

    [Theory]
    [InlineData("●", false)]
    [InlineData("✖", false)]
    [InlineData("😀", true)]
    [InlineData("❤️", true)]
    [InlineData("👨‍👩‍👧", true)]
    public void SymbolsAndEmojiComeFromTheFallbackFonts(string text, bool isPicture)
    {
        // A joined family of several code points must still come out as one glyph.
        var glyph = Assert.Single(Shape(text).Glyphs);
        Assert.Equal(isPicture, glyph.IsPicture);
        Assert.NotSame(Shape("?").Glyphs[0].Sprite, glyph.Sprite);
        // A fallback font must not change the line height.
        Assert.Equal(Shape("a").Height, Shape(text).Height);
    }

    [Fact]
    public void TagsNestAndRunToTheEndWhenLeftOpen()
    {
        var styles = Styles("a<color = #00ff00>b<size=85.5%><#f00>c</color>d<size=30px><alpha=#00>e");
        Assert.Equal([null, Color.Green, Color.Red, Color.Green, Color.Green], styles.Select(style => style.Color));
        // 85.5% of the base 20 is 17.1. Closing a colour leaves the open size in force, so d keeps
        // 17.1 until 30px replaces it.
        Assert.Equal([20, 20, 17.1f, 17.1f, 30], styles.Select(style => style.Size));
        Assert.Equal(0, styles[^1].Alpha);
    }

    [Fact]
    public void InlineSpritesAreFoundByIndexOrName()
    {
        var coin = new Sprite("Coin", new(64, 32), _ => { });
        Sprites.Add("InlineCoin", coin);
        // The number in a sprite tag is looked up here to find the name the sprite was added
        // under.
        Markup.SpriteAddresses["91"] = "InlineCoin";
        var glyphs = Shape("<sprite=91><sprite name=InlineCoin>").Glyphs;
        Assert.Equal([coin, coin], glyphs.Select(glyph => glyph.Sprite));
        Assert.False(glyphs[0].Box.Overlaps(glyphs[1].Box));
    }

    [Fact]
    public void EscapedTextAndUnknownTagsShowLiterally()
    {
        const string name = "<size=900%><#f00>x</color>";
        // The known colour tag goes; the escaped name, the unknown tag and the size without a
        // value stay as text.
        Assert.Equal($"{name} <3 <hi> <size=>", Markup.Strip($"<color=red>{Markup.Escape(name)} <3 <hi> <size=>"));
        Assert.Equal(name.Length, Shape(Markup.Escape(name)).Glyphs.Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LongTextShrinksAndThenEndsInAnEllipsis(bool wraps)
    {
        var natural = Shape(Sentence);
        ShapedText Fit(float share)
        {
            // The room is one line high, so wrapping cannot help and both cases must shrink.
            var room = new Vector2(natural.Width * share, natural.Height);
            var fitted = Typesetter.Fit(Request(Sentence), room, wraps, 14);
            Assert.InRange(fitted.Width, room.X * 0.8f, room.X + 0.5f);
            return fitted;
        }
        Assert.Same(natural, Fit(1));
        // The smallest size, 14 of 20, allows a share down to 0.7: at 0.8 every glyph still fits,
        // at 0.4 the text is cut.
        Assert.Equal(natural.Glyphs.Length, Fit(0.8f).Glyphs.Length);
        var ellipsis = Typesetter.Natural(Request("…") with { Size = 14 }).Glyphs[0].Sprite;
        // The sentence runs right to left, so its ellipsis is the leftmost glyph.
        Assert.Same(ellipsis, Fit(0.4f).Glyphs.MinBy(glyph => glyph.Box.X).Sprite);
    }

    [Fact]
    public void AnyTextCanBeSetInAnyRoom()
    {
        string[] pieces =
        [
            "ب",
            "لا",
            "َ",
            "a",
            "12",
            "+",
            " ",
            "\n",
            "\r",
            "\t",
            "\u200C",
            "\u200D",
            "\uFE0F",
            "\u0085",
            "\u2028",
            "😀",
            "\uD83D",
            "漢",
            "\uFFFC",
            "(",
            "<size=200%>",
            "<",
        ];
        // The fixed seed makes a failure repeatable. Texts have 0 to 11 pieces, and the room may
        // be 0 in either direction.
        var random = new Random(1);
        for (int i = 0; i < 3000; i++)
        {
            string text = string.Concat(random.GetItems(pieces, random.Next(12)));
            var shaped = Typesetter.Fit(Request(text), new(random.Next(90), random.Next(90)), wraps: i % 2 == 0, 14);
            // Includes the position after the last char; the sum is finite only if both caret and
            // width are.
            for (int caret = 0; caret <= shaped.Chars.Length; caret++)
                Assert.True(float.IsFinite(shaped.CaretX(caret) + shaped.Width), text);
        }
    }
}
