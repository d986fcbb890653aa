/*
 * Plays the higher-or-lower card game through the server's HTTP API and checks its tickets,
 * prizes, starting cards and refusals. A test makes a guest, opens a run with Start and answers
 * with Guess, while RightGuess looks into the club's stored question so that a test can win or
 * lose on purpose. As reaches into the server's state to set tickets or clear the question, and
 * the profile's first mini_games entry shows what a player would see. A run has to end before
 * another can start, which is why the loops finish with a wrong guess.
 */
using System.Text.Json.Nodes;

namespace Zelvan.Server.Tests;

public class PredictionTests : ServerTest
{
    /// <summary>
    /// Follows one run past its first target: steps 1 to 3 are won, the prize falls at step 3, and
    /// the next run carries on from 3 towards 6.
    /// </summary>
    [Fact]
    public async Task A_run_is_paid_in_tickets_pays_at_its_target_and_starts_again_from_it()
    {
        var player = await NewGuest();
        int tickets = await Tickets(player);
        var started = (await Start(player)).Expect(200);
        // The cost line carries the balance left after payment, so one ticket less than before
        // means that a start costs one ticket.
        Assert.Equal(tickets - 1, (int)started.Line("cost", "Ticket")["current_value"]!);
        Assert.Equal(3, (int)started["mini_game"]!["data"]!["target"]!);
        (await Start(player)).ExpectError("Game-Not-Finished-Yet");

        JsonNode answer = started;
        for (int step = 1; step <= 3; step++)
        {
            answer = (await Guess(player, await RightGuess(player))).Expect(200);
            Assert.Equal(step, (int)answer["mini_game"]!["step"]!);
            // The flag stays false even at step 3, where the target is met, yet the guess after
            // the loop is refused as finished. A reached target therefore closes the run to
            // guesses without setting this flag.
            Assert.False((bool)answer["mini_game"]!["finished"]!);
        }
        Assert.Equal([3], answer["mini_game"]!.List("taken_prize").Select(step => (int)step));
        // The answer kept here is that of the third guess, so the one earning belongs to the step
        // that met the target.
        Assert.Single(answer.List("earn"));
        Assert.False((bool)answer["end_day"]!);
        (await Guess(player, "Higher")).ExpectError("Game-Is-Finished");

        var second = (await Start(player)).Expect(200)["mini_game"]!;
        Assert.Equal((3, 6), ((int)second["step"]!, (int)second["data"]!["target"]!));
        // RightGuess is awaited before the request goes out, so the inverted answer fits the
        // question being asked and loses.
        var lost = (await Guess(player, await RightGuess(player) == "Higher" ? "Lower" : "Higher")).Expect(200);
        Assert.True((bool)lost["mini_game"]!["finished"]!);
        Assert.Empty(lost.List("earn"));
        Assert.NotNull(lost["mini_game"]!["data"]!["id"]);
        // A loss falls back to the last target reached, here 3, and not to zero.
        Assert.Equal(3, (int)(await Start(player)).Expect(200)["mini_game"]!["step"]!);
    }

    [Fact]
    public async Task Refusals_change_nothing()
    {
        var player = await NewGuest();
        (await Guess(player, "Higher")).ExpectError("Game-Is-Finished");
        await As(player, call => call.Club.Wallet.Balances[CurrencyType.Ticket] = 0);
        // Kept as raw JSON so that a refused start that drew another card or rate would show up in
        // the comparison below.
        var startCard = (await player.Profile()).List("mini_games")[0]["data"]!.ToJsonString();
        (await Start(player)).ExpectError("Not-Enough-Ticket");
        Assert.Equal(0, await Tickets(player));
        var run = (await player.Profile()).List("mini_games")[0];
        Assert.Equal((true, startCard), ((bool)run["finished"]!, run["data"]!.ToJsonString()));
    }

