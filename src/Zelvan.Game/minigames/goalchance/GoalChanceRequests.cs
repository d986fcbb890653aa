namespace Zelvan.Game;

public enum GoalChanceShotType
{
    In,
    Out,
}

/// <summary>Each side's three candidates, in screen order.</summary>
public sealed record GoalChanceRequest(
    List<PkPostRequest> my_player,
    List<PkPostRequest> opp_player,
    bool is_attack,
    GoalChanceShotType shot_type = GoalChanceShotType.In
);

/// <param name="post">The post that the card holds in the lineup.</param>
public sealed record PkPostRequest(int pk, PlayerPost post);

/// <param name="match">The match as it was shown, for the answers to the second half's chances.</param>
public sealed record EndGoalChanceMatchRequest(
    int home_team_goals,
    int away_team_goals,
    string opp_pk,
    TypeGamePlay match_mode,
    LeagueMatchClass? match = null
)
{
    public EndGoalChanceMatchRequest(LeagueMatchClass match, TypeGamePlay mode)
        : this(match.GoalHome, match.GoalAway, match.GetOpp(), mode, match) { }
}

public sealed class EndGoalChanceMatchResponse
{
    public List<ItemReward> earn = [];
}
