using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>The section "leagueConfig". A league that is not played through in <paramref name="Days"/> plays itself out.</summary>
sealed record LeagueRules(int Days, [property: JsonPropertyName("list")] List<Tier> Tiers)
{
    public Tier this[int tier] => Tiers.AtOrLast(tier - 1);

    /// <summary>A season shortened below a league's length ends the leagues played in it with it.</summary>
    [JsonIgnore]
    public bool EndsWithSeason { get; init; }

    /// <summary>The tier that a club moves on to.</summary>
    public int TierAfter(int tier, int rank)
    {
        var rules = this[tier];
        var move =
            rank <= rules.PromotRank ? 1
            : rules.FallRank2 > 0 && rank >= rules.FallRank2 ? -2
            : rank >= rules.FallRank ? -1
            : 0;
        return this[tier + move].League;
    }

    public void Check()
    {
        Require(Days > 0, "days must be above 0");
        Require(
            Tiers.Count > 0 && Tiers.Index().All(tier => tier.Item.League == tier.Index + 1),
            "leagues count from 1"
        );
        foreach (var tier in Tiers)
        {
            Require(
                tier.Capacity is >= 2 and <= Schedule.MostMembers && tier.Capacity % 2 == 0,
                $"a capacity is even and at most {Schedule.MostMembers}"
            );
            Require(
                tier.PromotRank < tier.FallRank && tier.FallRank <= tier.Capacity,
                "fallRank lies after promotRank and within the capacity"
            );
            Require(
                tier.FallRank2 == 0 || (tier.FallRank2 > tier.FallRank && tier.League >= 3),
                "fallRank2 lies after fallRank, and only from league 3"
            );
        }
    }
}

/// <param name="PromotRank">The last rank that goes up.</param>
/// <param name="FallRank">The first rank that goes down.</param>
/// <param name="FallRank2">The first rank that goes down two tiers, or 0.</param>
sealed record Tier(
    int League,
    int Capacity,
    [property: JsonPropertyName("promotRank")] int PromotRank,
    [property: JsonPropertyName("fallRank")] int FallRank,
    [property: JsonPropertyName("fallRank2")] int FallRank2 = 0
);

/// <summary>An entry of the section "leaguePrize".</summary>
sealed record TierPrizes(
    [property: JsonPropertyName("League")] int League,
    [property: JsonPropertyName("Prize")] List<RankPrize> Ranks
)
{
    /// <summary>Below this the client has no screen to collect a prize on, and would never get past one.</summary>
    const int LastPaidRank = 4;

    public Bundle For(Club club, int rank) =>
        Ranks.Find(prize => prize.Rank == rank)?.Earn.AtOrLast(club.TopLevel) ?? new();

    public static void Check(List<TierPrizes> tiers, Content content)
    {
        Require(
            tiers.Select(tier => tier.League).SequenceEqual(content.Leagues.Tiers.Select(tier => tier.League)),
            "every league needs one entry, in order"
        );
        foreach (var prize in tiers.SelectMany(tier => tier.Ranks))
        {
            Require(prize.Earn.Count > 0, "a rank needs an earn entry, even an empty one");
            Require(
                prize.Rank <= LastPaidRank || prize.Earn.All(bundle => bundle == new Bundle()),
                $"only the first {LastPaidRank} ranks can collect a prize"
            );
            prize.Earn.ForEach(content.CheckBundle);
        }
    }
}

/// <param name="Earn">An entry a player level; the last serves the levels beyond.</param>
sealed record RankPrize(int Rank, List<Bundle> Earn);
