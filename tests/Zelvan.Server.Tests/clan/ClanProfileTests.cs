using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

public class ClanProfileTests : ClanTest
{
    [Fact]
    public async Task Each_mate_sees_the_others_as_they_now_stand_and_only_his_own_private_lists()
    {
        var (captain, clan) = await Captain("یاران");
        var mate = await Member();
        (await mate.Post("/api/clan/member/join/", new { clan_id = clan })).Expect(200);

        static JsonNode Entry(JsonNode profile, TestPlayer of) =>
            profile["clan"]!["members"]!.AsArray().Single(member => (string?)member!["user"] == of.Id)!;

        var seen = await mate.Profile();
        Assert.NotNull(Entry(seen, mate)["energy"]);
        Assert.Null(Entry(seen, captain)["energy"]);

        // The captain changes, and the next profile of his mate shows him so; his own lists stay his.
        (await captain.Post("/api/clan/member/set/", new { name = "ناخدا", number = 9 })).Expect(200);
        await As(captain, call => call.Club.Coach = "مربی تازه");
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
        Assert.Equal(0, (int)(await mate.Profile())["clan"]!["pk"]!);
    }
}
