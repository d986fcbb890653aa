namespace Zelvan.Server;

/// <summary>The clan league calls: the caller's league, a week's results, the table, the leaders, a match and its prize.</summary>
static class ClanLeagueEndpoints
{
    public const int UntakenDays = 14;

    public static void Map(Api api)
    {
        var hub = ClanHub.Of(api.World);
        void Get<T>(string path, Func<ClanCall, T, object> handle) =>
            api.Get<T>(path, (call, request) => ClanEndpoints.Run(call, hub, clan => Lazily(clan, request, handle)))
                .ReadFirst();

        Get<NoData>("/api/clan/league/get/", (clan, _) => League(clan));
        Get<GetWeekResultRequest>("/api/clan/league/week/", Week);
        Get<IdRequest>("/api/clan/league/ranking/", (clan, request) => Table(clan, Known(clan, request.Id)));
        Get<GetLeadersRequest>("/api/clan/league/leaders/", Leaders);
        Get<GetMatchRequest>("/api/clan/match/get/", (clan, request) => clan.View(Match(clan, request.MatchId), true));
        api.Post<GetMatchRequest>(
            "/api/clan/match/prize/",
            (call, request) => ClanEndpoints.Run(call, hub, clan => Lazily(clan, request, TakePrize))
        );
        ClanLeagueWorld.Start(api, hub);
    }

    /// <summary>Whatever the clock has brought is settled first, so that no answer shows a match past its time as open.</summary>
    static object Lazily<T>(ClanCall clan, T request, Func<ClanCall, T, object> handle)
    {
        ClanSeason.UpToNow(clan);
        return handle(clan, request);
    }

    /// <summary>
    /// This season's matches; with <paramref name="ahead"/>, also today's and those of the days after it, so that the
    /// evening after a season's last match still shows its result beside the next season's first.
    /// </summary>
    static List<ClanMatchRecord> Season(ClanCall clan, int leagueId, bool ahead = false, int? of = null)
    {
        ClanSchedule.Ensure(clan, leagueId);
        var today = ClanSchedule.Day(clan.Call.Now);
        var weeks = ClanSchedule.Weeks(clan);
        var season = of ?? ClanSchedule.Season(clan);
        var from = (season - 1) * weeks;
        return new ClanMatchStore(clan.Store.Db)
            .OfLeague(leagueId, ahead ? Math.Min(from, today) : from)
            .FindAll(match => match.Season == season || ahead && match.Day >= today);
    }

    static object League(ClanCall clan)
    {
        var mine = clan.MyClan;
        var matches = Season(clan, mine.LeagueId, ahead: true);
        var clans = ClanSchedule.Clans(clan, mine.LeagueId);
        return new ClanLeagueView(
            mine.LeagueId,
            ClanSchedule.Season(clan),
            false,
            clans.ConvertAll(record => clan.View(record)),
            Table(clan, mine.LeagueId, withClans: false),
            [.. matches.Where(match => match.Has(mine.Id)).Select(match => clan.View(match, false))]
        );
    }

    /// <summary>A league the caller may look at: his own, or any that has clans.</summary>
    static int Known(ClanCall clan, int leagueId)
    {
        Refusal.Unless(leagueId > 0 && clan.Store.IsLeague(leagueId), Errors.NotFound);
        return leagueId;
    }

    static object Week(ClanCall clan, GetWeekResultRequest request)
    {
        var matches = Season(clan, Known(clan, request.LeagueId)).FindAll(match => match.Week == request.Week);
        return matches.ConvertAll(match => clan.View(match, true));
    }

    /// <summary>The table of this season, or of <paramref name="season"/> when given.</summary>
    public static List<TableRowView> Table(ClanCall clan, int leagueId, bool withClans = true, int? season = null)
    {
        var played = Season(clan, leagueId, of: season).FindAll(match => match.Settled);
        var clans = ClanSchedule.Clans(clan, leagueId).ToDictionary(record => record.Id);
        return
        [
            .. Standings(clans.Keys, played)
                .Select(row => row.View(withClans ? clan.View(clans[row.ClanId]) : null, leagueId, [])),
        ];
    }

