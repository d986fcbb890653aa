namespace Zelvan.Game;

// Watches the ball: ends the block on its planned event, and restarts play after any other.
partial class GamePlay3D
{
    static readonly Vector3 FarthestStop = new(Field.GoalLine + 1, 0, Field.OutLine + 1);

    /// <summary>Where the next throw-in or free kick is taken.</summary>
    public Vector3 LastStopPlayingPoint;

    // In every physics step, after the ball's: a shot can cross the whole goal mouth within one frame.
    protected override int ExecutionOrder => 20;

    protected override void FixedUpdate()
    {
        if (!CheckIsBlockEnd || Block is null)
            return;
        CurrentBlockEventType = Field.CheckBallPos(new(ball.Position.X, ball.Position.Z)) switch
        {
            BallPos.GoalLeft or BallPos.GoalRight => BlockEventType.Goal,
            BallPos.OutZLeft or BallPos.OutZRight => IsCorner(Block) ? BlockEventType.Corner : BlockEventType.PostOut,
            BallPos.Out => BlockEventType.Out,
            _ => CurrentBlockEventType,
        };
        if (CurrentBlockEventType == BlockEventType.None)
            return;
        CheckIsBlockEnd = false;
        LastStopPlayingPoint = Vector3.Clamp(ball.Position, -FarthestStop, FarthestStop);
        if (IsAsPlanned(Block))
            EndBlock();
        else
            OutButNotEnd();
    }

    /// <summary>The side that defends the end the ball is at.</summary>
    TeamGameHandler Defenders => (int)teamA.teamArrange.side * ball.Position.X > 0 ? teamA : teamB;

    bool IsCorner(MatchBlock block) =>
        Defenders.teamName == LastTochBallTeam && LastTochBallTeam == block.FinalEvent.LastTouchedTeam;

    bool IsAsPlanned(MatchBlock block) =>
        CurrentBlockEventType == PlannedEvent
        && PlannedEvent switch
        {
            BlockEventType.Goal => Defenders.teamName != Scorers(block),
            BlockEventType.Out or BlockEventType.PostOut => isFinalTouchedTeam(LastTochBallTeam),
            _ => true,
        };

    void EndBlock()
    {
        (CheckIsBlockEnd, IsBlockEnd) = (false, true);
        if (PlannedEvent == BlockEventType.Goal)
        {
            ball.StopAll();
            ReportGoal(Scorers(Block!), Scorer().playerdata.pk);
        }
        else if (PlannedEvent == BlockEventType.Foul)
            Runner.Foul(LastTochBallTeam, OwnBallPlayer?.playerdata.pk ?? "");
    }

    void ReportGoal(TeamNames scorers, string? scorerPk)
    {
        broadcast.ShowGoal(scorers, scorerPk);
        Runner.GoalScore(scorers, scorerPk);
    }

    /// <summary>A ball that went in off a defender is put down to the nearest attacker.</summary>
    PlayerGameHandler Scorer() =>
        LastTochBallPlayer?.team == Defenders.opp ? LastTochBallPlayer : Defenders.opp.NearestPlayerToBall();

    void OutButNotEnd()
    {
        if (!Runner.IsClockRunning)
        {
            Log.Info("OutButNotEnd In EndTime");
            return;
        }
        ResetPassCounts();
        switch (CurrentBlockEventType)
        {
            case BlockEventType.PostOut or BlockEventType.Corner:
                Restart(Defenders, StartSituation.GoalKick);
                break;
            case BlockEventType.Out:
                Restart(GetTeam(LastTochBallTeam.Other()), StartSituation.ThrowIn);
                break;
            case BlockEventType.Goal:
                Log.Info("Not Planed Goal");
                ResetBlock();
                break;
        }
    }

    void Restart(TeamGameHandler side, StartSituation situation)
    {
        Runner.HapendActionOut(side.teamName, 1);
        side.ApplayTeamPossitionInGmae(situation, 0.2f);
        StartballCtrlTeam = side;
    }

    /// <summary>Takes the block from the top, clock and all.</summary>
    void ResetBlock()
    {
        replays++;
        ball.SetPosition(Field.CenterPos);
        Runner.StopClock();
        Runner.RunBlock();
    }
}
