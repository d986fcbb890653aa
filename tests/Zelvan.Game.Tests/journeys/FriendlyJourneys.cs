/*
 * Plays the friendly match offered on the home page, covering its cost in energy, its reward and
 * the search for an opponent. OpenHome waits until the play button can be pressed, which the tests
 * take as the sign that an opponent has been found. Balances are checked on the client and the
 * server, and the search is also tried with the server stopped and started again.
 */
using Zelvan.Server;

namespace Zelvan.Game.Tests;

public class FriendlyJourneys
{
    [Fact]
    public void AFriendlyIsPlayedAgainstTheShownOpponentWhoIsThenReplaced()
    {
        using var game = Playtest.AtHub();
        var friendly = OpenHome(game);
        var (opponent, energy) = (friendly.profileClass!, game.Profile.Energy);

        game.Driver.Tap(friendly.buttonPlay);
        game.Driver.Shown<PreMatchMenuV2>();
        game.Driver.RunUntil(() => MatchHandler.Instance.Match is not null);
        Assert.Equal(opponent.team.id, MatchHandler.Instance.Match!.match.GetOpp());
        // The energy is taken when the match starts, before any result is known.
        Assert.Equal(energy - 1, game.OnServer(call => call.Club.Wallet[CurrencyType.Energy]));

        int coins = game.Profile.coin;
        game.SkipToMenus();
        Assert.True(game.Profile.coin > coins && game.Ui.IsLastMenu<MainMenu>());
        Assert.Equal(
            game.OnServer(call => (call.Club.Wallet[CurrencyType.Coin], call.Club.Wallet[CurrencyType.Energy])),
            (game.Profile.coin, game.Profile.Energy)
        );
        // The button comes back once the next search is done, so the opponent is compared after
        // that.
        game.Driver.RunUntil(() => friendly.buttonPlay.Interactable);
        Assert.NotSame(opponent, friendly.profileClass);
    }

    [Fact]
    public void WithoutEnergyTheMatchIsRefusedUntilTheCountdownBringsSome()
    {
        using var game = Playtest.AtHub();
        int max = game.Profile.energyFill.max;
        // Charging the maximum empties a full store; the restart then shows the client the 0.
        game.OnServer(call => call.Charge(call.Club, CurrencyType.Energy, max));
        game.Restart();
        var friendly = OpenHome(game);

        game.Driver.Tap(friendly.buttonPlay);
        game.TapCaption("Message/NO");
        Assert.True(game.Ui.IsLastMenu<MainMenu>());
        Assert.Equal($"0/{max}", friendly.txtCountEnergy.PlainText);

        // One refill interval and five seconds to spare are allowed for the first unit to appear.
        game.Driver.RunUntil(
            () => friendly.txtCountEnergy.PlainText == $"1/{max}",
            game.Profile.energyFill.lenSecound + 5
        );
    }

    [Fact]
    public void AFailedSearchOffersARetryAndVisitsKeepTheOpponent()
    {
        using var game = Playtest.AtHub();
        game.StopServer();
        game.OpenTab(NameMenu.Main);
        var friendly = game.Driver.Shown<LogisticGame>();
        game.Driver.RunUntil(() => friendly.RetryFind.ActiveSelf, 60);
        // A failed search is told on the tile itself, with no message box over the page.
        Assert.False(friendly.loading.ActiveSelf || friendly.buttonPlay.Interactable || game.Ui.MsgBox.Node.ActiveSelf);

        game.StartServer();
        game.TapCaption("FriendlyRetry");
        game.Driver.RunUntil(() => friendly.buttonPlay.Interactable);
        var opponent = friendly.profileClass;
        for (int visit = 0; visit < 7; visit++)
        {
            game.OpenTab(NameMenu.MyTeam);
            game.OpenTab(NameMenu.Main);
        }
        game.Driver.Run(2);
        // Same compares the object itself, so seven visits and two more seconds must not have
        // brought a new search result.
        Assert.Same(opponent, friendly.profileClass);
        Assert.False(friendly.RetryFind.ActiveSelf);
    }

    static LogisticGame OpenHome(Playtest game)
    {
        game.OpenTab(NameMenu.Main);
        var friendly = game.Driver.Shown<LogisticGame>();
        game.Driver.RunUntil(() => friendly.buttonPlay.Interactable);
        return friendly;
    }
}
