namespace Zelvan.Game;

// Reads the action from the movement of the ball.
partial class StadiumView
{
    const float KickSpeed = 6;
    const int Huggers = 3;

    // Its own, so that being watched never changes a seeded match.
    readonly Random luck = new(1);

    Footballer? kicker;
    Footballer? facingShot;
    Vector3 flight;

    public Footballer? Carrier { get; private set; }
    public Footballer? Scorer { get; private set; }

    /// <summary>Moves every figure on by a frame.</summary>
    public void Animate(Footballer? carrier)
    {
        // Held to the very value while still, since the least change of a quad draws the frame again.
        if (HasPlayToWatch)
            StirClock = Time.Real - stillFor;
        else
            stillFor = Time.Real - StirClock;
        if (carrier != Carrier)
            ChangeHands(carrier);
        if (carrier is null && Scorer is null)
            WatchFlight();

        // The match stands still for a goal, but the players do not.
        float dt = Scorer is null ? Time.Delta : Time.RealDelta;
        foreach (var player in Players)
        {
            // With nothing to watch, one who stands about keeps his pose, rather than breathe on behind a popup.
            if (!HasPlayToWatch && player.IsIdle)
                continue;
            player.Stance = StanceOf(player);
            player.Animate(dt, WatchedBy(player));
        }
        Ball.Animate(dt, carrier, goals);
    }

    public void Shoot(Footballer shooter, Vector3 aim)
    {
        var keeper = KeeperAgainst(shooter);
        ChangeHands(null);
        shooter.Perform(Gesture.Kick, aim - shooter.Position);
        Ball.Shot = new(shooter.Position, aim, keeper.Position, luck);
        (kicker, facingShot) = (null, Math.Abs(aim.Z - keeper.Position.Z) < 10 ? keeper : null);
    }

    /// <summary>The scorer makes for the near corner, with his nearest team-mates after him.</summary>
    public void Celebrate(Footballer scorer)
    {
        (Scorer, stands.Cheering) = (scorer, scorer.Side);
        int end = Math.Sign(KeeperAgainst(scorer).Position.X);
        Ball.EnterNet(end);
        var corner = new Vector3(end * 52, 0, -26);
        var spot = MathEx.MoveTowards(scorer.Position, corner, 16);
        scorer.Errand = spot;
        var mates = Players.Where(player => player.Side == scorer.Side && player != scorer && !player.IsKeeper);
        foreach (var (i, mate) in mates.OrderBy(mate => Vector3.Distance(mate.Position, spot)).Take(Huggers).Index())
            mate.Errand = spot + new Vector3((i - 1) * 2.4f + 0.5f, 0, i == 1 ? 3 : 1);
    }

    public void EndCelebration()
    {
        (Scorer, stands.Cheering) = (null, null);
        Ball.Replace();
        foreach (var player in Players)
            player.Errand = null;
    }

    Footballer KeeperAgainst(Footballer player) => Players[(1 - player.Side) * TeamSize];

    void ChangeHands(Footballer? carrier)
    {
        if (carrier is { IsKeeper: false } && Ball.Position.Y > 2)
            carrier.Perform(Gesture.Header, -flight);
        (kicker, Carrier) = (carrier is null ? Carrier : null, carrier);
    }

    void WatchFlight()
    {
        var (position, velocity) = (Ball.Track.Position, Ball.Track.Velocity);
        if (velocity.Length() > KickSpeed)
        {
            flight = velocity;
            kicker?.Perform(kicker.BallPlace.Y > 2 ? Gesture.Throw : Gesture.Kick, velocity);
            kicker = null;
        }

        if (facingShot is { } keeper && Ball.Shot is { } shot && shot.IsAboutToReach(position, velocity))
        {
            keeper.Dive(shot.Reach);
            facingShot = null;
        }
    }

    Stance StanceOf(Footballer player)
    {
        if (Scorer is not null)
            return player.Side == Scorer.Side ? Stance.Cheering : Stance.Dejected;
        if (player != Carrier)
            return player.IsKeeper && Vector3.Distance(player.Position, Ball.Position) < 32
                ? Stance.Guarding
                : Stance.Playing;
        var place = Vector3.Abs(player.Position);
        if (player.IsKeeper)
            return player.IsDown || player.Stance is Stance.Guarding or Stance.Holding
                ? Stance.Holding
                : Stance.Playing;
        return place.Z > Field.OutLine - 0.5f && place.X < Field.GoalLine - 2 ? Stance.Throwing : Stance.Playing;
    }

    Vector3 WatchedBy(Footballer player)
    {
        if (player == Scorer)
            return Lens.Position;
        if (Scorer is not null)
            return Scorer.Position;
        if (player != Carrier && player != kicker)
            return Ball.Position;
        // On the ball he looks infield, towards the other side's goal.
        var infield = player.Position with
        {
            Z = 0,
        };
        return player.Stance == Stance.Throwing ? infield : KeeperAgainst(player).Position * 0.9f;
    }
}
