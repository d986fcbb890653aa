/*
 * Exercises the craft endpoint, which merges four cards into a new one, along with its refusals,
 * its count of failures, its post currency and its upgrade form. `SpareCards` puts the cards to be
 * merged straight into the club, and each test then posts their keys and reads the "earn" and
 * "cost" lines of the answer. Results are checked again in the profile, the stored state or the
 * club itself, so an answer that was not saved would be caught. `Task` also serves the coaching
 * tests.
 */
namespace Zelvan.Server.Tests;

public class CraftingTests : ServerTest
{
    const string Craft = "/api/player/craft/";

    [Fact]
    public async Task Four_spare_cards_become_one_new_card()
    {
        var player = await NewGuest();
        var spare = await SpareCards(player, 40, 41, 42, 43);

        var answer = (await player.Post(Craft, new { craft_type = "Bronze", players = spare })).Expect(200);
        var made = answer.Line("earn", "Card")["extra_data"]!;
        var (low, high) = Content.Crafting.Bronze!.Rates;
        Assert.InRange((int)made["rate"]!, low, high);

        var owned = (await player.Profile()).List("players").Select(card => $"{card["pk"]}").ToList();
        // A starting squad of 26 gives 26 + 4 spares - 4 merged + 1 made = 27.
        Assert.Equal(27, owned.Count);
        Assert.Contains((string)made["pk"]!, owned);
        Assert.DoesNotContain(owned, spare.Contains);
    }

    [Fact]
    public async Task A_craft_makes_a_card_of_another_footballer_than_those_it_merges()
    {
        var player = await NewGuest();
        // The club holds every amateur that no rival fields but four, which it merges: they are the only amateurs left.
        var (merged, spare) = await As(
            player,
            call =>
            {
                // Footballers fielded by rivals and the catalogue's stars are left out, so that
                // `free` holds just the ones the existing comment speaks of.
                var fielded = call.FieldedCards().Select(card => card.PlayerId).ToHashSet();
                var free = Content
                    .Catalogue.Players.Where(footballer =>
                        footballer.Type == PlayerType.AMT
                        && !fielded.Contains(footballer.Id)
                        && !Content.Catalogue.Stars.Contains(footballer.Id)
                    )
                    .Select(footballer => footballer.Id)
                    .ToList();
                // The club gets a card of each free footballer but the first four; those four are
                // added below as the cards to merge, so the two groups never overlap.
                foreach (var other in free.Skip(4))
                    call.AddCard(call.Club, other, PlayerType.AMT, 45);
                var pks = free.Take(4)
                    .Select(id =>
                    {
                        var card = call.AddCard(call.Club, id, PlayerType.AMT, 45);
                        card.Morale = 2;
                        return card.Key;
                    })
                    .ToArray();
                return (free.Take(4).ToList(), pks);
            }
        );

        var answer = (await player.Post(Craft, new { craft_type = "Bronze", players = spare })).Expect(200);
        var made = (string)answer.Line("earn", "Card")["extra_data"]!["pk"]!;
        // The answer gives the new card's key, and its footballer is read from the club.
        // `FindCard` must therefore find the card stored there.
        Assert.DoesNotContain(await As(player, call => call.Club.FindCard(made)!.PlayerId), merged);
    }

    [Fact]
    public async Task A_craft_that_comes_out_at_its_worst_is_counted_as_failed()
    {
        var player = await NewGuest();
        var low = Content.Crafting.Silver!.Rates.Low;
        // Four amateurs can give only an amateur: each card at the recipe's lowest rating is a failure.
        int failures = 0;
        for (int craft = 0; failures < 2; craft++)
        {
            // Keeps the loop from running for ever. If a quarter of the crafts fail, fewer than
            // two failures in 80 has a chance of about three in a billion.
            Assert.True(craft < 80, "a quarter of these crafts come out at their worst");
            var spare = await SpareCards(player, 55, 55, 55, 55);
            var answer = (await player.Post(Craft, new { craft_type = "Silver", players = spare })).Expect(200);
            if ((int)answer.Line("earn", "Card")["extra_data"]!["rate"]! == low)
                failures++;
            // Compared after every craft, not only the failed ones, so a better result must
            // neither raise the count nor reset it.
            Assert.Equal(failures, (int)answer["failed_crafts"]!);
        }
        Assert.Equal(failures, await As(player, call => call.Club.FailedCrafts.GetValueOrDefault("Silver")));
    }

