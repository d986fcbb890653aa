/*
 * Presents a shop bundle as a single tile. ItemPrizeFinal builds three views in one node, and its
 * Init uses the bundle's Type to activate one and fill it: the card view, the pack view, or the
 * currency view for everything else. The currency and pack views share the PrizeViews tile, so
 * they look alike, and the card is scaled to the same height.
 */
namespace Zelvan.Game;

/// <summary>A tile that shows a bundle as whatever it mainly is: a pack, a card or a currency.</summary>
public sealed class ItemPrizeFinal : Component
{
    [Wired]
    ItemCardReward card;

    [Wired]
    CurencyPrizeHanler currency;

    [Wired]
    PackPrizeHandler pack;

    public void Init(EarnShopClass bundle)
    {
        card.SetActive(bundle.Type == ShopItemType.Card);
        pack.SetActive(bundle.Type == ShopItemType.Pack);
        currency.SetActive(bundle.Type is not (ShopItemType.Card or ShopItemType.Pack));
        // Only the first card of the bundle is shown. The list pattern also guards against an
        // empty list.
        if (bundle.Type == ShopItemType.Pack)
            pack.Init(bundle.FirstPack ?? "");
        else if (bundle is { Type: ShopItemType.Card, card: [var first, ..] })
            card.Init(first);
        else
            currency.Init(bundle);
    }

    /// <summary>
    /// The card is 272 high and the tile 156, so it is drawn at about 0.57 of its size.
    /// </summary>
    protected override Element Build() =>
        new Node(
            new ItemCardReward()
                .Scaled(PrizeViews.TileHeight / ItemCardReward.Height)
                .Floating()
                .Hidden()
                .Ref(out card),
            new CurencyPrizeHanler().Ref(out currency),
            new PackPrizeHandler().Hidden().Ref(out pack)
        );
}

public sealed class CurencyPrizeHanler : Component
{
    [Wired]
    Image icon;

    [Wired]
    Label title,
        value;

    public void Init(EarnShopClass bundle)
    {
        (title.Text, value.Text) = ($"{bundle.Type}".GetLocalizedString(), bundle.GetValue() ?? "");
        icon.SetSprite($"{bundle.Type}");
    }

    protected override Element Build() =>
        PrizeViews.Tile(Kit.Picture().Ref(out icon), Kit.Label().Ref(out value), Kit.Label().Ref(out title));
}

public sealed class PackPrizeHandler : Component
{
    [Wired]
    Image preview;

    [Wired]
    Label countCard;

    [Wired]
    InfoController info;

    public void Init(string packName)
    {
        var pack = MetaHandler.Instance.PackData.GetPack(packName);
        // An unknown pack leaves the count blank, since null is written as empty text, and has its
        // info button hidden below.
        countCard.Text = $"{pack?.GetPlayerCount()}";
        // The name is cut down to its kind first: "ShopGold2" becomes "Gold". The picture is the
        // one for league 0, whatever grade the name carries.
        preview.Sprite = PackNames.Picture(PackNames.KindOf(packName), 0);
        if (pack is null)
            info.SetActive(false);
        else
            info.Init(pack);
    }

    protected override Element Build() =>
        PrizeViews
            .Tile(Kit.Picture().Ref(out preview), Kit.Label().Ref(out countCard), Kit.Text("Card"))
            .Holding(InfoPopover.Over(PrizeViews.TileHeight, out info));
}
