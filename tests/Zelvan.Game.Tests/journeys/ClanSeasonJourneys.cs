namespace Zelvan.Game.Tests;

public class ClanSeasonJourneys
{
    [Fact]
    public void AtTheSeasonsEndThePlayerIsShownHisClansPlaceAndTakesItsPrizeOnce()
    {
        using var game = Playtest.ClanCaptain("یاران شب");
        game.OpenClanLeague();

        // The clock runs past the season's last deadline into the next season, which hands out the places.
        game.EndClanSeason();
        var held = game.OnClans(clan => clan.Mine!.RemotePrizes.ToList());
        var prize = Assert.Single(held, prize => prize.Type == RemoteClanPrizeType.League);
        var calory = game.OnClans(clan => clan.Mine!.Calory);

        // The open hub is told of it, and shows the cup of a top place or the prize of any other.
        if (prize.Content <= 3)
            game.Driver.Tap<ChampionMenu>(menu => menu.buttonTake);
        // The place is the ended season's, while the table beside it already counts the new one.
        var popup = game.Driver.Shown<ExitLeaguePopup>();
        Assert.Contains(popup.Node.FindAll<Label>(includeHidden: false), label => label.Text.Contains("فصل تمام‌شده"));
        // A prize is taken with the screen's one green button, as every other prize is.
        Assert.Equal(Tone.Go, popup.buttonTake.Tone);
        game.Driver.Tap<ExitLeaguePopup>(popup => popup.buttonTake);
        game.Driver.Await(
            () => game.OnClans(clan => clan.Mine!.TakenPrizes.Contains(prize.Id)),
            "the season's prize taken"
        );
        game.Driver.Run(2);
        Assert.Equal(calory + (prize.Earn.Calory ?? 0), game.OnClans(clan => clan.Mine!.Calory));
        Assert.DoesNotContain(game.OnClans(clan => clan.Mine!.RemotePrizes.ToList()), left => left.Id == prize.Id);

        // The calories may have reached a level, whose popup is closed; back on the clan's pages, the taken prize is
        // not offered again.
        Assert.Equal(0, game.TakeSeasonPrizes());
        game.OpenTab(NameMenu.ClanMembers);
        game.OpenClanLeague();
        game.Driver.Run(1);
        Assert.Null(Scene.Find<ChampionMenu>(includeHidden: false));
        Assert.Null(Scene.Find<ExitLeaguePopup>(includeHidden: false));
    }

    [Fact]
    public void TheSeasonsLastMatchSaysItEndsTheSeasonWhosePrizeComesThatEvening()
    {
        using var game = Playtest.ClanCaptain("یاران شب");
        game.OpenClanLeague();
        var deadline = game.ClanSeasonsLastDeadline(after: game.Host.Clock.Now.AddHours(10));
        var midday = DateTimeOffset.FromUnixTimeSeconds(deadline - 10 * 3600);
        game.StepClockTo(midday);
        game.ServerCaughtUp(midday);
        // The step may pass the season before this one, whose prize comes first.
        game.TakeSeasonPrizes();
        game.OpenTab(NameMenu.ClanMembers);
        var hub = game.OpenClanLeague();
        Assert.Equal(deadline, hub.itemToday.Match!.MatchTime);
        Assert.Contains("آخر فصل", hub.itemToday.CenterDetail.Label!.Text);
        Assert.DoesNotContain("آخر فصل", hub.itemTomarrow.CenterDetail.Label!.Text);

        // A minute after that evening's deadline, and not at midnight, the season's place is handed out, and the hub
        // still shows the last match's result beside the next season's first.
        var after = DateTimeOffset.FromUnixTimeSeconds(deadline + 60);
        game.StepClockTo(after);
        game.ServerCaughtUp(after);
        game.Driver.Await(
            () =>
                game.OnClans(clan => clan.Mine!.RemotePrizes.Exists(prize => prize.Type == RemoteClanPrizeType.League)),
            "the season's place"
        );
        Assert.True(game.TakeSeasonPrizes() > 0);
        game.OpenTab(NameMenu.ClanMembers);
        hub = game.OpenClanLeague();
        Assert.Equal(deadline, hub.itemToday.Match!.MatchTime);
        Assert.True(hub.itemToday.Match.IsCompleted);
        Assert.Equal(deadline + 86400, hub.itemTomarrow.Match!.MatchTime);
    }

    [Fact]
    public void APlayerOnTheMainScreenWhenTheClanSeasonEndsIsOfferedItsPrizeThereOnce()
    {
        using var game = Playtest.ClanCaptain("یاران روز");
        game.OpenClanLeague();
        game.OpenClanTab(NameMenu.Main);
        game.Driver.Shown<MainMenu>();

        game.EndClanSeason();
        var prize = game.OnClans(clan =>
            clan.Mine!.RemotePrizes.Single(held => held.Type == RemoteClanPrizeType.League)
        );
        // Whatever the place, the main frame shows the prize's popup, with the cup of a top place in it.
        var popup = game.Driver.Shown<ExitLeaguePopup>();
        Assert.Same(game.Ui.MainMenuController, game.Ui.CurrentMenuController);
        game.Driver.Tap(popup.buttonTake);
        game.Driver.Await(
            () => game.OnClans(clan => clan.Mine!.TakenPrizes.Contains(prize.Id)),
            "the season's prize taken"
        );
        game.Driver.RunUntil(() => !popup.Node.ActiveSelf, 10, "the prize's popup closed");

        // A level reached on the way is closed; the clan frame has nothing more to offer.
        Assert.Equal(0, game.TakeSeasonPrizes());
        game.TapClanEntry();
        game.OpenClanLeague();
        Assert.Equal(0, game.TakeSeasonPrizes());
    }
}
