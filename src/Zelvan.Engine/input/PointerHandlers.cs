namespace Zelvan.Engine;

/// <param name="Position">On the canvas.</param>
/// <param name="Delta">The move since the last event.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    /// <summary>
    /// On a release, how long the button was down by the window's own clock, when the window knows: a slow frame takes
    /// in a press and its release together, and the frames alone would make a long press a tap.
    /// </summary>
    public float? HeldFor { get; init; }

    public Vector2 Travel => Position - PressPosition;
    public bool IsHorizontal => Math.Abs(Travel.X) > Math.Abs(Travel.Y);
}

public enum Cursor
{
    Arrow,
    Hand,
    Text,
}

/// <summary>A component that makes its node take the pointer. Events go to the nearest handler up from the node hit.</summary>
public interface IPointerHandler
{
    Cursor Cursor => Cursor.Arrow;
}

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Also comes, early, when something else starts to drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told of a press anywhere on or inside its node, before the control under the pointer is.</summary>
public interface IPressInsideHandler : IPointerHandler
{
    void OnPressInside(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>Pressed and released on the same node, with no drag between.</summary>
    void OnPointerClick(PointerEvent pointer);
}

public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Declining, by direction for example, leaves the drag to a handler further up.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches are positive away from the user. False leaves them to a handler further up.</summary>
    bool OnWheel(float notches);
}
