namespace Zelvan.Game.Tests;

public sealed class OfferWindowJourneys
{
    [Fact]
    public void The_open_shop_turns_to_the_next_window_when_its_offers_end()
    {
        using var game = AtShop(out var area, out var before);
        // Past the end of every window on show, as if the shop had stayed open so long.
        game.StepClockTo(DateTimeOffset.FromUnixTimeSeconds(before.Max(offer => offer.EndUnix) + 60));
        game.Driver.Run(3);

        var after = ShowsTheNextWindow(area, before);
        Assert.All(after, view => Assert.NotEqual("", view.Node.Find<ClockController>()!.txtTime.Text));
    }

    [Fact]
    public void The_shop_opened_again_after_the_offers_ended_away_from_it_shows_the_next_window()
    {
        using var game = AtShop(out var area, out var before);
        // Away at the hub, the clock steps past the windows and the game syncs, as the developer's clock does.
        game.OpenTab(NameMenu.League);
        game.Driver.Run(1);
        game.TakeSeasonEndBeforehand();
        game.StepClockTo(DateTimeOffset.FromUnixTimeSeconds(before.Max(offer => offer.EndUnix) + 60));
        FirstLaunchHandler.Instance.GetInitialConfig(withLoding: true);
        game.WaitForHub();
        game.TakeDailyPrize();
        game.OpenTab(NameMenu.Shop);
        game.Driver.Run(3);

        ShowsTheNextWindow(area, before);
    }

    /// <summary>At midday in the shop, with the offers it shows; the tiles are used again for the next ones, so what they showed is kept apart.</summary>
    static Playtest AtShop(out OfferControllerUI area, out List<OfferClass> before)
    {
        var game = Playtest.AtHub(atGameTime: Playtest.Midday);
        game.OpenTab(NameMenu.Shop);
        game.Driver.Run(2);
        area = game.Ui.GetMenu<ShopMenu>().OfferControllerUI;
        before = Shown(area).ConvertAll(view => view.OfferClass!);
        Assert.NotEmpty(before);
        return game;
    }

    /// <summary>As many tiles as before, each a running offer that none of them showed.</summary>
    static List<BaseOffer> ShowsTheNextWindow(OfferControllerUI area, List<OfferClass> before)
    {
        var after = Shown(area);
        Assert.Equal(before.Count, after.Count);
        Assert.All(
            after,
            view => Assert.True(view.OfferClass!.EndUnix > TimeExtensions.Now, $"{view.OfferClass.Sku} is over")
        );
        Assert.Empty(after.Select(view => view.OfferClass!.Id).Intersect(before.Select(offer => offer.Id)));
        return after;
    }

    static List<BaseOffer> Shown(OfferControllerUI area) =>
        [
            .. area
                .ItemOfferCollection.Concat(area.ItemOfferBoosterCollection)
                .Concat(area.ItemDirectPlayerOfferCollection)
                .Where(view => view.Node.ActiveInHierarchy && view.OfferClass is not null),
        ];
}
