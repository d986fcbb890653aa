/*
 * Lays out the league table under a fixed row of headings, with a side panel for the league's
 * badge, name, rules, prizes and history button. Build binds the elements to fields that Init
 * fills. The club rows and the three promotion and relegation markers are children of one column,
 * because Init puts each marker between rows by setting its sibling index.
 */
namespace Zelvan.Game;

partial class LeaderBoardLeague
{
    /// <summary>
    /// Text keys of the headings, in the order in which ItemLeaderBordLeague lays out its cells.
    /// Nothing ties the two together but their order, so a change to one must be made in the other.
    /// </summary>
    static readonly string[] Columns =
    [
        "TablePlayed",
        "TableWon",
        "TableDrawn",
        "TableLost",
        "TableScored",
        "TableConceded",
        "TableDifference",
        "TablePoints",
    ];

    /// <summary>
    /// The header repeats the gap, widths and side padding of a club row, and only the club column
    /// grows, so headings and figures line up. Up is bound to its marker's row, while Down and
    /// Down2 are bound to the label inside theirs, as Init has to change their wording.
    /// </summary>
    protected override Element Build() =>
        FullScreen(
            NameMenu.LeaderBordLeague,
            "LeagueTable",
            new Row(
                Theme.Gap,
                Kit.Surface(
                        new Column(
                            6,
                            new Row(
                                ItemLeaderBordLeague.CellGap,
                                [
                                    Kit.Text("TableRank").Muted().Centered().Width(ItemLeaderBordLeague.RankWidth),
                                    Kit.Text("TableClub").Muted().Grow(),
                                    .. Columns.Select(key =>
                                        Kit.Text(key).Muted().Centered().Width(ItemLeaderBordLeague.CellWidth)
                                    ),
                                ]
                            )
                                .Padded(10, 0)
                                .Height(30),
                            Kit.Scroll(
                                    new Column(
                                        4,
                                        [
                                            .. Kit.Rows(
                                                out ItemLeaderBordLeagueCollection,
                                                () => new ItemLeaderBordLeague()
                                            ),
                                            Marker(Kit.Text("PromotionToLeague"), Glyphs.Up, Theme.Good)
                                                .RefNode(out Up),
                                            Marker(Kit.Label().Bound(out Down), Glyphs.Down, Theme.Bad),
                                            Marker(Kit.Label().Bound(out Down2), Glyphs.Down, Theme.Bad),
                                        ]
                                    ).RefNode(out pivotItemLeague)
                                )
                                .Grow()
                        ).Padded(16, 12),
                        Kit.Empty("TableTileEmpty", "emoji:bar-chart").RefNode(out noTable)
                    )
                    .Grow(),
                Kit.Panel(
                        Kit.Showcase(Kit.Picture().Size(170).Ref(out badge)).Height(230),
                        Kit.Label().Heading().Centered().Bound(out leagueName),
                        Kit.Text("TableRules").Muted().Centered().Wrapped(),
                        View.Spacer(),
                        new PreviewShowPrize(),
                        Kit.Button("LeagueHistory", Tone.Neutral, OnClick_ShowHistory).Small().RefNode(out btn_History)
                    )
                    .Width(250)
            )
        );

    /// <summary>
    /// The text must stay a direct child of the returned row. Init reaches the rows of Down and
    /// Down2 through the label's parent, and with a wrapper between them it would move and hide the
    /// wrapper instead of the whole marker.
    /// </summary>
    static Row Marker(Label text, Sprite arrow, Color color)
    {
        return new Row(
            8,
            Line(),
            new Image(arrow).Tinted(color).Size(16),
            text.Strong(Theme.SmallSize).Tinted(color),
            Line()
        ).Height(22);

        // Builds a new image at each call, as the row needs two separate ones. Both grow, which
        // keeps the text between them.
        Image Line() => new Image().Tinted(color.WithAlpha(0.5f)).Height(2).Grow();
    }
}
