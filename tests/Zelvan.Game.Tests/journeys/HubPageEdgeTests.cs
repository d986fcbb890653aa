namespace Zelvan.Game.Tests;

public sealed class HubPageEdgeTests
{
    [Fact]
    public void Nothing_of_the_hub_shows_on_the_page_below_it_before_the_hub_is_first_opened()
    {
        using var game = Playtest.AtHub();
        game.Driver.Run(2);
        Assert.True(game.Ui.IsLastMenu<LeagueMenu>());
        var hub = game.Ui.GetMenu<MainMenu>().Node;
        // The pages stand in one column behind the viewport, which shows only the current one.
        var shown = game.Ui.GetMenu<LeagueMenu>().Node.Parent!.Parent!.Parent!.Parent!.WorldRect;
        var strays = Scene
            .FindAll<Graphic>(includeHidden: false)
            .Where(graphic => graphic.Node.IsInside(hub) && graphic.Node.WorldRect.Overlaps(shown))
            .Select(graphic => $"{graphic.Node}");
        Assert.Empty(strays);
    }
}
