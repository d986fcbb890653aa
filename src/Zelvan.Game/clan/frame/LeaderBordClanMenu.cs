namespace Zelvan.Game;

/// <summary>The rankings tab: where the player's clan stands on each clan board; a tile opens its board.</summary>
public sealed class LeaderBordClanMenu : BaseMenu
{
    static readonly LeaderBordType[] Boards =
    [
        LeaderBordType.ClanCreditLeaderBoard,
        LeaderBordType.ClanCreditLeaderBoardPreviousSeason,
        LeaderBordType.ClanStarsLeaderBoard,
    ];

    [Wired]
    internal List<ItemPreviewLeaderBordClan> ItemPreviewLeaderBordCollection;

    public override void Active(bool _isClick = true, bool _canBack = true)
    {
        base.Active(_isClick, _canBack);
        SetRanks().Forget();
    }

    async Task SetRanks()
    {
        for (int i = 0; i < Boards.Length; i++)
            ItemPreviewLeaderBordCollection[i].Init(Boards[i], null);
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
        return Page(
            NameMenu.ClanRankings,
            new Row(
                Theme.Gap,
                Kit.Rows(out ItemPreviewLeaderBordCollection, () => new ItemPreviewLeaderBordClan(), Boards.Length)
            ).Dock(Align.Top, 280)
        );
    }
}

/// <summary>One clan board: its name and the player's clan's rank on it.</summary>
public sealed class ItemPreviewLeaderBordClan : Component
{
    [Wired]
    Label txtTitle,
        txtRank;

    [Wired]
    Image icon;

    [Wired]
    internal Button button;

    LeaderBordType m_type;

    public void Init(LeaderBordType type, int? rank)
    {
        m_type = type;
        txtTitle.Text = Kit.Entry($"ClanGame/Board{type}").Text;
        icon.Sprite = DataController.Instance.Refrence.GetIconScore(type);
        txtRank.Text = rank is > 0 ? Kit.Entry("LeaderBordRankArguments", rank).Text : "---";
    }

    /// <summary>The previous season's board has no rank of its own in the list: it shares the credit board's.</summary>
    public void SetRank(List<Leaderbord<LeaderBordType>> ranks) =>
        Init(m_type, ranks.Find(entry => entry.Data == m_type)?.Rank);

    public void OnClick() => UiHandler.Instance.GoPopup<LeaderBordClanPopup>().Init(m_type);

    protected override Element Build() =>
        Kit.Tappable(
                Kit.Surface(
                    new Column(
                        10,
                        Kit.Label().Heading().Centered().Ref(out txtTitle),
                        new Row(0, Kit.Picture().Size(80).Ref(out icon)).Aligned(Align.Center),
                        Kit.Label().Strong(26).Centered().Ref(out txtRank)
                    ).Padded(Theme.Padding)
                ),
                OnClick
            )
            .Grow()
            .Ref(out button);
}

/// <summary>The clans of one board, the player's clan marked and repeated at the foot.</summary>
public sealed class LeaderBordClanPopup : BaseLeaderBordPopup<ItemLeaderbordClan, ClanLeaderbord>
{
    const int MaxRetryCount = 2;

    static readonly LeaderBordType[] ClanLeaderBoardTypes =
    [
        LeaderBordType.ClanCreditLeaderBoard,
        LeaderBordType.ClanCreditLeaderBoardPreviousSeason,
        LeaderBordType.ClanStarsLeaderBoard,
    ];

    [Wired]
    ItemLeaderbordClan myRow;

    public override void Init(LeaderBordType leaderBordType)
    {
        Panel.Title.Text = Kit.Entry($"ClanGame/Board{leaderBordType}").Text;
        base.Init(leaderBordType);
    }

    protected override void LoadLeaderBoardData(Action<List<Leaderbord<ClanLeaderbord>>?> onComplete) =>
        Load(onComplete, 0).Forget();

    async Task Load(Action<List<Leaderbord<ClanLeaderbord>>?> onComplete, int retryCount)
    {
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
            response.Handle(_ => { }, onTry: _ => Retry());
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"{error}");
            Retry();
        }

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
        if (m_leaderBord is null)
            return;
        for (int i = 0; i < m_leaderBord.Count; i++)
            ItemLeaderBordCollection.GetItem(i).Init(m_leaderBord[i], m_leaderBordType);
    }

    protected override void SetMyRank()
    {
        MyItemLeaderBord = myRow;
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
            back.Color = Color.Clear;
            return;
        }
        profileClan.Init(clan);
        txtName.Text = clan.Name;
        back.Color = ClanManager.Current.IsMyClan(clan) ? Theme.Selected : Color.Clear;
    }

    public override void OnClick()
    {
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
