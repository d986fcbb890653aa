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

    /// <summary>The lineup was made anew by the automatic arrangement, and the server does not have it yet.</summary>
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
        bool sent = false;
        foreach (var tab in new ContentTab[] { MyCompositionInComposition, MyPlayerInComposition })
            if (((ICompositionTab)tab).IsUpdateArrange())
                sent = true;
            else
                tab.DeActive();
        // A lineup made anew is kept like an exchange, unless a tab's send has carried it already.
        if (isUpdate && !sent)
            CompositionSend.Send(ProfileHandler.Instance.Profile.team, () => isUpdate = false);
        Lesson.End(save: false);
        base.DeActive();
    }
}
