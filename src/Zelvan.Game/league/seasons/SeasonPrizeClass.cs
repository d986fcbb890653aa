namespace Zelvan.Game;

/// <summary>The section "SeasonPrize". Where ranges overlap, the first holds.</summary>
public sealed class SeasonPrizeClass(List<SeasonPrize> prizes)
{
    public List<SeasonPrize> SeasonPrizeCollection = prizes;

    public bool CanTakePrize(int rank) => GetSeason(rank) is not null;

    public SeasonPrize? GetSeason(int rank) =>
        SeasonPrizeCollection.Find(prize => prize.rank.Pick(0) <= rank && rank <= prize.rank.Pick(1));
}

public sealed class SeasonPrize
{
    /// <summary>The first and the last rank that win it; a single rank is both.</summary>
    public int[] rank = [];
    public EarnShopClass earn = new();
}

/// <summary>Season points by league and final rank.</summary>
public sealed class SeasonPointClass
{
    public List<SeasonPoint> seasonPoints = [];

    /// <summary>-1 for a league or rank that is not listed.</summary>
    public int GetPoint(int league, int rank) =>
        seasonPoints.Find(tier => tier.league == league)?.points.Find(place => place.rank == rank)?.point ?? -1;
}

public sealed record SeasonPoint(int league, List<SeasonPointRanking> points);

public sealed record SeasonPointRanking(int rank, int point);
