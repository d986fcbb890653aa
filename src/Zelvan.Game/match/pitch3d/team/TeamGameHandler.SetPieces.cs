/*
 * Sets both sides up for a restart and has the attacking side take it. ApplayTeamPossition first
 * clears whatever was still running, then places the team, stands a taker over the ball and,
 * except at a kickoff, makes him play it at once. ApplayOppTeamPossition only arranges the
 * defending side and leaves the ball alone. Both read the spot from the view's
 * LastStopPlayingPoint where the restart depends on it.
 */
namespace Zelvan.Game;

partial class TeamGameHandler
{
    /// <summary>Lines up for a restart and takes it.</summary>
    public void ApplayTeamPossition(StartSituation situation, AttackStrategy _att)
    {
        teamArrange.position.Reset();
        (LastSituation, att) = (situation, _att);
        // Has to come before the switch: StopAll goes through SetState, which sets BallChaser to
        // null and would wipe out the taker chosen below.
        StopAll();
        View.FreeBall();
        ball.LastAfterCollisionAction = Ball3d.NoAction;
        View.CurrentBlockEventType = BlockEventType.None;
        CancelCollider(withGoler: true, act: true);
        opp.CancelCollider(withGoler: true, act: true);

        var stop = View.LastStopPlayingPoint;
        switch (situation)
        {
            case StartSituation.Kickoff:
                teamArrange.syncKickoff();
                ball.SetPosition(Field.CenterPos);
                // The ball is already on the centre spot and the team in its kickoff shape, so
                // this finds the man whose post is closest to the centre.
                BallChaser = NearestPlayerToBall();
                BallChaser.SetPosition(Field.CenterPos);
                break;
            case StartSituation.GoalKick:
                teamArrange.syncGoalKikk(attacker: true);
                StandOverBall(Keeper, teamArrange.position.GoalKik).DirectPlay(force: true);
                break;
            case StartSituation.Corner:
                teamArrange.syncCorner(attacker: true);
                var flag = CornerFlagNear(stop);
                StandOverBall(SelectPlayerForCorner(flag), flag).CornerSant(force: true);
                break;
            case StartSituation.ThrowIn:
                teamArrange.syncGoalKikk(attacker: true);
                StandOverBall(NearestPlayerToPos(stop), stop).ThrowIn(force: true);
                break;
            case StartSituation.FreeKick:
                teamArrange.syncFreeKick(attacker: true, stop);
                TakeFreeKick(StandOverBall(SelectPlayerForFreeKik(stop), stop));
                break;
        }
    }

    /// <summary>Lines up against the other side's restart.</summary>
    public void ApplayOppTeamPossition(StartSituation situation, DeffendStrtegy _deff)
    {
        // A throw-in has no case below, so this side is not repositioned for one.
        teamArrange.position.Reset();
        (BallChaser, LastSituation, deff) = (null, situation, _deff);
        StopAllRoutines();
        playerCollection.ForEach(player => player.StopAllRoutines());
        switch (situation)
        {
            case StartSituation.Kickoff:
                teamArrange.syncKickoff();
                break;
            case StartSituation.GoalKick:
                teamArrange.syncGoalKikk(attacker: false);
                break;
            case StartSituation.Corner:
                teamArrange.syncCorner(attacker: false);
                break;
            case StartSituation.FreeKick:
                teamArrange.syncFreeKick(attacker: false, View.LastStopPlayingPoint);
                break;
        }
    }

    /// <summary>
    /// Both strategies are read when the delay runs out, not when the restart is ordered, so a
    /// change made in between still counts.
    /// </summary>
    public void ApplayTeamPossitionInGmae(StartSituation situation, float delay) =>
        After(
            delay,
            () =>
            {
                ApplayTeamPossition(situation, att);
                opp.ApplayOppTeamPossition(situation, opp.deff);
            }
        );

    /// <summary>
    /// The product turns Z into this team's own left and right. With side at -1, a flag at Z 30
    /// gives -30 and the left taker, one at Z -30 the right taker.
    /// </summary>
    public PlayerGameHandler SelectPlayerForCorner(Vector3 pos) =>
        GetPlayer(pos.Z * (int)teamArrange.side > 0 ? teamData.RightCornerTaker : teamData.LeftCornerTaker);

    /// <summary>
    /// Uses the same ShootArea test as TakeFreeKick, so the man picked for a shot is also the one
    /// told to shoot.
    /// </summary>
    public PlayerGameHandler SelectPlayerForFreeKik(Vector3 pos) =>
        GetPlayer(teamArrange.ShootArea(pos) ? teamData.FreeKickTaker : teamData.LongFreeKickTaker);

    /// <summary>
    /// Corners are taken at the opponents' end, so left and right here are theirs, the reverse of
    /// the hand by which SelectPlayerForCorner picks the taker.
    /// </summary>
    Vector3 CornerFlagNear(Vector3 stop)
    {
        var theirEnd = opp.teamArrange.position;
        bool isRight = stop.Z * (int)theirEnd.side > 0;
        Log.Info($"[{isRight}]LastStopPlayingPoint :{stop} -{teamName}");
        return isRight ? theirEnd.cornerRight : theirEnd.cornerLeft;
    }

    /// <summary>
    /// Taker and ball share one spot before possession is handed over; the taker is returned so
    /// that the caller can chain his kick.
    /// </summary>
    PlayerGameHandler StandOverBall(PlayerGameHandler taker, Vector3 spot)
    {
        taker.SetPosition(spot);
        ball.SetPosition(spot);
        View.GiveBall(BallChaser = taker);
        return taker;
    }

    void TakeFreeKick(PlayerGameHandler taker)
    {
        if (!teamArrange.ShootArea(ball.Position))
        {
            taker.ThrowIn(force: true);
            return;
        }
        // Holds the opposing outfield players for the shot but leaves their keeper free to act.
        opp.IgnoreTeamCheck(withGoler: false, act: true, time: 2);
        taker.Shoot();
    }
}
