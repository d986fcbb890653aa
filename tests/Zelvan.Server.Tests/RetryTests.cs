/*
 * Sends a request, sends it again under the same key, and compares both the answers and what the
 * database or club holds afterwards. The key is the last argument of Patch and Send; a request
 * without one is not a retry of anything. Setup goes through As, which runs code against the
 * player's club and returns its result. The tests cover retries at once and late, a key shared by
 * two players or two bodies, a refusal, and an answer that was never stored.
 */
using Dapper;

namespace Zelvan.Server.Tests;

/// <summary>A request sent again under its key, as the game does when an answer is lost, changes nothing twice.</summary>
public class RetryTests : ServerTest
{
    const string LevelUp = "/api/player/levelup/";

    [Fact]
    public async Task A_level_up_retried_after_its_answer_was_lost_is_paid_once()
    {
        var player = await NewGuest();
        var card = await As(
            player,
            call => call.AddCard(call.Club, Content.Catalogue.Players[0].Id, PlayerType.SEM, 50)
        );
        var body = new { pk = card.Key };

        var first = (await player.Patch(LevelUp, body, "k1")).Expect(200).ToJsonString();
        Clock.Now += TimeSpan.FromSeconds(5);
        // Four retries run at once, so they may also meet each other and not just the stored
        // answer.
        var retries = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => player.Patch(LevelUp, body, "k1")));
        Assert.All(retries, retry => Assert.Equal(first, retry.Expect(200).ToJsonString()));
        // The card began at 50, and five requests under k1 have raised it by one.
        Assert.Equal(51, await Rate(player, card));

        (await player.Patch(LevelUp, new { pk = card.Key, favorite = "CaspianWave" }, "k1")).ExpectError(
            "Invalid-Data"
        );
        // The same key from another player does not fetch the first player's answer: the request
        // is judged afresh, and the card is not in his club.
        var other = await NewGuest();
        (await other.Patch(LevelUp, body, "k1")).ExpectError("Player-Not-Found");
        (await player.Patch(LevelUp, body, "k2")).Expect(200);
        Assert.Equal(52, await Rate(player, card));

        // A day later the key is forgotten, and the same request is a new one.
        Clock.Now += RequestKeys.Life;
        (await player.Patch(LevelUp, body, "k1")).Expect(200);
        // 50 rose to 51 under k1, to 52 under k2, and to 53 when k1 counted as new.
        Assert.Equal(53, await Rate(player, card));
    }

    [Fact]
    public async Task A_retried_sale_or_registration_answers_as_it_did_and_a_refusal_is_not_kept()
    {
        var player = await NewGuest();
        var card = await As(
            player,
            call => call.AddCard(call.Club, Content.Catalogue.Players[0].Id, PlayerType.SEM, 60)
        );
        var account = new
        {
            username = "Rostam",
            password = "golden-goal",
            confirm_password = "golden-goal",
        };
        (string Verb, string Path, object Body, int Status)[] requests =
        [
            ("POST", "/api/player/sell/", new { pk = card.Key }, 201),
            ("PATCH", "/api/user/register/", account, 200),
        ];
        foreach (var (verb, path, body, status) in requests)
        {
            // The path without its slashes gives each request a key of its own:
            // "/api/player/sell/" becomes "apiplayersell".
            var key = path.Replace("/", "");
            var first = (await player.Send(verb, path, body, key)).Expect(status).ToJsonString();
            Assert.Equal(first, (await player.Send(verb, path, body, key)).Expect(status).ToJsonString());
            // Under a fresh key the same body has to fail, since the card is sold or the account
            // registered. That shows the equal answers above came from the key.
            Assert.NotEqual(status, (await player.Send(verb, path, body, key + "2")).Status);
        }

        var rich = await As(
            player,
            call => call.AddCard(call.Club, Content.Catalogue.Players[0].Id, PlayerType.SEM, 50)
        );
        // With no coins the level-up is refused under the key "poor". Once there are coins, the
        // same key and body must succeed, which they could not if the refusal had been stored.
        await As(player, call => call.Club.Wallet.Balances[CurrencyType.Coin] = 0);
        (await player.Patch(LevelUp, new { pk = rich.Key }, "poor")).ExpectError("Not-Enough-Coin");
        await As(player, call => call.Club.Wallet.Balances[CurrencyType.Coin] = 1_000_000);
        (await player.Patch(LevelUp, new { pk = rich.Key }, "poor")).Expect(200);
    }

    [Fact]
    public async Task An_answer_lost_with_the_server_is_made_again_without_a_second_change()
    {
        var player = await NewGuest();
        var account = new
        {
            username = "Rostam",
            password = "golden-goal",
            confirm_password = "golden-goal",
        };
        (await player.Patch("/api/user/register/", account, "crash")).Expect(200);
        var hash = await As(player, call => call.Account().PasswordHash);
        // Leaves the row of the key but empties its answer, as when the server stops after the
        // change is stored and before the answer is.
        await As(player, call => call.Db.Execute("UPDATE request_keys SET status = NULL, answer = NULL"));
        await Restart();

        Assert.Equal(
            "Rostam",
            (string?)(await player.Patch("/api/user/register/", account, "crash")).Expect(200)["username"]
        );
        Assert.Equal(hash, await As(player, call => call.Account().PasswordHash));
    }

    /// <summary>
    /// Reads the rate from the club itself, not from an answer, and fails if the card is no longer
    /// there.
    /// </summary>
    Task<int> Rate(TestPlayer player, Card card) => As(player, call => call.Club.FindCard(card.Key)!.Rate);
}
