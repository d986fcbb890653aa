using System.Net.WebSockets;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

/// <summary>The websocket: one JSON object to a text frame, each way.</summary>
static class SocketEndpoint
{
    public const string Path = "/ws/";

    /// <summary>The client abandons a socket without closing it when it reconnects, so the oldest makes way.</summary>
    public const int MaxSocketsAUser = 5;

    const int MaxFrameBytes = 16 * 1024;
    static readonly TimeSpan ClosePatience = TimeSpan.FromSeconds(5);
    static readonly TimeSpan Linger = TimeSpan.FromSeconds(1);

    public static void Map(Api api)
    {
        // The game's own heartbeat stops while a match is paused, so dead peers are found by the protocol's pings.
        api.App.UseWebSockets(
            new() { KeepAliveInterval = TimeSpan.FromMinutes(1), KeepAliveTimeout = TimeSpan.FromMinutes(2) }
        );
        Dictionary<long, List<Open>> sockets = [];
        api.App.MapGet(Path, http => Serve(http, api.World, sockets, api.App.Lifetime.ApplicationStopping));
    }

    static async Task Serve(
        HttpContext http,
        World world,
        Dictionary<long, List<Open>> sockets,
        CancellationToken stopping
    )
    {
        try
        {
            // Only the handshake is checked: the client never renews the token of an open socket.
            var bearer = await world.Authenticate(http.Request);
            Refusal.Unless(http.WebSockets.IsWebSocketRequest, Errors.InvalidData);
            using var socket = await http.WebSockets.AcceptWebSocketAsync();
            using var open = new Open(bearer, socket, stopping);
            using var admitted = Admit(sockets, open);
            var hub = ClanHub.Of(world);
            var peer = hub.Open(bearer.UserId, open.Send, open.Cancel);
            try
            {
                await ClanSocket.Connected(world, peer);
                await Converse(open, world, peer);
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

    /// <summary>Counts the socket as the user's, and closes the oldest of his beyond the limit.</summary>
    static IDisposable Admit(Dictionary<long, List<Open>> sockets, Open open)
    {
        Open? evicted = null;
        lock (sockets)
        {
            var own = sockets.TryGetValue(open.Bearer.UserId, out var list) ? list : sockets[open.Bearer.UserId] = [];
            own.Add(open);
            if (own.Count > MaxSocketsAUser)
            {
                evicted = own[0];
                own.RemoveAt(0);
            }
        }
        evicted?.End(WebSocketCloseStatus.PolicyViolation);
        return new Leave(() =>
        {
            lock (sockets)
                if (sockets.TryGetValue(open.Bearer.UserId, out var own) && own.Remove(open) && own.Count == 0)
                    sockets.Remove(open.Bearer.UserId);
        });
    }

    static async Task Converse(Open open, World world, ClanHub.Peer peer)
    {
        var (socket, cancel) = (open.Socket, open.Cancel);
        var buffer = new byte[MaxFrameBytes];
        var length = 0;
        while (length < buffer.Length)
        {
            ValueWebSocketReceiveResult part;
            try
            {
                part = await socket.ReceiveAsync(buffer.AsMemory(length), cancel);
            }
            catch (WebSocketException)
            {
                // The socket has failed, or refused a frame itself and sent the reason, 1007 for text that is not
                // UTF-8. Hanging up resets the connection, so the close frame is given a moment to arrive first.
                await Task.Delay(Linger, CancellationToken.None);
                return;
            }
            if (part.MessageType == WebSocketMessageType.Close)
            {
                await Drain(peer);
                if (socket.State == WebSocketState.CloseReceived)
                    await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, cancel);
                return;
            }

            length += part.Count;
            if (!part.EndOfMessage)
                continue;
            var text = buffer.AsMemory(0, length);
            length = 0;
            // A session that has ended since the handshake is not served any longer.
            if (!world.IsSessionOpen(open.Bearer.UserId, open.Bearer.SessionId))
            {
                await Drain(peer);
                await socket.CloseAsync(WebSocketCloseStatus.PolicyViolation, null, cancel);
                return;
            }
            var frame = Parse(text.Span);
            if (ClanSocket.Handles(frame?.Type))
                await ClanSocket.Receive(world, peer, frame!.Id, frame.Type!, text.ToArray());
            else if (ClanLeagueSocket.Handles(frame?.Type))
                await ClanLeagueSocket.Receive(world, peer, frame!.Id, frame.Type!, text.ToArray());
            else if (Answer(frame) is { } reply)
                peer.Send(JsonSerializer.SerializeToUtf8Bytes(reply, Json.Options));
        }
        await Drain(peer);
        await socket.CloseAsync(WebSocketCloseStatus.MessageTooBig, null, cancel);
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

    /// <summary>An accepted socket, which can be ended from outside its conversation.</summary>
    sealed class Open(Bearer bearer, WebSocket socket, CancellationToken stopping) : IDisposable
    {
        readonly CancellationTokenSource ended = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        readonly SemaphoreSlim sending = new(1);

        public Bearer Bearer => bearer;
        public WebSocket Socket => socket;

        public CancellationToken Cancel => ended.Token;

        /// <summary>Says why, and gives the peer a moment to close before the conversation is cut off.</summary>
        public void End(WebSocketCloseStatus status)
        {
            try
            {
                ended.CancelAfter(ClosePatience);
            }
            catch (ObjectDisposedException)
            {
                return; // Its conversation is over already.
            }
            Close().ContinueWith(_ => { });

            async Task Close()
            {
                await sending.WaitAsync();
                try
                {
                    if (socket.State == WebSocketState.Open)
                        await socket.CloseOutputAsync(status, null, CancellationToken.None);
                }
                finally
                {
                    sending.Release();
                }
            }
        }

        /// <summary>One frame at a time: an ending may send its close frame at any moment.</summary>
        public async Task Send(byte[] frame)
        {
            await sending.WaitAsync(Cancel);
            try
            {
                if (socket.State == WebSocketState.Open)
                    await socket.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, Cancel);
            }
            finally
            {
                sending.Release();
            }
        }

        public void Dispose()
        {
            ended.Dispose();
            sending.Dispose();
        }
    }

    sealed class Leave(Action leave) : IDisposable
    {
        public void Dispose() => leave();
    }

    /// <param name="Id">Present when the client waits for a reply.</param>
    sealed record Frame(string? Type = null, string? Id = null);

    /// <param name="Data">On failure, the bare error code.</param>
    sealed record Reply(string? Id, bool Success, string Type, object Data);
}
