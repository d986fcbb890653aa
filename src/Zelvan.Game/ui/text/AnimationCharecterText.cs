using System.Collections;

namespace Zelvan.Game;

/// <summary>Types a label's text in one character at a time, each in the tags of an effect.</summary>
public sealed class AnimationCharecterText : Component
{
    public enum AnimationType
    {
        FadeIn,
        ScaleUp,
        Wave,
    }

    [Wired]
    public Label textComponent;
    public float animationSpeed = 1;
    public float delayBetweenCharacters = 0.1f;
    public AnimationType animationType;

    /// <summary>Follows <see cref="prigress"/>.</summary>
    public TextAnimator? textAnimator;
    public float prigress;

    Routine? typing;

    public void Animate()
    {
        typing?.Stop();
        typing = StartRoutine(TypeIn());
    }

    public string GetAnimatedCharacter(char c, int index) =>
        animationType switch
        {
            AnimationType.FadeIn => $"<alpha=#00>{c}<alpha=#FF>",
            AnimationType.ScaleUp => $"<scale=0>{c}<scale=1>",
            AnimationType.Wave => TextAnimator.Waved(c, index, Time.Now * animationSpeed),
            _ => $"{c}",
        };

    protected override Element Build() => Kit.Label().Ref(out textComponent);

    protected override void Update() => textAnimator?.animationProgress = prigress;

    IEnumerator TypeIn()
    {
        string typed = "";
        // Without the tags of an earlier run, which would be typed out as letters.
        foreach (var (index, c) in textComponent.PlainText.Index())
        {
            textComponent.Text = typed += GetAnimatedCharacter(c, index);
            yield return Pause.Seconds(delayBetweenCharacters);
        }
    }
}
