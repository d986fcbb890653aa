/*
 * Shows the club's saved tactics as a row of items, followed by a tile that adds another.
 * InitContent draws the row from the team's list, and the length of that list also decides whether
 * the tile shows. Adding copies the last tactic and sends it with the team's request; only the
 * callback puts it in the list, refreshes the interface and opens it through Edit. Edit is static,
 * so a tactic can be opened without an instance of this menu.
 */
namespace Zelvan.Game;

/// <summary>The club's saved tactics, of which one is played.</summary>
public sealed class ProfileSterategy : BaseMenu
{
    const int MaxProfiles = 3;

    [Wired]
    internal Button AddProfiler;

    [Wired]
    internal List<ItemProfileSterategy> ItemProfileSterategyCollection;

    [Wired]
    AlertController alertLinrup;

    /// <summary>
    /// Team and ArrangeProfiles are looked up at each use, so they follow the current profile and
    /// no old list is held.
    /// </summary>
    static TeamClass Team => ProfileHandler.Instance.Profile.team;
    static List<ArrangeProfileClass> ArrangeProfiles => Team.arrangeProfiles;

    public static void Edit(ArrangeProfileClass profile)
    {
        // With no current menu controller the registration is skipped, and the popup still opens.
        UiHandler.CurrentMenuController?.RegisterMenu(NameMenu.ProfileSterategy);
        UiHandler.GoPopup<StrategyPopup>().Init(profile);
    }

    public override void Init() => InitContent();

    public void InitContent()
    {
        alertLinrup.Init();
        ItemProfileSterategyCollection.DeActiveCollection(ArrangeProfiles.Count);
        foreach (var (i, profile) in ArrangeProfiles.Index())
            ItemProfileSterategyCollection.GetItem(i).Init(profile);
        // Hiding the tile is how the limit is kept: with two tactics it shows, with three it is
        // gone.
        AddProfiler.SetActive(ArrangeProfiles.Count < MaxProfiles);
        // Keeps the tile behind the items, whatever the row has gained since it was built.
        AddProfiler.Node.MoveToLast();
    }

    public void ChangeMenu(int index) => TeamTabs.Open(index, from: NameMenu.ProfileSterategy);

    public void OnClick_AddProfile()
    {
        var profile = new ArrangeProfileClass();
        // The list must hold at least one tactic, since ^1 throws on an empty one.
        profile.Clone(ArrangeProfiles[^1]);
        // Id and Title are set after Clone, so nothing it copies can replace them. Ids count from
        // 0 and titles from 1: with two tactics saved, the new one gets Id 2 and "Profile 3".
        profile.Id = ArrangeProfiles.Count;
        profile.Title = $"Profile {profile.Id + 1}";
        Team.ChangeArrange(
            new(profile, null, null, overall: null),
            _ =>
            {
                // Added before the refresh, so that the redrawn row already contains the new
                // tactic.
                ArrangeProfiles.Add(profile);
                UiHandler.Refresher();
                Edit(profile);
            }
        );
    }

    protected override void OnEnable() => Refresh();

    protected override Element Build() =>
        FullScreen(
            NameMenu.ProfileSterategy,
            "TeamTabTactics",
            new Column(
                10,
                new Row(
                    Theme.Gap,
                    TeamTabs
                        .Strip(NameMenu.ProfileSterategy, ChangeMenu)
                        .Width(TeamTabs.Width)
                        .Holding(
                            new AlertController { alert = Alert.CanBetterArrange }
                                .CenteredAt(Align.Top, -52, -8)
                                .Ref(out alertLinrup)
                        ),
                    Kit.Text("TacticsHint").Muted().Grow()
                ),
                new Row(
                    Theme.Gap,
                    [.. Kit.Rows(out ItemProfileSterategyCollection, () => new ItemProfileSterategy()), AddTile()]
                ).Grow()
            )
        );

    Element AddTile() =>
        Kit.Tappable(
                Kit.Box(
                    Theme.Plate,
                    Theme.PanelRadius,
                    Kit.Outline(Theme.Border, Theme.PanelRadius, 2),
                    new Column(
                        10,
                        new Image(Surfaces.Circle)
                            .Tinted(Theme.Selected)
                            .Holding(new Image(Glyphs.Plus).Fill(20))
                            .Size(88),
                        Kit.Text("AddTactic").Heading().Centered(),
                        Kit.Text("AddTacticHint").Muted().Centered()
                    ).Aligned(Align.Center)
                ),
                OnClick_AddProfile
            )
            .Grow()
            .Ref(out AddProfiler);
}
