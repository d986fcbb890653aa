/*
 * Runs the clan chat over the socket's cached history, which it keeps sorted newest first. Opening
 * the menu, an incoming message and a loaded page all lead to SetContent, which drops dead help
 * requests and redraws the cache into pooled rows. ChangeScrolle, handed to the scroller as a
 * callback, moves the stored unread marker, while OnScrollValueChanged asks for older pages. Once
 * the cache has changed, SortCache must run before SetContent, since the drawing, the divider and
 * the choice of the oldest entry rely on that order. Subscriptions and the countdown are dropped
 * when the menu is disabled.
 */
namespace Zelvan.Game;

/// <summary>
/// The clan chat: the channel's cache drawn newest at the bottom, the unread marker and the jump to it, older pages
/// when pulled past the top, the player's messages, the online count and the call for help.
/// </summary>
public sealed partial class ChatManager : BaseMenu
{
    const float ItemSize = 100;
    const float RowMargin = 35;

    [Wired]
    internal Label txtOnline;

    [Wired]
    Label countNewMessage,
        txtHelpNewMessage;

    [Wired]
    internal Label lseSendHelpRequest;

    [Wired]
    internal List<ChatMessageBox> messageCollection;

    [Wired]
    internal List<SystemMessageBox> systemMessageCollection;

    [Wired]
    internal List<SystemClanActivityMessageBox> systemClanActivityCollection;

    [Wired]
    internal List<SystemPurchaseMessageBox> purchaseMessageCollection;

    [Wired]
    internal List<HelpRequestChatBox> helpRequestChatCollection;

    [Wired]
    internal List<CaptainChatBox> captainChatCollection;

    [Wired]
    internal List<ClanVisualMessageBox> clanVisualCollection;

    [Wired]
    internal List<NonSupportMessageBox> nonSupportCollection;

    [Wired]
    internal ScrollView scrollecrContent;

    [Wired]
    internal Column contentMessage;

    [Wired]
    internal KitButton btnSendMessage,
        helpRequest;

    [Wired]
    internal InputField inputMessage;

    [Wired]
    internal Node HelpNewMessage,
        parentCountNewMessage,
        MoreLoading,
        emptyChat;

    Countdown? m_timer;

    // When the player last asked for help, in unix seconds. The server refuses another ask for the whole expiry
    // from then, even after the request has filled and left the chat, so the button waits for the same time.
    long ownHelpAskedAt;
    /// <summary>
    /// Blocks paging for the first second after opening, when the menu's own scrolling to the
    /// divider or the newest entry could otherwise pass for a pull.
    /// </summary>
    bool isFirst;
    List<int> newMessageCollection = [];
    bool hasRequestdMoreChat;
    /// <summary>
    /// Turns false once the server answers a page request with no entries, and true again when
    /// another list becomes the cache.
    /// </summary>
    bool hasMoreMessages = true;
    bool waitingForScrollAway;
    PanelChatBox? lastChatSelected;
    List<Chat>? knownCache;

    // The clan that the line in the field was typed for: it is not said in another.
    int typedFor;

    static HalvexWebSocket Socket => HalvexWebSocket.Instance;
    static ClanManager m_clanManager => ClanManager.Current;
    static ClanMetaData Meta => MetaHandler.Instance.ClanMetaData;
    static List<Chat>? Cache => Socket.chatHistory;

    /// <summary>
    /// The lists themselves serve as keys in SetContent's count of used rows, so this must yield
    /// the same instances that TakeRow draws from. A pool left out would keep stale rows on screen
    /// and be missed by the searches.
    /// </summary>
    IEnumerable<IEnumerable<ChatMessageView>> Pools =>
        [
            nonSupportCollection,
            messageCollection,
            systemMessageCollection,
            systemClanActivityCollection,
            purchaseMessageCollection,
            helpRequestChatCollection,
            captainChatCollection,
            clanVisualCollection,
        ];

    public override void Refresh()
    {
        base.Refresh();
        SetContent(false, false);
    }

    protected override void OnEnable()
    {
        lastChatSelected?.OnHidePanel();
        lastChatSelected = null;
        if (!m_clanManager.HasClan)
            return;
        if (typedFor != m_clanManager.Clan.Pk)
            (inputMessage.Text, typedFor) = ("", m_clanManager.Clan.Pk);
        isFirst = true;
        WriteOnline();
        SortCache();
        Socket.RegisterAction(SocketMessageType.ChatMessage, OnChatMessageHandler);
        m_online.Start();
        SetContent(false, true);
        After(1, () => isFirst = false);
        Scene.AtEndOfFrame(AfterShow);
    }

