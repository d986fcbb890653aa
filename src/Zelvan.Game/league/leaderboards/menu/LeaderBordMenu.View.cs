/*
 * Lays out the leaderboard menu: a tall season tile at a fixed width, and beside it three pairs of
 * tiles that take the remaining space. Each board tile is created with its board type, which later
 * decides the rank it looks up and the popup it opens. Ref keeps the board tiles in fields, so
 * that the rest of the class can reach them after Build.
 */
namespace Zelvan.Game;

partial class LeaderBordMenu
{
    /// <summary>
    /// The weekly tile turns its clock off and so runs no countdown, and the team rate tile alone
    /// asks for the lineup's power. The league table tile is a plain one with its own tap handler;
    /// it shows a fixed hint in place of a rank and is kept in no field.
    /// </summary>
    protected override Element Build() =>
        Page(
            NameMenu.LeaderBord,
            new Row(
                Theme.Gap,
                new ItemPreviewLeaderBord(LeaderBordType.SeasonLeaderBoard, "emoji:sports-medal", "BoardSeason")
                    .Width(380)
                    .Ref(out previewSeason),
                new Column(
                    Theme.Gap,
                    Pair(
                        new ItemPreviewLeaderBord(
                            LeaderBordType.WeeklyCoach,
                            "emoji:crown",
                            "BoardWeekly",
                            withClock: false
                        ).Ref(out previewWeekly),
                        Kit.Tile(
                            "emoji:bar-chart",
                            "LeagueTable",
                            OnClick_ShowLeagueTable,
                            Kit.Text("LeagueTableTileHint").Muted()
                        )
                    ),
                    Pair(
                        new ItemPreviewLeaderBord(
                            LeaderBordType.TeamRateLeaderBoard,
                            "emoji:flexed-biceps",
                            "BoardTeamRate",
                            withPower: true
                        ).Ref(out previewRate),
                        new ItemPreviewLeaderBord(LeaderBordType.CreditLeaderBoard, "emoji:star", "BoardCredit").Ref(
                            out previewCredit
                        )
                    ),
                    Pair(
                        new ItemPreviewLeaderBord(LeaderBordType.TrophyLeaderBoard, "emoji:trophy", "BoardTrophy").Ref(
                            out previewTrophy
                        ),
                        new ItemPreviewLeaderBord(
                            LeaderBordType.ChampionLeaderBoard,
                            "emoji:1st-place-medal",
                            "BoardChampion"
                        ).Ref(out previewChampion)
                    )
                ).Grow()
            )
        );

    /// <summary>
    /// Both tiles grow to share the row, and the row itself grows, so the three pairs divide the
    /// column's height between them.
    /// </summary>
    static Row Pair(Element right, Element left) => new Row(Theme.Gap, right.Grow(), left.Grow()).Grow();
}
