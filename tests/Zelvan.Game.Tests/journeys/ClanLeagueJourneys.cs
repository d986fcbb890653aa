namespace Zelvan.Game.Tests;

public class ClanLeagueJourneys
{
    [Fact]
    public void ALonePlayersClanMeetsAComputerClanAndTakesTheMatchPrizeOnceAfterTheDeadline()
    {
        using var game = Playtest.AtHub();
        game.BecomeMember();
        game.FoundClan("یاران شب");
        var hub = game.OpenClanLeague();

        var today = hub.itemToday;
        Assert.True(hub.itemTomarrow.Node.ActiveInHierarchy);
        Assert.True(today.PlayMatch.ActiveInHierarchy);
        var match = game.Clans.League.Matches[0];
        var rival = game.Clans.GetClan(game.Clans.IsMyClan(match.HomePk) ? match.AwayPk : match.HomePk)!;
        Assert.True(rival.Members.Count > 0 && rival.Members.TrueForAll(member => member.IsBot));
        Assert.Equal(12, match.MemberMatches.Count);

        // The match day: a row for each member match, the player's own one marked.
        game.Driver.Tap(today.PlayMatch.Find<KitButton>()!);
        var day = game.Driver.Shown<MatchLeagueClanMenu>();
        game.Driver.Await(() => day.ItemMatchLeagueCollection.Count(row => row.Node.ActiveSelf) == 12, "the rows");
        Assert.Contains(day.ItemMatchLeagueCollection, row => row.Handler!.IsMyGamePlay);
        game.Back();
        game.Driver.Run(0.6f);

        game.Driver.Tap<ClanGameMenu>(menu => menu.Node.Find<PreviewLeaderBordClanGames>()!);
        var table = game.Driver.Shown<RankingClanGameMenu>();
        game.Driver.Await(() => table.clanLeaderbord.Count(row => row.Node.ActiveSelf) == 8, "the whole table");
        game.Back();

        // The deadline passes: the result waits to be seen, then its prize is taken, once.
        game.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(match.MatchTime + 60);
        game.OpenTab(NameMenu.ClanMembers);
        hub = game.OpenClanLeague();
        game.Driver.Await(() => hub.itemToday.CheckResult.ActiveInHierarchy, "the result to check");
        game.Driver.Tap(hub.itemToday.CheckResult.Find<KitButton>()!);
        day = game.Driver.Shown<MatchLeagueClanMenu>();
        game.Driver.Await(
            () => day.Match?.IsCompleted == true && day.ItemMatchLeagueCollection[0].Node.ActiveSelf,
            "the result"
        );
        game.Back();
        game.Driver.Await(() => hub.itemToday.TakePrize.ActiveInHierarchy, "the prize to take");
        var calory = game.OnClans(clan => clan.Mine!.Calory);
        game.Driver.Tap(hub.itemToday.TakePrize.Find<KitButton>()!);
        game.Driver.Tap<GamePlayRewardPopup>(popup => popup.buttonTake);
        game.Driver.Await(() => !game.Clans.CurrentMember!.UncompletedMatches.Contains(match.Pk), "the prize taken");
        game.Driver.Run(2);
        Assert.True(game.OnClans(clan => clan.Mine!.Calory) > calory);
        Assert.False(hub.itemToday.TakePrize.ActiveInHierarchy);
        Assert.Equal(
            1,
            game.OnClans(clan =>
                new Zelvan.Server.ClanMatchStore(clan.Store.Db).PrizeTaken(match.Pk, clan.Mine!.Id) ? 1 : 0
            )
        );
    }
}
