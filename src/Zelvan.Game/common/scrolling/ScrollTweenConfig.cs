/*
 * Carries the settings that ScrollToItem reads when it is called; a call without one gets a
 * 0.35-second, undelayed OutCubic move on unscaled time.
 */
namespace Zelvan.Game;

/// <summary>The timing of <see cref="ScrollerExtentions.ScrollToItem"/>.</summary>
public class ScrollTweenConfig(float duration, float delay, Ease ease, bool useUnscaledTime)
{
    /// <summary>0 or less jumps at once.</summary>
    public float Duration = duration;
    /// <summary>
    /// Has no effect when Duration is 0 or less, because that jump skips the tween.
    /// </summary>
    public float DelayMove = delay;
    public Ease Ease = ease;
    public bool UseUnscaledTime = useUnscaledTime;

    public ScrollTweenConfig()
        : this(0.35f, Ease.OutCubic, true) { }

    public ScrollTweenConfig(float duration, Ease ease, bool useUnscaledTime)
        : this(duration, 0, ease, useUnscaledTime) { }
}
