namespace Zelvan.Desktop;

/// <summary>A sprite as painted at one scale, somewhere on a page.</summary>
/// <param name="Scale">Pixels per sprite unit.</param>
/// <param name="Phase">For a glyph, the fraction of a pixel by which it was shifted right, in <see cref="Easel.Phases"/>.</param>
/// <param name="Texels">All that was painted, in pixels from the page's top left.</param>
/// <param name="Picture">The sprite's own box on the page; a glyph's lies a little inside its texels.</param>
/// <param name="Solid">The part of the sprite that hides what is behind it, as fractions from the bottom left.</param>
sealed record Painting(Page Page, float Scale, int Phase, Rect Texels, Rect Picture, Rect Solid)
{
    /// <summary>Where on the page a point of the sprite is, in pixels.</summary>
    public Vector2 TexelAt(Vector2 uv) =>
        new(Picture.X + uv.X * Picture.Width, Picture.Y + (1 - uv.Y) * Picture.Height);
}
