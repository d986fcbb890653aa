namespace Zelvan.Game;

/// <summary>The player's league as last loaded. The server decides every result; this only orders and looks up.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class LeagueClass
{
    public const int NoLeague = -1;
    public const string LastRankKey = "LeagueLastMyRank";

    [JsonProperty]
    public int id;

    /// <summary>The tier, from 1.</summary>
    [JsonProperty]
    public int type;

    [JsonProperty]
    public int member_count;

    [JsonProperty]
    public int start_date;

    [JsonProperty]
    public int end_date;

    [JsonProperty]
    public bool active;

    [JsonProperty]
    public bool start;

    [JsonProperty]
    public bool isTutorial;

    [JsonProperty]
    public List<TableRank> members = [];

    [JsonProperty]
    public List<LeagueMatchClass> matches = [];

    [JsonProperty]
    public List<TeamResponse> teams_data = [];

    public bool Started => matches.Count > 0;

    public static LocalizedString NameOf(int tier) => $"LeagueName{tier}".GetValueOnLocalized();

    public bool IsEnd() => end_date < UnixTimeHandler.Instance.Now_unix;

    public void SortTable() => RankBy(row => (row.Point, row.GoalDifference, row.GoalScored, -row.Id));

    /// <summary>The tutorial's ranking, wins first. It always ranks the profile's league.</summary>
    public void SortByRank() => SignedIn.Profile.leagueClass.RankBy(row => (row.Win, row.Point, row.GoalDifference));

    public void CulcRankLocal() => SortByRank();

    /// <summary>The player's place in the table; 0 without a row.</summary>
    public int GetRank()
    {
        SortTable();
        return members.Find(row => row.User == SignedIn.UserId)?.Rank ?? 0;
    }

    /// <summary>Remembers the player's place, for the league tile to show whether it has risen since.</summary>
    public void SaveCurrentRank()
    {
        int rank = GetRank();
        if (rank == 0)
            return;
        Prefs.SetInt(LastRankKey, rank);
        Prefs.Save();
    }

    /// <summary>A member's team, built anew on every call.</summary>
    public TeamClass? GetTeam(string? teamId) =>
        teams_data.Find(team => team.id == teamId) is { } data
            ? new(data, data.playerCollection, MetaHandler.Instance)
            {
                unlockedFormation = [],
                arrangeProfiles = [.. data.arrange_profiles],
            }
            : null;

    void RankBy<TKey>(Func<TableRank, TKey> merit)
    {
        members = [.. members.OrderByDescending(merit)];
        foreach (var (index, row) in members.Index())
            row.Rank = index + 1;
    }
}
