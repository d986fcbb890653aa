/*
 * Stacks the two training tiles in one column, each with its own alert badge. Build creates the
 * tiles and stores them in the fields, Init fills them after the base menu, and the two GoTo
 * methods press a tile from code.
 */
namespace Zelvan.Game;

/// <summary>The training page: the psychologists' tasks, and the analyst.</summary>
public sealed class TrainingMenu : BaseMenu
{
    [Wired]
    internal PreviewCoachTask PreviewCoachTask;

    [Wired]
    internal PreviewCoachAnalyz PreviewCoachAnalyz;

    public override void Init()
    {
        base.Init();
        PreviewCoachTask.Init();
        PreviewCoachAnalyz.Init();
    }

    /// <summary>Quests lead the player here, and on to one of the tiles.</summary>
    public void GoToRefactor() => SpecialHandler.Instance.ToNextTime(() => PreviewCoachTask?.OnClick(), 0.3f);

    /// <summary>
    /// Does what a tap on the tile does, 0.3 seconds later, and nothing if the tile is null by
    /// then.
    /// </summary>
    public void GoToAnalyze() => SpecialHandler.Instance.ToNextTime(() => PreviewCoachAnalyz?.OnClick(), 0.3f);

    static AlertBadgeUI Badge(AlertType type) =>
        new AlertBadgeUI(new AlertTarget(type)).CenteredAt(Align.TopLeft, 14, -14);

    protected override Element Build() =>
        Page(
            NameMenu.Training,
            new Column(
                Theme.Gap,
                new PreviewCoachTask().Ref(out PreviewCoachTask).Grow().Holding(Badge(AlertType.CountLowSpirit)),
                new PreviewCoachAnalyz().Ref(out PreviewCoachAnalyz).Height(190).Holding(Badge(AlertType.Analyz))
            ).Having(new CampTraining())
        );
}
