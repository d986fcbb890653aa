/*
 * Checks that prices, prizes and packs fit together, by playing them and not by fixed sums. The
 * first test compares league earnings with shop and level-up prices; the second opens a pack for a
 * club of tier 3 and compares the cards with the variant promised to that tier.
 */
namespace Zelvan.Server.Tests;

public class EconomyTests : ServerTest
{
    [Fact]
    public async Task A_middling_first_league_pays_for_a_pack_and_several_level_ups()
    {
        List<int> earnings = [];
        for (var i = 0; i < 9; i++)
        {
            var player = await NewGuest();
            (await player.Exit(await player.PlayThrough())).Expect(200);
            // The starting coins are taken off, so only what was earned since is left.
            earnings.Add(await player.Coins() - Content.Starter.Balances.Coin!.Value);
        }

        var shop = (await (await NewGuest()).Get("/api/config/key/", new { key = "shopData" })).Expect(200)[
            "shopData"
        ]!;
        var pack = (int)shop["ShopBronze1"]!["cost"]!["price"]!;
        var levelUp = Content
            .LevelUpPrices.For(
                new Card
                {
                    Pk = 1,
                    PlayerId = "",
                    Type = PlayerType.SEM,
                    Rate = 50,
                }
            )
            .Coin;
        // Of nine sorted earnings, index 9 / 2 = 4 is the middle one, so a single lucky or poor
        // league does not decide.
        var median = earnings.Order().ElementAt(earnings.Count / 2);
        Assert.True(median >= pack + 5 * levelUp, $"A first league paid {string.Join(", ", earnings)} coins.");
    }

    [Fact]
    public async Task Cards_from_a_pack_follow_the_clubs_tier_and_are_kept_under_new_numbers()
    {
        var player = await NewGuest();
        var lines = await As(
            player,
            call =>
            {
                call.Club.Tier = 3;
                return call.Grant(call.Club, new Bundle { Pack = ["LeagueBronze"] });
            }
        );

        var promised = Content.Packs["LeagueBronze"].Single(variant => variant.League.Contains(3)).Content.Single();
        Assert.Equal(promised.Count, lines.Count);
        Assert.All(lines, line => Assert.InRange(line.ExtraData!.Rate, promised.Rate[0], promised.Rate[1]));
        var pks = (await player.Profile()).List("players").Select(card => $"{card["pk"]}").Distinct();
        // The 26 starting cards come first; a reused number would vanish in Distinct and the two
        // lists would differ.
        Assert.Equal(lines.Select(line => line.ExtraData!.Pk), pks.Skip(26));
    }
}
