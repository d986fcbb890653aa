namespace Zelvan.Game;

/// <summary>The nearest player presses, the keeper comes for what is close, and the rest hold their shape.</summary>
sealed class DefensiveStateIdle(AnimatorFSM fsm) : StateBehaviour
{
    public const float KeeperReach = 10;

    public override void OnStateUpdate(StateMachine machine)
    {
        var player = fsm.player;
        if (GamePlay3D.ins.Block is null)
            return;
        if (!player.isGoalKeeper)
            player.IsFolowBall = player.IsBallChaser();
        else if (!player.HasBall)
            player.IsFolowBall = fsm.BallDisctance < KeeperReach;
    }
}

sealed class DefensiveStateChaseBall(AnimatorFSM fsm) : StateBehaviour
{
    public override void OnStateUpdate(StateMachine machine)
    {
        if (fsm.BallDisctance < 1)
            machine.SetBool(BehaviourGraphs.ChaseBall, false);
    }
}
