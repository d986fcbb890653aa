namespace Zelvan.Game;

partial class ClanManager
{
    public int TotalWeeks => ClanRules.Weeks(League.Clans.Count);

    // A clan of the league may come without its member list.
    IEnumerable<Member> LeagueMembers => League.Clans.SelectMany(clan => clan?.Members ?? []).OfType<Member>();

    public Task<HttpResponse<League>> GetLeague(bool isLoading) => League.Fetch(isLoading);

    /// <summary>
    /// The first season prize the member has yet to take, dropping the taken ones from the front; none without the
    /// league's matches, or while an ended league still has a match prize to take, since those come first.
    /// </summary>
    public RemotePrizeClan? NextSeasonPrize()
    {
        if (League.Matches is not { } matches || CurrentMember?.RemotePrize is not { } prizes)
            return null;
        if (League.IsEnd && matches.Exists(match => match.IsCompleted && !match.IsTake))
            return null;
        while (prizes is [{ IsTake: true }, ..])
            prizes.RemoveAt(0);
        return prizes is [var prize, ..] ? prize : null;
    }

    /// <summary>A clan of the player's league, which its callers expect to know.</summary>
    public Clan? GetClan(int pk)
    {
        var found = KnownClan(pk);
        // Until the league is loaded, not knowing a clan is no fault.
        if (found is null && League.Clans.Count > 0)
            Log.Error($"Con't {nameof(GetClan)} With {nameof(pk)}:{pk}");
        return found;
    }

    /// <summary>The player's clan or one of his league, when the clan is either; for rows of any clan at all.</summary>
    public Clan? KnownClan(int pk) => IsMyClan(pk) ? Clan : League.Clans.Find(clan => clan?.Pk == pk);

    public Member? GetMemberClan(int pk) =>
        IsMyMember(pk) ? CurrentMember : LeagueMembers.FirstOrDefault(member => member.Pk == pk);

    public Member? GetMemberClan(string? userId) =>
        IsMyMember(userId)
            ? CurrentMember
            : LeagueMembers.FirstOrDefault(member => !member.IsBot && member.UserId == userId);

    /// <summary>By the pk of the table row, not of the clan.</summary>
    public ClanInLeague? GetClanInLeague(int pk) => League.ClansInLeague.Find(row => row.Pk == pk);

    /// <summary>Gives the known copy of a clan its new name and emblem; true when either changed.</summary>
    public bool CheckUpdateVisual(Clan clan)
    {
        if (KnownClan(clan.Pk) is not { } known)
            return false;
        var before = (known.Name, known.Visual?.Emblem);
        known.Name = clan.Name;
        if (clan.Visual is not null)
            (known.Visual ??= new()).Clone(clan.Visual);
        return before != (known.Name, known.Visual?.Emblem);
    }

    public bool IsMyClanMatch(MatchInLeague? match) =>
        match is not null && (IsMyClan(match.HomePk) || IsMyClan(match.AwayPk));

    public bool RuleShowMatch(MatchInLeague? match) => IsMyClanMatch(match);

    public List<MatchInLeague> GetFilteredMatches() => League.Matches.FindAll(RuleShowMatch);

    public bool IsMyMembernMatch(MatchInLeague match) => match.MemberMatches.Exists(pair => pair.HasMember(m_memberPk));

    /// <summary>A played match whose prize is waiting comes before the next one to play.</summary>
    public MatchInLeague? TodayMatch()
    {
        int now = TimeExtensions.Now;
        return League.Matches.Find(match => match.MatchTime <= now && IsMyMembernMatch(match) && !match.IsTake)
            ?? League.Matches.Find(match => match.MatchTime >= now && IsMyClanMatch(match));
    }

    public MatchInLeague? NextMyMatch(MatchInLeague? current) =>
        League.Matches.Find(match => match?.MatchTime > current?.MatchTime);
}
