namespace Zelvan.Game;

/// <summary>The lineup editor at half time. It changes the team it is given and sends nothing: its opener does.</summary>
public sealed class ArrangePopup : BasePopup
{
    [Wired]
    public LineupEditor Editor;

    public TeamClass? TeamClass { get; private set; }

    public void Init(TeamClass team)
    {
        (TeamClass, Editor.currentLeftBadge, Editor.currentRightBadge) = (team, 0, 0);
        Editor.Init(team);
    }

    public void InitContent()
    {
        if (TeamClass is not null)
            Editor.Refresh();
    }

    public override void Refresh(bool _OnBack = false) => InitContent();

    public void ChangeMenu(int index)
    {
        Editor.DeselectCard();
        TeamTabs.Open(index, from: NameMenu.Lineup);
    }

    protected override Element Build() =>
        Dialog(
                "TeamTabLineup",
                1250,
                new LineupEditor { SwapSeconds = 0.25f, SwapEase = Ease.Linear }
                    .Height(596)
                    .Ref(out Editor)
            )
            .With(_ => Panel.Body.Padded(Theme.Gap));
}
