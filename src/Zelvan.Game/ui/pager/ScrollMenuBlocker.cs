/*
 * Measures how far the parent list has moved since the press began, and past minMove clears the
 * pager's isManualScrollEnabled, which CanScrolle reads. Release or disabling sets it back.
 */
namespace Zelvan.Game;

/// <summary>Sits on a sideways list inside a page, and switches paging off while that list is being dragged.</summary>
public sealed class ScrollMenuBlocker(float minMove = 0.05f) : Component
{
    ScrollView? scrollRoot;
    float? startPosition;
    bool isMove;

    public void OnChangeScroller()
    {
        if (isMove || !Pointer.IsDown || scrollRoot is null)
            return;
        // The first scroll event only records the start. With 0.05, a move from 0.40 to 0.43
        // changes nothing; 0.46 stops paging.
        startPosition ??= scrollRoot.NormalizedPosition;
        isMove = Math.Abs(startPosition.Value - scrollRoot.NormalizedPosition) >= minMove;
        if (isMove)
            ScrollMenuController.Instance?.isManualScrollEnabled = false;
    }

    public void EndScroll()
    {
        // Update calls this in every frame without a press, so only a blocker that cleared the
        // flag may set it.
        if (isMove)
            ScrollMenuController.Instance?.isManualScrollEnabled = true;
        SetDefualt();
    }

    public void SetDefualt() => (startPosition, isMove) = (null, false);

    protected override void Start()
    {
        scrollRoot = Node.FindInParents<ScrollView>();
        scrollRoot?.Scrolled += _ => OnChangeScroller();
    }

    protected override void Update()
    {
        if (!Pointer.IsDown)
            EndScroll();
    }

    protected override void OnDisable() => EndScroll();
}
