/*
 * Runs the popup that shows one player board at a time. Tabs and season or rating buttons lead to
 * Init, which returns early when nothing has changed and otherwise calls SetDefualt to clear the
 * view and Load to fetch; InitContent draws the rows and ShowMyRow the player's own line. Last
 * season's standings come through a separate request in Init, so medals may arrive before or after
 * the board, and both cases are handled. TypeLeaderBord says what is shown, and requestVersion
 * lets late answers be told from the current one.
 */
namespace Zelvan.Game;

/// <summary>One player board at a time, behind a row of tabs, with the player's own line always under the list.</summary>
public sealed partial class LeaderBordPopup : BasePopup
{
    /// <summary>
    /// Caps the rows drawn and also marks the last rank with a season medal, so changing it shifts
    /// both, and the rank given to an absent player with them.
    /// </summary>
    public const int MaxRows = 50;

    [Wired]
    internal ItemLeaderBord MyItemLeaderBord;

    [Wired]
    internal List<ItemLeaderBord> ItemLeaderBordCollection;

    [Wired]
    internal Node loading;

    [Wired]
    ScrollView content;

    [Wired]
    LocalizedText txtTitle;

    [Wired]
    LocalizedText scoreTitle;

    [Wired]
    Node objTitlePrize;

    [Wired]
    Node parentTimer;

    [Wired]
    Label timer;

    [Wired]
    Node seasonChoice;

    [Wired]
    KitButton btnCurrentSeason;

    [Wired]
    KitButton btnPreviousSeason;

    [Wired]
    Node rateChoice;

    [Wired]
    KitButton btnCurrentRate;

    [Wired]
    KitButton btnPreviousRate;

    readonly Dictionary<LeaderBordType, KitButton> BtnTabs = [];

    public LeaderBordType TypeLeaderBord { get; private set; } = LeaderBordType.None;

    /// <summary>
    /// Kept between loads, so it runs whenever a board's answer is drawn, tab changes included,
    /// until the two-argument Init replaces it.
    /// </summary>
    Action? callback;
    bool isCurrentSeason = true;
    /// <summary>
    /// The season last asked for; Init compares it with isCurrentSeason to notice a switch inside
    /// the same board.
    /// </summary>
    bool lastSeason = true;

    /// <summary>
    /// True selects the board of the season before, the opposite sense of <see cref="isCurrentSeason"/>. It starts on
    /// the current ratings, which the tile that opens it shows the rank of.
    /// </summary>
    bool isCurrentTeamRate;
    bool lastTeamRate;

    /// <summary>The season before, for the medals; fetched once a season.</summary>
    LeaderBoardClass? endSeason;

    int endSeasonId;

    int requestVersion;
    TimerRegistration? weekClock;

    static SeasonClass Seasons => MetaHandler.Instance.Season;

    public void Init(LeaderBordType typeLeaderBord, Action? callback)
    {
        this.callback = callback;
        Init(typeLeaderBord);
    }

    public void Init(LeaderBordType typeLeaderBord)
    {
        if (endSeasonId != Seasons.previousId)
        {
            // A season that ended while the game was open leaves the medals of the one before it.
            (endSeason, endSeasonId) = (null, Seasons.previousId);
            // A copy of the id asked for: should the season change again before the answer comes,
            // the check inside drops the older standings.
            int asked = endSeasonId;
            Seasons.Get(
                answer =>
                {
                    if (asked != endSeasonId || answer.SerializedBody is not { } rows)
                        return;
                    endSeason = new LeaderBoardClass(rows);
                    // The board may have come first; its rows get their medals now.
                    foreach (var row in ItemLeaderBordCollection.Where(row => row.Node.ActiveSelf))
                        row.SetMedalSeason(GetRankSeason(row.UserId));
                    if (MyItemLeaderBord.Node.ActiveSelf)
                        MyItemLeaderBord.SetMedalSeason(GetRankSeason(SignedIn.UserId));
                },
                false,
                false
            );
        }

        // With the type unchanged, a reload needs a season or rating switch not yet shown;
        // otherwise the call ends here without a new board request.
        if (typeLeaderBord == TypeLeaderBord)
        {
            if (typeLeaderBord == LeaderBordType.SeasonLeaderBoard && isCurrentSeason != lastSeason)
                lastSeason = isCurrentSeason;
            else if (typeLeaderBord == LeaderBordType.TeamRateLeaderBoard && isCurrentTeamRate != lastTeamRate)
                lastTeamRate = isCurrentTeamRate;
            else
                return;
        }
        else
        {
            TypeLeaderBord = typeLeaderBord;
            SelectTab(typeLeaderBord);
            if (typeLeaderBord == LeaderBordType.SeasonLeaderBoard)
                lastSeason = isCurrentSeason;
            else if (typeLeaderBord == LeaderBordType.TeamRateLeaderBoard)
                lastTeamRate = isCurrentTeamRate;
        }

        SetDefualt();
        Load();
    }

