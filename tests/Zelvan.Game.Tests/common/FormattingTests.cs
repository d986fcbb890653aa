/*
 * Pins how amounts, short numbers, account inputs, names and team colours are turned into text or
 * judged, through extension methods and static helpers that need no scene. Theories pair one input
 * with the answers of related formatters, so a change to shared logic shows in each column. Two
 * similarly named hex parsers are held to different contracts.
 */
namespace Zelvan.Game.Tests;

public sealed class FormattingTests
{
    /// <summary>
    /// Zero coins leave only the sprite, with no digit. As a price, the size tag wraps the number
    /// alone, so Rial closes it before its sign.
    /// </summary>
    [Theory]
    [InlineData(0, CurrencyType.Coin, "<sprite=1> ", "<sprite=1> <size=85.5%>")]
    [InlineData(1500, CurrencyType.Rial, "1,500 ت", "<size=85.5%>1,500</size> ت")]
    [InlineData(1234567890, CurrencyType.Card, "1,234,567,890", "<size=85.5%>1,234,567,890")]
    public void Amounts_are_grouped_and_marked(int amount, CurrencyType currency, string plain, string asPrice)
    {
        Assert.Equal(plain, amount.ToCurrency(currency));
        Assert.Equal(asPrice, new CostShopClass { price = amount, currency = currency }.ToCurrency(85.5f));
    }

    /// <summary>
    /// Digits are cut, not rounded: 999999 gives 999,9K rather than 1000K. The flags in the second
    /// call leave thousands unshortened and keep a decimal for millions, so 2500000 is 2,5M instead
    /// of 2M.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(1099, "1K", "1099")]
    [InlineData(999999, "999,9K", "999999")]
    [InlineData(2500000, "2M", "2,5M")]
    public void Short_numbers_round_down(int amount, string usual, string millionsOnly) =>
        Assert.Equal((usual, millionsOnly), (amount.ToSymbolic(), amount.ToSymbolic(false, true, true)));

    /// <summary>
    /// A trailing line break must fail: "abc" is a username but "abc\n" is not, though a regex
    /// ending in $ would match both.
    /// </summary>
    [Theory]
    [InlineData("abc", true, false, false)]
    [InlineData("ab", false, false, false)]
    [InlineData("1abcd", false, true, false)]
    [InlineData("abcd_", false, true, false)]
    [InlineData("abc\n", false, false, false)]
    [InlineData("abcdefghijklmnopq", false, true, false)]
    [InlineData("12345سلام", false, true, false)]
    [InlineData("علی@a-b.ir", false, true, true)]
    [InlineData("a@b.museum", true, true, false)]
    public void Account_inputs_are_validated(string text, bool username, bool password, bool email) =>
        Assert.Equal(
            (username, password, email),
            (text.ValidateUsername(), text.ValidatePassword(), text.ValidateEmail())
        );

    [Fact]
    public void Names_compare_whatever_their_spelling()
    {
        // Case, the space, the zero-width non-joiner and the exclamation mark go, while Arabic
        // kaf, yeh and alef with madda become the Persian or plain letters.
        Assert.Equal("fc\u06A9\u06CC\u0627ن", "FC \u0643\u064A\u200C\u0622ن!".Clean());
        Assert.Equal(1, "".Similarity(""));
        // Three edits over the longer length of 7 leave 1 - 3/7 = 4/7, with case ignored.
        Assert.Equal(4 / 7.0, "Kitten".Similarity("sittinG"), 6);
    }

    [Fact]
    public void One_colour_parser_is_strict_and_the_other_forgiving()
    {
        // Channels are clamped first, then cut: 0.5 * 255 = 127.5 becomes 7F, not 80.
        Assert.Equal("#FF007F", new Color(1.2f, -0.1f, 0.5f).ColorToHex());
        Assert.Equal(Color.Green, ExtensionMethods.HexToColor("#00FF00", alpha: 2));
        Assert.Throws<ArgumentException>("_hexColor", () => ExtensionMethods.HexToColor("0F0"));
        Assert.Equal(Color.Green, Extention.HexToColor("0F0"));
        Assert.Equal(Color.White, Extention.HexToColor("GG0000"));
    }

    [Fact]
    public void A_clashing_away_colour_moves_just_far_enough()
    {
        Assert.False(TeamColorResolver.Resolve(Color.Black, new(0.5f, 0, 0)).Adjusted);

        foreach (var (home, away) in new[] { (Color.Red, Color.Red), (Color.Black, new Color(0.2f, 0, 0)) })
        {
            var result = TeamColorResolver.Resolve(home, away);
            Assert.True(result.Adjusted);
            // The upper bound matters too: a jump to a far-off contrasting colour would pass the
            // lower one.
            Assert.InRange(TeamColorResolver.ColorDistance(home, result.Away.backColor), 0.35f, 0.41f);
        }
    }
}
