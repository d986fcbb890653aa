/*
 * Runs the screen from one asynchronous fill: Init starts Fill, which reads the state of the
 * window, loads the suggestions, chooses the list or the locked notice, and starts the countdowns.
 * When the header countdown ends it calls Refill, so the screen passes from closed to open, or
 * back, by filling itself again. Suggestions and search results are kept apart, and SetContent
 * shows the search while there is one. Disabling the screen stops the countdowns.
 */
namespace Zelvan.Game;

/// <summary>
/// The clans to join: the server's suggestions and a search by name, while the transfer window allows it, and the way
/// to found a clan for a player who has none.
/// </summary>
public sealed partial class TransferToAnotherClan : BaseMenu
{
    public const string KeyShownOpening = "TimeExpiredShowTransferMessage";

    [Wired]
    internal List<ItemSuggestTransfer> ItemSuggestTransferCollection;

    [Wired]
    internal Node CreateClan;

    [Wired]
    Label lseTitleRight,
        lseTitleStateLeft,
        NeedLevelForCreateClan,
        txtCenterTimer;

    [Wired]
    internal Node CanJoin,
        CantJoin;

    [Wired]
    internal InputField inputSearch;

    [Wired]
    internal KitButton btnSearch;

    /// <summary>
    /// Null until a response has delivered suggestions; SetContent shows no rows before that.
    /// </summary>
    List<Clan>? m_suggestedCollection;
    /// <summary>
    /// Null means that no search is in force and the suggestions show. An empty list is a search
    /// that found nothing, and shows as an empty list.
    /// </summary>
    List<Clan>? m_search;
    bool isOpen;
    bool m_firstJoin;
    Countdown? m_centerTimer;
    Countdown? m_headerTimer;

    internal string StateText => lseTitleStateLeft.Text;

    static TransferWindowMetaData Window => MetaHandler.Instance.ClanMetaData.LeagueData.transferWindow;

    /// <summary>
    /// The stored value is the end of the window that was last announced. If that was 5000, a fill
    /// at 2000 stays silent, and the message can return only in a window that is open at 5000 or
    /// later.
    /// </summary>
    bool isExpierTimeShowMessageOpening => isOpen && TimeExtensions.Now >= Prefs.GetInt(KeyShownOpening);

    public void Init(bool firstJoin = false) => Fill(firstJoin).Forget();

    async Task Fill(bool firstJoin)
    {
        isOpen = Window.IsOpen;
        inputSearch.SetTextSilently("");
        inputSearch.Interactable = btnSearch.Interactable = !firstJoin && isOpen;
        (m_search, m_firstJoin) = (null, firstJoin);
        // Founding is for a player without a clan, and only while joining is allowed.
        SetItemCreateClan(!ClanManager.Current.HasClan && (isOpen || !ClanManager.Current.HasClan));
        var response = await Clan.GetSuggests(true, Lifetime);
        response.Handle(suggested => m_suggestedCollection = suggested, onTry: null);
        // The window binds only players who are in a clan. While it is closed, a player without
        // one still sees the list, and a member sees the locked notice with its countdown.
        bool canJoin = isOpen || !ClanManager.Current.HasClan;
        CanJoin.SetActive(canJoin);
        CantJoin.SetActive(!canJoin);
        SetTitle(isOpen);
        NeedLevelForCreateClan.Text = Kit.Entry(
            "ClanGame/InfoNeedLevelForCreateClan",
            MetaHandler.Instance.ClanMetaData.MinLevel
        ).Text;
        SetContent();
        this.FixedLayout();
        if (isExpierTimeShowMessageOpening)
        {
            UiHandler.GoPopup<TransferMessageOpeningPopup>();
            Prefs.SetInt(KeyShownOpening, (int)Window.End);
            Prefs.Save();
        }
    }

