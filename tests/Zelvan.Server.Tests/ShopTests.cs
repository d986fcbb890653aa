/*
 * Buys packs, offers, stages, clan energy and emblems through the purchase and inventory requests
 * and checks price, balance, cards and what the club keeps afterwards. As sets balances and
 * counters directly, so each test starts from known numbers. Two tests rewrite the stored club
 * document to imitate one saved with long lists, then check what loading it leaves. Offers depend
 * on the test clock, which the tests move forward to reach later windows.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Dapper;

namespace Zelvan.Server.Tests;

public class ShopTests : ServerTest
{
    /// <summary>
    /// The offer id goes out as null when none is given, which some skus refuse.
    /// </summary>
    static object Buy(string sku, int? offer = null) =>
        new
        {
            sku,
            apk_name = "Myket",
            offer_id = offer,
        };

    [Fact]
    public async Task A_new_club_buys_its_first_pack_and_gets_every_card_on_the_answer()
    {
        var player = await NewGuest();
        var answer = (await player.Post("/api/purchase/purchase/", Buy("ShopBronze1"))).Expect(201);

        var cost = answer["cost"]!.AsArray().Single()!;
        // The pack costs 800 and leaves 700, so a new club starts with 1500 coins.
        Assert.Equal(("Coin", 800, 700), ((string)cost["type"]!, (int)cost["amount"]!, (int)cost["current_value"]!));
        var cards = answer["earn"]!.AsArray().Select(line => line!["extra_data"]!).ToList();
        Assert.Equal(4, cards.Count);
        Assert.All(cards, card => Assert.InRange((int)card["rate"]!, 42, 49));
        Assert.Equal("ShopBronze1", (string)answer["purchases"]!["sku"]!);
        // The member has to be an array, which may be empty, and not null.
        Assert.IsType<JsonArray>(answer["quest"]);

        var profile = await player.Profile();
        // 26 cards at the start and four from the pack.
        Assert.Equal(30, profile.List("players").Count);
        Assert.Equal(700, (int)profile["profile"]!["coin"]!);
        Assert.Equal("ShopBronze1", (string)profile["purchases"]![0]!["sku"]!);
    }

    [Fact]
    public async Task A_new_club_and_its_packs_draw_no_footballer_whom_a_computer_club_of_any_league_fields()
    {
        // One of another league would be met in that club once the player let him go.
        var player = await NewGuest();
        // Pays for the ten packs below at 800 coins each.
        await As(player, call => call.Grant(call.Club, new Bundle { Coin = 8000 }));
        // Copies the ids of the first cards before any pack is opened, so the packs' cards are
        // added to the list once.
        List<string> drawn = await As(player, call => call.Club.Cards.ConvertAll(card => card.PlayerId));
        for (int pack = 0; pack < 10; pack++)
        {
            var answer = (await player.Post("/api/purchase/purchase/", Buy("ShopBronze1"))).Expect(201);
            drawn.AddRange(answer["earn"]!.AsArray().Select(line => (string)line!["extra_data"]!["player_id"]!));
        }

        var fielded = await As(player, call => call.FieldedCards().Select(card => card.PlayerId).ToHashSet());
        // 26 first cards and ten packs of four. The count makes sure that the check after it looks
        // at all of them.
        Assert.Equal(26 + 40, drawn.Count);
        Assert.DoesNotContain(drawn, fielded.Contains);
    }

    [Fact]
    public async Task A_long_purchase_history_keeps_what_is_asked_of_it_and_stops_growing()
    {
        var player = await NewGuest();
        await As(player, call => call.Club.Wallet.Balances[CurrencyType.Coin] = 1_000_000);
        // A club stored while every purchase was kept: 300 of two skus, the player bought last among the first.
        await As(
            player,
            call =>
            {
                // Works on a JSON copy of the club. Removing purchase_counts makes it look like a
                // club saved without that member, so the counts have to be worked out from the
                // list.
                var whole = JsonNode.Parse(Json.Write(call.Club))!.AsObject();
                whole.Remove("purchase_counts");
                // Every third purchase is DirectPlayer1, which gives 100 of them and 200 of
                // ShopBronze1, numbered 1 to 300 by age.
                whole["purchases"] = new JsonArray([
                    .. Enumerable
                        .Range(1, 300)
                        .Select(i =>
                            JsonSerializer.SerializeToNode(
                                new
                                {
                                    id = $"{player.Id}-{i}",
                                    sku = i % 3 == 0 ? "DirectPlayer1" : "ShopBronze1",
                                    price = 800,
                                    date = DateTimeOffset.FromUnixTimeSeconds(1_800_000_000 + i),
                                    meta_data = new { players = new[] { new { player_id = $"p{i}", rate = 50 } } },
                                }
                            )
                        ),
                ]);
                // Writes the document straight into the table, so the long list is met when the
                // club is next read.
                call.Db.Execute(
                    "UPDATE clubs SET document = @document WHERE id = @id",
                    new { document = whole.ToJsonString(), id = call.UserId }
                );
                return true;
            }
        );

        var ids = (await player.Profile()).List("purchases").Select(entry => (string)entry!["id"]!).ToList();
        // What remains is the first and the last purchase of each sku: 1 and 299 for ShopBronze1,
        // 3 and 300 for DirectPlayer1.
        Assert.Equal([1, 3, 299, 300], ids.Select(id => int.Parse(id.Split('-')[1])).Order());
        var after = (await player.Post("/api/purchase/purchase/", Buy("ShopBronze1"))).Expect(201);
        // Numbering goes on from 300 although four entries are left, so an id is not used twice.
        Assert.Equal($"{player.Id}-301", (string)after["purchases"]!["id"]!);

        // Footballers' ids differ in length, so a pack's draw is left out of the size.
        static int Size(JsonNode purchases) =>
            Regex.Replace(purchases.ToJsonString(), "\"player_id\":\"[^\"]*\"", "").Length;
        // Measured after one purchase, when the last ShopBronze1 is number 301. Five more replace
        // that entry with ones whose ids are just as long, so the size must stay the same.
        var size = Size((await player.Profile())["purchases"]!);
        for (var i = 0; i < 5; i++)
            (await player.Post("/api/purchase/purchase/", Buy("ShopBronze1"))).Expect(201);
        var kept = (await player.Profile()).List("purchases");
        // The entries are cloned because a JSON node that already has a parent cannot be put into
        // another array.
        Assert.Equal(size, Size(new JsonArray([.. kept.Select(entry => entry.DeepClone())])));
        // The first of each sku stays, 300 is still the last DirectPlayer1, and 306 has taken the
        // place of 299 as the last ShopBronze1.
        Assert.Equal(
            [$"{player.Id}-1", $"{player.Id}-3", $"{player.Id}-300", $"{player.Id}-306"],
            kept.Select(entry => (string)entry!["id"]!).Order()
        );
        // Counts cover dropped purchases too: 200 from the old list, one more and then five make
        // 206, while DirectPlayer1 stays at 100.
        Assert.Equal(
            (206, 100),
            await As(
                player,
                call => (call.Club.PurchaseCounts["ShopBronze1"], call.Club.PurchaseCounts["DirectPlayer1"])
            )
        );
    }

    /// <summary>
    /// The rows are refused for different reasons: too few gems, a sku that cannot be bought, an
    /// offer id that is missing or unknown, and a club outside any clan.
    /// </summary>
    [Theory]
    [InlineData("ShopGold1", null, "Not-Enough-Gem")]
    [InlineData("Starter", null, "Sku-Not-Valid")]
    [InlineData("Nothing", null, "Sku-Not-Valid")]
    [InlineData("KingPack", 5, "Offer-Id-Not-Found")]
    [InlineData("DirectPlayer1", null, "Offer-Id-Not-Found")]
    [InlineData("GachaOffer", 99, "Gacha-Offer-Not-Found")]
    [InlineData("ClanEnergy1", null, "Member-Is-Not-In-Clan")]
    public async Task A_refused_purchase_changes_nothing(string sku, int? offer, string error)
    {
        var player = await NewGuest();
        // Compared with the state after the refusal, so a price taken before the error was found
        // would show.
        var before = await Stored(player);
        (await player.Post("/api/purchase/purchase/", Buy(sku, offer))).ExpectError(error);
        Assert.Equal(before, await Stored(player));
    }

    [Fact]
    public async Task Clan_energy_bought_is_told_in_the_clan_chat()
    {
        var player = await NewGuest();
        await As(player, call => call.Club.TopLevel = 5);
        (await player.Post("/api/clan/member/create/")).Expect(200);
        var clanId = (int)
            (
                await player.Post(
                    "/api/clan/member/clan/",
                    new
                    {
                        name = "Shoppers",
                        is_open = true,
                        logo = 2,
                    }
                )
            ).Expect(200)["pk"]!;
        await As(
            player,
            call =>
            {
                var store = new ClanStore(call.Db);
                var me = store.MemberOf(call.UserId)!;
                // Empties the member's energy and starts the refill now, so that there is room for
                // what is bought.
                me.Energy = 0;
                me.EnergyRefill = call.Now;
                store.Save(me);
                // The assignment is also the value returned, which gives As its result.
                return call.Club.Wallet.Balances[CurrencyType.Gem] = 100;
            }
        );

        (await player.Post("/api/purchase/purchase/", Buy("ClanEnergy1"))).Expect(201);

        // Reduces the chat to pairs of type and data from its news entries, so the check below
        // ignores authors, times and other messages.
        var news = await As(
            player,
            call =>
                new ClanCall(call, null)
                    .History(clanId, int.MaxValue, 50)
                    .Where(chat => chat.Type == ChatContentType.News)
                    .Select(chat => ((string?)chat.Content["type"], (string?)chat.Content["data"]))
                    .ToList()
        );
        Assert.Contains(("Purchase", "ClanEnergy1"), news);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task Each_stage_wins_one_player_not_won_before_until_none_is_left(int offerId)
    {
        var player = await NewGuest();
        await As(player, call => call.Club.Wallet.Balances[CurrencyType.Gem] = 1000);
        var offer = Content.Shop.Gacha.Single(offer => offer.Id == offerId);
        // The expected balance is kept here and lowered by each stage's own price, which may
        // differ from stage to stage.
        var gems = 1000;
        List<string> won = [];
        // One purchase for each stage. The request names the offer and not the stage, so the
        // server has to know how far the club has come.
        for (var stage = 0; stage < offer.Stages.Count; stage++)
        {
            var answer = (await player.Post("/api/purchase/purchase/", Buy("GachaOffer", offerId))).Expect(201);
            gems -= offer.Stages[stage].Cost.Price;
            Assert.Equal(gems, (int)answer["cost"]![0]!["current_value"]!);
            var card = answer["earn"]![0]!["extra_data"]!;
            var entry = offer.Players.Single(entry => entry.Id == (string)card["player_id"]!);
            // A player listed without a rate range is expected between 70 and 87.
            var range = entry.Rate.Count > 0 ? entry.Rate : [70, 87];
            Assert.InRange((int)card["rate"]!, range[0], range[1]);
            won.Add(entry.Id);
        }
        // Sorted lists that match mean that each player was won exactly once, which also needs as
        // many stages as players.
        Assert.Equal(offer.Players.Select(entry => entry.Id).Order(), won.Order());

        var progress = (await player.Profile())["profile"]!["gacha_player_offer"]!.AsArray().Single()!;
        Assert.Equal(offerId, (int)progress["id"]!);
        // The profile stores positions in the offer's player list, in the order they were won, and
        // not player ids.
        Assert.Equal(won, progress["players"]!.AsArray().Select(index => offer.Players[(int)index!].Id));
        (await player.Post("/api/purchase/purchase/", Buy("GachaOffer", offerId))).ExpectError(
            "All-Stages-Already-Purchased"
        );
    }

    [Fact]
    public async Task An_offer_is_sold_once_at_its_price_and_the_next_comes_with_its_window()
    {
        var player = await NewGuest();
        await As(player, call => call.Club.Wallet.Balances[CurrencyType.Gem] = 1000);
        var offers = (await player.Profile())["profile"]!["offer"]!.AsArray();
        // The end is exclusive, hence the minus one: an offer with EndUnix 100 runs through second
        // 99.
        Assert.All(
            offers,
            offer =>
                Assert.InRange(Clock.Now.ToUnixTimeSeconds(), (int)offer!["StartUnix"]!, (int)offer["EndUnix"]! - 1)
        );
        var king = offers.Single(offer => (string)offer!["Sku"]! == "KingPack")!;
        var direct = offers.Single(offer => (string)offer!["Sku"]! == "DirectPlayer1")!;
        Assert.Equal("ir239", (string)direct["items"]![0]!["player_id"]!);

        (await player.Post("/api/purchase/purchase/", Buy("KingPack", (int)king["id"]!))).Expect(201);
        (await player.Post("/api/purchase/purchase/", Buy("KingPack", (int)king["id"]!))).ExpectError(
            "Offer-Not-Active"
        );
        var bought = (await player.Post("/api/purchase/purchase/", Buy("DirectPlayer1", (int)direct["id"]!))).Expect(
            201
        );
        // Both offers come from the same 1000 gems: 300 for KingPack and 150 for DirectPlayer1
        // leave 550.
        Assert.Equal(1000 - 300 - 150, (int)bought["cost"]![0]!["current_value"]!);
        Assert.Equal(
            ("ir239", 88),
            ((string)bought["earn"]![0]!["extra_data"]!["player_id"]!, (int)bought["earn"]![0]!["extra_data"]!["rate"]!)
        );

        var left = (await player.Profile())["profile"]!["offer"]!.AsArray().Select(offer => (string)offer!["Sku"]!);
        Assert.DoesNotContain("KingPack", left);
        Clock.Now += TimeSpan.FromDays(7);
        var later = await As(player, call => call.Live(call.Club));
        // A week later KingPack is offered again under another id, so the earlier purchase no
        // longer stands in its way.
        Assert.NotEqual((int)king["id"]!, later.Single(offer => offer.Sku == ShopSku.KingPack).Id);
    }

    [Fact]
    public async Task Bought_offers_are_kept_only_while_they_may_still_run()
    {
        var player = await NewGuest();
        await As(player, call => call.Club.Wallet.Balances[CurrencyType.Coin] = 1_000_000);
        await As(player, call => call.Club.Wallet.Balances[CurrencyType.Gem] = 1000);
        var now = (int)Clock.Now.ToUnixTimeSeconds();
        // The position in the plan list is part of what an offer's id is made from, so it is
        // needed for IdOf below.
        var daily = Content.Shop.Offers.FindIndex(plan => plan.Sku == ShopSku.ForYou);
        var plan = Content.Shop.Offers[daily];
        // Finds the offer of a sku in the profile as it stands at the clock's time; Single fails
        // if there is none or more than one.
        var offered = async (string sku) =>
            (await player.Profile())["profile"]!["offer"]!.AsArray().Single(offer => (string)offer!["Sku"]! == sku)!;

        var king = (int)(await offered("KingPack"))["id"]!;
        (await player.Post("/api/purchase/purchase/", Buy("KingPack", king))).Expect(201);
        // Three failed gold crafts are enough to earn the GoldCraft offer.
        await As(player, call => call.Club.FailedCrafts["Gold"] = 3);
        var held = (await player.Post("/api/profile/conditionaloffer/", new { condition = "GoldCraft" }))
            .Expect(200)
            .AsArray()
            .Single(offer => (string)offer!["Sku"]! == "GoldCraft")!;
        (await player.Post("/api/purchase/purchase/", Buy("GoldCraft", (int)held["id"]!))).Expect(201);
        // A club stored while every window bought was kept: half a year of the daily offer besides.
        await As(
            player,
            call =>
            {
                var whole = JsonNode.Parse(Json.Write(call.Club))!.AsObject();
                // Ids of the daily offer for up to 180 windows before today's. The minimum keeps
                // window numbers from going below zero: at window 100 it takes 99 down to 0.
                var past = Enumerable
                    .Range(1, Math.Min(180, plan.Window(now)))
                    .Select(days => plan.IdOf(daily, plan.Window(now) - days));
                // The two offers really bought stay in the list, so the test can tell them from
                // the old ones that should go.
                whole["bought_offers"] = new JsonArray([
                    .. call.Club.BoughtOffers.Concat(past).Select(id => (JsonNode)id),
                ]);
                call.Db.Execute(
                    "UPDATE clubs SET document = @document WHERE id = @id",
                    new { document = whole.ToJsonString(), id = call.UserId }
                );
                return true;
            }
        );

        var yesterday = plan.IdOf(daily, plan.Window(now) - 1);
        // Of the daily ids just yesterday's is kept; the older ones are dropped when the club is
        // read. KingPack and GoldCraft stay because they may still run.
        Assert.Equal(
            new[] { king, (int)held["id"]!, yesterday }.Order(),
            (await As(player, call => call.Club.BoughtOffers.ToList())).Order()
        );
        // The clock moves on after each pass, so each day brings a new daily offer, and after the
        // loop three days have gone by.
        for (var day = 0; day < 3; day++, Clock.Now += TimeSpan.FromDays(1))
        {
            var today = (int)(await offered("ForYou"))["id"]!;
            (await player.Post("/api/purchase/purchase/", Buy("ForYou", today))).Expect(201);
            (await player.Post("/api/purchase/purchase/", Buy("ForYou", today))).ExpectError("Offer-Not-Active");
            var kept = await As(player, call => call.Club.BoughtOffers.ToList());
            Assert.Contains(today, kept);
            // Buying daily must not make the list grow, while today's id has to be in it or the
            // offer could be bought twice.
            Assert.True(kept.Count <= 3, $"{kept.Count} offers kept");
        }
        // With three days gone the bought GoldCraft offer must not be live again, whether or not
        // its id is still remembered.
        Assert.DoesNotContain(await As(player, call => call.Live(call.Club)), offer => offer.Id == (int)held["id"]!);
    }

    [Fact]
    public async Task A_conditional_offer_is_earned_by_failed_crafts_made_once_and_runs_out()
    {
        var player = await NewGuest();
        var body = new { condition = "GoldCraft" };
        // Sets the number of failed gold crafts outright; two are too few for the offer and three
        // are enough.
        var failed = (int count) => As(player, call => call.Club.FailedCrafts["Gold"] = count);
        await failed(2);
        (await player.Post("/api/profile/conditionaloffer/", body)).ExpectError("Not-Valid-Condition");
        await failed(3);
        var first = (await player.Post("/api/profile/conditionaloffer/", body)).Expect(200).AsArray();
        // The offer spends the failures that brought it; asked again while it runs, it is the same offer.
        Assert.Equal(0, await As(player, call => call.Club.FailedCrafts.GetValueOrDefault("Gold")));
        var again = (await player.Post("/api/profile/conditionaloffer/", body)).Expect(200).AsArray();
        Assert.Single(first, offer => (string)offer!["Sku"]! == "GoldCraft");
        // Comparing the whole text covers ids and times, so asking again neither makes a second
        // offer nor lengthens the first.
        Assert.Equal(first.ToJsonString(), again.ToJsonString());
        (await player.Post("/api/profile/conditionaloffer/", new { condition = "KingPack" })).ExpectError(
            "Not-Valid-Condition"
        );

        // Three days later the offer has run out by itself, without having been bought.
        Clock.Now += TimeSpan.FromDays(3);
        Assert.DoesNotContain(await As(player, call => call.Live(call.Club)), offer => offer.Sku == ShopSku.GoldCraft);
    }

    [Fact]
    public async Task An_emblem_is_bought_once_and_only_an_owned_one_is_worn()
    {
        var player = await NewGuest();
        // Asks to wear an emblem. It is tried before the purchase, where it must be refused, and
        // again after it.
        var select = (string logo) => player.Patch("/api/inventories/select/", new { items = new { Logo = logo } });
        (await select("14")).ExpectError("Invalid-Data");

        var bought = (
            await player.Post("/api/inventories/add/", new[] { new { type = "Logo", item_id = "14" } })
        ).Expect(200);
        // This is the balance left after the purchase, not the price.
        Assert.Equal(20, (int)bought["cost"]![0]!["current_value"]!);
        Assert.Equal("14", (string)bought["earn"]![0]!["game_item_data"]!["item_id"]!);
        (await player.Post("/api/inventories/add/", new[] { new { type = "Logo", item_id = "14" } })).ExpectError(
            "Invalid-Data"
        );

        Assert.Equal("14", (string)(await select("14")).Expect(200)["items"]![0]!["item_id"]!);
        var profile = await player.Profile();
        // The team holds the emblem as the number 14, while the inventory names it by the text
        // "14".
        Assert.Equal(14, (int)profile["team"]!["logo_id"]!);
        Assert.Contains(profile["inventory"]!.AsArray(), item => (string)item!["item_id"]! == "14");
    }
}
