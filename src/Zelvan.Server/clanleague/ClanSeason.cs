namespace Zelvan.Server;

sealed partial class MemberRecord
{
    /// <summary>The season prizes the member has yet to take; the clan's place and the boards' top places.</summary>
    public List<ClanRemotePrize> RemotePrizes { get; set; } = [];

    /// <summary>The ids of the taken ones, so that a second take is told so.</summary>
    public List<int> TakenPrizes { get; set; } = [];

    public int LastPrizeId { get; set; }
}

/// <param name="Content">The place on the table or on the board.</param>
sealed record ClanRemotePrize(int Id, RemoteClanPrizeType Type, int Content, ClanSeasonEarn Earn);

/// <summary>A season prize: the member's calories and clan energy, the club's gems and lottery tickets.</summary>
sealed record ClanSeasonEarn(
    [property: JsonPropertyName("calory")] int? Calory = null,
    [property: JsonPropertyName("clan_energy")] int? ClanEnergy = null,
    [property: JsonPropertyName("gem")] int? Gem = null,
    [property: JsonPropertyName("lottery_ticket")] int? LotteryTicket = null
);

sealed record ClanSeasonPrizeRow(
    [property: JsonPropertyName("rank")] int Rank,
    [property: JsonPropertyName("earn")] ClanSeasonEarn? Earn = null,
    [property: JsonPropertyName("trophy")] string? Trophy = null
);

/// <summary>The "clanLeaguePrizeData" section: the prize of each place.</summary>
sealed record ClanSeasonPrizes(
    [property: JsonPropertyName("clan")] List<ClanSeasonPrizeRow> League,
    [property: JsonPropertyName("possession")] List<ClanSeasonPrizeRow> Possession,
    [property: JsonPropertyName("goal")] List<ClanSeasonPrizeRow> Goal,
    [property: JsonPropertyName("assist")] List<ClanSeasonPrizeRow> Assist
)
{
    public ClanSeasonEarn? Of(RemoteClanPrizeType type, int rank) =>
        (
            type switch
            {
                RemoteClanPrizeType.League => League,
                RemoteClanPrizeType.Possession => Possession,
                RemoteClanPrizeType.Goal => Goal,
                RemoteClanPrizeType.Assist => Assist,
                _ => [],
            }
        )
            .Find(row => row.Rank == rank)
            ?.Earn;
}

/// <summary>
/// The end of a clan league's season: every member of its clans is given the prize of his clan's final place, and the
/// leaders of the goal, assist and possession boards theirs, to take from the clan screens. Each league's season is
/// handed out once, by the first call or tick after it is over, in that call's transaction.
/// </summary>
static class ClanSeason
{
    const string Board = "clanleague";

    static readonly (LeagueLeadersType Board, RemoteClanPrizeType Prize)[] Boards =
    [
        (LeagueLeadersType.Goal, RemoteClanPrizeType.Goal),
        (LeagueLeadersType.Assist, RemoteClanPrizeType.Assist),
        (LeagueLeadersType.Possession, RemoteClanPrizeType.Possession),
    ];

    public static void Map(Api api)
    {
        var hub = ClanHub.Of(api.World);
        api.Post<RemotePrizeRequest>(
            "/api/clan/member/prize/take/",
            (call, request) => ClanEndpoints.Run(call, hub, clan => Take(clan, request))
        );
    }

    /// <summary>
    /// Settles the matches past their deadline and hands out a season that has ended: before a call shows the league,
    /// and before a member comes or goes, so that a season's prize goes to the members it had at its end.
    /// </summary>
    public static void UpToNow(ClanCall clan)
    {
        ClanLeagueWorld.SettleDue(clan);
        CloseEnded(clan);
    }

    /// <summary>
    /// Hands out the season just ended in every league that a player has a clan in. A season ends with its last
    /// match, at that evening's deadline, and not at the midnight after. Once that is on disk, the calls of the season
    /// after it look at none: a clan that comes into a league later was not in it at the season's end.
    /// </summary>
    public static void CloseEnded(ClanCall clan)
    {
        var ended = ClanSchedule.Season(clan) - 1;
        if (ended < 1 || clan.Hub?.SeasonsClosed >= ended)
            return;
        foreach (var league in ClanLeagueWorld.Watched(clan))
        {
            var fresh = false;
            // The draws' table keeps which league's season has been handed out, so that it is done once.
            RemotePrizes.Drawn(
                clan.Call,
                $"{Board}:{league}",
                ended,
                () =>
                {
                    fresh = true;
                    return [];
                }
            );
            if (fresh)
                Close(clan, league, ended);
        }
        if (clan.Hub is { } hub)
            clan.Call.AfterCommit(() => hub.ClosedSeason(ended));
    }

    static void Close(ClanCall clan, int league, int season)
    {
        var prizes = clan.Call.Content.ClanLeague.SeasonPrizes;
        var given = new Dictionary<int, MemberRecord>();
        void Give(MemberRecord member, RemoteClanPrizeType type, int rank)
        {
            if (prizes.Of(type, rank) is not { } earn)
                return;
            member.RemotePrizes.Add(new(++member.LastPrizeId, type, rank, earn));
            given[member.Id] = member;
        }

        // A clan that played no match of the season has no place to be paid for. The season may be handed out well
        // after its end, by the first call that looks at its league: a member who came into his clan since then was
        // not of it at the end.
        var end = ClanSchedule.Deadline(season * ClanSchedule.Weeks(clan) - 1);
        foreach (
            var row in ClanLeagueEndpoints.Table(clan, league, withClans: false, season).Where(row => row.Matches > 0)
        )
        foreach (var member in clan.Store.Members(row.ClanPk).Where(member => member.Joined <= end))
            Give(given.GetValueOrDefault(member.Id, member), RemoteClanPrizeType.League, row.Rank);
        var tallies = clan.Tallies(league, season);
        foreach (var (board, type) in Boards)
        {
            var ranked = ClanLeagueEndpoints.Ranked(tallies, board);
            for (var place = 0; place < ranked.Count && prizes.Of(type, place + 1) is not null; place++)
            {
                var id = ranked[place].Member;
                if ((given.GetValueOrDefault(id) ?? clan.Store.FindMember(id)) is { } member)
                    Give(member, type, place + 1);
            }
        }
        foreach (var member in given.Values)
            clan.Store.Save(member);
        // The players' games fetch their clan again, and so see the prizes.
        foreach (var clanId in given.Values.Where(member => !member.IsBot).Select(member => member.ClanId).Distinct())
            clan.PushClan(clanId, SocketMessageType.UpdateMember, null);
    }

    /// <summary>Pays the prize and takes it off the list; a second take is refused, and so pays nothing twice.</summary>
    static object Take(ClanCall clan, RemotePrizeRequest request)
    {
        var me = clan.Me;
        var prize = PrizeClaims.Claim(me.RemotePrizes, me.TakenPrizes, request.Id, prize => prize.Id);
        var earn = prize.Earn;
        var lines = ClanLevels.Grant(clan, me, new ClanPrize(earn.Calory, earn.ClanEnergy));
        lines.AddRange(
            clan.Call.Grant(clan.Call.Club, new Bundle { Gem = earn.Gem, LotteryTicket = earn.LotteryTicket })
        );
        clan.Store.Save(me);
        return lines;
    }
}

sealed record RemotePrizeRequest(int Id = 0);
