using Zelvan.Server;

namespace Zelvan.Game.Tests;

public class GoalChanceJourneys
{
    [Fact]
    public void AGoalChanceMatchStopsForAChanceThatIsTakenAndGoesIn()
    {
        using var game = StartMatch();
        var menu = game.Runner.GoalChanceMenu;
        game.Driver.RunUntil(() => menu.canGoal, 600);

        game.Driver.Tap(menu.cells[menu.GameModeClass.GoalIndex[0]]);
        Assert.False(menu.OnGoal(menu.GameModeClass.GoalIndex[0]));
        game.Driver.RunUntil(() => !menu.Node.ActiveSelf, 30);
        // Correct in attack is a goal, and in defence a save.
        Assert.Equal(menu.isAtk, game.Runner.OfferedBlock!.IsGoal);
        game.Driver.RunUntil(() => game.Runner.IsClockRunning, 30);
    }

    [Fact]
    public void AChanceTheServerRefusesLetsTheMatchGoOnWithTheBlockAsPlayed()
    {
        using var game = StartMatch();
        // Cards the server has never dealt cannot face each other.
        foreach (var (i, card) in game.Runner.AwayTeam.playerCollection.Index())
            card.pk = $"{900_000_000 + i}";
        var menu = game.Runner.GoalChanceMenu;
        game.Driver.RunUntil(() => menu.Node.ActiveSelf, 600);
        var (block, wasGoal) = (game.Runner.OfferedBlock!, game.Runner.OfferedBlock!.IsGoal);

        game.TapCaption("Message/OK");
        game.Driver.RunUntil(() => !menu.Node.ActiveSelf && game.Runner.IsClockRunning, 30);
        Assert.Equal(wasGoal, block.IsGoal);
        Assert.False(menu.playWindow.ActiveSelf);
    }

    static Playtest StartMatch()
    {
        var game = Playtest.AtHub();
        game.OnServer(call => call.Grant(call.Club, new Bundle { PlayToken = 2 }));
        game.Restart();
        game.OpenTab(NameMenu.Main);
        var tile = game.Driver.Shown<PreviewGoalChance>();
        game.Driver.RunUntil(() => tile.profileClass is not null);
        game.Driver.Tap(tile.Node);
        game.Driver.Shown<PreMatchMenuV2>();
        game.TapOnToKickOff();
        Assert.Equal(1, game.OnServer(call => call.Club.Wallet[CurrencyType.PlayToken]));
        return game;
    }
}
