/*
 * Follows predictions and bet matches of one round through the server's routes, from the first
 * request to the points and prizes they pay. Most tests start with Open, which yields the mini
 * game id that Predict, Take, FirstHalf and SecondHalf send along. Time is driven by setting
 * Clock.Now against the round's and the fixture's own times, so the order of the clock jumps
 * matters. Where a state is hard to reach by requests, the stored club is read or changed through
 * As.
 */
using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

public class BetTests : ServerTest
{
    /// <summary>
    /// Worked out from the clock at each read, so it can name another round once a test has moved
    /// on. A test that crosses the round's end takes a local copy first.
    /// </summary>
    BetEvent Event => Content.Bets.Plans[0].At((int)Clock.Now.ToUnixTimeSeconds());

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        // Two days into a round, so that fixtures have been played and others are still to come.
        var plan = Content.Bets.Plans[0];
        // The offset is 2 * 86400 + 3600 = 176400 seconds from the round's own start, so the tests
        // begin at the same point of a round whatever the clock read before.
        Clock.Now = DateTimeOffset.FromUnixTimeSeconds(
            plan.At((int)Clock.Now.ToUnixTimeSeconds()).StartUnix + 2 * 86400 + 3600
        );
    }

    [Fact]
    public async Task A_prediction_is_taken_before_kick_off_and_paid_once_after_the_result_is_confirmed()
    {
        var player = await NewGuest();
        var (game, matches) = await Open(player);
        // Predictions close PlayTime seconds before the fixture's Time, so this picks one that is
        // still open. First throws if the round has none left.
        var fixture = Event.Fixtures.First(fixture =>
            fixture.Time - Event.Plan.PlayTime > Clock.Now.ToUnixTimeSeconds()
        );
        Assert.Contains(matches, match => match.Id() == fixture.Id);

        (await Predict(player, game, fixture.Id, 21, 0)).ExpectError("Invalid-Result");
        // Predicting the fixture's own goals makes the line an exact one, so the pay can be worked
        // out below from ExactPredictPoint. It also shows that the refused 21 to 0 does not use up
        // the player's prediction.
        var line = (await Predict(player, game, fixture.Id, fixture.Goals[0], fixture.Goals[1])).Expect(200);
        (await Take(player, game, (int)line["pk"]!)).ExpectError("Match-Result-Not-Set");

        Clock.Now = DateTimeOffset.FromUnixTimeSeconds(fixture.Time - Event.Plan.PlayTime + 1);
        (await Predict(player, game, fixture.Id, 0, 0)).ExpectError("Predict-Time-Is-End");
        // ResultAfter and ConfirmAfter both count from the fixture's Time. Between the two a
        // result exists but is not payable, which is why the error differs from the one before
        // kick-off.
        Clock.Now = DateTimeOffset.FromUnixTimeSeconds(fixture.Time + Event.Plan.ResultAfter);
        (await Take(player, game, (int)line["pk"]!)).ExpectError("Result-Not-Confirm-Yet");

        // The clock stands exactly at the confirming moment, so the limit itself already counts as
        // confirmed.
        Clock.Now = DateTimeOffset.FromUnixTimeSeconds(fixture.Time + Event.Plan.ConfirmAfter);
        var paid = (await Take(player, game, (int)line["pk"]!)).Expect(200).AsArray()[0]!;
        // The cast cuts off the fraction: odds of 1.5 on 5 points would make 7.5 and pay 7.
        int points = (int)(fixture.Odds * Event.Plan.ExactPredictPoint.BetPoint);
        Assert.Equal(("BetPoint", points), ((string)paid["type"]!, (int)paid["amount"]!));
        (await Take(player, game, (int)line["pk"]!)).ExpectError("Bet-Match-Prize-Is-Taken");

        var board = (
            await player.Get("/api/leaderboard/get/", new { leaderboard_name = "BetLeaderBoard", type = "top" })
        )
            .Expect(200)
            .AsArray();
        // Single also fails if the player is missing from the board or listed twice.
        var own = board.Single(row => (string)row!["member"]! == player.Id)!;
        Assert.Equal(points, (int)own["score"]!);
        Assert.True(board.Count > 1 && (int)own["rank"]! > 0);
    }

    [Fact]
    public async Task A_prize_left_untaken_when_its_round_ends_is_paid_and_counts_on_its_board()
    {
        var (taker, leaver) = (await NewGuest(), await NewGuest());
        // Held in a local because Event follows the clock, which leaves this round further down.
        var bet = Event;
        var fixture = bet.Fixtures.First(fixture => fixture.Time - bet.Plan.PlayTime > Clock.Now.ToUnixTimeSeconds());
        // Filled in the order of the loop below, so lines[0] belongs to the taker.
        var lines = new List<(int Game, int Line)>();
        foreach (var player in new[] { taker, leaver })
        {
            var (game, _) = await Open(player);
            var line = (await Predict(player, game, fixture.Id, fixture.Goals[0], fixture.Goals[1])).Expect(200);
            lines.Add((game, (int)line["pk"]!));
        }
        Clock.Now = DateTimeOffset.FromUnixTimeSeconds(fixture.Time + bet.Plan.ConfirmAfter);
        (await Take(taker, lines[0].Game, lines[0].Line)).Expect(200);
        // 3 is the class ScoreClass gives an exact prediction. Both players made the same one, so
        // a single figure serves for both.
        int points = fixture.Points(bet.Plan, 3);

        // The ended days offer no line prize, and the board already counts the one that is due.
        Clock.Now = DateTimeOffset.FromUnixTimeSeconds(bet.EndUnix + 3600);
        await LotteryTests.SignInAgain(taker, leaver);
        async Task<int> Score(TestPlayer player) =>
            (int)
                (await player.Get("/api/leaderboard/get/", new { leaderboard_name = "BetLeaderBoard", type = "top" }))
                    .Expect(200)
                    .AsArray()
                    .Single(row => (string)row!["member"]! == player.Id)!["score"]!;
        Assert.Equal((points, points), (await Score(taker), await Score(leaver)));

        // The next round has begun: the leaver is paid the points, once, and ranked by them like the taker.
        Clock.Now = DateTimeOffset.FromUnixTimeSeconds(bet.EndShowUnix + 60);
        await LotteryTests.SignInAgain(taker, leaver);
        // The leaver comes twice, so a second profile read that paid again would show as points
        // above the expected figure.
        foreach (var player in new[] { taker, leaver, leaver })
        {
            var profile = await player.Profile();
            Assert.Contains(
                profile["profile"]!["remote_prize"]!.AsArray(),
                prize => (string)prize!["type"]! == "WorldCup"
            );
            // Looked up by key and not by position, as the list may hold a record of another round
            // by now. Taken must be true for the leaver too, who never asked for the prize.
            var record = await As(player, call => call.Club.BetGames.Single(record => record.Key == bet.Key));
            Assert.Equal((points, true), (record.Points, record.Lines.Single().Taken));
        }
    }

    /// <summary>
    /// Each row gives the result, the prediction and the class. An exact score is 3. The right goal
    /// difference is 2, as with 2-1 told as 3-2, or 1-1 told as 0-0, where both differences are
    /// zero. The right winner alone is 1, as with 3-1 told as 1-0, and a wrong outcome is 0, as
    /// with 1-1 told as 2-1.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2, 1, 3)]
    [InlineData(2, 1, 3, 2, 2)]
    [InlineData(1, 1, 0, 0, 2)]
    [InlineData(3, 1, 1, 0, 1)]
    [InlineData(0, 1, 0, 3, 1)]
    [InlineData(1, 1, 2, 1, 0)]
    public void A_prediction_scores_by_how_close_it_came(
        int home,
        int away,
        int predictedHome,
        int predictedAway,
        int expected
    ) =>
        Assert.Equal(
            expected,
            new BetFixture(1, "Iran", "Japan", 1.5f, 0, [home, away]).ScoreClass(predictedHome, predictedAway)
        );

    [Fact]
    public async Task A_bet_match_takes_its_energy_once_and_earns_points()
    {
        var player = await NewGuest();
        var (game, _) = await Open(player);
        var found = (await player.Get("/api/match/find/", new { match_mode = "Bet" })).Expect(200);
        var opponent = (string)found["profile"]!["pk"]!;
        var first = await FirstHalf(player, opponent, game);
        // The same request sent twice must give the same text, so a retry neither plays a new half
        // nor lowers the energy a second time.
        Assert.Equal(first.Text, (await FirstHalf(player, opponent, game)).Text);
        var energy = first.Expect(200).Line("cost", "BetEnergy");
        Assert.Equal(
            (Content.Bets.Energy.Max - 1, Event.Key),
            ((int)energy["current_value"]!, (string)energy["extra_string"]!)
        );

        var match = first.Expect(200)["match"]!;
        var whole = (await SecondHalf(player, opponent, match, game)).Expect(200);
        Assert.True((int)whole.Line("earn", "BetPoint")["amount"]! > 0);

        // The match above is finished and no longer covers a first half, so the next one has to be
        // paid for and fails on the empty energy.
        await As(player, call => call.Club.BetGames[0].Energy = 0);
        (await FirstHalf(player, opponent, game)).ExpectError("Not-Enough-Energy");
        (await FirstHalf(player, opponent, 999)).ExpectError("Mini_Game_Not_Found");
    }

    [Fact]
    public async Task A_bet_match_paid_for_and_left_unplayed_is_offered_again_and_not_paid_for_twice()
    {
        var player = await NewGuest();
        var (game, _) = await Open(player);
        var find = async () =>
            (string)(await player.Get("/api/match/find/", new { match_mode = "Bet" })).Expect(200)["profile"]!["pk"]!;
        var energy = async () => await As(player, call => call.Club.BetGames[0].CatchUp(call).Energy);
        // This goes through the same search as find, so each check of the flag is itself one more
        // search that must not disturb the paid match.
        var paid = async () =>
            (bool)(await player.Get("/api/match/find/", new { match_mode = "Bet" })).Expect(200)["paid"]!;
        Assert.False(await paid());
        var opponent = await find();
        var match = (await FirstHalf(player, opponent, game)).Expect(200)["match"]!;
        Assert.True(await paid());
        int left = await energy();
        Assert.Equal(Content.Bets.Energy.Max - 1, left);

        // A restart, or a step back from the versus screen, searches again: the paid match is the one offered.
        for (int tries = 0; tries < 5; tries++)
            Assert.Equal(opponent, await find());
        // Takes a rival other than the paid one, to show that a paid match cannot be exchanged for
        // one against somebody else.
        var other = await As(
            player,
            call => $"{call.Rivals.All.First(rival => $"{rival.Club.Id}" != opponent).Club.Id}"
        );
        (await FirstHalf(player, other, game)).ExpectError("Opponent-Team-Problem");
        // A friendly of another kind in between does not lose it either.
        (await player.Patch("/api/match/end/", new { opp_pk = other, match_mode = "Friendly" })).Expect(200);
        Assert.Equal(opponent, await find());
        match = (await FirstHalf(player, opponent, game)).Expect(200)["match"]!;
        Assert.Equal(left, await energy());

        (await SecondHalf(player, opponent, match, game)).Expect(200);
        (await FirstHalf(player, await find(), game)).Expect(200);
        // Finishing the paid match ends its cover, so the next first half costs one more and
        // leaves Max - 2.
        Assert.Equal(left - 1, await energy());
    }

    [Fact]
    public async Task Bet_energy_is_bought_for_gems_only_when_it_is_short()
    {
        var player = await NewGuest();
        await Open(player);
        var buy = () => player.Post("/api/purchase/purchase/", new { sku = "BetEnergy1", apk_name = "test" });
        (await buy()).ExpectError("Invalid-Data");

        // Read after the refused attempt, so the difference of 20 checked below is the price of
        // the one purchase that went through.
        int gems = await As(player, call => call.Club.Wallet[CurrencyType.Gem]);
        // LastRefill is set along with Energy, so that no time already waited can count towards a
        // refill.
        await As(player, call => (call.Club.BetGames[0].Energy, call.Club.BetGames[0].LastRefill) = (0, call.Now));
        var bought = (await buy()).Expect(201);
        Assert.Equal(Content.Bets.Energy.Max, (int)bought.Line("earn", "BetEnergy")["current_value"]!);
        Assert.Equal(gems - 20, await As(player, call => call.Club.Wallet[CurrencyType.Gem]));
    }

    /// <summary>
    /// Call this before touching BetGames[0] or sending a mini_game_id: the tests rely on the
    /// record it leaves in the club and on the pk it returns.
    /// </summary>
    async Task<(int Game, List<JsonNode> Matches)> Open(TestPlayer player)
    {
        var answer = (await player.Get("/api/match/bet/get/", new { key = Event.Key, with_user_data = true })).Expect(
            200
        );
        return ((int)answer["mini_game"]!["pk"]!, answer.List("match_data"));
    }

    /// <summary>
    /// Returns the answer unchecked, so the caller decides between Expect and ExpectError. On
    /// success the answer's pk is the line that Take needs.
    /// </summary>
    static Task<Answer> Predict(TestPlayer player, int game, int match, int home, int away) =>
        player.Post(
            "/api/match/bet/predict/",
            new
            {
                mini_game_id = game,
                id = match,
                home_team = home,
                away_team = away,
            }
        );

    static Task<Answer> Take(TestPlayer player, int game, int line) =>
        player.Post("/api/match/bet/takeprize/", new { mini_game_id = game, bet_id = line });

    /// <summary>
    /// Sends back the match that the first half answered with, so FirstHalf has to succeed first.
    /// </summary>
    static Task<Answer> SecondHalf(TestPlayer player, string opponent, JsonNode match, int game) =>
        player.Patch(
            "/api/match/endhalf2/",
            new
            {
                opp_pk = opponent,
                match_mode = "Bet",
                match,
                mini_game_id = game,
            }
        );

    static Task<Answer> FirstHalf(TestPlayer player, string opponent, int game) =>
        player.Patch(
            "/api/match/end/",
            new
            {
                opp_pk = opponent,
                match_mode = "Bet",
                mini_game_id = game,
            }
        );
}
