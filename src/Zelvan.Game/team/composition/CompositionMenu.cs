namespace Zelvan.Game;

/// <summary>
/// The squad in two tabs: the lineup with the bench, and every card by line. Exchanges change the player's team at
/// once; each tab sends its own when the menu is left.
/// </summary>
public sealed partial class CompositionMenu : BaseMenu
{
    [Wired]
    internal MyCompositionInComposition MyCompositionInComposition;

    [Wired]
    internal MyPlayerInComposition MyPlayerInComposition;

    [Wired]
    internal ButtonTab ButtonTabTarkib;

    [Wired]
    internal TabHandler TabHandler;

    [Wired]
    internal ArrangeTeamLesson Lesson;

    /// <summary>The lineup was made anew by the automatic arrangement.</summary>
    public bool isUpdate { get; private set; }

    public override void Init()
    {
        base.Init();
        isUpdate = false;
        SpecialHandler.Instance.ToNextFrame(() =>
        {
            if (ArrangeTeamLesson.IsDue && MyPlayerInComposition.Node.ActiveInHierarchy)
                Lesson.Begin();
        });
    }

    public void Init(bool isDefault)
    {
        Init();
        if (!isDefault)
            ButtonTabTarkib.OnClick();
    }

    public void AutoMakeArrange()
    {
        var team = ProfileHandler.Instance.Profile.team;
        team.MakeArrange(FormationData.FindOrFirst(team.Arrange?.Formation ?? ""), justLineup: false);
        Refresh();
        isUpdate = true;
    }

    public override void Refresh() => TabHandler.Refresh();

    public override void DeActive()
    {
        if (!Node.ActiveSelf)
            return;
        // A tab with nothing to send closes at once; one that sends closes when the server has it.
        foreach (var tab in new ContentTab[] { MyCompositionInComposition, MyPlayerInComposition })
            if (!((ICompositionTab)tab).IsUpdateArrange())
                tab.DeActive();
        Lesson.End(save: false);
        base.DeActive();
    }
}
