/*
 * Lays out the tile of ItemOfferV2 and fills its wired fields, including those inherited from
 * ItemOffer and BaseOffer, through out references. The other half of the class only writes to
 * these views, so Build has to run before Init. Name and clock stand on top, the pack beside its
 * contents in the middle, the card rows below, and the buy row at the bottom.
 */
namespace Zelvan.Game;

partial class ItemOfferV2
{
    public const float Width = 340;

    /// <summary>
    /// The card's wrapper and the plus both start hidden, and SetCard shows one of them. The count
    /// label stays hidden here although SetCountCard writes to it; the total that the player sees
    /// is the one on the chip over the pack.
    /// </summary>
    protected override Element Build()
    {
        // Kept in a variable because it is used twice: the info button receives it, and the
        // surface holds it as its last child.
        var detail = new InfoDetailComtroller();
        return new Node(
            Kit.Surface(
                Kit.Shade(Theme.Accent.WithAlpha(0.28f), Align.Top, 160),
                new Column(
                    8,
                    [
                        new Row(
                            8,
                            Kit.Label().Heading().Ref(out localizeName).Grow(),
                            new ClockController().Ref(out clock)
                        ),
                        new Row(
                            12,
                            new Node(
                                Kit.Glow(Theme.Highlight.WithAlpha(0.25f)).Size(190).Floating(),
                                Kit.Picture().Size(100, 137).Ref(out imgPack),
                                Kit.Chip(Kit.Label().Strong().Tinted(Theme.Highlight).Ref(out txtCountOnPack))
                                    .CenteredAt(Align.Bottom, 0, 4)
                                    .Floating()
                            ).Size(110, 150),
                            new Column(
                                8,
                                [
                                    Kit.Label().Muted().Ref(out DetailBuyTopPack),
                                    Kit.Label().Muted().Hidden().Ref(out txtCount),
                                    .. Kit.Rows(out itemCurrencyRewardCollection, () => new OfferReward()),
                                    new Row(
                                        8,
                                        new Node(new CardCharecters(0.4f).Ref(out cardCharecter)).Hidden(),
                                        Kit.PlainLabel().Strong().Ref(out nameCharecter)
                                    ),
                                    Kit.Icon("emoji:plus", 1).Hidden().RefNode(out PlusItems),
                                ]
                            ).Grow()
                        ).Height(150),
                        .. Kit.Rows(out _CardInfoCollection, () => new CardInfoV2(), 3),
                        new Node().Grow(),
                        OfferParts.BuyRow(out localizePrice, OnClick_Buy, OnClick_ShowPopup),
                    ]
                ).Padded(16),
                OfferParts.DiscountBadge(out localizeDiscount),
                OfferParts.BonusBadge(out contentBonusRate),
                new InfoController(detail).At(Align.TopLeft, 12, -44).Ref(out InfoController),
                detail
            )
        ).Size(Width, 456);
    }
}
