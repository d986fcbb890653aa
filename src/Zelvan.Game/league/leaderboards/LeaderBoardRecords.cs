namespace Zelvan.Game;

/// <param name="type">"top", "around" or "one".</param>
public sealed record LeaderBoardRequest(string? leaderboard_name, string type, string? user_id);

public sealed record PastLeadersRequest(string? leaderboard_name);

/// <summary>Despite its name, the request for a user's standing on every board.</summary>
public sealed record LeaderBordResponse(string user_id);

/// <summary>The club and its rank, as the leaderboard and season calls all send them.</summary>
public abstract class ClubRow
{
    public string team_name = "";
    public string team_coach = "";
    public int team_logo;
    public int rank;
}

public sealed class LeaderBoardResponse : ClubRow
{
    public string name = "";
    public string member = "";
    public int level;
    public float score;
}

public sealed class PastLeadersResponse : ClubRow
{
    public string member = "";
    public int level;
    public int score;
    public string prize = "";
    public bool take_prize;
}

public sealed record LeaderboardMemberResponse(string name, int score, int rank);

public sealed record LeaderBoardPrizeDataResponse(string leaderboard_name, int rank, int score);

public sealed record PrizeEarnResponse(string pack);

public sealed record TakeLeaderBoardPrizeRequest(int id);

public sealed class TakePrizeResponse
{
    public List<ItemReward> pack = [];
}
