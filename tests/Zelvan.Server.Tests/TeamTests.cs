/*
 * Checks how a club's tactics, formations, name and crest are changed through the team endpoints.
 * Most tests fetch the current eleven and bench with Lineup, edit that JSON and send it back to
 * the arrange endpoint, whose id picks the tactic. Results are read from the answer, from a fresh
 * profile or, through As, from the server's own club. Refused requests are followed by checks that
 * the stored state did not move, or by valid ones that must still succeed.
 */
using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

public class TeamTests : ServerTest
{
    const string Arrange = "/api/team/arrange/";

    [Fact]
    public async Task Changes_merge_into_the_tactic_and_outlast_a_restart()
    {
        var player = await NewGuest();
        var (slots, bench) = await Lineup(player);
        // Swaps a bench card with the one in slot 4. Ids are read out as strings first, because a
        // JsonNode that already has a parent cannot be put in a second place.
        var substitute = (string)bench[3]!;
        (slots[4]!["id"], bench[3]) = (substitute, (string?)slots[4]!["id"]);

        var shirt_number = new[] { new { pk = substitute, number = 77 } };
        (
            await player.Patch(
                Arrange,
                new
                {
                    id = 0,
                    arrange = slots,
                    bench,
                    shirt_number,
                    strategy = new { },
                }
            )
        ).Expect(200);
        // Sent alone after the full arrangement, so the lineup, bench and shirt number must
        // survive a request that leaves them out.
        var strategy = new
        {
            mentality = 80,
            playStyle = 2,
            capitan = substitute,
            penalty_taker = (string?)bench[0],
        };
        // The answer gives the play style as the number sent, while the profile below gives it by
        // name.
        Assert.Equal(2, (int)(await player.Patch(Arrange, new { id = 0, strategy })).Expect(200)["playStyle"]!);
        await Restart();

        var tactic = (await player.Profile())["team"]!["arrange_profiles"]![0]!;
        Assert.True(JsonNode.DeepEquals(slots, tactic["arrange"]!["arrange"]));
        Assert.True(JsonNode.DeepEquals(bench, tactic["arrange"]!["bench"]));
        Assert.Equal("""{"mentality":80,"playStyle":"WingPlay"}""", tactic["strategy"]!.ToJsonString());
        // The captain was swapped into the eleven and is kept; bench[0] is not on the pitch, and
        // the penalty taker reads back as null.
        Assert.Equal((substitute, null), ((string?)tactic["captain"], (string?)tactic["penalty"]));
        Assert.Equal(77, await As(player, call => call.Club.FindCard(substitute)!.Number));
    }

    [Fact]
    public async Task A_lineup_no_honest_client_sends_is_refused_whole()
    {
        var player = await NewGuest();
        var (slots, _) = await Lineup(player);
        // A real card of another club, so a refusal must come from ownership and not from an
        // unknown key.
        var foreign = (string?)(await Lineup(await NewGuest())).Slots[0]!["id"];
        var before = await Stored(player);

        // In turn: a foreign keeper, one card in two slots, ten slots, a null slot, a foreign or
        // null bench card, a refused formation, a mentality and a play style out of range, and
        // foreign or null shirt numbers. The title is acceptable by itself and shows whether part
        // of a refused body gets stored.
        object[] bodies =
        [
            new { id = 0, arrange = WithKeeper(foreign) },
            new { id = 0, arrange = WithKeeper((string?)slots[1]!["id"]) },
            new { id = 0, arrange = slots.Skip(1) },
            new { id = 0, arrange = slots.Skip(1).Append(null) },
            new { id = 1, bench = new[] { foreign } },
            new { id = 0, bench = new string?[] { null } },
            new { id = 0, formation = "352" },
            new { id = 0, strategy = new { mentality = 101 } },
            new { id = 0, strategy = new { playStyle = 4 } },
            new
            {
                id = 0,
                title = "kept?",
                shirt_number = new[] { new { pk = foreign, number = 9 } },
            },
            new { id = 0, shirt_number = new object?[] { null } },
        ];
        foreach (var body in bodies)
            (await player.Patch(Arrange, body)).ExpectError("Invalid-Data");
        Assert.Equal(before, await Stored(player));

        // Replaces slot 0 and keeps the other ten, so the given id is the only thing that can be
        // wrong.
        IEnumerable<object?> WithKeeper(string? id) => slots.Skip(1).Prepend<object?>(new { id, post = "GK" });
    }

