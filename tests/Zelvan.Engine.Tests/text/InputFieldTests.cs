/*
 * Types, presses keys and taps on an InputField as a user would, then checks its text, caret,
 * selection and events. The constructor lays out two fields and taps the first, so each test
 * begins with the focus in field. The second one is there to take the focus away.
 */
using System.Numerics;

namespace Zelvan.Engine.Tests;

public sealed class InputFieldTests : IDisposable
{
    readonly TestHost host = new();
    readonly InputField field = new();
    readonly InputField other = new();
    readonly Driver driver;

    public InputFieldTests()
    {
        driver = new(() => new Column(0, field.Size(300, 100), other.Size(300, 50)));
        driver.Tap(field);
    }

    public void Dispose()
    {
        driver.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// Draws a frame between typing and reading the caret, whose rectangle is in the field's own
    /// space.
    /// </summary>
    float CaretAfter(string typed)
    {
        driver.Type(typed);
        driver.Stage.Draw();
        return field.CaretRect.Center.X;
    }

    [Fact]
    public void TheCaretFollowsMixedTypingAndStaysInSight()
    {
        float afterWord = CaretAfter("تیم");
        float afterBlank = CaretAfter(" ");
        Assert.True(afterBlank < afterWord && afterWord < field.Node.Rect.Right - 10);
        // A Latin run grows away from the caret, which stays at its right end.
        Assert.Equal(afterBlank, CaretAfter("ab12"), 0.1f);
        // The next right-to-left word puts the caret beyond the whole Latin run, so it jumps left
        // by more than the new letters.
        Assert.True(CaretAfter(" ما") < afterBlank - 40);
        // Sixty letters overflow the 300 wide field; the text scrolls and the caret stops at the
        // left edge.
        Assert.Equal(field.Node.Rect.Left, CaretAfter(new string('س', 60)), 0.1f);
    }

    [Fact]
    public void KeysAndPointerSelectCutAndPaste()
    {
        driver.Type("شیران البرز😀");
        // Removes the whole emoji, though it is two chars long.
        driver.Press(Key.Backspace);
        // The caret is at the left end of right-to-left text, so Right goes back over the last
        // word, which is then cut and pasted in front.
        driver.Press(Key.Right, KeyModifiers.Control | KeyModifiers.Shift);
        driver.Press(Key.X, KeyModifiers.Control);
        driver.Press(Key.Home);
        driver.Press(Key.V, KeyModifiers.Control);
        Assert.Equal("البرزشیران ", field.Text);

        var caret = field.Node.ToWorld(field.CaretRect.Center.WithZ()).XY();
        // The caret stands after the pasted word; dragging left past the end of the text selects
        // everything behind it.
        driver.Drag(caret, caret - new Vector2(200, 0));
        Assert.Equal("شیران ", field.SelectedText);
    }

    /// <summary>
    /// A tap in the wide blank goes on at the end of the text, on whichever side that blank is. At
    /// 0 and 1 the tap lands 2 units inside the edge, within the padding of 12, and picks the
    /// nearer end: start for the left, end for the right.
    /// </summary>
    [Theory]
    [InlineData(Align.Right, "Ab", 0.1f, "Abad")]
    [InlineData(Align.Right, "شیر", 0.1f, "شیرad")]
    [InlineData(Align.Left, "Ab", 0.9f, "Abad")]
    [InlineData(Align.Left, "Ab", 0, "adAb")]
    [InlineData(Align.Right, "Ab", 1, "Abad")]
    public void ATapBesideTheTextGoesOnWhereTheBlankMeans(Align alignment, string typed, float across, string result)
    {
        field.Alignment = alignment;
        field.Padding = new Edges(12, 0, 12, 0);
        driver.Type(typed);
        other.Focus();
        var rect = field.Node.Rect;
        driver.Tap(field.Node.ToWorld(new Vector3(rect.Left + 2 + across * (rect.Width - 4), rect.Center.Y, 0)).XY());
        driver.Type("ad");
        Assert.Equal(result, field.Text);
    }

    /// <summary>
    /// Persian and Arabic digits become ASCII ones. With one char left under the limit of 3, the
    /// two-char emoji is dropped whole. A limit of 0 means none, and a line break turns into a
    /// single blank.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "۱۲a3 -٤", "1234")]
    [InlineData(false, 3, "اب😀", "اب")]
    [InlineData(false, 0, "a\r\nb\0", "a b")]
    public void TypingIsFiltered(bool digitsOnly, int limit, string typed, string kept)
    {
        (field.DigitsOnly, field.CharacterLimit) = (digitsOnly, limit);
        driver.Type(typed);
        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void APasswordIsNeitherShownNorCopiedAndReadOnlyTextStays()
    {
        (Clipboard.Text, field.Text, field.IsPassword, field.ReadOnly) = ("", "secret", true, true);
        // The letters of "secret" have five different shapes, so a single sprite means that all
        // are masked alike.
        Assert.Single(driver.Stage.Draw().Quads.ToArray().DistinctBy(quad => quad.Sprite));
        driver.Press(Key.A, KeyModifiers.Control);
        driver.Press(Key.C, KeyModifiers.Control);
        driver.Type("x");
        Assert.Equal(("", "secret"), (Clipboard.Text, field.Text));
    }

    [Fact]
    public void EnterSubmitsOrBreaksTheLineAndTabMovesOn()
    {
        var events = new List<string>();
        other.Changed += text => events.Add($"changed {text}");
        other.EndedEdit += text => events.Add($"ended {text}");
        other.Submitted += text => events.Add($"submitted {text}");
        field.MultiLine = true;
        driver.Type("ab");
        driver.Press(Key.Enter);
        driver.Type("ab");
        driver.Press(Key.Up);
        // Up goes from the end of the second line to the end of the first, index 2.
        Assert.Equal(("ab\nab", 2), (field.Text, field.Caret));

        // Tab leaves even a multi-line field without adding a character; in the single-line one
        // Enter ends the edit and then submits.
        driver.Press(Key.Tab);
        driver.Type("x");
        driver.Press(Key.Enter);
        Assert.Equal(["changed x", "ended x", "submitted x"], events);
    }
}
