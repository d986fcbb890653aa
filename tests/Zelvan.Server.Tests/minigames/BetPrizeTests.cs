/*
 * Moves the test clock through one betting round and checks when its ranking prize reaches a
 * profile and that it can be taken once. Two guests open the round, but points are written into
 * the stored club of one alone. The clock stops inside the round, after EndUnix and after
 * EndShowUnix, and after the last two jumps the players sign in again before their profiles are
 * read.
 */
using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

public class BetPrizeTests : ServerTest
{
    [Fact]
    public async Task A_round_over_pays_its_places_once_and_none_for_a_player_who_scored_nothing()
    {
        var bet = Content.Bets.Plans[0].At((int)Clock.Now.ToUnixTimeSeconds());
        Clock.Now = DateTimeOffset.FromUnixTimeSeconds(bet.StartUnix + 3600);
        var (best, idle) = (await NewGuest(), await NewGuest());
        // Both open the round first, since the points below are written to BetGames[0], which must
        // exist by then.
        foreach (var player in new[] { best, idle })
            (await player.Get("/api/match/bet/get/", new { key = bet.Key, with_user_data = true })).Expect(200);
        await As(best, call => call.Club.BetGames[0].Points = 100000);

        // The ended days pay what is left of the line prizes, and the places are drawn only once the round is over.
        Clock.Now = DateTimeOffset.FromUnixTimeSeconds(bet.EndUnix + 3600);
        await LotteryTests.SignInAgain(best, idle);
        Assert.Empty(Prizes(await best.Profile()));

        Clock.Now = DateTimeOffset.FromUnixTimeSeconds(bet.EndShowUnix + 60);
        await LotteryTests.SignInAgain(best, idle);
        var prize = Prizes(await best.Profile()).Single()!;
        Assert.Equal(
            ("WorldCup", "1", 300),
            ((string)prize["type"]!, (string)prize["content"]!, (int)prize["earn"]!["gem"]!)
        );
        Assert.Single(Prizes(await best.Profile()));
        Assert.Empty(Prizes(await idle.Profile()));

        var take = () => best.Post("/api/profile/takeremoteprize/", new { id = (int)prize["id"]! });
        (await take()).Expect(200);
        (await take()).ExpectError("Prize-Taken");
        Assert.Empty(Prizes(await best.Profile()));
    }

    static JsonArray Prizes(JsonNode profile) => profile["profile"]!["remote_prize"]!.AsArray();
}
