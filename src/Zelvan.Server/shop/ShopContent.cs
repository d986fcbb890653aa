/*
 * Loads the shop's content and holds it to the rules that selling relies on. The constructor first
 * reads each player's full rating from the catalogue, then hands every section but the logos a
 * check of its own, and the checks of staged and club offers compare ratings with that table. The
 * checks also keep offer ids in separate ranges, because purchases of both kinds of offer are told
 * apart by number alone.
 */
using System.Globalization;
using System.Text.Json;
using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>What the shop sells: the catalogue, the staged offers, the club offers and the logos, all checked at start.</summary>
sealed class ShopContent
{
    public const string OffersFile = "shop/offers.json";

    public ShopContent(ContentFiles files, Content content)
    {
        // Built before the sections because two of their checks look players up in it; a player id
        // listed twice throws here.
        var fullRates = files
            .Read<JsonElement>(Content.CatalogueFile)
            .GetProperty("PlayerCollection")
            .EnumerateArray()
            .ToDictionary(
                player => player.GetProperty("Id").GetString()!,
                player => player.GetProperty("Rate").GetInt32()
            );
        Items = files.Section<Dictionary<ShopSku, ShopEntry>>("shopData", items => CheckItems(items, content));
        Gacha = files.Section<List<GachaOffer>>("gachaOfferData", offers => CheckGacha(offers, content, fullRates));
        Offers = files.Read<List<OfferPlan>>(OffersFile, plans => CheckPlans(plans, fullRates));
        // Only club logos are taken from this section. A missing logo list or a repeated item id
        // throws while the dictionary is built.
        Logos = files
            .Section<Dictionary<GameItemType, List<LogoItem>>>("gameItemData")[GameItemType.Logo]
            .ToDictionary(logo => logo.ItemId);
    }

    public Dictionary<ShopSku, ShopEntry> Items { get; }
    public List<GachaOffer> Gacha { get; }
    public List<OfferPlan> Offers { get; }
    public Dictionary<int, LogoItem> Logos { get; }

    public ShopEntry? Item(ShopSku sku) => Items.GetValueOrDefault(sku);

    /// <summary>
    /// The catalogue cannot leave these out; any other sku is optional and is checked only when
    /// present.
    /// </summary>
    static readonly ShopSku[] Required =
    [
        ShopSku.ShopBronze1,
        ShopSku.ShopBronze2,
        ShopSku.ShopSilver1,
        ShopSku.ShopSilver2,
        ShopSku.ShopGachaGold1,
        ShopSku.Gem1,
        ShopSku.Energy1,
        ShopSku.TP1,
        ShopSku.ClanEnergy4,
    ];

    static void CheckItems(Dictionary<ShopSku, ShopEntry> items, Content content)
    {
        foreach (var sku in Required)
            Require(items.ContainsKey(sku), $"{sku} must be sold");
        foreach (var (sku, item) in items)
        {
            Require(sku is not (ShopSku.None or ShopSku.GachaOffer), $"{sku} is not sold from the catalogue");
            Require(
                item.Cost.IsGameCurrency,
                $"{sku} needs a price above 0 in a game currency, and a discount below 100"
            );
            // Bet energy fills the running event's own counter, which no bundle names.
            Require(
                sku == ShopSku.BetEnergy1 || item.Earn.Amounts().Any() || item.Earn.Pack is { Count: > 0 },
                $"{sku} gives nothing"
            );
            // Runs for every entry, even one whose bundle may be empty under the exception above.
            content.CheckBundle(item.Earn);
        }
    }

