/*
 * Builds the editor as three columns, the bench, the pitch and the tools, with a layer for flying
 * copies above them. The Ref calls fill the fields that Init, Refresh and the exchange code use.
 * Heading, Tools and OpensStrategy let the opener vary the view and must be set before Build reads
 * them: LineupMenu sets all three, ArrangePopup none.
 */
namespace Zelvan.Game;

partial class LineupEditor
{
    internal KitButton buttonAuto;

    /// <summary>Stands above the bench.</summary>
    public Element? Heading { get; init; }

    /// <summary>Stands under the formation tile.</summary>
    public Element? Tools { get; init; }

    /// <summary>A tap on the formation tile opens the strategy popup.</summary>
    public bool OpensStrategy { get; init; }

    /// <summary>
    /// The copies come last so that they lie over the columns, and their group lets the pointer
    /// through, so a copy under the finger does not block the tokens below.
    /// </summary>
    protected override Element Build() =>
        new Node(
            new Row(
                Theme.Gap,
                new Column(10, Heading, BenchPanel().Grow()).Width(TeamTabs.Width),
                new LineupUI().Grow().Ref(out Lineup),
                SidePanel().Width(196)
            ),
            new Node().Size(0).Hidden().Ref(out EmptyObject),
            new Node(Flyer(out SwapCard1), Flyer(out SwapCard2), Flyer(out DragCard))
                .Floating()
                .Having(new OpacityGroup { BlocksPointer = false })
        );

    /// <summary>
    /// Starts hidden, which for DragCard also means that no drag is under way.
    /// </summary>
    static Element Flyer(out CirclePlayerCard card) =>
        new CirclePlayerCard().CenteredAt(Align.Center).Hidden().Ref(out card);

    Element BenchPanel() =>
        Kit.Surface(
            new Column(
                4,
                new Row(8, Kit.Text("BenchTitle").Strong(20).Grow(), Kit.Text("LineupHint").Muted(Theme.SmallSize))
                    .Padded(6, 0)
                    .Height(30),
                new BenchUI().Grow().Ref(out Bench)
            ).Padded(12, 8)
        );

    Element SidePanel() =>
        Kit.Surface(
            new Column(
                10,
                new Row(8, new TmpItemOVR(58).Ref(out ovrPower), new TmpItemOVR(58).Ref(out ovrRate)).Aligned(
                    Align.Center
                ),
                FormationItemUI.Preview(OpensStrategy).Grow().Ref(out Formation),
                Tools,
                Badges("BadgePower", "BadgeRate", ChangePlayersLeftBadge, out PlayersLeftBadgeRadioButton),
                Badges("BadgeMorale", "BadgeFlag", ChangePlayersRightBadge, out PlayersRightBadgeRadioButton),
                Kit.Button("AutoArrangeLineup", Tone.Go, AutoArrange).Small().Height(48).Ref(out buttonAuto)
            ).Padded(new Edges(12, 12, 12, 16))
        );

    /// <summary>
    /// The order of the keys gives the index passed to onPick, and must match the meaning of
    /// currentLeftBadge and currentRightBadge: picking the second left badge calls
    /// ChangePlayersLeftBadge(1).
    /// </summary>
    static Element Badges(string first, string second, Action<int> onPick, out RadioButtonGroupUI group) =>
        new Row(4, Badge(first), Badge(second))
            .Height(36)
            .Having(new RadioButtonGroupUI { Action = onPick }, out group);

    static Element Badge(string key) => new RadioButtonUI(Kit.Text(key).Font(15).Centered().Fill((4f, 0f))).Grow();
}
