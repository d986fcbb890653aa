namespace Zelvan.Game;

/// <summary>
/// The match day of one clan match: both clans, and a row for each member match. While it is shown it asks the
/// server again every 15 seconds, so that the other members' play shows.
/// </summary>
public sealed partial class MatchLeagueClanMenu : BaseMenu
{
    const float PollSeconds = 15;
    const float RetryAfterSilence = 3;

    [Wired]
    internal Label TimeStats;

    [Wired]
    Label DayStats,
        homeNameUI,
        awayNameUI,
        HomeLevel,
        awayLevel;

    [Wired]
    LocalizedText localizeHeader;

    [Wired]
    ProfileClanVisualUI homeClanUI,
        awayClanUI;

    [Wired]
    internal Node iconClock;

    [Wired]
    internal List<ItemMatchLeague> ItemMatchLeagueCollection;

    /// <summary>They stand among the rows, and split a finished match's duels into its two halves.</summary>
    [Wired]
    internal Node headerHalf1,
        headerHalf2;

    [Wired]
    ScrollView m_ScrollRect;

    readonly MatchLeagueGroupHandler group = new();

    /// <summary>The duels of each match that the screen last showed as the player's own, by their numbers.</summary>
    readonly Dictionary<int, HashSet<int>> shownMine = [];

    ClanMatchHandler? m_clanMatchHandler;
    CancellationTokenSource? m_matchRequestCts;

    public MatchInLeague? Match => m_clanMatchHandler?.Match;

    public async Task<HttpResponse<MatchInLeague>> Init(ClanMatchHandler handler)
    {
        m_clanMatchHandler = handler;
        var response = await handler.Match.Fetch(true);
        response.Handle(() => Init(handler.Match), notOk: () => UiHandler.OnBackMenu());
        return response;
    }

    public void Init(MatchInLeague match)
    {
        var handler = m_clanMatchHandler = new ClanMatchHandler(match);
        localizeHeader.SetLocalizedStringTableArguments(
            "HeaderMatchLeagueDay",
            LocalizeStringTable.ClanGame,
            match.Week,
            ClanManager.Current.TotalWeeks
        );
        Side(handler.GetClan(true), homeClanUI, homeNameUI, HomeLevel);
        Side(handler.GetClan(false), awayClanUI, awayNameUI, awayLevel);
        m_ScrollRect.ResetScroller(true, itemSize: 150, minDuration: 0, maxDuration: 0);
        group.Forget();
        ItemMatchLeagueCollection.ForEach(row => row.SetActive(false));
        SetRows();
        var done = match.IsCompleted;
        ItemLeagueMatch.RememberSeen(match);
        DayStats.Text = done ? "" : match.GetDay;
        TimeStats.Text = done ? $"{match.HomeGoals} - {match.AwayGoals}" : match.GetTimeClock;
        // Right to left, so that each side's goals stand beside its crest: the home side's on the right.
        TimeStats.Direction = done ? TextDirection.RightToLeft : TextDirection.Auto;
        iconClock.SetActive(!done);
        this.FixedLayout();
        // The player's own duel is brought into view.
        if (ItemMatchLeagueCollection.Find(row => row.Node.ActiveSelf && row.Handler?.IsMyGamePlay == true) is { } mine)
            m_ScrollRect.ScrollToItem(mine, new(0.35f, 0, Ease.OutQuint, true));
        StartRequestMatch();
    }

    static void Side(Clan? clan, ProfileClanVisualUI emblem, Label name, Label level)
    {
        emblem.Init(clan);
        name.Text = clan?.Name ?? "";
        level.Text = $"{clan?.Members.Sum(member => member.Level) ?? 0}";
    }

    void SetRows()
    {
        if (m_clanMatchHandler is not { Match: var match } handler)
            return;
        var (home, away) = (handler.GetClan(true), handler.GetClan(false));
        var day = match.IsCompleted ? "" : match.GetDay;
        for (var i = 0; i < match.MemberMatches.Count; i++)
        {
            var pair = new ClanMemberMatchHandler(match.MemberMatches[i], match.MatchTime);
            var row = ItemMatchLeagueCollection.GetItem(i);
            row.Init(new MatchSlotContext(pair, handler.IsHome, day, home, away, match.IsCompleted), group);
            row.Node.MoveToFirst();
        }
        PlaceHalves();
        TellDuelsHandedOn(match);
    }

    /// <summary>
    /// A clan that grows gives each member fewer duels: one the player was shown as his, and has neither spun in nor
    /// opened, passes to another member. The player is told which, rather than finding it gone.
    /// </summary>
    void TellDuelsHandedOn(MatchInLeague match)
    {
        var mine = match
            .MemberMatches.Where(duel => new ClanMemberMatchHandler(duel, match.MatchTime).IsMyGamePlay)
            .Select(duel => duel.Index)
            .ToHashSet();
        var before = shownMine.GetValueOrDefault(match.Pk);
        shownMine[match.Pk] = mine;
        if (match.IsCompleted || before is null || before.Except(mine).Order().ToList() is not { Count: > 0 } gone)
            return;
        UiHandler.MsgBox.Show(
            MSGActionType.Info,
            "TitleDuelsHandedOn",
            "DescriptionDuelsHandedOn",
            null,
            _arguments: string.Join("، ", gone.Select(index => index + 1))
        );
    }

