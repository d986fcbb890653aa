/*
 * Builds the client's picture of a league from its clubs and stored matches. Of reads those
 * matches once, for both the table and Reports; callers fetch Teams separately, and TeamsData
 * stays null until a join copies them in.
 */
namespace Zelvan.Server;

/// <summary>A league on the wire. Each list replaces the client's copy, so each is always whole.</summary>
sealed record LeagueView(
    long Id,
    int Type,
    int MemberCount,
    int StartDate,
    int EndDate,
    bool Active,
    List<TableRow> Members,
    List<Verbatim> Matches,
    List<Verbatim>? TeamsData = null
)
{
    public bool Start => true;

    public static LeagueView Of(Call call, League league)
    {
        var matches = LeagueMatch.AllOf(call, league);
        return new LeagueView(
            league.Id,
            league.Tier,
            league.Clubs.Count,
            league.StartsAt,
            league.EndsAt,
            league.IsRunning,
            Table.Of(league, matches),
            Reports(league, league.Fixtures, matches)
        );
    }

    /// <summary>
    /// Gives one entry per fixture, in the order given: the stored JSON as it stands, or a blank
    /// report where the dictionary has no match yet.
    /// </summary>
    public static List<Verbatim> Reports(
        League league,
        List<Fixture> fixtures,
        Dictionary<long, LeagueMatch> matches
    ) =>
        fixtures.ConvertAll(fixture =>
            matches.TryGetValue(fixture.Id, out var match)
                ? new Verbatim(match.Report)
                : league.Unplayed(fixture).Write()
        );

    /// <summary>
    /// An id must be the caller's or a loaded computer club's, since the Rivals indexer throws on
    /// others. Facing swaps out footballers the caller holds, matching the side played.
    /// </summary>
    public static List<Verbatim> Teams(Call call, List<long> clubs) =>
        clubs.ConvertAll(id =>
            id == call.UserId
                ? Verbatim.Of(TeamView.Of(call.Club, withCards: true))
                : call.Rivals[id].Facing(call, call.Club).Team
        );
}
