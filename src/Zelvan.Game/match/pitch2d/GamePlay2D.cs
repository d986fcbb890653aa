/*
 * Runs the 2D view of a match, block by block, on the ticks of the match clock. Init stores the
 * match and lines both sides up; PlayBlock then takes a block and hands CheckBlock to the timer.
 * Until the block's time comes, each tick lets the choreographer fill the wait; after that the
 * block is ended, or offered to the player as a goal chance that returns through BackToGame.
 * OnClick_End closes a half or the whole match.
 */
using static Zelvan.Game.MatchRuner;

namespace Zelvan.Game;

/// <summary>The pitch from above. It decides nothing: a block ends when the clock reaches its time.</summary>
public sealed class GamePlay2D : ActiveHandler
{
    const float WalkInDelay = 0.1f;

    /// <summary>
    /// Pitch2D finds the ground through this, so no place on the pitch can be converted before the
    /// component is attached and built.
    /// </summary>
    public static GamePlay2D instance;

    /// <summary>The hosts, who stay at the left in both halves.</summary>
    [Wired]
    public TeamHandler TeamA;

    [Wired]
    public TeamHandler TeamB;

    /// <summary>What the actors stand on; its origin is the centre spot.</summary>
    [Wired]
    public Node Ground;

    public TeamClass HomeTeam;
    public TeamClass AwayTeam;
    /// <summary>
    /// Null from Init until the first PlayBlock; ticks in between are ignored.
    /// </summary>
    public MatchBlock? Blockes;
    public bool IsBlockEnd;
    public MatchState CurrentState;
    public int teamAScore;
    public int teamBScore;

    [Wired]
    Choreographer choreographer;

    Action? endCallBack;

    static MatchRuner Runner => MatchRuner.Instance;

    public void Init(
        MatchEndResponse matchData,
        TeamClass TeamHome,
        TeamClass TeamAway,
        TypeGamePlay currentTypeGamePlay,
        Action? callback
    )
    {
        (Runner.MatchEndData, HomeTeam, AwayTeam, endCallBack) = (matchData, TeamHome, TeamAway, callback);
        (Blockes, CurrentState) = (null, MatchState.None);
        SetActive(true);
        LineUp();
    }

    /// <summary>The two elevens, as they now stand, walk on.</summary>
    public void LineUp()
    {
        var (home, away) = Strip.ThemesFor(HomeTeam.logo, AwayTeam.logo);
        // Each side also gets the other as its opponent, so both must exist before either is
        // initialised.
        TeamA.Init(HomeTeam, TeamNames.TeamA, TeamB, home);
        TeamB.Init(AwayTeam, TeamNames.TeamB, TeamA, away);
        TeamA.Rotate(isLeft: true, isAnim: false);
        TeamB.Rotate(isLeft: false, isAnim: false);
        TeamA.ChangeState(TeamState.StartMatch);
        TeamB.ChangeState(TeamState.StartMatch);
        // Puts the ball back on the centre spot and drops the attackers and receiver of the
        // earlier play.
        choreographer.Rest();
        SpecialHandler.Instance.ToNextTime(() => MoveAsStart(TeamState.SetInPositions), WalkInDelay);
    }

    /// <summary>
    /// Both sides move together, and the second step waits until both have finished the first. All
    /// four ChangeState calls run while the sequence is being built; only what they return is
    /// played in order.
    /// </summary>
    public Sequence MoveAsStart(TeamState teamState) =>
        new Sequence(this)
            .Append(TeamA.ChangeState(TeamState.StartMatch))
            .Join(TeamB.ChangeState(TeamState.StartMatch))
            .Append(TeamA.ChangeState(teamState))
            .Join(TeamB.ChangeState(teamState))
            .Unscaled();

    public void StartMatch(bool isFirstHalf) =>
        CurrentState = isFirstHalf ? MatchState.FirstHalf : MatchState.SecondHalf;

    public void PlayBlock(MatchBlock block)
    {
        // A block handed in again keeps its IsBlockEnd; only a different one clears it.
        if (block != Blockes)
            (Blockes, IsBlockEnd) = (block, false);
        Runner.TimerHandler.OnTick(CheckBlock);
    }

    /// <summary>The player has answered a goal chance, and the block says what came of it.</summary>
    public void BackToGame(bool homeIsGoal, bool atkerIsHome, bool isCorect, int pk)
    {
        // Ended first, so that its goal and closing comment are dealt with before the runner moves
        // on. Needs a current block.
        EndBlock(Blockes!);
        Runner.NextBlock();
    }

    public void OnClick_End()
    {
        // At the end of the first half only the interim result is taken. The end callback waits
        // for a press in another state, which finishes the match.
        if (CurrentState == MatchState.FirstHalf)
        {
            EndFirstHalf(Runner.MatchEndData.match);
            return;
        }
        CurrentState = MatchState.Finished;
        TeamA.Killer();
        TeamB.Killer();
        endCallBack?.Invoke();
    }

    protected override void OnAttached() => instance = this;

    protected override Element Build()
    {
        // One layer for both sides, since NameLayer keeps apart only the names that are children
        // of its own node.
        var labels = new Node().Having(new NameLayer());
        return new Node(
            Kit.Ground(),
            new Row(
                Theme.Gap,
                Figures(TeamNames.TeamA),
                new Image(Art.Pitch)
                    .Size(Pitch2D.Size.X, Pitch2D.Size.Y)
                    .Clipped()
                    .Holding(
                        new Node([
                            .. Enum.GetValues<FieldArea>().Skip(1).Select(area => new ZoneTrigger(area)),
                            new TeamHandler(labels).OnGrass().Ref(out TeamA),
                            new TeamHandler(labels).OnGrass().Ref(out TeamB),
                        ])
                            .OnGrass()
                            .Ref(out Ground),
                        labels,
                        new Node(new Ball()).OnGrass(),
                        new Choreographer(this).Ref(out choreographer)
                    ),
                Figures(TeamNames.TeamB)
            )
                .LeftToRight()
                .Aligned(Align.Center)
                .Height(Pitch2D.Size.Y)
                .CenteredAt(Align.Center, y: -16)
        );

        static Element Figures(TeamNames side) =>
            Kit.Surface(new SideFigures(side).Fill(new Edges(10, 20, 10, 12))).Width(188);
    }

    void CheckBlock(int second)
    {
        if (Blockes is not { } block)
            return;
        // With a block timed at 600, second 599 still leads up and 600 settles it; a tick that
        // comes later settles it too. Only a goal that is also a chance goes to the player,
        // anything else ends here.
        if (second < block.Possession.Time)
            choreographer.LeadUpTo(block, second);
        else if (block is { IsGoal: true, IsGoalChance: true })
            Runner.OfferGoalChance(block);
        else
            EndBlock(block);
    }

    /// <summary>
    /// The choreographer finishes first, setting the ball at its aim and saying the closing line,
    /// then a goal is counted. The flag comes last, so whoever sees it set finds the score already
    /// passed on.
    /// </summary>
    void EndBlock(MatchBlock block)
    {
        choreographer.Finish(block);
        if (block.IsGoal)
            Runner.GoalScore2D(block.FinalEvent.LastTouchedTeam, block.FinalEvent.LastTouched);
        IsBlockEnd = true;
    }

    void EndFirstHalf(LeagueMatchClass match)
    {
        (teamAScore, teamBScore) = (match.result[0].home_team, match.result[0].away_team);
        // Missing spirit changes count as an empty list. The line above needs at least one entry
        // in the match's results.
        HomeTeam.ChangeTeamSpirit(match.OwnSpiritChanges ?? []);
    }
}
