namespace Zelvan.Game;

/// <summary>A recipe. Each requirement list has an entry for every card it asks for.</summary>
public sealed class ItemCrafting
{
    [JsonIgnore]
    public PackType PackType;

    [JsonProperty("averageRate")]
    public int AverageRate;

    [JsonProperty("count")]
    public int Count;

    [JsonProperty("canUseCurrencyPost")]
    public bool CanUseCurrencyPost;

    [JsonProperty("upgradeCostAMT")]
    public CostShopClass? UpgradeCostAMT;

    [JsonProperty("upgradeCostSEM")]
    public CostShopClass? UpgradeCostSEM;

    [JsonProperty("upgradeCostPRO")]
    public CostShopClass? UpgradeCostPRO;

    [JsonProperty("earn")]
    public EarnShopClass Earn;

    [JsonProperty("reqRarity")]
    public List<PlayerRarity> RequiredRarity = [];

    [JsonProperty("requiredType")]
    public List<PlayerType> RequiredType = [];

    [JsonProperty("requiredPost")]
    public List<PlayerPost> RequiredPost = [];

    [JsonIgnore]
    public PlayerRarity Rarity => DataController.Instance.DSOUI.GetOvr(AverageRate, false).PlayerRarity;

    /// <summary>
    /// A card of the recipe's own rarity at its average or above: such cards reach its average, and a craft of them
    /// asks nothing first, as one with a card of a higher rarity does.
    /// </summary>
    public bool Takes(PlayerClass card) => card.Rarity == Rarity && card.rate >= AverageRate;

    public KeyValueCollection<PlayerRarity, int> GetRequiredRarity() => Tally(RequiredRarity);

    public KeyValueCollection<PlayerType, int> GetRequiredType() => Tally(RequiredType);

    public KeyValueCollection<PlayerPost, int> GetRequiredPost() => Tally(RequiredPost);

    static KeyValueCollection<T, int> Tally<T>(List<T> required)
        where T : struct, Enum
    {
        var counts = new KeyValueCollection<T, int>();
        foreach (var group in required.GroupBy(value => value))
            counts.Add(group.Key, group.Count());
        return counts;
    }
}
