/*
 * Finds what a place in a league tier pays by going from the tier list to the tier's places, and
 * from there to a list of earnings ordered by player level. Lookups compare the stored League and
 * Rank numbers, not list positions, and give null when nothing matches, so callers must expect a
 * missing prize.
 */
namespace Zelvan.Game;

/// <summary>The section "leaguePrize": what every place in every tier pays.</summary>
public sealed class LeaguePrizeClass(List<LeaguePrizeItemClass> tiers)
{
    public List<LeaguePrizeItemClass> leaguePrizeItemClasseCollection = tiers;

    public LeaguePrizeItemClass? GetLeaguePrizeCollection(int league) =>
        leaguePrizeItemClasseCollection.Find(tier => tier.League == league);

    /// <summary>
    /// Searches the prizes of all entries with this tier number as one sequence, so the first
    /// matching place wins even when a tier is listed twice; GetLeaguePrizeCollection stops at the
    /// first entry.
    /// </summary>
    public LeaguePrizeRankClass? GetLeaguePrizeRank(int league, int rank) =>
        leaguePrizeItemClasseCollection
            .Where(tier => tier.League == league)
            .SelectMany(tier => tier.Prize)
            .FirstOrDefault(prize => prize.Rank == rank);

    public LeaguePrizeRankClass? GetLeaguePrizeRank(LeagueRecord record) =>
        GetLeaguePrizeRank(record.type, record.rank);
}

public sealed class LeaguePrizeItemClass
{
    public int League;
    public List<LeaguePrizeRankClass> Prize = [];

    public LeaguePrizeRankClass? GetRank(int rank) => Prize.Find(prize => prize.Rank == rank);
}

/// <summary>
/// GetPrizeEarns keeps the order and length of Earn, so one index fits both, and copies each Pack
/// list so that changing a bundle leaves the prize intact.
/// </summary>
public sealed class LeaguePrizeRankClass
{
    [JsonProperty("rank")]
    public int Rank;

    /// <summary>By the player's level.</summary>
    [JsonProperty("earn")]
    public List<LeaguePrizeEarnClass> Earn = [];

    [JsonProperty("season_point")]
    public int SeasonScore;

    /// <summary>The prizes as bundles, without their lottery tickets and trophies.</summary>
    public List<EarnShopClass> GetPrizeEarns() =>
        Earn.ConvertAll(earn => new EarnShopClass
        {
            Coin = earn.Coin,
            Credit = earn.Credit,
            Gem = earn.Gem,
            Pack = [.. earn.Pack],
        });
}

public sealed class LeaguePrizeEarnClass
{
    [JsonProperty("coin")]
    public int Coin;

    [JsonProperty("credit")]
    public int Credit;

    [JsonProperty("gem")]
    public int Gem;

    [JsonProperty("lottery_ticket")]
    public int LotteryTicket;

    [JsonProperty("trophy")]
    public int Trophy;

    [JsonProperty("pack")]
    public List<string> Pack = [];
}
