/*
 * Shows a title beside a number, and puts a green gain after the number when there is one.
 */
namespace Zelvan.Game;

/// <summary>A titled number, with what an upgrade would add to it.</summary>
public sealed class PowerItem : Component
{
    public readonly LocalizeStringEventUI Title = new();
    public readonly Label Value = Kit.Label().Strong();

    /// <summary>
    /// An empty title keeps the former one, and color counts only with a non-zero upgradeValue; 70
    /// with an upgrade of 3 reads "70 +3".
    /// </summary>
    public void Init(int value, string? title = null, int upgradeValue = 0, Color? color = null)
    {
        if (!string.IsNullOrEmpty(title))
            Title.SetLocalizedStringOrText(title);
        if (upgradeValue != 0)
            Value.Color = color ?? Value.Color;
        Value.Text = upgradeValue == 0 ? $"{value}" : $"{value} <color=#00ff00>+{upgradeValue}</color>";
    }

    protected override Element Build() => new Row(8, Title.Grow(), Value).Height(30);
}
