namespace Zelvan.Game;

/// <summary>One of the <see cref="TeamShapes"/> laid on the pitch for a side.</summary>
public sealed class LayoutAnchor(FieldSide side, IReadOnlyDictionary<string, Vector2> shape)
{
    public string Name = "";

    /// <summary>How far the whole shape has slid along x.</summary>
    public float Shift;

    /// <summary>A post the shape does not know plays in the middle of the park.</summary>
    public Vector3 this[string post]
    {
        get
        {
            var place = (shape.TryGetValue(post, out var known) ? known : shape["CM"]) * -(int)side;
            return new(place.X + Shift, 0, place.Y);
        }
    }
}
