/*
 * Builds the card's elements and captures them in the fields that the other half of the class
 * fills. Build lays out the header band, the club row and the body, and takes the body from Result
 * and Waiting. Both are always built, and ShowState later decides which of them is visible. No
 * fixture is read here, so the card shows nothing of a match until Init runs.
 */
namespace Zelvan.Game;

partial class ItemCalender
{
    /// <summary>
    /// The column's top padding of 54 keeps its content below the 44-high band. The club row is one
    /// button that opens the opponent's profile. The own mark starts hidden and waits for ShowMe,
    /// while the border and the alert dot get their state from ShowState and CheckShowAlert during
    /// Init.
    /// </summary>
    protected override Element Build() =>
        Kit.Surface(
            Kit.OwnMark(Theme.PanelRadius).Hidden().RefNode(out ownMark),
            new Image(Surfaces.RoundedTop(Theme.PanelRadius - 1))
                .Tinted(Theme.Band)
                .Dock(Align.Top, 44, margin: 1)
                .Holding(
                    new Row(
                        8,
                        Kit.Label().Strong().Grow().Bound(out txtIndexGame),
                        Kit.Label().Muted().Bound(out txtTitleState)
                    ).Padded(18, 0)
                ),
            new Column(
                6,
                new Button(
                    new Row(
                        10,
                        Kit.Picture().Size(92).Ref(out LogoTeam).Holding(LeagueViews.VipSparkle().Ref(out effectVip)),
                        new Column(
                            0,
                            Kit.PlainLabel().Strong(20).Justified(Align.Right).Ref(out txtNameTeam),
                            Kit.PlainLabel().Muted().Justified(Align.Right).Ref(out txtNamePlayer)
                        )
                            .Aligned(Align.Center)
                            .Grow()
                    )
                ).OnClick(OnClick_GetOtherProfile),
                new Node(Result().Ref(out parentEndGame), Waiting().RefNode(out parentNotStart)).Grow()
            ).Padded(new Edges(Left: 16, Top: 54, Right: 16, Bottom: 20)),
            Kit.Outline(Theme.Highlight, Theme.PanelRadius, 3).RefNode(out border),
            new Image(Surfaces.Circle)
                .Tinted(Theme.Alert)
                .Size(16)
                .CenteredAt(Align.TopLeft, 22, -64)
                .RefNode(out alert)
        );

    /// <summary>
    /// The body of a match that has kicked off. ShowEnd fills the heading, the score and one row
    /// per entry of the fixture's result. The detail button comes and goes with this node, but the
    /// replay button has its own conditions in Init.
    /// </summary>
    Node Result() =>
        new(
            new Column(
                10,
                Kit.Well(
                        new Column(
                            2,
                            new Row(
                                8,
                                Kit.Label().Heading().Grow().Ref(out txtEndedTitleStatusGame),
                                Kit.Label().Strong(30).Ref(out txtEndedStatusPoint)
                            ),
                            new Column(
                                0,
                                Kit.Rows(out ItemSetDetailResultMatchCollection, () => new ItemSetDetailResultMatch())
                            )
                        ).Padded(16, 8)
                    )
                    .Grow(),
                new Row(
                    10,
                    Kit.Button("FixtureDetail", Tone.Quiet, OnClick_ShowDetail)
                        .Small()
                        .Grow()
                        .RefNode(out buttonDetail),
                    Kit.Button("FixtureReplay", Tone.Neutral, OnClick_WatchMatch)
                        .Small()
                        .Grow()
                        .RefNode(out btn_ShowMatch)
                )
            )
        );

    /// <summary>
    /// The body before kick-off. Its text is captured as a localized one, because ShowState
    /// switches its key between the next match and any other that is unplayed.
    /// </summary>
    Image Waiting() =>
        Kit.Box(
            Theme.Plate,
            Theme.ControlRadius,
            new Column(
                8,
                Kit.Icon("emoji:stadium", 72),
                Kit.Label().Muted(Theme.BodySize).Centered().Bound(out txtWaiting)
            ).Aligned(Align.Center)
        );
}
