using System.Text;

namespace Zelvan.Game;

partial class HalvexWebSocket
{
    const float ReplySeconds = 10;

    readonly Dictionary<SocketMessageType, Action<SocketMessage>> ReceivedMessages = [];
    readonly Dictionary<string, TaskCompletionSource<SocketResponse>> pendingRequests = [];

    public void RegisterAction(SocketMessageType type, Action<SocketMessage>? action, bool canUseLambda = false)
    {
        if (action is not null)
            ReceivedMessages[type] = ReceivedMessages.GetValueOrDefault(type) + action;
    }

    public void UnregisterAction(SocketMessageType type, Action<SocketMessage>? action)
    {
        if (ReceivedMessages.GetValueOrDefault(type) - action is { } rest)
            ReceivedMessages[type] = rest;
        else
            ReceivedMessages.Remove(type);
    }

    public Task SendMessage(SocketMessageType type) => SendMessage<object>(null, type, null);

    public Task SendMessage<DataType>(SocketMessageType type, DataType data) => SendMessage(null, type, data);

    public Task SendMessage<DataType>(string? id, SocketMessageType type, DataType? data) =>
        SendMessage(new SocketRequest<DataType>(id, type, data));

    /// <summary>Never fails. While the socket is not open the frame is dropped and reconnecting is given up.</summary>
    public async Task SendMessage<DataType>(SocketRequest<DataType> request)
    {
        if (!IsConnected)
        {
            StopReconnectionLoop();
            return;
        }
        try
        {
            await WebSocket!.Send(Wire.Write(request));
        }
        catch (Exception error)
        {
            Log.Error($"Failed to send WebSocket message: {error}");
        }
    }

    public Task<SocketResponse<ResponseType>?> SendRequestAsync<RequestType, ResponseType>(
        string id,
        SocketMessageType type,
        RequestType data,
        float timeoutSeconds = ReplySeconds
    ) => SendRequestAsync<RequestType, ResponseType>(new(id, type, data), timeoutSeconds);

    /// <summary>
    /// The reply with the request's id; null when none came in time. A request the server answers from memory under
    /// its id may be sent again under that id each time the channel comes back while its reply is awaited, as that
    /// reply may have been lost with the connection; the wait then starts afresh.
    /// </summary>
    public async Task<SocketResponse<ResponseType>?> SendRequestAsync<RequestType, ResponseType>(
        SocketRequest<RequestType> request,
        float timeoutSeconds = ReplySeconds,
        bool resendOnReconnect = false
    )
    {
        string id =
            request.Id ?? throw new ArgumentException("Only a request with an id gets a reply.", nameof(request));
        var reply = pendingRequests[id] = new();
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        var resent = 0;
        void Resend()
        {
            resent++;
            Log.Info($"[WebSocket] Request {id} sent again on the new connection.");
            SendMessage(request).Forget();
            HoldSteppedClock(ended.Token).Forget();
        }
        if (resendOnReconnect)
            OnConnect += Resend;
        try
        {
            // The wait for the reply runs from the request, not from when the send has gone out: a send held up
            // on a busy machine spends the request's time rather than stretching it.
            SendMessage(request).Forget();
            HoldSteppedClock(ended.Token).Forget();
            for (var seen = 0; ; seen = resent)
            {
                if (await reply.Task.EndsWithin(timeoutSeconds))
                    return new(reply.Task.Result);
                if (resent == seen)
                    break;
            }
            Log.Warning($"[WebSocket] Request {id} timed out after {timeoutSeconds}s.");
            return null;
        }
        finally
        {
            if (resendOnReconnect)
                OnConnect -= Resend;
            pendingRequests.Remove(id);
            ended.Cancel();
        }
    }

    public void HandleMessage(byte[]? msgCollection)
    {
        if (msgCollection is null or [])
            return;
        try
        {
            string text = Encoding.UTF8.GetString(msgCollection);
            if (text.Contains("{\"type\": \"Error\""))
                Log.Error("RAW RESPONSE=> " + text);
            var message =
                JsonConvert.DeserializeObject<SocketMessage>(text, Wire.Verbatim)
                ?? throw new JsonException("The frame holds no object.");
            if (LostWithConnection(message))
                return;
            if (message.Id is { Length: > 0 } id && pendingRequests.TryGetValue(id, out var waiting))
                waiting.TrySetResult(new(message));
            else
                Dispatch(message);
        }
        catch (Exception error)
        {
            Log.Error($"Failed to process WebSocket message: {error}");
        }
    }

    public void HandleError(SocketMessage result)
    {
        if (result.Type == SocketMessageType.Error)
            Log.Error(result.GetData<string>() ?? "");
    }

    void Dispatch(SocketMessage message)
    {
        try
        {
            ReceivedMessages.GetValueOrDefault(message.Type)?.Invoke(message);
        }
        catch (Exception error)
        {
            Log.Error($"Failed to process WebSocket ReceivedMessages: {error}");
        }
    }

    /// <summary>Counts the wait for a reply as background work, or a stepped clock would time it out in no time.</summary>
    async Task HoldSteppedClock(CancellationToken until)
    {
        while (IsConnected && await WebSocket!.WaitForMail(until)) { }
    }
}
