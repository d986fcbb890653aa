namespace Zelvan.Game;

/// <summary>
/// The pitch's space: x along it, z across, y up, the centre spot at the origin. Its nodes have no size and no anchors
/// to follow, so a local position is a place on the pitch whatever the window does.
/// </summary>
static class PitchSpace
{
    public static T OnPitch<T>(this T element, Vector3 place = default, Vector3 rotation = default)
        where T : Element
    {
        var node = element.Node;
        node.SetAnchors(Vector2.Zero, Vector2.Zero);
        (node.HasFixedWidth, node.HasFixedHeight, node.IgnoresLayout) = (true, true, true);
        (node.LocalPosition, node.Rotation) = (place, rotation);
        return element;
    }

    public static Vector3 OnGround(this Vector3 point) => point with { Y = 0 };

    public static float GroundDistance(this Vector3 from, Vector3 to) => (to - from).OnGround().Length();
}
