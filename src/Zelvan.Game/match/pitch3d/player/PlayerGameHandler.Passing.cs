/*
 * Moves the ball on from the player who holds it. PassFor and ThrowIn run the Pass routine,
 * DirectPlay and CornerSant run Cross, and ClearLong kicks at once without a routine. All of them
 * give the ball up through LeftBall before it is struck and add to the team's PassCount, which the
 * attacking idle state reads when it decides. TakeBall is the receiving end, and may knock the
 * ball on instead of keeping it.
 */
using System.Collections;

namespace Zelvan.Game;

partial class PlayerGameHandler
{
    const float TightMarking = 5;
    const float ThroughBallLead = 10;
    const float DeflectionPower = 200;
    const float CrossPower = 250;

    public void TakeBall()
    {
        animatorFSM.Reset();
        Ball.CahngeParent(Node);
        if (Ball.LastAfterCollisionAction != Ball3d.DeflectForCorner)
            return;
        // Cleared before the checks, so the first player to take a fierce shot uses up its
        // deflection, whether or not he turns it behind.
        Ball.LastAfterCollisionAction = Ball3d.NoAction;
        if (team.teamName != View.Block?.FinalEvent.LastTouchedTeam)
            Log.Info("Igrore Reflect When Not Team Macth");
        else if (!Arrange.InThirdArea(Position))
            Log.Info("Igrore Reflect When Not in third");
        else
        {
            // OutKik aims 8 to the side on his own end line, clear of the posts at 3.5, so the
            // ball goes behind.
            Kick(Arrange.position.OutKik(Position), DeflectionPower, pause: 0.5f);
            View.Runner.HapendActionCorner(team.teamName, 1);
        }
    }

    /// <summary>
    /// The delay also stops him running, because FixedUpdate skips a paused player.
    /// </summary>
    public void LeftBall(float delay)
    {
        View.FreeBall();
        SetIgnoreCheck(delay);
    }

    /// <summary>The pause keeps him from taking the ball straight back.</summary>
    public void Kick(Vector3 aim, float power, float pause, int afterCollision = Ball3d.NoAction)
    {
        LeftBall(pause);
        Ball.ShootBall(aim, power, afterCollision);
    }

    public void PassFor(PlayerGameHandler PassPlaeyr, bool onTow, bool ThroughBall)
    {
        if (View.IsBlockEnd)
            return;
        // Stop cancels his waiting routines, so it has to come before the new one is started.
        Stop();
        StartRoutine(Pass(PassPlaeyr, PassDelay(), ThroughBall));
    }

    /// <summary>A throw-in, or a free kick too far out to shoot from.</summary>
    public void ThrowIn(bool force)
    {
        if (View.IsBlockEnd && !force)
            return;
        var receiver = isGoalKeeper ? team.GoalKepperStartPass() : team.GetTargetPassPlayer(this, Position, [this]);
        StartRoutine(Pass(receiver, isGoalKeeper ? 0.5f : 1, throughBall: false));
    }

    /// <summary>The keeper's long goal kick.</summary>
    public void DirectPlay(bool force)
    {
        if (force || !View.IsBlockEnd)
            StartRoutine(Cross(Upfield()));
    }

    /// <summary>A keeper with nobody to pass to kicks at once, before he can be robbed.</summary>
    public void ClearLong()
    {
        LeftBall(1);
        Ball.CrossBall(Upfield(), CrossPower, Ball3d.NoAction);
        team.PassCount++;
    }

    public void CornerSant(bool force)
    {
        var spot = Arrange.ForwardPositionInMySide(Field.Pentaly.X);
        if (force || !View.IsBlockEnd)
            StartRoutine(Cross(spot + new Vector3(Rng.Range(-2, 2), 4, Rng.Range(-5, 5))));
    }

    Vector3 Upfield() => new(Arrange.XPositionInMySide(15), 8, Rng.Range(-5f, 5f));

    /// <summary>The side that is due to lose the ball takes longer over it.</summary>
    float PassDelay()
    {
        if (!team.HasPlayStarted)
            return 0;
        return team.MakesFinalAction
            ? 0.3f
            : View.TimeRemaining() switch
            {
                TimeRemainingEnum.Near => 0.4f,
                > TimeRemainingEnum.NowTime => 0.3f,
                _ => View.PlannedEvent == BlockEventType.Foul && !isGoalKeeper ? 2 : 0.6f,
            };
    }

    IEnumerator Pass(PlayerGameHandler receiver, float delay, bool throughBall)
    {
        // Marking is judged before the delay, but the receiver's position is read after it.
        bool isMarked = receiver.CheckOppAroundPlayer(TightMarking);
        yield return Pause.Seconds(delay);
        // He may have been robbed during the delay; then nothing is kicked or counted.
        if (!HasBall)
        {
            animatorFSM.Reset();
            yield break;
        }
        View.Runner.HapendActionPass(team.teamName, 1);
        var aim = receiver.Position + Arrange.ForwardPositionInMySide(throughBall ? ThroughBallLead : 0);
        // The free cell lies within two grid steps of the receiver, which shortens a lead: from x
        // 20 with an aim of x 30, the cells reach only from 15 to 27.
        if (isMarked)
            View.TighPos.LocalPosition = aim = Arrange.position.GetMovePosition(receiver.Position, aim);

        Kick(aim, throughBall ? 0.9f * Ball.CalcPowerNeed(aim) : Ball3d.AutomaticPower, pause: 0.5f);
        team.PassCount++;
        animatorFSM.Reset();
        receiver.Move(aim, throughBall ? SpeedMove.VeryFast : SpeedMove.Normal);
        team.TargetPass = receiver;
        yield return Pause.Seconds(0.1f);

        // This second Move also replaces the very fast pace of a through ball with the normal one.
        if (!Ball.PlayerInBallLine(aim))
            receiver.Move(Ball.NaerPosInBallLine(receiver.Position), SpeedMove.Normal);
        yield return Pause.Seconds(0.2f);
        View.GoLive(team);
    }

    IEnumerator Cross(Vector3 aim)
    {
        yield return Pause.Seconds(1);
        team.StartAttack();
        LeftBall(1);
        Ball.CrossBall(aim, CrossPower, Ball3d.NoAction);
        yield return Pause.Seconds(0.1f);
        team.PassCount++;
        View.GoLive(team);
    }
}
