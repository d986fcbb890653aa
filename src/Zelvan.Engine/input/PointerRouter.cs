/*
 * Keeps one pointer's state between input events and decides which nodes hear of them. The input
 * feed calls Move, Press, Release and Wheel in the order they were queued, then RefreshHover once
 * at the end of each dispatch. Press remembers what was hit, Move may turn that press into a drag,
 * and Release ends both. Targets are found by climbing from the node hit to the nearest one with a
 * matching component, and Send then calls the live handlers on that node alone.
 */
namespace Zelvan.Engine;

/// <summary>Turns moves, presses and releases into hover, press, click and drag events on the nodes under them.</summary>
internal sealed class PointerRouter
{
    /// <summary>
    /// In canvas units from the press. A move from (100, 100) to (106, 105) travels about 7.8 and
    /// is still a press.
    /// </summary>
    const float DragThreshold = 8;

    Vector2 pressPosition;
    /// <summary>
    /// The topmost node under the press, from which the search for a drag handler starts. It can
    /// lie deeper than the node that took the press.
    /// </summary>
    Node? pressedHit;
    Node? pressed;
    Node? hovered;

    public Vector2 Position { get; private set; } = new(-1);
    public bool IsDown { get; private set; }
    public int PressedFrame { get; private set; } = -1;
    public int ReleasedFrame { get; private set; } = -1;
    public Node? Dragged { get; private set; }
    public Cursor Cursor { get; private set; }

    PointerEvent Current => new(Position, default, pressPosition);

    public void Move(Vector2 position)
    {
        var move = new PointerEvent(position, position - Position, pressPosition);
        Position = position;
        if (!IsDown || move.Delta == default)
            return;
        // When no handler wants the drag, each later move asks again, so one that declines by
        // direction can still accept. The move that begins a drag is also sent as its first
        // OnDrag.
        if (Dragged is null && move.Travel.Length() > DragThreshold)
            TryBeginDrag(move);
        Send<IDragHandler>(Dragged, move, static (handler, e) => handler.OnDrag(e));
    }

    public void Press()
    {
        (IsDown, PressedFrame, pressPosition) = (true, Time.Frame, Position);
        // A move and a press can arrive in one frame, so the hover is brought up to date before
        // the press is delivered.
        RefreshHover();
        pressedHit = Pointer.HitTest(Position);
        for (var node = pressedHit; node is not null; node = node.Parent)
            Send<IPressInsideHandler>(node, Current, static (handler, e) => handler.OnPressInside(e));
        pressed = PressTarget(pressedHit);
        Send<IPressHandler>(pressed, Current, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Release(float? heldFor = null)
    {
        if (!IsDown)
            return;
        // The state is cleared before any handler runs, so a handler that polls the pointer sees
        // it released; the locals keep the targets.
        var (released, dragged) = (pressed, Dragged);
        (IsDown, ReleasedFrame, pressed, pressedHit, Dragged) = (false, Time.Frame, null, null, null);
        // Compares press targets, not the nodes hit, so pressing a button's label and releasing on
        // its icon is a click. It is tested before OnPointerUp, whose handler may change the
        // scene.
        bool isClick = dragged is null && PressTarget(Pointer.HitTest(Position)) == released;
        Send<IPressHandler>(
            released,
            Current with
            {
                HeldFor = heldFor,
            },
            static (handler, e) => handler.OnPointerUp(e)
        );
        if (isClick)
            Send<IClickHandler>(ClickTarget(released), Current, static (handler, e) => handler.OnPointerClick(e));
        Send<IDragHandler>(dragged, Current, static (handler, e) => handler.OnEndDrag(e));
    }

    /// <summary>
    /// The handler is called inside the search itself: returning false makes the climb go on.
    /// </summary>
    public void Wheel(float notches) =>
        Nearest(Pointer.HitTest(Position), c => c is IWheelHandler handler && c.IsLive && handler.OnWheel(notches));

    public void RefreshHover()
    {
        // A pointer off the window is over nothing, and the walk over the scene is saved on each frame it stays there.
        var hit = Screen.Rect.Contains(Position) ? Pointer.HitTest(Position) : null;
        Cursor = CursorOf(Nearest(hit, static c => c is IPointerHandler));
        var now = Nearest(hit, static c => c is IHoverHandler && c.IsLive);
        if (now == hovered)
            return;
        Send<IHoverHandler>(hovered, Current, static (handler, e) => handler.OnPointerExit(e));
        Send<IHoverHandler>(hovered = now, Current, static (handler, e) => handler.OnPointerEnter(e));
    }

    /// <summary>
    /// Drops the nodes without sending them an up, exit or end of drag.
    /// </summary>
    public void Forget() => (pressed, pressedHit, hovered, Dragged) = (null, null, null, null);

    void TryBeginDrag(PointerEvent move)
    {
        Dragged = Nearest(pressedHit, c => c is IDragHandler handler && c.IsLive && handler.WantsDrag(move));
        if (Dragged is null)
            return;
        // A press held by another node ends here, and clearing it prevents a second OnPointerUp on
        // release. A node that both presses and drags keeps its press until then.
        if (pressed != Dragged)
        {
            Send<IPressHandler>(pressed, move, static (handler, e) => handler.OnPointerUp(e));
            pressed = null;
        }
        Send<IDragHandler>(Dragged, move, static (handler, e) => handler.OnBeginDrag(e));
    }

    /// <summary>A control may share its node with hover and drag effects, which ask for no cursor of their own.</summary>
    static Cursor CursorOf(Node? node)
    {
        for (int i = 0; i < node?.Components.Count; i++)
            if (node.Components[i] is IPointerHandler { Cursor: not Cursor.Arrow } handler)
                return handler.Cursor;
        return Cursor.Arrow;
    }

    /// <summary>
    /// A click handler counts even when it is not live, so a disabled button takes the press
    /// instead of passing it to a parent; Send then skips it.
    /// </summary>
    static Node? PressTarget(Node? hit) =>
        Nearest(hit, static c => c is IClickHandler || (c is IPressHandler && c.IsLive));

    static Node? ClickTarget(Node? from) => Nearest(from, static c => c is IClickHandler);

    static Node? Nearest(Node? from, Func<Component, bool> handles)
    {
        for (var node = from; node is not null; node = node.Parent)
        for (int i = 0; i < node.Components.Count; i++)
            if (handles(node.Components[i]))
                return node;
        return null;
    }

    static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> deliver)
    {
        // With no node the comparison with null is false and nothing is sent. The count is read on
        // each turn because a handler may change the components.
        for (int i = 0; i < node?.Components.Count; i++)
            if (node.Components[i] is T handler and Component { IsLive: true })
                Log.Guard((handler, pointer, deliver), static call => call.deliver(call.handler, call.pointer));
    }
}
