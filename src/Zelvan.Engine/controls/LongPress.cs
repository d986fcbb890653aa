namespace Zelvan.Engine;

/// <summary>Calls back once when the pointer has been held on the node for some real time.</summary>
public sealed class LongPress(float seconds, Action held) : Component, IPressHandler, IHoverHandler
{
    float? pressedAt;

    public void OnPointerDown(PointerEvent pointer) => pressedAt = Time.Real;

    public void OnPointerUp(PointerEvent pointer) => pressedAt = null;

    public void OnPointerEnter(PointerEvent pointer) { }

    public void OnPointerExit(PointerEvent pointer) => pressedAt = null;

    protected override void OnDisable() => pressedAt = null;

    protected override void Update()
    {
        if (!(Time.Real - pressedAt >= seconds))
            return;
        pressedAt = null;
        held();
    }
}
