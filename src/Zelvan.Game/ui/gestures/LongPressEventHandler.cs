/*
 * Reports a long press at the release, provided the hold ran its full time before the pointer
 * left.
 */
namespace Zelvan.Game;

public sealed class LongPressEventHandler : HoldHandler
{
    /// <summary>Raised at the release.</summary>
    public Action? onLongPress;

    public override void OnPointerUp(PointerEvent pointer)
    {
        StopTimer();
        if (IsLongPressDetected)
            onLongPress?.Invoke();
    }
}