    protected override void OnDisable()
    {
        // A countdown left running would call Refresh on a hidden menu. The next SetContent starts
        // a new one if the wait isn't over.
        m_timer?.Dispose();
        m_timer = null;
        Socket?.UnregisterAction(SocketMessageType.ChatMessage, OnChatMessageHandler);
        m_online.Stop();
        HelpNewMessage.SetActive(false);
    }

    /// <summary>
    /// Lays the rows out first, since the scroll targets depend on their positions. With unread
    /// entries it goes to the divider, otherwise to the newest entry.
    /// </summary>
    void AfterShow()
    {
        this.FixedLayout();
        if (newMessageCollection.Count > 0)
            OnClick_JumpOnNewMessages();
        else
            scrollecrContent.ResetScroller(true, ItemSize, 0.075f, 0.5f, reverse: true, ChangeScrolle);
    }

    /// <summary>The header counts who is online as the clan's other screens do, and follows it while it shows.</summary>
    OnlineFollower m_online => field ??= new(WriteOnline);

    void WriteOnline() => txtOnline.Text = Kit.Entry("ClanGame/OnlineCount", m_clanManager.Clan.CountOnline).Text;

    /// <summary>
    /// Newest first, and for equal times the higher pk first: of 41 and 42 sent at the same moment,
    /// 42 leads. Sorting in place keeps the list instance, which SetContent compares to detect a
    /// replaced history.
    /// </summary>
    static void SortCache() =>
        Cache?.Sort(
            (a, b) => b.GetDateTime.CompareTo(a.GetDateTime) is var order and not 0 ? order : b.Pk.CompareTo(a.Pk)
        );

    public void SetContent(bool needResetScroller, bool isFixLayout)
    {
        // A full history replaces the cache: paging may start over.
        if (!ReferenceEquals(knownCache, Cache))
            (knownCache, hasMoreMessages) = (Cache, true);
        m_clanManager.MemberCached.Clear();
        var cache = Cache ?? [];
        // Must come before the removal below, which drops a filled or expired request and with it
        // the time of asking. Max keeps the latest time when several are found.
        foreach (var mine in cache.Where(IsMyHelpRequest))
            ownHelpAskedAt = Math.Max(ownHelpAskedAt, mine.GetDateTime.GetUnixTimeSeconds());
        cache.RemoveAll(IsDeadHelp);
        foreach (var chat in cache)
            if (chat.Member is { } member)
            {
                member.UserId = chat.Sender ?? "";
                m_clanManager.MemberCached.Add(member);
            }

        var used = new Dictionary<object, int>();
        // Walks from the oldest entry to the newest and puts each row at index 0, so the newest
        // ends at 0 and the reversed column shows it at the bottom.
        for (int i = cache.Count - 1; i >= 0; i--)
        {
            var row = TakeRow(cache[i], used);
            row.Init(cache[i]);
            row.Node.SiblingIndex = 0;
        }
        // Rows past the used count may still show entries of an earlier fill. With 3 taken from a
        // pool of 10, the other 7 are hidden.
        foreach (var pool in Pools)
        foreach (var row in pool.Skip(used.GetValueOrDefault(pool)))
            row.SetActive(false);
        // A clan just founded has said nothing yet.
        emptyChat.SetActive(cache.Count == 0);

        UpdateDivider();
        SetHelpButton(false);
        btnSendMessage.Interactable = true;
        newMessageCollection =
            AlertSystem.GetAlert(AlertType.MiniGameClanNewMessage).Count >= 1
                ? [.. cache.Where(HalvexWebSocket.IsNew).Select(chat => chat.Pk)]
                : [];
        UpdateDivider();

        if (isFixLayout && needResetScroller)
            this.FixedLayout(true, ScrollToNewest);
        else if (isFixLayout)
            this.FixedLayout();
        else if (needResetScroller)
            ScrollToNewest();
    }

    /// <summary>
    /// SetContent removes such requests from the cache itself, so they are neither drawn nor found
    /// again by GetLastMyHelpRequest. Content that can't be read and a sender who is no longer in
    /// the clan count as dead too.
    /// </summary>
    bool IsDeadHelp(Chat chat) =>
        chat.ChatType == ChatType.HelpRequest
        && (
            chat.GetContent<ChatRequestContent>() is not { } help
            || help.IsFull
            || help.IsExpireHelp(chat)
            || m_clanManager.Clan.GetMember(chat.Sender ?? "") is null
        );