    public override void Active(bool _isClick = true, bool _canBack = true)
    {
        base.Active(_isClick, _canBack);
        // A player who came here for a first clan and now has one needs no list, so the screen
        // steps back. The flag is cleared first, so that a later activation does not step back
        // again.
        if (m_firstJoin && ClanManager.Current.HasClan)
        {
            m_firstJoin = false;
            UiHandler.OnBackMenu();
        }
    }

    /// <summary>Replaces the countdowns of an earlier fill, so that a boundary refills the screen once.</summary>
    public void SetTitle(bool isOpen)
    {
        DisposeTimers();
        long now = TimeExtensions.Now;
        // With both ends in the past there is nothing to count down to, so both labels get the
        // closed text and no timer starts. For a window from 100 to 200, this holds at 250; at 150
        // the header counts to 200, and at 50 to 100.
        if (Window.Start < now && Window.End < now)
        {
            string closed = Kit.Entry("ClanGame/TransferTimeCloseed").Text;
            lseTitleRight.Text = Kit.Entry("ClanGame/TitleTransfer", closed).Text;
            (lseTitleStateLeft.Text, txtCenterTimer.Text) = (closed, closed);
            return;
        }
        lseTitleRight.Text = Kit.Entry(
            "ClanGame/TitleTransfer",
            Kit.Entry(isOpen ? "ClanGame/TransferStateOpen" : "ClanGame/TransferStateClose").Text
        ).Text;
        m_headerTimer = new(
            lseTitleStateLeft,
            isOpen ? "TransferTimeClose" : "TransferTimeOpen",
            isOpen ? Window.End : Window.Start,
            Refill
        );
        txtCenterTimer.Text = "";
        // Gets no end action, because the header countdown ends at the same moment and already
        // refills the screen.
        if (!isOpen)
            m_centerTimer = new(txtCenterTimer, "TransferTimeOpen", Window.Start, null);
    }

    void Refill() => Init(m_firstJoin);

    void SetContent()
    {
        // Rows are reused, and Init shows only those it fills. Without hiding them all first, a
        // list of 2 after one of 5 would leave 3 old clans visible.
        ItemSuggestTransferCollection.ForEach(row => row.SetActive(false));
        if (m_suggestedCollection is null)
            return;
        SetItems(m_search ?? m_suggestedCollection);
    }

    void SetItems(List<Clan> clans)
    {
        for (int i = 0; i < clans.Count; i++)
            GetItem(i).Init(clans[i]);
    }

    ItemSuggestTransfer GetItem(int index) => ItemSuggestTransferCollection.GetItem(index);

    void SetItemCreateClan(bool canCreate) => CreateClan.SetActive(canCreate);

    public void OnClick_CreateClan() => UiHandler.GoPopup<CreateClanPopup>().Init(true, null);

    public void OnClick_SearchClan() => SearchClan().Forget();

    async Task SearchClan()
    {
        var text = inputSearch.Text.Trim();
        // A blank search clears the result, which brings the suggestions back without a request.
        m_search = text.Length == 0 ? null : await Search(text);
        SetContent();
    }

    /// <summary>
    /// Also stores the result in m_search, but does not redraw; SearchClan calls SetContent for
    /// that. When the request fails it returns the earlier result, so the rows on show stay as they
    /// were.
    /// </summary>
    public async Task<List<Clan>?> Search(string searchText)
    {
        var response = await Clan.Search(new SearchClanRequest(searchText), true, Lifetime);
        response.Handle(found => m_search = found, onTry: null);
        return response.IsOk() ? response.SerializedBody : m_search;
    }

    void DisposeTimers()
    {
        m_headerTimer?.Dispose();
        m_centerTimer?.Dispose();
        (m_headerTimer, m_centerTimer) = (null, null);
    }

    /// <summary>
    /// The countdowns are registered outside this screen, and would go on writing to its labels and
    /// refilling it. SetTitle starts new ones.
    /// </summary>
    protected override void OnDisable() => DisposeTimers();
}
