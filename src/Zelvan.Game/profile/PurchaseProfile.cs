/*
 * Keeps the player's purchases in a list of its own and answers questions about them. The
 * constructor and Clone copy the list but share the purchase objects, so editing a purchase shows
 * in both histories.
 */
namespace Zelvan.Game;

/// <summary>The player's purchase history.</summary>
public class PurchaseProfile(List<PurchaseClass>? purchases = null)
{
    public List<PurchaseClass> PurchaseCollection = [.. purchases ?? []];

    public void Add(PurchaseClass purchase)
    {
        PurchaseCollection.Add(purchase);
        // The purchase is recorded before the menu changes, so the shop opens with it already in
        // the history.
        if (purchase.sku == "Starter")
            UiHandler.Instance.ChangeMenu(NameMenu.Shop);
    }

    /// <summary>
    /// Needs the exact sku, unlike the search below, which accepts any sku containing its words.
    /// </summary>
    public bool IsBuyShopSku(string sku) => PurchaseCollection.Exists(purchase => purchase.sku == sku);

    /// <summary>The player last bought by name, directly or from a staged offer. Leaves the history newest first.</summary>
    public string? GetLastPurchasedPlayerId()
    {
        PurchaseCollection.Sort((a, b) => b.date.CompareTo(a.date));
        // A matching purchase with no players adds nothing, so the search moves on to the next
        // older one. The result is null if none names a player.
        return PurchaseCollection
            .Where(purchase => purchase.sku.Contains("DirectPlayer") || purchase.sku.Contains("GachaOffer"))
            .SelectMany(purchase => purchase.meta_data.players)
            .FirstOrDefault()
            ?.player_id;
    }

    public void Clone(PurchaseProfile other) => PurchaseCollection = [.. other.PurchaseCollection];
}

public class PurchaseClass
{
    public string id;
    public string sku = "";
    public int price;
    public DateTime date;
    public PurchaseMetaDataClass meta_data = new();
}

public class PurchaseMetaDataClass
{
    public int login;
    public string active_test;
    public int num;
    public int stage;
    public List<PurchaseMetaDataPlayersClass> players = [];
}

public class PurchaseMetaDataPlayersClass
{
    public int rate;
    public string player_id;
}
