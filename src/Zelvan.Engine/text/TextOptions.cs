namespace Zelvan.Engine;

public enum FontWeight
{
    Medium,
    Bold,
    Black,
}

public enum TextDirection
{
    /// <summary>Right to left if the text holds a Persian letter, so that "+3" and "3 - 1" keep their order.</summary>
    Auto,
    RightToLeft,
    LeftToRight,
}

public readonly record struct TextShadow(Color Color, Vector2 Offset);

/// <summary>How one glyph is moved and faded from where it was set.</summary>
public readonly record struct GlyphEffect(Vector2 Offset, float Alpha);
