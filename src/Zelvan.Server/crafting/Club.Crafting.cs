namespace Zelvan.Server;

partial class Club
{
    /// <summary>By recipe, the crafts that came out at their worst since the offer they may bring was last made.</summary>
    public Dictionary<string, int> FailedCrafts { get; init; } = [];

    /// <summary>Post currency by line of play, which buys a crafted card's post.</summary>
    public Dictionary<CurrencyPostType, int> PostCurrency { get; init; } = [];

    public PostAmounts PostBalances =>
        new(
            PostCurrency.GetValueOrDefault(CurrencyPostType.DEF),
            PostCurrency.GetValueOrDefault(CurrencyPostType.MID),
            PostCurrency.GetValueOrDefault(CurrencyPostType.ATT)
        );

    /// <summary>Refuses the request when the line has too little.</summary>
    public RewardLine SpendPostCurrency(PlayerPostType group, int units)
    {
        var line = group switch
        {
            PlayerPostType.Defender => CurrencyPostType.DEF,
            PlayerPostType.Midfielder => CurrencyPostType.MID,
            _ => CurrencyPostType.ATT,
        };
        var balance = PostCurrency.GetValueOrDefault(line) - units;
        Refusal.Unless(balance >= 0, $"Not-Enough-Currency-Post-{line}");
        PostCurrency[line] = balance;
        return new(CurrencyType.Post, units, balance, ExtraString: $"{line}");
    }
}

/// <summary>Post currency on the wire: a balance, or what a craft spends.</summary>
sealed record PostAmounts(
    [property: JsonPropertyName("DEF")] int Def = 0,
    [property: JsonPropertyName("MID")] int Mid = 0,
    [property: JsonPropertyName("ATT")] int Att = 0
);
