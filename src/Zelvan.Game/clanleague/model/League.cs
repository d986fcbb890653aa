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
        ClanCall.Get<League>(
            "/api/clan/league/get/",
            null,
            isLoading,
            cancel,
            answer =>
            {
                UpdateFrom(answer);
                TakeUntaken(answer);
            }
        );

    /// <summary>
    /// The league's copy of the player's clan carries his prizes still to be taken; the hub decides by them which
    /// finished matches to keep, and a game left open over days would otherwise judge by the day it loaded the clan.
    /// </summary>
    static void TakeUntaken(League answer)
    {
        var clans = ClanManager.Current;
        if (clans.CurrentMember is not { } mine)
            return;
        var copy = answer.Clans.Find(clans.IsMyClan)?.Members.Find(member => member.Pk == mine.Pk);
        if (copy is null || copy.UncompletedMatches == mine.UncompletedMatches)
            return;
        mine.UncompletedMatches.Clear();
        mine.UncompletedMatches.AddRange(copy.UncompletedMatches);
        // So do the season's prizes, which the server hands out when a season ends; the ones in hand keep their state.
        if (!copy.RemotePrize.Select(prize => prize.Id).SequenceEqual(mine.RemotePrize.Select(prize => prize.Id)))
        {
            mine.RemotePrize.Clear();
            mine.RemotePrize.AddRange(copy.RemotePrize);
        }
    }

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
