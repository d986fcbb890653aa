namespace Zelvan.Engine;

public enum ImageFit
{
    /// <summary>The whole sprite shows, in its own proportions.</summary>
    Contain,

    /// <summary>The sprite covers the rectangle in its own proportions, and is cropped.</summary>
    Cover,
    Stretch,
}

public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Clock,
}

/// <summary>Draws a sprite, sliced if it has a border, or a solid box when there is none. It asks layout for no room.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Image(string address)
        : this(Sprites.Get(address)) { }

    public Sprite? Sprite { get; set; } = sprite;
    public ImageFit Fit { get; set; }

    /// <summary>Shades the image from its colour at the top to this one at the bottom.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>How thick a sliced sprite's border is drawn.</summary>
    public float BorderScale { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>How much of the image shows. A sliced one shrinks, keeping its ends; any other is cut.</summary>
    public float FillAmount
    {
        get;
        set => field = MathEx.Clamp01(value);
    } = 1;

    public Color FlashColor { get; set; } = Color.White;
    public float FlashAmount { get; set; }

    /// <summary>How far a band of light has crossed the image; none at 0 or 1.</summary>
    public float Sweep { get; set; }

    public float Grey { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Node.Size(Sprite.Size.X, Sprite.Size.Y);
    }

    protected override void Draw(DrawList list)
    {
        var rect = Node.Rect;
        if (Alpha <= 0 || FillAmount <= 0 || rect.IsEmpty)
            return;
        var flash = FlashAmount > 0 ? FlashColor.WithAlpha(FlashAmount) : default;
        list.Effects = new(Math.Max(list.Effects.Grey, Grey), flash, Sweep);

        if (Sprite is not null && Sprite.Border != default)
            DrawSliced(list, Sprite, Filled(rect).Inset(Scaled(Sprite.Bleed, -BorderScale)));
        else
            DrawWhole(list, Sprite ?? Sprite.White, rect);
    }

    void DrawWhole(DrawList list, Sprite picture, Rect rect)
    {
        var uv = Rect.Unit;
        var ratio = rect.Size / picture.Size;
        float scale = Math.Max(ratio.X, ratio.Y);
        if (Sprite is not null && Fit == ImageFit.Contain)
            rect = Around(rect.Center, picture.Size * (scale = Math.Min(ratio.X, ratio.Y)));
        else if (Sprite is not null && Fit == ImageFit.Cover)
            uv = Around(uv.Center, ratio / scale);

        if (FillFrom == FillFrom.Clock && FillAmount < 1)
            DrawClock(list, picture, rect, uv, scale);
        else
            list.Add(picture, Filled(rect), Filled(uv), Shade(0), Shade(1), scale);
    }

    void DrawSliced(DrawList list, Sprite picture, Rect rect)
    {
        var (border, size) = (picture.Border, picture.Size);
        // In a rectangle smaller than the border, the corners shrink rather than overlap.
        float scale = Math.Min(BorderScale, Math.Min(rect.Width / border.Horizontal, rect.Height / border.Vertical));
        var inner = rect.Inset(Scaled(border, scale));
        ReadOnlySpan<float> xs = [rect.Left, inner.Left, inner.Right, rect.Right];
        ReadOnlySpan<float> ys = [rect.Bottom, inner.Bottom, inner.Top, rect.Top];
        ReadOnlySpan<float> us = [0, border.Left / size.X, 1 - border.Right / size.X, 1];
        ReadOnlySpan<float> vs = [0, border.Bottom / size.Y, 1 - border.Top / size.Y, 1];
        for (int y = 0; y < 3; y++)
        {
            var (bottom, top) = (Shade((ys[y] - rect.Y) / rect.Height), Shade((ys[y + 1] - rect.Y) / rect.Height));
            for (int x = 0; x < 3; x++)
            {
                if (x == 1 && y == 1 && picture.IsHollow)
                    continue;
                var cell = Rect.FromCorners(new(xs[x], ys[y]), new(xs[x + 1], ys[y + 1]));
                var uv = Rect.FromCorners(new(us[x], vs[y]), new(us[x + 1], vs[y + 1]));
                list.Add(picture, cell, uv, bottom, top, BorderScale);
            }
        }
    }

    void DrawClock(DrawList list, Sprite picture, Rect rect, Rect uv, float scale)
    {
        var middle = CornerAt(Vector2.Zero);
        for (float turn = 0; turn < FillAmount; turn += 0.125f)
            list.Add(picture, middle, OnEdge(turn), OnEdge(Math.Min(turn + 0.125f, FillAmount)), middle, scale);

        Corner OnEdge(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return CornerAt(new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }

        Corner CornerAt(Vector2 offset) =>
            new(rect.Center + offset * rect.Size, uv.Center + offset * uv.Size, Shade(offset.Y + 0.5f));
    }

    Color Shade(float height) =>
        BottomColor is { } bottom ? Color.Lerp(bottom.WithAlpha(bottom.A * Alpha), Color, height) : Color;

    Rect Filled(Rect rect)
    {
        var cut = rect.Size * (1 - FillAmount);
        return rect.Inset(
            FillFrom switch
            {
                FillFrom.Left => new Edges(Right: cut.X),
                FillFrom.Right => new Edges(Left: cut.X),
                FillFrom.Bottom => new Edges(Top: cut.Y),
                FillFrom.Top => new Edges(Bottom: cut.Y),
                _ => default,
            }
        );
    }

    static Rect Around(Vector2 center, Vector2 size) => Rect.FromCorners(center - size / 2, center + size / 2);

    static Edges Scaled(Edges e, float by) => new(e.Left * by, e.Top * by, e.Right * by, e.Bottom * by);
}
