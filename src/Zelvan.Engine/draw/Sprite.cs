using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// A picture that can paint itself at any scale. The renderer paints it into an atlas when it is first drawn, at
/// the size it has in the window, so keep and reuse the instance. The painter works in the sprite's own units
/// with the origin at the top left and Y down.
/// </summary>
public sealed class Sprite(string name, Vector2 size, Action<SKCanvas> painter)
{
    public static readonly Sprite White = new("White", new(4, 4), canvas => canvas.Clear(SKColors.White))
    {
        MaxScale = 1,
    };

    public string Name => name;
    public Vector2 Size => size;

    /// <summary>The rim that keeps its thickness when the sprite is stretched; a sprite with one is drawn sliced.</summary>
    public Edges Border { get; init; }

    /// <summary>The part of a sliced sprite's border that is drawn outside the rectangle: its shadow or glow.</summary>
    public Edges Bleed { get; init; }

    /// <summary>A sliced sprite with nothing in its middle, which is then not drawn.</summary>
    public bool IsHollow { get; init; }

    /// <summary>The most pixels per unit worth painting: low for soft glows, 1 for decoded bitmaps.</summary>
    public float MaxScale { get; init; } = float.MaxValue;

    /// <summary>Glyphs are drawn on whole pixels while they are neither scaled nor turned.</summary>
    public bool SnapsToPixels { get; init; }

    /// <summary>The point that snaps, from the top left: a glyph's pen on the baseline.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>Where the renderer keeps its painted copies.</summary>
    public object? RendererData { get; set; }

    public void Paint(SKCanvas canvas) => painter(canvas);

    /// <summary>The same picture under another name, for code that reads ids from sprite names.</summary>
    public Sprite Named(string newName) =>
        new(newName, size, painter)
        {
            Border = Border,
            Bleed = Bleed,
            IsHollow = IsHollow,
            MaxScale = MaxScale,
        };

    /// <summary>Decodes a PNG or JPEG; null when the bytes are neither.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        using var encoded = SKImage.FromEncodedData(bytes);
        if (encoded?.ToRasterImage(ensurePixelData: true) is not { } image)
            return null;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new(name, new(image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, sampling))
        {
            MaxScale = 1,
        };
    }

    public SKBitmap ToBitmap(float scale = 1)
    {
        var bitmap = new SKBitmap((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        Paint(canvas);
        return bitmap;
    }

    public byte[] EncodePng()
    {
        using var bitmap = ToBitmap();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>The colour at a point given as fractions of the picture, from its bottom-left corner.</summary>
    public Color ColorAt(Vector2 point)
    {
        using var bitmap = ToBitmap();
        var pixel = bitmap.GetPixel(
            (int)(MathEx.Clamp01(point.X) * (bitmap.Width - 1)),
            (int)(MathEx.Clamp01(1 - point.Y) * (bitmap.Height - 1))
        );
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }
}
