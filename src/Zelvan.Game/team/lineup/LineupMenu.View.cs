/*
 * Wraps a LineupEditor in a full-screen menu and adds the tab strip, the formation button and the
 * hint about cards outside the list. The controls are kept in fields, and the menu's handler for
 * Editor.Changed updates the alert and the hint after a redraw or an exchange.
 */
namespace Zelvan.Game;

partial class LineupMenu
{
    internal KitButton buttonFormation;

    /// <summary>Tells of stronger cards outside the list, which the automatic lineup leaves there, and leads to the squad.</summary>
    internal Node outOfList = null!;

    /// <summary>
    /// Written by ShowOutOfList when at least one card waits; at zero the old text stays, hidden
    /// with outOfList.
    /// </summary>
    internal Label outOfListHint = null!;

    /// <summary>
    /// Both badges start at 1, which Editor.Init passes on to the radio groups. The alert is added
    /// through With because buttonAuto is filled by the editor's own Build.
    /// </summary>
    protected override Element Build() =>
        FullScreen(
            NameMenu.Lineup,
            "TeamTabLineup",
            new LineupEditor
            {
                currentLeftBadge = 1,
                currentRightBadge = 1,
                ShowsDetails = true,
                OpensStrategy = true,
                Heading = TeamTabs.Strip(NameMenu.Lineup, ChangeMenu),
                Tools = new Column(
                    8,
                    Kit.Button("ChangeFormation", Tone.Neutral, ShowFormation).Small().Ref(out buttonFormation),
                    Kit.Tappable(
                            Kit.Label()
                                .Font(Theme.SmallSize)
                                .Tinted(Theme.Highlight)
                                .Centered()
                                .Wrapped()
                                .Ref(out outOfListHint),
                            ShowOutOfListInSquad
                        )
                        .Hidden()
                        .RefNode(out outOfList)
                ),
            }
                .Ref(out Editor)
                .With(editor =>
                    editor.buttonAuto.Holding(
                        new AlertController { alert = Game.Alert.CanBetterArrange }.Ref(out Alert)
                    )
                )
        );
}
