namespace Zelvan.Game;

/// <summary>Full pages stacked vertically, one for each tab: it brings a page into view and turns swipes into tab presses.</summary>
public sealed partial class ScrollMenuController(ButtonTab[] btnItems) : Component
{
    const float ScrollSeconds = 0.35f;

    [Wired]
    public ScrollView scrollRect;

    [Wired]
    public Node[] menuItems;

    /// <summary>The shortest swipe that turns the page, as a fraction of the screen's height.</summary>
    public float minSwipeDistance = 0.05f;
    public bool isManualScrollEnabled = true;

    /// <summary>Other screens clear it while they load.</summary>
    public bool canScroll = true;

    /// <summary>The player has been to a page other than the first.</summary>
    public bool CanShowPopup;

    /// <summary>Nodes that are on only while their rectangle is in view.</summary>
    public List<CustomKeyValuePair<Node, Node>> itemMenuCollection = [];

    List<BaseItemOnSrollerMenu>? baseItemOnSrollerMenuCollection;
    Tween? scrollTween;
    int lastIndex;
    bool isForce = true;

    public static ScrollMenuController? Instance { get; private set; }

    public bool CanScrolle()
    {
        baseItemOnSrollerMenuCollection ??= Scene.FindAll<BaseItemOnSrollerMenu>();
        return canScroll
            && isManualScrollEnabled
            && baseItemOnSrollerMenuCollection.TrueForAll(item => item.CanScrolle)
            && ProfileHandler.Instance.Profile.isEndTutorial;
    }

    /// <summary>Jumps while hidden and in the frame it is shown; otherwise scrolls.</summary>
    public void ScrollToSpecificPage(int page)
    {
        if (isForce)
            ForceScrollToSpecificPage(page);
        else
            SnapTo(page);
    }

    public void ResetScrollPosition() => ForceScrollToSpecificPage(0);

    public void ChangeIndex(int index)
    {
        if (index == lastIndex)
            return;
        lastIndex = index;
        btnItems.ElementAtOrDefault(index)?.OnClick();
    }

    public void ChangePosition()
    {
        var view = scrollRect.Viewport.WorldRect;
        foreach (var item in itemMenuCollection)
            item.Value.SetActive(item.Key.WorldRect.Top >= view.Bottom && item.Key.WorldRect.Bottom <= view.Top);
    }

    protected override void OnEnable()
    {
        // Each frame has a pager, and callers mean the one on show.
        Instance = this;
        (isForce, isManualScrollEnabled) = (true, true);
        Scene.AtEndOfFrame(() => isForce = !IsLive);
    }

    protected override void OnDisable()
    {
        (isForce, isManualScrollEnabled) = (true, false);
        // A turn that the frame's going cuts short would leave the pages between two tabs, and the tab turned to,
        // whose menu is current already, would not turn them again: the page turned to is shown at once.
        scrollTween?.Kill(complete: !IsDestroyed);
        StopScrolling();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    // The pages are as high as the window, so a resize moves them.
    protected override void OnSizeChanged()
    {
        if (IsLive)
            Scene.AtEndOfFrame(() => ForceScrollToSpecificPage(lastIndex));
    }

    /// <summary>A swipe presses the nearest tab that is not locked; anything less springs back.</summary>
    void EndSwipe(Vector2 travel)
    {
        bool isSwipe = Math.Abs(travel.Y) > minSwipeDistance * Screen.Height && CanScrolle();
        int step = Math.Sign(travel.Y);
        for (int page = lastIndex + step; isSwipe && page >= 0 && page < btnItems.Length; page += step)
        {
            if (btnItems[page].Node.Get<Button>() is not { Interactable: true } tab)
                continue;
            tab.Click();
            break;
        }
        SnapTo(lastIndex);
    }

    void SnapTo(int page) =>
        scrollTween = scrollRect
            .TweenNormalizedPosition(TurnTo(page), ScrollSeconds)
            .Eased(Ease.OutCubic)
            .OnComplete(() => CanShowPopup |= lastIndex != 0);

    void ForceScrollToSpecificPage(int page)
    {
        scrollRect.NormalizedPosition = TurnTo(page);
        Scene.FlushLayout();
    }

    /// <summary>Makes a page the current one and returns the scroll position that shows it.</summary>
    float TurnTo(int page)
    {
        StopScrolling();
        lastIndex = Math.Clamp(page, 0, menuItems.Length - 1);
        return 1 - lastIndex / Math.Max(1f, menuItems.Length - 1);
    }

    void StopScrolling()
    {
        scrollTween?.Kill();
        scrollRect.StopMovement();
    }
}
