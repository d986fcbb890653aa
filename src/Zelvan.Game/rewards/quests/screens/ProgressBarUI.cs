using System.Globalization;

namespace Zelvan.Game;

/// <summary>A thin bar with its count, "3/5", beside it.</summary>
public sealed class ProgressBarUI : Component
{
    [Wired]
    internal Image fillImage;

    [Wired]
    internal Label txtValue;

    public void Init(float current, float max)
    {
        current = Math.Min(current, max);
        txtValue.Text =
            $"{current.ToString(CultureInfo.InvariantCulture)}/{max.ToString(CultureInfo.InvariantCulture)}";
        fillImage.FillAmount = current == 0 ? 0 : current / max;
    }

    protected override Element Build() =>
        new Row(10, Kit.Bar(out fillImage, height: 10).Grow(), Kit.Label().Strong(Theme.MutedSize).Ref(out txtValue))
            .Aligned(Align.Center)
            .Height(24);
}
