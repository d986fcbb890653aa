namespace Zelvan.Game;

/// <summary>Advertises a fixed pack, or an offer with its countdown.</summary>
public sealed class ItemOfferIcon : ActiveHandler
{
    const string CanShowIranPackKey = "CanShowIranPack";
    const float OpenDelay = 0.5f;

    [Wired]
    Image previewPack;

    [Wired]
    ClockController clock;

    OfferClass? offer;
    ShopItemClass? shopItem;
    PackDataClass? pack;

    /// <summary>The pack has had its chance to open by itself.</summary>
    bool isShow;

    static PackClass Packs => MetaHandler.Instance.PackData;

    public void Init(ShopSku shopSku)
    {
        bool mayOpen = !isShow && ScrollMenuController.Instance?.CanShowPopup == true;
        if (mayOpen)
            SpecialHandler.Instance.ToNextFrame(() => isShow = true);
        (offer, shopItem, pack) = (null, ShopHandler.Instance.GetShopItem(shopSku), Packs.GetPack(shopSku.ToString()));
        SetActive(shopItem is { Active: true });
        if (!Node.ActiveSelf)
            return;
        SetIconPack();
        if (shopSku == ShopSku.IranPack && mayOpen && Prefs.GetInt(CanShowIranPackKey, 1) != 0)
        {
            SpecialHandler.Instance.ToNextTime(OpenByItself, OpenDelay);
            Prefs.SetInt(CanShowIranPackKey, 0);
        }
    }

    /// <summary>
    /// One popup at a time: the pack opens by itself only over a home page with no popup open or queued, and no
    /// season's end to go through (whose popups a pack closed before them would take away). Otherwise, as when the
    /// new season's pack is revealed over the home page, it waits for the next start.
    /// </summary>
    void OpenByItself()
    {
        var ui = UiHandler.Instance;
        bool isBusy =
            !ui.IsLastMenu<MainMenu>()
            || ui.HasActivePopup()
            || ui.IsAnyPopupShown()
            || ProfileHandler.Instance.Profile.resetSeason is { season: not 0 };
        if (isBusy)
            Prefs.SetInt(CanShowIranPackKey, 1);
        else
            OnClick();
    }

    public void Init(OfferClass offer)
    {
        SetActive(true);
        (this.offer, shopItem) = (offer, ShopHandler.Instance.GetShopItem(offer.Sku));
        pack = Packs.GetPack(shopItem?.Earn.Pack);
        SetIconPack();
        ShowTimer();
    }

    public void SetIconPack()
    {
        var backs = DataController.Instance.DSOUI.GetPackData(pack?.Type ?? PackType.None).backPack;
        previewPack.Sprite = backs.GetValue(ProfileHandler.Instance.Profile.leagueClass.type);
    }

    public void ShowTimer()
    {
        if (offer is null)
            return;
        clock.SetEndMethod(_ => SetActive(false));
        clock.Init(offer.EndUnix, true, true);
    }

    public void OnClick()
    {
        if (shopItem is null)
            return;
        if (offer is not null)
            UiHandler.Instance.GoPopup<OfferPopup>().Init(offer, pack, shopItem);
        else if (shopItem.sku == ShopSku.IranPack)
            UiHandler.Instance.GoPopup<PackPopup>().Init(null, pack, shopItem);
        else
            UiHandler.Instance.GoPopup<PackPopup2>().Init(null, pack, shopItem);
    }

    public override void SetActive(bool isActive)
    {
        if (Node.ActiveSelf == isActive)
            return;
        base.SetActive(isActive);
        Node.KillTweens();
        if (isActive)
            this.Scaled(0).Node.TweenScale(1, 0.4f).Eased(Ease.OutBack).Delayed((Node.SiblingIndex + 1) * 0.25f);
    }

    protected override Element Build()
    {
        var timeLeft = Kit.Label().Strong(Theme.SmallSize).Centered().Shadowed();
        return Kit.Tappable(
                new Node(
                    Kit.Picture().Ref(out previewPack),
                    timeLeft
                        .Dock(Align.Bottom, 20)
                        .Hidden()
                        .Having(new ClockController { txtTime = timeLeft }, out clock)
                ),
                OnClick
            )
            .Size(64, 88);
    }
}
