/*
 * Lays out the bet screen: a strip of stories above a row that holds the daily predictions and the
 * leaderboard. Build also assigns the fields below through its Ref and Rows calls, so they can be
 * used only after it has run.
 */
namespace Zelvan.Game;

partial class BetMenu
{
    /// <summary>The board's width; once the event has ended it stands alone in the middle.</summary>
    const float LeaderboardWidth = 500;

    [Wired]
    internal BetLeaderboard leaderboard;

    [Wired]
    internal BetPredictDaily predictDaily;

    [Wired]
    Row horizontalLayoutGroup;

    /// <summary>
    /// Built hidden, so the strip stays out of sight until this node is switched on.
    /// </summary>
    [Wired]
    internal Node Story;

    [Wired]
    internal List<StoryButtonUI> rightStoryButtonUICollection;

    /// <summary>
    /// The predictions grow into whatever width the fixed-width leaderboard leaves.
    /// </summary>
    protected override Element Build() =>
        FullScreen(
            NameMenu.BetMenu,
            "BetTitle",
            new Column(
                Theme.Gap,
                Kit.Surface(
                        new Row(
                            18,
                            [
                                Kit.Text("BetStories").Heading(),
                                .. Kit.Rows(out rightStoryButtonUICollection, () => new StoryButtonUI(), 3),
                            ]
                        ).Padded(Theme.Padding, 8)
                    )
                    .Height(132)
                    .Hidden()
                    .RefNode(out Story),
                new Row(
                    Theme.Gap,
                    new BetPredictDaily().Grow().Ref(out predictDaily),
                    new BetLeaderboard().Width(LeaderboardWidth).Ref(out leaderboard)
                )
                    .Grow()
                    .Ref(out horizontalLayoutGroup)
            )
        );
}
