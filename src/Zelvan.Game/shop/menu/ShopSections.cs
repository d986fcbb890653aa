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
                ShopSku.ShopUltra1,
                ShopSku.ShopElite1,
            ]
        ),
        ("Gem", "emoji:gem-stone", [ShopSku.Gem1, ShopSku.Gem2, ShopSku.Gem3]),
        ("Coin", "emoji:coin", [ShopSku.Coin1, ShopSku.Coin2, ShopSku.Coin3]),
        ("Energy", "emoji:high-voltage", [ShopSku.Energy1, ShopSku.Energy2, ShopSku.Energy3]),
        ("TrainingPoint", "emoji:flexed-biceps", [ShopSku.TP1, ShopSku.TP2, ShopSku.TP3]),
    ];

    public static readonly (string Key, string Icon, ShopSku[] Skus)[] Clan =
    [
        (
            "ClanEnergy",
            "emoji:high-voltage",
            [ShopSku.ClanEnergy4, ShopSku.ClanEnergy1, ShopSku.ClanEnergy2, ShopSku.ClanEnergy3]
        ),
    ];
}
