namespace Zelvan.Game;

/// <summary>A pack offer whose contents stand in rows by rarity and type, with a buy-once or buy-more note.</summary>
public sealed partial class ItemOfferV2 : ItemOffer
{
    [Wired]
    List<CardInfoV2> _CardInfoCollection;

    [Wired]
    Label DetailBuyTopPack,
        nameCharecter;

    public bool HasMoreEarn => ShopItemClass?.earn.GetCount() is not (null or 0);

    public override void Init(OfferClass offer)
    {
        base.Init(offer);
        if (ShopItemClass is not { active: true } || !Node.ActiveSelf)
        {
            SetActive(false);
            return;
        }
        DetailBuyTopPack.Text = (
            offer.Tag == OfferTag.Sys ? "DetailBuyMoreV2" : "DetailOneTimeBuy"
        ).GetLocalizedString();
        var cards = CardsInPack;
        SetCountCard(cards, cards + offer.Items.Count);
        SetCard(0);
        contentBonusRate.Text = "ContentBonusRate".GetLocalizedString(ShopItemClass.cost.ContentBonusRate);
        SetContent();
        SetClock();
    }

    public void SetContent()
    {
        SetCard();
        var cards = CardsInPack + (OfferClass?.Items.Count ?? 0);
        SetCountCard(cards, cards);
        nameCharecter.Text = cardCharecter.Node.Parent!.ActiveSelf ? cardCharecter.PlayerClass.Name : "";
    }

    /// <summary>One row a rarity and type, counting every card of the lines that share them.</summary>
    public void SetCard()
    {
        var lines = packDataClass?.ContentCollection ?? [];
        lines.ForEach(line => line.SetRarity());
        var groups = lines.GroupBy(line => (line.Rarity, line.Type)).ToList();
        for (var r = 0; r < groups.Count; r++)
        {
            var group = groups[r].ToList();
            var count = group.Count + group.Where(line => line.Count > 1).Sum(line => line.Count - 1);
            GetCardInfo(r).Init(new PackEarn(group[0].Type, group[0].Rarity, group[0].Rate, 0), count);
        }
        // A view used for another offer before must not keep its rows.
        for (var r = groups.Count; r < _CardInfoCollection.Count; r++)
            _CardInfoCollection[r].SetActive(false);
    }

    public CardInfoV2 GetCardInfo(int index) => _CardInfoCollection.GetItem(index);

    public override void SetPrice() => localizePrice.Text = ShopItemClass!.cost.ToCurrency(85);
}