    /// <summary>
    /// Runs six days, beginning with the day of sign-up because day 0 moves the clock by nothing.
    /// </summary>
    [Fact]
    public async Task Each_day_shows_the_professional_its_first_run_starts_from()
    {
        var player = await NewGuest();
        await As(player, call => call.Club.Wallet.Balances[CurrencyType.Ticket] = 100);
        var cards = new List<string>();
        for (int day = 0; day < 6; day++)
        {
            Clock.Now += TimeSpan.FromDays(day == 0 ? 0 : 1);
            // Read before Start, because the point is that the card on show is the one that the
            // run then opens with.
            var shown = (await player.Profile()).List("mini_games")[0]["data"]!;
            var card = Content.Catalogue[(string)shown["id"]!];
            Assert.Equal(PlayerType.PRO, card.Type);
            var started = (await Start(player)).Expect(200)["mini_game"]!["data"]!;
            Assert.Equal(((string)shown["id"]!, (int)shown["rate"]!), ((string)started["id"]!, (int)started["rate"]!));
            cards.Add(card.Id);
            // Losing ends the run; left open, it would make the next day's start fail with
            // Game-Not-Finished-Yet.
            var wrong = await RightGuess(player) == "Higher" ? "Lower" : "Higher";
            (await Guess(player, wrong)).Expect(200);
        }
        // Two days may draw the same card, so six days need to give no more than two different
        // ones.
        Assert.True(cards.Distinct().Count() > 1, "every day starts from the same card");
    }

    [Fact]
    public async Task A_run_starts_from_a_card_and_rate_the_server_picks_whatever_the_client_names()
    {
        var player = await NewGuest();
        await As(player, call => call.Club.Wallet.Balances[CurrencyType.Ticket] = 100);
        // Takes the first catalogue card that is not PRO; no strengths are compared. Being of
        // another type, it would fail the PRO check below if the server used it.
        var weakest = Content.Catalogue.Players.First(card => card.Type != PlayerType.PRO).Id;
        var named = new { type = "PredictPower", extra_data = new { player_id = weakest, rate = 1 } };
        // Even runs start with no question and odd runs from the card left by the loss before,
        // giving eight of each. The 100 tickets cover all 16 starts.
        for (var run = 0; run < 16; run++)
        {
            // A run that ended leaves its last card to start from; with none the server draws one.
            var fresh = run % 2 == 0;
            if (fresh)
                await As(player, call => call.Club.Prediction.Question = null);
            // Read after the question may have been cleared; the value is compared on odd runs
            // only.
            var before = (await player.Profile()).List("mini_games")[0]["data"];
            var question = (await player.Post("/api/match/minigame/start/", named)).Expect(200)["mini_game"]!["data"]!;
            var card = Content.Catalogue[(string)question["id"]!];
            if (fresh)
            {
                Assert.Equal(PlayerType.PRO, card.Type);
                // InRange accepts both ends, so a drawn rate may equal FullRate but must lie above
                // MinRate.
                Assert.InRange((int)question["rate"]!, CardRules.MinRate + 1, CardRules.FullRate);
            }
            else
                Assert.Equal((before!["id"]!.ToString(), (int)before["rate"]!), (card.Id, (int)question["rate"]!));
            var wrong = await RightGuess(player) == "Higher" ? "Lower" : "Higher";
            Assert.True((bool)(await Guess(player, wrong)).Expect(200)["mini_game"]!["finished"]!);
        }
    }

    Task<Answer> Start(TestPlayer player) => player.Post("/api/match/minigame/start/", new { type = "PredictPower" });

    static Task<Answer> Guess(TestPlayer player, string guess) =>
        player.Post("/api/match/minigame/play/", new { pk = 1, guess });

    /// <summary>Reads the card that the server holds back, as a player who could see it would guess.</summary>
    Task<string> RightGuess(TestPlayer player) =>
        As(
            player,
            call =>
            {
                var question = call.Club.Prediction.Question!;
                var catalogue = call.Content.Catalogue;
                int was = PredictionGame.ValueOf(call, catalogue[question.Id], question.Rate, question.Ability);
                int next = PredictionGame.ValueOf(
                    call,
                    catalogue[question.NextId],
                    question.NextRate,
                    question.Ability
                );
                return next > was ? "Higher" : "Lower";
            }
        );

    static async Task<int> Tickets(TestPlayer player) => (int)(await player.Profile())["profile"]!["ticket"]!;
}
