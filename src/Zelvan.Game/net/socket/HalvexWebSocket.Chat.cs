namespace Zelvan.Game;

// Who is online, and the clan chat.
partial class HalvexWebSocket
{
    /// <summary>The setting that holds the last chat message the player has seen.</summary>
    public const string LastMessageKey = "LastMessagePK";

    public static int lastMessagePK => Prefs.GetInt(LastMessageKey);

    /// <summary>User ids.</summary>
    public HashSet<string> OnlineUserCollection { get; } = [];

    /// <summary>Null until the first history has arrived.</summary>
    public List<Chat>? chatHistory { get; set; }

    public bool IsMemberOnline(string? userId) => userId is not null && OnlineUserCollection.Contains(userId);

    public int GetNewMessageCount() => chatHistory?.Count(IsNew) ?? 0;

    /// <summary>
    /// Past the marker and not the player's own: what he said, or the lines the clan wrote of him (his joining, his
    /// purchases), he has no need to read, and the badge is not asked again when they come.
    /// </summary>
    public static bool IsNew(Chat chat) =>
        chat.Pk > lastMessagePK
        && (string.IsNullOrEmpty(chat.Sender) || chat.Sender != HalvexBackend.Instance.CurrentUser.UserId);

    /// <summary>The answer comes as a push.</summary>
    public void GetChatHistory() => SendMessage(SocketMessageType.ChatHistory).Forget();

    void HandleOnlineList(SocketMessage message)
    {
        if (message.GetData<List<string>>() is not { } userIds)
            return;
        OnlineUserCollection.Clear();
        OnlineUserCollection.UnionWith(userIds.Where(id => !string.IsNullOrEmpty(id)));
    }

    void HandleJoinOnline(SocketMessage message)
    {
        if (message.GetData<string>() is { Length: > 0 } userId)
            OnlineUserCollection.Add(userId);
    }

    void HandleLeaveOnline(SocketMessage message)
    {
        if (message.GetData<string>() is { } userId)
            OnlineUserCollection.Remove(userId);
    }

    void HandlerChat(SocketMessage message)
    {
        if (message.Type == SocketMessageType.ChatHistory)
            chatHistory = message.GetData<List<Chat>>();
        else if (chatHistory is not null && message.GetData<Chat>() is { } chat)
        {
            int known = chatHistory.FindIndex(other => other.Pk == chat.Pk);
            if (known >= 0)
                chatHistory[known] = chat;
            else
                chatHistory.Add(chat);
            // A computer member who has just spoken is online, whenever the clan's list last saw him.
            if (
                string.IsNullOrEmpty(chat.Sender)
                && chat.Member is { } speaker
                && ClanManager.Current.Clan.GetMember(speaker.Pk) is { IsBot: true } bot
                && chat.GetDateTime > bot.LastSeen
            )
                bot.LastSeen = chat.GetDateTime;
            if (chat.Sender == HalvexBackend.Instance.CurrentUser.UserId)
                return;
        }
        UpdateAlerts(AlertType.MiniGameClanNewMessage);
    }
}
