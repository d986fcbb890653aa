/*
 * Brings the rows of the different leaderboard calls into one shape. Each public constructor that
 * takes a row copies the club's fields through the private ClubRow constructor, then its own. Rows
 * can also be read straight from JSON, as LeaderBoardProfile.Refresh does, through the property
 * names given here.
 */
namespace Zelvan.Game;

/// <summary>A row of any player leaderboard, whichever call it came from.</summary>
public sealed class LeaderBoardMemberClass : BaseLeaderbord
{
    /// <summary>In a profile's standings, this is the board's key.</summary>
    [JsonProperty("name")]
    public string Name = "";

    [JsonProperty("member")]
    public string UserId = "";

    [JsonProperty("level")]
    public int Level;

    [JsonProperty("teamName")]
    public string TeamName = "";

    [JsonProperty("teamCoach")]
    public string Coach = "";

    [JsonProperty("teamLogo")]
    public int TeamLogo;

    [JsonProperty("prize")]
    public string Prize = "";

    [JsonProperty("takePrize")]
    public bool TakePrize;

    public LeaderBoardMemberClass() { }

    /// <summary>
    /// The cast picks the private ClubRow constructor; without it the call would resolve to this
    /// same constructor. This answer has no prize flag, so TakePrize is set to true.
    /// </summary>
    public LeaderBoardMemberClass(LeaderBoardResponse row)
        : this((ClubRow)row) =>
        (Name, UserId, Level, Score, Rank, TakePrize) = (row.name, row.member, row.level, row.score, row.rank, true);

    /// <summary>
    /// Takes calculated_rank, not the rank inherited from ClubRow. Level and Prize keep their
    /// defaults.
    /// </summary>
    public LeaderBoardMemberClass(SeasonItemLeaderBord row)
        : this((ClubRow)row) =>
        (Name, UserId, Score, Rank, TakePrize) = (row.name, row.user, row.score, row.calculated_rank, row.take_prize);

    public LeaderBoardMemberClass(PastLeadersResponse row)
        : this((ClubRow)row) =>
        (UserId, Level, Score, Rank, Prize, TakePrize) = (
            row.member,
            row.level,
            row.score,
            row.rank,
            row.prize,
            row.take_prize
        );

    LeaderBoardMemberClass(ClubRow row) => (TeamName, Coach, TeamLogo) = (row.team_name, row.team_coach, row.team_logo);

    /// <summary>Turns this row into the player's own, unranked, for a board that does not list them.</summary>
    public LeaderBoardMemberClass GetMyUser()
    {
        // Overwrites this very object and returns it, so call it on a fresh row, not on one that a
        // board's list still holds. Rank 0 makes BaseLeaderBord.SetRank show neither cup nor
        // number.
        var team = SignedIn.Profile.team;
        UserId = Name = SignedIn.UserId;
        Level = SignedIn.Profile.TopLvl;
        (TeamName, Coach, TeamLogo) = (team.name, team.CoachName, team.logo);
        (Rank, Score, Prize, TakePrize) = (0, 0, "", false);
        return this;
    }
}
