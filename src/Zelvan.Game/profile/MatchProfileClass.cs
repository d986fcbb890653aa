/*
 * Carries the credit, ranking, user data and team of a profile into a match. Both filling methods
 * return what team.Clone answers; the other fields are set even when that is false.
 */
namespace Zelvan.Game;

/// <summary>What a match needs of a profile, frozen at one moment.</summary>
public class MatchProfileClass
{
    public float credit;
    public List<LeaderBoardMemberClass> rankCollection = [];
    public UserMetaData userMetaData = new();
    public TeamClass team = new();

    /// <summary>
    /// The score of the first entry with that name, or 0 when the ranking has none.
    /// </summary>
    public int Cup => rankCollection.Find(entry => entry.Name == "DayLeaderboard")?.ScoreValue ?? 0;

    public bool SetMatchProfile(ProfileClass profile)
    {
        (credit, rankCollection, userMetaData) = (
            profile.credit,
            profile.leaderBoard.RankCollection,
            profile.userMetaData
        );
        return team.Clone(profile.team);
    }

    public bool Clone(MatchProfileClass other)
    {
        (credit, rankCollection, userMetaData) = (other.credit, other.rankCollection, other.userMetaData);
        return team.Clone(other.team);
    }
}
