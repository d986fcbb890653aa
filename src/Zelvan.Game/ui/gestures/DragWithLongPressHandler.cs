namespace Zelvan.Game;

/// <summary>
/// For an item of a list: a drag goes out as scrolling until the item has been held long enough, and as the item's
/// own drag from then on. Listeners may hear the beginning and the end of that drag twice.
/// </summary>
public sealed class DragWithLongPressHandler : HoldHandler, IDragHandler
{
    /// <summary>The pointer may slip off the item this far from the press without ending the hold.</summary>
    public float maxDistance = 20;
    public Action? onBeginDrag;
    public Action? onDrag;
    public Action? onEndDrag;
    public Action<PointerEvent>? onScrollBeginDrag;
    public Action<PointerEvent>? onScrollDrag;
    public Action<PointerEvent>? onScrollDragEnd;

    Vector2 startPointerPosition;

    public override void OnPointerDown(PointerEvent pointer)
    {
        startPointerPosition = pointer.Position;
        base.OnPointerDown(pointer);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        if (Vector2.Distance(pointer.Position, startPointerPosition) > maxDistance)
            StopTimer();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        StopTimer();
        Raise(onEndDrag, onScrollDragEnd, pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) => Raise(onBeginDrag, onScrollBeginDrag, pointer);

    public void OnDrag(PointerEvent pointer) => Raise(onDrag, onScrollDrag, pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        StopTimer();
        onEndDrag?.Invoke();
    }

    protected override void OnHeld()
    {
        base.OnHeld();
        onBeginDrag?.Invoke();
    }

    void Raise(Action? held, Action<PointerEvent>? scrolling, PointerEvent pointer)
    {
        if (IsLongPressDetected)
            held?.Invoke();
        else
            scrolling?.Invoke(pointer);
    }
}
