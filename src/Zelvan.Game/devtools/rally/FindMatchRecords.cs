namespace Zelvan.Game;

/// <summary>An opponent wanted by id, by rating, or by both. No request sends it yet.</summary>
public readonly record struct FindMatchRequest(string? target, int? mmr_point)
{
    public FindMatchRequest(int mmr_point)
        : this(null, mmr_point) { }

    public FindMatchRequest(string target)
        : this(target, null) { }
}

/// <summary>An opponent found: his standing, profile, team and cards. No answer carries it yet.</summary>
public sealed class FindMatchResponse
{
    public string id = "";
    public List<BaseLeaderbord> leaderboard = [];
    public ProfileResponse profile = new();
    public TeamResponse team = new();
    public List<PlayerResponse> players = [];
}
