namespace Zelvan.Game;

public sealed record GetLeagueRequest(int league_id, bool is_full, string? opponent_id = null);

public sealed record JoinLeagueRequest(string? user, int type);

/// <summary>Asks for one member's fixtures; the answer is a bare list of matches.</summary>
public sealed record GetLeagueMatcheRequest(int league_id, string user_id)
{
    public const string Path = "/api/league/matches/";
}

/// <param name="arrange_profile">The tactic to play the second half with.</param>
public sealed record SimulateMatchRequest(
    int match_id,
    ArrangeProfileRequest? arrange_profile = null,
    TeamStatistics? home_statics = null,
    TeamStatistics? away_statics = null
);

/// <summary>The goals of a half as the pitch showed them, for the server to keep.</summary>
public sealed record ShownHalfRequest(int match_id, int half, ShownHalf match)
{
    public const string Path = "/api/league/shown/";
}

public sealed record ShownHalf(int id, List<MatchBlock> blocks);

public sealed class GetLeagueResponce
{
    public LeagueClass? league;
    public List<TeamResponse> teams_data = [];
}

public sealed class RefreshLeagueResponce
{
    public List<LeagueRecord> league_record = [];
}

public sealed class ExitLeagueResponce
{
    public List<ItemReward> earn = [];
}
