/*
 * Holds a player's end of the clan websocket. Open connects with the player's token and starts one
 * background loop, Read, which parses each message into a shared list; the waiting methods look
 * through that list under its lock, from the test's own thread of work. Next, SeesOnline and Taken
 * remove what they find, so a frame answers one wait, while Has leaves the list as it is.
 * DisposeAsync ends the connection and waits for the loop.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

/// <summary>A player's websocket that keeps every frame it receives, to be waited for by type.</summary>
sealed class ClanSocket : IAsyncDisposable
{
    readonly ClientWebSocket socket = new() { Options = { Proxy = null } };
    readonly List<JsonNode> frames = [];
    /// <summary>
    /// One deadline for connecting, sending and receiving together: it runs from construction, so a
    /// test that holds a socket for longer than a minute loses it.
    /// </summary>
    readonly CancellationTokenSource ending = new(TimeSpan.FromSeconds(60));
    Task? reading;

    public static async Task<ClanSocket> Open(string address, TestPlayer player)
    {
        var opened = new ClanSocket();
        opened.socket.Options.SetRequestHeader("Authorization", $"Bearer {player.Token}");
        await opened.socket.ConnectAsync(
            new Uri(address.Replace("http", "ws") + SocketEndpoint.Path),
            opened.ending.Token
        );
        opened.reading = opened.Read();
        return opened;
    }

    public Task Send(object frame) =>
        socket.SendAsync(
            Encoding.UTF8.GetBytes(frame as string ?? System.Text.Json.JsonSerializer.Serialize(frame)),
            WebSocketMessageType.Text,
            true,
            ending.Token
        );

    /// <summary>The first frame of this type that matches, waiting for it if need be; it is then used up.</summary>
    public Task<JsonNode> Next(string type, Func<JsonNode, bool>? matches = null, Action? meanwhile = null) =>
        Take(
            frame => (string?)frame["type"] == type && (matches?.Invoke(frame) ?? true),
            $"No {type} frame came",
            meanwhile
        );

    /// <summary>Waits until a player is told to be online: in the list sent on connecting, or as joining since.</summary>
    public Task SeesOnline(string id) =>
        Take(
            frame =>
                (string?)frame["type"] switch
                {
                    "OnlineJoin" => (string?)frame["data"] == id,
                    "OnlineList" => frame["data"]!.AsArray().Any(entry => (string?)entry == id),
                    _ => false,
                },
            $"{id} was never seen online"
        );

    /// <summary>
    /// Looks up to 400 times, 25 ms apart, so it gives up after some ten seconds. The oldest match
    /// wins. The callback runs after each failed look and outside the lock, so it may move the game
    /// clock without holding up Read.
    /// </summary>
    async Task<JsonNode> Take(Func<JsonNode, bool> matches, string failure, Action? meanwhile = null)
    {
        for (var tries = 0; tries < 400; tries++)
        {
            lock (frames)
                if (frames.Find(frame => matches(frame)) is { } found)
                {
                    frames.Remove(found);
                    return found;
                }
            meanwhile?.Invoke();
            await Task.Delay(25);
        }
        throw new TimeoutException($"{failure}; there were: {string.Join('\n', frames)}");
    }

    /// <summary>Every frame of this type that matches and has come so far, used up.</summary>
    public List<JsonNode> Taken(string type, Func<JsonNode, bool> matches)
    {
        lock (frames)
        {
            var found = frames.FindAll(frame => (string?)frame["type"] == type && matches(frame));
            frames.RemoveAll(found.Contains);
            return found;
        }
    }

    public bool Has(string type)
    {
        lock (frames)
            return frames.Exists(frame => (string?)frame["type"] == type);
    }

    async Task Read()
    {
        var buffer = new byte[64 * 1024];
        // A dropped connection or a cancelled token ends the loop quietly; another error, such as
        // text that is not JSON, stays in the task and comes out where DisposeAsync awaits it.
        try
        {
            while (socket.State == WebSocketState.Open)
            {
                var length = 0;
                WebSocketReceiveResult part;
                do
                {
                    // Each part lands behind those before it, so a message split in parts is
                    // parsed whole.
                    part = await socket.ReceiveAsync(buffer.AsMemory(length), ending.Token) is var result
                        ? new WebSocketReceiveResult(result.Count, result.MessageType, result.EndOfMessage)
                        : null!;
                    length += part.Count;
                } while (!part.EndOfMessage);
                if (part.MessageType == WebSocketMessageType.Close)
                    return;
                lock (frames)
                    frames.Add(JsonNode.Parse(Encoding.UTF8.GetString(buffer, 0, length))!);
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException) { }
    }

    public async ValueTask DisposeAsync()
    {
        // The order matters: close while the socket is open, cancel to free a receive still
        // pending, await the loop, and dispose only when nothing reads.
        if (socket.State == WebSocketState.Open)
            await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
        ending.Cancel();
        if (reading is not null)
            await reading;
        socket.Dispose();
    }
}
