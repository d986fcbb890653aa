/*
 * Keeps one user's rows from every board, one row per standing, and finds them by board name.
 * Refresh replaces the whole list when the server answers well, and GetMember and Cup read
 * whatever list is there at the time.
 */
namespace Zelvan.Game;

/// <summary>One player's standing on every board.</summary>
public sealed class LeaderBoardProfile
{
    public List<LeaderBoardMemberClass> RankCollection = [];

    public LeaderBoardProfile() { }

    public LeaderBoardProfile(List<LeaderBoardResponse> standings) =>
        RankCollection = standings.ConvertAll(row => new LeaderBoardMemberClass(row));

    public float Cup => GetMember("DayLeaderboard")?.ScoreValue ?? 0;

    /// <summary>
    /// The match is exact, case included, and gives null when there is no such row. The menu tiles
    /// pass the enum's name, such as "TrophyLeaderBoard".
    /// </summary>
    public LeaderBoardMemberClass? GetMember(string lbName) => RankCollection.Find(row => row.Name == lbName);

    /// <summary>A failure shows nothing and keeps the standings; the callback runs either way.</summary>
    public void Refresh(Action? callback, string? userId = null) =>
        HalvexBackend.Instance.Get<LeaderBordResponse, List<LeaderBoardMemberClass>>(
            "/api/leaderboard/getall/",
            new(userId ?? SignedIn.UserId),
            false,
            response =>
            {
                // With another user's id, this object holds that user's standings from here on.
                if (response is { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } standings })
                    RankCollection = standings;
                callback?.Invoke();
            }
        );
}
