namespace Zelvan.Game;

partial class GamePlay3D
{
    public MatchBlock? Block;

    /// <summary>The block is live: its set piece has been taken, and the ball is being watched.</summary>
    public bool CheckIsBlockEnd;

    /// <summary>The block's planned ending has happened.</summary>
    public bool IsBlockEnd;

    /// <summary>What has been seen to happen on the pitch, planned or not.</summary>
    public BlockEventType CurrentBlockEventType;

    /// <summary>The side that restarts play.</summary>
    public TeamGameHandler? StartballCtrlTeam;

    public BlockEventType PlannedEvent => Block?.FinalEvent.EventType ?? BlockEventType.None;

    /// <summary>The whistle has gone and everyone stands still.</summary>
    public bool IsPlayStopped =>
        IsBlockEnd || isOverdue || CurrentBlockEventType is not (BlockEventType.None or BlockEventType.GoalkeeperSave);

    public void PlayBlock(MatchBlock blocke)
    {
        if (Block != blocke)
            replays = 0;
        Block = blocke;
        ClearPlay();
        ball.SetActive(true);
        if (IsPlayingMatch)
            ApplayPossition(blocke);
        else
            Runner.OnTick(second => CheckStaticBlock(blocke, second));
    }

    /// <summary>The player has answered a goal chance.</summary>
    public void BackToGame(int TeamAChangegoal, int TeamBChangegoal, int _pk)
    {
        IsBlockEnd = true;
        if (TeamAChangegoal > 0 || TeamBChangegoal > 0)
            ReportGoal(TeamAChangegoal > 0 ? TeamNames.TeamA : TeamNames.TeamB, $"{_pk}");
        Runner.NextBlock();
    }

    public TimeRemainingEnum TimeRemaining() =>
        isOverdue
            ? TimeRemainingEnum.Late
            : SecondsLeft switch
            {
                < 0 => TimeRemainingEnum.Late,
                < 50 => TimeRemainingEnum.NowTime,
                < 100 => TimeRemainingEnum.Immediate,
                < 150 => TimeRemainingEnum.Near,
                < 200 => TimeRemainingEnum.HaveTime,
                _ => TimeRemainingEnum.Far,
            };

    /// <summary>Whether a side takes the block's last shot or commits its foul. After a save or a corner the other side has the last touch.</summary>
    public bool isFinalTouchedTeam(TeamNames teamName) =>
        (teamName == Block?.FinalEvent.LastTouchedTeam)
        != (PlannedEvent is BlockEventType.GoalkeeperSave or BlockEventType.Corner);

    /// <summary>A kick has put the ball in play, unless the whistle has gone since.</summary>
    public void GoLive(TeamGameHandler kickers)
    {
        if (CurrentBlockEventType != BlockEventType.None || IsBlockEnd)
            return;
        CheckIsBlockEnd = true;
        // A free kick or a throw-in that finds nobody must still be chased.
        if (kickers.CurrentTeamState != TeamGameState.Idle)
            return;
        BothSides(team => team.teamArrange.position.FollowBall(ball.Position.X));
        kickers.StartAttack();
    }

    public int SecondsLeft => (Block?.Possession.Time ?? 0) - Runner.CurrentSecond;

    void ClearPlay()
    {
        StopAllRoutines();
        IsBlockEnd = CheckIsBlockEnd = isOverdue = false;
        CurrentBlockEventType = BlockEventType.None;
        BothSides(team => team.CancelAllTask());
        FreeBall();
        ResetPassCounts();
    }

    void ApplayPossition(MatchBlock block)
    {
        var (start, side) = (block.Possession, GetTeam(block.Possession.Team));
        (StartballCtrlTeam, LastTochBallTeam, LastTochBallPlayer) = (side, start.Team, null);
        side.ApplayTeamPossition(start.Situation, block.attakerStratregy);
        side.opp.ApplayOppTeamPossition(start.Situation, block.DefenderStratregy);
        StartRoutine(BoundTheWait());
    }

    void CheckStaticBlock(MatchBlock block, int second)
    {
        if (second < block.Possession.Time || IsBlockEnd)
            return;
        if (block.IsGoalChance)
        {
            Runner.OfferGoalChance(block);
            return;
        }
        if (block.IsGoal)
            ReportGoal(Scorers(block), block.Shot?.Player ?? block.FinalEvent.LastTouched);
        IsBlockEnd = true;
    }

    static TeamNames Scorers(MatchBlock goal) => goal.Shot?.Team ?? goal.FinalEvent.LastTouchedTeam;
}
