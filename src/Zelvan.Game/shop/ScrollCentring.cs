namespace Zelvan.Game;

public static class ScrollCentring
{
    /// <summary>Scrolls until the middle of the item is as near the middle of the view as the content allows.</summary>
    public static void CenterOn(this ScrollView scroll, Element item, float seconds)
    {
        scroll.Content.RebuildLayout();
        var axis = scroll.Axis == Axis.Horizontal ? 0 : 1;
        var view = scroll.Viewport;
        var bounds = item.Node.WorldRect;
        var middle =
            view.ToLocal((bounds.Min + bounds.Max) / 2)[axis] - (view.Rect.Min[axis] + view.Rect.Max[axis]) / 2;
        var direction = scroll.Content.Pivot[axis] > 0.5f ? 1 : -1;
        var end = Math.Clamp(scroll.Offset - middle * direction, 0, scroll.Range);
        scroll.StopMovement();
        if (seconds <= 0)
            scroll.Offset = end;
        else
            Tweens.To(() => scroll.Offset, value => scroll.Offset = value, end, seconds, scroll).Eased(Ease.OutQuart);
    }
}
