namespace Zelvan.Game;

/// <summary>Matches prepared for the tutorial, each under the number of its step.</summary>
public sealed class MatchData
{
    public List<LeagueMatchClass> match_Datas = [];
    public List<TeamResponse> teams_data = [];

    public LeagueMatchClass? GetData(int id) => match_Datas.Find(match => match.id == id);
}

public sealed record NodeMatchData(LeagueMatchClass match);
