/*
 * Runs a linear tween, there and back, for as long as the component is enabled, and feeds its
 * value to Blend. Disabling only kills the tween, while Disable also gives the label its single
 * default colour back.
 */
namespace Zelvan.Game;

/// <summary>Swaps a label's top and bottom colours back and forth for as long as it is shown.</summary>
public sealed class AnimColorMove : Component
{
    public Color defaultColor = Theme.Text;
    public Color color1 = Tone.Price.Top;
    public Color color2 = Tone.Price.Bottom;
    public float Duration = 2;

    Tween? anim;

    public Label text
    {
        get => field ??= Node.Find<Label>()!;
        set;
    }

    public void ToA()
    {
        anim?.Kill();
        anim = Tweens.Float(0, 1, Duration, Blend, this).Eased(Ease.Linear).Looping(mode: LoopMode.Yoyo);
    }

    public void Disable()
    {
        anim?.Kill();
        (text.Color, text.BottomColor) = (defaultColor, null);
    }

    protected override Element Build() => Kit.Label();

    protected override void OnEnable()
    {
        if (text.BottomColor is null)
            Blend(0);
        ToA();
    }

    protected override void OnDisable() => anim?.Kill();

    /// <summary>
    /// The ends cross: at t = 0 the top is color1 and the bottom color2, at 0.5 both are the same
    /// mix, and at 1 they have changed places.
    /// </summary>
    void Blend(float t) =>
        (text.Color, text.BottomColor) = (Color.Lerp(color1, color2, t), Color.Lerp(color2, color1, t));
}
