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

    /// <summary>
    /// How old the clan's copy of its computer members may grow before it is read again. The server sees each of them
    /// for hours at a time, but a copy tells only of the minute it was read in: one read at the start, a profile's,
    /// would count them all gone a minute later while the clan's page, just read, shows them "just now".
    /// </summary>
    public const int FreshSeconds = 45;

    int m_tick = SpecialHandler.NotRegistered;
    HalvexWebSocket? m_socket;

    void OnPush(SocketMessage _) => changed();

    void Look()
    {
        changed();
        Freshen(() =>
        {
            if (m_tick != SpecialHandler.NotRegistered)
                changed();
        });
    }

    public void Start()
    {
        Stop();
        if (HalvexWebSocket.Instance is { } socket)
        {
            m_socket = socket;
            foreach (var type in Pushes)
                socket.RegisterAction(type, OnPush);
        }
        m_tick = SpecialHandler.Instance?.Register(Look, Seconds) ?? SpecialHandler.NotRegistered;
        Freshen(() =>
        {
            if (m_tick != SpecialHandler.NotRegistered)
                changed();
        });
    }

    /// <summary>
    /// Reads when the server last saw the player's clan's computer members, unless that was read a moment ago, and
    /// then calls <paramref name="read"/>. Nothing else of the clan is changed, and a failure is left for the next look.
    /// </summary>
    public static void Freshen(Action read)
    {
        var clans = ClanManager.Current;
        long now = TimeExtensions.Now;
        if (clans is not { HasClan: true } || now - clans.MembersReadAt is >= 0 and < FreshSeconds)
            return;
        clans.MembersReadAt = now;
        Read(clans, read).Forget();
    }

    static async Task Read(ClanManager clans, Action read)
    {
        var fresh = new Clan { Pk = clans.Clan.Pk };
        var response = await fresh.Fetch(false);
        if (response.StatusCode != StatusCode.HTTP_200_OK || !clans.IsMyClan(fresh) || ClanManager.Current != clans)
            return;
        foreach (var member in clans.Clan.Members)
            if (member.IsBot && fresh.GetMember(member.Pk) is { } seen)
                member.LastSeen = seen.LastSeen;
        read();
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