    static void CheckGacha(List<GachaOffer> offers, Content content, Dictionary<string, int> fullRates)
    {
        Require(offers.DistinctBy(offer => offer.Id).Count() == offers.Count, "ids must be unique");
        foreach (var offer in offers)
        {
            var name = $"offer {offer.Id}";
            // Club offers number their windows from 100000 up, so a staged offer must stay at
            // 99999 or below for the two never to share an id.
            Require(offer.Id is > 0 and < OfferPlan.FirstId, $"{name} needs an id from 1 to {OfferPlan.FirstId - 1}");
            Require(offer.Type is OfferType.Club or OfferType.Player, $"{name} is of no known type");
            Require(offer.StartUnix > 0 && offer.EndUnix > offer.StartUnix, $"{name} must start and then end");
            Require(
                offer.Color.Length == 6 && int.TryParse(offer.Color, NumberStyles.HexNumber, null, out _),
                $"{name} needs a colour of six hex digits"
            );
            // Each stage gives one player, so equal counts let a club that buys every stage win
            // the whole list.
            Require(
                offer.Players.Count > 0 && offer.Stages.Count == offer.Players.Count,
                $"{name} needs one stage for each player"
            );
            foreach (var player in offer.Players)
            {
                Require(fullRates.TryGetValue(player.Id, out var full), $"{name}: {player.Id} is not in the catalogue");
                Require(player.Chance > 0, $"{name}: {player.Id} needs a chance");
                // An empty range is allowed and leaves the rating to the stage's gacha lines. A
                // given one needs exactly two ends: for a player whose full rating is 80, 75 to 82
                // is refused.
                if (player.Rate.Count > 0)
                    Require(
                        player.Rate is [var low, var high]
                            && low <= high
                            && high <= full
                            && CardRules.RarityOf(low, content.Rarities) == CardRules.RarityOf(high, content.Rarities),
                        $"{name}: {player.Id} needs a range within one rarity and the player's full rating"
                    );
            }
            foreach (var stage in offer.Stages)
            {
                Require(stage.Cost.IsGameCurrency, $"{name}: a stage needs a price in a game currency");
                stage.PackEarn.Check();
                // Only club offers must have gacha lines; for a player offer they may be absent,
                // and the loop below then has nothing to check.
                Require(
                    offer.Type != OfferType.Club || stage.PackEarn.Gacha is { Count: > 0 },
                    $"{name}: a club offer's stage needs gacha lines"
                );
                // Players with a range of their own are left out, since a line's range need not
                // suit them. The lookup cannot miss, as the loop above has required every id to be
                // in the catalogue.
                var unranged = offer
                    .Players.Where(player => player.Rate.Count == 0)
                    .Select(player => fullRates[player.Id]);
                // The upper end must suit the weakest unranged player: with full ratings of 78 and
                // 85, a line may reach 78 at most. When every player has a range, only the rarity
                // rule remains.
                foreach (var line in stage.PackEarn.Gacha ?? [])
                    Require(
                        CardRules.RarityOf(line.Rate[0], content.Rarities)
                            == CardRules.RarityOf(line.Rate[1], content.Rarities)
                            && unranged.All(full => line.Rate[1] <= full),
                        $"{name}: a gacha line must stay within one rarity and every player's full rating"
                    );
            }
        }
    }

    static void CheckPlans(List<OfferPlan> plans, Dictionary<string, int> fullRates)
    {
        // A plan's position is part of its ids. With 99 plans the last has position 98 and ids
        // from 9900000, well below the 200000000 where conditional offers begin.
        Require(plans.Count < OfferPlan.MaxPlans, $"at most {OfferPlan.MaxPlans - 1} offers");
        foreach (var plan in plans)
        {
            // The length divides the time since the epoch to find the current window, so zero days
            // would divide by zero.
            Require(plan.Days is > 0 and <= 28, $"{plan.Sku} must run from 1 to 28 days");
            var direct = $"{plan.Sku}".StartsWith("DirectPlayer", StringComparison.Ordinal);
            // Holds both ways: the sku's prefix without the tag is refused, and so is the tag
            // without the prefix.
            Require(direct == (plan.Tag == OfferTag.DirectPlayer), $"{plan.Sku} and its tag disagree");
            if (!direct)
                continue;
            // The player must be present before his rating is looked up, so the order of these
            // conditions matters. Plans of other tags have skipped this and may lack a price or a
            // player.
            Require(
                plan is { Cost.IsGameCurrency: true, Player: { } id }
                    && fullRates.TryGetValue(id, out var full)
                    && plan.Rate is >= CardRules.MinRate
                    && plan.Rate <= full,
                $"{plan.Sku} needs a price and a catalogue player at a rating he can reach"
            );
        }
    }
}

/// <summary>An entry of "shopData".</summary>
sealed record ShopEntry(Cost Cost, Bundle Earn, bool Active = true);

sealed record LogoItem(int ItemId, Cost Cost);

partial record Cost
{
    /// <summary>
    /// Worked out from the other values and kept out of the JSON. A price of 0 fails, as does a
    /// discount of 100, while 99 passes.
    /// </summary>
    [JsonIgnore]
    public bool IsGameCurrency =>
        Currency is not (CurrencyType.None or CurrencyType.Rial) && Price > 0 && Discount is >= 0 and < 100;
}
