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
            await world.Tokens.Authenticate(http.Request);
            Refusal.Unless(http.WebSockets.IsWebSocketRequest, Errors.InvalidData);
            using var socket = await http.WebSockets.AcceptWebSocketAsync();
            await Converse(socket, stopping);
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

    static async Task Converse(WebSocket socket, CancellationToken stopping)
    {
        var buffer = new byte[MaxFrameBytes];
        var length = 0;
        while (length < buffer.Length)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), stopping);
            if (part.MessageType == WebSocketMessageType.Close)
            {
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, stopping);
                return;
            }

            length += part.Count;
            if (!part.EndOfMessage)
                continue;
            if (Answer(buffer.AsSpan(0, length)) is { } reply)
            {
                var bytes = JsonSerializer.SerializeToUtf8Bytes(reply, Json.Options);
                await socket.SendAsync(bytes, WebSocketMessageType.Text, endOfMessage: true, stopping);
            }
            length = 0;
        }
        await socket.CloseAsync(WebSocketCloseStatus.MessageTooBig, null, stopping);
    }

    static Reply? Answer(ReadOnlySpan<byte> text) =>
        Parse(text) switch
        {
            { Type: "Heartbeat", Id: null } => null,
            { Type: "Heartbeat" } frame => new(frame.Id, Success: true, frame.Type, new NoData()),
            // TODO(clan): serve the chat, presence and clan match types
            var frame => new(frame?.Id, Success: false, "Error", Errors.InvalidData),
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
