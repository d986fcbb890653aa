namespace Zelvan.Server;

/// <summary>A club's balances. Change them through <see cref="Payments"/>, which tells the client too.</summary>
sealed class Wallet
{
    /// <summary>Reward lines carry balances as single-precision numbers, which are exact up to here.</summary>
    public const int MaxBalance = 1 << 24;

    public Dictionary<CurrencyType, int> Balances { get; init; } = [];

    /// <summary>
    /// How many calls have changed the balances. Each line carries the count it was read at, so that the client can
    /// tell a line that lands late, or an answer that overtook another, from a newer balance it already shows.
    /// A call's lines share one count, so that a repeated call answers as the first did.
    /// </summary>
    public long Changes { get; set; }

    [JsonIgnore]
    Call? lastChangedBy;

    /// <summary>Counts the call's first change.</summary>
    public void Changed(Call call)
    {
        if (lastChangedBy == call)
            return;
        Changes++;
        lastChangedBy = call;
    }

    /// <summary>When the running energy period began. A new wallet has none, and so fills up at its first refill.</summary>
    public int LastRefill { get; set; } = EnergyRefill.Full;

    public int this[CurrencyType currency] => Balances.GetValueOrDefault(currency);

    public void RefillEnergy(EnergyRefill rule, int now) =>
        (Balances[CurrencyType.Energy], LastRefill) = rule.Advance(this[CurrencyType.Energy], LastRefill, now);
}
