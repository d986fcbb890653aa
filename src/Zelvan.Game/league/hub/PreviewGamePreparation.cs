/*
 * Measures the checklist popup and shows the result as a percentage and a bar, which the play
 * button's handler also consults before a match.
 */
namespace Zelvan.Game;

/// <summary>How much of the checklist before a match is done.</summary>
public sealed class PreviewGamePreparation : Component
{
    [Wired]
    Label txtDarsad;

    [Wired]
    Image progress;

    /// <summary>
    /// Null until first measured. The getter then reuses the value, and only Init measures again,
    /// so call Init after the checklist changes.
    /// </summary>
    float? currentProgress;

    /// <summary>In percent.</summary>
    public float GetCurrentProfress => currentProgress ??= Measure();

    public void Init()
    {
        currentProgress = Measure();
        txtDarsad.Text = $"{currentProgress:0.#}%";
        progress.FillAmount = currentProgress.Value / 100;
    }

    public void OnClick() => UiHandler.Instance.GoPopup<GamePreparationPopup>().Init();

    protected override Element Build() =>
        Kit.Tile(
            "emoji:clipboard",
            "PreparationTile",
            OnClick,
            new Row(6, Kit.Label().Muted().Ref(out txtDarsad), Kit.Text("PreparationTileReady").Muted()),
            View.Gap(4),
            Kit.Bar(out progress, height: 10)
        );

    static float Measure()
    {
        var checklist = UiHandler.Instance.GetPopup<GamePreparationPopup>();
        checklist.Init();
        // The float factor keeps the fraction: 3 of 8 steps give 37.5, shown as "37.5%" with the
        // bar at 0.375.
        return 100f * checklist.GetCountFainal() / checklist.GetCountPrepration;
    }
}
