/*
 * Plays the win ladder from the player's side, from the home page's mark through the WinPack
 * screen to the prize, and compares what the client shows with what the server holds. One journey
 * writes a win count straight into the server's club, then restarts the game so that the client
 * loads it. The other earns its win in friendlies and expects the count to move without a restart.
 */
namespace Zelvan.Game.Tests;

public class WinPackJourneys
{
    [Fact]
    public void ARungIsPaidOnceReachedAndThenShowsTaken()
    {
        using var game = Playtest.AtHub();
        game.OnServer(call => call.Club.History.WinCount = 3);
        game.Restart();
        game.OpenTab(NameMenu.Main);
        var home = game.Driver.Shown<MainMenu>();
        // The home page's way in is marked while a rung waits to be taken.
        Assert.True(home.winPackReady.ActiveInHierarchy);
        game.Driver.Tap(home.winPack);
        var menu = game.Driver.Shown<WinPack>();
        var (first, second) = (menu.ItemWinPackCollection[0], menu.ItemWinPackCollection[1]);
        Assert.Equal(("3/3", "3/10"), (first.countWin.PlainText, second.countWin.PlainText));
        // Only some matches count their wins, and the screen says which.
        Assert.True(menu.whichWins.ActiveInHierarchy);
        Assert.Equal("WinPackWhichWins".GetLocalizedString(), menu.whichWins.Get<Label>()!.PlainText);

        // Three wins fall short of the second rung's ten, so this tap only brings a message to
        // dismiss, and the server's list of taken rungs stays empty.
        game.Driver.Tap(second.button);
        game.TapCaption("Message/OK");
        Assert.Empty(game.OnServer(call => call.Club.WinPacksTaken));

        int cards = game.Profile.team.playerCollection.Count;
        game.Driver.Tap(first.button);
        game.Driver.RunUntil(() => first.IsTaked, 10);
        game.TapOnUntil(() => !game.Ui.HasActivePopup());
        Assert.Equal([1], game.OnServer(call => call.Club.WinPacksTaken));
        Assert.Equal("دریافت شد", first.txtTitleButton.PlainText);
        Assert.True(game.Profile.team.playerCollection.Count > cards);
        game.Back();
        Assert.False(game.Driver.Shown<MainMenu>().winPackReady.ActiveInHierarchy);
    }

    [Fact]
    public void AMatchWonMovesTheLadderOnWithoutAReload()
    {
        using var game = Playtest.AtHub();
        game.OnServer(call => call.Club.Cards.ConvertAll(card => card.Rate = CardRules.FullRate));
        game.Restart();
        // Full-rate cards beat a side of their level nearly always; a draw is played again.
        int wins = 0;
        // The loop stops at the first win, so wins ends at 1, or at 0 after three matches without
        // one, which fails the assertion below.
        for (int match = 0; match < 3 && wins == 0; match++)
        {
            game.PlayFriendly();
            wins = game.OnServer(call => call.Club.History.WinCount);
        }
        Assert.Equal(1, wins);
        Assert.Equal(wins, game.Profile.winPack.CountWin);
        game.Driver.Tap(game.Driver.Shown<MainMenu>().winPack);
        Assert.Equal($"{wins}/3", game.Driver.Shown<WinPack>().ItemWinPackCollection[0].countWin.PlainText);
    }
}
