namespace Zelvan.Desktop;

/// <summary>A corner as the shaders take it.</summary>
/// <param name="Position">In pixels from the window's top left.</param>
/// <param name="Texel">In pixels from the page's top left.</param>
/// <param name="Slant">The place along the sprite's diagonal, from 0 to 1, for the light sweep.</param>
/// <param name="Tint">Premultiplied.</param>
record struct Vertex(Vector2 Position, Vector2 Texel, float Slant, Vector4 Tint)
{
    public static Vertex Lerp(in Vertex a, in Vertex b, float t) =>
        new(
            Vector2.Lerp(a.Position, b.Position, t),
            Vector2.Lerp(a.Texel, b.Texel, t),
            float.Lerp(a.Slant, b.Slant, t),
            Vector4.Lerp(a.Tint, b.Tint, t)
        );
}
