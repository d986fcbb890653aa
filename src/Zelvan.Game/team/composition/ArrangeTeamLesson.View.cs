/*
 * Builds the lesson's overlay: four dim pieces, a highlighted outline and a dialog card, all
 * floating so that Frame can place them by hand for each step. One tappable node wraps the whole,
 * so a tap on the dialog or the dimmed area alike runs Next.
 */
namespace Zelvan.Game;

partial class ArrangeTeamLesson
{
    protected override Element Build() =>
        Kit.Tappable(
            new Node(
                Dim().Ref(out top),
                Dim().Ref(out bottom),
                Dim().Ref(out left),
                Dim().Ref(out right),
                Kit.Outline(Theme.Highlight, Theme.PanelRadius, 3).Floating().Ref(out frame),
                Kit.Surface(
                        new Column(
                            8,
                            Kit.Label().Wrapped().Centered().Ref(out dialog),
                            Kit.Text("TapToGoOn").Muted(Theme.SmallSize).Centered()
                        ).Padded(Theme.Padding, 14)
                    )
                    .Width(560)
                    .FitHeight()
                    .CenteredAt(Align.Center)
                    .Floating()
                    .RefNode(out card)
            ),
            Next
        );

    static Image Dim() => new Image().Tinted(Theme.Dim).Floating();
}
