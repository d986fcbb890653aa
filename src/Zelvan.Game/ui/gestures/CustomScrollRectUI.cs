namespace Zelvan.Game;

/// <summary>A scroll view that can be told to ignore drags, or to drop the one under way.</summary>
public sealed class CustomScrollRectUI(Axis axis, Element content, bool fromRight = true)
    : ScrollView(axis, content, fromRight)
{
    public bool AllowScroll = true;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (AllowScroll)
            base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (AllowScroll)
            base.OnDrag(pointer);
    }

    public void CancelDrag()
    {
        StopMovement();
        OnEndDrag(default);
    }
}
