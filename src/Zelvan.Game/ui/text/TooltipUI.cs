/*
 * Picks a random key from the list for a category and sets it, from the Tips table, on the label
 * that Build binds.
 */
namespace Zelvan.Game;

public enum TooltipCategory
{
    Splash,
    Gameplay,
    Ui,
}

/// <summary>A line that shows a random tip.</summary>
public sealed class TooltipUI : Component
{
    /// <summary>
    /// The range starts at 0 and holds 15 numbers, so the keys run from Tip0 to Tip14, and each
    /// needs an entry in the Tips table.
    /// </summary>
    static readonly string[] SplashTooltipCollection = [.. Enumerable.Range(0, 15).Select(index => $"Tip{index}")];
    static readonly string[] GameplayTooltipCollection = ["FieldsMayNotBlank", "NoActiveAccount", "PasswordNotMatch"];
    static readonly string[] UiTooltipCollection = GameplayTooltipCollection;

    [Wired]
    public LocalizedText Text;

    public void ShowRandomTooltip(TooltipCategory category)
    {
        var keys = category switch
        {
            TooltipCategory.Splash => SplashTooltipCollection,
            TooltipCategory.Gameplay => GameplayTooltipCollection,
            _ => UiTooltipCollection,
        };
        Text.Set("Tips", keys.PickRandom());
    }

    protected override Element Build() => Kit.Label().Centered().Wrapped().Shadowed().Bound(out Text);
}
