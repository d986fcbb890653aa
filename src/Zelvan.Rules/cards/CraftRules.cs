namespace Zelvan.Rules;

/// <summary>The upgrade price is multiplied by x when the other cards given up are of these types.</summary>
public sealed class TPMultiplierClass
{
    public int AMT { get; set; }
    public int SEM { get; set; }
    public int PRO { get; set; }
    public float x { get; set; }
}

public static class CraftRules
{
    const int CardsBesideUpgraded = 3;

    /// <summary>Whether <paramref name="offered"/> holds every required value as often as it is listed.</summary>
    public static bool Covers<T>(IEnumerable<T> offered, IEnumerable<T> required)
    {
        var left = offered.ToList();
        return required.All(left.Remove);
    }

    public static bool ReachesAverage(IEnumerable<int> rates, int count, int averageRate) =>
        (float)rates.Sum() / count >= averageRate;

    /// <summary>Slots that are still empty count as PRO, so the price shown only falls as cards are added.</summary>
    public static float UpgradeMultiplier(
        IEnumerable<TPMultiplierClass> rows,
        IReadOnlyCollection<PlayerType> otherCards
    )
    {
        var amt = otherCards.Count(type => type == PlayerType.AMT);
        var sem = otherCards.Count(type => type == PlayerType.SEM);
        var pro = Math.Max(otherCards.Count(type => type == PlayerType.PRO), CardsBesideUpgraded - amt - sem);
        return rows.FirstOrDefault(row => (row.AMT, row.SEM, row.PRO) == (amt, sem, pro))?.x ?? 1;
    }

    /// <summary>In training points; halves go to the even neighbour.</summary>
    public static int UpgradePrice(int basePrice, float multiplier) => (int)MathF.Round(basePrice * multiplier);
}
