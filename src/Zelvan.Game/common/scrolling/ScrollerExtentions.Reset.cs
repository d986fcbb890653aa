namespace Zelvan.Game;

// A list's start is the edge its content is docked to; "reverse" means the other end.
public static partial class ScrollerExtentions
{
    const float Negligible = 0.01f;

    public static void ResetScroller(this Element? content, bool alongY) =>
        content.ResetScroller(alongY, itemSize: 100, minDuration: 0.075f, maxDuration: 0.35f);

    /// <summary>Resets the scroll view that holds the content, or else moves the bare content back to 0.</summary>
    public static void ResetScroller(
        this Element? content,
        bool alongY,
        float itemSize,
        float minDuration,
        float maxDuration,
        bool reverse = false,
        Action? onComplete = null
    )
    {
        if (!content.IsAlive())
        {
            onComplete?.Invoke();
            return;
        }

        var node = content.Node;
        if (node.FindInParents<ScrollView>() is { } scroll)
        {
            scroll.ResetScroller(alongY, itemSize, minDuration, maxDuration, reverse, onComplete);
            return;
        }

        node.KillTweens();
        var goal = reverse ? node.AnchoredPosition : GetTargetPosition(node.AnchoredPosition, alongY, 0);
        node.TweenAnchoredPosition(goal, 0.2f).Eased(Ease.OutCubic).OnComplete(onComplete);
    }

    /// <summary>Takes a second for every item on the way, within the two limits; with nowhere to go it calls back at once.</summary>
    public static void ResetScroller(
        this ScrollView? scroll,
        bool alongY,
        float itemSize,
        float minDuration,
        float maxDuration,
        bool reverse = false,
        Action? onComplete = null
    )
    {
        if (!scroll.IsAlive() || !ScrollsAlong(scroll, alongY))
        {
            onComplete?.Invoke();
            return;
        }

        scroll.StopMovement();
        scroll.KillTweens();
        scroll.Content.KillTweens();
        float distance = DistanceToStart(scroll, reverse);
        if (distance <= Negligible)
        {
            onComplete?.Invoke();
            return;
        }

        float duration = distance / Math.Max(itemSize, 1);
        TweenOffset(
                scroll,
                reverse ? scroll.Range : 0,
                duration < minDuration ? minDuration : Math.Min(duration, maxDuration)
            )
            .Targeting(scroll.Content)
            .Eased(Ease.OutCubic)
            .OnComplete(onComplete);
    }

    /// <summary>Whether the list is within one item of its start.</summary>
    public static bool IsResetedScroller(this ScrollView? scroll, bool alongY, float itemSize, bool reverse = false) =>
        !scroll.IsAlive() || !ScrollsAlong(scroll, alongY) || DistanceToStart(scroll, reverse) <= Math.Max(itemSize, 0);

    public static bool IsResetedScroller(this Element? content, bool alongY, float itemSize, bool reverse = false) =>
        !content.IsAlive()
        || (
            content.Node.FindInParents<ScrollView>()?.IsResetedScroller(alongY, itemSize, reverse)
            ?? Math.Abs(content.Node.AnchoredPosition[AxisIndex(alongY)]) <= itemSize
        );

    static bool ScrollsAlong(ScrollView scroll, bool alongY) =>
        scroll.Axis == (alongY ? Axis.Vertical : Axis.Horizontal);

    static float DistanceToStart(ScrollView scroll, bool reverse) =>
        scroll.Range <= Negligible ? 0 : Math.Abs(scroll.Offset - (reverse ? scroll.Range : 0));
}