    public void Credit() => Show(LeaderBordType.CreditLeaderBoard);

    public void Champion() => Show(LeaderBordType.ChampionLeaderBoard);

    public void Trophy() => Show(LeaderBordType.TrophyLeaderBoard);

    public void WeeklyCoach() => Show(LeaderBordType.WeeklyCoach);

    public void TeamRate() => ShowTeamRatePreviousSeason(false);

    public void ShowTeamRatePreviousSeason(bool isPrevious)
    {
        if (TypeLeaderBord == LeaderBordType.TeamRateLeaderBoard && isCurrentTeamRate == isPrevious)
            return;
        isCurrentTeamRate = isPrevious;
        Init(LeaderBordType.TeamRateLeaderBoard);
    }

    public void Season() => ShowSeason(true);

    public void OnClick_ShowSeasonBefore() => ShowSeason(false);

    public void OnClick_ShowRewardChampion() => UiHandler.Instance.GoPopup<PrizeBestSeasonPlayers>().Init();

    /// <summary>A general refresh asks again only where a season or rating switch is still to be shown.</summary>
    public override void Refresh(bool _OnBack = false)
    {
        if (!_OnBack && TypeLeaderBord != LeaderBordType.None)
            Init(TypeLeaderBord);
    }

    public override void DeActive(bool _isBack = false)
    {
        if (Node.ActiveSelf)
        {
            // None makes the next Init count as a change, the raised version discards answers on
            // their way, and the clock is stopped so that it does not call Reload on a closed
            // popup.
            TypeLeaderBord = LeaderBordType.None;
            requestVersion++;
            weekClock?.Dispose();
        }
        base.DeActive(_isBack);
    }

    void Show(LeaderBordType type)
    {
        if (TypeLeaderBord != type)
            Init(type);
    }

    void ShowSeason(bool isCurrent)
    {
        if (TypeLeaderBord == LeaderBordType.SeasonLeaderBoard && isCurrentSeason == isCurrent)
            return;
        isCurrentSeason = isCurrent;
        Init(LeaderBordType.SeasonLeaderBoard);
    }

    /// <summary>Draws the board shown again, as it now stands.</summary>
    void Reload()
    {
        // Init would return early here, as the type and its switch are unchanged, so both steps
        // are called directly.
        SetDefualt();
        Load();
    }

    void SelectTab(LeaderBordType type)
    {
        foreach (var (board, tab) in BtnTabs)
            tab.Tone = board == type ? Tone.Go : Tone.Quiet;
    }

