namespace Zelvan.Game;

/// <summary>Where a player of the attacking side makes up his mind.</summary>
sealed class OffensiveStateIdle(AnimatorFSM fsm) : StateBehaviour
{
    const float PressingDistance = 10;

    /// <summary>A team-mate this far out on the wing is sent down the line.</summary>
    const float Wing = 20;

    PlayerGameHandler Player => fsm.player;

    public override void OnStateUpdate(StateMachine machine)
    {
        if (!GamePlay3D.ins.CheckIsBlockEnd)
            return;
        if (Player is { isGoalKeeper: true, HasBall: false })
            GuardGoal();
        else
            Player.IsFolowBall = Player.IsBallChaser();

        if (Player.HasBall)
            PlayBall(machine);
        // A full-back with a pass on its way to him waits for it.
        else if (!Player.ismoving && Player.IsPlayerAddToAttack() && Player.team.TargetPass != Player)
            PushUp(machine);
    }

    static void PushUp(StateMachine machine)
    {
        if (machine.Graph!.HasParameter(BehaviourGraphs.NotInPos))
            machine.SetBool(BehaviourGraphs.NotInPos, true);
        else
            Log.Error("parametr NotInPos");
    }

    void GuardGoal()
    {
        Player.IsFolowBall = fsm.BallDisctance < DefensiveStateIdle.KeeperReach && Math.Abs(Player.Position.Z) > 30;
        if (!Player.IsFolowBall)
            Player.MoveBack();
    }

    void PlayBall(StateMachine machine)
    {
        var (team, timeLeft) = (Player.team, GamePlay3D.ins.TimeRemaining());
        // The move belongs to the other side and is due: dwell on the ball until they come and take it.
        if (
            timeLeft <= TimeRemainingEnum.NowTime
            && team is { PassCount: > 0, MakesFinalAction: false }
            && !Player.isGoalKeeper
        )
            return;
        if (
            Player.InPenlatyArea()
            || (timeLeft == TimeRemainingEnum.Late && team.teamArrange.AttackArea(Player.Position))
        )
        {
            Player.Shoot();
            machine.SetTrigger(BehaviourGraphs.Shoot);
            return;
        }

        bool force = team.PassCount == 0 || Player.CheckOppAroundPlayer(PressingDistance);
        if (team.getPlayerForPass(Player, force, timeLeft) is not { } receiver)
        {
            if (Player.isGoalKeeper)
            {
                machine.Play(BehaviourGraphs.Passing);
                Player.ClearLong();
            }
            else if (team.HasPlayStarted)
                machine.SetBool(BehaviourGraphs.Carry, true);
            else
                Log.Info($"{Player.Node.Name} OffenciveIDL- NoAction");
        }
        else if (Player.IsPlayerBlockingPass(receiver))
            machine.SetBool(BehaviourGraphs.CantPass, true);
        else
        {
            machine.Play(BehaviourGraphs.Passing);
            Player.PassFor(receiver, onTow: false, ThroughBall: Math.Abs(receiver.Position.Z) > Wing);
        }
    }
}
