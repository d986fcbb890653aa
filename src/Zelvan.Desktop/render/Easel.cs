using SkiaSharp;

namespace Zelvan.Desktop;

/// <summary>Paints one sprite at a time into premultiplied pixels and puts them on a page.</summary>
sealed unsafe class Easel(PageSet pages)
{
    /// <summary>Joined letters would gap or overlap on whole pixels, so a glyph is painted at this many shifts.</summary>
    public const int Phases = 4;

    // A copy of the outermost pixels all round, so that filtering never reaches a neighbour on the page.
    const int Gutter = 1;

    uint[] pixels = [];
    int stride;

    public Painting Paint(Sprite sprite, float scale, int phase)
    {
        var picture = sprite.SnapsToPixels ? GlyphBox(sprite, scale, phase) : WholePixelBox(sprite, scale);
        int width = Math.Max(1, (int)MathF.Ceiling(picture.Right));
        int height = Math.Max(1, (int)MathF.Ceiling(picture.Top));
        stride = width + 2 * Gutter;
        int rows = height + 2 * Gutter;
        if (pixels.Length < stride * rows)
            pixels = new uint[stride * rows];

        Draw(sprite, picture, width, height);
        FillGutter(rows);
        var (page, x, y) = pages.Reserve(stride, rows);
        page.Upload(x, y, stride, rows, pixels);

        var texels = new Rect(x + Gutter, y + Gutter, width, height);
        picture = picture with { X = texels.X + picture.X, Y = texels.Y + picture.Y };
        return new(page, scale, phase, texels, picture, SolidPart(sprite, width, height));
    }

    static Rect WholePixelBox(Sprite sprite, float scale)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * scale));
        return new(0, 0, size.X, size.Y);
    }

    // Shifted so that the pen is on a pixel's edge, which keeps one baseline under all the letters of a line.
    static Rect GlyphBox(Sprite sprite, float scale, int phase)
    {
        var pen = sprite.Origin * scale;
        float x = MathEx.Repeat((float)phase / Phases - pen.X, 1);
        return new(x, MathEx.Repeat(-pen.Y, 1), sprite.Size.X * scale, sprite.Size.Y * scale);
    }

    void Draw(Sprite sprite, Rect picture, int width, int height)
    {
        fixed (uint* first = &pixels[Gutter * stride + Gutter])
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)first, stride * sizeof(uint));
            var canvas = surface.Canvas;
            canvas.Clear();
            canvas.Translate(picture.X, picture.Y);
            canvas.Scale(picture.Width / sprite.Size.X, picture.Height / sprite.Size.Y);
            Log.Guard(canvas, sprite.Paint);
        }
    }

    void FillGutter(int rows)
    {
        for (int y = 1; y < rows - 1; y++)
        {
            var row = Row(y);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        Row(1).CopyTo(Row(0));
        Row(rows - 2).CopyTo(Row(rows - 1));
    }

    Rect SolidPart(Sprite sprite, int width, int height)
    {
        if (IsOpaque(Rect.Unit, width, height))
            return Rect.Unit;
        var (border, size) = (sprite.Border, sprite.Size);
        var middle = Rect.Unit.Inset(
            new(border.Left / size.X, border.Top / size.Y, border.Right / size.X, border.Bottom / size.Y)
        );
        return !middle.IsEmpty && IsOpaque(middle, width, height) ? middle : default;
    }

    bool IsOpaque(Rect part, int width, int height)
    {
        var columns = (Gutter + (int)(part.Left * width))..(Gutter + (int)MathF.Ceiling(part.Right * width));
        for (int y = (int)((1 - part.Top) * height); y < (1 - part.Bottom) * height; y++)
        {
            if (Row(Gutter + y)[columns].ContainsAnyInRange(0u, 0xFEFF_FFFFu))
                return false;
        }
        return true;
    }

    Span<uint> Row(int y) => pixels.AsSpan(y * stride, stride);
}
