/*
 * Covers the columns that repeat what clan and club documents hold, and the index that clan
 * suggestions read through. The first test takes a live database back to an older schema, restarts
 * the server and expects the columns to be filled from the documents. The second follows the
 * member count through joins and a kick. The third asks SQLite for its query plan, so the cost of
 * the suggestions is checked without timing anything.
 */
using Dapper;

namespace Zelvan.Server.Tests;

public class ClanColumnTests : ClanTest
{
    [Fact]
    public async Task Clans_and_coaches_stored_before_their_columns_are_found_by_them_after_the_upgrade()
    {
        var (captain, clan) = await Captain("یاران");
        (await captain.Post("/api/clan/set/", new { is_open = false })).Expect(200);
        // Coach and league are read while the schema is whole, to be compared with what the
        // upgrade writes.
        var coach = await As(captain, call => call.Club.Coach);
        var league = await As(captain, call => new ClanStore(call.Db).FindClan(clan)!.LeagueId);

        // The database as it was before the columns: the documents alone know the league, the openness and the coach.
        // Nor do the clans count their changes yet.
        await As(
            captain,
            call =>
                call.Db.Execute(
                    """
                    DROP TRIGGER clan_saved; DROP TRIGGER clan_member_saved; DROP TRIGGER club_coach_named;
                    DROP INDEX clans_by_league; DROP INDEX clans_by_name; DROP INDEX clans_of_players;
                    DROP INDEX clan_requests_by_member; DROP INDEX clans_with_room; DROP INDEX leagues_waiting;
                    DROP TRIGGER clan_member_added; DROP TRIGGER clan_member_moved; DROP TRIGGER clan_member_removed;
                    ALTER TABLE clans DROP COLUMN version;
                    ALTER TABLE clans DROP COLUMN league_id; ALTER TABLE clans DROP COLUMN is_open;
                    ALTER TABLE clans DROP COLUMN members;
                    ALTER TABLE clubs DROP COLUMN coach;
                    DROP INDEX clan_matches_computers_due; ALTER TABLE clan_matches DROP COLUMN computers_due;
                    PRAGMA user_version = 11;
                    """
                )
        );
        await Restart();

        // SQLite returns integers as 64-bit values, so the closed clan reads 0L and its lone
        // captain 1L.
        var stored = await As(
            captain,
            call =>
                call.Db.QuerySingle<(long, long, long, string)>(
                    """
                    SELECT league_id, is_open, members, (SELECT coach FROM clubs WHERE id = @user)
                    FROM clans WHERE id = @clan
                    """,
                    new { clan, user = call.UserId }
                )
        );
        Assert.Equal((league, 0L, 1L, coach), stored);
        // A player outside the clan searches, so what he finds comes from the stored clan. The
        // entry is picked by id, as other clans could bear the same name.
        var loner = await Member();
        var found = (await loner.Get("/api/clan/search/", new { name = "یاران" }))
            .Expect(200)
            .AsArray()
            .First(entry => (int)entry!["pk"]! == clan)!;
        Assert.False((bool)found["is_open"]!);
        Assert.Equal(coach, (string?)found["members"]![0]!["coach"]);
    }

    [Fact]
    public async Task Every_clan_keeps_the_count_of_its_members_as_they_come_and_go()
    {
        var (captain, clan) = await Captain("یاران");
        var (mate, other) = (await Member(), await Member());
        (await mate.Post("/api/clan/member/join/", new { clan_id = clan })).Expect(200);
        (await other.Post("/api/clan/member/join/", new { clan_id = clan })).Expect(200);
        // The kick takes the id of the membership, not that of the user.
        var kicked = await As(other, call => new ClanStore(call.Db).MemberOf(call.UserId)!.Id);
        (await captain.Post("/api/clan/member/kick/", new { member_id = kicked })).Expect(200);

        // The clan's count goes 1, 2, 3 and back to 2. The second number counts the clans whose
        // stored count differs from their actual member rows, so it covers every clan in the
        // database.
        var (mine, wrong) = await As(
            captain,
            call =>
                call.Db.QuerySingle<(long, long)>(
                    """
                    SELECT (SELECT members FROM clans WHERE id = @clan),
                      (SELECT count(*) FROM clans WHERE members <> (SELECT count(*) FROM clan_members WHERE clan_id = clans.id))
                    """,
                    new { clan }
                )
        );
        Assert.Equal((2L, 0L), (mine, wrong));
    }

    [Fact]
    public async Task The_suggestions_walk_the_clans_with_room_in_their_order_and_stop_at_the_last_shown()
    {
        // However many clans the world holds, no call reads more of them than it shows.
        var player = await Member();
        // Each row of the plan has four columns, and the last is the text of the step.
        var plan = await As(
            player,
            call =>
                call.Db.Query<(long, long, long, string Detail)>(
                        "EXPLAIN QUERY PLAN " + ClanStore.WithRoomQuery(10, ClanRules.MaximumMember),
                        new { except = 0 }
                    )
                    .Select(row => row.Detail)
                    .ToList()
        );
        Assert.Contains(plan, step => step.Contains("USING INDEX clans_with_room"));
        // A temporary B-tree would mean that SQLite collects and sorts the rows itself, reading
        // them all before it can stop at the limit.
        Assert.DoesNotContain(plan, step => step.Contains("TEMP B-TREE"));
    }
}