    /// <summary>The clans in the order of the table of these settled matches: points, goal difference, goals.</summary>
    public static List<TableLine> Standings(IEnumerable<int> clans, List<ClanMatchRecord> played) =>
        [
            .. clans
                .Select(id =>
                {
                    var games = played.FindAll(match => match.Has(id));
                    int Count(Func<int, int, bool> result) =>
                        games.Count(match =>
                            match.Home == id
                                ? result(match.HomeGoals, match.AwayGoals)
                                : result(match.AwayGoals, match.HomeGoals)
                        );
                    return new TableLine(
                        id,
                        0,
                        games.Count,
                        Count((a, b) => a > b),
                        Count((a, b) => a == b),
                        games.Sum(match => match.Home == id ? match.HomeGoals : match.AwayGoals),
                        games.Sum(match => match.Home == id ? match.AwayGoals : match.HomeGoals)
                    );
                })
                .OrderByDescending(row => row.Points)
                .ThenByDescending(row => row.Scored - row.Conceded)
                .ThenByDescending(row => row.Scored)
                .ThenBy(row => row.ClanId)
                .Select((row, place) => row with { Place = place + 1 }),
        ];

    /// <summary>The members of the league by their goals, assists or possession this season.</summary>
    static object Leaders(ClanCall clan, GetLeadersRequest request)
    {
        var ranked = Ranked(clan.Tallies(Known(clan, request.LeagueId)), request.Type);
        var board = new List<MemberBoardRow>();
        foreach (var (memberId, points) in ranked)
            if (clan.Store.FindMember(memberId) is { } member)
                board.Add(new(board.Count + 1, points, new(clan.Public(member), member.ClanId)));
        return board;
    }

    /// <summary>The members who scored on the board, the best first; the lower id first on a tie.</summary>
    public static List<(int Member, int Score)> Ranked(Dictionary<int, SeasonTally> tallies, LeagueLeadersType type)
    {
        Func<SeasonTally, int> score = type switch
        {
            LeagueLeadersType.Goal => tally => tally.Goals,
            LeagueLeadersType.Assist => tally => tally.Assists,
            LeagueLeadersType.Possession => tally => tally.Possessions,
            _ => throw new Refusal(Errors.NotFound),
        };
        return
        [
            .. tallies
                .Select(pair => (Member: pair.Key, Score: score(pair.Value)))
                .Where(row => row.Score > 0)
                .OrderByDescending(row => row.Score)
                .ThenBy(row => row.Member),
        ];
    }

    static ClanMatchRecord Match(ClanCall clan, int id) =>
        new ClanMatchStore(clan.Store.Db).Find(id) ?? throw new Refusal(Errors.MatchNotFound);

    /// <summary>The prize of the result as the member's clan sees it, once, to those who played in it.</summary>
    static object TakePrize(ClanCall clan, GetMatchRequest request)
    {
        var me = clan.Me;
        var match = Match(clan, request.MatchId);
        Refusal.Unless(match.Settled && match.TookPart(me.Id), Errors.MatchNotFound);
        var store = new ClanMatchStore(clan.Store.Db);
        Refusal.Unless(!store.PrizeTaken(match.Id, me.Id), Errors.PrizeTaken);
        store.TakePrize(match.Id, me.Id);
        var home = match.Duels.Exists(duel => duel.HomeLines.Exists(line => line.Member == me.Id));
        var (scored, conceded) = home ? (match.HomeGoals, match.AwayGoals) : (match.AwayGoals, match.HomeGoals);
        var lines = ClanLevels.Grant(clan, me, clan.Call.Content.ClanLeague.Prizes.Of(scored, conceded));
        clan.Store.Save(me);
        return lines;
    }

    /// <summary>The settled matches the member played in and has not taken the prize of.</summary>
    public static List<int> Untaken(ClanCall clan, MemberRecord member)
    {
        if (member.ClanId == MemberRecord.NoClan || clan.LeagueOf(member.ClanId) is not (> 0 and var league))
            return [];
        var store = new ClanMatchStore(clan.Store.Db);
        return
        [
            .. clan.Recent(league)
                .Where(match => match.Members.Contains(member.Id))
                .Where(match => !store.PrizeTaken(match.Id, member.Id))
                .Select(match => match.Id),
        ];
    }
}
