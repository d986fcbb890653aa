/*
 * Runs the hints of the static mode as one looping sequence. ShowArrowAttack_2D starts it for the
 * current block; each round ShowFakeMatchState feints at random, then ShowArrowGoal checks the
 * time left and, once it is short enough, ends the loop and reveals the real ending. StopFaking
 * clears the shared isFake and loopFake, and every start goes through it so that two loops never
 * run together. The block must be set before the start, because its ending is read there.
 */
namespace Zelvan.Game;

/// <summary>
/// The static mode has no play to show. Arrows at the edges and a sliding ball feint at either goal, and give away
/// whose chance it is only when the block is nearly due.
/// </summary>
public sealed class HintArrows(GamePlay3D pitch) : Component
{
    /// <summary>
    /// Tied to the arrow's width of 200 in Build: at -200 it lies wholly beyond its edge, at -140 a
    /// strip of 60 shows, and at 0 all of it.
    /// </summary>
    const float ArrowHidden = -200;
    const float ArrowHalfOut = -140;
    const int GoalArrowSeconds = 180;

    // Where the ball slides to, along the pitch.
    const float leftPosGoalBall = -46;
    const float leftPosBall = -22;
    const float centerPosBall = 0;
    const float rightPosBall = 22;
    const float rightPosGoalBall = 46;
    const float baseDistance = rightPosBall - centerPosBall;

    readonly Sprite arrowNoBlock = Art.HintArrow(Theme.Band, null);
    readonly Sprite arrowBlock = Art.HintArrow(Tone.Danger.Bottom, "emoji:shield");
    readonly Sprite arrowAttack = Art.HintArrow(Tone.Go.Bottom, "emoji:soccer-ball");

    [Wired]
    Node BackArrow;

    [Wired]
    internal Image arrowL;

    [Wired]
    internal Image arrowR;
    bool isFake;
    Sequence? loopFake;

    bool canShowArrow => pitch.Runner.GamePlayType == GamePlayType.ModeStatic3D;
    /// <summary>
    /// MoveToStart sets Block to null, so this may be read only once a block has been set.
    /// </summary>
    FinalEvent CurrentEnding => pitch.Block!.FinalEvent;

    public void SetDefaultBall()
    {
        var ball = pitch.ball;
        ball.SetActive(true);
        // A slide still running would pull the ball away from the centre again.
        ball.Node.KillTweens();
        ball.SetPosition(new(centerPosBall, 0, 0));
    }

    public void ResetArrow()
    {
        BackArrow.SetActive(canShowArrow);
        Retract();
    }

    void Retract()
    {
        foreach (var arrow in (Image[])[arrowL, arrowR])
        {
            arrow.Node.KillTweens();
            (arrow.Node.LocalPosition, arrow.Sprite) = (new(ArrowHidden, 0, 0), arrowNoBlock);
        }
    }

    public void ShowArrowAttack_2D()
    {
        if (!canShowArrow)
            return;
        BackArrow.SetActive(true);
        Slide(arrowL, ArrowHidden, 0.3f);
        // The plain sprite returns only when the slide is over, so an arrow does not change colour
        // in view. Both slides take 0.3 seconds, so one callback serves the two.
        Slide(arrowR, ArrowHidden, 0.3f).OnComplete(() => arrowL.Sprite = arrowR.Sprite = arrowNoBlock);
        StopFaking();
        isFake = true;
        // The random pause and the choice of the last callback are settled here, once, and hold
        // for every round. A block that ends on EndTime has no goal to give away, so its loop only
        // feints.
        loopFake = new Sequence()
            .AppendInterval(0.5f)
            .AppendCallback(ShowFakeMatchState)
            .AppendInterval(Rng.Range(1.5f, 2f))
            .AppendCallback(CurrentEnding.EventType == BlockEventType.EndTime ? null : ShowArrowGoal)
            .Looping();
    }

    public void KillShowFakeArrow()
    {
        StopFaking();
        Scene.Post(Retract);
    }

    void StopFaking()
    {
        loopFake?.Kill();
        (isFake, loopFake) = (false, null);
    }

