/*
 * Moves the ball by one of two rules and draws it from the result. While looseVelocity is null it
 * eases after its carrier or the track; EnterNet sets that velocity and the ball then flies by its
 * own simple physics until Replace, or a jump of the track, puts it back. Spin and streak are
 * taken from how far Position moved, so Animate has to run before the two draw calls.
 */
namespace Zelvan.Game;

/// <summary>The ball as it is seen: rolling at its carrier's feet, in flight, or dropping in the net.</summary>
sealed class BallFigure : IActor
{
    public const float Radius = 0.33f;

    const float Golden = 1.618f;
    const float Gravity = 16;
    const float NetSpeed = 40;

    // The boards stop it.
    static readonly Vector3 Limit = new(61.4f, 100, 36);
    static readonly Color Patch = Color.Hex("#1D2233");

    // The dark patches of a football sit on the corners of an icosahedron.
    static readonly Vector3[] Patches =
    [
        .. from a in (float[])[1, -1]
        from b in (float[])[Golden, -Golden]
        from corner in (Vector3[])[new(0, a, b), new(a, b, 0), new(b, 0, a)]
        select corner.Normalized(),
    ];

    Quaternion spin = Quaternion.Identity;
    /// <summary>
    /// Offset of the ball from its anchor, which is the carrier's position or, without one, the
    /// track's.
    /// </summary>
    Vector3 offTrack;
    Vector3 trail;
    Vector3? looseVelocity;
    Footballer? holder;

    public Track Track { get; } = new();

    /// <summary>The point it would rest on.</summary>
    public Vector3 Position { get; private set; }

    public ShotPath? Shot { get; set; }
    public bool IsInNet => looseVelocity is not null;

    Vector3 Centre => Position + Vector3.UnitY * Radius;

    public void Animate(float dt, Footballer? carrier, GoalFrame[] goals)
    {
        // Done before the old position is noted, so that the jump itself adds neither spin nor
        // streak.
        if (Track.TakeJump())
            Replace();
        var before = Position;
        if (looseVelocity is { } velocity)
            Settle(Time.RealDelta, velocity, goals[Position.X < 0 ? 0 : 1]);
        else
            Follow(dt, carrier);

        var moved = Position - before;
        // Lies flat and square to the movement, and is as long as the distance covered over the
        // ground. Divided by the radius that is the angle of a rolling ball, capped at 0.4
        // radians, which 0.132 units in a frame already reach.
        var axis = Vector3.Cross(Vector3.UnitY, moved);
        // At its true rate the pattern of a driven ball would only flicker.
        spin = Quaternion.Normalize(
            Quaternion.CreateFromAxisAngle(axis.Normalized(), Math.Min(axis.Length() / Radius, 0.4f)) * spin
        );
        // Points back over 0.06 s of travel: at a speed of 30 it is 1.8 long. A frame without time
        // has no speed to divide out, hence the test of dt.
        var streak = carrier is null && !IsInNet && dt > 0 ? -moved / dt * 0.06f : default;
        trail = Vector3.Lerp(trail, streak, Footballer.Easing(Time.RealDelta, 14));
    }

    /// <summary>Lets it fly on into the net by itself, since play stops the moment it is over the line.</summary>
    public void EnterNet(int end) => looseVelocity = new(end * NetSpeed, 1, 0);

    public void Replace() =>
        (Position, offTrack, trail, looseVelocity, Shot) = (Track.Position, default, default, null, null);

    public void DrawUnder(in Brush brush)
    {
        // With height the shadow widens and pales: on the ground its opacity is 0.5, at a height
        // of 10 about 0.23.
        float size = Radius * 1.5f + Position.Y * 0.05f;
        brush.Shadow(
            Position with { Y = 0 } + new Vector3(0.12f, 0, -0.1f),
            Vector3.UnitX * size,
            size,
            0.5f / (1 + Position.Y * 0.12f)
        );
    }

    public void Draw(in Brush brush)
    {
        var streak = Color.White.WithAlpha(0.45f * MathEx.InverseLerp(1.2f, 3, trail.Length()));
        if (streak.A > 0)
            brush.Line(Centre, Centre + trail, Radius * 0.7f, streak, streak.WithAlpha(0));
        brush.Dot(Centre, Radius * 1.1f, Patch.WithAlpha(0.5f));
        brush.Dot(Centre, Radius, Color.White, 0.25f);
        var toCamera = (brush.Lens.Position - Centre).Normalized();
        foreach (var patch in Patches)
        {
            // Patches on the far side or close to the rim are skipped; the rest grow from about
            // 0.16 of the radius near the rim to 0.3 when they face the camera.
            var outwards = Vector3.Transform(patch, spin);
            if (Vector3.Dot(outwards, toCamera) is > 0.15f and var facing)
                brush.Dot(Centre + outwards * Radius * 0.85f, Radius * (0.13f + 0.17f * facing), Patch);
        }
    }

    void Follow(float dt, Footballer? carrier)
    {
        var anchor = carrier?.Position ?? Track.Position;
        // The offset is measured anew from the new anchor, so the ball does not leap when it
        // changes hands: at x 10 with the new carrier at 12 it starts from -2 and eases on from
        // there.
        if (carrier != holder)
            (holder, offTrack) = (carrier, Position - anchor);
        if (carrier is not null)
            Shot = null;
        // Without a carrier this is zero, so the ball glides back onto the track.
        var wanted = carrier?.BallPlace - anchor ?? default;
        offTrack = Vector3.Lerp(offTrack, wanted, Footballer.Easing(dt, carrier is null ? 9 : 22));
        var curl = Shot?.CurlAt(anchor) ?? default;
        Position = Vector3.Clamp(anchor + offTrack + curl, -Limit with { Y = 0 }, Limit);
    }

    void Settle(float dt, Vector3 velocity, GoalFrame goal)
    {
        velocity.Y -= Gravity * dt;
        var free = Position + velocity * dt;
        var room = new Vector3(Field.GoalLine + GoalFrame.Depth, GoalFrame.Height - 1, GoalFrame.HalfWidth - Radius);
        Position = Vector3.Clamp(free, -room with { Y = 0 }, room);
        // The clamp returns an unhindered value unchanged, so a difference means the ball has met
        // the back of the net. It then drops away slowly towards the pitch.
        if (Position.X != free.X)
        {
            goal.Bulge(Centre);
            velocity = new(-Math.Sign(free.X) * 0.7f, 3, 0);
        }
        // Ground and roof turn the vertical speed round and keep 55% of it, so a fall at 4 rises
        // at 2.2. Forward speed is lost only after the back net has been hit; until then the ball
        // keeps its full NetSpeed.
        if (Position.Y != free.Y)
            velocity *= new Vector3(Math.Abs(velocity.X) < NetSpeed ? 0.93f : 1, -0.55f, 1);
        looseVelocity = velocity;
    }
}
