/*
 * Checks how JSON from the server becomes prices, bundles, packs and balances. Read parses a
 * fixture into a game type, Meta and Configure supply the tables that amounts are looked up in,
 * and Handler.ApplyItem writes reward lines into Profile. Tables and levels must be set before an
 * amount is read, because references are resolved against them.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zelvan.Game.Tests;

public class EconomyTests : ProfileTest
{
    /// <summary>
    /// Without a reference, coin is the amount itself. With one it is a percentage of the prize,
    /// 100 if absent: 150% of 333 is 499.5, cut to 499. Level 9 lies past the end of the list and
    /// takes its last prize, 200.
    /// </summary>
    [Theory]
    [InlineData("{coin: 70}", 0, 70)]
    [InlineData("{coin_ref: 'WinSupplies'}", 0, 100)]
    [InlineData("{coin_ref: 'WinSupplies'}", 9, 200)]
    [InlineData("{coin: 150, coin_ref: 'WinLeague'}", 0, 499)]
    public void ReferencedAmountsFollowThePrizeOfThePlayersLevel(string json, int topLevel, int coins)
    {
        Meta.MatchPrize = Read<MatchPrizeClass>("{win: [{coin: 100}, {coin: 200}], league_win: [{coin: 333}]}");
        Profile.topLvl = topLevel;
        var bundle = Read<EarnShopClass>(json);

        Assert.Equal(coins, bundle.Coin);
        // The addition goes on top of the resolved amount, not into the percentage: 499 becomes
        // 504.
        bundle.AddAmount(ShopItemType.Coin, 5);
        Assert.Equal(coins + 5, bundle.Coin);
    }

    /// <summary>
    /// Kind and value are worked out separately: a pack with training points is of kind Pack but
    /// has the value "4". The order in the JSON does not decide, as clan_energy wins over the
    /// calory written before it.
    /// </summary>
    [Theory]
    [InlineData("{gem: 5, energy: 3}", ShopItemType.Gem, "5")]
    [InlineData("{pack: 'GoldPack', training_point: 4}", ShopItemType.Pack, "4")]
    [InlineData("{pack: ['A', 'B']}", ShopItemType.Pack, "A")]
    [InlineData("{calory: 2, clan_energy: 3}", ShopItemType.ClanEnergy, "3")]
    [InlineData("{ticket: 1, pack: null}", ShopItemType.Ticket, null)]
    [InlineData("{}", ShopItemType.None, null)]
    public void ABundleIsKnownByItsFirstAmount(string json, ShopItemType kind, string? value)
    {
        var bundle = Read<EarnShopClass>(json);
        Assert.Equal((kind, value), (bundle.Type, bundle.GetValue()));
    }

    [Fact]
    public void OnePackTravelsAsABareName()
    {
        Assert.Equal("GoldPack", (string?)JObject.FromObject(new EarnShopClass("GoldPack"))["pack"]);
        // An empty list stays an array; a single name is written without one, and a number is
        // refused on reading.
        Assert.IsType<JArray>(JObject.FromObject(new EarnShopClass())["pack"]);
        Assert.Throws<JsonSerializationException>(() => Read<EarnShopClass>("{pack: 3}"));
    }

    [Fact]
    public void CardEntriesRepairThemselves()
    {
        var cards = Read<EarnShopClass>(
            "{card: [{rate: 'x', player_id: 'a'}, {rates: [1, 'x'], player_id: 'b'}, {rate: 50, rates: [60, 80]}]}"
        ).Card;

        // An unreadable rate becomes 30, and a readable range overrides the single rate, so 60
        // wins over 50. The range [1, 'x'] is repaired to 30 to 109.
        Assert.Equal([30, 30, 60], cards.Select(card => card.Rate));
        Assert.Equal([30, 109], cards[1].RangedRate);
        Assert.Equal(["a", "b"], cards.Take(2).Select(card => card.PlayerId));
    }

    /// <summary>
    /// The price is divided by the share still paid: 59 / 0.6 is 98.33, which rounds to 98. A
    /// BasePrice that was set explicitly wins over this calculation.
    /// </summary>
    [Theory]
    [InlineData(80, 20, 100)]
    [InlineData(60, 40, 100)]
    [InlineData(1200, 40, 2000)]
    [InlineData(59, 40, 98)]
    [InlineData(500, 0, 500)]
    public void TheUndiscountedPriceIsTheNearestWholeAmount(int price, int discount, int before)
    {
        Assert.Equal(before, new CostShopClass(price, CurrencyType.Gem, discount).BasePrice);
        Assert.Equal(777, new CostShopClass(price, CurrencyType.Gem, discount) { BasePrice = 777 }.BasePrice);
    }

    /// <summary>
    /// At 100 percent the share paid is zero and the division has no answer, so reading the price
    /// throws.
    /// </summary>
    [Fact]
    public void AWholeDiscountHasNoPriceBeforeIt() =>
        Assert.Throws<ArgumentException>(() => new CostShopClass(60, CurrencyType.Gem, 100).BasePrice);

    /// <summary>
    /// Energy starts at 1 and gains one per 600 seconds. After 1300 seconds two periods are paid
    /// out and the remaining 100 are kept in the new timestamp. After 3600 the six periods are
    /// capped at 5, and -1 marks a full store with no refill running.
    /// </summary>
    [Theory]
    [InlineData(Now - 599, 1, Now - 599)]
    [InlineData(Now - 1300, 3, Now - 100)]
    [InlineData(Now - 3600, 5, -1)]
    [InlineData(-1, 5, -1)]
    public void EnergyRefillsByWholePeriods(int lastRefill, int count, int newLastRefill)
    {
        // Two entries share a type; the later one holds, giving a maximum of 5 and a period of
        // 600.
        Configure("energy", "[{type: 'Friendly', max: 9, len: 1}, {type: 'Friendly', max: 5, len: 600}]");
        var energy = Profile.energyFill.Set(TypeGamePlay.Friendly);

        Handler.ApplyItem(new ItemReward(CurrencyType.Energy, -1, 1) { IntExtraData = lastRefill });

        Assert.Equal((count, newLastRefill), (energy.count, energy.lastunix));
    }

    [Fact]
    public void RewardLinesSetBalancesAndCanBeAppliedTwice()
    {
        Meta.LoadPlayer(Meta.PlayerData);
        Profile.coin = 7;
        var lines = Read<ItemReward[]>(
            """
            [{"type": "Coin", "amount": 200, "current_value": 1500},
             {"type": "Post", "amount": 1, "current_value": 4, "extra_string": "MID"},
             {"type": "GameItem", "game_item_data": {"type": "Logo", "item_id": "20"}},
             {"type": "Card", "extra_data": {"pk": "91", "player_id": "ir001", "rate": 64, "player_type": "PRO"}}]
            """
        );

        Handler.ApplyItem(lines);
        Handler.ApplyItem(lines);

        // Balances are set to current_value and the amount is not added, so the starting 7 does
        // not matter and a repeated line changes nothing.
        Assert.Equal((1500, 4), (Profile.coin, Profile.GetCurrencyValue(CurrencyType.Post)));
        Assert.Single(Profile.gameItem.InventoryCollection);
        var card = Assert.Single(Profile.team.playerCollection);
        Assert.Equal(("91", "ir001", 64, PlayerType.PRO), (card.pk, card.id, card.Rate, card.type));
    }

    [Fact]
    public void APackIsFoundByNameAndLeagueEvenBesideABrokenOne()
    {
        var packs = Read<PackClass>(
            "{Broken: 3, Gold: [{league: [1, 2]}, {league: [3], content: [{rate: [65]}, {rate: [95], count: 2}]}]}"
        );

        var third = packs.GetPack("gold", 3)!;

        Assert.Contains("Broken", Assert.Single(Game.TakeErrors()));
        // An entry without a count stands for one card, so 1 + 2 gives 3; the best card is the one
        // rated 95.
        Assert.Equal((3, PlayerRarity.SuperElite), (third.GetPlayerCount(), third.GetBestCard().Rarity));
        // No entry lists league 5, so the first one is used.
        Assert.Equal([1, 2], packs.GetPack("Gold", 5)!.League);
        // Given several names, the lookup passes over the broken pack and goes on to the next.
        Assert.NotNull(packs.GetPack(["Broken", "Gold"]));
    }
}
