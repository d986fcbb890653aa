/*
 * Merges a client's partial tactic into a saved one. The arrange handler calls ApplyTo with the
 * tactic stored at Id, then checks and stores the result. ShirtNumber and Favorite belong to no
 * tactic, so that handler deals with them itself.
 */
namespace Zelvan.Server;

/// <summary>A whole tactic, or only what changed in it: whatever is absent stays as it is.</summary>
sealed record ArrangeRequest(
    int Id,
    string? Title = null,
    string? Formation = null,
    List<Slot>? Arrange = null,
    List<string>? Bench = null,
    List<ShirtNumber>? ShirtNumber = null,
    StrategyChange? Strategy = null,
    string? Favorite = null
)
{
    /// <summary>
    /// Only null keeps the old value: a Bench of [] empties the bench, while a missing one leaves
    /// it. Repeats on the bench are dropped here, so a, b, a becomes a, b; repeats in the lineup
    /// are left for Lineups.Check to refuse.
    /// </summary>
    public Tactic ApplyTo(Tactic old)
    {
        var change = Strategy ?? new();
        return new()
        {
            Id = Id,
            Title = Title ?? old.Title,
            Arrange = new(
                Formation ?? old.Arrange.Formation,
                Arrange ?? old.Arrange.Lineup,
                [.. (Bench ?? old.Arrange.Bench).Distinct()]
            ),
            Strategy = new(change.Mentality ?? old.Strategy.Mentality, change.PlayStyle ?? old.Strategy.PlayStyle),
            Captain = change.Capitan ?? old.Captain,
            Penalty = change.PenaltyTaker ?? old.Penalty,
            Freekick = change.FreeKickTaker ?? old.Freekick,
            LongFreekick = change.LongFreeKickTaker ?? old.LongFreekick,
            LeftCorner = change.LeftCornerTaker ?? old.LeftCorner,
            RightCorner = change.RightCornerTaker ?? old.RightCorner,
        };
    }
}

sealed record StrategyChange(
    int? Mentality = null,
    [property: JsonPropertyName("playStyle")] PlayStyles? PlayStyle = null,
    string? Capitan = null,
    string? PenaltyTaker = null,
    string? FreeKickTaker = null,
    string? LongFreeKickTaker = null,
    string? LeftCornerTaker = null,
    string? RightCornerTaker = null
);
