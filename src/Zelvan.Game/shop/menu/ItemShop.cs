/*
 * Binds a tile to one sku, fills it from the catalogue record and sells that record on a tap. The
 * menus call FillFromCatalogue, which finds the record and hands it to Init; Init keeps it in
 * ShopItemClass, which Refresh and OnClick need and do nothing without. Apart from the filling,
 * Show and ResetShow pop the content in and out as the menu scrolls.
 */
namespace Zelvan.Game;

/// <summary>A tile of the shop, bound to one catalogue item: a pack with its cards, or an amount of a currency.</summary>
public partial class ItemShop(ShopSku sku) : ActiveHandler
{
    /// <summary>Fills the tile from the catalogue; a tile whose item is missing, or fails to fill, is hidden.</summary>
    public bool FillFromCatalogue()
    {
        // The try spans both lookup and filling, so one bad record hides its own tile and the
        // menu's loop goes on. True means a record was handled, even an inactive one that Init has
        // hidden.
        try
        {
            if (ShopHandler.Instance.GetShopItem(ShopSku) is { } record)
            {
                Init(record);
                return true;
            }
        }
        catch (Exception error)
        {
            Log.Error($"{ShopSku}: {error}");
        }
        SetActive(false);
        return false;
    }

    const float PopSeconds = 0.35f;

    public ShopSku ShopSku = sku;
    public ShopItemClass? ShopItemClass;
    /// <summary>
    /// Tells whether the content is popped in. The menus call Show or ResetShow on each scroll
    /// step, and this flag makes repeats do nothing, so a running tween is not restarted.
    /// </summary>
    public bool isShow;

    [Wired]
    Label txtValue,
        txtPrice,
        txtCount;

    [Wired]
    Image picture;

    [Wired]
    internal KitButton buy;

    [Wired]
    internal InfoController InfoController;

    [Wired]
    Node OffYalda,
        objBest,
        objMostEconomical,
        content;

    [Wired]
    Label valueOffYalda;

    /// <summary>
    /// Set by SetDetail and read by SetInfoPack, so SetDetail must run first; null for a currency.
    /// </summary>
    PackDataClass? pack;

    internal Button InfoButton => InfoController.button;

    public virtual void Init(ShopItemClass record)
    {
        ShopItemClass = record;
        if (!record.active)
        {
            SetActive(false);
            return;
        }
        SetDetail();
        SetInfoPack();
        SetActive(true);
        SetExtraPrize(record);
    }

    /// <summary>
    /// Redraws price, picture and ribbons from the record already held; it does not fetch a new one
    /// or change whether the tile is active.
    /// </summary>
    public void Refresh()
    {
        if (ShopItemClass is not null)
            SetDetail();
    }

    public void OnClick()
    {
        if (ShopItemClass is null)
            return;
        ShopHandler.Instance.Purchase(ShopItemClass);
        AnalyticsHandler.SendEvent($"Shop:Click:{ShopSku}");
    }

    public void Show()
    {
        if (isShow)
            return;
        isShow = true;
        content.KillTweens();
        content.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Drops to zero at once, without a tween, so that the next Show has something to pop in from.
    /// </summary>
    public void ResetShow()
    {
        if (!isShow)
            return;
        isShow = false;
        content.KillTweens();
        content.Scale = Vector3.Zero;
    }

    void SetDetail()
    {
        var (cost, earn) = (ShopItemClass!.cost, ShopItemClass.earn);
        txtPrice.Text = cost.GetPrice();
        var kind = earn.Type;
        pack = kind == ShopItemType.Pack ? MetaHandler.Instance.PackData.GetPack(earn.FirstPack) : null;
        // The label's parent is the chip around it, so a currency tile loses the whole chip and
        // not just its text.
        txtCount.Node.Parent!.SetActive(kind == ShopItemType.Pack);
        if (kind == ShopItemType.Pack)
        {
            // A failed card count costs the tile only its count chip; the picture and title below
            // are still set.
            try
            {
                int cards = pack?.GetPlayerCount() ?? 0;
                // A pack whose card count is 0 or that was not found falls back to the earned
                // amount: 0 cards with an amount of 5 shows 5.
                txtCount.Text = "CountCards".GetLocalizedString(cards != 0 ? cards : earn.CurrencyPost.amount);
            }
            catch (Exception error)
            {
                Log.Warning($"{ShopSku}: {error.Message}");
                txtCount.Node.Parent.SetActive(false);
            }
            var look = ShopHandler.GetPackLook(earn);
            // The pattern does not match null, so a pack without a look gets the card back.
            picture.Sprite = look is var (type, league) ? PackNames.Picture(type, league) : Art.CardBack;
            txtValue.Text =
                Localization.Find("UI", $"{look?.Type}{look?.League}") ?? $"{look?.Type}".GetLocalizedString();
        }
        else
        {
            // The two enums are bridged by name, so a currency kind needs the same name in both.
            var currency = $"{kind}".ToEnum(CurrencyType.None);
            picture.Sprite = Art.Pile(currency, ShopSections.PileSize(ShopSku));
            txtValue.Text = $"{earn.GetCount().ToCurrency()} {$"{kind}".GetLocalizedString()}";
        }
        objBest.SetActive(ShopItemClass.visual?.IsBest == true);
        objMostEconomical.SetActive(ShopItemClass.visual?.IsMostEconomical == true);
    }

    /// <summary>
    /// The info button is kept only for a pack whose data was found; otherwise it is hidden.
    /// </summary>
    void SetInfoPack()
    {
        if (ShopItemClass!.earn.Type == ShopItemType.Pack && pack is not null)
            InfoController.Init(pack, ShopItemClass.earn);
        else
            InfoController.SetActive(false);
    }

    void SetExtraPrize(ShopItemClass record)
    {
        var extra = record.ExtraPrize;
        OffYalda.SetActive(extra.HasTime());
        if (extra.HasTime())
            valueOffYalda.Text = $"OffShopItem{OfferDateType.Yalda}".GetLocalizedString(extra.EarnValue?.GetValue());
    }
}
