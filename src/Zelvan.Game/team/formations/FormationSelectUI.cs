/*
 * Offers the configured formations in a horizontal strip, with or without tabs by back line. The
 * first Init takes the team and profile and either fills the strip directly or selects the tab of
 * the present formation, whose action is ShowType. Both ways lead to the second Init, which
 * filters by shownType, fills the reused cards and can reorder them. The first Init has to run
 * before Refresh, as the cards need its team and profile.
 */
namespace Zelvan.Game;

/// <summary>A strip of every formation, from which one is chosen for a tactic.</summary>
public sealed class FormationSelectUI : Component
{
    [Wired]
    TabGroupUI TabGroup;

    [Wired]
    internal List<FormationItemUI> formationItems;

    [Wired]
    public ScrollView Scroll;

    TeamClass Team;
    ArrangeProfileClass arrangeProfileClass;

    /// <summary>The type whose tab is open; null while there are no tabs.</summary>
    string? shownType;

    /// <summary>Whether there are tabs is up to the configuration alone.</summary>
    public void Init(TeamClass team, ArrangeProfileClass arrangeProfileClass, bool withTab = false)
    {
        // Read only for its effect: TabGroup is assigned in Build, so the tree has to exist before
        // the lines below use it.
        _ = Node;
        (Team, this.arrangeProfileClass, shownType) = (team, arrangeProfileClass, null);
        bool isActiveFormationTab = MetaHandler.Instance.ActiveHandler.IsActiveFormationTab;
        TabGroup.SetActive(isActiveFormationTab);
        // A null shownType lets every formation through the filter. With tabs on, a formation that
        // is unknown or has no type selects no tab.
        if (!isActiveFormationTab)
            Init(withChangeIndexes: true);
        else if (FormationData.Find(arrangeProfileClass.Arrange.Formation)?.Type is { } type)
            TabGroup.Select(type);
    }

    /// <param name="withChangeIndexes">Puts the chosen formation first and the locked ones last.</param>
    public void Init(bool withChangeIndexes)
    {
        var formations = MetaHandler.Instance.FormationDataCollection.FindAll(formation =>
            shownType is null || formation.Type == shownType
        );
        formationItems.DeActiveCollection(formations.Count);
        foreach (var (i, formation) in formations.Index())
            formationItems.GetItem(i).Offer(formation, arrangeProfileClass, Team);
        if (!withChangeIndexes)
            return;
        // False sorts before true, so the chosen card has (false, …), open ones (true, false) and
        // locked ones (true, true). The sort is stable and keeps the configured order within each
        // group. Take leaves out spare cards, which may still hold a formation from an earlier
        // filling.
        var ordered = formationItems
            .Take(formations.Count)
            .OrderBy(card => (card.FormationData.Id != arrangeProfileClass.Arrange.Formation, !card.IsUnlocked));
        // Moving each card to the end in turn leaves them in exactly this order.
        foreach (var card in ordered)
            card.Node.MoveToLast();
    }

    public void Refresh(bool withChangeIndexes) => Init(withChangeIndexes);

    protected override Element Build() =>
        new Column(
            6,
            Kit.Header("FormationTitle", FormationPopupUI.BackLineTabs(ShowType).Size(400, 40).Ref(out TabGroup)),
            Kit.Scroll(new Row(10, Kit.Rows(out formationItems, () => new FormationItemUI())), Axis.Horizontal)
                .Height(FormationItemUI.CardSize.Y)
                .Ref(out Scroll)
        );

    void ShowType(string type)
    {
        // Set before Init, which filters by it. The strip then goes back to its start, where the
        // chosen formation stands.
        shownType = type;
        Init(withChangeIndexes: true);
        Scroll.ScrollToStart();
    }
}
