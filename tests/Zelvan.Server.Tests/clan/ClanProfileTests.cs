/*
 * Checks what members see of their clan, in their own profile and in the clan's public view, above
 * all after something has changed. The central test shows two clans so that they may be kept,
 * makes a change, shows them again and compares the result with one built from nothing. `Unkept`
 * makes the call for that second result, with an empty `ShownClans` but otherwise the same state,
 * and `Afresh` wraps it for clan work. The other tests cover private lists, departed members and
 * the recompiling of statements.
 */
using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

public class ClanProfileTests : ClanTest
{
    [Fact]
    public async Task A_members_load_runs_each_statement_as_it_was_first_compiled()
    {
        var (captain, _) = await Captain("یاران");
        (await captain.Get("/api/clan/league/get/")).Expect(200);
        // One full load first, so that the count below is taken on a repeated load and not on the
        // first.
        await captain.Profile();
        Assert.Equal(0, Recompiled(captain, call => ProfileView.Own(call)));
    }

    [Fact]
    public async Task Each_mate_sees_the_others_as_they_now_stand_and_only_his_own_private_lists()
    {
        var (captain, clan) = await Captain("یاران");
        var mate = await Member();
        (await mate.Post("/api/clan/member/join/", new { clan_id = clan })).Expect(200);

        // Finds a player's entry by his user id; it throws unless there is exactly one, so a
        // member listed twice fails the test as well.
        static JsonNode Entry(JsonNode profile, TestPlayer of) =>
            profile["clan"]!["members"]!.AsArray().Single(member => (string?)member!["user"] == of.Id)!;

        var seen = await mate.Profile();
        Assert.NotNull(Entry(seen, mate)["energy"]);
        Assert.Null(Entry(seen, captain)["energy"]);

        // The captain changes, and the next profile of his mate shows him so; his own lists stay his.
        (await captain.Post("/api/clan/member/set/", new { name = "ناخدا", number = 9 })).Expect(200);
        // Changed on the club directly and not through an endpoint, so the new coach must show
        // however he was stored.
        await As(captain, call => call.Club.Coach = "مربی تازه");
        // Two loads in a row, since the second could be served from what the first kept.
        foreach (var profile in new[] { await mate.Profile(), await mate.Profile() })
        {
            var shown = Entry(profile, captain);
            Assert.Equal("ناخدا", (string?)shown["name"]);
            Assert.Equal(9, (int)shown["shirt_design"]!["number"]!);
            Assert.Equal("مربی تازه", (string?)shown["coach"]);
            Assert.Null(shown["energy"]);
        }
        var own = await captain.Profile();
        Assert.NotNull(Entry(own, captain)["energy"]);
        Assert.Null(Entry(own, mate)["energy"]);

        // One who has left is in no list of the clan's any longer.
        (await captain.Post("/api/clan/member/kick/", new { member_id = (int)Entry(own, mate)["pk"]! })).Expect(200);
        Assert.Single((await captain.Profile())["clan"]!["members"]!.AsArray());
        // A clan id of 0 tells the kicked player that he belongs to none.
        Assert.Equal(0, (int)(await mate.Profile())["clan"]!["pk"]!);
    }

    [Fact]
    public async Task A_clan_shown_again_is_what_a_call_that_kept_nothing_shows_after_each_change()
    {
        var (captain, clan) = await Captain("یاران");
        var mate = await Member();
        (await mate.Post("/api/clan/member/join/", new { clan_id = clan })).Expect(200);
        // A clan of computer members is watched beside the captain's own, because the passing hour
        // changes such members without any request.
        var computer = await As(
            captain,
            call => new ClanStore(call.Db).Clans("is_computer = 1 AND members > 0", limit: 1)[0].Id
        );
        // Read now, while the mate is still a member, for the kick at the end of the list.
        var mateId = await As(mate, call => new ClanStore(call.Db).MemberOf(call.UserId)!.Id);

        async Task Answered(Task<Answer> call) => (await call).Expect(200);
        // The order matters: each change builds on those before it, and the kick comes last
        // because the earlier entries need the mate in the clan.
        var changes = new (string What, Func<Task> Change)[]
        {
            ("nothing", () => Task.CompletedTask),
            ("a mate's shirt", () => Answered(mate.Post("/api/clan/member/set/", new { name = "یار", number = 7 }))),
            ("a mate's coach", () => Answered(mate.Patch("/api/team/change/", new { coach = "مربی نو" }))),
            ("the clan's openness", () => Answered(captain.Post("/api/clan/set/", new { is_open = false }))),
            ("a mate's level, stored behind the calls", () => StoreMember(mate, member => member.Level = 3)),
            (
                "an hour, which moves the computer members' last visits",
                async () =>
                {
                    Clock.Now = Clock.Now.AddHours(1);
                    await CaughtUp();
                }
            ),
            ("a mate kicked", () => Answered(captain.Post("/api/clan/member/kick/", new { member_id = mateId }))),
        };
        foreach (var (what, change) in changes)
        {
            // Shows both clans before the change, so that anything kept from here would be out of
            // date afterwards.
            foreach (var id in new[] { clan, computer })
                await captain.Get("/api/clan/get/", new { clan_id = id });
            await change();
            foreach (var id in new[] { clan, computer })
            {
                var shown = (await captain.Get("/api/clan/get/", new { clan_id = id })).Expect(200);
                var afresh = await As(
                    captain,
                    call => Json.Write(Afresh(call).View(new ClanStore(call.Db).FindClan(id)!, true))
                );
                // The texts are compared, so even the order of the properties must agree; the name
                // of the change tells which step failed.
                Assert.True(afresh == shown.ToJsonString(Json.Options), $"{what}: clan {id}");
            }
            var profile = (await captain.Profile())["clan"];
            var own = await As(captain, call => Json.Write(ClanCall.Own(Unkept(call)).Clan));
            // The profile is compared by structure, for which the order of properties does not
            // count.
            Assert.True(JsonNode.DeepEquals(JsonNode.Parse(own), profile), $"{what}: the profile");
        }
    }

    static ClanCall Afresh(Call call) => new(Unkept(call), null);

    /// <summary>A call in the same transaction and at the same instant that has kept no clan from before.</summary>
    static Call Unkept(Call call) =>
        new(call.Db, call.Content, call.Rivals, call.Time, call.Random, call.UserId)
        {
            Salt = call.Salt,
            RecordLists = call.RecordLists,
            SettledMatches = call.SettledMatches,
            ShownClans = new(),
        };
}