    /// <summary>
    /// Each row names a case that the switch below turns into a request, and the error it must get.
    /// The stored state is compared around the request, so a refusal may not spend cards or
    /// currency.
    /// </summary>
    [Theory]
    [InlineData("Gold", "Average-Rate")]
    [InlineData("Legendry", "Invalid-Data")]
    [InlineData("Listed", "Player-In-List")]
    [InlineData("Twice", "Invalid-Players")]
    [InlineData("Three", "Player-Count")]
    [InlineData("Tasked", "Player-In-List")]
    [InlineData("DEF", "Not-Enough-Currency-Post-DEF")]
    public async Task A_refused_craft_changes_nothing(string what, string error)
    {
        var player = await NewGuest();
        var spare = await SpareCards(player, 60, 60, 60, 60);
        await As(
            player,
            call =>
            {
                // The coach is given the id 1 that `Task` sends. Every row gets him, though only
                // "Tasked" puts him to work.
                call.Club.Coaches.Add(new() { Id = 1, CoachId = "a" });
                return 0;
            }
        );
        // "Listed" and "Twice" swap the fourth card for a benched or repeated one, so the count
        // stays at four and cannot be the reason for refusal. The last arm serves "DEF", which
        // offers currency the club lacks.
        object body = what switch
        {
            "Gold" => new { craft_type = "Gold", players = spare },
            "Legendry" => new { craft_type = "Legendry", players = spare },
            "Listed" => new { craft_type = "Bronze", players = spare[..3].Append(await Benched(player)) },
            "Twice" => new { craft_type = "Bronze", players = spare[..3].Append(spare[0]) },
            "Three" => new { craft_type = "Bronze", players = spare[..3] },
            "Tasked" => new { craft_type = "Bronze", players = spare },
            _ => new
            {
                craft_type = "Silver",
                players = spare,
                currency_post = new
                {
                    DEF = 10,
                    MID = 0,
                    ATT = 0,
                },
            },
        };
        if (what == "Tasked")
            (await player.Patch("/api/coach/addtask/", Task(spare[1]))).Expect(200);
        // Taken after the coach and the task are set up, so that only the craft itself can make a
        // difference.
        var before = await Stored(player);

        (await player.Post(Craft, body)).ExpectError(error);
        Assert.Equal(before, await Stored(player));
    }

    [Fact]
    public async Task Post_currency_that_buys_a_sure_chance_decides_the_post_and_is_spent()
    {
        var player = await NewGuest();
        var spare = await SpareCards(player, 55, 55, 55, 55);
        await As(player, call => call.Club.PostCurrency[CurrencyPostType.ATT] = 70);
        // The units that bring the chance to 100, with any fraction dropped. A factor of 2 would
        // give 50 units and leave 20 of the 70; the club must hold at least this many.
        var units = (int)(100 / Content.Crafting.FactorCurrency);

        var answer = (
            await player.Post(
                Craft,
                new
                {
                    craft_type = "Silver",
                    players = spare,
                    currency_post = new
                    {
                        DEF = 0,
                        MID = 0,
                        ATT = units,
                    },
                }
            )
        ).Expect(200);
        var post = answer.Line("cost", "Post");
        Assert.Equal(("ATT", 70 - units), ((string?)post["extra_string"], (int)post["current_value"]!));
        var made = Content.Catalogue[(string)answer.Line("earn", "Card")["extra_data"]!["player_id"]!];
        // The new footballer is judged by the group of his first post, which has to match the ATT
        // that was paid for.
        Assert.Equal(PlayerPostType.Attacker, made.Posts[0].Group());
    }

    [Fact]
    public async Task The_upgrade_form_raises_the_first_card_onto_a_new_one_for_training_points()
    {
        var player = await NewGuest();
        var spare = await SpareCards(player, 55, 55, 55, 55);
        var recipe = Content.Crafting.Silver!;
        // Four cards are merged but one of them is being raised, so the row for three AMT cards
        // and no others sets the multiplier.
        var multiplier = Content.Crafting.Multipliers.Single(row => (row.Amt, row.Sem, row.Pro) == (3, 0, 0)).X;
        var price = CraftRules.UpgradePrice(recipe.UpgradeCostAmt!.Price, multiplier);
        // The 7 points beyond the price make the expected balance tell an exact charge from one
        // that empties the wallet. The refused request comes first, so it must not have cost
        // anything either.
        await As(player, call => call.Club.Wallet.Balances[CurrencyType.TrainingPoint] = price + 7);
        var body = new
        {
            craft_type = "Silver",
            players = spare,
            upgrade_player = spare[0],
        };

        (await player.Post(Craft, body with { upgrade_player = spare[1] })).ExpectError("Invalid-Data");
        var answer = (await player.Post(Craft, body)).Expect(200);
        Assert.Equal(7, (int)answer.Line("cost", "TrainingPoint")["current_value"]!);
        var made = answer.Line("earn", "Card")["extra_data"]!;
        // The upgrade keeps the footballer and type of the first card, but under a new key: none
        // of the four merged keys may come back.
        Assert.Equal(
            (Content.Catalogue.Players[0].Id, "AMT"),
            ((string?)made["player_id"], (string?)made["player_type"])
        );
        Assert.DoesNotContain((string?)made["pk"], spare);
    }

    /// <summary>
    /// Body for the coach task endpoints. The id 1 is the one a player's first hired coach gets,
    /// and `pk` goes out as a number, so the card's key must be numeric. The property names are the
    /// JSON keys sent, `slut` included, and renaming one changes the request.
    /// </summary>
    internal static object Task(string pk, int slot = 0) =>
        new
        {
            id = 1,
            pk = int.Parse(pk),
            slut = slot,
            type = "fast",
        };

    /// <summary>
    /// A card on the bench belongs to the lineup, which is why a craft refuses it as listed.
    /// </summary>
    Task<string> Benched(TestPlayer player) => As(player, call => call.Club.Tactic.Arrange.Bench[0]);

    /// <summary>
    /// Adds one AMT card for each rating and returns the keys in the same order, so `spare[0]` is
    /// the first card. All are of the catalogue's first footballer, which the upgrade test relies
    /// on.
    /// </summary>
    Task<string[]> SpareCards(TestPlayer player, params int[] rates) =>
        As(
            player,
            call =>
                rates
                    .Select(rate =>
                    {
                        var card = call.AddCard(call.Club, Content.Catalogue.Players[0].Id, PlayerType.AMT, rate);
                        card.Morale = 2;
                        return card.Key;
                    })
                    .ToArray()
        );
}
