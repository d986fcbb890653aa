/*
 * Shows one icon for each fixed pack not yet bought, and hides the whole strip when no icon is
 * left active.
 */
namespace Zelvan.Game;

/// <summary>The strip that advertises the two fixed packs until they are bought.</summary>
public sealed class OfferIconHandler : ActiveHandler
{
    /// <summary>
    /// The position here is also the index of the icon that shows the pack.
    /// </summary>
    static readonly ShopSku[] Packs = [ShopSku.IranPack, ShopSku.SeasonPack];

    [Wired]
    List<ItemOfferIcon> itemOfferIconCollection;

    public void Init()
    {
        var profile = ProfileHandler.Instance.Profile;
        // Before the tutorial ends the strip is left as it is, which is hidden when newly built.
        if (!profile.isEndTutorial)
            return;
        foreach (var (index, sku) in Packs.Index())
        {
            if (profile.purchase.IsBuyShopSku(sku.ToString()))
                GetItem(index).SetActive(false);
            else
                GetItem(index).Init(sku);
        }
        // Comes after the loop because an icon's Init may hide it, when its shop item is missing
        // or inactive.
        SetActive(itemOfferIconCollection.Exists(icon => icon.Node.ActiveSelf));
    }

    public ItemOfferIcon GetItem(int index) => itemOfferIconCollection.GetItem(index);

    protected override Element Build() =>
        new Row(12, Kit.Rows(out itemOfferIconCollection, () => new ItemOfferIcon().Hidden())).Hidden();
}
