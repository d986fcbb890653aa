namespace Zelvan.Game;

/// <summary>
/// Makes the wait for each block look like football, and tells it to the commentary strip. It moves only the ball and
/// the figures' bodies, by the match clock, so it can never change a result or its time.
/// </summary>
sealed class Choreographer(GamePlay2D view) : Component
{
    // In game seconds.
    const int PassSeconds = 36;
    const int AttackSeconds = 150;
    const int ShotSeconds = 16;
    const int SpellSeconds = 190;

    static readonly Vector2 NameRoom = new(2.4f, 1.8f);

    TeamHandler? attackers;
    PlayerHandler? receiver;
    Vector2 from;
    Vector2? aim;
    int kickedAt;
    int flight = 1;
    int spellEnds;
    bool isPressing;

    static MatchRuner Runner => MatchRuner.Instance;
    static Ball Ball => Ball.Instance;

    /// <summary>
    /// Also forgets an attack that was being pressed, so that the next lead-up begins a spell of its own and has a
    /// side to pass among.
    /// </summary>
    public void Rest()
    {
        (attackers, receiver, aim, spellEnds, kickedAt, isPressing) = (null, null, null, 0, int.MinValue / 2, false);
        Ball.Place = from = default;
    }

    public void LeadUpTo(MatchBlock block, int second)
    {
        int left = block.Possession.Time - second;
        bool isNear = left <= AttackSeconds && block.FinalEvent.EventType != BlockEventType.EndTime;
        if (isNear && !isPressing)
            BeginSpell(Attackers(block), "CommentAttack", second);
        else if (!isNear && second >= spellEnds)
            BeginSpell(attackers?.OppTeam ?? view.TeamA, $"CommentPlay{Rng.Range(1, 5)}", second);
        isPressing = isNear;

        if (isNear && left <= ShotSeconds && aim is null)
            Kick(null, Ending(block), second, left);
        else if (second >= kickedAt + PassSeconds && (!isNear || left > ShotSeconds + PassSeconds / 2))
        {
            bool isLastPass = isNear && left < ShotSeconds + 2 * PassSeconds;
            var shooter = isLastPass ? attackers!.FigureOf(block.Shot?.Player ?? block.FinalEvent.LastTouched) : null;
            Kick(shooter ?? AnyReceiver(), null, second, PassSeconds / 2);
        }
    }

    public void Finish(MatchBlock block)
    {
        var ending = block.FinalEvent;
        if (aim is { } end)
            Ball.Place = end;
        // The other side restarts, once the line has been read.
        (attackers, receiver, isPressing) = (Attackers(block).OppTeam, null, false);
        (from, aim) = (block.IsGoal ? default : Ball.Place, null);
        (kickedAt, spellEnds) = (Runner.CurrentSecond, Runner.CurrentSecond + SpellSeconds);
        if (ending.EventType != BlockEventType.None)
            Runner.Commentary.Say(
                $"Comment{ending.EventType}",
                Runner.GetPlayerData(ending.LastTouched)?.FullName ?? ""
            );
    }

    protected override void Update()
    {
        if (!Runner.IsClockRunning)
            return;
        var goal = aim ?? receiver?.Feet ?? from;
        var ball = Vector2.Lerp(
            from,
            goal,
            Ease.OutQuad.At(MathEx.Clamp01((float)(Runner.CurrentSecond - kickedAt) / flight))
        );
        Ball.Node.Angle -= (ball.X - Ball.Place.X) * 120;
        Ball.Place = ball;
        Follow(view.TeamA, ball);
        Follow(view.TeamB, ball);
    }

    /// <summary>After a save, a corner or a foul the last touch is the defenders'.</summary>
    TeamHandler Attackers(MatchBlock block) =>
        (block.FinalEvent.LastTouchedTeam == TeamNames.TeamA)
        != (block.FinalEvent.EventType is BlockEventType.GoalkeeperSave or BlockEventType.Corner or BlockEventType.Foul)
            ? view.TeamA
            : view.TeamB;

    Vector2 Ending(MatchBlock block)
    {
        float end = attackers!.Forward * Pitch2D.GoalLine,
            flank = Rng.Value < 0.5f ? -1 : 1;
        return block.FinalEvent.EventType switch
        {
            BlockEventType.Goal => new(end * 1.02f, flank * 0.45f),
            BlockEventType.GoalkeeperSave => attackers.OppTeam.PlayerCollection[0].Feet,
            BlockEventType.PostOut or BlockEventType.Corner => new(end * 1.04f, flank * 1.7f),
            BlockEventType.Out => new(Ball.Place.X, flank * (Pitch2D.TouchLine + 0.2f)),
            _ => Ball.Place,
        };
    }

    void BeginSpell(TeamHandler side, string comment, int second)
    {
        (attackers, spellEnds) = (side, second + SpellSeconds);
        Runner.Commentary.Say(comment, side.team.name);
    }

    void Kick(PlayerHandler? to, Vector2? at, int second, int seconds) =>
        (from, receiver, aim, kickedAt, flight) = (Ball.Place, to, at, second, seconds);

    /// <summary>One of the nearest outfield players; in an attack, of those furthest forward.</summary>
    PlayerHandler AnyReceiver() =>
        attackers!
            .PlayerCollection.Skip(1)
            .Where(figure => figure != receiver)
            .OrderBy(figure =>
                Vector2.Distance(figure.Feet, Ball.Place)
                - (isPressing ? 1.5f : 0.3f) * figure.Feet.X * attackers.Forward
            )
            .ElementAt(Rng.Range(0, 3));

    /// <summary>A push away from those who stand so close that names would cover each other.</summary>
    Vector2 Elbow(PlayerHandler figure)
    {
        var (here, push) = (figure.Body.Place, Vector2.Zero);
        foreach (var other in view.TeamA.PlayerCollection.Concat(view.TeamB.PlayerCollection))
        {
            var gap = here - other.Body.Place;
            if (other == figure || Math.Abs(gap.X) >= NameRoom.X || Math.Abs(gap.Y) >= NameRoom.Y)
                continue;
            // Their posts say who gives way in which direction, or two could lock each other on the wrong sides.
            float across = figure.Place.Y - other.Place.Y;
            float away = Math.Sign(Math.Abs(across) > 1 ? across : figure.Place.X - other.Place.X);
            push.Y += away * Math.Min(NameRoom.Y - away * gap.Y, 1) * 2;
        }
        return push;
    }

    /// <summary>A side stretches up the pitch with the ball and draws back without it; its keeper stays at home.</summary>
    void Follow(TeamHandler side, Vector2 ball)
    {
        var (stretch, push) = (side == attackers, isPressing) switch
        {
            (true, true) => (0.75f, 2.6f),
            (true, false) => (0.6f, 0.6f),
            (false, true) => (0.05f, -0.9f),
            _ => (0.35f, 0f),
        };
        foreach (var (i, figure) in side.PlayerCollection.Index())
        {
            var post = figure.Place;
            float depth = post.X * side.Forward + Pitch2D.GoalLine,
                phase = Time.Now * 1.3f + i * 2.1f + side.Forward;
            var shift =
                i == 0
                    ? new Vector2(0, ball.Y * 0.12f)
                    : new Vector2(
                        (depth * stretch + push) * side.Forward + 0.25f * MathF.Sin(phase),
                        (ball.Y - post.Y) * 0.1f + 0.25f * MathF.Cos(phase * 0.7f)
                    );
            figure.Body.Place = Vector2.Lerp(
                figure.Body.Place,
                post + shift + Elbow(figure),
                1 - MathF.Exp(-1.2f * Time.Delta)
            );
        }
    }
}
