namespace Zelvan.Game;

/// <summary>A thin bar with its count, "3/5" or "6,600/15,000", beside it.</summary>
public sealed class ProgressBarUI : Component
{
    [Wired]
    internal Image fillImage;

    [Wired]
    internal Label txtValue;

    public void Init(float current, float max)
    {
        current = Math.Min(current, max);
        txtValue.Text = Written(current, max);
        fillImage.FillAmount = current == 0 ? 0 : current / max;
    }

    /// <summary>A count past the target reads as the target; the toasts write theirs the same way.</summary>
    public static string Written(float count, float end) => $"{(int)Math.Min(count, end):N0}/{(int)end:N0}";

    protected override Element Build() =>
        new Row(10, Kit.Bar(out fillImage, height: 10).Grow(), Kit.Label().Strong(Theme.MutedSize).Ref(out txtValue))
            .Aligned(Align.Center)
            .Height(24);
}
