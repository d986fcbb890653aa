/*
 * Shows one club's place, names and match figures as a row that opens the club's profile when
 * clicked. Build makes the cells once, and LeaderBoardLeague calls Init to fill them for a member
 * and play the entrance. The click reads the TableRank that Init stored, so a row has to be filled
 * before it can be clicked.
 */
namespace Zelvan.Game;

/// <summary>One club's line of the league table.</summary>
public sealed class ItemLeaderBordLeague : ActiveHandler
{
    /// <summary>
    /// The table's header uses these same widths and gap, which keeps its headings above the cells.
    /// </summary>
    public const float RankWidth = 44;
    public const float CellWidth = 62;
    public const float CellGap = 6;

    [Wired]
    Label txtRank;

    [Wired]
    Label txtNameTeam;

    [Wired]
    Label txtNameCoach;

    [Wired]
    Label txtMatchPoint;

    [Wired]
    Label txtMatchPlay;

    [Wired]
    Label txtMatchWin;

    [Wired]
    Label txtMatchLoss;

    [Wired]
    Label txtMatchDraw;

    [Wired]
    Label txtPoanWin;

    [Wired]
    Label txtPoanLoss;

    [Wired]
    Label txtPoanAverage;

    [Wired]
    Image imgIconTeam;

    [Wired]
    Node ownMark;

    [Wired]
    OpacityGroup visibility;

    internal TableRank TableRank;

    public void Init(TableRank tableRank)
    {
        var row = TableRank = tableRank;
        // The club may be missing from the league's data. The names then become empty and Crest
        // falls back to Art.NoCrest, while the figures still come from the rank itself.
        var team = LeagueViews.League.GetTeam(row.User);
        (imgIconTeam.Sprite, txtRank.Text) = (LeagueViews.Crest(team?.logo), $"{row.Rank}");
        (txtNameTeam.Text, txtNameCoach.Text) = (team?.name ?? "", team?.CoachName ?? "");
        ownMark.SetActive(row.User == SignedIn.UserId);
        (txtMatchPoint.Text, txtMatchPlay.Text) = ($"{row.Point}", $"{row.Match}");
        (txtMatchWin.Text, txtMatchDraw.Text, txtMatchLoss.Text) = ($"{row.Win}", $"{row.Draw}", $"{row.Loss}");
        (txtPoanWin.Text, txtPoanLoss.Text, txtPoanAverage.Text) = (
            $"{row.GoalScored}",
            $"{row.GoalConceded}",
            $"{row.GoalDifference}"
        );

        // It waits unseen rather than switched off, so that the lines below keep their places.
        visibility.Alpha = 0;
        // A row can be filled again while its last entrance is still running, and the old tween
        // would then compete with the new one.
        Node.KillTweens();
        // Each row starts 0.05 seconds after the sibling before it, so index 4 waits 0.2 seconds.
        // The row turns visible only when its own tween starts, shrinking from 1.2 to full size.
        Node.TweenScale(1, 0.4f)
            .From(new Vector3(1.2f))
            .Delayed(0.05f * Node.SiblingIndex)
            .OnStart(() => visibility.Alpha = 1);
    }

    public void OnClick_GetOtherProfile() => LeagueViews.OpenProfile(TableRank.User, isLeague: true);

    /// <summary>
    /// The cells stand in the order of the header's Columns: played, won, drawn, lost, scored,
    /// conceded, difference, points. A cell moved here needs its heading moved too.
    /// </summary>
    protected override Element Build() =>
        new Button(
            Kit.Box(
                Theme.Plate,
                12,
                Kit.OwnMark().RefNode(out ownMark),
                new Row(
                    CellGap,
                    Kit.Label().Strong(20).Centered().Width(RankWidth).Ref(out txtRank),
                    Kit.Picture().Size(44).Ref(out imgIconTeam),
                    new Column(
                        -2,
                        Kit.PlainLabel().Strong().Justified(Align.Right).Ref(out txtNameTeam),
                        Kit.PlainLabel().Muted(Theme.SmallSize).Justified(Align.Right).Ref(out txtNameCoach)
                    )
                        .Aligned(Align.Center)
                        .Grow(),
                    Cell(out txtMatchPlay),
                    Cell(out txtMatchWin),
                    Cell(out txtMatchDraw),
                    Cell(out txtMatchLoss),
                    Cell(out txtPoanWin),
                    Cell(out txtPoanLoss),
                    Cell(out txtPoanAverage),
                    Cell(out txtMatchPoint).Strong(22).Tinted(Theme.Highlight)
                ).Padded(10, 0)
            )
        )
            .OnClick(OnClick_GetOtherProfile)
            .Height(55)
            .Fading(out visibility);

    /// <summary>
    /// Returns the label as well as assigning it, so that a caller can style it further, as the
    /// points cell does.
    /// </summary>
    static Label Cell(out Label cell) => Kit.Label().Centered().Width(CellWidth).Ref(out cell);
}
