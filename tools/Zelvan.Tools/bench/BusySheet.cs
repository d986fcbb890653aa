namespace Zelvan.Tools;

/// <summary>More than any screen shows: 30 full cards on a panel, in place of the running game's menus.</summary>
static class BusySheet
{
    const int Cards = 30;
    const float CardScale = 0.72f;

    public static Node Show(Playtest game)
    {
        game.GrantCards(Cards);
        var cards = game
            .Profile.team.playerCollection.TakeLast(Cards)
            .Select(player => new CardCharecters(CardScale).With(card => card.Init(player)));
        var grid = new Grid(CardCharecters.Size * CardScale, 8, columns: 10, [.. cards]).Aligned(Align.Center);
        var sheet = Kit.Ground().Holding(Kit.Surface(grid).Fill(12)).Node;
        game.Ui.MenuRoot.SetActive(false);
        game.Ui.MatchRoot.Add(sheet);
        game.Driver.Run(2);
        return sheet;
    }
}
