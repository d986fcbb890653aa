namespace Zelvan.Game;

/// <summary>A match of two clans, made up of member matches.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class MatchInLeague
{
    [JsonProperty("pk")]
    public int Pk;

    [JsonProperty("week")]
    public int Week;

    [JsonProperty("home_clan")]
    public int homeClanPk;

    [JsonProperty("away_clan")]
    public int awayClanPk;

    [JsonProperty("home_clan_data")]
    public Clan? HomeClan;

    [JsonProperty("away_clan_data")]
    public Clan? AwayClan;

    [JsonProperty("match_time")]
    public long matchTime;

    [JsonProperty("home_goals")]
    public int HomeGoals;

    [JsonProperty("away_goals")]
    public int AwayGoals;

    [JsonProperty("is_completed")]
    public bool isCompleted;

    [JsonProperty("member_matches")]
    public List<MatchMemberInLeague> MemberMatches = [];

    public long MatchTime => matchTime;

    /// <summary>Goals are only known once the match is over.</summary>
    public bool IsCompleted => isCompleted || HomeGoals > 0 || AwayGoals > 0;
    public int HomePk => HomeClan?.Pk ?? homeClanPk;
    public int AwayPk => AwayClan?.Pk ?? awayClanPk;
    public string GetDay => matchTime.ToDay();
    public string GetTimeClock => matchTime.GetClock();
    public bool IsTake => ClanManager.Current.CurrentMember?.UncompletedMatches.Contains(Pk) != true;

    /// <summary>Whether the player spun in it: only then has he a prize to take.</summary>
    public bool IsInGameMatch =>
        ClanManager.Current.CurrentMember is { } mine && MemberMatches.Exists(pair => pair.HasSpun(mine.Pk));

    /// <summary>As the player's clan sees it; a match of two other clans is judged from the away side.</summary>
    public MatchResultType ResultType =>
        HomeGoals == AwayGoals ? MatchResultType.Draw
        : (HomeGoals > AwayGoals) == ClanManager.Current.IsMyClan(HomePk) ? MatchResultType.Win
        : MatchResultType.Loss;

    /// <summary>Refreshes the member matches in place, as the screens hold on to them.</summary>
    public void UpdateMemberMatch(MatchInLeague source)
    {
        foreach (var pair in MemberMatches)
            if (source.MemberMatches.Find(other => other.Pk == pair.Pk) is { } latest)
                pair.Clone(latest);
    }

    /// <summary>Leaves the result alone, which arrives with the end-of-match message.</summary>
    public MatchInLeague Clone(MatchInLeague source)
    {
        (Pk, Week, matchTime) = (source.Pk, source.Week, source.matchTime);
        (homeClanPk, awayClanPk) = (source.homeClanPk, source.awayClanPk);
        (HomeClan, AwayClan) = (source.HomeClan, source.AwayClan);
        MemberMatches = [.. source.MemberMatches];
        return this;
    }

    public Task<HttpResponse<MatchInLeague>> Fetch(bool isLoading) =>
        ClanCall.Get<MatchInLeague>(
            "/api/clan/match/get/",
            new GetMatchRequest(Pk),
            isLoading,
            default,
            answer => Settle(Clone(answer), answer)
        );

    /// <summary>A fetch that finds the match over brings its result, which a goalless draw would otherwise lose.</summary>
    static MatchInLeague Settle(MatchInLeague match, MatchInLeague answer)
    {
        if (answer.isCompleted)
            (match.HomeGoals, match.AwayGoals, match.isCompleted) = (answer.HomeGoals, answer.AwayGoals, true);
        return match;
    }

    /// <summary>The caller applies the rewards.</summary>
    public Task<HttpResponse<List<ItemReward>>> TakeMatchPrize(bool isLoading) =>
        ClanCall.Post<List<ItemReward>>(
            "/api/clan/match/prize/",
            new TakeMatchPrizeRequest(Pk),
            isLoading,
            default,
            _ => ClanManager.Current.CurrentMember?.UncompletedMatches.Remove(Pk)
        );
}
