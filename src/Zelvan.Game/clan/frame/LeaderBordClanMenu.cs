/*
 * Shows how clans rank, first as a tile per board and then as the full list of one board.
 * LeaderBordClanMenu asks for the ranks of its boards in one request each time it becomes active
 * and passes the answer to every tile. LeaderBordClanPopup loads a single board through the
 * callback its base class supplies, retrying a limited number of times, and then fills the rows
 * and the player's own row at the foot. ItemLeaderbordClan draws one clan and opens its profile.
 * Both classes accept the same three board types, so a new board has to be added to both lists.
 */
namespace Zelvan.Game;

/// <summary>The rankings tab: where the player's clan stands on each clan board; a tile opens its board.</summary>
public sealed class LeaderBordClanMenu : BaseMenu
{
    /// <summary>
    /// The position in this list also picks the picture from Icons, so the two arrays must keep the
    /// same length and order.
    /// </summary>
    static readonly LeaderBordType[] Boards =
    [
        LeaderBordType.ClanCreditLeaderBoard,
        LeaderBordType.ClanCreditLeaderBoardPreviousSeason,
        LeaderBordType.ClanStarsLeaderBoard,
    ];

    static readonly string[] Icons = ["emoji:coin", "emoji:hourglass-done", "emoji:star"];

    [Wired]
    internal List<ItemPreviewLeaderBord> ItemPreviewLeaderBordCollection;

    public override void Active(bool _isClick = true, bool _canBack = true)
    {
        // Ranks are fetched again on every activation, not once at build time, so they follow
        // changes made while another tab was open.
        base.Active(_isClick, _canBack);
        SetRanks().Forget();
    }

    async Task SetRanks()
    {
        // The tiles are reset before the request goes out, and a retry comes through here as well.
        ItemPreviewLeaderBordCollection.ForEach(tile => tile.Init(true));
        var response = await LeaderbordClan.GetAllClanLeaderbordRanks(false, Lifetime);
        response.Handle(
            ranks => ItemPreviewLeaderBordCollection.ForEach(tile => tile.SetRank(ranks)),
            onTry: retry =>
            {
                if (retry)
                    SetRanks().Forget();
            }
        );
    }

    protected override Element Build()
    {
        IsMainMenu = false;
        // The tiles are stored as a list before Grow is applied, so the objects that SetRanks
        // updates are the very ones on the page. A bare lazy query would create a second set when
        // enumerated again.
        return Page(
            NameMenu.ClanRankings,
            new Row(
                Theme.Gap,
                [
                    .. (
                        ItemPreviewLeaderBordCollection = [
                            .. Boards.Select(
                                (board, i) =>
                                    new ItemPreviewLeaderBord(
                                        board,
                                        Icons[i],
                                        $"ClanGame/Board{board}",
                                        withClock: false
                                    )
                                    {
                                        isMain = false,
                                    }
                            ),
                        ]
                    ).Select(tile => tile.Grow()),
                ]
            ).Dock(Align.Top, 140)
        );
    }
}

/// <summary>The clans of one board, the player's clan marked and repeated at the foot.</summary>
public sealed class LeaderBordClanPopup : BaseLeaderBordPopup<ItemLeaderbordClan, ClanLeaderbord>
{
    /// <summary>
    /// Counts the repeats after the first attempt, so one opening makes at most three requests.
    /// </summary>
    const int MaxRetryCount = 2;

    static readonly LeaderBordType[] ClanLeaderBoardTypes =
    [
        LeaderBordType.ClanCreditLeaderBoard,
        LeaderBordType.ClanCreditLeaderBoardPreviousSeason,
        LeaderBordType.ClanStarsLeaderBoard,
    ];

    [Wired]
    ItemLeaderbordClan myRow;

    /// <summary>Opens on the board that the tile stands for; other boards are not the clans'.</summary>
    public void InitDefault(LeaderBordType leaderBordType)
    {
        // A board of another kind is ignored without a message, and the popup keeps its previous
        // content.
        if (ClanLeaderBoardTypes.Contains(leaderBordType))
            Init(leaderBordType);
    }

    public override void Init(LeaderBordType leaderBordType)
    {
        // Build gives the dialog no title because the board is known only here. The text key is
        // made from the enum name, so renaming a board type also changes the key it needs.
        Panel.Title.Text = Kit.Entry($"ClanGame/Board{leaderBordType}").Text;
        base.Init(leaderBordType);
    }

