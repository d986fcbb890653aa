namespace Zelvan.Rules;

/// <summary>The rates from <paramref name="Min"/> up to, but without, <paramref name="Max"/>.</summary>
public sealed record RarityBand(int Min, int Max, PlayerRarity Type);

public static class CardRules
{
    public const int MinRate = 30;
    public const int FullRate = 109;

    /// <summary>A rate outside every band takes the last one.</summary>
    public static PlayerRarity RarityOf(float rate, IReadOnlyList<RarityBand> bands) =>
        (bands.FirstOrDefault(band => band.Min <= rate && rate < band.Max) ?? bands[^1]).Type;

    /// <summary>Where a rate stands in a sale or level-up price list; rates beyond either end take that end.</summary>
    public static int PriceIndex(int rate, int startRate, int priceCount) =>
        Math.Max(0, Math.Min(rate - startRate, priceCount - 1));

    /// <summary>Picks among values that are configured once for each card type.</summary>
    public static T? Choose<T>(this PlayerType type, T amt, T sem, T pro) =>
        type switch
        {
            PlayerType.AMT => amt,
            PlayerType.SEM => sem,
            PlayerType.PRO => pro,
            _ => default,
        };
}
