namespace Zelvan.Game;

/// <summary>
/// One clan: its header, its members with their online state, and the applications. On the player's own clan the
/// captain opens a member's actions and edits the clan.
/// </summary>
public sealed partial class ClanProfileMenu : BaseMenu
{
    const float LastSeenSeconds = 60;

    [Wired]
    internal List<ItemClanUI> itemClanCollection;

    [Wired]
    internal ItemClanMemberPanelManeger itemClanMemberPanelManeger;

    [Wired]
    internal ItemClanVisualUI ItemClanVisualUI;

    [Wired]
    internal RequestMemberInClanUI requestMemberInClanUI;

    [Wired]
    internal KitButton editLogo;

    [Wired]
    internal KitButton buttonHistory;

    [Wired]
    ScrollView scroll;

    Clan m_clan = new();
    bool m_isSuggest;
    int m_registerId = SpecialHandler.NotRegistered;
    bool canResetScroller = true;
    ItemClanUI? lastClickedItem;

    public Clan Clan => m_clan;
    public bool canClick => !itemClanMemberPanelManeger.IsShow;
    bool isMyClan => ClanManager.Current.IsMyClan(m_clan);
    bool IsCaptain => m_clan.GetMember(ClanManager.Current.CurrentMember?.Pk ?? -1).IsCaptain();

    public void Init(int clanPk, bool? isSuggest = null) => Load(clanPk, isSuggest ?? m_isSuggest).Forget();

    async Task Load(int clanPk, bool isSuggest)
    {
        var clan = new Clan { Pk = clanPk };
        var response = await clan.Fetch(true, Lifetime);
        response.Handle(
            _ => Init(clan, isSuggest),
            onTry: retry =>
            {
                if (retry)
                    Load(clanPk, isSuggest).Forget();
            }
        );
    }

    public void Init(Clan clan, bool isSuggest)
    {
        (m_clan, m_isSuggest) = (clan, isSuggest);
        // Only the captain's own copy carries the applications; the player's clan takes them over from it.
        if (isMyClan)
        {
            ClanManager.Current.Clan.Clone(clan);
            HalvexWebSocket.UpdateAlerts(AlertType.MiniGameClanHasRequest);
        }
        m_clan.Members.Sort((a, b) => b.Level.CompareTo(a.Level));
        // The rows are drawn afresh and forget the last tap: no panel is left open under one.
        itemClanMemberPanelManeger.Hide();
        SetContent();
    }

    public override void Refresh()
    {
        if (m_clan.Pk > 0)
            Init(m_clan.Pk, m_isSuggest);
    }

    void SetContent()
    {
        // The rows are filled again, perhaps with other members: a tap on one is a first tap.
        lastClickedItem = null;
        itemClanCollection.ForEach(row => row.SetActive(false));
        ItemClanVisualUI.Init(m_clan, m_isSuggest);
        for (int i = 0; i < m_clan.Members.Count; i++)
            itemClanCollection.GetItem(i).Init(new(i + 1, m_clan.Members[i], OnClick_ItemMember));
        requestMemberInClanUI.Init(m_clan, Refresh);
        editLogo.SetActive(isMyClan && IsCaptain);
        if (canResetScroller)
            scroll.ScrollToStart();
        this.FixedLayout();
    }

    public void OnClick_Edit() => UiHandler.GoPopup<EditClanPopup>().Init(m_clan);

    public async void OnClick_ShowHistory()
    {
        var response = await m_clan.GetClanProfile(true, Lifetime);
        response.Handle(profile => UiHandler.ChangeMenu<HistoryClanMenu>().Init(profile), onTry: null);
    }

    public void OnClick_ItemMember(ItemClanUI row)
    {
        // The captain's actions are for the others, computer members too: his own row opens his profile, as anyone's does.
        if (row.Member is { } member && isMyClan && IsCaptain && !ClanManager.Current.IsMyMember(member))
        {
            if (lastClickedItem != row)
            {
                lastClickedItem = row;
                OnClickCaptain(row);
                return;
            }
            lastClickedItem = null;
            itemClanMemberPanelManeger.Close().Forget();
        }
        row.OnClick_ShowMember();
    }

    void OnClickCaptain(ItemClanUI row)
    {
        var panel = itemClanMemberPanelManeger;
        if (panel.IsRunAnim)
            return;
        if (panel.IsCheckItem(row))
        {
            panel.Close().Forget();
            return;
        }
        if (panel.IsShow)
            panel.Hide();
        panel.Init(row, true, true);
    }

    void UpdateLastSeen()
    {
        // The player's own clan is asked again when its computer members were seen, as the clan's counts are.
        if (isMyClan)
            OnlineFollower.Freshen(() =>
            {
                if (Node.ActiveInHierarchy)
                    itemClanCollection.ForEach(row => row.UpdateLastSeen());
            });
        itemClanCollection.ForEach(row => row.UpdateLastSeen());
    }

    void OnOnline(SocketMessage _)
    {
        canResetScroller = false;
        Init(m_clan, m_isSuggest);
        canResetScroller = true;
    }

    void OnRequest(SocketMessage _)
    {
        canResetScroller = false;
        if (isMyClan)
        {
            var requests = ClanManager.Current.Clan.Requests;
            requests.RemoveAll(request => request.Status != RequestStatus.Pending);
            m_clan.Requests = requests;
        }
        Init(m_clan, m_isSuggest);
        canResetScroller = true;
    }

    protected override void OnEnable()
    {
        var socket = HalvexWebSocket.Instance;
        socket.RegisterAction(SocketMessageType.OnlineList, OnOnline);
        socket.RegisterAction(SocketMessageType.OnlineJoin, OnOnline);
        socket.RegisterAction(SocketMessageType.OnlineLeave, OnOnline);
        socket.RegisterAction(SocketMessageType.Request, OnRequest);
        SpecialHandler.Instance.UnRegister(m_registerId);
        m_registerId = SpecialHandler.Instance.Register(UpdateLastSeen, LastSeenSeconds);
    }

    protected override void OnDisable()
    {
        var socket = HalvexWebSocket.Instance;
        socket.UnregisterAction(SocketMessageType.OnlineList, OnOnline);
        socket.UnregisterAction(SocketMessageType.OnlineJoin, OnOnline);
        socket.UnregisterAction(SocketMessageType.OnlineLeave, OnOnline);
        socket.UnregisterAction(SocketMessageType.Request, OnRequest);
        SpecialHandler.Instance?.UnRegister(m_registerId);
        m_registerId = SpecialHandler.NotRegistered;
    }
}