    /// <summary>The rows stand last duel first, so the second half's six come on top.</summary>
    void PlaceHalves()
    {
        var done = Match?.IsCompleted == true;
        headerHalf1.SetActive(done);
        headerHalf2.SetActive(done);
        if (!done)
            return;
        headerHalf2.SiblingIndex = 0;
        headerHalf1.SiblingIndex = 7;
    }

    public override void Active(bool _isClick = true, bool _canBack = true)
    {
        base.Active(_isClick, _canBack);
        // On the way back the match is fetched again; opened anew, the opener hands it its match.
        if (!_canBack && m_clanMatchHandler is { } handler)
            Init(handler).Forget();
    }

    /// <summary>The match is fetched anew and laid out again: the end of the match, pushed by the server, shows so.</summary>
    public override void Refresh()
    {
        base.Refresh();
        if (m_clanMatchHandler is { } handler)
            Init(handler).Forget();
    }

    public override void DeActive()
    {
        KillRequestMatch();
        base.DeActive();
    }

    public void StartRequestMatch()
    {
        KillRequestMatch();
        m_matchRequestCts = new();
        Poll(m_matchRequestCts.Token).Forget();
    }

    public void KillRequestMatch()
    {
        m_matchRequestCts?.Cancel();
        m_matchRequestCts?.Dispose();
        m_matchRequestCts = null;
    }

    /// <summary>A missing answer is asked for again after a short pause, a refused one at the next cycle.</summary>
    async Task Poll(CancellationToken cancel)
    {
        try
        {
            var wait = PollSeconds;
            while (!cancel.IsCancellationRequested)
            {
                await Wait.Seconds(wait, cancel);
                var answer = await SendRequestMatch();
                if (cancel.IsCancellationRequested)
                    return;
                wait = answer is null ? RetryAfterSilence : PollSeconds;
                if (answer?.SerializedData is not { } latest || Match is not { } match)
                    continue;
                match.UpdateMemberMatch(latest);
                SetRows();
            }
        }
        catch (OperationCanceledException)
        {
            // The screen has gone.
        }
    }

    public Task<SocketResponse<MatchInLeague>?> SendRequestMatch() =>
        HalvexWebSocket.Instance.SendRequestAsync<IDRequest, MatchInLeague>(
            Guid.NewGuid().ToString(),
            SocketMessageType.Match,
            new IDRequest(Match?.Pk ?? 0)
        );

    protected override Element Build()
    {
        IsMainMenu = false;
        return FullScreen(
            NameMenu.None,
            null,
            new Column(
                Theme.Gap,
                Kit.Surface(
                        new Row(
                            16,
                            Team(out homeClanUI, out homeNameUI, out HomeLevel),
                            new Column(
                                6,
                                Kit.Label().Heading().Centered().Bound(out localizeHeader),
                                new Row(
                                    6,
                                    Kit.Icon("emoji:stopwatch", 26).RefNode(out iconClock),
                                    Kit.Label().Strong(34).Ref(out TimeStats)
                                ).Aligned(Align.Center),
                                Kit.Label().Muted().Centered().Ref(out DayStats)
                            )
                                .Aligned(Align.Center)
                                .Grow(),
                            Team(out awayClanUI, out awayNameUI, out awayLevel)
                        ).Padded(Theme.Padding, 8)
                    )
                    .Height(150),
                Kit.ScrollList(
                        out _,
                        [
                            Half("ClanGame/FirstHalf").RefNode(out headerHalf1),
                            Half("ClanGame/SecondHalf").RefNode(out headerHalf2),
                            .. Kit.Rows(out ItemMatchLeagueCollection, () => new ItemMatchLeague()),
                        ]
                    )
                    .Grow()
                    .Ref(out m_ScrollRect)
            )
        );
    }

    static Row Half(string key) =>
        new Row(
            12,
            Kit.Divider().Grow(),
            Kit.Text(key).Strong(Theme.MutedSize).Tinted(Theme.Highlight),
            Kit.Divider().Grow()
        )
            .Aligned(Align.Center)
            .Height(34)
            .Hidden();

    static Element Team(out ProfileClanVisualUI emblem, out Label name, out Label level) =>
        new Row(
            12,
            new ProfileClanVisualUI { IsActiveCountOnline = false }
                .Size(96)
                .Ref(out emblem),
            new Column(
                4,
                Kit.PlainLabel().Heading().Ref(out name),
                new Row(6, Kit.Text("ClanGame/TotalLevel").Muted(), Kit.Label().Strong().Ref(out level))
            ).Aligned(Align.Center)
        ).Width(400);
}
