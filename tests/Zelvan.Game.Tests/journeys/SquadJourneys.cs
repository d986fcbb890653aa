/*
 * Plays the squad screen by taps and checks the team both in the running game and after a restart.
 * A test opens its own Playtest at the hub, grants any cards it needs, then calls OpenSquad for
 * the menu and the line of players on show. Listed and Outsider look cards up by position at the
 * moment of the call, so the same index can mean another player after an exchange.
 */
namespace Zelvan.Game.Tests;

public class SquadJourneys
{
    [Fact]
    public void ExchangesFollowTheRulesAndAreKeptOnceTheSquadIsLeft()
    {
        using var game = Playtest.AtHub();
        game.GrantCards(6, PlayerPostType.Attacker);
        var (squad, line) = OpenSquad(game);
        var (starter, substitute, other) = (Listed(line, 0), Listed(line, ^1), Listed(line, ^2));
        // Players and shirt number are kept before any tap, because the exchange puts other
        // players behind the same positions.
        var (leaver, joiner) = (starter.PlayerClass, line.outOfListPlayerClass[0]);
        int number = leaver.number;

        game.Driver.Tap(substitute);
        Assert.Equal((true, false, false), (other.IsBlocked, starter.IsBlocked, Outsider(line, 0).IsBlocked));
        // Without this the next tap would meet a card that is still selected.
        squad.DeselectCard();

        game.Driver.Tap(Outsider(line, 1));
        Assert.Equal((true, false), (Outsider(line, 0).IsBlocked, other.IsBlocked));
        // A blocked outsider can still be tapped: the selection moves to him.
        game.Driver.Tap(Outsider(line, 0));
        Assert.Equal(joiner, squad.SelectedPlayer);

        game.Driver.Tap(starter);
        game.Driver.Run(0.5f);
        Assert.Null(squad.SelectedPlayer);
        Assert.Contains(leaver, line.outOfListPlayerClass);
        // The exchange lives in the screen's own team until Back, so the profile still lists the
        // leaver here.
        Assert.True(game.Profile.team.IsPlayerInArrange(leaver.pk));

        game.Back();
        game.Driver.Run(0.5f);
        game.Restart();
        var team = game.Profile.team;
        Assert.Equal((PlayerPlace.Lineup, PlayerPlace.Out), (team.GetPlayerState(joiner), team.GetPlayerState(leaver)));
        Assert.Equal(number, team.GetPlayer(joiner.pk)!.number);
    }

    [Fact]
    public void AQuickChangeOfTabsShowsTheLastLineAndLookingChangesNothing()
    {
        using var game = Playtest.AtHub();
        var team = game.Profile.team;
        var (squad, _) = OpenSquad(game);
        // No frame runs between the two changes, so a card left over from the first line would
        // spoil the exact pair of goalkeepers.
        squad.ChangePostTab(1);
        squad.ChangePostTab(3);
        game.Driver.Run(0.5f);
        var shown = squad.Node.FindAll<CardCharecters>(includeHidden: false);
        Assert.Equal([PlayerPost.GK, PlayerPost.GK], shown.Select(card => card.PlayerClass.OrginalPost));

        game.Back();
        Assert.Same(team, game.Profile.team);
    }

    [Fact]
    public void TheBestAreSeatedOnTheBenchAndAnActionWaitsUntilTheServerHasThem()
    {
        using var game = Playtest.AtHub();
        game.GrantCards(8, PlayerPostType.Attacker);
        var (squad, line) = OpenSquad(game);
        var best = line.outOfListPlayerClass[0];
        game.Driver.Tap(line.buttonAuto);
        Assert.True(squad.TeamClass.IsPlayerInBench(best.pk));

        bool hasRun = false;
        squad.CheckUpdateArrange(() => hasRun = true);
        // Must be checked before any frame runs, to show that the action was held back. The
        // restart follows it at once, so the bench has to be stored by then.
        Assert.False(hasRun);
        game.Driver.RunUntil(() => hasRun);
        game.Restart();
        Assert.True(game.Profile.team.IsPlayerInBench(best.pk));
    }

    [Fact]
    public void AStarterWhoWasJustTakenOutCanBeSoldFromHisDetails()
    {
        using var game = Playtest.AtHub();
        game.GrantCards(1, PlayerPostType.Attacker);
        var (_, line) = OpenSquad(game);
        string sold = line.inListPlayerClass[0].pk;
        game.Driver.Tap(line.cardCharecterCollection[0].detail);
        game.Driver.Tap(Outsider(line, 0));
        game.Driver.Run(0.5f);

        // He is now the only outsider. The first tap selects him, the second opens his details.
        game.Driver.Tap(Outsider(line, 0));
        game.Driver.Tap(Outsider(line, 0));
        game.Driver.Tap<DetailCard>(details => details.sellButton);
        game.TapCaption("Message/Sell");
        game.Driver.RunUntil(() => line.outOfListPlayerClass.Count == 0);
        game.Restart();
        Assert.False(game.Profile.team.PlayerExists(sold));
    }

    static (SquadMenu, SquadPostUI) OpenSquad(Playtest game)
    {
        game.OpenTab(NameMenu.MyTeam);
        game.Driver.Tap<PreviewComposition>(tile => tile.buttonOpen);
        game.Driver.Run(1);
        return (game.Driver.Shown<SquadMenu>(), game.Driver.Shown<SquadPostUI>());
    }

    /// <summary>
    /// Counts from the end over filled places only: with 7 players, ^1 is place 6 and ^2 is place
    /// 5.
    /// </summary>
    static CardCharecters Listed(SquadPostUI line, Index index) =>
        line.cardCharecterCollection[index.GetOffset(line.CountHasPlayer)].cardCharecter;

    static CardCharecters Outsider(SquadPostUI line, int index) => line.dynamicGridScroller.GetCard(index)!;
}
