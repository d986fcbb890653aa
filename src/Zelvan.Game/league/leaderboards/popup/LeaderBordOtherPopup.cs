/*
 * Shows one board in full and replaces it when another is asked for. The board handlers end in
 * Init, which returns early if that board is already up, or else clears the rows in Reset and
 * fetches in Load; Show then draws the answer. The season board needs a second key besides its
 * type, so isCurrentSeason holds the season wanted and shownCurrentSeason the one last asked for.
 * requestVersion ties an answer to the latest request.
 */
namespace Zelvan.Game;

/// <summary>
/// The plain twin of <see cref="LeaderBordPopup"/>: one board with every row, and no medals, tabs or own line. The
/// season board switches between this season and the one before.
/// </summary>
public sealed partial class LeaderBordOtherPopup : BasePopup
{
    [Wired]
    List<ItemLeaderBord> ItemLeaderBordCollection;

    [Wired]
    ScrollView pivotItemLeaderBord;

    [Wired]
    LocalizedText txtTitle;

    [Wired]
    LocalizedText scoreTitle;

    [Wired]
    Node seasonChoice;

    [Wired]
    KitButton go_CurrentSeason;

    [Wired]
    KitButton go_BestSeason;

    public LeaderBordType TypeLeaderBord { get; private set; } = LeaderBordType.None;

    /// <summary>
    /// Outlives closing: DeActive leaves it alone, so a later Init for the season board opens on
    /// the season last chosen.
    /// </summary>
    bool isCurrentSeason = true;
    bool shownCurrentSeason = true;
    int requestVersion;

    static SeasonClass Seasons => MetaHandler.Instance.Season;

    public void Init(LeaderBordType type)
    {
        if (type == TypeLeaderBord)
        {
            // ShowSeason changes isCurrentSeason before it calls Init, so a difference here means
            // the other season is wanted though the type is the same.
            if (type != LeaderBordType.SeasonLeaderBoard || isCurrentSeason == shownCurrentSeason)
                return;
        }
        TypeLeaderBord = type;
        shownCurrentSeason = isCurrentSeason;
        Reset();
        Load();
    }

    public void Credit() => Init(LeaderBordType.CreditLeaderBoard);

    public void TeamRate() => Init(LeaderBordType.TeamRateLeaderBoard);

    public void Champion() => Init(LeaderBordType.ChampionLeaderBoard);

    public void Season() => ShowSeason(true);

    public void OnClick_ShowSeasonBefore() => ShowSeason(false);

    public void OnClick_ShowRewardChampion() => UiHandler.Instance.GoPopup<PrizeBestSeasonPlayers>().Init();

    public override void Refresh(bool _OnBack = false)
    {
        if (!_OnBack && TypeLeaderBord != LeaderBordType.None)
            Init(TypeLeaderBord);
    }

    public override void DeActive(bool _isBack = false)
    {
        if (Node.ActiveSelf)
        {
            // None lets the same board load again on reopening, and the raised version makes
            // answers still on their way go unused.
            TypeLeaderBord = LeaderBordType.None;
            requestVersion++;
        }
        base.DeActive(_isBack);
    }

    void ShowSeason(bool isCurrent)
    {
        isCurrentSeason = isCurrent;
        Init(LeaderBordType.SeasonLeaderBoard);
    }

    void Reset()
    {
        txtTitle.SetLocalized($"About{TypeLeaderBord}");
        scoreTitle.SetLocalized($"Score{TypeLeaderBord}");
        seasonChoice.SetActive(TypeLeaderBord == LeaderBordType.SeasonLeaderBoard);
        ItemLeaderBordCollection.ForEach(row => row.DeActive());
        pivotItemLeaderBord.ScrollToStart();
    }

    void Load()
    {
        // Answers compare their copy with the counter, so after a quick change of board the
        // slower, older one is dropped.
        int version = ++requestVersion;
        var type = TypeLeaderBord;
        if (type == LeaderBordType.SeasonLeaderBoard)
        {
            // Each button leads to the other season, so only the one not shown is offered.
            go_CurrentSeason.SetActive(!isCurrentSeason);
            go_BestSeason.SetActive(isCurrentSeason);
            Seasons.Get(
                answer =>
                {
                    if (version == requestVersion && answer.SerializedBody is { } rows)
                        Show(new LeaderBoardClass(rows));
                },
                isCurrentSeason
            );
            return;
        }

        var board = new LeaderBoardClass($"{type}");
        board.GetTop(() =>
        {
            if (version == requestVersion)
                Show(board);
        });
    }

    /// <summary>
    /// TypeLeaderBord may be read afresh here, since the version check in both callers has ruled
    /// out a change of board after the request.
    /// </summary>
    void Show(LeaderBoardClass board)
    {
        foreach (var (index, entry) in board.leaderBoard.Index())
            ItemLeaderBordCollection.GetItem(index).Init(TypeLeaderBord, entry);
    }
}
