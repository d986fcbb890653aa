namespace Zelvan.Rules;

/// <summary>What an amount in a reward bundle is measured against.</summary>
public enum CurrentRefrence
{
    /// <summary>The amount as stored.</summary>
    None = 0,

    /// <summary>A percentage of the match-win prize at the player's level.</summary>
    WinSupplies = 1,

    /// <summary>A percentage of the league-win prize at the player's level.</summary>
    WinLeague = 2,

    /// <summary>The amount times the player's level as a clan member.</summary>
    Level = 3,
}

public static class BundleAmounts
{
    /// <summary>Resolves coins, training points or lottery tickets; a stored 0 means the whole prize.</summary>
    /// <param name="prize">The same kind's amount in the referenced prize, asked for only when it matters.</param>
    public static int OfPrize(int stored, CurrentRefrence reference, Func<CurrentRefrence, int> prize)
    {
        if (reference is not (CurrentRefrence.WinSupplies or CurrentRefrence.WinLeague))
            return stored;
        var factor = stored == 0 ? 1f : stored / 100f;
        return (int)MathF.Floor(factor * prize(reference));
    }

    /// <summary>Resolves calories or clan energy.</summary>
    public static int OfLevel(int stored, CurrentRefrence reference, int memberLevel) =>
        reference == CurrentRefrence.Level ? stored * memberLevel : stored;
}
