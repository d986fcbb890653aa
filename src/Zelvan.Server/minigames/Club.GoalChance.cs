namespace Zelvan.Server;

partial class Club
{
    /// <summary>The friendly in progress when it is a goal-chance match.</summary>
    public long? GoalChanceMatch { get; set; }

    /// <summary>The last goal-chance match whose prize was paid, so that a repeated end pays nothing more.</summary>
    public long? GoalChancePaid { get; set; }

    /// <summary>The friendly in progress when it is one of the day's world matches.</summary>
    public long? WorldGameMatch { get; set; }

    /// <summary>The goal chances offered in the latest matches, each with the cells that score and the tap, if any.</summary>
    public List<GoalChanceOffer>? GoalChances { get; set; }

    public IEnumerable<GoalChanceOffer> ChancesOf(bool isLeague, long match) =>
        (GoalChances ?? []).Where(offer => offer.IsLeague == isLeague && offer.Match == match);
}

/// <summary>
/// A goal chance as the server offered it, for the flagged block of a match that starts at <see cref="Time"/> in its
/// half. The tap is the player's; whether it scores is decided here, and a chance never tapped is lost.
/// </summary>
/// <param name="IsAttack">The player's side had the shot.</param>
/// <param name="Cells">The cells that mean success for the player, never sent before the tap.</param>
/// <param name="Shown">What the player was shown of it, so that asking again offers the same.</param>
sealed record GoalChanceOffer(
    bool IsLeague,
    long Match,
    int Half,
    int Time,
    bool IsAttack,
    List<int> Cells,
    GoalChanceGame.Offer Shown,
    int? Cell = null
)
{
    public bool IsCorrect => Cell is { } cell && Cells.Contains(cell);

    public bool IsGoal => IsCorrect == IsAttack;
}
