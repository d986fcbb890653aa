/*
 * Rewrites a label each frame, wrapping every character in a rich-text tag for the chosen effect.
 * Start takes the plain text from the label once and Update builds from that copy, so text put
 * into the label later is overwritten on the next frame.
 */
namespace Zelvan.Game;

/// <summary>Redraws the text a label started with, each character a step further behind in an effect.</summary>
public sealed class TextAnimator : Component
{
    public enum AnimationType
    {
        FadeIn,
        ScaleUp,
        Wave,
    }

    [Wired]
    public Label textComponent;
    public float animationProgress;
    public AnimationType animationType;

    string originalText = "";

    public string GetAnimatedCharacter(char c, int index)
    {
        // The lag is a tenth per place: at an animationProgress of 1, index 3 has 0.7 and index 10
        // still has 0. A text of 11 characters is complete at 2.
        float progress = MathEx.Clamp01(animationProgress - 0.1f * index);
        return animationType switch
        {
            AnimationType.FadeIn => $"<color=#FFFFFF{(int)MathF.Round(progress * 255):X2}>{c}</color>",
            AnimationType.ScaleUp => $"<scale={progress:0.###}>{c}</scale>",
            AnimationType.Wave => Waved(c, index, Time.Now, progress),
            _ => $"{c}",
        };
    }

    internal static string Waved(char c, int index, float phase, float strength = 1) =>
        $"<voffset={strength * MathF.Sin(0.5f * index + phase) * 10:0.###}>{c}</voffset>";

    protected override Element Build() => Kit.Label().Ref(out textComponent);

    protected override void Start() => originalText = textComponent.Text;

    protected override void Update() => textComponent.Text = string.Concat(originalText.Select(GetAnimatedCharacter));
}
