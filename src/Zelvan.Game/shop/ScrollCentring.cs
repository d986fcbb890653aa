namespace Zelvan.Game;

public static class ScrollCentring
{
    /// <summary>Scrolls until the middle of the item is as near the middle of the view as the content allows.</summary>
    public static void CenterOn(this ScrollView scroll, Element item, float seconds) =>
        MoveTo(scroll, item, seconds, fromStart: false);

    /// <summary>
    /// Like <see cref="CenterOn"/>, but an item wider than the view, such as a long shelf, shows its beginning rather
    /// than its middle, where neither its heading nor its first tile would be seen.
    /// </summary>
    public static void BringIn(this ScrollView scroll, Element item, float seconds) =>
        MoveTo(scroll, item, seconds, fromStart: true);

    static void MoveTo(ScrollView scroll, Element item, float seconds, bool fromStart)
    {
        scroll.Content.RebuildLayout();
        var axis = scroll.Axis == Axis.Horizontal ? 0 : 1;
        var view = scroll.Viewport;
        var bounds = item.Node.WorldRect;
        var (one, other) = (view.ToLocal(bounds.Min)[axis], view.ToLocal(bounds.Max)[axis]);
        var (low, high) = (Math.Min(one, other), Math.Max(one, other));
        var (viewLow, viewHigh) = (view.Rect.Min[axis], view.Rect.Max[axis]);
        // Content held at its high end starts there: to the right, or at the top.
        var direction = scroll.Content.Pivot[axis] > 0.5f ? 1 : -1;
        var shift =
            fromStart && high - low > viewHigh - viewLow
                ? direction > 0
                    ? high - viewHigh
                    : low - viewLow
                : (low + high) / 2 - (viewLow + viewHigh) / 2;
        var end = Math.Clamp(scroll.Offset - shift * direction, 0, scroll.Range);
        scroll.StopMovement();
        if (seconds <= 0)
            scroll.Offset = end;
        else
            Tweens.To(() => scroll.Offset, value => scroll.Offset = value, end, seconds, scroll).Eased(Ease.OutQuart);
    }
}
