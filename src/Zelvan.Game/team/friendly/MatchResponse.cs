namespace Zelvan.Game;

/// <summary>The opponent that a search has found.</summary>
public sealed class MatchResponse
{
    public GetProfileResponse profile = new();
    public List<PlayerResponse> players = [];

    /// <summary>A bet match against this opponent has been paid for and not played: it is played without energy.</summary>
    public bool paid;
}
