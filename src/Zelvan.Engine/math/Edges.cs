namespace Zelvan.Engine;

/// <summary>A distance for each side: padding, margins, or the border of a sliced sprite.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static implicit operator Edges((float X, float Y) each) => new(each.X, each.Y, each.X, each.Y);
}
