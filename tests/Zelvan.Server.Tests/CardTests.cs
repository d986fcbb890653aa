/*
 * Checks levelling up, selling and renumbering a club's cards through the HTTP endpoints. Each
 * test starts with a new guest, and SpareCard puts an extra card straight into the stored club, so
 * that a request meets a card of known rate outside the list. Answers are then compared with
 * prices worked out from Content, with the profile, or with the state stored before the request.
 */
namespace Zelvan.Server.Tests;

public class CardTests : ServerTest
{
    const string LevelUp = "/api/player/levelup/";
    const string Sell = "/api/player/sell/";

    [Fact]
    public async Task A_level_up_sent_many_times_at_once_is_paid_for_once()
    {
        var player = await NewGuest();
        var card = await SpareCard(player, rate: 50);
        // Priced at rate 50, before any request, so this is the balance after exactly one payment.
        var left = Content.Starter.Balances.Coin - Content.LevelUpPrices.For(card).Coin;

        var body = new { pk = card.Key, favorite = "CaspianWave" };
        // All eight answers must carry the same rate and balance: a repeat is answered like the
        // first and charges nothing.
        foreach (var answer in await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => player.Patch(LevelUp, body))))
        {
            var json = answer.Expect(200);
            Assert.Equal((51, left), ((int)json["rate"]!, (int?)json["cost"]![0]!["current_value"]));
            Assert.Equal("""["CaspianWave"]""", json["favorites"]!.ToJsonString());
        }

        // 0.8 seconds later on the test clock the identical body counts as a new order, and the
        // rate goes from 51 to 52.
        Clock.Now += TimeSpan.FromSeconds(0.8);
        Assert.Equal(52, (int)(await player.Patch(LevelUp, body)).Expect(200)["rate"]!);
    }

    [Theory]
    [InlineData(100, "Not-Enough-Coin")]
    [InlineData(99, "Not-Enough-Training-Point")]
    [InlineData(CardRules.FullRate, "Invalid-Data")]
    public async Task A_refused_level_up_changes_nothing(int rate, string error)
    {
        var player = await NewGuest();
        var card = await SpareCard(player, rate);
        var before = await Stored(player);

        (await player.Patch(LevelUp, new { pk = card.Key, favorite = "CaspianWave" })).ExpectError(error);
        Assert.Equal(before, await Stored(player));
    }

    [Fact]
    public async Task Only_an_own_card_outside_the_list_is_sold_and_only_once()
    {
        var (player, other) = (await NewGuest(), await NewGuest());
        var card = await SpareCard(player, rate: 60);
        var benched = await As(player, call => call.Club.Tactic.Arrange.Bench[0]);

        (await player.Post(Sell, new { pk = benched })).ExpectError("Player-In-List");
        (await other.Post(Sell, new { pk = card.Key })).ExpectError("Player-Not-Found");
        var answers = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => player.Post(Sell, new { pk = card.Key })));
        Assert.Single(answers, answer => answer.Status == 201);

        var profile = await player.Profile();
        // The club is back to the 26 cards it began with, so only the spare one has gone.
        Assert.Equal(26, profile["players"]!.AsArray().Count);
        Assert.Equal(
            Content.Starter.Balances.Coin + Content.SellPrices.For(card).Coin,
            (int)profile["profile"]!["coin"]!
        );
    }

    [Fact]
    public async Task Taking_a_worn_shirt_number_swaps_it()
    {
        var player = await NewGuest();
        var (one, ten) = await As(player, call => (Wearing(call, 1), Wearing(call, 10)));

        var answer = await player.Patch("/api/player/number/", new { pk = one, number = 10 });
        // The exact text fixes the order too: the card asked for comes first, then the former
        // wearer with the number given up.
        Assert.Equal($$"""[{"pk":"{{one}}","number":10},{"pk":"{{ten}}","number":1}]""", answer.Text);

        static string Wearing(Call call, int number) => call.Club.Cards.Single(card => card.Number == number).Key;
    }

    Task<Card> SpareCard(TestPlayer player, int rate) =>
        As(player, call => call.AddCard(call.Club, Content.Catalogue.Players[0].Id, PlayerType.SEM, rate));
}
