namespace Zelvan.Game;

/// <summary>Asks for an opponent.</summary>
public sealed class MatchRequest
{
    public const string Path = "/api/match/find/";

    public string match_mode;
    public int? mini_game_id;

    public MatchRequest() { }

    public MatchRequest(TypeGamePlay match_mode, int? mini_game_id = null) =>
        (this.match_mode, this.mini_game_id) = (match_mode.ToString(), mini_game_id);
}

/// <summary>Asks for the first half of any match outside the league.</summary>
public sealed class EndMatchRequest
{
    public const string Path = "/api/match/end/";

    public string opp_pk;
    public string match_mode;
    public int? mini_game_id;

    public EndMatchRequest() { }

    public EndMatchRequest(string opp_username, TypeGamePlay match_mode, int? mini_game_id = null) =>
        (opp_pk, this.match_mode, this.mini_game_id) = (opp_username, match_mode.ToString(), mini_game_id);
}

/// <summary>Asks for the second half of any match outside the league.</summary>
public sealed class MatchHalf2Request
{
    public const string Path = "/api/match/endhalf2/";

    public string opp_pk;
    public string match_mode;
    public ArrangeProfileRequest arrange_profile;

    /// <summary>The first half, with its goals as the player saw them.</summary>
    public LeagueMatchClass match;
    public int? mini_game_id;

    public MatchHalf2Request() { }

    public MatchHalf2Request(string opp_username) => opp_pk = opp_username;

    public MatchHalf2Request(
        TypeGamePlay match_mode,
        LeagueMatchClass match,
        ArrangeProfileClass arrangeProfile,
        int? mini_game_id = null
    )
        : this(match.GetOpp())
    {
        (this.match_mode, this.match, this.mini_game_id) = (match_mode.ToString(), match, mini_game_id);
        arrange_profile = new(arrangeProfile);
    }
}
