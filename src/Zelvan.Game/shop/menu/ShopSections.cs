namespace Zelvan.Game;

/// <summary>The shelves of the shop, in the order they stand from the right.</summary>
static class ShopSections
{
    public static readonly (string Key, string Icon, ShopSku[] Skus)[] Shop =
    [
        (
            "ShopSectionPacks",
            "emoji:package",
            [
                ShopSku.ShopBronze1,
                ShopSku.ShopBronze2,
                ShopSku.ShopSilver1,
                ShopSku.ShopSilver2,
                ShopSku.ShopGold1,
                ShopSku.ShopGachaGold1,
                ShopSku.ShopGachaElite1,
                ShopSku.ShopUltra1,
                ShopSku.ShopElite1,
            ]
        ),
        ("Gem", "emoji:gem-stone", [ShopSku.Gem1, ShopSku.Gem2, ShopSku.Gem3]),
        ("Coin", "emoji:coin", [ShopSku.Coin1, ShopSku.Coin2, ShopSku.Coin3]),
        ("Energy", "emoji:high-voltage", [ShopSku.Energy1, ShopSku.Energy2, ShopSku.Energy3]),
        ("TrainingPoint", "emoji:flexed-biceps", [ShopSku.TP1, ShopSku.TP2, ShopSku.TP3]),
    ];

    /// <summary>The packs that give one card by chance stand on tiles of their own look.</summary>
    public static bool IsChancePack(ShopSku sku) => $"{sku}".StartsWith("ShopGacha", StringComparison.Ordinal);

    /// <summary>How big a heap a tile shows: the more the item gives, the bigger.</summary>
    public static int PileSize(ShopSku sku) =>
        sku switch
        {
            ShopSku.ClanEnergy4 or ShopSku.ClanEnergy1 => 1,
            ShopSku.ClanEnergy2 => 3,
            ShopSku.ClanEnergy3 => 5,
            _ => Math.Clamp(char.IsAsciiDigit($"{sku}"[^1]) ? ($"{sku}"[^1] - '0') * 2 - 1 : 1, 1, 6),
        };

    public static readonly (string Key, string Icon, ShopSku[] Skus)[] Clan =
    [
        (
            "ClanEnergy",
            "emoji:high-voltage",
            [ShopSku.ClanEnergy4, ShopSku.ClanEnergy1, ShopSku.ClanEnergy2, ShopSku.ClanEnergy3]
        ),
    ];
}
