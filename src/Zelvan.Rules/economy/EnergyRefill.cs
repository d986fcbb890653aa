namespace Zelvan.Rules;

/// <summary>How an energy counter grows: by <paramref name="Amount"/> every <paramref name="Period"/> seconds.</summary>
public readonly record struct EnergyRefill(int Max, int Amount, int Period)
{
    /// <summary>The "last refill" of a counter that has filled up.</summary>
    public const int Full = -1;

    /// <summary>The counter with every refill earned by <paramref name="now"/>. A part period carries over.</summary>
    public (int Count, int LastRefill) Advance(int count, int lastRefill, int now)
    {
        var elapsed = (long)now - lastRefill;
        if (count >= Max || Period <= 0 || elapsed < Period)
            return (count, lastRefill);

        var periods = elapsed / Period;
        var sum = count + Amount * periods;
        return sum >= Max ? (Max, Full) : ((int)sum, (int)(lastRefill + periods * Period));
    }
}