    void SetDefualt()
    {
        var type = TypeLeaderBord;
        scoreTitle.SetLocalized($"Score{type}");
        txtTitle.SetLocalized(
            type == LeaderBordType.SeasonLeaderBoard && !isCurrentSeason ? "AboutSeasonBefore" : $"About{type}"
        );
        seasonChoice.SetActive(type == LeaderBordType.SeasonLeaderBoard);
        btnCurrentSeason.Tone = isCurrentSeason ? Tone.Neutral : Tone.Quiet;
        btnPreviousSeason.Tone = isCurrentSeason ? Tone.Quiet : Tone.Neutral;
        rateChoice.SetActive(type == LeaderBordType.TeamRateLeaderBoard);
        // The two tones are crossed compared with the season pair above, because isCurrentTeamRate
        // is true for the previous ratings.
        btnCurrentRate.Tone = isCurrentTeamRate ? Tone.Quiet : Tone.Neutral;
        btnPreviousRate.Tone = isCurrentTeamRate ? Tone.Neutral : Tone.Quiet;

        // Stops the old clock before a new one may start, so changing tabs or reloading leaves at
        // most one running.
        weekClock?.Dispose();
        bool isWeekly = type == LeaderBordType.WeeklyCoach;
        parentTimer.SetActive(isWeekly);
        objTitlePrize.SetActive(isWeekly);
        txtTitle.SetActive(!isWeekly);
        if (isWeekly)
            weekClock = SpecialHandler.Instance.RegisterTimer(
                timer,
                ExtensionMethods.GetUnixTimeEndWeekly(),
                Reload,
                TimerType.ToTime
            );

        // Rows are hidden before the new answer comes, so a board shorter than the one before
        // shows no leftover lines.
        ItemLeaderBordCollection.ForEach(row => row.DeActive());
        MyItemLeaderBord.DeActive();
        content.ScrollToStart();
    }

    void Load()
    {
        // The season branch and the one below keep this number and compare it on answering, so a
        // board asked for earlier cannot overwrite a later one.
        int version = ++requestVersion;
        loading.SetActive(true);
        var type = TypeLeaderBord;
        if (type == LeaderBordType.SeasonLeaderBoard)
        {
            Seasons.Get(
                answer =>
                {
                    if (version == requestVersion && answer.SerializedBody is { } rows)
                        InitContent(new LeaderBoardClass(rows));
                },
                isCurrentSeason,
                false
            );
            return;
        }

        // Last season's ratings are asked for under the type name followed by the season id: with
        // previousId 12 the name is TeamRateLeaderBoard12.
        string name =
            type == LeaderBordType.TeamRateLeaderBoard && isCurrentTeamRate ? $"{type}{Seasons.previousId}" : $"{type}";
        var board = new LeaderBoardClass(name);
        board.GetTop(
            () =>
            {
                if (version != requestVersion)
                    return;
                InitContent(board);
                SetMyRank(board);
            },
            false
        );
    }

    void InitContent(LeaderBoardClass board)
    {
        loading.SetActive(false);
        callback?.Invoke();
        foreach (var (index, entry) in board.leaderBoard.Take(MaxRows).Index())
        {
            var row = ItemLeaderBordCollection.GetItem(index);
            row.Init(TypeLeaderBord, entry);
            // Standings that are not here yet can be skipped: the answer awaited in Init gives
            // medals to the rows already shown.
            if (endSeason is not null)
                row.SetMedalSeason(GetRankSeason(entry.UserId));
        }
        // The season board draws the own line here, while other boards do it through SetMyRank
        // after this returns. An empty board passes an entry made by GetMyUser; a filled one
        // without the player passes null, which ItemLeaderBord draws as unranked.
        if (TypeLeaderBord == LeaderBordType.SeasonLeaderBoard)
            ShowMyRow(board.leaderBoard is [] ? new LeaderBoardMemberClass().GetMyUser() : Own(board));
    }

    void SetMyRank(LeaderBoardClass board) => ShowMyRow(Own(board));

    void ShowMyRow(LeaderBoardMemberClass? entry)
    {
        // Activated by hand, since the row's Init switches it on only when its animation is
        // allowed.
        MyItemLeaderBord.SetActive(true);
        MyItemLeaderBord.Init(TypeLeaderBord, entry);
        MyItemLeaderBord.SetMedalSeason(GetRankSeason(SignedIn.UserId));
    }

    /// <summary>
    /// Searches the whole board, not just the rows drawn, so a player the board holds past row 50
    /// still gets a line with rank and score.
    /// </summary>
    static LeaderBoardMemberClass? Own(LeaderBoardClass board) =>
        board.leaderBoard.Find(row => string.Equals(row.UserId, SignedIn.UserId, StringComparison.Ordinal));

    /// <summary>51, past the last medal, for a player who was not on last season's board.</summary>
    int GetRankSeason(string userId) =>
        endSeason?.leaderBoard.Find(row => row.UserId == userId) is { } row ? row.Rank : MaxRows + 1;
}
