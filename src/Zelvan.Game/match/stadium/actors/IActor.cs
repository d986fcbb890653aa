namespace Zelvan.Game;

/// <summary>Something that stands on the pitch, and is drawn in its turn from the far side to the near.</summary>
interface IActor
{
    Vector3 Position { get; }

    /// <summary>What goes under every actor, such as its shadow.</summary>
    void DrawUnder(in Brush brush);

    void Draw(in Brush brush);
}
