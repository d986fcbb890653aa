namespace Zelvan.Game;

/// <summary>An arm or a leg: shoulder, elbow and hand, or hip, knee and ankle with the toe beyond it.</summary>
readonly record struct Joints(Vector3 Root, Vector3 Middle, Vector3 End, Vector3 Tip)
{
    public float Lowest => Math.Min(Math.Min(Root.Y, Middle.Y), Math.Min(End.Y, Tip.Y));

    public Joints Through(in Matrix4x4 m) =>
        new(
            Vector3.Transform(Root, m),
            Vector3.Transform(Middle, m),
            Vector3.Transform(End, m),
            Vector3.Transform(Tip, m)
        );
}

/// <summary>Where a pose puts the parts of a body on the pitch. Its lengths are those of a man, in metres.</summary>
readonly struct Skeleton
{
    /// <summary>Footballers are larger than life, or they would be specks from the gantry.</summary>
    public const float Scale = 1.6f;

    public readonly Joints LeftLeg;
    public readonly Joints RightLeg;
    public readonly Joints LeftArm;
    public readonly Joints RightArm;
    public readonly Vector3 Pelvis;
    public readonly Vector3 Head;

    // One metre of the body along each of the chest's own axes.
    public readonly Vector3 Right;
    public readonly Vector3 Up;
    public readonly Vector3 Forward;

    /// <param name="heading">Radians from +z towards +x.</param>
    public Skeleton(in Pose pose, Vector3 position, float heading)
    {
        // The shoulders turn with the swing of the arms.
        float twist = Math.Clamp((pose.LeftArm.X - pose.RightArm.X) * 0.16f, -0.4f, 0.4f);
        var hips = Matrix4x4.CreateRotationZ(-pose.Roll);
        var chest = Matrix4x4.CreateRotationY(twist) * Matrix4x4.CreateRotationX(pose.Lean) * hips;
        var (leftLeg, rightLeg) = (Leg(pose.LeftLeg, -1).Through(hips), Leg(pose.RightLeg, 1).Through(hips));
        var (leftArm, rightArm) = (Arm(pose.LeftArm, -1).Through(chest), Arm(pose.RightArm, 1).Through(chest));

        float lowest = Math.Min(Math.Min(leftLeg.Lowest, rightLeg.Lowest), Math.Min(leftArm.Root.Y, rightArm.Root.Y));
        var world =
            Matrix4x4.CreateTranslation(0, 0.05f + pose.Hop - lowest, 0)
            * Matrix4x4.CreateScale(Scale)
            * Matrix4x4.CreateRotationY(heading)
            * Matrix4x4.CreateTranslation(position);
        (LeftLeg, RightLeg) = (leftLeg.Through(world), rightLeg.Through(world));
        (LeftArm, RightArm) = (leftArm.Through(world), rightArm.Through(world));

        chest *= world;
        Right = Vector3.TransformNormal(Vector3.UnitX, chest);
        Up = Vector3.TransformNormal(Vector3.UnitY, chest);
        Forward = Vector3.TransformNormal(Vector3.UnitZ, chest);
        Pelvis = world.Translation;
        Head = Pelvis + Up * 0.75f + Forward * 0.02f;
    }

    static Joints Leg(Vector3 angles, int side)
    {
        var hip = new Vector3(side * 0.095f, 0, 0);
        var knee = hip + Bone(angles.X, angles.Y * side) * 0.44f;
        var ankle = knee + Bone(angles.X - angles.Z, angles.Y * side * 0.5f) * 0.43f;
        return new(hip, knee, ankle, ankle + Bone(angles.X - angles.Z + 1.4f, side * 0.2f) * 0.15f);
    }

    static Joints Arm(Vector3 angles, int side)
    {
        var shoulder = new Vector3(side * 0.2f, 0.49f, 0);
        var elbow = shoulder + Bone(angles.X, angles.Y * side) * 0.29f;
        // A bent forearm comes back in towards the body.
        var forearm = Bone(angles.X + angles.Z, angles.Y * side * (1 - angles.Z));
        return new(shoulder, elbow, elbow + forearm * 0.24f, elbow + forearm * 0.3f);
    }

    static Vector3 Bone(float swing, float spread)
    {
        var ((forward, down), (aside, along)) = (MathF.SinCos(swing), MathF.SinCos(spread));
        return new(aside, -down * along, forward * along);
    }
}
