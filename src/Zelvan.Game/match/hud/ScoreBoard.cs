/*
 * Joins two ScoreBoardTeam halves and a scorer's banner for each. Init must come first for a
 * match: it fills both halves, hides the banners and plays the entrance. After that UpdateScore
 * copies the goals from the match runner, while ShowGoal only drops the banner and leaves the
 * figures alone, so a goal needs both calls.
 */
namespace Zelvan.Game;

/// <summary>The score at the top of the picture, with the hosts at the left.</summary>
public sealed class ScoreBoard : Component
{
    [Wired]
    internal ScoreBoardTeam TeamA;

    [Wired]
    internal ScoreBoardTeam TeamB;

    [Wired]
    internal GoalScoreBoard GoalA;

    [Wired]
    internal GoalScoreBoard GoalB;

    AnimationSequenceConfig configShowContent;

    static MatchRuner GamePlayHandler => MatchRuner.Instance;

    public void Init(TeamClass teamA, TeamClass teamB)
    {
        // Sets the score text to 0 as well, so a match taken up midway needs UpdateScore
        // afterwards.
        TeamA.Init(teamA);
        TeamB.Init(teamB);
        (TeamA.Shirt, TeamB.Shirt) = Strip.ThemesFor(teamA.logo, teamB.logo);
        // A banner still out from an earlier goal would otherwise stay on the new board.
        GoalA.SetActive(false);
        GoalB.SetActive(false);
        configShowContent.Play();
    }

    public void UpdateScore()
    {
        TeamA.SetScore(GamePlayHandler.teamAScore);
        TeamB.SetScore(GamePlayHandler.teamBScore);
    }

    public void ShowGoal(string result, TeamNames team, string? pk) =>
        (team == TeamNames.TeamB ? GoalB : GoalA).Init(GamePlayHandler.NameOf(pk));

    protected override Element Build()
    {
        var bug = Kit.Surface(
            new Row(
                0,
                new ScoreBoardTeam(isLeft: true).Grow().Ref(out TeamA),
                new ScoreBoardTeam(isLeft: false).Grow().Ref(out TeamB)
            ).LeftToRight()
        );
        // Starts at zero width and full height, so the board opens sideways, unlike the banners,
        // which unfold downwards.
        configShowContent = new() { animations = [GoalScoreBoard.Unfold(bug, new(0, 1, 1), Vector3.One)] };
        return new Node(
            new GoalScoreBoard().CenteredAt(Align.Bottom, -190, -14).Hidden().Ref(out GoalA),
            new GoalScoreBoard().CenteredAt(Align.Bottom, 190, -14).Hidden().Ref(out GoalB),
            bug
        ).Size(680, 60);
    }
}
