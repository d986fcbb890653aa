/*
 * Sorts a socket reply into one of four cases: none came, success, failure with an error code, and
 * failure without one. Handler runs the caller's callback for the case or falls back to a message
 * box. The smaller methods ask for a single case or open a single box, and can be called on a null
 * reply.
 */
namespace Zelvan.Game;

/// <summary>The standard reaction to a reply. A null reply is one that never came.</summary>
public static class WebSocketResponseHandlerExtensions
{
    /// <param name="onNotFound">Never called: the socket has no such answer.</param>
    public static void Handler<T>(
        this SocketResponse<T>? response,
        Action<T>? onOk = null,
        Action? notOk = null,
        Action<string>? onError = null,
        Action? onNotFound = null,
        Action? onFailedConnection = null,
        Action<bool>? onTry = null
    )
    {
        if (response is null)
        {
            // Whatever the player answers, the reconnection loop is started before onTry hears of
            // it.
            OnShowFailedConnection(answer =>
            {
                HalvexWebSocket.Instance.StartReconnectionLoop(false);
                onTry?.Invoke(answer);
            });
            return;
        }
        if (response.Success)
        {
            // SerializedData is read strictly, so data that does not fit T throws from here. A
            // success without data passes T's default to onOk.
            onOk?.Invoke(response.SerializedData!);
            return;
        }

        // Runs in addition to the branch chosen below, and before it. A failure whose data is a
        // plain value such as "X" counts as an error with that code; one with no data, or with an
        // object, is treated as a failed connection.
        notOk?.Invoke();
        if (!response.IsError())
            (onFailedConnection ?? (() => OnShowFailedConnection(onTry)))();
        else if (onError is not null)
            onError(response.Error!);
        else
            response.OnErrorHandler(true, onTry);
    }

    public static bool IsError<T>(this SocketResponse<T>? response) => !string.IsNullOrEmpty(response?.Error);

    public static bool IsFailedConnection<T>(this SocketResponse<T>? response) => response is null;

    public static bool OnErrorHandler<T>(
        this SocketResponse<T>? response,
        bool isDefault = true,
        Action<bool>? onTry = null
    ) => MsgHandler.Instance.ShowError(response?.Error, onTry, isDefault);

    public static void OnFailedForVPN<T>(this SocketResponse<T>? response, Action<bool>? onTry = null) =>
        MsgHandler.Instance.ShowUseVPN(onTry);

    public static void OnNotFoundHandler<T>(this SocketResponse<T>? response, Action<bool>? onTry = null) =>
        MsgHandler.Instance.ShowNotFound(onTry);

    public static void OnShowFailedConnection<T>(this SocketResponse<T>? response, Action<bool>? onTry = null) =>
        OnShowFailedConnection(onTry);

    public static void OnShowFailedConnection(Action<bool>? onTry = null) => NetBoxes.ShowConnection(onTry);
}
