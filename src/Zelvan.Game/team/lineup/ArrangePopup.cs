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

    /// <summary>The opener's end action also runs after a back step, which is how this popup closes.</summary>
    public override void OnDeActive(bool _isBack, bool isToNext)
    {
        base.OnDeActive(_isBack, isToNext);
        if (!_isBack)
            return;
        var due = action;
        action = null;
        due?.Invoke();
    }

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
