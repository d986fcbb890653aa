/*
 * Checks the clan leaderboards and each clan's own ranks against boards worked out independently
 * from the league tables and the members' levels. Two clans are set on either side of a season's
 * end: the veteran's played in the previous season, the founder's only in the current one. Once
 * the clock has moved on, the expected boards are built in a single call. Each board asked for by
 * name, and the two captains' ranks, must then agree with them.
 */
namespace Zelvan.Server.Tests;

public class ClanBoardTests : ClanTest
{
    [Fact]
    public async Task Each_board_ranks_the_clans_by_what_it_names_and_the_ranks_answer_gives_each_its_own_place()
    {
        // The season's last match is played out, and the evening after it belongs to the next season.
        var (veteran, old) = await CaptainAcrossSeasonsEnd("کهنه‌کاران");
        var (founder, founded) = await Captain("تازه‌رسیدگان", open: false);
        (await founder.Get("/api/clan/league/get/")).Expect(200);
        await PlayOn(founder, TimeSpan.FromHours(24));

        // What each board should read, as the league tables and the members tell it.
        var season = (int)(await founder.Get("/api/clan/league/get/")).Expect(200)["season"]!;
        var expected = await As(
            founder,
            call =>
            {
                var clan = new ClanCall(call, null);
                var clans = clan.Store.Clans();
                // Ranks the clans over all leagues for one season. A league id of 0 means no
                // league and is skipped, each league's table is read once, and clans without a
                // match are left out. Equal points are settled by the lower clan id, so the order
                // is always definite.
                List<(int, int)> Credits(int of) =>
                    [
                        .. clans
                            .Select(record => record.LeagueId)
                            .Where(league => league > 0)
                            .Distinct()
                            .SelectMany(league => ClanLeagueEndpoints.Table(clan, league, withClans: false, of))
                            .Where(row => row.Matches > 0)
                            .Select(row => (row.ClanPk, row.Points))
                            .OrderByDescending(row => row.Points)
                            .ThenBy(row => row.ClanPk),
                    ];
                // The keys are the names the ranks answer uses, which differ for last season from
                // the name a board is asked for by.
                return new Dictionary<string, List<(int, int)>>
                {
                    ["ClanCreditLeaderBoard"] = Credits(season),
                    ["ClanCreditLeaderBoardPreviousSeason"] = Credits(season - 1),
                    ["ClanStarsLeaderBoard"] =
                    [
                        .. clans
                            .Select(record => (record.Id, clan.Store.Members(record.Id).Sum(member => member.Level)))
                            .OrderByDescending(row => row.Item2)
                            .ThenBy(row => row.Id),
                    ],
                };
            }
        );
        // The newcomer played a match of this season only; the stars board is not the credit board.
        Assert.Contains(expected["ClanCreditLeaderBoardPreviousSeason"], row => row.Item1 == old);
        Assert.DoesNotContain(expected["ClanCreditLeaderBoardPreviousSeason"], row => row.Item1 == founded);
        Assert.Contains(expected["ClanCreditLeaderBoard"], row => row.Item1 == founded);
        Assert.NotEqual(
            expected["ClanStarsLeaderBoard"].Take(8).Select(row => row.Item1),
            expected["ClanCreditLeaderBoardPreviousSeason"].Select(row => row.Item1)
        );

        // The game names last season's board by the credit board's name and its own season's number.
        foreach (
            var (board, asked) in new[]
            {
                ("ClanCreditLeaderBoard", "ClanCreditLeaderBoard"),
                ("ClanCreditLeaderBoardPreviousSeason", "ClanCreditLeaderBoard365"),
                ("ClanStarsLeaderBoard", "ClanStarsLeaderBoard"),
            }
        )
        {
            var rows = (await veteran.Get("/api/clan/leaderboard/", new { leaderboard = asked })).Expect(200).AsArray();
            // A board shows at most its first 50 clans, with ranks counted from 1.
            Assert.Equal(
                expected[board].Take(50).Select((row, index) => (index + 1, row.Item1, row.Item2)),
                rows.Select(row => ((int)row!["rank"]!, (int)row["data"]!["clan"]!["pk"]!, (int)row["score"]!))
            );
            foreach (var (player, clanId) in new[] { (veteran, old), (founder, founded) })
            {
                var ranks = (await player.Get("/api/clan/ranks/")).Expect(200).AsArray();
                // Searched in the whole expected board, not its first 50, so a clan further down
                // must still be told its place. The index counts from 0, hence the one added
                // below.
                var place = expected[board].FindIndex(row => row.Item1 == clanId);
                var mine = ranks.SingleOrDefault(rank => (string?)rank!["data"] == board);
                // A clan missing from a board must have no entry for it at all, as the founder's
                // clan has none for the previous season.
                if (place < 0)
                    Assert.Null(mine);
                else
                {
                    Assert.Equal(place + 1, (int)mine!["rank"]!);
                    Assert.Equal(expected[board][place].Item2, (int)mine["score"]!);
                }
            }
        }

        // The name used for last season in the ranks answer is not accepted here, nor is an
        // unknown or empty one.
        foreach (var asked in new[] { "ClanPointLeaderBoard", "ClanCreditLeaderBoardPreviousSeason", "" })
            (await veteran.Get("/api/clan/leaderboard/", new { leaderboard = asked })).ExpectError("Not-Found");
    }
}
