namespace Zelvan.Server;

/// <summary>What a card sells for, or what its next rate costs: a row for each rate from <paramref name="StartRate"/> up.</summary>
sealed record CardPrices(
    [property: JsonPropertyName("startRate")] int StartRate,
    [property: JsonPropertyName("AMT")] List<Bundle> Amateur,
    [property: JsonPropertyName("SEM")] List<Bundle> SemiPro,
    [property: JsonPropertyName("PRO")] List<Bundle> Pro
)
{
    public Bundle For(Card card)
    {
        var rows = card.Type.Choose(Amateur, SemiPro, Pro)!;
        return rows[CardRules.PriceIndex(card.Rate, StartRate, rows.Count)];
    }

    public void Check() =>
        ContentFiles.Require(
            new[] { Amateur, SemiPro, Pro }.All(rows => rows.Count > 0 && rows.All(IsOnePrice)),
            "each type needs rows, and each row one amount of coins, gems or training points"
        );

    static bool IsOnePrice(Bundle row) =>
        row.Pack is null
        && row.Amounts().ToList() is [(CurrencyType.Coin or CurrencyType.Gem or CurrencyType.TrainingPoint, > 0)];
}

/// <summary>The members of "crafting" that say which cards may be levelled up.</summary>
sealed record LevelUpRules(
    [property: JsonPropertyName("LevelupPlayerRairit")] List<PlayerRarity> Rarities,
    [property: JsonPropertyName("canUpgradeRarity")] bool CanChangeRarity
)
{
    public bool Allow(Card card, List<RarityBand> bands)
    {
        var rarity = CardRules.RarityOf(card.Rate, bands);
        return card.Rate < CardRules.FullRate
            && Rarities.Contains(rarity)
            && (CanChangeRarity || CardRules.RarityOf(card.Rate + 1, bands) == rarity);
    }
}
