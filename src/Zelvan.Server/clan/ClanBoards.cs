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
