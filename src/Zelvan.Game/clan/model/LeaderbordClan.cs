/*
 * Fetches the clan leaderboards and gives the shapes of their rows. Both calls go through
 * ClanCall.Get without an effect, so nothing is stored and the caller uses the answer. Each row
 * pairs a rank and score with data of type T, which decides whether it tells of a board, a clan or
 * a member.
 */
namespace Zelvan.Game;

public static class LeaderbordClan
{
    /// <summary>The rank of the player's clan on every clan board.</summary>
    public static Task<HttpResponse<List<Leaderbord<LeaderBordType>>>> GetAllClanLeaderbordRanks(
        bool isLoading,
        CancellationToken cancel = default
    ) => ClanCall.Get<List<Leaderbord<LeaderBordType>>>("/api/clan/ranks/", new NullRequest(), isLoading, cancel);

    public static Task<HttpResponse<List<Leaderbord<ClanLeaderbord>>>> GetLeaderbordClan(
        LeaderBordType leaderboard,
        bool isLoading,
        CancellationToken cancel = default
    )
    {
        // The board is sent by its enum name, with PreviousSeason swapped for that season's id: if
        // previousId is 12, that part becomes 12. Other names pass unchanged.
        var name = $"{leaderboard}".Replace("PreviousSeason", $"{MetaHandler.Instance.Season.previousId}");
        return ClanCall.Get<List<Leaderbord<ClanLeaderbord>>>(
            "/api/clan/leaderboard/",
            new GetLeaderboardRequest(name),
            isLoading,
            cancel
        );
    }
}

/// <summary>A row of any leaderboard, of players or of clans.</summary>
public abstract class BaseLeaderbord
{
    [JsonProperty("rank")]
    public int Rank;

    [JsonProperty("score")]
    public float Score { get; set; }

    /// <summary>
    /// The cast drops the fraction, so 12.9 gives 12.
    /// </summary>
    [JsonIgnore]
    public int ScoreValue => (int)Score;
}

public sealed class Leaderbord<T> : BaseLeaderbord
{
    [JsonProperty("data")]
    public T Data;
}

public sealed class ClanLeaderbord
{
    [JsonProperty("clan")]
    public Clan Clan = new();
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class MemberLeaderbord
{
    [JsonProperty("member")]
    public Member Member = new();

    /// <summary>
    /// The row brings only this pk, so Clan is looked up at each read and is null for a clan
    /// outside the player's league.
    /// </summary>
    [JsonProperty("clan")]
    public int ClanPk;

    // A board lists clans of every league.
    public Clan? Clan => ClanManager.Current.KnownClan(ClanPk);
}
