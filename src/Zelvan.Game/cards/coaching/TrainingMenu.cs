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

    public void GoToAnalyze() => SpecialHandler.Instance.ToNextTime(() => PreviewCoachAnalyz?.OnClick(), 0.3f);

    protected override Element Build() =>
        Page(
            NameMenu.Training,
            new Column(
                Theme.Gap,
                new PreviewCoachTask().Ref(out PreviewCoachTask).Grow(),
                new PreviewCoachAnalyz().Ref(out PreviewCoachAnalyz).Height(190)
            )
        );
}
