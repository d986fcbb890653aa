/*
 * Drives the server's WebSocket endpoint with real client connections: handshake, heartbeats,
 * refusals, closing and shutdown. The tests open sockets through Connect and talk through Send and
 * Receive, with one shared timeout on those calls. A close by the server is noticed only while
 * reading, so a test calls Receive before it looks at CloseStatus.
 */
using System.Net.WebSockets;
using System.Text;

namespace Zelvan.Server.Tests;

public class SocketTests : ServerTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the 60 seconds cover one test's whole
    /// exchange, and a missing reply ends in cancellation instead of a hang.
    /// </summary>
    readonly CancellationToken timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60)).Token;

    [Fact]
    public async Task The_handshake_needs_a_valid_token()
    {
        var error = await Assert.ThrowsAsync<WebSocketException>(() => Connect(Stranger()));
        Assert.Contains("401", error.Message);
    }

    [Fact]
    public async Task Heartbeats_pass_in_silence_and_anything_else_is_refused_under_its_id()
    {
        using var socket = await Connect(await NewGuest());
        await Send(socket, """{"type":"Heartbeat"}""");
        await Send(socket, """{"id":"7","type":"Captain","data":{"member_match_id":1}}""");
        await Send(socket, "{broken");

        // The first reply read carries id 7, which proves that the heartbeat without an id got
        // none.
        Assert.Equal("""{"id":"7","success":false,"type":"Error","data":"Invalid-Data"}""", await Receive(socket));
        Assert.Equal("""{"success":false,"type":"Error","data":"Invalid-Data"}""", await Receive(socket));

        await Send(socket, new string('x', 20_000));
        await Receive(socket);
        Assert.Equal(WebSocketCloseStatus.MessageTooBig, socket.CloseStatus);
    }

    [Fact]
    public async Task A_player_holds_a_few_sockets_and_the_oldest_makes_way_for_a_new_one()
    {
        var player = await NewGuest();
        var sockets = new List<ClientWebSocket>();
        // The <= opens one socket more than the limit, and that last one pushes out sockets[0].
        for (var i = 0; i <= SocketEndpoint.MaxSocketsAUser; i++)
            sockets.Add(await Connect(player));

        await Receive(sockets[0]);
        Assert.Equal(WebSocketCloseStatus.PolicyViolation, sockets[0].CloseStatus);
        foreach (var socket in sockets.Skip(1))
        {
            await Send(socket, """{"id":"1","type":"Heartbeat"}""");
            Assert.Contains("\"success\":true", await Receive(socket));
        }
        sockets.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public async Task A_frame_that_is_not_utf8_or_comes_after_the_session_ended_closes_the_socket()
    {
        var player = await NewGuest();
        using var broken = await Connect(player);
        // 0xC3 starts a two-byte sequence, but 0x28 cannot continue it, so the text between the
        // braces is invalid UTF-8.
        await broken.SendAsync(new byte[] { 0x7B, 0xC3, 0x28, 0x7D }, WebSocketMessageType.Text, true, timeout);
        await Receive(broken);
        Assert.Equal(WebSocketCloseStatus.InvalidPayloadData, broken.CloseStatus);

        // Opened before the logout so that the handshake passes and the later heartbeat is what
        // meets the ended session.
        using var ended = await Connect(player);
        (await Stranger().Post("/api/jwt/logout/", new { refresh = player.RefreshToken })).Expect(200);
        await Send(ended, """{"id":"1","type":"Heartbeat"}""");
        await Receive(ended);
        Assert.Equal(WebSocketCloseStatus.PolicyViolation, ended.CloseStatus);
    }

    [Fact]
    public async Task An_open_socket_does_not_hold_up_stopping()
    {
        using var socket = await Connect(await NewGuest());
        await Restart().WaitAsync(TimeSpan.FromSeconds(15));
    }

    async Task<ClientWebSocket> Connect(TestPlayer player)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        socket.Options.SetRequestHeader("Authorization", $"Bearer {player.Token}");
        await socket.ConnectAsync(new Uri(Server.Address.Replace("http", "ws") + SocketEndpoint.Path), timeout);
        return socket;
    }

    Task Send(WebSocket socket, string text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, timeout);

    /// <summary>
    /// Makes a single read, so a reply must fit in 1024 bytes; a close frame has Count 0 and gives
    /// an empty string.
    /// </summary>
    async Task<string> Receive(WebSocket socket)
    {
        var buffer = new byte[1024];
        return Encoding.UTF8.GetString(buffer, 0, (await socket.ReceiveAsync(buffer, timeout)).Count);
    }
}
