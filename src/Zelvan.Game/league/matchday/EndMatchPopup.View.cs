/*
 * Builds the match report: the result on top, six statistics between the best players of the two
 * sides, and a button to go on. The title is given as null and bound afterwards, so Show can set
 * it by result. Both ways of closing call DeActive.
 */
namespace Zelvan.Game;

partial class EndMatchPopup
{
    protected override Element Build() =>
        Dialog(
                null,
                1040,
                // Closing moves the queue on, since the rewards and the way back to the menus wait behind this popup.
                () => DeActive(),
                new ItemResultMatchLeague().Ref(out ItemResultMatchLeague),
                new Row(
                    20,
                    BestPlayer(out cardCharecterLeft),
                    new Column(
                        2,
                        new DublProgressHandler("StatPossession").Ref(out progressBallPossession),
                        new DublProgressHandler("StatShots").Ref(out progressShots),
                        new DublProgressHandler("StatShotsOnTarget").Ref(out progressShotsOnTarget),
                        new DublProgressHandler("StatPasses").Ref(out progressPass),
                        new DublProgressHandler("StatCorners").Ref(out progressCorner),
                        new DublProgressHandler("StatFouls").Ref(out progressFoul)
                    )
                        .Aligned(Align.Center)
                        .Grow(),
                    BestPlayer(out cardCharecterRight)
                )
                    .LeftToRight()
                    .Height(276),
                Kit.Button("MatchReportContinue", Tone.Go, () => DeActive()).Width(280).Ref(out buttonContinue)
            )
            .With(_ => Panel.Title.Bound(out title));

    /// <summary>
    /// The caption and card share a column inside a fixed node: ShowBestPlayer hides the card's
    /// parent, so the caption goes with it while the 180 of width stays, and the statistics do not
    /// shift.
    /// </summary>
    static Node BestPlayer(out CardCharecters card) =>
        new Node(
            new Column(
                8,
                Kit.Text("BestPlayerOfSide").Strong(Theme.MutedSize).Tinted(Theme.Highlight).Centered(),
                new CardCharecters().Ref(out card)
            ).Aligned(Align.Center)
        ).Width(180);
}
