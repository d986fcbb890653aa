namespace Zelvan.Game;

/// <summary>A body's angles, in radians. A limb is its swing forwards, its spread outwards and the bend of its joint.</summary>
/// <param name="Lean">Of the back, forwards.</param>
/// <param name="Roll">Of the whole body, to its right.</param>
/// <param name="Hop">How far the lowest part of it is off the ground.</param>
readonly record struct Pose(
    Vector3 LeftLeg,
    Vector3 RightLeg,
    Vector3 LeftArm,
    Vector3 RightArm,
    float Lean = 0,
    float Roll = 0,
    float Hop = 0
)
{
    public static readonly Pose Standing = new(
        new(0.22f, 0.1f, 0.25f),
        new(-0.06f, 0.1f, 0.12f),
        new(-0.1f, 0.22f, 0.5f),
        new(0.05f, 0.22f, 0.5f),
        Lean: 0.06f
    );

    /// <summary>A keeper waiting for a shot.</summary>
    public static readonly Pose Crouching = Even(new(0.6f, 0.28f, 0.95f), new(0.5f, 0.55f, 0.8f), lean: 0.4f);

    public static readonly Pose Backswing = new(
        new(0.3f, 0.05f, 0.45f),
        new(-0.8f, 0.1f, 1.3f),
        new(0.6f, 0.9f, 0.4f),
        new(-0.3f, 0.5f, 0.4f),
        Lean: 0.15f
    );

    public static readonly Pose FollowThrough = new(
        new(-0.15f, 0.05f, 0.15f),
        new(1.35f, 0, 0.1f),
        new(0.8f, 0.8f, 0.5f),
        new(-0.9f, 0.6f, 0.3f),
        Lean: -0.25f,
        Hop: 0.05f
    );

    public static readonly Pose Heading = Even(new(-0.1f, 0.12f, 1), new(-0.3f, 0.9f, 1), lean: 0.25f, hop: 0.6f);
    public static readonly Pose Throwing = Even(new(0, 0.12f, 0.15f), new(2.8f, 0.1f, 0.9f), lean: -0.15f);
    public static readonly Pose Thrown = Even(new(0, 0.12f, 0.15f), new(1.7f, 0.1f, 0.1f), lean: 0.35f);
    public static readonly Pose Dejected = Even(new(0.05f, 0.1f, 0.1f), new(1.9f, 0.55f, 2.1f), lean: 0.15f);

    public static readonly Pose Fallen = new(
        new(0.9f, 0, 1.4f),
        new(0.3f, 0, 0.5f),
        new(0.9f, 0, 0.8f),
        new(2, 0, 0.9f),
        Lean: 0.4f,
        Roll: 1.5f
    );

    /// <param name="stride">The place in the cycle of two steps, in radians.</param>
    /// <param name="effort">From 0 for a stroll to 1 for a sprint.</param>
    public static Pose Running(float stride, float effort)
    {
        return new(
            Leg(stride),
            Leg(stride + MathF.PI),
            Arm(stride + MathF.PI),
            Arm(stride),
            Lean: 0.08f + 0.24f * effort,
            Hop: 0.2f * effort * effort * MathF.Pow(MathF.Sin(stride), 2)
        );

        Vector3 Leg(float at) =>
            new(
                0.22f * effort + (0.35f + 0.5f * effort) * MathF.Sin(at),
                0.04f,
                (0.35f + 0.6f * effort) * (1 + 0.85f * MathF.Cos(at + 0.6f))
            );

        Vector3 Arm(float at) => new((0.3f + 0.6f * effort) * MathF.Sin(at) - 0.15f, 0.2f, 0.6f + 0.9f * effort);
    }

    /// <param name="side">1 to the keeper's right, -1 to his left.</param>
    public static Pose Diving(float side, float hop) =>
        new(
            new(0.45f, 0, 0.8f),
            new(0.05f, 0, 0.2f),
            new(2.9f, 0, 0.1f),
            new(2.7f, 0, 0.1f),
            0.1f,
            side * (1.57f - 0.45f * hop),
            hop
        );

    public static Pose Lerp(in Pose from, in Pose to, float t) =>
        new(
            Vector3.Lerp(from.LeftLeg, to.LeftLeg, t),
            Vector3.Lerp(from.RightLeg, to.RightLeg, t),
            Vector3.Lerp(from.LeftArm, to.LeftArm, t),
            Vector3.Lerp(from.RightArm, to.RightArm, t),
            float.Lerp(from.Lean, to.Lean, t),
            float.Lerp(from.Roll, to.Roll, t),
            float.Lerp(from.Hop, to.Hop, t)
        );

    public Pose WithArms(Vector3 arm) => this with { LeftArm = arm, RightArm = arm };

    static Pose Even(Vector3 leg, Vector3 arm, float lean, float hop = 0) => new(leg, leg, arm, arm, lean, 0, hop);
}
