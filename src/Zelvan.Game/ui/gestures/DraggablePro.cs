/*
 * Tells a sideways drag from a vertical one and moves a see-through copy of the item with the
 * pointer. A press arms the drag, the first drag check settles its direction once, and later
 * events only move the ghost until the release or the drag's end hides it.
 */
namespace Zelvan.Game;

/// <summary>
/// A list item, made with <see cref="View.Template"/>, whose ghost follows a sideways drag. A vertical drag is left
/// to the list.
/// </summary>
public sealed class DraggablePro : Component, IPressHandler, IDragHandler
{
    public Node? ScrollViewContent;
    public Node? ScrollViewContentRect;
    /// <summary>
    /// True from the press on, before the direction is known; a vertical drag or the release clears
    /// it.
    /// </summary>
    public bool isDragging;
    public bool isVerticalDrag;

    Vector2 startPosition;
    bool isCheck;
    Node? obj;

    public void SetContent(Node content, Node rectContent) =>
        (ScrollViewContent, ScrollViewContentRect) = (content, rectContent);

    public void OnPointerDown()
    {
        // The ghost is copied at the first press and reused by later ones.
        obj ??= MakeGhost();
        obj.SetActive(false);
        (startPosition, isDragging, isCheck) = (Pointer.Position, true, false);
    }

    public void OnPointerDrag()
    {
        if (isDragging && !isCheck)
        {
            // A move of (30, 10) is sideways and (10, 30) vertical. A tie counts as sideways,
            // since the comparison is strict.
            var direction = Vector2.Abs(Pointer.Position - startPosition);
            (isCheck, isVerticalDrag) = (true, direction.Y > direction.X);
            isDragging = !isVerticalDrag;
            obj?.SetActive(isDragging);
        }
        if (isDragging)
            obj?.Position = Pointer.Position.WithZ();
    }

    public void OnPointerUp()
    {
        // One gesture can get here twice, by the release and by the drag's end, so each step must
        // bear repeating.
        isDragging = false;
        obj?.SetActive(false);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnPointerDown();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => OnPointerUp();

    bool IDragHandler.WantsDrag(PointerEvent pointer)
    {
        // The direction must be settled before answering, or the flag set by the press would claim
        // vertical drags too.
        OnPointerDrag();
        return isDragging;
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => OnPointerDrag();

    void IDragHandler.OnDrag(PointerEvent pointer) => OnPointerDrag();

    void IDragHandler.OnEndDrag(PointerEvent pointer) => OnPointerUp();

    Node MakeGhost()
    {
        var ghost = Node.Clone(Node).Fill().Floating();
        // The ghost lies under the pointer, so it must not block what is beneath.
        ghost.GetOrAttach<OpacityGroup>().With(group => (group.Alpha, group.BlocksPointer) = (0.8f, false));
        return ghost;
    }
}
