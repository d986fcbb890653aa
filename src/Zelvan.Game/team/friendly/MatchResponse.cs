namespace Zelvan.Game;

/// <summary>The opponent that a search has found.</summary>
public sealed class MatchResponse
{
    public GetProfileResponse profile = new();
    public List<PlayerResponse> players = [];
}
