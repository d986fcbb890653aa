/*
 * Shows one amount beside an icon and makes itself visible when filled. It is fed either from a
 * reward line, which sets only the text, or from one kind of currency in a bundle, which sets the
 * icon too.
 */
namespace Zelvan.Game;

/// <summary>One amount of a prize, with its currency's icon.</summary>
public sealed class ItemPrize : ActiveHandler
{
    public Image imgIcon = Kit.Picture();
    public Label txtValue = Kit.Label().Strong();

    /// <summary>Leaves the icon as it is.</summary>
    public void Init(ItemReward line)
    {
        txtValue.Text = $"{line.Amount}";
        SetActive(true);
    }

    public void Init(EarnShopClass bundle, ShopItemType kind)
    {
        SetIcon(kind);
        // A kind that AmountOf does not know leaves the earlier text standing.
        if (AmountOf(bundle, kind) is { } amount)
            txtValue.Text = $"{amount}";
        SetActive(true);
    }

    /// <summary>
    /// The sprite is found by the enum member's name, so renaming a member changes the picture
    /// asked for.
    /// </summary>
    public void SetIcon(ShopItemType kind) => imgIcon.SetSprite($"{kind}");

    internal static int? AmountOf(EarnShopClass bundle, ShopItemType kind) =>
        kind switch
        {
            ShopItemType.Coin => bundle.Coin,
            ShopItemType.Gem => bundle.gem,
            ShopItemType.Energy => bundle.energy,
            ShopItemType.TrainingPoint => bundle.TrainingPoint,
            ShopItemType.Post => bundle.CurrencyPost.amount,
            _ => null,
        };

    protected override Element Build() => new Row(4, imgIcon.Size(28), txtValue).Height(32);
}
