/*
 * Shows the chat tab's two tiles, which sum up unread chat and unread news and open the matching
 * menu on a click. Each tile fills its labels through Init when it is enabled, and again whenever
 * the socket reports a message of a type it registered for. The chat tile also follows the online
 * count. Registration lasts from OnEnable to OnDisable, so a hidden tile gets no socket updates
 * and relies on the Init call at its next showing to catch up.
 */
namespace Zelvan.Game;

/// <summary>The chat tab: a tile for the clan chat and one for the member's news.</summary>
public sealed class ChatAndNewsMenu : BaseMenu
{
    protected override Element Build()
    {
        IsMainMenu = false;
        return Page(
            NameMenu.ChatAndNews,
            new Row(Theme.Gap, new ChatPreview().Grow(), new NewsPreview().Grow()).Dock(Align.Top, 200)
        );
    }
}

/// <summary>How many of the clan are online, and how many messages are new.</summary>
public sealed class ChatPreview : BasePreviewInMenu
{
    static readonly SocketMessageType[] Listened = [SocketMessageType.ChatMessage, SocketMessageType.ChatHistory];

    /// <summary>
    /// Created on first use because a field initialiser can't refer to the instance method Init.
    /// The same follower is then kept, so OnDisable stops the one that OnEnable started.
    /// </summary>
    OnlineFollower m_online => field ??= new(Init);

    [Wired]
    Label lseCountOnline,
        lseStateMessage;

    [Wired]
    internal Button button;

    public override void Init()
    {
        lseCountOnline.Text = Kit.Entry("Menu/CountOnline", ClanManager.Current.Clan.CountOnline).Text;
        int fresh = HalvexWebSocket.Instance.GetNewMessageCount();
        lseStateMessage.Text = Kit.Entry("Menu/CountNewMessage", fresh).Text;
        lseStateMessage.Color = fresh > 0 ? Theme.Bad : Theme.Muted;
    }

    public override void OnCLick_ShowMenu() => UiHandler.Instance.ChangeMenu<ChatManager>();

    protected override void OnEnable()
    {
        foreach (var type in Listened)
            HalvexWebSocket.Instance.RegisterAction(type, Refill);
        m_online.Start();
        Init();
    }

    protected override void OnDisable()
    {
        // The types and the handler must match those registered in OnEnable. The null check lets
        // the tile be disabled when there is no socket instance.
        foreach (var type in Listened)
            HalvexWebSocket.Instance?.UnregisterAction(type, Refill);
        m_online.Stop();
    }

    void Refill(SocketMessage _) => Init();

    protected override Element Build() =>
        Kit.Tile(
                "emoji:speech-balloon",
                "ClanGame/ClanChat",
                OnCLick_ShowMenu,
                Kit.Label().Muted().Ref(out lseCountOnline),
                Kit.Label().Strong().Ref(out lseStateMessage)
            )
            .Ref(out button);
}

/// <summary>How many of the member's news are unread.</summary>
public sealed class NewsPreview : BasePreviewInMenu
{
    [Wired]
    Label lseStateMessage;

    [Wired]
    internal Button button;

    public override void Init()
    {
        // With no current member the whole chain yields null, which counts as 0 unread, so the
        // label turns muted instead of the lookup failing.
        int unread = ClanManager.Current.CurrentMember?.NewsResponse.Count(news => !news.IsRead) ?? 0;
        lseStateMessage.Text = Kit.Entry("Menu/CountNewNews", unread).Text;
        lseStateMessage.Color = unread > 0 ? Theme.Bad : Theme.Muted;
    }

    public override void OnCLick_ShowMenu() => UiHandler.Instance.ChangeMenu<NewsClanMenu>();

    protected override void OnEnable()
    {
        HalvexWebSocket.Instance.RegisterAction(SocketMessageType.News, Refill);
        Init();
    }

    protected override void OnDisable() => HalvexWebSocket.Instance?.UnregisterAction(SocketMessageType.News, Refill);

    void Refill(SocketMessage _) => Init();

    protected override Element Build() =>
        Kit.Tile(
                "emoji:newspaper",
                "ClanGame/ClanNews",
                OnCLick_ShowMenu,
                Kit.Label().Strong().Ref(out lseStateMessage)
            )
            .Ref(out button);
}
