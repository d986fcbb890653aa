/*
 * Extends the base tile for offers that may have no pack. Init lets the base class look up the
 * item and fill the shared labels, then adds the name, pile picture and badges that depend on the
 * shop item. Build creates the views and hands them to the wired fields through out references, so
 * these fields are empty until it has run.
 */
namespace Zelvan.Game;

/// <summary>An offer of currencies alone: a heap of its main currency, what it gives, its discount, price and clock.</summary>
public sealed class CurrencyOffer : BaseOffer
{
    public const float Width = 340;

    [Wired]
    Image pile;

    [Wired]
    Node discountBadge,
        bonusBadge;

    public override void Init(OfferClass offer)
    {
        base.Init(offer);
        // The base Init may have hidden the tile while ShopItemClass still holds an earlier
        // offer's item, so both are checked.
        if (ShopItemClass is not { } item || !Node.ActiveSelf)
            return;
        // A bundle has no pack to be named after; it goes by its catalogue name.
        if (packDataClass is null)
            localizeName.Text = Localization.Find("UI", $"{item.sku}") ?? $"{item.earn.Type}".GetLocalizedString();
        // An earn type that is no currency name becomes None, which hides the pile below.
        var main = $"{item.earn.Type}".ToEnum(CurrencyType.None);
        pile.Sprite = Art.Pile(main, ShopSections.PileSize(item.sku));
        // The pile and the pack picture share one spot. Without a pack SetIconPack has already
        // hidden imgPack, so the pile takes its place; with a pack the pile stays hidden.
        pile.SetActive(packDataClass is null && main != CurrencyType.None);
        discountBadge.SetActive(item.cost.discount > 0);
        bonusBadge.SetActive(item.cost.discount > 0);
    }

    protected override Element Build() =>
        new Node(
            Kit.Surface(
                Kit.Shade(Theme.Highlight.WithAlpha(0.18f), Align.Top, 160),
                new Column(
                    8,
                    [
                        new Row(
                            8,
                            Kit.Label().Heading().Ref(out localizeName).Grow(),
                            new ClockController().Ref(out clock)
                        ),
                        new Node(
                            Kit.Glow(Theme.Highlight.WithAlpha(0.3f)).Size(230).Floating(),
                            Kit.Picture().Size(150).Ref(out pile),
                            Kit.Picture().Size(100, 137).Ref(out imgPack).Hidden()
                        ).Height(170),
                        new Row(8, [.. Kit.Rows(out itemCurrencyRewardCollection, () => new OfferReward())]).Aligned(
                            Align.Center
                        ),
                        new Node().Grow(),
                        OfferParts.BuyRow(out localizePrice, OnClick_Buy, OnClick_ShowPopup),
                    ]
                ).Padded(16),
                OfferParts.DiscountBadge(out localizeDiscount).RefNode(out discountBadge),
                OfferParts.BonusBadge(out contentBonusRate).RefNode(out bonusBadge)
            )
        ).Size(Width, 456);
}
