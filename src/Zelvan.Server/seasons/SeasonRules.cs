using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>An entry of the section "SeasonPrize": the first and the last final rank that win it, both included.</summary>
sealed record SeasonPrize(List<int> Rank, Bundle Earn)
{
    public bool Holds(int rank) => rank >= Rank.AtOrLast(0) && rank <= Rank.AtOrLast(1);

    /// <summary>Where ranges overlap, the first holds, as it does for the client.</summary>
    public static Bundle? For(List<SeasonPrize> prizes, int rank) =>
        rank > 0 ? prizes.Find(prize => prize.Holds(rank))?.Earn : null;

    public static void Check(List<SeasonPrize> prizes, Content content)
    {
        foreach (var prize in prizes)
        {
            Require(
                prize.Rank is [> 0] or [> 0, > 0] && prize.Rank[0] <= prize.Rank[^1],
                "a rank range is one or two ranks from 1, rising"
            );
            content.CheckBundle(prize.Earn);
        }
    }
}

/// <summary>The section "SeasonReset".</summary>
/// <param name="CountRevival">How many cards, legendary ones aside, a player keeps into the next season.</param>
/// <param name="AverageCancellationFee">The part of the removed cards' sell value that is paid for them, in percent.</param>
sealed record ResetRules(
    [property: JsonPropertyName("CountRevival")] int CountRevival,
    [property: JsonPropertyName("AverageCancellationFee")] float AverageCancellationFee
)
{
    public void Check() =>
        Require(
            CountRevival is >= 1 and <= 19 && AverageCancellationFee is >= 0 and <= 100,
            "CountRevival is from 1 to 19, and the fee a percentage"
        );
}