    /// <summary>
    /// Hands out the pool's next row and counts it, so the third user message gets index 2. Unknown
    /// types take a row as well, so every entry has one and the divider's index stays right.
    /// </summary>
    ChatMessageView TakeRow(Chat chat, Dictionary<object, int> used)
    {
        return chat.ChatType switch
        {
            ChatType.UserMessage => Take(messageCollection),
            ChatType.HelpRequest => Take(helpRequestChatCollection),
            ChatType.SystemMessage => Take(systemMessageCollection),
            ChatType.SystemPurchase or ChatType.SystemLevelUp => Take(purchaseMessageCollection),
            ChatType.SystemClanActivity => Take(systemClanActivityCollection),
            ChatType.SystemCaptain => Take(captainChatCollection),
            ChatType.ClanVisual => Take(clanVisualCollection),
            _ => Take(nonSupportCollection),
        };

        T Take<T>(List<T> pool)
            where T : ChatMessageView
        {
            int index = used.GetValueOrDefault(pool);
            used[pool] = index + 1;
            return pool.GetItem(index);
        }
    }

    void UpdateDivider()
    {
        int count = newMessageCollection.Count;
        parentCountNewMessage.SetActive(count > 0);
        if (count == 0)
            return;
        // Each row stands for one entry with the newest at 0, so 3 unread entries fill indexes 0
        // to 2 and the divider lands at 3, just above them on screen. This relies on the unread
        // entries being the newest ones.
        parentCountNewMessage.SiblingIndex = count;
        countNewMessage.Text = Kit.Entry("ClanGame/NewMessageCount", count).Text;
        txtHelpNewMessage.Text = $"{count}+";
    }

    void ScrollToNewest() =>
        scrollecrContent.ResetScroller(true, ItemSize, 0.075f, 0.35f, reverse: true, ChangeScrolle);

    public void OnClick_JumpOnNewMessages() =>
        scrollecrContent.ScrollToItem(parentCountNewMessage, new(0.3f, 0, Ease.OutQuart, true));

    void OnChatMessageHandler(SocketMessage message)
    {
        if (message.GetData<Chat>() is not { } chat)
            return;
        WriteOnline();
        int marker = HalvexWebSocket.lastMessagePK;
        SortCache();
        bool isNew = chat.Pk > marker;
        bool isMine = !string.IsNullOrEmpty(chat.Sender) && chat.Sender == HalvexBackend.Instance.CurrentUser.UserId;
        // The player's own new line counts as having read everything before it: the marker jumps
        // to its pk and the view goes to the bottom.
        if (isNew && isMine)
        {
            Prefs.SetInt(HalvexWebSocket.LastMessageKey, chat.Pk);
            Prefs.Save();
            // The channel counted this message as unread before the marker passed it.
            AlertSystem.EvaluateAsync(AlertType.MiniGameClanNewMessage).Forget();
            SetContent(true, true);
            return;
        }
        // Must be asked before SetContent, because the redraw changes the content that this
        // position is measured against.
        bool atNewest = scrollecrContent.IsResetedScroller(true, ItemSize, reverse: true);
        // Following a new message down takes a layout pass first, or the scroll stops short of the row it added.
        bool follows = atNewest && isNew;
        SetContent(follows, isMine || follows);
    }

    /// <summary>Moves the unread marker to the lowest unread entry in view, and shows the jump while the divider is away.</summary>
    public void ChangeScrolle()
    {
        // Read once, so that every row is compared with the same marker. Rows at or below it are
        // skipped, so scrolling back through read entries can't move it backwards.
        int marker = HalvexWebSocket.lastMessagePK;
        int? lowest = null;
        foreach (var pool in Pools)
        foreach (var row in pool)
            if (
                row.Node.ActiveInHierarchy
                && row.GetPK > marker
                && newMessageCollection.Contains(row.GetPK)
                && scrollecrContent.Viewport.IsVision(row, 0, -RowMargin)
            )
                lowest = Math.Min(lowest ?? int.MaxValue, row.GetPK);

        // The jump isn't needed when the divider is hidden, in view, or has a larger Y than the
        // button: at 300 against 60 the button goes away.
        bool reached =
            !parentCountNewMessage.ActiveSelf
            || parentCountNewMessage.WorldRect.Center.Y > HelpNewMessage.WorldRect.Center.Y
            || scrollecrContent.Viewport.IsVision(parentCountNewMessage);
        HelpNewMessage.SetActive(parentCountNewMessage.ActiveSelf && !reached);
        if (lowest is not { } pk)
            return;
        Log.Info($"Update PK As: {marker}, {pk}");
        Prefs.SetInt(HalvexWebSocket.LastMessageKey, pk);
        Prefs.Save();
        AlertSystem.EvaluateAsync(AlertType.MiniGameClanNewMessage).Forget();
    }

