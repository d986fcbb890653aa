namespace Zelvan.Game;

/// <summary>The opponent that a search has found.</summary>
public sealed class MatchResponse
{
    public GetProfileResponse profile = new();
    public List<PlayerResponse> players = [];

    /// <summary>
    /// A bet or goal-chance match against this opponent has been paid for and not played to its end: it is played
    /// without paying again.
    /// </summary>
    public bool paid;
}
