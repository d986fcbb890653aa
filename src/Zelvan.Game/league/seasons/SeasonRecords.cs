namespace Zelvan.Game;

/// <summary>A row of a season's leaderboard, and the player's own record of a season.</summary>
public sealed class SeasonItemLeaderBord : ClubRow
{
    public string user = "";
    public string name = "";
    public int season;
    public float score;
    public int calculated_rank;
    public bool take_prize;
    public bool exited;

    /// <summary>The season ends with a reset of this player's team.</summary>
    public bool has_reset;

    [JsonProperty("point")]
    public int Lottery;

    /// <summary>No reset is pending.</summary>
    public bool IsExited() => !has_reset || exited;
}

public sealed record SeasonGetRequest(int season_id);

public sealed class SeasonBestHandler
{
    public SeasonItemLeaderBord? best;
    public SeasonItemLeaderBord? last;
}

public sealed class SeasonTakeResult
{
    public List<ItemReward> earn = [];
}

/// <summary>The answer for the configuration's section "Season" alone.</summary>
public sealed class SeasonSection
{
    public SeasonClass? Season;
}
