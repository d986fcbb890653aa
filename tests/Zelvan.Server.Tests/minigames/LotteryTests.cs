using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

public class LotteryTests : ServerTest
{
    Season Season => Content.Seasons.At(Clock.Now);

    async Task<JsonArray> Board(TestPlayer player) =>
        (await player.Get("/api/leaderboard/get/", new { leaderboard_name = "LotteryLeaderBoard", type = "top" }))
            .Expect(200)
            .AsArray();

    Task Grant(TestPlayer player, int tickets) =>
        As(player, call => call.Grant(call.Club, new Bundle { LotteryTicket = tickets }));

    static JsonArray Prizes(JsonNode profile) => profile["profile"]!["remote_prize"]!.AsArray();

    /// <summary>Past a season's end the access token has expired, as a player's would.</summary>
    internal static async Task SignInAgain(params TestPlayer[] players)
    {
        foreach (var player in players)
        {
            var renewed = (await player.Post("/api/jwt/refresh/", new { refresh = player.RefreshToken })).Expect(200);
            player.Token = (string)renewed["access"]!;
            player.RefreshToken = (string?)renewed["refresh"] ?? player.RefreshToken;
        }
    }

    [Fact]
    public async Task Tickets_count_for_their_season_on_a_board_beside_the_computer_clubs()
    {
        Clock.Now = Season.Start.AddDays(10);
        var player = await NewGuest();
        var board = await Board(player);
        var own = board[^1]!;
        Assert.Equal((player.Id, 0, 0.0), ((string)own["member"]!, (int)own["rank"]!, (double)own["score"]!));
        Assert.Contains(board, row => (int)row!["rank"]! == 1 && (double)row["score"]! > 0);

        await Grant(player, 1000);
        Assert.Equal(1000, (int)(await player.Profile())["last_season"]!["point"]!);
        board = await Board(player);
        Assert.Equal((player.Id, 1), ((string)board[0]!["member"]!, (int)board[0]!["rank"]!));
        Assert.Single(board, row => (string)row!["member"]! == player.Id);

        // The next season starts from none, and a ticket won in it counts there alone; all season long the profile
        // says what entered the ended season's draw, after the draw has paid and a new ticket has moved the count.
        var ended = Season.Id;
        Clock.Now = Season.End.AddHours(1);
        await SignInAgain(player);
        var profile = await player.Profile();
        Assert.Equal(0, (int)profile["last_season"]!["point"]!);
        Assert.Equal((ended, 1000), Entered(profile));
        await Grant(player, 2);
        profile = await player.Profile();
        Assert.Equal(2, (int)profile["last_season"]!["point"]!);
        Assert.Equal((ended, 1000), Entered(profile));

        // A season later its count is forgotten, and the tickets of the last one are named instead, until they too
        // are a season old.
        Clock.Now = Season.End.AddHours(1);
        await SignInAgain(player);
        Assert.Equal((ended + 1, 2), Entered(await player.Profile()));
        Assert.Empty(await As(player, call => call.Club.PastTickets.Keys.ToList()));
        Clock.Now = Season.End.AddHours(1);
        await SignInAgain(player);
        Assert.Null((await player.Profile())["profile"]!["lottery_draw"]);
        await Grant(player, 1);
        Assert.Empty(await As(player, call => call.Club.PastTickets.Keys.ToList()));
    }

    static (int, int) Entered(JsonNode profile) =>
        profile["profile"]!["lottery_draw"] is { } draw ? ((int)draw["season"]!, (int)draw["tickets"]!) : default;

    [Fact]
    public async Task The_draw_pays_each_player_once_and_a_prize_is_claimed_once()
    {
        Clock.Now = Season.Start.AddDays(1);
        int drawn = Season.Id;
        var (first, second) = (await NewGuest(), await NewGuest());
        await Grant(first, 5000);
        await Grant(second, 4000);
        // Nothing is drawn while the season runs.
        Assert.Empty(Prizes(await first.Profile()));

        Clock.Now = Season.End.AddHours(1);
        await SignInAgain(first, second);
        // A ticket won after the end belongs to the new season and changes nothing of the draw.
        await Grant(second, 3);
        var prizes = Prizes(await first.Profile());
        var top = prizes.Single(prize => (string)prize!["type"]! == "TopLottery")!;
        Assert.Equal("1", (string)top["content"]!);
        // Each names the season it was drawn for, which the next season's starts show it in.
        Assert.All(prizes, prize => Assert.Equal(drawn, (int)prize!["period"]!));
        Assert.Equal(Content.Lottery.LeaderboardPrize[0].Earn.Gem, (int)top["earn"]!["gem"]!);
        Assert.Equal(
            "2",
            (string)Prizes(await second.Profile()).Single(p => (string)p!["type"]! == "TopLottery")!["content"]!
        );
        // The tiers are drawn among those who reached them; both reached all three, and five are drawn at the first.
        Assert.Contains(
            prizes,
            prize => (string)prize!["type"]! == "LotteryTicket" && (string)prize["content"]! == "1"
        );
        Assert.Equal(prizes.ToJsonString(), Prizes(await first.Profile()).ToJsonString());

        int gems = (int)(await first.Profile())["profile"]!["gem"]!;
        int id = (int)top["id"]!;
        var earn = (await first.Post("/api/profile/takeremoteprize/", new { id })).Expect(200)["earn"]!.AsArray();
        Assert.Equal(gems + Content.Lottery.LeaderboardPrize[0].Earn.Gem, (int)earn.Single()!["current_value"]!);
        var after = await Stored(first);
        (await first.Post("/api/profile/takeremoteprize/", new { id })).ExpectError("Prize-Taken");
        (await first.Post("/api/profile/takeremoteprize/", new { id = 999 })).ExpectError("Prize-Not-Found");
        Assert.Equal(after, await Stored(first));
        Assert.DoesNotContain(Prizes(await first.Profile()), prize => (int)prize!["id"]! == id);
    }
}
