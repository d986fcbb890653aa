/*
 * Fills the shared detail view from a shop item, with an optional offer and pack. Init stores the
 * three and then runs the Set methods, which read them from the fields; subclasses override Init
 * or single steps and call SetContent themselves, since the base Init leaves the contents out.
 * Refresh repeats Init with the stored values, and OnClick_Buy hands the item and offer to the
 * shop after closing.
 */
namespace Zelvan.Game;

/// <summary>An offer, or a pack without one, in detail: what it holds, what it saves, and a buy button.</summary>
public abstract partial class BaseOfferPopup : BasePopup
{
    public enum ThemeOffer
    {
        None = 0,
        Blue = 1,
    }

    public OfferClass? OfferClass;
    public PackDataClass? PackDataClass;
    public ShopItemClass? ShopItemClass;

    /// <summary>The offer's catalogue item and pack, then the popup's own filling.</summary>
    public void Init(OfferClass offer)
    {
        OfferClass = offer;
        // The offer's sku must be in the catalogue, as the next line reads the item without a
        // check.
        var item = ShopHandler.Instance.GetShopItem(offer.Sku)!;
        Init(offer, MetaHandler.Instance.PackData.GetPack(item.earn.pack), item);
    }

    public virtual void Init(OfferClass? offer, PackDataClass? pack, ShopItemClass item)
    {
        SetBasePrice(item.cost);
        // Hidden on each filling; OfferPopupV4 shows it again after this method has run.
        contentBonusRate.Node.Parent!.SetActive(false);
        SetTheme(offer?.Tag == OfferTag.Booster ? ThemeOffer.Blue : ThemeOffer.None);
        (OfferClass, PackDataClass, ShopItemClass) = (offer, pack, item);
        // From here on the steps read the fields, so they must follow the assignment above.
        SetDescription();
        SetDiscount();
        SetHeader();
        SetPrice();
        SetPack();
    }

    public override void Refresh(bool _OnBack = false)
    {
        // Nothing to repeat before the first Init.
        if (ShopItemClass is not null)
            Init(OfferClass, PackDataClass, ShopItemClass);
    }

    /// <summary>The purchase starts once the popup has gone.</summary>
    public void OnClick_Buy()
    {
        // Copied first, so that the delayed purchase keeps this item and offer even if the popup
        // is filled anew in between.
        var (item, offer) = (ShopItemClass, OfferClass);
        DeActive(false);
        if (item is not null)
            SpecialHandler.Instance.ToNextTime(
                () => ShopHandler.Instance.Purchase(item, offer),
                GetDurationTimeToEndAnim
            );
    }

    public void SetTheme(ThemeOffer theme)
    {
        back.Color = Color.Hex("#C476EE").WithAlpha(0.22f);
        BtnBuy.Tone = theme == ThemeOffer.Blue ? Tone.Neutral : Tone.Go;
        localizeDescription.Color = theme == ThemeOffer.Blue ? Theme.Accent : Theme.Muted;
        Header.Color = theme == ThemeOffer.Blue ? Theme.Selected : Theme.Band;
    }

    /// <summary>
    /// Named after the pack's type, or after the item's sku when there is no pack.
    /// </summary>
    public virtual void SetHeader() =>
        localizeTitle.Text = PackDataClass is null
            ? $"{ShopItemClass!.sku}".GetLocalizedString()
            : $"{PackDataClass.Type}".GetLocalizedString();

    /// <summary>
    /// The picture depends on the player's current league as well as on the pack's type.
    /// </summary>
    public void SetPack()
    {
        previewPack.Node.Parent!.SetActive(PackDataClass is not null);
        if (PackDataClass is not null)
            previewPack.Sprite = PackNames.Picture(
                PackDataClass.Type,
                ProfileHandler.Instance.Profile.leagueClass.type
            );
    }

    public virtual void SetDescription() =>
        localizeDescription.Text = $"PopupPackDescription{ShopItemClass!.sku}".GetLocalizedString();

