namespace Zelvan.Game;

/// <summary>Times, in game time, how long its node has been held.</summary>
public abstract class HoldHandler : Component, IPressHandler, IHoverHandler
{
    public float holdDuration = 0.5f;

    Routine? timer;

    /// <summary>Keeps its value until the next press.</summary>
    protected bool IsLongPressDetected { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        StopTimer();
        IsLongPressDetected = false;
        timer = After(holdDuration, OnHeld);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => StopTimer();

    public void OnPointerEnter(PointerEvent pointer) { }

    public virtual void OnPointerExit(PointerEvent pointer) => StopTimer();

    protected virtual void OnHeld() => IsLongPressDetected = true;

    protected void StopTimer() => timer?.Stop();
}
