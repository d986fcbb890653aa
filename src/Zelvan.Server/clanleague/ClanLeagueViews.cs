/*
 * Shapes the clan league's records into what the client is sent, and declares the requests it asks
 * with. A table starts as TableLine values, which can be added up over seasons before View turns
 * each into a row. A match is turned into a view together with its duels and their lines, and the
 * socket can also send one duel alone through the same code.
 */
namespace Zelvan.Server;

sealed record ClanLeagueView(
    int Pk,
    int Season,
    bool IsEnded,
    List<ClanView> Clans,
    List<TableRowView> ClansInLeague,
    List<ClanMatchView> Matches
);

/// <summary>
/// Clan is null where the table goes out beside the list of its clans, as in the league answer.
/// </summary>
sealed record TableRowView(
    int Pk,
    int ClanPk,
    ClanView? Clan,
    int League,
    int Rank,
    int RankInLeague,
    int Points,
    int Matches,
    int Wins,
    int Losses,
    int GoalsScored,
    int GoalsConceded,
    [property: JsonPropertyName("goals_diffrence")] int GoalDifference,
    Dictionary<string, int> Trophies
);

/// <summary>A clan's line of a table, or of several seasons' tables added up.</summary>
sealed record TableLine(int ClanId, int Place, int Matches, int Wins, int Draws, int Scored, int Conceded)
{
    /// <summary>
    /// Worked out from the counts, so summed lines need no care of their own: 2 wins and 1 draw
    /// make 7.
    /// </summary>
    public int Points => Wins * 3 + Draws;

    /// <summary>
    /// Both lines must be of the same clan, since the id and place are taken from the first. That
    /// place says nothing about the sum, which has to be ranked anew.
    /// </summary>
    public static TableLine operator +(TableLine a, TableLine b) =>
        new(
            a.ClanId,
            a.Place,
            a.Matches + b.Matches,
            a.Wins + b.Wins,
            a.Draws + b.Draws,
            a.Scored + b.Scored,
            a.Conceded + b.Conceded
        );

    /// <summary>
    /// Losses are what the wins and draws leave: 5 matches with 2 wins and 1 draw give 2. The
    /// arguments are nearly all ints, so a swapped pair would still compile.
    /// </summary>
    public TableRowView View(ClanView? clan, int leagueId, Dictionary<string, int> trophies) =>
        new(
            ClanId,
            ClanId,
            clan,
            leagueId,
            Place,
            Place,
            Points,
            Matches,
            Wins,
            Matches - Wins - Draws,
            Scored,
            Conceded,
            Scored - Conceded,
            trophies
        );
}

sealed record ClanMatchView(
    int Pk,
    int Week,
    int HomeClan,
    int AwayClan,
    ClanView? HomeClanData,
    ClanView? AwayClanData,
    int MatchTime,
    int HomeGoals,
    int AwayGoals,
    bool IsCompleted,
    List<DuelView> MemberMatches
);

sealed record DuelView(int Pk, int Index, List<LineView> HomePossession, List<LineView> AwayPossession);

sealed record LineView(
    [property: JsonPropertyName("id")] int Member,
    bool Main,
    int Possession,
    int Goal,
    int Assist,
    int Time,
    int Distance,
    int Spins
);

/// <summary>
/// Leaders numbers the ranks as it adds rows, so a member no longer found leaves no gap.
/// </summary>
sealed record MemberBoardRow(int Rank, float Score, MemberBoardData Data);

sealed record MemberBoardData(MemberView Member, int Clan);

sealed record GetWeekResultRequest(int LeagueId = 0, int Week = 0);

/// <summary>
/// A request without a league or type keeps these defaults, and both are refused as not found.
/// </summary>
sealed record GetLeadersRequest(int LeagueId = 0, LeagueLeadersType Type = LeagueLeadersType.None);

sealed record GetMatchRequest(int MatchId = 0);

static class ClanLeagueViews
{
    public static ClanMatchView View(this ClanCall clan, ClanMatchRecord match, bool withClans)
    {
        // Null when the caller wants no clans or the clan is not found.
        ClanView? Data(int id) => withClans && clan.Store.FindClan(id) is { } record ? clan.View(record) : null;
        // Until the match is settled its goals go out as 0, though the duels' lines are shown as
        // they stand.
        return new(
            match.Id,
            match.Week,
            match.Home,
            match.Away,
            Data(match.Home),
            Data(match.Away),
            match.MatchTime,
            match.Settled ? match.HomeGoals : 0,
            match.Settled ? match.AwayGoals : 0,
            match.Settled,
            [.. match.Duels.Select(duel => View(match, duel))]
        );
    }

    /// <summary>
    /// The pk sent here is what the client asks for the duel by, and the socket finds the match
    /// from it.
    /// </summary>
    public static DuelView View(ClanMatchRecord match, DuelRecord duel) =>
        new(match.DuelPk(duel.Index), duel.Index, Lines(duel.HomeLines), Lines(duel.AwayLines));

    static List<LineView> Lines(List<PossessionLine> lines) =>
        lines.ConvertAll(line => new LineView(
            line.Member,
            line.Main,
            line.Possession,
            line.Goal,
            line.Assist,
            line.Time,
            line.Distance,
            line.Spins
        ));
}
