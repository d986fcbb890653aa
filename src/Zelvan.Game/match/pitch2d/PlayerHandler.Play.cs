/*
 * Lets the holder of the ball act on his own. The possession event reaches MakeDecision in the
 * enabled figures, and the one it names passes or shoots. A finished pass names the next holder
 * and raises the same event, so play runs on until a shot ends in the goal event. The other
 * methods turn a state or the ball's area into moves.
 */
namespace Zelvan.Game;

// A figure's own small game of pass and shoot, set off by the events hub. Playback does not start it.
partial class PlayerHandler
{
    const float supportDistance = 5;

    static Ball Ball => Ball.Instance;

    public void MakeDecision(PlayerHandler holder)
    {
        if (holder == this)
            _ = Rng.Range(0, 100) > 90 ? Shoot() : Pass();
    }

    public Tween Pass()
    {
        var target = AnyTeamMate();
        while (target == this)
            target = AnyTeamMate();
        return Ball.Pass(target.Place, 50f / Skill(Ability.LPS))
            .OnComplete(() =>
            {
                // Possession changes only once the ball arrives, and the team's field is set
                // before the event so that listeners read the new holder.
                MyTeam.BallPossessionPlayer = target;
                GameEvents.onBallPossessionChanged.TriggerStart(target);
            });
    }

    public Tween Shoot() =>
        Ball.Shoot(MyTeam.OpponentGoalPosition, 25f / Skill(Ability.KPK))
            .OnComplete(() =>
            {
                MyTeam.BallPossessionPlayer = null;
                GameEvents.onGoalScored.TriggerStart(MyTeam, this);
            });

    public Sequence ChangeState(PlayerState2 state, FieldArea area)
    {
        // Set before the branches, as OnReturning may itself change the state to Idle, which a
        // later assignment would overwrite.
        currentState = state;
        if (state == PlayerState2.Pressing)
            OnPressing();
        else if (state == PlayerState2.Supporting)
            OnSupporting();
        else if (state == PlayerState2.Returning)
            OnReturning();
        return state switch
        {
            PlayerState2.Attacking => OnAttacking(),
            PlayerState2.KickOff => new(Node),
            _ => OnIdle(),
        };
    }

    public Sequence OnAttacking() =>
        new Sequence(Node).Append(Ball.Pass(AnyTeamMate().Place, Skill(Ability.LPS) / 20f));

    public void OnPressing() => MoveToPosition(Ball.Place, Skill(Ability.SPD) / 50f);

    public void OnSupporting()
    {
        // A presser at the exact middle is skipped, since a zero vector has no direction to
        // normalise.
        if (MyTeam.PressingPlayer is not { } presser || presser == this || presser.Place == default)
            return;
        // Seen from above, a turn about the pitch's vertical axis only shortens the way along it.
        var inwards = Vector2.Normalize(-presser.Place) * new Vector2(MathF.Cos(MathF.PI / 4), 1);
        // A presser at (10, 0) gives inwards (-0.71, 0) and a target of about (6.5, 0); one at (0,
        // 6) gives a target of (0, 1).
        MoveToPosition(presser.Place + inwards * supportDistance, 1.5f);
    }

    /// <summary>
    /// An area of None yields no goal-side place, so a figure that is neither without a zone nor
    /// close to the ball then gets no new order.
    /// </summary>
    public void OnDefending(FieldArea area)
    {
        if (PostArea is null)
            ChangeState(PlayerState2.Returning, area);
        else if (Vector2.Distance(this.Place, Ball.Place) <= 1)
            ChangeState(PlayerState2.Pressing, area);
        else if (PostArea.GetDefensivePosition(area) is { } goalSide)
            MoveToPosition(goalSide, Skill(Ability.SPD) / 100f);
    }

    public void OnReturning()
    {
        MoveToPosition(default, WalkSpeed);
        // Tested right after the move is started, so it measures where the figure stands now, not
        // where it is going.
        if (this.Place.Length() <= 0.5f)
            ChangeState(PlayerState2.Idle, FieldArea.None);
    }

    public void SetPosition(FieldArea area)
    {
        if (MyTeam.BallPossessionPlayer is null)
            OnDefending(area);
    }

    public void OnBallZoneChanged(ZoneTrigger zone) => Node.TweenLocalPosition(this.Local(zone.Place), 2);

    protected override void OnEnable() => GameEvents.onBallPossessionChanged.OnStart += MakeDecision;

    protected override void OnDisable() => GameEvents.onBallPossessionChanged.OnStart -= MakeDecision;

    float Skill(Ability ability) => playerData.BasePower[ability];

    PlayerHandler AnyTeamMate() => MyTeam.PlayerCollection[Rng.Range(0, MyTeam.PlayerCollection.Count - 1)];
}
