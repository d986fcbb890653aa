using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Zelvan.Game;

/// <summary>A shop item that the server offers this player for a limited time.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class OfferClass
{
    [JsonProperty("id")]
    public int Id;

    [JsonProperty("active")]
    public bool IsActive = true;

    [JsonProperty("tag")]
    public OfferTag Tag;

    [JsonProperty]
    public ShopSku Sku;

    /// <summary>0 means that it never starts.</summary>
    [JsonProperty]
    public int StartUnix;

    /// <summary>0 means that it never ends.</summary>
    [JsonProperty]
    public int EndUnix;

    [JsonProperty("cost")]
    public CostShopClass? Cost;

    [JsonProperty("earn")]
    public EarnShopClass? Earn;

    [JsonProperty("items")]
    public List<PlayerItemsClass> Items = [];

    public OfferClass() { }

    public OfferClass(int id) => Id = id;

    public bool IsStarted => StartUnix != 0 && UnixTimeHandler.Instance.Now_unix >= StartUnix;
    public bool IsEnded => EndUnix != 0 && UnixTimeHandler.Instance.Now_unix >= EndUnix;

    public PlayerClass? GetPlayerClass() => Items.Count == 0 ? null : new PlayerClass().PlayerClone(this);

    // An offer that was only half read must not be sold, nor fail the profile that carries it.
    [OnError]
    void Withdraw(StreamingContext context, ErrorContext error)
    {
        error.Handled = true;
        IsActive = false;
    }
}
