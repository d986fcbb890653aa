namespace Zelvan.Game;

/// <summary>Passes the drags of its node on as events.</summary>
public sealed class DragAndDropEventHandler : Component, IDragHandler
{
    public Action? onBeginDrag;
    public Action? onDrag;
    public Action? onEndDrag;

    /// <summary>A drag that this turns down goes to whatever lies around the node, such as a list.</summary>
    public Predicate<PointerEvent>? accepts;

    public bool WantsDrag(PointerEvent pointer) => accepts?.Invoke(pointer) ?? true;

    public void OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke();

    public void OnDrag(PointerEvent pointer) => onDrag?.Invoke();

    public void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke();
}
