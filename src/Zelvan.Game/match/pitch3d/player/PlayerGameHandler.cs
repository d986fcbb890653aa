/*
 * Moves one player about the pitch, one fixed step at a time. The states and the team set a target
 * through Move or raise IsFolowBall, and FixedUpdate then steps the node towards that target or
 * the ball. ignoreCheck suspends this for a while after a kick. Ball ownership is not stored here
 * but read from the GamePlay3D instance, and the figure trails the position kept here.
 */
namespace Zelvan.Game;

/// <summary>A player on the 3D pitch: how he runs and takes the ball. His <see cref="AnimatorFSM"/> decides when.</summary>
public sealed partial class PlayerGameHandler(int index) : Component
{
    /// <summary>
    /// Units per second, since each step is multiplied by the fixed time step.
    /// </summary>
    const float RunningSpeed = 20;
    const float Arrival = 0.2f;

    /// <summary>How far off the ball a player stays when it is not his side's turn to win it.</summary>
    const float Jockeying = 5;
    const float LaneRadius = 3;
    const float FarthestValidX = 60;

    public readonly int index = index;

    [Wired]
    public AnimatorFSM animatorFSM;

    [Wired]
    public PlayerFigure figure;
    public Capsule collider;
    public TeamGameHandler team;
    public bool isGoalKeeper;
    public PlayerClass playerdata;
    public string PostInLineup;

    /// <summary>The game time until which he neither moves nor touches the ball.</summary>
    public float ignoreCheck;
    /// <summary>
    /// While set, the ball is chased and target is ignored, except in static play. Move and Stop
    /// clear it, but the idle states may set it again on their next update.
    /// </summary>
    public bool IsFolowBall;
    /// <summary>
    /// Stays false in static play even while he walks, because that branch of FixedUpdate drops the
    /// result of the step.
    /// </summary>
    public bool ismoving;
    public Vector3 target;
    /// <summary>
    /// Lasts until the next Move, so a chase after the ball starts from this pace too.
    /// </summary>
    public float speed;
    public float BaseSpeed;
    public float EndMoveDistanse = Arrival;

    public Vector3 Position => Node.LocalPosition;
    public bool IsPaused => ignoreCheck > Time.Now;
    public bool HasBall => View.OwnBallPlayer == this;

    static GamePlay3D View => GamePlay3D.ins;
    static Ball3d Ball => View.ball;
    TeamGameArrange Arrange => team.teamArrange;

    /// <summary>
    /// Clears the keeper flag, so a keeper has to be marked as one after this call.
    /// </summary>
    public void Init(TeamGameHandler _team, PlayerClass _playerdata, ThemeGamePlayer _themeGamePlayer)
    {
        (team, playerdata, isGoalKeeper) = (_team, _playerdata, false);
        animatorFSM.init(this);
        speed = BaseSpeed = RunningSpeed;
        PostInLineup = team.teamData.GetPostInLineup(playerdata);
        figure.Theme = _themeGamePlayer;
    }

    public void OnTeamStateChanged(TeamGameState newState) => animatorFSM.SetState(newState);

    public void Move(Vector3 _target, SpeedMove _speedMove, bool _isFource = false)
    {
        // Negative infinity stands for no position: he keeps his earlier target and pace.
        if (_target == Vector3.NegativeInfinity)
        {
            Log.Info("Move NegativeInfinity");
            return;
        }
        ReportIfOffPitch(_target);
        speed =
            BaseSpeed
            * _speedMove switch
            {
                SpeedMove.VerySlow => 0.25f,
                SpeedMove.Slow => 0.5f,
                SpeedMove.Fast => 1.75f,
                SpeedMove.VeryFast => 3,
                _ => 1,
            };
        // Keeps him within 30.4 of the middle, just inside the touch line at 32.
        _target.Z = Math.Clamp(_target.Z, -0.95f * Field.OutLine, 0.95f * Field.OutLine);
        if (isGoalKeeper)
            _target.X = (_target.X > 0 ? 1 : -1) * Math.Clamp(Math.Abs(_target.X), Field.GoalKikLine, Field.GoalLine);
        (target, IsFolowBall, EndMoveDistanse) = (_target, false, Arrival);
    }