    [Fact]
    public async Task A_spare_tactic_that_names_a_sold_card_is_mended_when_it_is_chosen()
    {
        var player = await NewGuest();
        var (slots, bench) = await Lineup(player);
        // Cloned before slot 0 is overwritten, because the active tactic must be sent back later
        // with its own keeper.
        var (active, sold) = (slots.DeepClone(), (string)bench[0]!);
        slots[0]!["id"] = sold;
        // Sent once while the card is still owned and again after its sale. The second request
        // must also be accepted, as the mending is left to the moment the tactic is chosen.
        var spare = new
        {
            id = 1,
            formation = "433",
            arrange = slots,
            bench = Array.Empty<string>(),
        };
        (await player.Patch(Arrange, spare)).Expect(200);
        (
            await player.Patch(
                Arrange,
                new
                {
                    id = 0,
                    arrange = active,
                    bench = bench.Skip(1),
                }
            )
        ).Expect(200);
        (await player.Post("/api/player/sell/", new { pk = sold })).Expect(201);

        (await player.Patch(Arrange, spare)).Expect(200);
        (await player.Patch("/api/team/setprofile/", new { profile_id = 1 })).Expect(200);

        var arrangement = await As(player, call => call.Club.Tactic.Arrange);
        Assert.Equal(Content.FindFormation("433")!.Positions, arrangement.Lineup.Select(slot => slot.Post));
        // 26 starting cards less the sold one leave 25, so the mended tactic has also filled the
        // bench that was sent empty.
        Assert.Equal(25, arrangement.Listed().Distinct().Count(pk => pk != sold));
    }

    [Fact]
    public async Task There_is_room_for_three_tactics_numbered_in_order()
    {
        // Tactic 0 exists from the start. Id 2 is refused while 1 is missing, then 1 and 2 are
        // created in turn, and 3 finds no room.
        var player = await NewGuest();
        (await player.Patch(Arrange, new { id = 2 })).ExpectError("Arrange-Profile-Id-Not-Found");
        (await player.Patch("/api/team/setprofile/", new { profile_id = 1 })).ExpectError(
            "Arrange-Profile-Id-Not-Found"
        );
        (await player.Patch(Arrange, new { id = 1 })).Expect(200);
        (await player.Patch(Arrange, new { id = 2 })).Expect(200);
        (await player.Patch(Arrange, new { id = 3 })).ExpectError("Arrange-Profiles-Is-Full");
    }

    [Fact]
    public async Task A_formation_is_bought_once_and_the_same_eleven_are_seated_in_it()
    {
        var player = await NewGuest();
        // Sorted by id, because the new formation may seat the same cards in other slots.
        var eleven = await As(player, call => call.Club.Tactic.Arrange.Lineup.Select(slot => slot.Id).Order());
        Task<Answer> Unlock(string id) => player.Post("/api/team/unlockformation/", new { id });

        (await Unlock("4312")).ExpectError("Not-Enough-Coin");
        var bought = (await Unlock("541")).Expect(200);
        // 40 gems are taken and 10 remain, so the guest began with 50.
        Assert.Equal("""[{"type":"Gem","amount":40,"current_value":10,"reading":2}]""", bought["cost"]!.ToJsonString());
        // The answer carries the quests its spending counted for, as every paying answer does.
        Assert.NotNull(bought["quest"]!.AsArray());
        (await Unlock("541")).ExpectError("Formation-Is-Unlocked");
        (await player.Patch(Arrange, new { id = 0, formation = "4312" })).ExpectError("Invalid-Data");
        (await player.Patch(Arrange, new { id = 0, formation = "541" })).Expect(200);

        var lineup = await As(player, call => call.Club.Tactic.Arrange.Lineup);
        Assert.Equal(Content.FindFormation("541")!.Positions, lineup.Select(slot => slot.Post));
        Assert.Equal(eleven, lineup.Select(slot => slot.Id).Order());
    }

    [Fact]
    public async Task A_club_takes_a_free_name_and_only_a_crest_it_owns()
    {
        const string change = "/api/team/change/";
        var (player, rival) = (await NewGuest(), await NewGuest());
        // Used to keep the current crest, and to pick a different one by logo % Count + 1: 3 gives
        // 4, and the last number wraps round to 1. The rival's name differs only in case and a
        // leading space, yet counts as taken.
        var logo = await As(player, call => call.Club.Logo);

        (await player.Patch(change, new { name = "O'Neil; -- FC", logo })).Expect(200);
        (await rival.Patch(change, new { name = " o'neil; -- fc", logo = -1 })).ExpectError("Username_Already_Taken");
        (await player.Patch(change, new { name = "ab", logo })).ExpectError("Invalid-Data");
        (await player.Patch(change, new { logo = logo % Crests.Count + 1 })).ExpectError("Invalid-Data");

        // A logo of -1 keeps the crest and a missing name keeps the name, so only the coach
        // changes.
        var answer = (await player.Patch(change, new { logo = -1, coach = "سهراب" })).Expect(200);
        Assert.Equal(
            ("O'Neil; -- FC", logo, "سهراب"),
            ((string?)answer["name"], (int)answer["logo"]!, (string?)answer["coach"])
        );
    }

    /// <summary>
    /// Reads tactic 0 from a fresh profile. The arrays still belong to that answer's JSON tree, so
    /// callers may edit them without touching the server.
    /// </summary>
    static async Task<(JsonArray Slots, JsonArray Bench)> Lineup(TestPlayer player)
    {
        var arrangement = (await player.Profile())["team"]!["arrange_profiles"]![0]!["arrange"]!;
        return (arrangement["arrange"]!.AsArray(), arrangement["bench"]!.AsArray());
    }
}
