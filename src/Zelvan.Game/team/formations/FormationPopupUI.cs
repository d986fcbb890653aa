/*
 * Lets the player pick a formation from tabs for back lines of three, four and five. Init stores
 * the profile and selects the tab of the team's present formation; the tabs' action leads to
 * ChangeTab, which offers the matching formations on reused cards. A tap on a card only changes
 * the formation id in the profile. DeActive therefore does the rest on closing: it fits the
 * lineup, sends the arrangement and refreshes the last menu.
 */
namespace Zelvan.Game;

/// <summary>The formations by the size of their back line. Closing it saves the player's tactic.</summary>
public sealed class FormationPopupUI : BasePopup
{
    /// <summary>
    /// Compared with the start of formation ids, so an id that begins with none of these appears
    /// under no tab.
    /// </summary>
    static readonly string[] BackLines = ["3", "4", "5"];

    [Wired]
    internal TabGroupUI TabGroup;

    [Wired]
    internal List<FormationItemUI> cards;

    ArrangeProfileClass? arrangeProfileClass;

    static TeamClass Team => ProfileHandler.Instance.Profile.team;

    /// <summary>A tab's name is the type of its formations, and what their ids begin with.</summary>
    public static TabGroupUI BackLineTabs(Action<string> onPick) =>
        TabGroupUI
            .Strip([.. BackLines.Select(line => TabButtonUI.Titled($"FormationBackLine{line}", line))])
            .With(tabs => tabs.Action = tab => onPick(tab.Name));

    public void Init() => Init(Team.ActiveProfile);

    public void Init(ArrangeProfileClass? arrangeProfileClass)
    {
        // Stored before a tab is selected, because ChangeTab reads it and returns at once without
        // a profile.
        this.arrangeProfileClass = arrangeProfileClass;
        if (BackLines.LastOrDefault(line => Team.Arrange?.Formation.StartsWith(line) == true) is { } current)
            TabGroup.Select(current);
    }

    public override void Refresh(bool _OnBack = false) => Init(arrangeProfileClass);

    public void ChangeTab(string formationCategory)
    {
        if (arrangeProfileClass is null)
            return;
        var formations = MetaHandler.Instance.FormationDataCollection.FindAll(formation =>
            formation.Id.StartsWith(formationCategory)
        );
        // Cards are reused from tab to tab, so the count is set first and each one in use is then
        // filled anew by Offer.
        cards.DeActiveCollection(formations.Count);
        foreach (var (i, formation) in formations.Index())
            cards.GetItem(i).Offer(formation, arrangeProfileClass, Team);
    }

    public override void DeActive(bool _isBack = false)
    {
        // A call during the animation is dropped whole, so a second tap on the button cannot save
        // again.
        if (IsRunAnim)
            return;
        if (arrangeProfileClass is { } profile)
        {
            // FitLineup comes before the save, since selecting a card changed only the formation
            // id and the lineup may still suit the old one.
            Team.FitLineup(profile);
            Team.ChangeArrange(new(profile, null, null, Team.PowerArrange), null, withLoding: false);
            UiHandler.RefreshLastMenu();
        }
        base.DeActive(_isBack);
    }

    protected override Element Build() =>
        Dialog(
            "ChangeFormation",
            1090,
            BackLineTabs(ChangeTab).Width(600).Ref(out TabGroup),
            new Row(10, Kit.Rows(out cards, () => new FormationItemUI()))
                .Aligned(Align.Center)
                .Height(FormationItemUI.CardSize.Y),
            Kit.Text("FormationHint").Muted().Centered(),
            Kit.Button("SaveTactic", Tone.Go, () => DeActive(true)).Width(260)
        );
}
