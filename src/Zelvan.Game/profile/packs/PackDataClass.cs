/*
 * Holds a pack variant's content lines and fixed cards, with the shapes in which they arrive. A
 * PackDataResponse becomes a PackDataClass through its constructor, which takes over the lists
 * themselves and leaves Type at its default.
 */
namespace Zelvan.Game;

/// <summary>One variant of a pack, for the league types that it lists.</summary>
public class PackDataClass
{
    [JsonProperty("type")]
    public PackType Type;

    [JsonProperty("league")]
    public List<int> League = [];

    [JsonProperty("content")]
    public List<PackEarn> ContentCollection = [];
    public List<CardPackEarnResponse> card = [];

    public PackDataClass() { }

    public PackDataClass(List<int> league, List<PackEarn> content) => (League, ContentCollection) = (league, content);

    /// <summary>
    /// A missing card list becomes an empty one, so card can be walked without a null test.
    /// </summary>
    public PackDataClass(PackDataResponse response)
        : this(response.league, response.content) => card = response.card ?? [];

    public bool HasLeague(int league) => League.Contains(league);

    /// <summary>
    /// A line with count 0 stands for one card: counts of 0, 3 and 1 give 5.
    /// </summary>
    public int GetPlayerCount() => ContentCollection.Sum(line => line.Count == 0 ? 1 : line.Count);

    /// <summary>The first of the rarest content lines.</summary>
    public PackEarn GetBestCard() =>
        ContentCollection.Aggregate((best, line) => line.GetRarity() > best.GetRarity() ? line : best);
}

/// <summary>A fixed card of a pack.</summary>
public class CardPackEarnResponse
{
    public string player_id;
    public string pk;
    public int rate;
    public string player_type;
}

public class PackDataResponse
{
    public List<int> league = [];
    public List<PackEarn> content = [];
    public List<CardPackEarnResponse>? card;
    public List<EarnShopGameItemResponse> game_item = [];
}

public class PackEarnResponse
{
    public PlayerType type;
    public PlayerRarity rarity;
    public List<int> rate = [];
    public int count;
}
