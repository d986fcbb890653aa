namespace Zelvan.Server;

/// <summary>One entry of the purchase history, as the client reads it.</summary>
sealed record PurchaseRecord(string Id, string Sku, int Price, DateTimeOffset Date, PurchaseMeta MetaData);

/// <param name="Stage">For a staged offer, the stage bought, from 0.</param>
sealed record PurchaseMeta(List<OfferCard> Players, int Stage = 0);

partial class Club : IJsonOnDeserialized
{
    /// <summary>
    /// Of each sku, the first purchase and the latest, in the order they were made: what the client asks of its
    /// history (whether a sku was ever bought, the player last bought), in a list that does not grow with purchases.
    /// </summary>
    public List<PurchaseRecord> Purchases { get; init; } = [];

    /// <summary>How many times each sku was bought.</summary>
    public Dictionary<string, int> PurchaseCounts { get; init; } = [];

    [JsonIgnore]
    public int PurchaseCount => PurchaseCounts.Values.Sum();

    /// <summary>A club stored with its whole history is counted from it, and keeps only what is asked of it.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        ForgetPastOffers();
        if (PurchaseCounts.Count > 0 || Purchases.Count == 0)
            return;
        foreach (var purchase in Purchases)
            PurchaseCounts[purchase.Sku] = PurchaseCounts.GetValueOrDefault(purchase.Sku) + 1;
        var whole = Purchases.ToList();
        Purchases.Clear();
        whole.ForEach(AddPurchase);
    }

    /// <summary>Adds a purchase to the history, in place of the latest of its sku when there is one besides the first.</summary>
    void AddPurchase(PurchaseRecord purchase)
    {
        if (Purchases.FindAll(kept => kept.Sku == purchase.Sku) is [_, .., var latest])
            Purchases.Remove(latest);
        Purchases.Add(purchase);
    }

    public void Bought(PurchaseRecord purchase)
    {
        PurchaseCounts[purchase.Sku] = PurchaseCounts.GetValueOrDefault(purchase.Sku) + 1;
        AddPurchase(purchase);
    }

    /// <summary>The players won in each staged offer, as positions in its list, in the order won.</summary>
    public Dictionary<int, List<int>> GachaProgress { get; init; } = [];
}

/// <summary>A staged offer's progress, as the profile carries it.</summary>
sealed record GachaProgressView(int Id, List<int> Players);

static class PurchaseHistory
{
    public static PurchaseRecord Log(
        this Call call,
        Club club,
        ShopSku sku,
        Cost price,
        List<RewardLine> earn,
        int stage = 0
    )
    {
        var players = earn.Where(line => line.ExtraData is not null)
            .Select(line => new OfferCard(line.ExtraData!.PlayerId, line.ExtraData.Rate))
            .ToList();
        var record = new PurchaseRecord(
            $"{club.Id}-{club.PurchaseCount + 1}",
            $"{sku}",
            price.Price,
            call.Time,
            new(players, stage)
        );
        club.Bought(record);
        return record;
    }

    /// <summary>What a purchase of the sku counts towards.</summary>
    public static void CountPurchase(this Call call, Club club, ShopSku sku, Cost price)
    {
        QuestCondition? bought = sku switch
        {
            ShopSku.ShopBronze1 => QuestCondition.BuyBronze1,
            ShopSku.ShopBronze2 => QuestCondition.BuyBronze2,
            ShopSku.ShopSilver1 => QuestCondition.BuySilver1,
            ShopSku.ShopSilver2 => QuestCondition.BuySilver2,
            ShopSku.ShopGold1 => QuestCondition.BuyGold1,
            _ => null,
        };
        if (bought is { } condition)
            call.CountQuest(club, condition);
        if (price.Currency == CurrencyType.Coin)
            call.CountQuest(club, QuestCondition.SpendCoin, price.Price);
    }
}
