namespace Zelvan.Engine;

/// <summary>A component that draws. It is drawn before its node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Takes the pointer over its whole rectangle, however transparent, while it is enabled.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Adds quads in the node's own space (<see cref="Node.Rect"/>). Runs every frame: allocate nothing.</summary>
    protected abstract void Draw(DrawList list);

    internal void DrawGuarded(DrawList list)
    {
        try
        {
            Draw(list);
        }
        catch (Exception error)
        {
            // Left on, it would log the same fault sixty times a second.
            Enabled = false;
            Log.Exception(error);
        }
    }
}

public static class GraphicExtensions
{
    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic => graphic.With(g => g.Color = color);
}
