namespace Zelvan.Server;

/// <summary>The clan boards. Until clans play their league, every board ranks them by their members' levels.</summary>
static class ClanBoards
{
    const int Shown = 50;

    static readonly string[] Boards = ["ClanCreditLeaderBoard", "ClanStarsLeaderBoard"];

    public static object Ranks(ClanCall clan)
    {
        if (clan.Mine is not { ClanId: > 0 } me)
            return Array.Empty<object>();
        var ranked = Ranked(clan);
        var mine = ranked.FindIndex(entry => entry.Clan.Id == me.ClanId);
        return Boards
            .Select(board => new
            {
                rank = mine + 1,
                score = ranked[mine].Score,
                data = board,
            })
            .ToList();
    }

    public static object Board(ClanCall clan, LeaderboardRequest request)
    {
        Refusal.Unless(
            Boards.Contains(request.Leaderboard) || request.Leaderboard.StartsWith("ClanCreditLeaderBoard"),
            Errors.NotFound
        );
        return Ranked(clan)
            .Take(Shown)
            .Select(
                (entry, index) =>
                    new
                    {
                        rank = index + 1,
                        score = entry.Score,
                        data = new { clan = clan.View(entry.Clan) },
                    }
            )
            .ToList();
    }

    /// <summary>A clan's all-time record, empty until it has played.</summary>
    public static object NoHonors(ClanRecord clan) =>
        new
        {
            pk = 0,
            clan_pk = clan.Id,
            league = clan.LeagueId,
            rank = 0,
            rank_in_league = 0,
            points = 0,
            matches = 0,
            wins = 0,
            losses = 0,
            goals_scored = 0,
            goals_conceded = 0,
            goals_diffrence = 0,
            trophies = new Dictionary<string, int>(),
        };

    static List<(ClanRecord Clan, int Score)> Ranked(ClanCall clan) =>
        [
            .. clan
                .Store.Clans()
                .Select(record => (record, clan.Store.Members(record.Id).Sum(member => member.Level)))
                .Where(entry => entry.Item2 > 0)
                .OrderByDescending(entry => entry.Item2)
                .ThenBy(entry => entry.record.Id),
        ];
}