    public void OnScrollValueChanged(Vector2 position)
    {
        if (isFirst || hasRequestdMoreChat || !hasMoreMessages)
            return;
        if (waitingForScrollAway)
        {
            if (position.Y > 1)
                waitingForScrollAway = false;
            return;
        }
        if (position.Y >= 1)
        {
            waitingForScrollAway = true;
            GetMoreMessage().Forget();
        }
    }

    public async Task GetMoreMessage()
    {
        // The guards are repeated because this method is public. The list pattern also rejects a
        // null or empty cache, which has no entry to page from, and binds the last entry, the
        // oldest after SortCache.
        if (isFirst || hasRequestdMoreChat || !hasMoreMessages || Cache is not [.., var oldest])
            return;
        hasRequestdMoreChat = true;
        // Remembers a visible row and its position, which RestoreAnchor needs once older rows have
        // shifted the content.
        var anchor = CaptureAnchor();
        MoreLoading.SetActive(true);
        try
        {
            var reply = await Socket.SendRequestAsync<ChatHistoryRequest, List<Chat>>(
                Guid.NewGuid().ToString(),
                SocketMessageType.ChatHistory,
                new ChatHistoryRequest(oldest.Pk)
            );
            MoreLoading.SetActive(false);
            if (reply is { Success: true, SerializedData: { Count: > 0 } page })
            {
                // Extending the same list keeps knownCache valid, so SetContent doesn't take the
                // page for a replaced history and reset hasMoreMessages.
                Cache!.AddRange(page);
                SortCache();
                SetContent(false, true);
                await RestoreAnchor(anchor);
            }
            else if (reply is { Success: true })
                hasMoreMessages = false;
            else
            {
                if (reply is not null)
                    Log.Warning("Get Old Messages Failed");
                reply.Handler();
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"{error}");
            MoreLoading.SetActive(false);
        }
        finally
        {
            hasRequestdMoreChat = false;
        }
    }

    (int Pk, float Y)? CaptureAnchor()
    {
        (int Pk, float Y)? anchor = null;
        foreach (var pool in Pools)
        foreach (var row in pool)
            if (row.Node.ActiveInHierarchy && scrollecrContent.Viewport.IsVision(row))
            {
                float y = row.Node.WorldRect.Center.Y;
                if (anchor is null || y > anchor.Value.Y)
                    anchor = (row.GetPK, y);
            }
        return anchor;
    }

    async Task RestoreAnchor((int Pk, float Y)? anchor)
    {
        if (anchor is not { } mark)
            return;
        await Wait.EndOfFrame(Lifetime);
        this.FixedLayout();
        if (FindMessageByPK(mark.Pk) is not { } row)
            return;
        // Moves the content by as much as the row was displaced. At 480 before and 900 now, the
        // offset changes by -420. StopMovement then ends any leftover motion that would carry it
        // away again.
        scrollecrContent.Offset += mark.Y - row.Node.WorldRect.Center.Y;
        scrollecrContent.StopMovement();
        this.FixedLayout();
    }

    public ChatMessageView? FindMessageByPK(int pk) =>
        Pools.SelectMany(pool => pool).FirstOrDefault(row => row.Node.ActiveInHierarchy && row.GetPK == pk);

    /// <summary>While the channel is down the text stays in the field, so nothing typed is lost.</summary>
    public void OnClick_SendMessage()
    {
        lastChatSelected?.OnHidePanel();
        lastChatSelected = null;
        var text = inputMessage.Text;
        if (text.Length == 0)
        {
            UiHandler.msg_InfoController.Init(Kit.Entry("ClanGame/EmptyMessage").Text);
            return;
        }
        if (!Socket.IsConnected)
        {
            UiHandler.msg_InfoController.Init(Kit.Entry("ClanGame/MessageNotSent").Text);
            Socket.StartReconnectionLoop(false);
            return;
        }
        // Cleared before the reply, so the player can go on typing; Send puts the text back if it
        // is refused.
        inputMessage.Text = "";
        Send(text).Forget();
    }

    /// <summary>
    /// The line shows when the server pushes it back. A line it refuses, as when the player says too much at once, is
    /// explained and goes back into the field.
    /// </summary>
    async Task Send(string text)
    {
        btnSendMessage.Interactable = false;
        var reply = await Socket.SendRequestAsync<ChatMessageRequest, Chat>(
            Guid.NewGuid().ToString(),
            SocketMessageType.ChatMessage,
            new ChatMessageRequest(text)
        );
        btnSendMessage.Interactable = true;
        if (!reply.IsError())
            return;
        // Only into an empty field, so that a line begun while waiting isn't overwritten.
        if (inputMessage.Text.Length == 0)
            inputMessage.Text = text;
        reply.OnErrorHandler();
    }

