namespace Zelvan.Game;

/// <summary>
/// Tells a screen that shows how many of the clan are online when that may have changed, so that every such count
/// agrees: the channel's pushes tell of players, and a computer member's "just now" is looked at again now and then,
/// as it runs out a minute after the server saw him.
/// </summary>
public sealed class OnlineFollower(Action changed)
{
    /// <summary>How often a computer member's "just now" is looked at again.</summary>
    public const float Seconds = 10;

    static readonly SocketMessageType[] Pushes =
    [
        SocketMessageType.OnlineList,
        SocketMessageType.OnlineJoin,
        SocketMessageType.OnlineLeave,
    ];

    int m_tick = SpecialHandler.NotRegistered;
    HalvexWebSocket? m_socket;

    void OnPush(SocketMessage _) => changed();

    public void Start()
    {
        Stop();
        if (HalvexWebSocket.Instance is { } socket)
        {
            m_socket = socket;
            foreach (var type in Pushes)
                socket.RegisterAction(type, OnPush);
        }
        m_tick = SpecialHandler.Instance?.Register(changed, Seconds) ?? SpecialHandler.NotRegistered;
    }

    public void Stop()
    {
        if (m_socket is { } socket)
            foreach (var type in Pushes)
                socket.UnregisterAction(type, OnPush);
        m_socket = null;
        SpecialHandler.Instance?.UnRegister(m_tick);
        m_tick = SpecialHandler.NotRegistered;
    }
}
