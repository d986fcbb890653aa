/*
 * Lays out the composition menu as a strip of two tabs and an automatic-arrangement button above
 * the tabs' shared content area. The lesson floats over all of it and stays hidden until Init
 * begins it.
 */
namespace Zelvan.Game;

partial class CompositionMenu
{
    internal KitButton buttonAuto;

    protected override Element Build()
    {
        // Both tabs must exist before the tab buttons and the layout below take them.
        MyPlayerInComposition = new();
        MyCompositionInComposition = new() { isOther = false };
        var players = ButtonTab.Titled("CompositionTabPlayers", MyPlayerInComposition);
        ButtonTabTarkib = ButtonTab.Titled("CompositionTabLineup", MyCompositionInComposition);
        TabHandler = TabHandler.Strip(players, ButtonTabTarkib);
        // The lesson's targets are in step order: step 0 frames the strip and step 3 the automatic
        // button. A changed order needs its dialogs changed too.
        return FullScreen(
            NameMenu.Composition,
            "CompositionTitle",
            new Node(
                new Column(
                    12,
                    new Row(
                        Theme.Gap,
                        TabHandler.Node.Width(520).RefNode(out var strip),
                        View.Spacer(),
                        Kit.Button("CompositionAuto", Tone.Go, AutoMakeArrange).Small().Width(220).Ref(out buttonAuto)
                    ).Height(56),
                    new Node(MyPlayerInComposition.Node.Fill(), MyCompositionInComposition.Node.Fill().Hidden()).Grow()
                ),
                new ArrangeTeamLesson(() => [strip, MyPlayerInComposition.Node, ButtonTabTarkib.Node, buttonAuto.Node])
                    .Fill()
                    .Floating()
                    .Hidden()
                    .Ref(out Lesson)
            )
        );
    }
}
