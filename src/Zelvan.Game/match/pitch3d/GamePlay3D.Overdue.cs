/*
 * Forces a block to its planned ending when free play has not brought it about. BoundTheWait
 * sleeps until a limit is passed, takes the judging of the ball away from FixedUpdate by clearing
 * CheckIsBlockEnd, and has StageFoul or StageShot act the event out. It then closes the block
 * through the same EndBlock that normal play uses. The staging has to finish first, because
 * EndBlock reads who had the ball last.
 */
using System.Collections;

namespace Zelvan.Game;

// Play may never get round to the planned ending. After a while it is staged, so that every half comes to its score.
partial class GamePlay3D
{
    /// <summary>Game seconds past a block's time.</summary>
    const int LongestWait = 200;
    const int MostReplays = 2;

    int replays;
    bool isOverdue;

    /// <summary>How many blocks have had their ending staged.</summary>
    public int StagedBlocks { get; private set; }

    IEnumerator BoundTheWait()
    {
        // SecondsLeft turns negative once the block's time is past, so this wakes below -200, or
        // at the third replay that ResetBlock counts.
        yield return Pause.Until(() => SecondsLeft < -LongestWait || replays > MostReplays);
        if (IsBlockEnd || PlannedEvent == BlockEventType.EndTime)
            yield break;
        (isOverdue, CheckIsBlockEnd) = (true, false);
        StagedBlocks++;
        BothSides(team => team.StopAll());
        var actors = teamA.MakesFinalAction ? teamA : teamB;
        yield return PlannedEvent == BlockEventType.Foul ? StageFoul(actors) : StageShot(actors);
        LastStopPlayingPoint = Vector3.Clamp(ball.Position, -FarthestStop, FarthestStop);
        CurrentBlockEventType = PlannedEvent;
        EndBlock();
    }

    IEnumerator StageFoul(TeamGameHandler offenders)
    {
        var victim = offenders.opp.NearestPlayerToPos(Field.CenterPos);
        var offender = offenders.NearestPlayerToPos(victim.Position);
        offender.SetPosition(victim.Position + Vector3.UnitZ);
        ball.SetPosition(victim.Position);
        GiveBall(victim);
        yield return Pause.Seconds(0.5f);
        // EndBlock reports the foul from LastTochBallTeam and OwnBallPlayer, so the offender has
        // to be given the ball last.
        GiveBall(offender);
        broadcast.ShowFoul(victim);
        Runner.HapendActionFouls(offenders.teamName, 1);
    }

    IEnumerator StageShot(TeamGameHandler attackers)
    {
        var keeper = attackers.opp.Keeper;
        var goal = attackers.opp.teamArrange.position.PostCenter;
        var shooter = attackers.NearestPlayerToPos(goal);
        shooter.SetPosition(attackers.teamArrange.ForwardPositionInMySide(Field.Box.X) with { Z = Rng.Range(-8f, 8f) });
        keeper.SetPosition(goal * 0.95f);
        ball.SetPosition(shooter.Position);
        GiveBall(shooter);
        yield return Pause.Seconds(0.7f);
        shooter.Strike();
        // A save is over at the keeper's x, any other shot at the goal's; Abs lets one test serve
        // both ends.
        float stopsAt = Math.Abs(PlannedEvent == BlockEventType.GoalkeeperSave ? keeper.Position.X : goal.X);
        yield return Pause.Until(() =>
            Math.Abs(ball.Position.X) > stopsAt || Math.Abs(ball.Position.Z) > Field.OutLine
        );
        if (PlannedEvent != BlockEventType.GoalkeeperSave)
            yield break;
        ball.CahngeParent(keeper.Node);
        GiveBall(keeper);
    }
}
