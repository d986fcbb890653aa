/*
 * Resolves contact with the ball by the block's plan and the time left, not by chance. Ball3d
 * calls PlayeroCollidBall, which drops touches while play is stopped, puts a dead ball to
 * TouchDeadBall, and asks WinFrom when someone already holds the ball. A touch that counts is
 * recorded by GiveBall before the player's team takes over.
 */
namespace Zelvan.Game;

// Who gets the ball when a player reaches it.
partial class GamePlay3D
{
    const float BeatenPause = 3;

    public PlayerGameHandler? OwnBallPlayer;
    public TeamNames LastTochBallTeam;

    /// <summary>Never a keeper.</summary>
    public PlayerGameHandler? LastTochBallPlayer;

    public bool IsBallOwner(TeamNames temaname) => OwnBallPlayer?.team.teamName == temaname;

    /// <summary>True for the keeper of a side that is due to score in a block which the other side began.</summary>
    public bool GoalKepperSave(PlayerGameHandler pl) =>
        pl.team != StartballCtrlTeam && PlannedEvent == BlockEventType.Goal && pl.team.MakesFinalAction;

    public void GiveBall(PlayerGameHandler pl)
    {
        (OwnBallPlayer, LastTochBallTeam) = (pl, pl.team.teamName);
        if (!pl.isGoalKeeper)
            LastTochBallPlayer = pl;
    }

    /// <summary>
    /// The last-touch records stay, so a loose ball still counts as last played by whoever had it.
    /// </summary>
    public void FreeBall()
    {
        OwnBallPlayer = null;
        ball.Release();
    }

    public void PlayeroCollidBall(PlayerGameHandler pl)
    {
        if (IsPlayStopped || (!CheckIsBlockEnd && !TouchDeadBall(pl)))
            return;
        ball.StopAllRoutines();
        if (OwnBallPlayer is { } holder && !WinFrom(holder, pl))
            return;

        // Worked out before GiveBall, which overwrites LastTochBallTeam with the keeper's own
        // side.
        bool facesShot = pl.isGoalKeeper && LastTochBallTeam != pl.team.teamName;
        // A keeper due to be beaten leaves the ball without an owner, so the planned goal can go
        // past him.
        if (facesShot && CheckIsBlockEnd && GoalKepperSave(pl))
            return;
        GiveBall(pl);
        pl.team.TakeBall(pl);
        if (facesShot && PlannedEvent == BlockEventType.GoalkeeperSave && !pl.team.MakesFinalAction)
            EndBlock();
    }

    /// <summary>Only the taker may touch a dead ball, and at a kick-off his touch starts play.</summary>
    bool TouchDeadBall(PlayerGameHandler pl)
    {
        if (pl.team != StartballCtrlTeam || !pl.IsBallChaser())
            return false;
        // Only a kick-off goes live here; at another dead ball the taker gets the ball, but the
        // block waits for GoLive.
        CheckIsBlockEnd = pl.team.LastSituation == StartSituation.Kickoff;
        return true;
    }

    bool WinFrom(PlayerGameHandler holder, PlayerGameHandler pl)
    {
        if (holder == pl)
            return false;
        if (holder.team == pl.team)
        {
            holder.team.LeftBall(holder, 0.3f);
            return true;
        }

        bool isFoulPlanned = PlannedEvent == BlockEventType.Foul;
        if (isFoulPlanned && pl.team.MakesFinalAction && !holder.InPenlatyArea())
        {
            Runner.HapendActionFouls(pl.team.teamName, 1);
            // From here IsPlayStopped holds, so later touches are dropped.
            CurrentBlockEventType = BlockEventType.Foul;
            broadcast.ShowFoul(holder);
        }
        bool isDue = TimeRemaining() <= TimeRemainingEnum.NowTime;
        if (isDue && (pl.team.MakesFinalAction || isFoulPlanned))
            holder.team.LeftBall(holder, 1);
        else if (!pl.team.MakesFinalAction)
            pl.SetIgnoreCheck(BeatenPause);
        // Due begins at NowTime, under 50 seconds left. With 120 left, a challenger whose side
        // does not make the final action gets false and is put off for BeatenPause.
        return isDue || pl.team.MakesFinalAction;
    }
}
