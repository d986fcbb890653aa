/*
 * Checks how the clan chat is laid out: where rows sit, which way a line runs and when a bubble
 * has its shape. The tests send messages through the input box and the send button, wait for the
 * labels to appear and measure rectangles and glyphs on the stage. Each opens a game of its own as
 * a clan member.
 */
namespace Zelvan.Game.Tests;

public sealed class ChatLayoutTests
{
    [Fact]
    public void AShortChatSitsAtTheBottomOfItsPanel()
    {
        using var game = Playtest.ClanMember();
        var chat = game.OpenChat();
        game.Driver.Type(chat.inputMessage, "سلام");
        game.Driver.Tap(chat.btnSendMessage);
        game.Driver.RunUntil(() => chat.messageCollection.Any(row => row.Node.ActiveSelf));
        game.Driver.Run(1);

        var viewport = chat.scrollecrContent.Viewport.WorldRect;
        var rows = chat.contentMessage.Node.Children.Where(row => row.ActiveSelf).Select(row => row.WorldRect).ToList();
        // The check needs a chat shorter than its panel: with many rows the content would fill it
        // and the gaps would say nothing.
        Assert.InRange(rows.Count, 1, 8);
        // Up is positive.
        float gapBelow = rows.Min(rect => rect.Min.Y) - viewport.Min.Y;
        float gapAbove = viewport.Max.Y - rows.Max(rect => rect.Max.Y);
        // Up to 40 units of padding under the last row are allowed, but the row may not reach
        // below the panel.
        Assert.True(gapBelow is >= 0 and < 40, $"{gapBelow} under the last row");
        Assert.True(gapAbove > gapBelow, "the rows hang from the top");
    }

    /// <summary>
    /// Digits do not decide the direction: the line that starts with 12 runs right to left because
    /// its first letter is Persian. In the mixed line the first letter wins over the Latin name
    /// after it.
    /// </summary>
    [Fact]
    public void AMessageRunsTheWayItsFirstLetterReads()
    {
        using var game = Playtest.ClanMember();
        var chat = game.OpenChat();
        foreach (var text in new[] { "Hi all, anyone here?", "سلام Bob!", "12 سلام" })
        {
            game.Driver.Type(chat.inputMessage, text);
            game.Driver.Tap(chat.btnSendMessage);
        }
        // A computer member may answer among them: wait for the three lines, not for a count.
        game.Driver.RunUntil(() =>
            Shown().Count(label => label.Text is "Hi all, anyone here?" or "سلام Bob!" or "12 سلام") == 3
        );
        game.Driver.Run(1);

        // Searches anew on each call, as rows are added while the test waits. Hidden rows are left
        // out.
        List<Label> Shown() =>
            [
                .. chat
                    .contentMessage.Node.FindAll<BaseTextMessage>(includeHidden: false)
                    .Select(text => text.contentText),
            ];
        foreach (
            var (text, leftToRight) in new[]
            {
                ("Hi all, anyone here?", true),
                ("سلام Bob!", false),
                ("12 سلام", false),
            }
        )
        {
            var label = Shown().Single(label => label.Text == text);
            // Glyphs are asked for by their place in the text, not on the screen. In a line that
            // runs from right to left the first character lies to the right of the last, even
            // where the last is the exclamation mark after a Latin word.
            float first = label.GlyphRect(0)!.Value.Center.X,
                last = label.GlyphRect(text.Length - 1)!.Value.Center.X;
            Assert.True(leftToRight == first < last, $"\"{text}\" runs the wrong way");
        }
    }

    [Fact]
    public void ABubbleTakesItsFinalShapeInTheFrameItAppearsInARowMadeForIt()
    {
        using var game = Playtest.ClanMember();
        var chat = game.OpenChat();
        // The second message of the player's takes a row cloned for it, not yet placed by its bubble.
        const string first = "Hello everyone, this is a longer message to see how a chat bubble wraps its words";
        const string second =
            "Another long message from the coach so that the bubble has to wrap its words onto a second line";
        Send(first);
        Send(second);
        // Measured as soon as Send sees the label, with no further run, since extra frames would
        // hide a bubble that settles late. The width shows a resized bubble, and the last glyph's
        // rectangle shows words wrapped anew.
        var appeared = Shape(second);
        // The limit is read from a new BaseTextMessage, so it follows the default there.
        Assert.True(appeared.Width <= new BaseTextMessage().maxWidth, $"{appeared.Width} wide");

        Send("ok");
        // Sending one more message lets frames pass; the earlier bubble must measure exactly as it
        // did at first.
        Assert.Equal(appeared, Shape(second));

        void Send(string text)
        {
            game.Driver.Type(chat.inputMessage, text);
            game.Driver.Tap(chat.btnSendMessage);
            // Waits for the sent text itself, because other members may write in the meantime.
            game.Driver.RunUntil(() => Label(text) is not null);
        }

        Label? Label(string text) =>
            chat
                .contentMessage.Node.FindAll<BaseTextMessage>(includeHidden: false)
                .Select(message => message.contentText)
                .FirstOrDefault(label => label.Node.ActiveInHierarchy && label.Text == text);

        (float Width, Rect? Last) Shape(string text) =>
            Label(text) is { } label ? (label.Node.Width, label.GlyphRect(text.Length - 1)) : default;
    }
}
