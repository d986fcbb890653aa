/*
 * Lays out the hub as a large tile beside the league table, above a row of smaller tiles. The two
 * large tiles share one node, and InitContent shows one of them through ToStart and ToFull. The
 * page opens on the lobby tile, because the next-fixture tile is built hidden.
 */
namespace Zelvan.Game;

partial class LeagueMenu
{
    protected override Element Build()
    {
        // Created ahead of the page because both large tiles take it in their constructors, while
        // the lower row places the same instance. With separate instances, the tiles would refresh
        // a percentage that is not the one on screen.
        preparation = new();
        return Page(
            NameMenu.League,
            new Column(
                Theme.Gap,
                new Row(
                    Theme.Gap,
                    new Node(
                        new PreviewLeague(preparation).Ref(out PreviewLeague).RefNode(out ToStart),
                        new PrevewLeagueNextPlayer(preparation)
                            .Hidden()
                            .Ref(out PrevewLeagueNextPlayer)
                            .RefNode(out ToFull),
                        new PreviewShowPrize().At(Align.BottomLeft, 20, 28),
                        new PreviewIconDaily().Ref(out previewDailyLogin).At(Align.BottomLeft, 20, 86),
                        new PreviewIconSeason().At(Align.BottomRight, -20, 26).Ref(out season)
                    ).Grow(),
                    new PreviewMemberLeaderBordLeague(Kit.Label().Bound(out txtTitleInLeagueArgoman, "LeagueTable"))
                        .Width(348)
                        .Ref(out PreviewLeaderBordLeague)
                ).Grow(),
                new Row(
                    Theme.Gap,
                    new PreviewQuest().Ref(out previewQuest),
                    new PreviewResultMatchLeague().Grow().Ref(out lastResult),
                    preparation.Grow(),
                    new PreviewBestCoach().Grow().Hidden().Ref(out bestCoach),
                    new PreviewCalander().Grow().Ref(out PreviewCalander)
                ).Height(152)
            )
        );
    }
}
