namespace Zelvan.Engine;

/// <summary>An upright volume standing on its node's local position. It is moved by position and pushes nothing.</summary>
public sealed class Capsule(Node node, float radius, float height)
{
    public Node Node => node;
    public Vector3 Foot => node.LocalPosition;

    /// <summary>Only a trigger reports bodies that pass through it.</summary>
    public bool IsTrigger { get; set; } = true;

    public bool Overlaps(Vector3 centre, float sphereRadius) => Touches(centre, centre, sphereRadius);

    /// <summary>Whether a sphere touches the volume anywhere on its way between two points.</summary>
    public bool Touches(Vector3 from, Vector3 to, float sphereRadius)
    {
        var (foot, way) = (Foot, to - from);
        var flatWay = way with { Y = 0 };
        var nearest = from + way * MathEx.Clamp01(Vector3.Dot(foot - from, flatWay) / flatWay.LengthSquared());
        var onAxis = foot with { Y = Math.Clamp(nearest.Y, foot.Y, foot.Y + height - radius) };
        float reach = radius + sphereRadius;
        return Vector3.DistanceSquared(nearest, onAxis) <= reach * reach;
    }
}
