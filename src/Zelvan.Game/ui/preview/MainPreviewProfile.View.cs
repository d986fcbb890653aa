/*
 * Lays out the profile tile as one tappable row: team logo with its sparkle, coach's name above
 * the credit bar, badge of the level aimed at, and season countdown. Building it also fills the
 * fields that Init writes to, so the tree must be built before Init runs.
 */
namespace Zelvan.Game;

partial class MainPreviewProfile
{
    protected override Element Build() => Kit.Tappable(Card(), OnClick);

    /// <summary>
    /// The fill, credit label and badge stay locals, reached afterwards only through the
    /// ProgresController that receives them. Widths are tight: 62 + 170 + 50 + 4 + 130 is 416, and
    /// four gaps of 10 make 456 of the 460, so widening one part means narrowing another.
    /// </summary>
    Row Card() =>
        new Row(
            10,
            new Node(
                new Particles(Art.Spark) { Scatter = 14, FramesPerSecond = Theme.SparkleFrames }
                    .Hidden()
                    .Ref(out effectVip),
                Kit.Picture().Ref(out logoTeam)
            ).Size(62),
            new Column(
                2,
                Kit.PlainLabel().Strong().Justified(Align.Left).Ref(out txtCoachName),
                // The credit's own star says what fills the bar, as it does in every prize that gives credit.
                new Row(
                    4,
                    Kit.Icon("Credit", 22),
                    Kit.Bar(out var fill, height: 18)
                        .Holding(Kit.Label().Strong(Theme.SmallSize).Centered().Shadowed().Ref(out var credit))
                        .Grow()
                )
                    .LeftToRight()
                    .Aligned(Align.Center)
            ).Aligned(Align.Center).Width(170),
            Kit.Picture().Size(50).Ref(out var badge),
            View.Gap(4),
            new Column(
                0,
                Kit.Text("Menu/SeasonEnds").Muted(Theme.SmallSize).Centered(),
                Kit.Label().Strong(Theme.MutedSize).Centered().Ref(out var timeLeft)
            )
                .Aligned(Align.Center)
                .Width(130)
                .Having(new ClockController { txtTime = timeLeft }, out clockController)
                .Hidden()
        )
            .LeftToRight()
            .Size(460, 68)
            .Having(
                new ProgresController
                {
                    imgProgres = fill,
                    txtValue = credit,
                    logoEndProgress = badge,
                },
                out progresController
            );
}
