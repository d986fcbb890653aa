/*
 * Holds the ladder's rungs, each with its number, the wins it needs and its prizes, along with the
 * request and response for claiming one.
 */
namespace Zelvan.Game;

/// <summary>The ladder of packs for matches won.</summary>
public sealed class WinPackClass
{
    public List<WinPackItemClass> Data = [];

    public WinPackClass() { }

    /// <summary>
    /// Copies the list but not the rungs, so adding to Data leaves the source list as it was.
    /// </summary>
    public WinPackClass(IEnumerable<WinPackItemClass> levels) => Data = [.. levels];
}

public sealed class WinPackItemClass
{
    [JsonProperty("lvl")]
    public int Lvl;

    /// <summary>The wins it takes.</summary>
    [JsonProperty("win")]
    public int Win;

    [JsonProperty("earn")]
    public List<EarnShopClass> Earn = [];
}

public sealed record WinPackTakenPrizeRequest(int lvl);

public sealed class WinPackTakenPrizeResponse
{
    public List<ItemReward> earn = [];
    public WinPackProfile? win_pack;
}
