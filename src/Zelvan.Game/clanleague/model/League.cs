namespace Zelvan.Game;

/// <summary>A league of clans.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class League
{
    [JsonProperty("pk")]
    public int Pk;

    [JsonProperty("season")]
    public int Season;

    [JsonProperty("is_ended")]
    public bool IsEnd;

    [JsonProperty("clans")]
    public List<Clan> Clans = [];

    [JsonProperty("clans_in_league")]
    public List<ClanInLeague> ClansInLeague = [];

    [JsonProperty("matches")]
    public List<MatchInLeague> Matches = [];

    /// <summary>Takes everything from the source.</summary>
    public void UpdateFrom(League? source)
    {
        if (source is null)
            return;
        (Pk, Season, IsEnd) = (source.Pk, source.Season, source.IsEnd);
        (Clans, ClansInLeague, Matches) = ([.. source.Clans], [.. source.ClansInLeague], [.. source.Matches]);
    }

    public Task<HttpResponse<League>> Fetch(bool isLoading, CancellationToken cancel = default) =>
        ClanCall.Get<League>("/api/clan/league/get/", null, isLoading, cancel, UpdateFrom);

    public Task<HttpResponse<List<MatchInLeague>>> GetWeek(
        int week,
        bool isLoading,
        CancellationToken cancel = default
    ) =>
        ClanCall.Get<List<MatchInLeague>>(
            "/api/clan/league/week/",
            new GetWeekResultRequest(Pk, week),
            isLoading,
            cancel
        );

    public Task<HttpResponse<List<ClanInLeague>>> GetRanking(bool isLoading, CancellationToken cancel = default) =>
        ClanCall
            .Get<List<ClanInLeague>>("/api/clan/league/ranking/", new IDRequest(Pk), isLoading, cancel)
            .ShowingFailure();

    public Task<HttpResponse<List<Leaderbord<MemberLeaderbord>>>> GetLeaders(
        LeagueLeadersType type,
        bool isLoading,
        CancellationToken cancel = default
    ) =>
        ClanCall
            .Get<List<Leaderbord<MemberLeaderbord>>>(
                "/api/clan/league/leaders/",
                new GetLeadersRequest(Pk, type),
                isLoading,
                cancel
            )
            .ShowingFailure();
}
