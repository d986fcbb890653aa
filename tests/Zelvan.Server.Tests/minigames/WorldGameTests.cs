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
        Assert.Equal(Ids(day), Ids(Day(await player.Get("/api/profile/worldgame/"))));
        var opponent = (string)day[0]["id"]!;

        JsonNode whole;
        do
        {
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

    static List<string> Ids(List<JsonNode> day) => day.ConvertAll(profile => (string)profile["id"]!);

    static List<JsonNode> Day(Answer answer) => [.. answer.Expect(200).AsArray().OfType<JsonNode>()];

    static int Goals(JsonNode match, string side) => match.List("result").Sum(set => (int)set![side]!);

    static Task<Answer> Half(TestPlayer player, string path, object body) => player.Patch(path, body);
}
