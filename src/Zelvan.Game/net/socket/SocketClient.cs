using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Zelvan.Game;

public enum SocketState
{
    Connecting,
    Open,
    Closing,
    Closed,
}

/// <summary>One websocket connection. It listens on the thread pool; its state changes and its events are raised in <see cref="Pump"/>.</summary>
public sealed class SocketClient(Task<string> address, Dictionary<string, string> headers)
{
    static readonly TimeSpan FarewellPatience = TimeSpan.FromSeconds(2);

    readonly ClientWebSocket socket = new();
    readonly CancellationTokenSource abort = new();
    readonly Channel<Action> inbox = Channel.CreateUnbounded<Action>();
    readonly SemaphoreSlim turnToSend = new(1);

    public event Action? Opened;
    public event Action<string>? Failed;

    /// <summary>Also raised when the connection never came about.</summary>
    public event Action<WebSocketCloseStatus?>? Closed;
    public event Action<byte[]>? Received;

    public SocketState State { get; private set; }

    /// <summary>Ends when the handshake has, either way; the events tell how.</summary>
    public Task Connect() => Background.Run(Handshake);

    public void Pump()
    {
        for (int due = inbox.Reader.Count; due > 0 && State != SocketState.Closed; due--)
            if (inbox.Reader.TryRead(out var raise))
                Log.Guard(raise);
    }

    /// <summary>Ends when there is something to pump; false when nothing more will come.</summary>
    public Task<bool> WaitForMail(CancellationToken cancel) =>
        Background.Run(() => inbox.Reader.WaitToReadAsync(cancel).AsTask());

    public Task Send(string text)
    {
        var sent = InTurn(() =>
            socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, abort.Token)
        );
        return Background.Run(() => sent);
    }

    /// <summary>Needs no further frame to end, so it also serves while the game quits.</summary>
    public Task Close()
    {
        State = SocketState.Closing;
        abort.CancelAfter(FarewellPatience);
        return SayFarewell();
    }

    /// <summary>Drops the connection on the spot; no event follows.</summary>
    public void Abandon()
    {
        State = SocketState.Closed;
        abort.Cancel();
    }

    async Task Handshake()
    {
        try
        {
            var uri = new Uri(await address.WaitAsync(abort.Token));
            if (uri.IsLoopback)
                socket.Options.Proxy = null;
            foreach (var (name, value) in headers)
                socket.Options.SetRequestHeader(name, value);
            await socket.ConnectAsync(uri, abort.Token);
        }
        catch (Exception error)
        {
            End(error);
            return;
        }
        Post(() =>
        {
            State = SocketState.Open;
            Opened?.Invoke();
        });
        _ = Listen();
    }

    async Task Listen()
    {
        try
        {
            while (await NextMessage() is { } message)
                Post(() => Received?.Invoke(message));
            await SayFarewell();
            End(null);
        }
        catch (Exception error)
        {
            End(error);
        }
    }

    /// <summary>A whole message, however many fragments it came in; null when the server closes.</summary>
    async Task<byte[]?> NextMessage()
    {
        using var message = new MemoryStream();
        var buffer = new byte[4096];
        while (true)
        {
            var fragment = await socket.ReceiveAsync(buffer, abort.Token);
            if (fragment.MessageType == WebSocketMessageType.Close)
                return null;
            message.Write(buffer, 0, fragment.Count);
            if (fragment.EndOfMessage)
                return message.ToArray();
        }
    }

    Task SayFarewell() =>
        InTurn(() =>
            socket.State is WebSocketState.Open or WebSocketState.CloseReceived
                ? socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abort.Token)
                : Task.CompletedTask
        );

    /// <summary>The socket takes one frame at a time.</summary>
    async Task InTurn(Func<Task> write)
    {
        await turnToSend.WaitAsync().ConfigureAwait(false);
        try
        {
            await write().ConfigureAwait(false);
        }
        finally
        {
            turnToSend.Release();
        }
    }

    void End(Exception? error)
    {
        var status = socket.CloseStatus;
        socket.Dispose();
        Post(() =>
        {
            State = SocketState.Closed;
            if (error is not null)
                Failed?.Invoke(error.Message);
            Closed?.Invoke(status);
        });
        inbox.Writer.Complete();
    }

    void Post(Action raise) => inbox.Writer.TryWrite(raise);
}
