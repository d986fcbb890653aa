/*
 * Builds the graphs as named states joined by three kinds of way: When follows a flag, On a
 * trigger, After a time in seconds. AnimatorFSM makes one pair per player and picks the graph; the
 * behaviours then move within it by setting the names below. A name must match in both places, or
 * the way is not taken.
 */
namespace Zelvan.Game;

/// <summary>The two graphs of an <see cref="AnimatorFSM"/>, and the names their behaviours steer them by.</summary>
static class BehaviourGraphs
{
    public const string NotInPos = "NotInPos";
    public const string Carry = "Carry";
    public const string CantPass = "CantPass";
    public const string ChaseBall = "ChaseBall";
    /// <summary>
    /// Unlike the flags it has no way back on false, so Shooting returns to idle only by its 0.8
    /// second limit.
    /// </summary>
    public const string Shoot = "Shoot";

    public const string OffensiveIdle = "OffensiveState_Idle";
    /// <summary>
    /// No transition leads here, so the state has to be played by name; it falls back to idle after
    /// 2.2 seconds.
    /// </summary>
    public const string Passing = "OffensiveState_Pass";
    public const string DefensiveIdle = "DefensiveState_Idle";

    const string PushingUp = "OffensiveState_MoveToSpace";
    const string Carrying = "OffensiveState_CarryBall";
    const string KnockingOn = "OffensiveState_PassTry";
    const string Shooting = "OffensiveState_Shoot";
    const string Chasing = "DefensiveState_ChaseBall";

    // A kick resets the graph by itself; the timed ways back are for a run or a kick that came to nothing.
    public static StateGraph Offensive(AnimatorFSM fsm) =>
        new StateGraph()
            .Add(OffensiveIdle, new OffensiveStateIdle(fsm))
            .Add(PushingUp, new OffensiveStateMoveToSpace(fsm))
            .Add(Carrying, new OffensiveState_CarryBall(fsm))
            .Add(KnockingOn, new OffensiveState_PassTry(fsm))
            .Add(Passing, new OffensiveStatePass())
            .Add(Shooting, new OffensiveStateShoot(fsm))
            .On(OffensiveIdle, Shooting, Shoot)
            .When(OffensiveIdle, KnockingOn, CantPass)
            .When(OffensiveIdle, Carrying, Carry)
            .When(OffensiveIdle, PushingUp, NotInPos)
            .When(KnockingOn, OffensiveIdle, CantPass, false)
            .When(Carrying, OffensiveIdle, Carry, false)
            .When(PushingUp, OffensiveIdle, NotInPos, false)
            .After(KnockingOn, OffensiveIdle, 0.6f)
            .After(Carrying, OffensiveIdle, 0.6f)
            .After(Passing, OffensiveIdle, 2.2f)
            .After(Shooting, OffensiveIdle, 0.8f);

    /// <summary>
    /// There is no timed way back here: a defender keeps chasing until ChaseBall is set to false.
    /// AnimatorFSM.Reset leaves that flag alone, so one still true sends him off again.
    /// </summary>
    public static StateGraph Defensive(AnimatorFSM fsm) =>
        new StateGraph()
            .Add(DefensiveIdle, new DefensiveStateIdle(fsm))
            .Add(Chasing, new DefensiveStateChaseBall(fsm))
            .When(DefensiveIdle, Chasing, ChaseBall)
            .When(Chasing, DefensiveIdle, ChaseBall, false);
}
