using System.Net.WebSockets;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

/// <summary>The websocket: one JSON object to a text frame, each way.</summary>
static class SocketEndpoint
{
    public const string Path = "/ws/";

    const int MaxFrameBytes = 16 * 1024;

    public static void Map(Api api)
    {
        // The game's own heartbeat stops while a match is paused, so dead peers are found by the protocol's pings.
        api.App.UseWebSockets(
            new() { KeepAliveInterval = TimeSpan.FromMinutes(1), KeepAliveTimeout = TimeSpan.FromMinutes(2) }
        );
        api.App.MapGet(Path, http => Serve(http, api.World, api.App.Lifetime.ApplicationStopping));
    }

    static async Task Serve(HttpContext http, World world, CancellationToken stopping)
    {
        try
        {
            // Only the handshake is checked: the client never renews the token of an open socket.
            var userId = await world.Tokens.Authenticate(http.Request);
            Refusal.Unless(http.WebSockets.IsWebSocketRequest, Errors.InvalidData);
            using var socket = await http.WebSockets.AcceptWebSocketAsync();
            var hub = ClanHub.Of(world);
            var peer = hub.Open(userId, socket, stopping);
            try
            {
                await ClanSocket.Connected(world, peer);
                await Converse(socket, world, peer, stopping);
            }
            finally
            {
                hub.Close(peer);
            }
        }
        catch (Refusal refusal)
        {
            await Route.Send(http.Response, refusal.Status, refusal.Body);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException)
        {
            // The client went away without closing, or the server is stopping.
        }
    }

    static async Task Converse(WebSocket socket, World world, ClanHub.Peer peer, CancellationToken stopping)
    {
        var buffer = new byte[MaxFrameBytes];
        var length = 0;
        while (length < buffer.Length)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), stopping);
            if (part.MessageType == WebSocketMessageType.Close)
            {
                await Drain(peer);
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, stopping);
                return;
            }

            length += part.Count;
            if (!part.EndOfMessage)
                continue;
            var frame = Parse(buffer.AsSpan(0, length));
            if (ClanSocket.Handles(frame?.Type))
                await ClanSocket.Receive(world, peer, frame!.Id, frame.Type!, buffer[..length]);
            else if (Answer(frame) is { } reply)
                peer.Send(JsonSerializer.SerializeToUtf8Bytes(reply, Json.Options));
            length = 0;
        }
        await Drain(peer);
        await socket.CloseAsync(WebSocketCloseStatus.MessageTooBig, null, stopping);
    }

    /// <summary>Lets the frames already given go out before the socket closes.</summary>
    static async Task Drain(ClanHub.Peer peer)
    {
        peer.Complete();
        await peer.Drained;
    }

    static Reply? Answer(Frame? frame) =>
        frame switch
        {
            { Type: "Heartbeat", Id: null } => null,
            { Type: "Heartbeat" } => new(frame.Id, Success: true, frame.Type, new NoData()),
            // TODO(clanleague): serve the clan match types
            _ => new(frame?.Id, Success: false, "Error", Errors.InvalidData),
        };

    static Frame? Parse(ReadOnlySpan<byte> text)
    {
        try
        {
            return JsonSerializer.Deserialize<Frame>(text, Json.Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <param name="Id">Present when the client waits for a reply.</param>
    sealed record Frame(string? Type = null, string? Id = null);

    /// <param name="Data">On failure, the bare error code.</param>
    sealed record Reply(string? Id, bool Success, string Type, object Data);
}
