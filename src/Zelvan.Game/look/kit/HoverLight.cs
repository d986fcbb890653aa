namespace Zelvan.Game;

/// <summary>Brightens an image while the pointer is over the control on this node.</summary>
public sealed class HoverLight(Image? image, float amount = 0.14f) : Component, IHoverHandler
{
    public void OnPointerEnter(PointerEvent pointer) => Light(Node.Get<Control>()?.ReactsToPointer != false);

    public void OnPointerExit(PointerEvent pointer) => Light(false);

    protected override void OnDisable() => Light(false);

    void Light(bool on) => image?.FlashAmount = on ? amount : 0;
}
