namespace Zelvan.Game;

/// <summary>Edits a copy of the player's team, and sends what has changed when the menu is left.</summary>
public sealed partial class LineupMenu : BaseMenu
{
    [Wired]
    public LineupEditor Editor;

    [Wired]
    AlertController Alert;

    TeamClass? BaseTeamClass;

    public TeamClass? TeamClass { get; private set; }

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public override void Init()
    {
        base.Init();
        Init(null);
    }

    public void Init(TeamClass? team)
    {
        BaseTeamClass = team ?? Profile.team;
        TeamClass = new();
        TeamClass.Clone(BaseTeamClass);
        TeamClass.SetCurrentPost();
        Editor.Init(TeamClass);
    }

    public override void Refresh()
    {
        if (TeamClass is not null)
            Editor.Refresh();
    }

    public override void DeActive()
    {
        if (Node.ActiveInHierarchy)
            CheckUpdateArrange();
        base.DeActive();
    }

    public void ChangeMenu(int index)
    {
        Editor.DeselectCard();
        TeamTabs.Open(index, from: NameMenu.Lineup);
    }

    public void ShowFormation()
    {
        // The popup changes and saves the profile's team, which must therefore be the one on the pitch.
        Profile.team = TeamClass ?? Profile.team;
        UiHandler.GoPopup<FormationPopupUI>().Init();
    }

    public void CheckUpdateArrange()
    {
        if (TeamClass is not { ActiveProfile: { } profile } team || BaseTeamClass is not { } before)
            return;
        // Once a popup has saved this copy, the base no longer tells what the server holds.
        var known = Profile.team == team ? null : before.ActiveProfile;
        bool renumbered = team.GetPlayersWithUpdatedShirtNumbers(before).Count > 0;
        if (profile == known && !renumbered && team.playerCollection.Count == before.playerCollection.Count)
            return;
        var request = new ChangeArrangeRequest(profile, known, null, team.PowerArrange);
        Profile.team = team;
        team.SetCurrentPost(PlayerPost.None);
        team.ChangeArrange(request, null, withLoding: false);
    }

    protected override void OnAttached()
    {
        Editor.Changed += () =>
        {
            Alert.Init(TeamClass);
            ShowOutOfList();
        };
        Editor.Formation.Node.Get<Button>()?.OnClick(SendBeforeStrategy);
    }

    void ShowOutOfList()
    {
        int waiting = TeamClass?.StrongerOutOfList().Count ?? 0;
        outOfList.SetActive(waiting > 0);
        if (waiting > 0)
            outOfListHint.Text = (
                waiting == 1 ? Kit.Entry("OutOfListHintOne") : Kit.Entry("OutOfListHint", waiting)
            ).Text;
    }

    /// <summary>The squad, at the group of the first card that waits outside.</summary>
    public void ShowOutOfListInSquad()
    {
        var group = TeamClass?.StrongerOutOfList().FirstOrDefault()?.PostType;
        ChangeMenu(0);
        if (group is { } type && UiHandler.GetMenu<SquadMenu>() is { Node.ActiveSelf: true } squad)
            squad.ShowPostTab(type);
    }

    /// <summary>The strategy popup sends only its own changes, and a role may go to someone who has just come on.</summary>
    void SendBeforeStrategy()
    {
        CheckUpdateArrange();
        TeamClass?.SetCurrentPost();
    }
}
