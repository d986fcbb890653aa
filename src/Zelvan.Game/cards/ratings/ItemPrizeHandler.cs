/*
 * Lays out a prize as a row of ItemPrize views, taken from a bundle or from a list of reward
 * lines. Each source is remembered, so that Refresh can draw it again. The views are made on
 * demand by GetItem and reused.
 */
namespace Zelvan.Game;

/// <summary>The amounts of a prize, side by side.</summary>
public sealed class ItemPrizeHandler : Component
{
    /// <summary>
    /// The order here is the order on screen.
    /// </summary>
    static readonly ShopItemType[] Kinds =
    [
        ShopItemType.Coin,
        ShopItemType.Gem,
        ShopItemType.Energy,
        ShopItemType.TrainingPoint,
        ShopItemType.Post,
    ];

    readonly List<ItemPrize> itemPrizeCollection = [];

    public ItemEarnPrize? ItemEarnPrizeResponse { get; private set; }
    public EarnShopClass? ItemEarnShopClass { get; private set; }

    public void Init(EarnShopClass bundle)
    {
        ItemEarnShopClass = bundle;
        // A reused row may hold more views than this bundle needs.
        itemPrizeCollection.ForEach(item => item.SetActive(false));
        // Numbered after the filter, so no gaps appear: with no coins, 5 gems and 3 energy, gems
        // take view 0 and energy view 1.
        foreach (var (i, kind) in Kinds.Where(kind => ItemPrize.AmountOf(bundle, kind) != 0).Index())
            GetItem(i).Init(bundle, kind);
    }

    public void Init(ItemEarnPrize prize)
    {
        ItemEarnPrizeResponse = prize;
        foreach (var (i, line) in prize.earn.Index())
            GetItem(i).Init(line);
    }

    public void Refresh()
    {
        if (ItemEarnPrizeResponse is { } prize)
            Init(prize);
        if (ItemEarnShopClass is { } bundle)
            Init(bundle);
    }

    protected override Element Build() => new Row(Theme.Gap).Height(32);

    ItemPrize GetItem(int index)
    {
        while (itemPrizeCollection.Count <= index)
        {
            itemPrizeCollection.Add(new());
            Node.Add(itemPrizeCollection[^1]);
        }
        return itemPrizeCollection[index];
    }
}
