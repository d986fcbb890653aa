using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;

namespace Zelvan.Game.Tests;

/// <summary>The server's end of one websocket.</summary>
public sealed class LoopbackSocket(HttpContext http)
{
    readonly TaskCompletionSource<WebSocket> accepted = new();
    readonly ConcurrentQueue<string> frames = [];

    /// <summary>What the game has sent so far.</summary>
    public List<string> Frames => [.. frames];

    public WebSocketCloseStatus? ClosedWith { get; private set; }

    /// <summary>A text is sent as it is, anything else as JSON.</summary>
    public void Push(object frame, int fragmentBytes = int.MaxValue)
    {
        var fragments = Encoding
            .UTF8.GetBytes(frame as string ?? JsonConvert.SerializeObject(frame))
            .Chunk(fragmentBytes)
            .ToList();
        foreach (var fragment in fragments)
            accepted
                .Task.Result.SendAsync(fragment, WebSocketMessageType.Text, fragment == fragments[^1], default)
                .Wait();
    }

    /// <summary>Cuts the line without a word.</summary>
    public void Drop() => http.Abort();

    internal async Task Serve()
    {
        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        accepted.SetResult(socket);
        var buffer = new byte[16 * 1024];
        while (await socket.ReceiveAsync(buffer, http.RequestAborted) is { CloseStatus: null } frame)
            frames.Enqueue(Encoding.UTF8.GetString(buffer, 0, frame.Count));
        ClosedWith = socket.CloseStatus;
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
    }
}
