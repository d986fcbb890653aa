namespace Zelvan.Engine;

/// <summary>The canvas: at least 1280 x 720 units. A larger window scales it; one of another shape adds room.</summary>
public static class Screen
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    static Vector2 windowPixels = DesignSize;

    /// <summary>Makes the scale follow the window's width (0), its height (1) or a blend, even if that crops the design.</summary>
    public static float? Match
    {
        get;
        set
        {
            field = value;
            FitRoot();
        }
    }

    public static float PixelsPerUnit
    {
        get
        {
            var ratio = windowPixels / DesignSize;
            return Match is { } match ? ratio.X * MathF.Pow(ratio.Y / ratio.X, match) : Math.Min(ratio.X, ratio.Y);
        }
    }

    public static Vector2 Size => windowPixels / PixelsPerUnit;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static Rect Rect => new(0, 0, Width, Height);

    /// <summary>A desktop window has no notch.</summary>
    public static Rect SafeArea => Rect;

    internal static void Reset(Vector2 pixels) => windowPixels = Vector2.Max(pixels, Vector2.One);

    internal static void Resize(Vector2 pixels)
    {
        Reset(pixels);
        FitRoot();
    }

    internal static void FitRoot() => (Scene.Root.SizeDelta, Scene.Root.AnchoredPosition) = (Size, Size / 2);
}
