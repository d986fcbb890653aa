namespace Zelvan.Game;

/// <summary>What selling a card earns, or what raising it one rate costs: an entry a rate, from <see cref="startRate"/> up.</summary>
public sealed class PlayerPricesClass
{
    public int startRate;

    /// <summary>Divides the amount shown, not the amount paid.</summary>
    public int factor = 1;
    public List<EarnShopClass> AMT = [];
    public List<EarnShopClass> SEM = [];
    public List<EarnShopClass> PRO = [];

    public EarnShopClass? GetPrice(PlayerClass card) =>
        card.type.Choose(AMT, SEM, PRO) is { } prices
            ? prices.Pick(CardRules.PriceIndex(card.rate, startRate, prices.Count))
            : null;

    public int GetIndex(int rate) => rate - startRate;
}
