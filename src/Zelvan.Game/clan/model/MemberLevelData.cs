namespace Zelvan.Game;

/// <summary>The "clanLevelData" section.</summary>
public sealed class MemberLevelData(ItemMemberLevelData[]? rows = null)
{
    public readonly ItemMemberLevelData[] MemberLevelDataCollection = rows ?? [];

    public ItemMemberLevelData? GetData(int level) => Array.Find(MemberLevelDataCollection, row => row.Level == level);

    public int CalculateTargetLevel(int currentLevel, long availableCalory)
    {
        while (GetData(currentLevel) is { } row && availableCalory >= row.Calory)
        {
            availableCalory -= row.Calory;
            currentLevel++;
        }
        return currentLevel;
    }

    /// <summary>The prizes of the levels after the first, up to and including the second.</summary>
    public List<ItemReward> GetCombinedRewardsBetweenLevels(int startLevel, int targetLevel) =>
        [
            .. Enumerable
                .Range(startLevel + 1, Math.Max(0, targetLevel - startLevel))
                .SelectMany(level => GetData(level)?.Earn?.GetItemReward() ?? []),
        ];
}

public sealed class ItemMemberLevelData
{
    [JsonProperty("level")]
    public int Level;

    /// <summary>What it takes to leave this level.</summary>
    [JsonProperty("calory")]
    public int Calory;

    [JsonProperty("energy")]
    public int ClanEnergy;

    /// <summary>The prize for reaching this level.</summary>
    [JsonProperty("earn")]
    public EarnShopClass? Earn;
}

public sealed class LevelupMetaData
{
    [JsonProperty("level")]
    public int Level;

    [JsonProperty("cost")]
    public List<ItemReward> Cost = [];

    [JsonProperty("earn")]
    public List<ItemReward> Earn = [];
}
