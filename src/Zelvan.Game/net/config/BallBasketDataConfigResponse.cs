/*
 * Holds the ball basket's settings and maps a basket number to a pack by cycling through
 * packCycle.
 */
namespace Zelvan.Game;

public sealed class BallBasketDataConfigResponse
{
    public BonusDataConfigResponse bonus = new();
    public int capacity;
    public int dayLimit;
    public List<string> packCycle = [];

    /// <summary>
    /// Expects zero or more and wraps round: with three packs, basket 4 gives index 1.
    /// </summary>
    public string? GetpackCycle(int _basket) => packCycle.Count == 0 ? null : packCycle[_basket % packCycle.Count];

    /// <summary>
    /// Matches names without regard to case; no match, or an empty cycle, gives the enum's zero
    /// value.
    /// </summary>
    public ShopSku GetSku(int _basket) =>
        Array.Find(
            Enum.GetValues<ShopSku>(),
            sku => sku.ToString().Equals(GetpackCycle(_basket), StringComparison.OrdinalIgnoreCase)
        );
}

public sealed class BonusDataConfigResponse
{
    public int Pro;
    public int Str;
}
