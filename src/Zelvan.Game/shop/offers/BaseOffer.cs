/*
 * Fills one shop tile from an offer: Init looks up the offer's Sku, keeps the shop item and its
 * pack in fields, and InitializeUI runs the virtual Set methods that read those fields. Subclasses
 * override single steps or Init as a whole, and create the wired views in their Build. When a
 * clock runs out, OfferEnded reloads the profile and refreshes the screens, with a static flag
 * that lets one load run at a time. The click handlers pass the kept item and offer on to a
 * purchase or a popup.
 */
namespace Zelvan.Game;

/// <summary>A tile of the shop's offer area: one of the player's offers, with its contents, price and countdown.</summary>
public abstract class BaseOffer : ActiveHandler
{
    const float ShowSeconds = 0.45f;

    [Wired]
    protected Image imgPack;

    [Wired]
    protected Label localizeName,
        localizeDiscount,
        contentBonusRate,
        localizePrice;

    [Wired]
    protected ClockController clock;

    [Wired]
    protected List<OfferReward> itemCurrencyRewardCollection;

    public OfferClass? OfferClass;
    public ShopItemClass? ShopItemClass;
    public PackDataClass? packDataClass;
    public bool isShow;

    /// <summary>Shows the offer, or hides the tile for an offer that is over or no longer sold.</summary>
    public virtual void Init(OfferClass offer)
    {
        OfferClass = offer;
        // A missing item and an inactive one both fail this pattern. The fields below then keep
        // the values of an earlier offer, so an override must check Node.ActiveSelf as well as
        // ShopItemClass after calling this.
        if (!offer.IsEnded && ShopHandler.Instance.GetShopItem(offer.Sku) is { active: true } item)
        {
            ShopItemClass = item;
            packDataClass = MetaHandler.Instance.PackData.GetPack(item.earn.pack);
            // Runs only after both fields are set, since SetDiscount, SetCountentBonus and
            // SetPrice dereference ShopItemClass without a null check.
            InitializeUI();
            SetActive(true);
        }
        else
            SetActive(false);
    }

    public virtual void InitializeUI()
    {
        SetIconPack();
        SetDiscount();
        SetCountentBonus();
        SetPrice();
        SetName();
        SetItemCurrency();
        SetClock();
    }

    public virtual void Show()
    {
        // Repeated calls do not restart the fade; only ResetShow makes the next call play it
        // again.
        if (isShow)
            return;
        isShow = true;
        var group = Node.GetOrAttach<OpacityGroup>();
        group.TweenAlpha(1, ShowSeconds).From(0).Delayed(0.1f);
    }

    public void ResetShow() => isShow = false;

    public virtual void SetIconPack()
    {
        try
        {
            // Without a pack this throws on the null packDataClass, and the catch turns that, like
            // a picture that cannot be found, into a hidden image.
            imgPack.Sprite = PackNames.Picture(packDataClass!.Type, ProfileHandler.Instance.Profile.leagueClass.type);
            imgPack.SetActive(true);
        }
        catch (Exception)
        {
            imgPack.SetActive(false);
        }
    }

    public virtual void SetName()
    {
        if (packDataClass is not null)
            localizeName.Text = $"{packDataClass.Type}".GetLocalizedString();
    }

    public virtual void SetDiscount() =>
        localizeDiscount.Text = "DiscountArguments".GetLocalizedString(ShopItemClass!.cost.discount);

    public virtual void SetCountentBonus() =>
        contentBonusRate.Text = "ContentBonusRate".GetLocalizedString(ShopItemClass!.cost.ContentBonusRate);

    public virtual void SetPrice() => localizePrice.Text = ShopItemClass!.cost.ToCurrency(85);

    /// <summary>An offer without an end has no clock, and so never refreshes the shop by itself.</summary>
    public virtual void SetClock()
    {
        // The pattern also fails for a null OfferClass, so the clock is hidden then too.
        if (OfferClass is not { EndUnix: > 0 } offer)
        {
            clock.SetActive(false);
            return;
        }
        CountDownTo(offer, true);
    }

    /// <summary>At the offer's end the open screens are refreshed, with the offers of the window that follows.</summary>
    protected void CountDownTo(OfferClass offer, bool setActive)
    {
        clock.SetEndMethod(_ => OfferEnded());
        clock.Init(offer.EndUnix, false, setActive);
    }

    static bool isReloading;

    // Only the server knows the next window's offers, and several tiles often end together: one load serves them all.
    static void OfferEnded()
    {
        // If three tiles end together, the first sets the flag and starts the load, and the other
        // two return here until the response arrives.
        if (isReloading)
            return;
        isReloading = true;
        ProfileHandler.Instance.GetProfile(
            response =>
            {
                // Cleared before the status is checked, so that after a failed load the next clock
                // to end can try again.
                isReloading = false;
                if (response.StatusCode == StatusCode.HTTP_200_OK)
                    UiHandler.Instance.Refresher(false);
            },
            withLoading: false
        );
    }

    public virtual void SetItemCurrency()
    {
        if (ShopItemClass is null)
            return;
        var earn = ShopItemClass.earn;
        // Counts the views used so far and moves on only for positive amounts, so the rewards
        // stand without gaps: gem 50, coin 0 and energy 10 put gems in slot 0 and energy in slot
        // 1, and the loop below refreshes the views from slot 2 on.
        var slot = 0;
        Fill(CurrencyType.Gem, earn.gem);
        Fill(CurrencyType.Coin, earn.Coin);
        Fill(CurrencyType.TrainingPoint, earn.TrainingPoint);
        Fill(CurrencyType.Energy, earn.energy);
        Fill(CurrencyType.Post, earn.CurrencyPost.amount);
        Fill(CurrencyType.Ticket, earn.ticket);
        if (MetaHandler.Instance.LotteryData.IsActive)
            Fill(CurrencyType.LotteryTicket, earn.LotteryTicket);
        for (var i = slot; i < itemCurrencyRewardCollection.Count; i++)
            itemCurrencyRewardCollection[i].Refresh();

        void Fill(CurrencyType currency, int amount)
        {
            if (amount <= 0)
                return;
            var view = GetItemCurrencyReward(slot++);
            view.Refresh();
            view.Init(currency, amount);
        }
    }

    public OfferReward GetItemCurrencyReward(int index) => itemCurrencyRewardCollection.GetItem(index);

    public void OnClick_Buy()
    {
        if (ShopItemClass is not null)
            ShopHandler.Instance.Purchase(ShopItemClass, OfferClass);
    }

    /// <summary>The details popup; a pack that the offer popup cannot show opens in the pack popup.</summary>
    public void OnClick_ShowPopup()
    {
        try
        {
            // A false result from ShopOffer is thrown on purpose, so that it and a popup that
            // fails while opening end in the same fallback.
            if ($"{ShopItemClass?.sku}" == nameof(ShopSku.IranPack))
                UiHandler.Instance.GoPopup<OfferPopupV4>().Init(null, packDataClass, ShopItemClass!);
            else if (!UiHandler.Instance.ShopOffer(OfferClass))
                throw new InvalidOperationException($"no popup for {OfferClass?.Sku}");
        }
        catch (Exception error)
        {
            UiHandler.Instance.ResetPopup();
            // The pack popup opens one frame after the popups are reset, not within the same call.
            SpecialHandler.Instance.ToNextFrame(() =>
                UiHandler.Instance.GoPopup<PackPopup>().Init(null, packDataClass, ShopItemClass!)
            );
            Log.Error(error.ToString());
        }
    }
}
