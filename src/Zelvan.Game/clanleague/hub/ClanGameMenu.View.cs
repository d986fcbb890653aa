/*
 * Lays out the clan league page: the two match cards side by side in a growing row, above a fixed
 * row of three tiles. The fields it fills are what Fill shows and hides and what AnimateToNextDay
 * slides, with layoutGroup switched off meanwhile.
 */
namespace Zelvan.Game;

partial class ClanGameMenu
{
    protected override Element Build()
    {
        IsMainMenu = false;
        return Page(
            NameMenu.ClanGames,
            new Column(
                Theme.Gap,
                new Row(
                    Theme.Gap,
                    Card(Kit.Label().Heading().Shadowed().Ref(out todayHeading), out itemToday)
                        .RefNode(out todayColumn),
                    Card(
                        new Row(
                            12,
                            Kit.Label().Heading().Shadowed().Ref(out tomorrowHeading),
                            View.Spacer(),
                            new PreviewShowPrize(clanGames: true)
                        ).Height(40),
                        out itemTomarrow
                    )
                )
                    .Grow()
                    .Ref(out layoutGroup),
                new Row(
                    Theme.Gap,
                    new PreviewBestInClanGames().Grow(),
                    new PreviewCalenderClanGames().Grow(),
                    new PreviewLeaderBordClanGames().Grow()
                ).Height(152)
            )
        );
    }

    /// <summary>
    /// The OpacityGroup is what AnimateToNextDay looks up on the card's node to fade it; without
    /// one the card would slide but not fade.
    /// </summary>
    static Element Card(Element title, out ItemLeagueMatch card) =>
        new Column(8, title, new ItemLeagueMatch().Grow().Having(new OpacityGroup()).Ref(out card)).Grow();
}
