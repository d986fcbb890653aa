namespace Zelvan.Game;

public enum GoalChanceShotType
{
    In,
    Out,
}

/// <summary>Each side's three candidates, in screen order, for the flagged block of the match named.</summary>
/// <param name="match_mode">With <paramref name="match_id"/>, the match: "GoalChance" or "League".</param>
/// <param name="time">The second the block starts at in its half, as the server wrote it.</param>
public sealed record GoalChanceRequest(
    List<PkPostRequest> my_player,
    List<PkPostRequest> opp_player,
    bool is_attack,
    GoalChanceShotType shot_type = GoalChanceShotType.In,
    TypeGamePlay? match_mode = null,
    long match_id = 0,
    int half = 0,
    int time = 0
);

/// <summary>The tap on a cell of the goal, for the chance of the block named as in its request.</summary>
public sealed record GoalChanceShotRequest(TypeGamePlay? match_mode, long match_id, int half, int time, int cell);

/// <summary>Whether the tap scored for the player, and the cells that would have: none are known before.</summary>
public sealed class GoalChanceShotAnswer
{
    public List<int> goal_index = [];
    public bool is_correct;

    /// <summary>The tap that counted: the first of the chance.</summary>
    public int cell;
}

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
