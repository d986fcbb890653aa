using SkiaSharp;

namespace Zelvan.Game;

/// <summary>The painters' terse way to draw: outlines are SVG path data, and Y runs down.</summary>
sealed class Sketch(SKCanvas canvas)
{
    public void Fill(string outline, Pigment pigment)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = pigment.ToPaint();
        canvas.DrawPath(path, paint);
    }

    public void Stroke(string outline, Pigment pigment, float width)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = pigment.ToPaint();
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills the outline grown by <paramref name="radius"/>, which rounds its corners.</summary>
    public void Plump(string outline, Pigment pigment, float radius)
    {
        Stroke(outline, pigment, radius * 2);
        Fill(outline, pigment);
    }

    public void Disc(float x, float y, float radius, Pigment pigment) => Oval(x, y, radius, radius, pigment);

    public void Oval(float x, float y, float rx, float ry, Pigment pigment)
    {
        using var paint = pigment.ToPaint();
        canvas.DrawOval(x, y, rx, ry, paint);
    }

    public void Box(float x, float y, float width, float height, Pigment pigment, float radius = 0)
    {
        using var paint = pigment.ToPaint();
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    public void Glow(float x, float y, float radius, Color color) =>
        Disc(
            x,
            y,
            radius,
            Pigment.Radial(
                x,
                y,
                radius,
                color,
                color.WithAlpha(color.A * 0.45f),
                color.WithAlpha(color.A * 0.13f),
                color.WithAlpha(0)
            )
        );

    /// <summary>Heavy lettering centred on a point, shrunk when it is wider than <paramref name="maxWidth"/>.</summary>
    public void Text(string text, float x, float y, float size, Pigment pigment, float maxWidth = float.MaxValue)
    {
        using var font = new SKFont(Fonts.Typeface(FontWeight.Black), size)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
        };
        font.Size *= Math.Min(1, maxWidth / font.MeasureText(text));
        using var paint = pigment.ToPaint();
        canvas.DrawText(text, x, y + font.Size * 0.355f, SKTextAlign.Center, font, paint);
    }

    /// <summary>Draws a sprite centred on a point, <paramref name="width"/> wide; a tint replaces its colours.</summary>
    public void Put(Sprite sprite, float x, float y, float width, Pigment? tint = null, float turn = 0)
    {
        if (tint is not null)
            canvas.SaveLayer(SKRect.Create(x - width, y - width, width * 2, width * 2), null);
        Place(
            x,
            y,
            width / sprite.Size.X,
            turn,
            () =>
            {
                canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y / 2);
                sprite.Paint(canvas);
            }
        );
        if (tint is null)
            return;
        using var paint = tint.Value.ToPaint();
        paint.BlendMode = SKBlendMode.SrcIn;
        canvas.DrawPaint(paint);
        canvas.Restore();
    }

    /// <summary>Draws in one colour what <paramref name="draw"/> paints, keeping only its shapes.</summary>
    public void Tinted(Pigment tint, Action draw)
    {
        canvas.SaveLayer();
        draw();
        using var paint = tint.ToPaint();
        paint.BlendMode = SKBlendMode.SrcIn;
        canvas.DrawPaint(paint);
        canvas.Restore();
    }

    public void Put(string address, float x, float y, float width, Pigment? tint = null, float turn = 0) =>
        Put(Icons.Get(address), x, y, width, tint, turn);

    public void Inside(string outline, Action draw)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws with the origin moved to a point, scaled and turned clockwise.</summary>
    public void Place(float x, float y, float scale, float turn, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        draw();
        canvas.Restore();
    }

    public void Scaled(float x, float y, float scaleX, float scaleY, Action draw)
    {
        canvas.Save();
        canvas.Scale(scaleX, scaleY, x, y);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws once as given and once mirrored about a vertical line.</summary>
    public void BothSides(float axis, Action draw)
    {
        draw();
        Scaled(axis, 0, -1, 1, draw);
    }
}
