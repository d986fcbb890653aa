namespace Zelvan.Game;

public enum TypeScroller
{
    None,
    Horizontal,
    Vertical,
}

/// <summary>Tweened scrolling: to an item, and back to the start.</summary>
public static partial class ScrollerExtentions
{
    const float NearEnough = 25;

    /// <summary>Brings the target to the top of the view.</summary>
    public static void ScrollerVertical(
        this Element content,
        Element target,
        float duration,
        float? targetSize = null
    ) =>
        Scroller(
            TypeScroller.Vertical,
            content,
            content.Node.ToLocal(target.Node.Position).Y,
            targetSize ?? target.Node.Height,
            duration,
            Ease.OutQuart
        );

    /// <summary>Brings the target to the edge the list starts from. A size given here is negative.</summary>
    public static void ScrollerHorizontal(
        this Element content,
        Element target,
        float duration,
        float? targetSize = null
    ) =>
        Scroller(
            TypeScroller.Horizontal,
            content,
            content.Node.ToLocal(target.Node.Position).X,
            targetSize ?? -target.Node.Width,
            duration,
            Ease.OutQuart
        );

    /// <param name="targetPosition">The target's centre in the content's own space.</param>
    public static void Scroller(
        TypeScroller type,
        Element content,
        float targetPosition,
        float targetSize,
        float duration,
        Ease ease
    )
    {
        var node = content.Node;
        if (type == TypeScroller.None || node.Parent?.Parent is not { } view)
            return;

        var range = Vector2.Max(node.Size - view.Size, Vector2.Zero);
        if (type == TypeScroller.Vertical)
        {
            float y = Math.Clamp(-(targetPosition + targetSize / 2), 0, range.Y);
            if (!y.IsLowDistance(node.AnchoredPosition.Y, NearEnough))
                node.TweenAnchoredY(y, duration).Eased(ease);
            return;
        }

        bool startsAtRight = node.Pivot.X > 0.5f;
        float x = startsAtRight
            ? Math.Clamp(-(targetPosition - targetSize / 2), 0, range.X)
            : Math.Clamp(-(targetPosition + targetSize / 2), -range.X, 0);
        if (!x.IsLowDistance(node.AnchoredPosition.X, NearEnough))
            node.TweenAnchoredX(x, duration).Eased(ease);
    }

    /// <summary>Scrolls a vertical list until the item is near the top, with half of the row before it showing.</summary>
    public static void ScrollToItem(this ScrollView? scroll, Element? item, ScrollTweenConfig? config = null)
    {
        if (!scroll.IsAlive() || !item.IsAlive())
        {
            Log.Error("NullReferenceException Scroller To Item");
            return;
        }

        config ??= new();
        var content = scroll.Content;
        content.RebuildLayout();
        float aboveItem = content.ToLocal(item.Node.ToWorld(new Vector3(0, item.Node.Height, 0))).Y;
        float end = Math.Clamp(content.Rect.Top - aboveItem, 0, scroll.Range);

        scroll.KillTweens();
        scroll.StopMovement();
        if (config.Duration <= 0)
            scroll.Offset = end;
        else
        {
            // It has no target, so that a reset of the list in the same breath does not cancel it.
            TweenOffset(scroll, end, config.Duration)
                .Delayed(config.DelayMove)
                .Eased(config.Ease)
                .Unscaled(config.UseUnscaledTime);
        }
    }

    public static Node? GetViewport(this ScrollView? scroll) => scroll.IsAlive() ? scroll.Viewport : null;

    public static Vector2 GetTargetPosition(Vector2 position, bool alongY, float value) =>
        position.WithElement(AxisIndex(alongY), value);

    public static void SetNormalizedPosition(this ScrollView scroll, float value) => scroll.NormalizedPosition = value;

    static int AxisIndex(bool alongY) => alongY ? 1 : 0;

    static Tween TweenOffset(ScrollView scroll, float end, float duration) =>
        Tweens.To(() => scroll.Offset, value => scroll.Offset = value, end, duration);
}
