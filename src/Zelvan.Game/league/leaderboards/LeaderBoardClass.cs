/*
 * Fetches one named board from the server and keeps its rows as LeaderBoardMemberClass. The top,
 * around and single-rank calls go through GetLeaderBoard and share the leaderBoard list, so the
 * answer that arrives last is the one kept. The past leaders go through GetPastLeaders into a list
 * for the day or the week. Callers read the lists once their callback has run.
 */
namespace Zelvan.Game;

/// <summary>One board, for as long as a screen shows it. A failed call shows nothing, keeps the rows and still calls back.</summary>
public sealed class LeaderBoardClass
{
    const string Day = "day";
    const string Week = "week";

    public string? name;
    public List<LeaderBoardMemberClass> leaderBoard = [];
    public List<LeaderBoardMemberClass> lastDayLeaderBoard = [];
    public List<LeaderBoardMemberClass> lastWeekLeaderBoard = [];

    public LeaderBoardClass() { }

    public LeaderBoardClass(string name) => this.name = name;

    /// <summary>
    /// Wraps season rows that are already loaded; name stays null, and that null is what a later
    /// fetch would send.
    /// </summary>
    public LeaderBoardClass(List<SeasonItemLeaderBord> season) =>
        leaderBoard = season.ConvertAll(row => new LeaderBoardMemberClass(row));

    public void GetTop(Action? callback, bool withLoading = true) =>
        GetLeaderBoard("top", withLoading, null, _ => callback?.Invoke());

    public void GetAroundMe(Action? callback, bool withLoading = true) =>
        GetLeaderBoard("around", withLoading, null, _ => callback?.Invoke());

    /// <summary>
    /// Without a userId the request carries null for the user. The answer replaces leaderBoard, so
    /// rows from an earlier top or around call are gone afterwards.
    /// </summary>
    public void GetMyRank(Action? callback, string? userId = null) =>
        GetLeaderBoard("one", false, userId, _ => callback?.Invoke());

    public void GetOthersRank(string user_id, Action? callback) => GetMyRank(callback, user_id);

    public void GetLastDayLeaders(Action? callback) => GetPastLeaders(Day, _ => callback?.Invoke());

    public void GetLastWeekLeaders(Action? callback) => GetPastLeaders(Week, _ => callback?.Invoke());

    public void GetLeaderBoard(
        string type,
        bool withLoading,
        string? user_id,
        Action<HttpResponse<List<LeaderBoardResponse>>>? result
    ) =>
        HalvexBackend.Instance.Get<LeaderBoardRequest, List<LeaderBoardResponse>>(
            "/api/leaderboard/get/",
            new(name, type, user_id),
            withLoading,
            response =>
            {
                // Assigns a new list instead of refilling the old one, so code that kept a
                // reference to the old list still sees the old rows. A successful but empty answer
                // does clear the board.
                if (response is { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } rows })
                    leaderBoard = rows.ConvertAll(row => new LeaderBoardMemberClass(row));
                // Runs after the list is replaced, so the callback already sees the new rows.
                result?.Invoke(response);
            }
        );

    /// <summary>The period is not sent: it only picks the list that keeps the answer.</summary>
    public void GetPastLeaders(string period, Action<HttpResponse<List<PastLeadersResponse>>>? result) =>
        HalvexBackend.Instance.Get<PastLeadersRequest, List<PastLeadersResponse>>(
            "/api/leaderboard/past/",
            new(name),
            response =>
            {
                if (response is { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } rows })
                {
                    var leaders = rows.ConvertAll(row => new LeaderBoardMemberClass(row));
                    // Any other period stores nothing, though the callback still runs.
                    if (period == Day)
                        lastDayLeaderBoard = leaders;
                    else if (period == Week)
                        lastWeekLeaderBoard = leaders;
                }
                result?.Invoke(response);
            }
        );
}
