namespace Zelvan.Game;

partial class LineupMenu
{
    internal KitButton buttonFormation;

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
                Tools = Kit.Button("ChangeFormation", Tone.Neutral, ShowFormation).Small().Ref(out buttonFormation),
            }
                .Ref(out Editor)
                .With(editor =>
                    editor.buttonAuto.Holding(
                        new AlertController { alert = Game.Alert.CanBetterArrange }.Ref(out Alert)
                    )
                )
        );
}
