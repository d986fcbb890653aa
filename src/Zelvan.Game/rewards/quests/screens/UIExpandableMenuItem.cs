namespace Zelvan.Game;

/// <summary>A row that folds its height away and back, one after another with its siblings.</summary>
public sealed class UIExpandableMenuItem : Component
{
    public float animationDuration = 0.3f;
    public float expandedHeight = 88;

    public bool isExpanded { get; private set; } = true;

    Tween? currentTween;

    public void Init() => SetDefult(true);

    public void SetDefult(bool expanded)
    {
        currentTween?.Kill();
        isExpanded = expanded;
        Node.Height = expanded ? expandedHeight : 0;
        Node.SetActive(expanded);
    }

    public void Toggle()
    {
        currentTween?.Kill();
        ChangeExpandedV2();
    }

    public void ChangeExpandedV2()
    {
        isExpanded = !isExpanded;
        if (isExpanded)
            Node.SetActive(true);
        currentTween = Node.TweenHeight(isExpanded ? expandedHeight : 0, animationDuration)
            .Eased(Ease.OutCubic)
            .Delayed(GetDelay())
            .OnComplete(() =>
            {
                if (!isExpanded)
                    Node.SetActive(false);
            });
    }

    /// <summary>Rows open from the top down and close from the bottom up; the first to move starts at once.</summary>
    public float GetDelay()
    {
        int index = Node.Parent?.Children.ToList().IndexOf(Node) ?? 0;
        int count = Node.Parent?.Children.Count ?? 1;
        int k = isExpanded ? index : count - 1 - index;
        return Math.Max(0, animationDuration * k - animationDuration * 0.5f);
    }
}
