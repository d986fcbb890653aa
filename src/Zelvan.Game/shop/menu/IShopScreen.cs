namespace Zelvan.Game;

/// <summary>A shop that the top bars can open at an item.</summary>
public interface IShopScreen
{
    /// <summary>The tile or offer that sells the sku, or none.</summary>
    Element? FindView(ShopSku sku);

    void ShourtCutSelectItem(Element target);
}
