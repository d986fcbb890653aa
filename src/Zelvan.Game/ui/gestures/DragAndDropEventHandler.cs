namespace Zelvan.Game;

/// <summary>Passes the drags of its node on as events.</summary>
public sealed class DragAndDropEventHandler : Component, IDragHandler
{
    public Action? onBeginDrag;
    public Action? onDrag;
    public Action? onEndDrag;

    public void OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke();

    public void OnDrag(PointerEvent pointer) => onDrag?.Invoke();

    public void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke();
}