    void ShowFakeMatchState()
    {
        if (!isFake || !pitch.Runner.IsClockRunning)
            return;
        // Two coin tosses: half the time they agree and the play returns to the centre, otherwise
        // the one arrow that is out names the end under threat.
        var (left, right) = (Feint(arrowL), Feint(arrowR));
        if (left == right)
        {
            pitch.teamA.teamArrange.MoveToKickoff(SpeedMove.Normal);
            pitch.teamB.teamArrange.MoveToKickoff(SpeedMove.Normal);
            MoveStaticBall(FromAnchor.Center, isGoal: false);
            return;
        }
        // With the left arrow out and the home side defending the left, TeamB is shown attacking.
        bool homeDefends = pitch.teamA.teamArrange.side == (left ? FieldSide.Left : FieldSide.Right);
        pitch.SetStaticAttacker(homeDefends ? TeamNames.TeamB : TeamNames.TeamA);
        MoveStaticBall(left ? FromAnchor.Left : FromAnchor.Right, isGoal: false);

        static bool Feint(Image arrow)
        {
            bool isOut = Rng.Range(0, 2) == 0;
            Slide(arrow, isOut ? ArrowHalfOut : ArrowHidden, isOut ? 0.35f : 0.25f);
            return isOut;
        }
    }

    void ShowArrowGoal()
    {
        // Returning leaves the loop alive, so the check comes round again until 180 seconds or
        // fewer remain.
        if (!pitch.Runner.IsClockRunning || pitch.SecondsLeft > GoalArrowSeconds)
            return;
        StopFaking();
        Slide(arrowL, ArrowHidden, 0.25f);
        Slide(arrowR, ArrowHidden, 0.25f);
        // Points to the end opposite the one that the last-touching side defends: if that is the
        // left, the right arrow comes out and the ball runs to 46.
        var (arrow, end) = IsLeftLastTouched() ? (arrowR, FromAnchor.Right) : (arrowL, FromAnchor.Left);
        var sprite = IsLastTouchedHome() ? arrowAttack : arrowBlock;
        Tweens.After(0.5f, Reveal, arrow.Node);
        MoveStaticBall(end, isGoal: true);
        pitch.SetStaticAttacker(CurrentEnding.LastTouchedTeam);

        // Called after 0.5 seconds, when the 0.25 second retreat is over, so the sprite changes
        // out of sight.
        void Reveal()
        {
            arrow.Sprite = sprite;
            Slide(arrow, 0, 0.75f);
        }
    }

    void MoveStaticBall(FromAnchor anchor, bool isGoal)
    {
        float x = anchor switch
        {
            FromAnchor.Left => isGoal ? leftPosGoalBall : leftPosBall,
            FromAnchor.Right => isGoal ? rightPosGoalBall : rightPosBall,
            _ => centerPosBall,
        };
        var ball = pitch.ball;
        ball.Node.KillTweens();
        // Time grows with distance but stays between 3.5 and 8.75 seconds: 22 units take 3.5,
        // centre to goal about 7.3, and goal to goal is capped at 2.5 times the base.
        ball.Node.TweenLocalX(x, 3.5f * Math.Clamp(Math.Abs(x - ball.Position.X) / baseDistance, 1, 2.5f));
    }

    bool IsLastTouchedHome() => CurrentEnding.LastTouchedTeam == TeamNames.TeamA;

    bool IsLeftLastTouched() => pitch.GetTeam(CurrentEnding.LastTouchedTeam).teamArrange.side == FieldSide.Left;

    static ValueTween<float> Slide(Image arrow, float x, float seconds)
    {
        arrow.Node.KillTweens();
        return arrow.Node.TweenLocalX(x, seconds);
    }

    // The right edge is the left one mirrored, so both arrows come out along their own x.
    protected override Element Build()
    {
        return new Node(
            Edge(out arrowL).At(Align.Left, y: -130),
            Edge(out arrowR).At(Align.Right, y: -130).With(edge => edge.Scale = new(-1, 1, 1))
        )
            .Ref(out BackArrow)
            .Hidden();

        Node Edge(out Image arrow) =>
            new Node(new Image(arrowNoBlock).Ref(out arrow).Size(200, 110).At(Align.Left, ArrowHidden)).Size(0);
    }
}
