namespace Zelvan.Game;

partial class LeagueClass
{
    /// <summary>Fixture ids rise with their dates.</summary>
    public void SortMatchByDate() => matches.Sort((a, b) => a.id.CompareTo(b.id));

    public LeagueMatchClass? GetMatch(int matchId) => matches.Find(match => match.id == matchId);

    public List<LeagueMatchClass> GetStageMatch(int stage) => matches.FindAll(match => match.stage == stage);

    /// <summary>The number of match weeks, once the fixtures are sorted.</summary>
    public int MatchStageCount() => matches.LastOrDefault()?.stage ?? 0;

    public List<LeagueMatchClass> GetTeamMatch(string teamId, bool? isHome = null) =>
        matches.FindAll(match => isHome is { } home ? match.IsHomeTeam(teamId, home) : match.IsTeam(teamId));

    public LeagueMatchClass? GetNextMatch() => GetNextMatch(1);

    public LeagueMatchClass? GetNextMatch(string? userId, bool canPlay = false) => GetNextMatch(1, userId, canPlay);

    /// <summary>
    /// The user's n-th unfinished fixture. With <paramref name="canPlay"/>, the first from there on that the
    /// signed-in player can start, which is one of his own, at home or away.
    /// </summary>
    public LeagueMatchClass? GetNextMatch(int n, string? userId = null, bool canPlay = false)
    {
        SortMatchByDate();
        return matches
            .Where(match => !match.IsFinished && match.IsTeam(userId ?? SignedIn.UserId))
            .Skip(n - 1)
            .FirstOrDefault(match => !canPlay || IsMine(match));
    }

    public string? GetNextMatchOppId() => GetNextMatch(1, canPlay: true)?.GetOpp();

    /// <summary>
    /// The user's latest result; with <paramref name="isHome"/>, the latest at home. A match stopped at half time has
    /// no result yet.
    /// </summary>
    public LeagueMatchClass? GetEndMatch(string? userId = null, bool isHome = false) =>
        GetTeamMatch(userId ?? SignedIn.UserId, isHome ? true : null).FindLast(match => match.IsFinished);

    /// <summary>Counts the player's fixtures or all the others; with <paramref name="isPlayed"/>, the finished ones.</summary>
    public int GetCountPlayMatch(bool isPlayed, bool isOther = false) =>
        matches.Count(match => IsMine(match) != isOther && (!isPlayed || match.IsFinished));

    /// <summary>Here a fixture counts as played from its first half on.</summary>
    public int GetCountPlayOtherMatch(bool isPlayed) =>
        matches.Count(match => !IsMine(match) && (!isPlayed || match.HasKickedOff));

    public bool IsCanPlay(int matchId)
    {
        SortMatchByDate();
        return GetMatch(matchId) is { HasKickedOff: false } match && IsMine(match);
    }

    /// <summary>Shows a result in its fixture at once, ahead of the next load.</summary>
    public void SetMatchData(LeagueMatchClass match)
    {
        foreach (var fixture in matches.Where(f => f.home_team == match.home_team && f.away_team == match.away_team))
        {
            var slot = (fixture.id, fixture.stage, fixture.date);
            fixture.Clone(match);
            (fixture.id, fixture.stage, fixture.date) = slot;
        }
    }

    static bool IsMine(LeagueMatchClass match) => match.IsTeam(SignedIn.UserId);
}
