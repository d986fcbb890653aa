namespace Zelvan.Engine;

// World space is the canvas: its origin is the window's bottom-left corner and Y is up.
partial class Node
{
    float localZ;

    // Few nodes ever turn, so the angles and their quaternion lie apart until one does.
    Turning? turning;

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, localZ);
        set => (AnchoredPosition, localZ) = (value.XY() - AnchorPoint, value.Z);
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Zero and negative values are fine; Z does not matter to drawing.</summary>
    public Vector3 Scale { get; set; } = Vector3.One;

    public Vector3 WorldScale => Scale * (Parent?.WorldScale ?? Vector3.One);

    /// <summary>Degrees about each axis, kept as set. Z turns anticlockwise; X and Y are drawn as foreshortening.</summary>
    public Vector3 Rotation
    {
        get => turning?.Angles ?? default;
        set
        {
            if (turning is null && value == default)
                return;
            var radians = value * (MathF.PI / 180);
            turning ??= new();
            (turning.Angles, turning.Turn) = (
                value,
                Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
            );
        }
    }

    /// <summary>The rotation about Z.</summary>
    public float Angle
    {
        get => Rotation.Z;
        set => Rotation = Rotation with { Z = value };
    }

    /// <summary>The angles added up along the ancestors, which is exact while they all turn about one axis.</summary>
    public Vector3 WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? default);
        set => Rotation = value - (Parent?.WorldRotation ?? default);
    }

    /// <summary>The bounds of the rectangle on the canvas.</summary>
    public Rect WorldRect => Rect.Bounds(WorldMatrix);

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    Matrix3x2 LocalMatrix
    {
        get
        {
            var at = AnchorPoint + AnchoredPosition;
            if (turning is null || turning.Turn.IsIdentity)
                return new(Scale.X, 0, 0, Scale.Y, at.X, at.Y);
            var x = Vector3.Transform(Vector3.UnitX * Scale.X, turning.Turn);
            var y = Vector3.Transform(Vector3.UnitY * Scale.Y, turning.Turn);
            return new(x.X, x.Y, y.X, y.Y, at.X, at.Y);
        }
    }

    public Vector3 ToWorld(Vector3 local)
    {
        var inParent = Vector3.Transform(local * Scale, Turn) + LocalPosition;
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    /// <summary>An axis scaled to nothing is treated as unscaled.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var inParent = Parent?.ToLocal(world) ?? world;
        var scale = new Vector3(OrOne(Scale.X), OrOne(Scale.Y), OrOne(Scale.Z));
        return Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(Turn)) / scale;

        static float OrOne(float factor) => factor == 0 ? 1 : factor;
    }

    public Vector2 ToLocal(Vector2 world) => ToLocal(world.WithZ()).XY();

    Quaternion Turn => turning?.Turn ?? Quaternion.Identity;

    sealed class Turning
    {
        public Vector3 Angles;
        public Quaternion Turn = Quaternion.Identity;
    }
}
