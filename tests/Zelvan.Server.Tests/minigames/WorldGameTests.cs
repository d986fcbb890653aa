/*
 * Checks the daily set of five computer opponents: that it holds still within a day, that a slot
 * can be won once for its own prize, and that it turns at midnight in the game's zone. Fetching
 * the worldgame list lays out the day's opponents, and a match is then played as two requests, the
 * second carrying the first half's result. The tests write StateWin directly when they need a
 * known result, and move the shared Clock to cross a day.
 */
using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

public class WorldGameTests : ServerTest
{
    [Fact]
    public async Task Each_of_the_days_opponents_is_played_once_and_a_win_pays_its_slot()
    {
        var player = await NewGuest();
        var day = Day(await player.Get("/api/profile/worldgame/"));
        Assert.Equal(5, day.Count);
        // A second fetch must return the same opponents in the same order, not a new draw.
        Assert.Equal(Ids(day), Ids(Day(await player.Get("/api/profile/worldgame/"))));
        var opponent = (string)day[0]["id"]!;

        JsonNode whole;
        // Replays the first slot until the home side wins, since the score is not under the test's
        // control; a draw also goes round again.
        do
        {
            // Reopens the slot before each try, because a slot with a result is refused with
            // Match-Played.
            await As(player, call => call.Club.WorldGame.Matchs[0].StateWin = "None");
            var half = (await Half(player, "/api/match/end/", new { opp_pk = opponent, match_mode = "WorldGame" }));
            var first = half.Expect(200)["match"]!;
            whole = (
                await Half(
                    player,
                    "/api/match/endhalf2/",
                    new
                    {
                        opp_pk = opponent,
                        match_mode = "WorldGame",
                        match = first,
                    }
                )
            ).Expect(200);
        } while (Goals(whole["match"]!, "home_team") <= Goals(whole["match"]!, "away_team"));

        // The first slot is matched to the first entry of the win prizes.
        Assert.Equal(Content.WorldGame.Win[0].Coin, (int)whole.Line("earn", "Coin")["amount"]!);
        var profile = (await player.Get("/api/profile/get/")).Expect(200)["profile"]!["world_game"]!;
        Assert.Equal("W", (string)profile["matchs"]![0]!["stateWin"]!);
        (await Half(player, "/api/match/end/", new { opp_pk = opponent, match_mode = "WorldGame" })).ExpectError(
            "Match-Played"
        );

        Clock.Now += TimeSpan.FromDays(1);
        var tomorrow = Day(await player.Get("/api/profile/worldgame/"));
        Assert.Equal(5, tomorrow.Count);
        (
            await Half(player, "/api/match/end/", new { opp_pk = (string)tomorrow[0]["id"]!, match_mode = "WorldGame" })
        ).Expect(200);
    }

    [Fact]
    public async Task The_days_sides_and_results_turn_at_the_games_midnight_and_hold_until_the_next()
    {
        var player = await NewGuest();
        // 23:58 in the game's zone is 20:28 UTC: the game's midnight comes three and a half hours before UTC's.
        StepToGameTime(new TimeSpan(23, 58, 0), seasonDaysLeft: 3);
        // The result set on the next line needs a day to be laid out first, which this fetch does.
        Day(await player.Get("/api/profile/worldgame/"));
        await As(player, call => call.Club.WorldGame.Matchs[0].StateWin = "W");
        Assert.Equal("W", await FirstResult(player));

        // From 23:58 to 00:02 in the game's zone.
        Clock.Now += TimeSpan.FromMinutes(4);
        // Yesterday's day is no longer shown, and no new one exists until the list is fetched;
        // after that the slot reads None.
        Assert.Null(await FirstResult(player));
        var today = Ids(Day(await player.Get("/api/profile/worldgame/")));
        Assert.Equal("None", await FirstResult(player));
        await As(player, call => call.Club.WorldGame.Matchs[0].StateWin = "L");

        // UTC's midnight, 03:30 in the game's zone, changes nothing.
        Clock.Now += new TimeSpan(3, 30, 0);
        Assert.Equal("L", await FirstResult(player));
        Assert.Equal(today, Ids(Day(await player.Get("/api/profile/worldgame/"))));
        // Asked again because the fetch just above could have laid out a new day and wiped the
        // result.
        Assert.Equal("L", await FirstResult(player));
    }

    /// <summary>The first slot's result as the profile carries it, or none when the profile holds no day.</summary>
    static async Task<string?> FirstResult(TestPlayer player) =>
        (string?)
            (await player.Get("/api/profile/get/")).Expect(200)["profile"]!
                ["world_game"]
                ?["matchs"]?.AsArray()
                .FirstOrDefault()
                ?["stateWin"];

    static List<string> Ids(List<JsonNode> day) => day.ConvertAll(profile => (string)profile["id"]!);

    static List<JsonNode> Day(Answer answer) => [.. answer.Expect(200).AsArray().OfType<JsonNode>()];

    /// <summary>
    /// Adds one side's goals over the entries of the result: 1-0 and 1-2 give 2 for each side, a
    /// draw.
    /// </summary>
    static int Goals(JsonNode match, string side) => match.List("result").Sum(set => (int)set![side]!);

    static Task<Answer> Half(TestPlayer player, string path, object body) => player.Patch(path, body);
}
