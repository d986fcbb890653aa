namespace Zelvan.Game;

/// <summary>One half: its own goals, not the running score.</summary>
public sealed class LeagueMatchSetClass
{
    public int home_team;
    public int away_team;

    /// <summary>In game seconds.</summary>
    public int extra_time;
    public TeamStatistics? home_statistics;
    public TeamStatistics? away_statistics;

    public MatchResultType GetTeamMatchResult(bool isHome) =>
        isHome ? MatchRules.Result(home_team, away_team) : MatchRules.Result(away_team, home_team);

    /// <summary>Takes over the goals and copies of the statistics, but not the added time.</summary>
    public void Clone(LeagueMatchSetClass source)
    {
        (home_team, away_team) = (source.home_team, source.away_team);
        (home_statistics, away_statistics) = (source.home_statistics?.Copy(), source.away_statistics?.Copy());
    }
}
