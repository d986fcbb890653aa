/*
 * Compares one statistic of the two sides as bars measured against the larger value. Init resets
 * the row, writes the numbers and starts Grow for either bar; ResetVisual also serves alone, to
 * blank the row until its popup is ready.
 */
namespace Zelvan.Game;

/// <summary>One statistic of both sides: two bars that grow apart from its name, the longer one lit.</summary>
public sealed class DublProgressHandler(string titleKey) : Component
{
    const float Duration = 0.4f;
    const float EvenDuration = 0.5f;

    static readonly Color Idle = Color.Hex("#5B6FA8");
    static readonly Color Lit = Theme.Highlight;

    [Wired]
    internal Image imgFullLeft;

    [Wired]
    internal Image imgFullRight;

    [Wired]
    internal Label valueL;

    [Wired]
    internal Label valueR;

    [Wired]
    ChangeStateUi statesUI;

    public void Init(int left, int right, string suffix = "")
    {
        ResetVisual();
        (valueL.Text, valueR.Text) = (left + suffix, right + suffix);
        int most = Math.Max(left, right);
        statesUI.Init(most > 0);
        // Two zeros leave the bars empty and avoid dividing zero by zero below.
        if (most == 0)
            return;
        // With 6 and 3 the left bar fills in 0.4 seconds and lights up, and the right one reaches
        // half in 0.18; with 5 and 5 both fill in 0.5 seconds and light up.
        float seconds = left == right ? EvenDuration : Duration;
        Grow(imgFullLeft, (float)left / most, seconds);
        Grow(imgFullRight, (float)right / most, seconds);
    }

    public void ResetVisual()
    {
        foreach (var fill in (Image[])[imgFullLeft, imgFullRight])
        {
            // A fill or colour tween still running would write over the values being reset.
            fill.KillTweens();
            (fill.Color, fill.FillAmount) = (Idle, 0);
        }
        valueL.Text = valueR.Text = "0";
    }

    protected override Element Build() =>
        new Row(
            8,
            Kit.Label().Strong().Centered().Width(48).Ref(out valueL),
            Bar(FillFrom.Right, out imgFullLeft),
            Kit.Text(titleKey)
                .Font(Theme.MutedSize)
                .Centered()
                .Width(124)
                .Having(ChangeStateUi.OfColors(Theme.Text, Theme.Muted), out statesUI),
            Bar(FillFrom.Left, out imgFullRight),
            Kit.Label().Strong().Centered().Width(48).Ref(out valueR)
        )
            .LeftToRight()
            .Height(42);

    static Image Bar(FillFrom from, out Image fill) =>
        Kit.Box(Theme.Well, 6, new Image(Surfaces.Rounded(6)) { FillFrom = from }.Ref(out fill)).Height(12).Grow();

    static void Grow(Image fill, float share, float seconds)
    {
        fill.TweenFill(share, share < 1 ? seconds * share * 0.9f : seconds).Unscaled();
        if (share >= 1)
            fill.TweenColor(Lit, seconds * 0.8f).Unscaled();
    }
}
