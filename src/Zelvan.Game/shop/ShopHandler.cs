namespace Zelvan.Game;

/// <summary>Keeps the shop catalogue and makes every purchase that is paid in game currency.</summary>
public sealed partial class ShopHandler : Component
{
    public List<ShopItemClass> ShopItemCollection = [];

    /// <summary>How often the player has opened the shop; the featured offer rotates by it.</summary>
    public int OpenShopMenuCounter;

    public static ShopHandler Instance { get; private set; }

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    protected override void Awake() => Instance = this;

    public void Init()
    {
        foreach (
            var (sku, item) in HalvexBackend.Instance.RemoteConfig.GetKey<Dictionary<ShopSku, ShopItemClass>>(
                "shopData"
            ) ?? []
        )
        {
            if (sku == ShopSku.None || item is not { cost.currency: not CurrencyType.None })
                continue;
            item.sku = sku;
            ShopItemCollection.Add(item);
        }
    }

    public void CheckAfterProfile()
    {
        if (!Profile.isEndTutorial)
            GetShopItem(ShopSku.IranPack)?.active = false;
    }

    public ShopItemClass? GetShopItem(ShopSku sku) => ShopItemCollection.Find(item => item.sku == sku);

    public ShopItemClass? GetShopItem(string? sku) => GetShopItem(sku.ToEnum(ShopSku.None));

    /// <summary>Buys the item, or tells the player what they are short of.</summary>
    public void Purchase(ShopItemClass shopItem, OfferClass? offer = null)
    {
        if (ProfileHandler.Instance.CheckCurrency(shopItem.cost))
            ApplyPurchase(shopItem, offer);
    }

    public void ApplyPurches(ShopItemClass shopItem) => ApplyPurchase(shopItem, null);

    /// <summary>Buys without looking at the balance first.</summary>
    public void ApplyPurchase(ShopItemClass shopItem, OfferClass? offer)
    {
        TutorialHandler.Report("0:ApplyPurchese");
        TutorialHandler.Report("0:Request");
        var sku = $"{shopItem.sku}";
        var favorite =
            IsDirectPlayer(shopItem) || sku.Contains("GachaOffer")
                ? Profile.userMetaData.UpdateAndGetTopFavoriteTag(Profile)
                : null;
        var backend = HalvexBackend.Instance;
        backend.Post<CreatePurchaseRequest, CreatePurchaseResponse>(
            "/api/purchase/purchase/",
            new(sku, $"{backend.ApkName}", offer?.Id, favorite),
            response => OnAnswer(response, shopItem, offer)
        );
    }

    void OnAnswer(HttpResponse<CreatePurchaseResponse> response, ShopItemClass shopItem, OfferClass? offer)
    {
        TutorialHandler.Report("0:Response");
        if (response.StatusCode == StatusCode.HTTP_201_Created)
            TutorialHandler.Report("0:Response OK");
        if (response.StatusCode == StatusCode.HTTP_201_Created)
            Attempt("Error ApplyPurchase in client", () => Deliver(response.SerializedBody!, shopItem, offer));
        else if (response.IsOk())
            return;
        // The tutorial cannot go on without its purchase.
        else if (!Profile.isEndTutorial)
            response.OnShowFailedConnection(_ => ApplyPurchase(shopItem, offer));
        else if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
            MsgHandler.Instance.ShowError(response.ErrorCode(), _ => RefreshScreen(), true);
        // No retry is offered: a purchase that timed out may have gone through.
        else
            response.Handle(_ => { });
    }

    static bool IsDirectPlayer(ShopItemClass shopItem) => $"{shopItem.sku}".Contains("DirectPlayer");

    static void RefreshScreen() => UiHandler.Instance?.Refresher(false);
}
