namespace Zelvan.Game.Tests;

public class WorldGameJourneys
{
    [Fact]
    public void AWorldMatchIsPlayedOnceADayAndItsSlotKeepsTheResult()
    {
        using var game = Playtest.AtHub();
        var menu = OpenWorldGame(game);
        var slot = menu.items[0];
        var opponent = slot.WorldGameMatch!.id;

        game.Driver.Tap(slot.BtnPlayMatch);
        game.Driver.Shown<PreMatchMenuV2>();
        game.SkipToMenus();

        Assert.True(game.Ui.IsLastMenu<WorldGameMenu>());
        var result = game.OnServer(call => call.Club.WorldGame.Matchs[0].StateWin);
        Assert.NotEqual("None", result);
        Assert.Equal(result, $"{game.Profile.worldgame.matchCollection[0].stateWin}");
        Assert.True(slot.MatchResult.Node.ActiveSelf && !slot.BtnPlayMatch.Node.ActiveSelf);

        // Played today, the slot refuses another match; the server would too.
        slot.OnClick_Play();
        Assert.True(game.Ui.IsLastMenu<WorldGameMenu>());
        game.Restart();
        menu = OpenWorldGame(game);
        Assert.Equal(opponent, menu.items[0].WorldGameMatch!.id);
        Assert.False(menu.items[0].BtnPlayMatch.Node.ActiveSelf);
    }

    static WorldGameMenu OpenWorldGame(Playtest game)
    {
        game.OpenTab(NameMenu.Main);
        game.Driver.Tap(game.Driver.Shown<PreviewWorldGame>().Node);
        var menu = game.Driver.Shown<WorldGameMenu>();
        game.Driver.RunUntil(() => menu.items.TrueForAll(item => item.profileTeam is not null), 20);
        return menu;
    }
}
