namespace Zelvan.Game;

/// <summary>A bar with a marker somewhere along it.</summary>
public sealed class ProgresLiner(Sprite bar) : Component
{
    [Wired]
    Node selecter;

    /// <param name="value">From 0 at the left end to 1 at the right.</param>
    public void Init(float value) => selecter.CenteredAt(new Vector2(MathEx.Clamp01(value), 0.5f));

    protected override Element Build() =>
        new Image(bar) { Fit = ImageFit.Stretch }.Holding(new Image(Surfaces.Circle).Size(26).RefNode(out selecter));
}
