namespace Zelvan.Game;

/// <summary>The team hub: a tile each for the lineup, the squad and the saved tactics.</summary>
public sealed class MyTeamMenu : BaseMenu
{
    [Wired]
    public PreviewComposition PreviewComposition;

    [Wired]
    public PreviewTarkib PreviewTarkib;

    public override void Init()
    {
        PreviewComposition.Init();
        PreviewTarkib.Init();
    }

    protected override Element Build() =>
        Page(
            NameMenu.MyTeam,
            new Row(
                Theme.Gap,
                new PreviewTarkib().Grow(2).Ref(out PreviewTarkib),
                new Column(
                    Theme.Gap,
                    new PreviewComposition().Grow().Ref(out PreviewComposition),
                    new PreviewStrategyTeam().Height(136)
                ).Grow(3)
            )
        );
}
