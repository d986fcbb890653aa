/*
 * Reduces a bundle to one icon and one number. Init takes the first currency whose amount is not
 * zero, falls back to the bundle's first pack, and reports whether it found either; when it
 * returns false, the icon and text are left as they were.
 */
namespace Zelvan.Game;

/// <summary>The first prize of a bundle, on one short line.</summary>
public sealed class RewardUI : ActiveHandler
{
    [Wired]
    Image icon;

    [Wired]
    Label count;

    /// <summary>None for a pack.</summary>
    public CurrencyType currencyType { get; private set; }

    /// <summary>False when the bundle has nothing to show.</summary>
    public bool Init(EarnShopClass bundle)
    {
        (CurrencyType Type, int Amount)[] amounts =
        [
            (CurrencyType.Coin, bundle.Coin),
            (CurrencyType.Gem, bundle.gem),
            (CurrencyType.Energy, bundle.energy),
            (CurrencyType.Post, bundle.CurrencyPost.amount),
            (CurrencyType.TrainingPoint, bundle.TrainingPoint),
            (CurrencyType.Credit, bundle.credit),
        ];
        (currencyType, int amount) = Array.Find(amounts, entry => entry.Amount != 0);
        // The order of the table decides: 500 coins and 10 gems show as 500 coins. When every
        // amount is zero, Find gives the default entry, whose amount is 0.
        if (amount != 0)
            (icon.Sprite, count.Text) = (Art.Currency(currencyType), amount.ToCurrency());
        else if (bundle.FirstPack is { } pack)
            (icon.Sprite, count.Text) = (PackArt(pack), "1");
        return amount != 0 || bundle.FirstPack is not null;
    }

    public void SetDarkMood(bool isDark) => count.Color = isDark ? Color.Black : Color.White;

    protected override Element Build() =>
        new Row(6, Kit.Picture().Size(32).Ref(out icon), Kit.Label().Strong().Ref(out count));

    static Sprite PackArt(string name)
    {
        // A final digit from 1 to 3 is the league, so "ShopGold2" gives 2. Otherwise silver shop
        // packs use 1, and the rest use the player's league, but at least 1.
        int league =
            name is [.., >= '1' and <= '3'] ? name[^1] - '0'
            : name.StartsWith("ShopSilver") ? 1
            : Math.Max(1, ProfileHandler.Instance.Profile.leagueClass.type);
        return PackNames.Picture(PackNames.KindOf(name, PackType.Bronze), league);
    }
}