    /// <summary>
    /// Comes to x 52.25 in front of his own goal, inside the 50 to 55 band that Move allows a
    /// keeper. Pace and IsFolowBall are left as they were.
    /// </summary>
    public void MoveBack() => (target, EndMoveDistanse) = (Arrange.position.PostCenter * 0.95f, Arrival);

    /// <summary>
    /// Target moves along with him, or he would run back to the old one; the snap spares the figure
    /// a glide across the pitch.
    /// </summary>
    public void SetPosition(Vector3 target)
    {
        ReportIfOffPitch(target);
        Node.LocalPosition = this.target = target;
        figure.Snap();
    }

    /// <summary>
    /// Also drops a pass or shot still waiting out its delay.
    /// </summary>
    public void Stop()
    {
        StopAllRoutines();
        (IsFolowBall, target) = (false, Position);
    }

    public void Kill()
    {
        Stop();
        animatorFSM.SetState(TeamGameState.Idle);
        SetIgnoreCheck(1);
    }

    public void SetIgnoreCheck(float f) => ignoreCheck = Time.Now + f;

    public void changeCollider(bool act)
    {
        IsFolowBall = ismoving = false;
        if (act)
            ignoreCheck = 0;
        collider.IsTrigger = act;
    }

    public bool IsBallChaser() => team.BallChaser == this;

    public bool IsPlayerAddToAttack() => team.IsPlayerAddToAttack(this);

    public bool InPenlatyArea() => Arrange.InBoxArea(Position);

    public bool CheckOppAroundPlayer(float area) => team.opp.AroundPlayer(Position, area);

    /// <summary>Whether anyone of either side stands in the way of a pass.</summary>
    public bool IsPlayerBlockingPass(PlayerGameHandler receiver, List<Node>? ignore = null) =>
        View
            .field.Players.SphereCast(Position, receiver.Position, LaneRadius)
            .Any(hit => hit != collider && hit != receiver.collider && ignore?.Contains(hit.Node) != true);

    protected override Element Build()
    {
        var (body, machine) = (new Node(), new StateMachine());
        collider = new(body, radius: 0.5f, height: 3.7f);
        return body.Having(machine)
            .Having(new AnimatorFSM(machine), out animatorFSM)
            .Having(new PlayerFigure(this), out figure);
    }

    protected override void FixedUpdate()
    {
        ismoving = false;
        if (View.IsPlayStopped || IsPaused)
            return;
        // Static play goes first and overrides chasing. In open play a run to target needs
        // CheckIsBlockEnd to be true, as the attacking idle state does, or the time before
        // kick-off; otherwise he stands.
        if (View.IsStatic)
            StepTowards(target, speed);
        else if (IsFolowBall)
            FollowBall();
        else if (View.CheckIsBlockEnd || View.IsBeforeKickoff)
            ismoving = StepTowards(target, speed);
    }

    void FollowBall()
    {
        if (View.OwnBallPlayer is { isGoalKeeper: true })
            return;
        bool standsOff = View.OwnBallPlayer is not null && !team.MakesFinalAction;
        // At speed 20 he stands off at 10, supports a team-mate on the ball at about 6.7, and
        // chases at the full 20.
        float pace =
            standsOff ? speed / 2
            : !IsBallChaser() && team.IsBallOwner() ? speed / 3
            : speed;
        EndMoveDistanse = standsOff ? Jockeying : Arrival;
        var aim = Ball.Position.OnGround();
        ismoving = StepTowards(aim, pace);
        // EndMoveDistanse keeps its value, so a player who halted 5 away does not walk on to the
        // ball he now has as target.
        if (!ismoving)
            (IsFolowBall, target) = (false, aim);
    }

    /// <summary>
    /// Returns whether he moved in this step, so the step that brings him within range still gives
    /// true and only the next gives false.
    /// </summary>
    bool StepTowards(Vector3 aim, float pace)
    {
        if (CheckDis(aim) <= EndMoveDistanse)
            return false;
        Node.LocalPosition = MathEx.MoveTowards(Position, aim.OnGround(), pace * Time.FixedDelta);
        return true;
    }

    float CheckDis(Vector3 point) => Position.GroundDistance(point);

    void ReportIfOffPitch(Vector3 point)
    {
        // Only logs; the target is used all the same.
        if (!isGoalKeeper && Math.Abs(point.X) > FarthestValidX)
            Log.Info($"Set Player Invalid {Node.Name} = {point}");
    }
}
