namespace Zelvan.Server;

/// <summary>A prize, or a price in a table, as content files and the client spell it.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
sealed record Bundle
{
    public int? Coin { get; init; }
    public int? Gem { get; init; }
    public int? Energy { get; init; }
    public int? Credit { get; init; }
    public int? TrainingPoint { get; init; }
    public int? Ticket { get; init; }
    public int? PlayToken { get; init; }
    public int? ClanEnergy { get; init; }
    public int? LotteryTicket { get; init; }
    public int? SeasonPoint { get; init; }

    /// <summary>Names in "packData". The server opens them, and the client is sent the cards.</summary>
    public List<string>? Pack { get; init; }

    public IEnumerable<(CurrencyType Currency, int Amount)> Amounts()
    {
        (CurrencyType Currency, int? Amount)[] all =
        [
            (CurrencyType.Coin, Coin),
            (CurrencyType.Gem, Gem),
            (CurrencyType.Energy, Energy),
            (CurrencyType.TrainingPoint, TrainingPoint),
            (CurrencyType.Credit, Credit),
            (CurrencyType.Ticket, Ticket),
            (CurrencyType.PlayToken, PlayToken),
            (CurrencyType.ClanEnergy, ClanEnergy),
            (CurrencyType.LotteryTicket, LotteryTicket),
            (CurrencyType.SeasonPoint, SeasonPoint),
        ];
        return all.Where(part => part.Amount is not (null or 0)).Select(part => (part.Currency, part.Amount!.Value));
    }
}

sealed partial record Cost(CurrencyType Currency, int Price, int Discount = 0);
