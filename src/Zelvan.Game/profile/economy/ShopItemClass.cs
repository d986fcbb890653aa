/*
 * Holds a catalogue entry read from JSON: its cost, what it gives, and an extra prize with its own
 * time window. Only members marked for JSON are read, so sku has to be set by whoever knows the
 * catalogue key. ExtraPrizeClass tells through HasTime whether its window is open on the
 * UnixTimeHandler clock.
 */
namespace Zelvan.Game;

/// <summary>One entry of the shop catalogue.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class ShopItemClass
{
    /// <summary>The catalogue key that the entry was read under.</summary>
    public ShopSku sku;

    [JsonProperty]
    public ShopSku shopSku;

    [JsonProperty]
    public bool active = true;

    [JsonProperty]
    public CostShopClass cost = new();

    [JsonProperty]
    public EarnShopClass earn = new();

    [JsonProperty("clan_earn")]
    public EarnShopClass? clanEarn;

    [JsonProperty("exteraPrize")]
    public ExtraPrizeClass? extraPrize = new();

    /// <summary>0 means never.</summary>
    [JsonProperty]
    public int expireTime;

    [JsonProperty]
    public VisualShopItem? visual;

    public ShopItemClass() { }

    public ShopItemClass(ShopSku sku, CostShopClass cost, EarnShopClass earn) =>
        (this.sku, this.cost, this.earn) = (sku, cost, earn);

    /// <summary>
    /// Puts another entry's content under a different sku. The extra prize is rebuilt, so changing
    /// its dates here leaves the other entry alone, while the visual object is shared by both.
    /// </summary>
    public ShopItemClass(ShopSku sku, ShopItemClass other)
        : this(sku, other.cost, other.earn)
    {
        active = other.active;
        expireTime = other.expireTime;
        extraPrize = new(other.ExtraPrize);
        visual = other.visual;
    }

    public ShopSku Sku
    {
        get => sku;
        set => sku = value;
    }
    public ShopSku ShopSku => shopSku != ShopSku.None ? shopSku : sku;
    public bool Active
    {
        get => active;
        set => active = value;
    }
    public CostShopClass Cost
    {
        get => cost;
        set => cost = value;
    }
    public EarnShopClass Earn
    {
        get => earn;
        set => earn = value;
    }
    public EarnShopClass? ClanEarn
    {
        get => clanEarn;
        set => clanEarn = value;
    }
    /// <summary>
    /// A null in the JSON replaces the initial empty prize, so the getter hands out a new one; that
    /// one is not stored, so assign it back to keep changes to it.
    /// </summary>
    public ExtraPrizeClass ExtraPrize
    {
        get => extraPrize ?? new();
        set => extraPrize = value;
    }
    public int ExpireTime
    {
        get => expireTime;
        set => expireTime = value;
    }
    public VisualShopItem? Visual
    {
        get => visual;
        set => visual = value;
    }
}

/// <summary>What a shop item gives on top, for a limited time.</summary>
public class ExtraPrizeClass
{
    [JsonProperty("startUnix")]
    public int StartUnix;

    [JsonProperty("endUnix")]
    public int EndUnix;

    [JsonProperty("offer_date_type")]
    public OfferDateType OfferDateType;

    [JsonProperty("earnValue")]
    public EarnShopClass? EarnValue;

    public ExtraPrizeClass() { }

    public ExtraPrizeClass(ExtraPrizeClass? other)
    {
        if (other is null)
            return;
        (StartUnix, EndUnix, OfferDateType) = (other.StartUnix, other.EndUnix, other.OfferDateType);
        EarnValue = other.EarnValue is null ? null : new(other.EarnValue);
    }

    /// <summary>
    /// Both ends count: in a window of 100 to 200, 200 is inside and 201 is not. An unset window of
    /// 0 to 0 is closed at any present-day time.
    /// </summary>
    public bool HasTime()
    {
        var now = UnixTimeHandler.Instance.Now_unix;
        return StartUnix <= now && now <= EndUnix;
    }
}

public class VisualShopItem
{
    [JsonProperty("is_most_economical")]
    public bool IsMostEconomical;

    [JsonProperty("is_best")]
    public bool IsBest;
}
