namespace Zelvan.Game;

/// <summary>While it is shown the interface scales with the window's height, and it is at least as wide as its parent.</summary>
public sealed class AutoWidthItem : Component
{
    float defaultWidth;

    public Node item
    {
        get => field ?? Node;
        set;
    }

    protected override void Awake() => defaultWidth = item.Width;

    protected override void OnEnable()
    {
        CanvasHandler.Instance?.ChangeMatch(1);
        SpecialHandler.Instance?.ToNextFrame(() => item.Width = Math.Max(item.Parent?.Width ?? 0, defaultWidth));
    }

    protected override void OnDisable() => CanvasHandler.Instance?.ChangeMatch(-1);
}
