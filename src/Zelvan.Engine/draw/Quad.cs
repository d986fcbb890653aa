namespace Zelvan.Engine;

/// <summary>Per-pixel effects, applied after the tint.</summary>
/// <param name="Grey">0 keeps the colours, 1 drains them.</param>
/// <param name="Flash">The colour to blend towards; its alpha is the amount.</param>
/// <param name="Sweep">How far a slanted band of light has crossed the sprite; no band at 0 or 1.</param>
public readonly record struct Effects(float Grey = 0, Color Flash = default, float Sweep = 0);

/// <summary>A corner of a quad: its place on the canvas, and its place on the sprite as fractions from the bottom left.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A piece of a sprite on the canvas. The corners go round: bottom left, top left, top right, bottom right.</summary>
public struct Quad
{
    public Sprite Sprite;
    public Corner A;
    public Corner B;
    public Corner C;
    public Corner D;

    /// <summary>Canvas units per sprite unit, from which the renderer picks how finely to paint the sprite.</summary>
    public float Scale;

    /// <summary>The part of the canvas outside which nothing of the quad shows.</summary>
    public Rect Clip;
    public Effects Effects;
}