    public virtual void SetDiscount()
    {
        var discount = ShopItemClass!.cost.discount;
        localizeDiscount.Text = "DiscountArguments".GetLocalizedString(discount);
        localizeDiscount.Node.Parent!.SetActive(discount > 0);
    }

    public virtual void SetPrice() => localizePrice.Text = ShopItemClass!.cost.ToCurrency(100);

    /// <summary>The currencies of the bundle, in the shop's fixed order; the remaining slots stay hidden.</summary>
    public virtual void SetContent()
    {
        if (ShopItemClass is null)
            return;
        ItemCurrencyRewardCollection.ForEach(slot => slot.Refresh());
        var earn = ShopItemClass.earn;
        // Moves on only when an amount is above zero: 500 coins and 2 tickets alone take slots 0
        // and 1.
        var slot = 0;
        Fill(CurrencyType.Gem, earn.gem);
        Fill(CurrencyType.Coin, earn.Coin);
        Fill(CurrencyType.TrainingPoint, earn.TrainingPoint);
        Fill(CurrencyType.Energy, earn.energy);
        if (earn.CurrencyPost.amount > 0)
            GetItemCurrencyReward(slot++).InitPost(earn);
        Fill(CurrencyType.Ticket, earn.ticket);
        // Lottery tickets are listed only while the lottery is active, even if the item holds
        // some.
        if (MetaHandler.Instance.LotteryData.IsActive)
            Fill(CurrencyType.LotteryTicket, earn.LotteryTicket);

        void Fill(CurrencyType currency, int amount)
        {
            if (amount > 0)
                GetItemCurrencyReward(slot++).Init(new ItemReward(currency, amount) { CurrentValue = amount });
        }
    }

    public ItemCurrencyReward GetItemCurrencyReward(int index) => ItemCurrencyRewardCollection.GetItem(index);

    /// <summary>The price before the discount, shown only when there is one.</summary>
    void SetBasePrice(CostShopClass cost)
    {
        try
        {
            var basePrice = cost.BasePrice;
            txtBasePrice.Node.SetActive(basePrice != cost.price);
            txtBasePrice.Text = $"{basePrice.ToCurrency()}  <sprite name={cost.currency}>";
        }
        catch (Exception)
        {
            // A base price that cannot be read or formatted costs only this label; the rest of
            // Init still runs.
            txtBasePrice.Node.SetActive(false);
        }
    }

    /// <summary>Rows by rarity and type, each counting every card of the lines that share them.</summary>
    protected void SetCardRows(List<PackEarn> lines, PackEarn? skip = null, bool withRate = false)
    {
        _CardInfoCollection.ForEach(row => row.SetActive(false));
        // Must run before the grouping, which uses Rarity as part of its key.
        lines.ForEach(line => line.SetRarity());
        // The skipped line, shown elsewhere as the featured card, is dropped only when no other
        // line shares its rarity and type. Otherwise it stays, so that the row's total still
        // includes it.
        var groups = lines
            .Where(line =>
                line != skip || lines.Count(other => (other.Rarity, other.Type) == (line.Rarity, line.Type)) > 1
            )
            .GroupBy(line => (line.Rarity, line.Type))
            .ToList();
        for (var r = 0; r < groups.Count; r++)
        {
            var group = groups[r].ToList();
            // A line counts as its Count, but at least as one: counts of 3, 1 and 0 give 3 + 2 =
            // 5.
            var count = group.Count + group.Where(line => line.Count > 1).Sum(line => line.Count - 1);
            var first = group[0];
            // With withRate, the row gets the single rate at the first line's place in the whole
            // list, capped at the last rate: place 4 with three rates reads index 2. An empty rate
            // list yields the default value.
            var rate = withRate
                ? [first.Rate.ElementAtOrDefault(Math.Min(lines.IndexOf(first), first.Rate.Count - 1))]
                : first.Rate;
            // The total goes in as its own argument, so the PackEarn made for the row carries a
            // count of 0.
            _CardInfoCollection.GetItem(r).Init(new PackEarn(first.Type, first.Rarity, rate, 0), count);
        }
    }
}
