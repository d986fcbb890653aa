/*
 * Sizes the node each LateUpdate to its item plus padding, never aiming below the minimum.
 */
namespace Zelvan.Game;

/// <summary>Makes its node follow the size of an item inside it.</summary>
public sealed class UIContainerSizeSyncer : Component
{
    public Node? itemRect;
    public float paddingX = 10;
    public float paddingY = 10;
    public float minWidth = 100;
    public float minHeight = 50;
    public bool useSmoothing = true;
    public float smoothSpeed = 12;

    public void SyncContainerSize()
    {
        if (itemRect is null)
            return;
        var (width, height) = (itemRect.PreferredWidth, itemRect.PreferredHeight(itemRect.Width));
        // A preferred side of zero or less falls back to the item's present size.
        var item = new Vector2(width > 0 ? width : itemRect.SizeDelta.X, height > 0 ? height : itemRect.SizeDelta.Y);
        var target = Vector2.Max(new(minWidth, minHeight), item + new Vector2(paddingX, paddingY));
        // At 60 frames a second the step is 12/60, a fifth of the remaining gap; the clamp
        // prevents overshooting on long frames.
        Node.SizeDelta = useSmoothing
            ? Vector2.Lerp(Node.SizeDelta, target, MathEx.Clamp01(Time.Delta * smoothSpeed))
            : target;
    }

    protected override void LateUpdate() => SyncContainerSize();
}
