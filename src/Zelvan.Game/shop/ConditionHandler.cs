namespace Zelvan.Game;

public enum ConditionType
{
    None = 0,
    FailedCraftSilver = 1,
    FailedCraftGold = 2,
    FailedCraftUltra = 3,
}

/// <summary>Asks the server for an offer once a game event has happened often enough, such as failed crafts.</summary>
public sealed class ConditionHandler : Component
{
    public const string KEY_CONDITION = "ConditionHandlerData";

    public static ConditionHandler Instance { get; private set; }

    public List<Condition> conditionCollection =
    [
        new(ConditionType.FailedCraftSilver, ShopSku.SilverCraft, 3, true),
        new(ConditionType.FailedCraftGold, ShopSku.GoldCraft, 3, true),
        new(ConditionType.FailedCraftUltra, ShopSku.UltraCraft, 2, true),
    ];

    protected override void Awake() => Instance = this;

    /// <summary>So many events of the type have happened; the caller counts them.</summary>
    public void Add(ConditionType type, int count)
    {
        if (!MetaHandler.Instance.ActiveHandler.IsActiveConditions)
            return;
        GetCondition(type)?.CheckGetCondition(count);
    }

    public Condition? GetCondition(ConditionType type) => conditionCollection.Find(rule => rule.Type == type);

    /// <summary>The kind of event a failed craft of the recipe is; none for recipes without an offer of their own.</summary>
    public static ConditionType? Of(string craftType) =>
        craftType switch
        {
            "Silver" => ConditionType.FailedCraftSilver,
            "Gold" => ConditionType.FailedCraftGold,
            "Ultra" => ConditionType.FailedCraftUltra,
            _ => null,
        };
}

/// <summary>One rule: from so many events of a kind, the offer of a sku.</summary>
public sealed class Condition(ConditionType type, ShopSku sku, int needCount, bool canRepeat)
{
    public ConditionType Type = type;
    public ShopSku Sku = sku;
    public int NeedCount = needCount;
    public bool CanRepeat = canRepeat;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void CheckGetCondition(int count)
    {
        if (MetaHandler.Instance.ActiveHandler.IsActiveConditions && CanGetCondition(count))
            GetCondition();
    }

    public bool CanGetCondition(int count) => !HasOffer() && IsCheckCount(count) && (CanRepeat || GetCountBuy() == 0);

    public bool HasOffer() => Profile.offer.GetOffer(Sku) is not null;

    public int GetCountBuy() =>
        Profile.purchase.PurchaseCollection.Count(purchase => purchase.sku.ToEnum(ShopSku.None) == Sku);

    public bool IsCheckCount(int count) => count >= NeedCount;

    public void GetCondition() =>
        HalvexBackend.Instance.Post<ConditionRequest, List<OfferClass>>(
            "/api/profile/conditionaloffer/",
            new(Sku),
            response =>
            {
                if (response.StatusCode is StatusCode.HTTP_200_OK or StatusCode.HTTP_201_Created)
                    Profile.offer.SetOffer(response.SerializedBody);
                else if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
                    MsgHandler.Instance.ShowError(response.ErrorCode(), null, true);
                else
                    UiHandler.Instance.MsgBox.Show();
            }
        );
}

public readonly record struct ConditionRequest(ShopSku condition);
