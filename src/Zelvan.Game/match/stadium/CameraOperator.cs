namespace Zelvan.Game;

/// <summary>Where a camera stands, what it looks at and how many degrees it takes in from bottom to top.</summary>
readonly record struct Framing(Vector3 Position, Vector3 Target, float FieldOfView)
{
    public CameraAnchor Anchor
    {
        get
        {
            var ray = Target - Position;
            var turn = new Vector3(MathF.Atan2(-ray.Y, ray.OnGround().Length()), MathF.Atan2(ray.X, ray.Z), 0);
            return new(Position, Vector3.RadiansToDegrees(turn));
        }
    }
}

/// <summary>Works the main camera, on the gantry above the near touch line: it leads the ball and never loses it.</summary>
sealed class CameraOperator
{
    public static readonly Framing Establishing = new(new(-52, 30, -136), new(6, 11.5f, 0), 20);
    public static readonly Framing KickOff = Frame(default, 0);

    const float LeadSeconds = 0.3f;
    const float LongestLead = 9;

    // How far the ball may get from the middle of the picture, along the pitch and across it.
    static readonly Vector3 Slack = new(19, 0, 15);

    // Nearer than this to a ball that stands, in metres, the camera is put where it is going: a spring only ever nears
    // its rest, and each of its last steps, a fiftieth of a pixel and less, would draw the whole picture again.
    const float Settled = 1e-3f;

    Vector3 lead;
    Vector3 focus;
    Vector3 drift;
    float closeness;

    public Framing Framing => Frame(focus, closeness);

    public void CutTo(Vector3 subject) =>
        (focus, lead, drift, closeness) = (subject with { Y = 0 }, default, default, 0);

    /// <param name="isCloseUp">Zooms in, as on a scorer.</param>
    public void Follow(float dt, Vector3 subject, Vector3 velocity, bool isCloseUp)
    {
        subject.Y = 0;
        lead = Vector3.Lerp(
            lead,
            MathEx.MoveTowards(default, velocity with { Y = 0 } * LeadSeconds, LongestLead),
            Footballer.Easing(dt, 3)
        );
        closeness = MathEx.MoveTowards(closeness, isCloseUp ? 1 : 0, dt / 0.9f);

        // A critically damped spring, stiffer the nearer the ball is to getting away.
        float stiffness = 3.2f + 5 * MathF.Pow(Math.Min(1, Math.Abs(subject.X - focus.X) / Slack.X), 2) + 3 * closeness;
        var gap = focus - (subject + lead);
        var pull = (drift + gap * stiffness) * dt;
        float decay = MathF.Exp(-stiffness * dt);
        drift = (drift - pull * stiffness) * decay;
        focus = Vector3.Clamp(subject + lead + (gap + pull) * decay, subject - Slack, subject + Slack);
        bool isSettled = Math.Max(Vector3.Distance(focus, subject), Math.Max(lead.Length(), drift.Length())) < Settled;
        if (velocity == default && isSettled)
            (focus, lead, drift) = (subject, default, default);
    }

    static Framing Frame(Vector3 focus, float closeness)
    {
        // The picture stops short of the ends and stays off the near stand; it tightens a little round the boxes.
        float reach = 42 - Math.Min(0, focus.Z) * 0.38f;
        var wide = new Vector3(
            reach * MathF.Tanh(focus.X / 32),
            0,
            Math.Max(-9, focus.Z * (focus.Z > 0 ? 0.3f : 0.45f))
        );
        float tightening = 3.5f * MathEx.InverseLerp(12, 40, Math.Abs(wide.X));
        float t = closeness * closeness * (3 - 2 * closeness);
        var target = Vector3.Lerp(wide, focus with { Y = 4.6f }, t);
        return new(new(target.X * 0.35f, float.Lerp(35, 19, t), -92), target, float.Lerp(21 - tightening, 11, t));
    }
}
