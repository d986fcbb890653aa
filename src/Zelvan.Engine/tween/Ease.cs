/*
 * Shapes linear progress into eased progress from a single "in" curve per family. At finds the
 * family and the form by arithmetic on the enum values, then mirrors or halves the curve from In,
 * with Bounce supplying the arcs of the bouncing one. A member added or moved outside its group of
 * three would therefore select wrong curves.
 */
namespace Zelvan.Engine;

/// <summary>After Linear, each family comes as in, out and in-out; <see cref="Easing"/> relies on that order.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
    InFlash,
    OutFlash,
    InOutFlash,
}

public static class Easing
{
    /// <summary>The progress at a time from 0 to 1; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t)
    {
        // Without this exit InExpo would start at 2^-10, about 0.001, instead of 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return MathEx.Clamp01(t);
        // OutQuad is 5, so form is (5 - 1) % 3 = 1 and family is 5 - 1 = 4, InQuad.
        int form = ((int)ease - 1) % 3;
        var family = ease - form;
        // The out form is the in curve turned half round. In-out plays the in curve at half size,
        // then its mirror: InOutQuad at 0.75 gives 1 - 0.25 / 2 = 0.875.
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    /// <summary>
    /// Results may leave 0..1: InBack at 0.5 is about -0.088.
    /// </summary>
    static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InCubic => t * t * t,
            Ease.InQuart => MathF.Pow(t, 4),
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
            Ease.InBack => t * t * (2.70158f * t - 1.70158f),
            Ease.InBounce => 1 - Bounce(1 - t),
            // A single flash is a quadratic curve.
            _ => t * t,
        };

    /// <summary>
    /// Four parabolas of equal curvature that meet at height 1: at x = 2 both neighbours give 0.25
    /// + 0.75 = 1.
    /// </summary>
    static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (middle, peak) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + peak;
    }
}
