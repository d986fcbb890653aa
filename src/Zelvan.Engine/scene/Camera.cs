namespace Zelvan.Engine;

/// <summary>
/// A perspective eye on a world with Y up, placed by its node's local position and rotation. Unturned, it looks along
/// +Z with +X to the right; a positive rotation about X tips it down.
/// </summary>
public sealed class Camera : Component
{
    public static readonly Rect WholeScreen = new(0, 0, 1, 1);

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Where the picture lies, in fractions of the screen; it may stick out.</summary>
    public Rect Viewport { get; set; } = WholeScreen;

    public Vector3 Position => Node.LocalPosition;
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Orientation);

    /// <summary>The part of the viewport that is on the canvas.</summary>
    public Rect Picture =>
        new Rect(
            Viewport.X * Screen.Width,
            Viewport.Y * Screen.Height,
            Viewport.Width * Screen.Width,
            Viewport.Height * Screen.Height
        ).Intersect(Screen.Rect);

    public Lens Lens => new(Position, Forward, FieldOfView, Picture);

    Quaternion Orientation
    {
        get
        {
            var radians = Node.Rotation * (MathF.PI / 180);
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }
    }

    public ValueTween<float> TweenFieldOfView(float end, float seconds) =>
        Tweens.To(() => FieldOfView, value => FieldOfView = value, end, seconds, Node);
}
