namespace Zelvan.Game;

/// <summary>A run to a point, which lowers the flag that started it when it is over.</summary>
abstract class OffensiveRun(AnimatorFSM fsm, string flag) : StateBehaviour
{
    const float Arrived = 0.5f;

    Vector3 aim;

    protected PlayerGameHandler Player => fsm.player;
    protected TeamGameArrange Arrange => Player.team.teamArrange;
    protected virtual bool IsOver => Player.Position.GroundDistance(aim) < Arrived;

    public sealed override void OnStateEnter(StateMachine machine) => Player.Move(aim = Begin(), SpeedMove.Normal);

    public sealed override void OnStateUpdate(StateMachine machine)
    {
        if (IsOver)
            machine.SetBool(flag, false);
    }

    public sealed override void OnStateExit(StateMachine machine) => machine.SetBool(flag, false);

    /// <summary>Returns where to run.</summary>
    protected abstract Vector3 Begin();
}

/// <summary>A full-back overlaps as far as the other box.</summary>
sealed class OffensiveStateMoveToSpace(AnimatorFSM fsm) : OffensiveRun(fsm, BehaviourGraphs.NotInPos)
{
    protected override bool IsOver => base.IsOver || Player.HasBall;

    protected override Vector3 Begin() => Player.Position with { X = Player.team.opp.teamArrange.AddToAttakLine() };
}

sealed class OffensiveState_CarryBall(AnimatorFSM fsm) : OffensiveRun(fsm, BehaviourGraphs.Carry)
{
    protected override Vector3 Begin() =>
        Arrange.position.GetMovePosition(
            Player.Position,
            Player.Position + Arrange.DaynamicCarryPos(15, Player.Position)
        );
}

/// <summary>With no way through, knocks the ball into space and goes after it.</summary>
sealed class OffensiveState_PassTry(AnimatorFSM fsm) : OffensiveRun(fsm, BehaviourGraphs.CantPass)
{
    protected override Vector3 Begin()
    {
        Log.Info("OffensiveState_PassTry OnStateEnter");
        var aim = Arrange.position.GetMovePosition(Player.Position, Arrange.ForwardPositionInMySide(10));
        if (Player.HasBall)
            Player.Kick(aim, Ball3d.AutomaticPower, pause: 0.2f);
        return aim;
    }
}

/// <summary>Keeps the player from deciding anything else while his pass is under way.</summary>
sealed class OffensiveStatePass : StateBehaviour;

/// <summary>The shot's wind-up: he runs at the goal, unless he is close enough already.</summary>
sealed class OffensiveStateShoot(AnimatorFSM fsm) : StateBehaviour
{
    const float CloseEnough = 13;

    public override void OnStateEnter(StateMachine machine)
    {
        var (player, goal) = (fsm.player, fsm.player.team.opp.teamArrange.position.PostCenter);
        if (player.HasBall)
            player.Move(MathEx.MoveTowards(goal, player.Position, CloseEnough), SpeedMove.Normal);
    }

    public override void OnStateUpdate(StateMachine machine)
    {
        if (!fsm.player.HasBall)
            fsm.player.target = fsm.player.Position;
    }
}
