namespace Zelvan.Game;

/// <summary>
/// Draws its image's sliced border in each time the image appears: the border starts as thin as a hundredth of itself
/// (seen as if the sprite had that many more pixels to a unit) and grows to its full width.
/// </summary>
public sealed class AnimationPixelPerUnit : Component
{
    public Ease easeAnim = Ease.OutQuad;
    public float startFrom = 100;
    public float duration = 0.5f;

    /// <summary>How many of the sprite's pixels go to a unit, relative to the sprite's own: 1 at rest.</summary>
    public float PixelsPerUnitMultiplier
    {
        get => Node.Get<Image>() is { BorderScale: > 0 } image ? 1 / image.BorderScale : 1;
        set
        {
            if (Node.Get<Image>() is { } image)
                image.BorderScale = 1 / Math.Max(value, 0.0001f);
        }
    }

    protected override void OnEnable()
    {
        if (Node.Get<Image>() is not { } image)
            return;
        image.KillTweens();
        PixelsPerUnitMultiplier = startFrom;
        Tweens
            .To(() => PixelsPerUnitMultiplier, value => PixelsPerUnitMultiplier = value, 1, duration, image)
            .Eased(easeAnim);
    }
}
