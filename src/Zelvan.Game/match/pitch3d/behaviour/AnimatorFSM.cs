/*
 * Switches one StateMachine between two graphs as the side gains or loses the ball. init builds
 * both graphs and must come before SetState is given Attack or Defend. Idle turns off both the
 * machine and this component, so BallDisctance keeps its last value meanwhile.
 */
namespace Zelvan.Game;

/// <summary>A player's mind: one graph of behaviours for when his side attacks, another for when it defends.</summary>
public sealed class AnimatorFSM(StateMachine anim) : Component
{
    public readonly StateMachine anim = anim;
    public PlayerGameHandler player;
    public float BallDisctance;
    public TeamGameState LastState = TeamGameState.Idle;

    StateGraph offensive;
    StateGraph defensive;

    public void init(PlayerGameHandler _player)
    {
        player = _player;
        (offensive, defensive) = (BehaviourGraphs.Offensive(this), BehaviourGraphs.Defensive(this));
        anim.Graph = defensive;
    }

    public void SetState(TeamGameState newState)
    {
        LastState = newState;
        Enabled = anim.Enabled = newState != TeamGameState.Idle;
        if (newState == TeamGameState.Defend)
            anim.Graph = defensive;
        if (newState != TeamGameState.Attack)
            return;
        anim.Graph = offensive;
        anim.Play(BehaviourGraphs.OffensiveIdle);
    }

    /// <summary>Drops what the player was about and has him think again.</summary>
    public void Reset()
    {
        // Cleared before Play, since either flag left true would lead straight out of idle again.
        anim.SetBool(BehaviourGraphs.NotInPos, false);
        anim.SetBool(BehaviourGraphs.Carry, false);
        anim.Play(anim.Graph == offensive ? BehaviourGraphs.OffensiveIdle : BehaviourGraphs.DefensiveIdle);
    }

    /// <summary>
    /// Idle touches neither graph, so this works even before init has built them.
    /// </summary>
    protected override void OnAttached() => SetState(TeamGameState.Idle);

    protected override void Update() => BallDisctance = Vector3.Distance(player.Position, player.team.ball.Position);
}
