namespace Zelvan.Game;

/// <summary>How a frame divides the canvas.</summary>
public static class FrameLayout
{
    public const float TopBarHeight = 84;
    public const float SideWidth = 108;
    public const float Rim = 20;

    /// <summary>Around a menu that is opened from a page.</summary>
    public static readonly Edges MenuMargin = new(Rim, TopBarHeight, Rim, Rim);
}