    protected override void LoadLeaderBoardData(Action<List<Leaderbord<ClanLeaderbord>>?> onComplete) =>
        Load(onComplete, 0).Forget();

    async Task Load(Action<List<Leaderbord<ClanLeaderbord>>?> onComplete, int retryCount)
    {
        // Init is public and can be called without the check in InitDefault, so the type is tested
        // again before a request is made. The null tells the base class that there is no data.
        if (!ClanLeaderBoardTypes.Contains(m_leaderBordType))
        {
            onComplete(null);
            return;
        }
        try
        {
            var response = await LeaderbordClan.GetLeaderbordClan(m_leaderBordType, true, Lifetime);
            if (response.IsOk())
            {
                onComplete(response.SerializedBody);
                return;
            }
            // A refused answer goes through the standard handling first, and the next attempt
            // starts only when that calls onTry.
            response.Handle(_ => { }, onTry: _ => Retry());
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // Failures other than cancellation are logged and retried at once. A cancelled request
            // is not caught here, so it ends the load without calling onComplete.
            Log.Error($"{error}");
            Retry();
        }

        // With a limit of 2, attempts 0 and 1 each start another load and attempt 2 reports null.
        // The same onComplete is passed along the chain, so the caller hears only about the final
        // outcome.
        void Retry()
        {
            if (retryCount < MaxRetryCount)
                Load(onComplete, retryCount + 1).Forget();
            else
                onComplete(null);
        }
    }

    protected override void SetContent()
    {
        base.SetContent();
        // The board may have failed to load, in which case there are no entries to put into rows.
        if (m_leaderBord is null)
            return;
        for (int i = 0; i < m_leaderBord.Count; i++)
            ItemLeaderBordCollection.GetItem(i).Init(m_leaderBord[i], m_leaderBordType);
    }

    protected override void SetMyRank()
    {
        MyItemLeaderBord = myRow;
        // The player's clan is looked up in the loaded entries, so if it is not among them, or
        // nothing was loaded, the foot row is hidden.
        if (m_leaderBord?.Find(entry => ClanManager.Current.IsMyClan(entry.Data.Clan)) is { } mine)
            myRow.Init(mine, m_leaderBordType);
        else
            myRow.SetActive(false);
    }

    protected override Element Build() =>
        Dialog(
            null,
            760,
            Kit.ScrollList(out _, Kit.Rows(out ItemLeaderBordCollection, () => new ItemLeaderbordClan())).Height(400),
            Kit.Divider(),
            new ItemLeaderbordClan().Hidden().Ref(out myRow)
        );
}

/// <summary>A clan's line on a clan board; the player's clan is lit.</summary>
public sealed class ItemLeaderbordClan : ItemBaseLeaderBord<ClanLeaderbord>
{
    [Wired]
    ProfileClanVisualUI profileClan;

    [Wired]
    Label txtName;

    [Wired]
    Image IconScore,
        back;

    public override void SetContent()
    {
        base.SetContent();
        IconScore.Sprite = DataController.Instance.Refrence.GetIconScore(m_type);
        var clan = m_leaderbord.Data?.Clan;
        profileClan.SetActive(clan is not null);
        if (clan is null)
        {
            // Clears the highlight that an earlier entry may have left on this row.
            back.Color = Color.Clear;
            return;
        }
        profileClan.Init(clan);
        txtName.Text = clan.Name;
        back.Color = ClanManager.Current.IsMyClan(clan) ? Theme.Selected : Color.Clear;
    }

    public override void OnClick()
    {
        // The board is itself a popup, so it is closed before the profile is opened.
        UiHandler.Instance.DeActivePopups();
        profileClan.OnClick_ShowProfile();
    }

    protected override Element Build()
    {
        txtScore = Kit.Label().Strong();
        return Kit.Tappable(
                Kit.Box(
                        Color.Clear,
                        12,
                        new Row(
                            12,
                            Kit.Label().Strong().Centered().Width(50).Ref(out txtRank),
                            new ProfileClanVisualUI { IsActiveCountOnline = false }
                                .Size(44)
                                .Ref(out profileClan),
                            Kit.PlainLabel().Strong().Justified(Align.Right).Grow().Ref(out txtName),
                            Kit.Picture().Size(26).Ref(out IconScore),
                            txtScore.Width(80)
                        ).Padded(10, 0)
                    )
                    .Ref(out back),
                OnClick
            )
            .Height(56);
    }
}
