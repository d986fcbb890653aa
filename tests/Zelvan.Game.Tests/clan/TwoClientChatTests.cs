using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Zelvan.Server;

namespace Zelvan.Game.Tests;

/// <summary>The game and a second client, another player on his own account and socket, in one clan of one server.</summary>
public class TwoClientChatTests
{
    [Fact]
    public void TwoClientsChatInOneClanAndEachSeesTheOthersWordsAsTyped()
    {
        // Open, so that the second player's join is taken at once.
        using var game = Playtest.ClanCaptain("یاران شب", open: true);
        int clan = game.Clans.Clan.Pk;

        using var http = new HttpClient(new HttpClientHandler { UseProxy = false })
        {
            BaseAddress = new(game.Server.Address),
        };
        var created = Real(() => Answer(http.PostAsJsonAsync("/api/profile/create/", new { apk_name = "Myket" })));
        var (mateId, token) = ((string)created["id"]!, (string)created["access"]!);
        Real(() => game.Server.World.Write(long.Parse(mateId), call => call.Club.TopLevel = 5));
        http.DefaultRequestHeaders.Add("Authorization", $"Bearer {token}");
        Real(() => Answer(http.PostAsync("/api/clan/member/create/", null)));
        Real(() => Answer(http.PostAsJsonAsync("/api/clan/member/join/", new { clan_id = clan })));

        var heard = new List<JsonNode>();
        var mate = new SocketClient(
            Task.FromResult(game.Server.Address.Replace("http", "ws") + SocketEndpoint.Path),
            HalvexWebSocket.Instance.GetHeader(token)
        );
        mate.Received += frame => heard.Add(JsonNode.Parse(frame)!);
        game.Driver.Await(mate.Connect(), RealWait);
        var chat = game.OpenChat();

        // The game's words reach the other client as typed, and his come back into the game's chat unparsed.
        game.Driver.Type(chat.inputMessage, "سلام <b>رفیق</b>");
        game.Driver.Tap(chat.btnSendMessage);
        game.Driver.RunUntil(
            () =>
            {
                mate.Pump();
                return heard.Exists(frame => Said(frame) == "سلام <b>رفیق</b>");
            },
            RealWait
        );
        const string answer = "<color=red>درود</color> {0}";
        var frame = new JsonObject
        {
            ["type"] = "ChatMessage",
            ["data"] = new JsonObject { ["content"] = new JsonObject { ["msg"] = answer } },
        };
        game.Driver.Await(mate.Send(frame.ToJsonString()), RealWait);
        game.Driver.RunUntil(
            () => chat.messageCollection.Any(row => row.Node.ActiveSelf && row.ChatData.Sender == mateId),
            RealWait
        );
        var shown = chat
            .messageCollection.First(row => row.Node.ActiveSelf && row.ChatData.Sender == mateId)
            .Node.FindAll<Label>()
            .First(label => label.Text.Contains("درود"));
        Assert.Equal((answer, false), (shown.Text, shown.RichText));
        game.Driver.Await(mate.Close(), RealWait);
    }

    /// <summary>Game seconds enough for what the second client and the server do in real time.</summary>
    const float RealWait = 900;

    /// <summary>The second client and the server run in real time, away from the game's stepped clock.</summary>
    static T Real<T>(Func<Task<T>> work) => Task.Run(work).WaitAsync(TimeSpan.FromSeconds(30)).GetAwaiter().GetResult();

    static string? Said(JsonNode frame) =>
        (string?)frame["type"] == "ChatMessage" ? (string?)frame["data"]?["content"]?["msg"] : null;

    static async Task<JsonNode> Answer(Task<HttpResponseMessage> sent)
    {
        using var response = await sent;
        var text = await response.Content.ReadAsStringAsync();
        Assert.True(response.IsSuccessStatusCode, text);
        return JsonNode.Parse(text.Length == 0 ? "{}" : text)!;
    }
}
