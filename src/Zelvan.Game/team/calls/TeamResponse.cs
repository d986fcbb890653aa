/*
 * Shapes the club for exchange with the server, along with the small bodies for changing,
 * activating and unlocking parts of it.
 */
namespace Zelvan.Game;

public sealed class TeamResponse
{
    public string id;
    public string name;
    public string? coach;
    public int logo_id = 1;
    public List<string> unlocked_formation = [];
    public List<PlayerResponse> playerCollection = [];
    public int active_profile;
    public List<ArrangeProfileClass> arrange_profiles = [];

    public TeamResponse() { }

    public TeamResponse(string id) => this.id = id;

    /// <summary>The club and its cards, without its tactics.</summary>
    public TeamResponse(TeamClass team)
    {
        (id, name, coach, logo_id) = (team.id, team.name, team.CoachName, team.logo);
        // The lists are assigned as the team hands them over, with no copy made here. The active
        // profile stays 0 and the profile list empty.
        unlocked_formation = team.unlockedFormation;
        playerCollection = team.PlayerResponseCollections;
    }
}

/// <summary>The answer to a change of the club's name, logo or coach.</summary>
public sealed class ChangeTeamResponse
{
    public string? name;
    /// <summary>
    /// Starts as NoLogo, so an answer that leaves the logo out reads as none.
    /// </summary>
    public int logo = TeamClass.NoLogo;
    public string? coach;
    public List<string> favorites = [];
}

public sealed record SetActiveProfileRequest(int profile_id);

public sealed record UnlockFormationRequest(string id);

public sealed class UnlockFormationResponse
{
    public List<ItemReward> cost = [];
    /// <summary>
    /// May be null when the answer brings no quests; UnlockFormation hands it on as it is.
    /// </summary>
    public List<UserQuestClass>? quest;
}
