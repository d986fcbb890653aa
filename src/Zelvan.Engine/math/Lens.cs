namespace Zelvan.Engine;

/// <summary>A point of the world as it falls on the canvas.</summary>
/// <param name="Zoom">Canvas units to one unit of the world at that depth; 0 for a point behind the camera.</param>
public readonly record struct Seen(Vector2 At, float Zoom)
{
    public bool IsBehind => Zoom <= 0;
}

/// <summary>What a level camera sees in one frame.</summary>
public readonly record struct Lens
{
    const float Nearest = 4;

    readonly Vector3 forward;
    readonly Vector3 right;
    readonly Vector3 up;
    readonly Vector2 centre;
    readonly float focalLength;

    /// <param name="fieldOfView">Degrees from the bottom of the picture to its top.</param>
    public Lens(Vector3 position, Vector3 forward, float fieldOfView, Rect picture)
    {
        (Position, this.forward, centre) = (position, forward.Normalized(), picture.Center);
        right = Vector3.Cross(Vector3.UnitY, forward).Normalized();
        up = Vector3.Cross(this.forward, right);
        focalLength = picture.Height / 2 / MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
    }

    public Vector3 Position { get; }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, forward);

    public Seen See(Vector3 point)
    {
        var ray = point - Position;
        float depth = Vector3.Dot(ray, forward);
        if (depth < Nearest)
            return default;
        float zoom = focalLength / depth;
        return new(centre + new Vector2(Vector3.Dot(ray, right), Vector3.Dot(ray, up)) * zoom, zoom);
    }
}
