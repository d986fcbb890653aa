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
                    Card("ClanGame/TodayMatch", out itemToday),
                    Card("ClanGame/TomorrowMatch", out itemTomarrow)
                )
                    .Grow()
                    .Ref(out layoutGroup),
                new Row(Theme.Gap, new PreviewLeaderBordClanGames().Grow()).Height(152)
            )
        );
    }

    static Element Card(string title, out ItemLeagueMatch card) =>
        new Column(8, Kit.Text(title).Heading().Shadowed(), new ItemLeagueMatch().Grow().Ref(out card)).Grow();
}
