namespace Zelvan.Server;

/// <summary>A member's goals, assists and possession in his league this season, as the settled matches tell them.</summary>
sealed record MemberLeagueView(
    int Pk,
    int Member,
    int ClanInLeague,
    int Rank,
    int Season,
    int Goals,
    int Assists,
    int Possessions
);

sealed partial class ClanCall
{
    readonly Dictionary<(int, int), Dictionary<int, SeasonTally>> tallies = [];
    readonly Dictionary<int, int> leagueOfClan = [];

    // Where a snapshot found the last days' settled matches, beside the season's.
    readonly Dictionary<int, Settled> recentStamps = [];

    /// <summary>
    /// Acts in this transaction as of an earlier moment of the clock and with chance of its own, for what the server
    /// let pass unplayed; what that pushes goes out with this call's.
    /// </summary>
    public void At(int unix, Random random, Action<ClanCall> act)
    {
        var past = new ClanCall(
            new Call(call.Db, call.Content, call.Rivals, DateTimeOffset.FromUnixTimeSeconds(unix), random, call.UserId)
            {
                Salt = call.Salt,
                RecordLists = call.RecordLists,
                SettledMatches = call.SettledMatches,
                ShownClans = call.ShownClans,
            },
            hub
        );
        act(past);
        pushes.AddRange(past.pushes);
    }

    /// <summary>The member's record of this season, or none when he has not played in his league yet.</summary>
    public List<object> LeagueRecords(MemberRecord member) => LeagueRecord(member) is { } record ? [record] : [];

    public MemberLeagueView? LeagueRecord(MemberRecord member)
    {
        if (member.ClanId == MemberRecord.NoClan)
            return null;
        var leagueId = LeagueOf(member.ClanId);
        if (leagueId <= 0 || !Tallies(leagueId).TryGetValue(member.Id, out var tally))
            return null;
        var season = ClanSchedule.Season(this);
        return new MemberLeagueView(
            member.Id,
            member.Id,
            member.ClanId,
            0,
            season,
            tally.Goals,
            tally.Assists,
            tally.Possessions
        );
    }

    /// <summary>
    /// The league of a clan, looked up once a call: a clan's members are shown together, each with his record and his
    /// matches there.
    /// </summary>
    public int LeagueOf(int clanId) =>
        leagueOfClan.TryGetValue(clanId, out var known) ? known : leagueOfClan[clanId] = Store.LeagueOf(clanId);

    /// <summary>Every member's tally in the league's settled matches of this season (or of the one given), counted once a call.</summary>
    public Dictionary<int, SeasonTally> Tallies(int leagueId, int? of = null)
    {
        var weeks = ClanSchedule.Weeks(this);
        var season = of ?? ClanSchedule.Season(this);
        if (tallies.TryGetValue((leagueId, season), out var known))
            return known;
        var (store, from) = (new ClanMatchStore(Store.Db), (season - 1) * weeks);
        Settled stamp;
        if (of is null && call.IsSnapshot)
            // A member shown with his record is shown with his matches of the last days: both stamps in one look.
            (stamp, recentStamps[leagueId]) = store.SettledStamps(leagueId, from, RecentFrom);
        else
            stamp = store.SettledStamp(leagueId, from);
        return tallies[(leagueId, season)] = call.SettledMatches.Tallies(
            leagueId,
            season,
            stamp,
            () =>
                SeasonTally.Count(
                    store
                        .SettledOfLeague(leagueId, from)
                        .Where(match => match.Season == season)
                        .SelectMany(match => match.Duels)
                        .SelectMany(duel => duel.Lines)
                )
        );
    }

    /// <summary>The first day whose matches a member may still take the prize of.</summary>
    public int RecentFrom => ClanSchedule.Day(Call.Now) - ClanLeagueEndpoints.UntakenDays;

    /// <summary>The league's settled matches of the last days, with who spun in each: read anew only when more are settled.</summary>
    public List<PlayedMatch> Recent(int leagueId)
    {
        var (store, from) = (new ClanMatchStore(Store.Db), RecentFrom);
        var stamp = recentStamps.Remove(leagueId, out var known) ? known : store.SettledStamp(leagueId, from);
        return call.SettledMatches.Played(
            leagueId,
            from,
            stamp,
            () =>
                store
                    .SettledOfLeague(leagueId, from)
                    .ConvertAll(match => new PlayedMatch(
                        match.Id,
                        [
                            .. match
                                .Duels.SelectMany(duel => duel.Lines)
                                .Where(line => line.Played)
                                .Select(line => line.Member),
                        ]
                    ))
        );
    }
}

sealed class SeasonTally
{
    public int Goals { get; set; }
    public int Assists { get; set; }
    public int Possessions { get; set; }

    /// <summary>Each member's tally in these lines, an assist counted for the member who gave it.</summary>
    public static Dictionary<int, SeasonTally> Count(IEnumerable<PossessionLine> lines)
    {
        var counted = new Dictionary<int, SeasonTally>();
        SeasonTally Of(int member) => counted.TryGetValue(member, out var tally) ? tally : counted[member] = new();
        foreach (var line in lines)
        {
            var tally = Of(line.Member);
            tally.Possessions += line.Possession;
            if (line.Goal <= 0)
                continue;
            tally.Goals++;
            if (line.Assist > 0)
                Of(line.Assist).Assists++;
        }
        return counted;
    }
}
