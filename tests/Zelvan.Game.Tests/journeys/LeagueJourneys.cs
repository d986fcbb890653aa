namespace Zelvan.Game.Tests;

public class LeagueJourneys
{
    [Fact]
    public void ALeagueIsPlayedToItsPrizeAndTheNextOneJoined()
    {
        using var game = Playtest.AtHub();
        game.OnServer(call => call.Club.Cards.ConvertAll(card => card.Rate = CardRules.FullRate));
        game.JoinLeague();
        int first = game.League.id;

        for (int match = 0; match < 10; match++)
        {
            game.TapPlay();
            game.SkipToMenus();
            AssertBalancesAgree(game);
        }

        game.TapOnUntil(() => game.Profile.leagueRecord.find(first) is { exited: true } && IsAtRest(game));
        AssertBalancesAgree(game);
        game.JoinLeague();
        Assert.Equal((2, true), (game.League.type, game.League.id != first));
    }

    [Fact]
    public void ALevelUpWaitsUntilTheMatchsRewardsAreTaken()
    {
        using var game = Playtest.AtHub();
        game.JoinLeague();
        var (rewards, levelUp) = (game.Ui.GetPopup<GamePlayRewardPopup>(), game.Ui.GetPopup<NextLevelPopup>());
        while (!ProfileHandler.Instance.HasLevelUp())
        {
            game.TapOnUntil(() => IsAtRest(game));
            game.TapPlay();
            game.TapOnToKickOff();
            game.SkipHalf();
            game.TapOnToKickOff();
            game.SkipHalf();
            game.TapOnUntil(() => rewards.Node.ActiveSelf);
            game.Driver.Run(2);
        }

        Assert.False(levelUp.Node.ActiveSelf);
        game.TapOnUntil(() => levelUp.Node.ActiveSelf);
    }

    [Fact]
    public void TheCalendarShowsAnAwayMatchFromThePlayersSideAndLeavesItPlayed()
    {
        using var game = Playtest.AtHub();
        game.OnServer(call => call.Club.Cards.ConvertAll(card => card.Rate = CardRules.MinRate));
        game.JoinLeague();
        // The return leg, away from home, follows the home matches.
        game.SkipMatches(6);
        game.TapOnUntil(() => IsAtRest(game));
        var tile = game.Driver.Shown<PreviewCalander>();
        Assert.True(tile.Alert.ActiveSelf);

        game.Driver.Tap(tile);
        game.Driver.Run(1);
        var calendar = game.Driver.Shown<CalenderUI>();
        var card = calendar.ItemCalenderCollection[5];
        var away = card.LeagueMatchClass;
        Assert.True(away.GoalHome > away.GoalAway && !away.IsHomeTeam());
        calendar.content.Reveal(card);
        game.Driver.Run(1);
        game.Driver.Tap(card.buttonDetail);
        game.Driver.Run(1);

        var report = game.Driver.Shown<EndMatchPopup>();
        Assert.Equal(MatchResultType.Loss, report.matchResultType);
        Assert.Equal(away.home_team, report.ItemResultMatchLeague.leftPlayer.team.id);
        Assert.Equal(
            $"{MathF.Round(away.result.Sum(half => half.home_statistics!.possession) / 2f)}%",
            report.progressBallPossession.valueL.Text
        );
        Assert.True(away.IsFinished);

        game.Driver.Tap(report.buttonContinue);
        game.Driver.Run(1);
        game.Back();
        game.Driver.Run(1);
        Assert.False(tile.Alert.ActiveSelf);
    }

    [Fact]
    public void HalvesThatWentBothWaysAreAWinOnTotalGoals()
    {
        using var game = Playtest.AtHub();
        game.JoinLeague();
        game.League.GetNextMatch(game.Profile.UserId, canPlay: true)!.result =
        [
            new() { home_team = 3 },
            new() { away_team = 1 },
        ];

        var tile = game.Driver.Shown<PreviewResultMatchLeague>();
        tile.Init();

        Assert.Equal("پیروز", tile.txtStateResult.PlainText);
    }

    [Fact]
    public void TheTablesLinesFallBetweenTheRightClubs()
    {
        using var game = Playtest.AtHub();
        game.OnServer(call => call.Club.Tier = 5);
        game.JoinLeague();
        game.TapCaption("FullTable");

        var lines = game.Driver.Shown<LeaderBoardLeague>().pivotItemLeague.Children.Where(line => line.ActiveSelf);

        Assert.Equal(
            "c-cccc-cc-c",
            string.Concat(lines.Select(line => line.Get<ItemLeaderBordLeague>() is null ? '-' : 'c'))
        );
    }

    static bool IsAtRest(Playtest game) =>
        game.Ui.IsActiveMenu
        && game.Ui.IsLastMenu<LeagueMenu>()
        && !game.Ui.HasActivePopup()
        && !game.Ui.MsgBox.Node.ActiveSelf;

    static void AssertBalancesAgree(Playtest game) =>
        Assert.Equal(
            game.OnServer(call => (call.Club.Wallet[CurrencyType.Coin], call.Club.Wallet[CurrencyType.Gem])),
            (game.Profile.coin, game.Profile.gem)
        );
}
