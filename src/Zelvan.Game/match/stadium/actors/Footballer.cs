namespace Zelvan.Game;

enum Gesture
{
    None,
    Kick,
    Header,
    Throw,
    Dive,
    Fall,
}

/// <summary>What a footballer keeps doing until told otherwise.</summary>
enum Stance
{
    Playing,
    Guarding,
    Holding,
    Throwing,
    Cheering,
    Dejected,
}

/// <summary>The figure of one player. It runs where the match has him, and the view tells it of everything else.</summary>
/// <param name="side">0 for the hosts, 1 for the visitors.</param>
sealed partial class Footballer(int side, int slot) : IActor
{
    const float SprintSpeed = 13;
    const float TurnRate = 13;
    const float DiveSeconds = 1.5f;

    Appearance looks;
    Sprite number;
    float heading;
    float speed;
    float stride = slot * 1.7f + side;
    Pose pose = Pose.Standing;
    Gesture gesture;
    float gestureAge;
    float gestureHeading;
    float diveSide;
    Vector3 lunge;

    public Track Track { get; } = new();
    public int Side => side;
    public bool IsKeeper => slot == 0;
    public Strip Strip { get; private set; }

    public Vector3 Position { get; private set; }
    public Stance Stance { get; set; }

    /// <summary>While there is one, he runs there instead, whatever the match says.</summary>
    public Vector3? Errand { get; set; }

    /// <summary>Whether he stands where he is, with no gesture or errand to see through.</summary>
    public bool IsIdle => gesture == Gesture.None && Errand is null && Track.Velocity == Vector3.Zero;

    public Vector3 Facing => new(MathF.Sin(heading), 0, MathF.Cos(heading));
    public bool IsDown => gesture is Gesture.Dive or Gesture.Fall;

    /// <summary>Where the ball is while he has it.</summary>
    public Vector3 BallPlace
    {
        get
        {
            if (Stance is not (Stance.Holding or Stance.Throwing))
                return Position + Facing * (0.85f + Effort * (0.55f + 0.35f * MathF.Sin(stride)));
            var now = new Skeleton(pose, Position, heading);
            return (now.LeftArm.Tip + now.RightArm.Tip) / 2 - Vector3.UnitY * BallFigure.Radius;
        }
    }

    float Effort => MathEx.Clamp01(speed / SprintSpeed);

    public void Dress(Strip strip, string playerId, int shirtNumber) =>
        (Strip, looks, number) = (strip, new(playerId), Art.ShirtNumber(shirtNumber));

    public void Perform(Gesture next, Vector3 direction) =>
        (gesture, gestureAge, gestureHeading) = (next, 0, HeadingOf(direction));

    /// <summary>Throws himself along the goal line by <paramref name="reach"/>, facing the pitch.</summary>
    public void Dive(float reach)
    {
        var outwards = new Vector3(-Math.Sign(Position.X), 0, 0);
        // Half turned to the camera, or the dive would be seen end on.
        Perform(Gesture.Dive, outwards with { Z = -0.6f });
        (diveSide, lunge) = (reach * outwards.X > 0 ? -1 : 1, new(0, 0, reach));
    }

    /// <param name="watched">What he turns to when he is not running.</param>
    public void Animate(float dt, Vector3 watched)
    {
        if (Track.TakeJump())
            (gesture, Stance, speed, heading) = (Gesture.None, Stance.Playing, 0, HeadingOf(watched - Track.Position));
        // The whistle stops the clock before a falling man has hit the ground.
        dt = IsDown && Time.Scale == 0 ? Time.RealDelta : dt;
        var velocity = Advance(dt);

        speed = float.Lerp(speed, Math.Min(velocity.Length(), SprintSpeed * 1.6f), Easing(dt, 12));
        stride += dt * MathF.Tau * (1.2f + 0.085f * speed);
        if (gesture != Gesture.None && (gestureAge += dt) > SecondsOf(gesture))
            gesture = Gesture.None;
        // Whoever is down stays down while play is stopped.
        if (IsDown && (Time.Scale == 0 || Stance == Stance.Dejected))
            gestureAge = Math.Min(gestureAge, DiveSeconds * 0.6f);

        bool looksAhead = velocity.LengthSquared() > (Stance == Stance.Guarding ? 100 : 2);
        float wanted = gesture != Gesture.None ? gestureHeading : HeadingOf(looksAhead ? velocity : watched - Position);
        float turn = MathEx.Repeat(wanted - heading + MathF.PI, MathF.Tau) - MathF.PI;
        heading += turn * Easing(dt, gesture == Gesture.None ? TurnRate : 3 * TurnRate);
        pose = Pose.Lerp(pose, WantedPose(), Easing(dt, IsDown ? 13 : 34));
    }

    /// <summary>The share of what is left to cover in this frame, when approaching at a rate a second.</summary>
    public static float Easing(float dt, float rate) => 1 - MathF.Exp(-rate * dt);

    static float HeadingOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z);

    static float SecondsOf(Gesture gesture) => gesture is Gesture.Dive or Gesture.Fall ? DiveSeconds : 0.36f;

    Vector3 Advance(float dt)
    {
        if (Errand is { } goal)
        {
            var before = Position;
            Position = MathEx.MoveTowards(Position, goal, SprintSpeed * 0.8f * dt);
            return dt > 0 ? (Position - before) / dt : default;
        }
        float flung = gesture != Gesture.Dive ? 0 : Math.Min(Easing(gestureAge, 9), (DiveSeconds - gestureAge) * 3);
        Position = Track.Position + lunge * flung;
        return Track.Velocity;
    }

    Pose WantedPose() =>
        gesture switch
        {
            Gesture.Kick => gestureAge < 0.05f ? Pose.Backswing : Pose.FollowThrough,
            Gesture.Header => Pose.Heading with { Hop = 0.6f * MathF.Sin(gestureAge / SecondsOf(gesture) * MathF.PI) },
            Gesture.Throw => Pose.Thrown,
            Gesture.Dive or Gesture.Fall when gestureAge > DiveSeconds * 0.75f => Pose.Crouching,
            Gesture.Dive => Pose.Diving(
                diveSide,
                hop: Math.Max(0, 0.75f * MathF.Sin(Math.Min(gestureAge * 6, MathF.PI)))
            ),
            Gesture.Fall => Pose.Fallen,
            _ => StancePose(),
        };

    Pose StancePose()
    {
        float breath = MathF.Sin(stride * 0.4f);
        var still = Stance switch
        {
            Stance.Guarding => Pose.Crouching,
            Stance.Throwing => Pose.Throwing,
            Stance.Dejected when slot % 2 == 0 => Pose.Dejected,
            Stance.Dejected => Pose.Standing with { Lean = 0.4f },
            Stance.Cheering => Pose.Standing with { Hop = 0.3f * Math.Abs(MathF.Sin(stride * 0.7f)) },
            _ => Pose.Standing with { Lean = 0.08f + 0.03f * breath },
        };
        var moving = Pose.Lerp(still, Pose.Running(stride, Effort), MathEx.Clamp01(speed / 2.5f));
        return Stance switch
        {
            Stance.Holding => moving.WithArms(new(0.5f, 0.1f, 1.3f)),
            Stance.Cheering when speed > 3 => moving.WithArms(new(2.6f, 1.15f, 0.1f)),
            Stance.Cheering => moving.WithArms(new(2.9f, 0.5f + 0.15f * breath, 0.15f)),
            _ => moving,
        };
    }
}
