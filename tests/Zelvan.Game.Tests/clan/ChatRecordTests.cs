/*
 * Checks how chat entries are read from the server's JSON: their times, the kind they are shown as
 * and the state of a help request. Entries are parsed with the game's own reader, and the help
 * rules are measured against the clan settings and the clock at Now.
 */
using Newtonsoft.Json.Linq;

namespace Zelvan.Game.Tests;

public sealed class ChatRecordTests : ProfileTest
{
    /// <summary>
    /// The three spellings mean one moment: 11:30 at +03:30 is 08:00 UTC, and a time without a zone
    /// is taken as UTC.
    /// </summary>
    [Theory]
    [InlineData("2027-01-15T08:00:00.250Z")]
    [InlineData("2027-01-15T11:30:00.250+03:30")]
    [InlineData("2027-01-15T08:00:00.250")]
    public void TimesAreReadAsUtcToTheMillisecond(string time)
    {
        var json = $"{{created_at: '{time}', member: {{last_seen: '{time}'}}}}";
        var expected = new DateTime(2027, 1, 15, 8, 0, 0, 250);

        // Pushed entries are parsed into a tree first.
        foreach (var entry in new[] { Read<Chat>(json), JToken.Parse(json).ToObject<Chat>()! })
            Assert.Equal((expected, expected), (entry.GetDateTime, entry.Member!.LastSeen));
    }

    /// <summary>
    /// A news type may come as a name or a number. An unknown name, plain text or null as content
    /// leads to None and not to an exception.
    /// </summary>
    [Theory]
    [InlineData("Message", "null", ChatType.UserMessage)]
    [InlineData("News", "{type: 'kick'}", ChatType.SystemClanActivity)]
    [InlineData("News", "{type: 7}", ChatType.SystemPurchase)]
    [InlineData("News", "{type: 'Fireworks'}", ChatType.None)]
    [InlineData("News", "'text'", ChatType.None)]
    [InlineData("News", "null", ChatType.None)]
    public void AnEntryIsShownByWhatItHolds(string type, string content, ChatType expected) =>
        Assert.Equal(expected, Read<Chat>($"{{type: '{type}', content: {content}}}").ChatType);

    [Fact]
    public void AHelpRequestFillsUpAndExpires()
    {
        Meta.ClanMetaData = Read<ClanMetaData>(
            "{chat: {helpRequestExpire: 600}, helpRequest: [{id: 1, count: 4, earn: {clan_energy: 5}}]}"
        );
        var request = new ChatRequestContent { Id = 1, Helpers = [1, 2, 3] };

        // Three helpers at 5 energy each make 15 of the 4 x 5 = 20 that can be given.
        Assert.Equal((15, 20, false), (request.CountHelp, request.MaxCount, request.IsFull));
        request.Helpers.Add(4);
        Assert.True(request.IsFull);
        // The settings hold no request with id 2, and such a request counts as full.
        Assert.True(new ChatRequestContent { Id = 2 }.IsFull);
        // A request expires at exactly 600 seconds of age; at 599 it is still open.
        Assert.True(request.IsExpireHelp(DateTime.UnixEpoch.AddSeconds(Now - 600)));
        Assert.False(request.IsExpireHelp(DateTime.UnixEpoch.AddSeconds(Now - 599)));
    }
}
