using Dapper;

namespace Zelvan.Server;

/// <summary>
/// The clan boards. A clan's credit in a season is what its results in its league earned it there, a win 3 and a
/// draw 1, counted from its settled matches of that season, so a computer clan earns it as a players' clan does and
/// a past season keeps its figures. The previous season's board is asked for by the credit board's name and a season
/// number, which is the game's: whatever the number, it is the clan league's season before this one. The stars
/// board ranks the clans by their members' levels.
/// </summary>
static class ClanBoards
{
    const int Shown = 50;
    const string Credit = "ClanCreditLeaderBoard";
    const string Previous = "ClanCreditLeaderBoardPreviousSeason";
    const string Stars = "ClanStarsLeaderBoard";

    /// <summary>Where the player's clan stands on each board it is on; one that it is not on is left out.</summary>
    public static object Ranks(ClanCall clan)
    {
        if (clan.Mine is not { ClanId: > 0 } me)
            return Array.Empty<object>();
        var season = ClanSchedule.Season(clan);
        return new[]
        {
            (Board: Credit, Ranked: Credits(clan, season)),
            (Board: Previous, Ranked: Credits(clan, season - 1)),
            (Board: Stars, Ranked: Levels(clan)),
        }
            .Select(board =>
                (board.Board, Place: board.Ranked.FindIndex(entry => entry.Clan == me.ClanId), board.Ranked)
            )
            .Where(board => board.Place >= 0)
            .Select(board => new
            {
                rank = board.Place + 1,
                score = board.Ranked[board.Place].Score,
                data = board.Board,
            })
            .ToList();
    }

    public static object Board(ClanCall clan, LeaderboardRequest request)
    {
        var name = request.Leaderboard;
        var season = ClanSchedule.Season(clan);
        var ranked =
            name == Stars ? Levels(clan)
            : name == Credit ? Credits(clan, season)
            : name.Length > Credit.Length && name.StartsWith(Credit) && name[Credit.Length..].All(char.IsAsciiDigit)
                ? Credits(clan, season - 1)
            : throw new Refusal(Errors.NotFound);
        var shown = ranked.Take(Shown).ToList();
        var clans =
            shown.Count == 0
                ? []
                : clan
                    .Store.Clans("id IN @ids", new { ids = shown.Select(entry => entry.Clan).ToList() })
                    .ToDictionary(record => record.Id);
        return shown
            .Select(
                (entry, index) =>
                    new
                    {
                        rank = index + 1,
                        score = entry.Score,
                        data = new { clan = clan.View(clans[entry.Clan]) },
                    }
            )
            .ToList();
    }

    /// <summary>
    /// The clans that played a settled match of the season, by the points their results earned them; a clan that
    /// came into being later, or has gone, is not on it.
    /// </summary>
    static List<(int Clan, int Score)> Credits(ClanCall clan, int season)
    {
        if (season < 1)
            return [];
        var weeks = ClanSchedule.Weeks(clan);
        return
        [
            .. clan
                .Store.Db.Query<(long Clan, long Score)>(
                    """
                    WITH played AS (
                      SELECT json_extract(document, '$.home') AS home, json_extract(document, '$.away') AS away,
                             json_extract(document, '$.home_goals') AS home_goals, json_extract(document, '$.away_goals') AS away_goals
                      FROM clan_matches
                      WHERE settled = 1 AND day >= @from AND day < @to AND json_extract(document, '$.season') = @season
                    ),
                    sides AS (
                      SELECT home AS clan, CASE WHEN home_goals > away_goals THEN 3 WHEN home_goals = away_goals THEN 1 ELSE 0 END AS points FROM played
                      UNION ALL
                      SELECT away, CASE WHEN away_goals > home_goals THEN 3 WHEN home_goals = away_goals THEN 1 ELSE 0 END FROM played
                    )
                    SELECT clan, sum(points) AS score FROM sides
                    WHERE clan IN (SELECT id FROM clans)
                    GROUP BY clan
                    ORDER BY score DESC, clan
                    """,
                    new
                    {
                        from = (season - 1) * weeks,
                        to = season * weeks,
                        season,
                    }
                )
                .Select(row => ((int)row.Clan, (int)row.Score)),
        ];
    }

    static List<(int Clan, int Score)> Levels(ClanCall clan) =>
        [
            .. clan
                .Store.Clans()
                .Select(record => (record.Id, clan.Store.Members(record.Id).Sum(member => member.Level)))
                .Where(entry => entry.Item2 > 0)
                .OrderByDescending(entry => entry.Item2)
                .ThenBy(entry => entry.Id),
        ];
}