    /// <summary>
    /// Find returns the first match, which is the player's latest request because the cache is
    /// sorted newest first. Null when there is no cache or no such request.
    /// </summary>
    public Chat? GetLastMyHelpRequest() => Cache?.Find(IsMyHelpRequest);

    bool IsMyHelpRequest(Chat chat) => chat.ChatType == ChatType.HelpRequest && m_clanManager.IsMyMember(chat.Sender);

    /// <summary>
    /// A request in the cache blocks another until it expires. One with unreadable content gives
    /// null, which passes the test against false and doesn't block. NextHelpAt must have been
    /// reached too, which covers a request already removed from the cache.
    /// </summary>
    public bool CanSendHelpRequest =>
        (GetLastMyHelpRequest() is not { } mine || mine.GetContent<ChatRequestContent>()?.IsExpireHelp(mine) != false)
        && TimeExtensions.Now >= NextHelpAt;

    /// <summary>When the server takes the next help request, in unix seconds.</summary>
    long NextHelpAt => ownHelpAskedAt + Meta.ChatData.helpRequestExpire;

    public long GetTimeExpireHelp(Chat chat) => chat.GetDateTime.GetUnixTimeSeconds() + Meta.ChatData.helpRequestExpire;

    void SetHelpButton(bool isSending)
    {
        // Energy is asked for to be used: with a full counter there is no room for it.
        if (m_clanManager.CurrentMember?.Energy is { max: > 0, IsFull: true } && CanSendHelpRequest && !isSending)
        {
            m_timer?.Dispose();
            m_timer = null;
            helpRequest.Interactable = false;
            lseSendHelpRequest.Text = Kit.Entry("ClanGame/HelpEnergyFull").Text;
            return;
        }
        if (CanSendHelpRequest && !isSending)
        {
            m_timer?.Dispose();
            m_timer = null;
            helpRequest.Interactable = true;
            var kind = Meta.HelpRequestCollection.FirstOrDefault()?.earn.Type ?? ShopItemType.None;
            lseSendHelpRequest.Text = Kit.Entry(
                "ClanGame/SendRequestHelpToClan",
                Kit.Entry($"ClanGame/Help{kind}").Text
            ).Text;
            return;
        }
        helpRequest.Interactable = false;
        // Only a call with isSending true gets here with asking still allowed, as both branches
        // above require it to be false. The label shows the whole wait at once, ahead of the
        // server's reply.
        if (CanSendHelpRequest)
        {
            lseSendHelpRequest.Text = Kit.Entry(
                "ClanGame/NextTimeSendRequestHelp",
                Meta.ChatData.helpRequestExpire.ToClock(false)
            ).Text;
            return;
        }
        // SetContent comes through here on each redraw, so a countdown still running is left alone
        // rather than rebuilt.
        if (m_timer is { IsEnded: false })
            return;
        var live = GetLastMyHelpRequest();
        // Takes the later end. With an expiry of 3600, an ask noted at 1000 and a live request
        // from 1200 give 4600 and 4800, so the wait ends at 4800.
        long end = Math.Max(NextHelpAt, live is null ? 0 : GetTimeExpireHelp(live));
        m_timer = new(lseSendHelpRequest, "NextTimeSendRequestHelp", end, Refresh);
    }

    const string HelpCooldown = "Help-Cooldown";
    const string EnergyFull = "Energy-Full";

    public async void OnClick_SendHelpRequest()
    {
        SetHelpButton(true);
        var response = await (m_clanManager.CurrentMember ?? new()).RequestResource(Lifetime);
        response.IsHandle = true;
        SetHelpButton(false);
        // The cooldown is the server's to hold: its refusal says so rather than that something went wrong.
        if (!response.IsOk())
            UiHandler.msg_InfoController.Init(
                Kit.Entry(
                    response.ErrorCode() is HelpCooldown or EnergyFull
                        ? $"Message/{ErrorCodes.DescriptionOf(response.ErrorCode()!)}"
                        : "ClanGame/HelpRequestFailed"
                ).Text
            );
    }

    /// <summary>
    /// PanelChatBox calls this before it toggles itself. Returning early for the same panel leaves
    /// the closing to that toggle; for another one the open panel is closed first, so two don't
    /// stay open together.
    /// </summary>
    public void OnClick_Caprain(PanelChatBox chatMessage)
    {
        if (lastChatSelected == chatMessage)
            return;
        if (lastChatSelected is { IsShow: true })
            lastChatSelected.OnHidePanel();
        lastChatSelected = chatMessage;
    }
}
