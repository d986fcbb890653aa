namespace Zelvan.Game;

/// <summary>Gives an image the colour that a gradient has at some point, and marks that point on a bar.</summary>
public sealed class SpriteColorPicker(Sprite colorSprite, Image target, ProgresLiner progresLiner) : Component
{
    /// <summary>From 0 at the gradient's left end to 1 at its right.</summary>
    public float value;

    float lastValue = -1;

    public Color GetColor() => colorSprite.ColorAt(new(lastValue, 0.5f)).WithAlpha(1);

    protected override void Update()
    {
        if (value == lastValue)
            return;
        lastValue = value;
        progresLiner.Init(value);
        target.Color = GetColor();
    }
}
