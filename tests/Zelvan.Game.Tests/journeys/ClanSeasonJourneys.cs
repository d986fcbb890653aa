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
}
