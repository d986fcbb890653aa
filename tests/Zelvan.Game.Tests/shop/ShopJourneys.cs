/*
 * Plays whole purchases through the interface, from opening the shop tab to the reveal or message
 * that follows, with a server running beside the game. OpenShop and BuyFromTile do the common
 * steps, and AssertBalancesAsOnServer closes most purchases by comparing both sides' money.
 * Animations and answers take time, so each journey waits for a view's state before it taps again.
 * Tests that need another balance or address set it first and then restart the game, which loads
 * its data anew. Two tests concern only the shop's scrolling and its tabs.
 */
namespace Zelvan.Game.Tests;

public sealed class ShopJourneys
{
    [Fact]
    public void A_pack_bought_in_the_shop_shows_every_card_it_gave()
    {
        using var game = Playtest.AtHub();
        // Taken before the purchase, so that the end can check a gain of exactly four cards.
        var cards = game.Profile.team.playerCollection.Count;
        var shop = OpenShop(game);

        BuyFromTile(game, shop, ShopSku.ShopBronze1);
        game.Driver.RunUntil(() => game.Ui.GetPopup<OpenPackPopup>() is { Node.ActiveSelf: true });
        // The number of taps a pack needs is not fixed here: the loop taps whenever the pack is
        // open and idle, until the reward view appears. The limit of 40 turns a pack that hangs
        // into a failure instead of an endless loop.
        for (var taps = 0; game.Ui.GetPopup<ShowReward>() is not { Node.ActiveSelf: true }; taps++)
        {
            Assert.True(taps < 40, "The pack never handed its cards on.");
            if (game.Ui.GetPopup<OpenPackPopup>() is { Node.ActiveSelf: true, IsRunAnim: false } pack)
                game.Driver.Tap(pack.buttonOpen);
            game.Driver.Run(0.6f);
        }

        var shown = game.Ui.GetPopup<ShowReward>().Node.FindAll<ItemCardReward>(includeHidden: false);
        Assert.Equal(4, shown.Count);
        Assert.Equal(cards + 4, game.Profile.team.playerCollection.Count);
        AssertBalancesAsOnServer(game);
    }

    [Fact]
    public void Each_stage_of_a_staged_offer_is_revealed_where_the_roulette_stops()
    {
        using var game = Playtest.AtHub();
        game.OnServer(call => call.Club.Wallet.Balances[CurrencyType.Gem] = 1000);
        // The gems were changed on the server only; the restart makes the game load them.
        game.Restart();
        var shop = OpenShop(game);
        var tile = shop.OfferControllerUI.itemGachaPlayerOffer;
        var offer = MetaHandler.Instance.OfferDataControl.GetGachaOffers(OfferType.Player)[0];

        List<string> won = [];
        for (var stage = 0; stage < offer.Stages.Count; stage++)
        {
            // The tile cannot be used while it is still busy, so a tap before this could be lost.
            game.Driver.RunUntil(() => tile.canChangeTab);
            game.Driver.Tap(tile.BuyButton);
            game.Driver.RunUntil(() => game.Ui.GetPopup<OpenGachaPlayerOffer>() is { Node.ActiveSelf: true });
            var reveal = game.Ui.GetPopup<OpenGachaPlayerOffer>();
            game.Driver.RunUntil(() => reveal.isEndAnim, 30);

            var card = reveal.playerClass;
            Assert.True(game.Profile.team.PlayerExists(card.pk));
            // Each stage gives one player, so at the last only one is left and there is no choice
            // to check. Before that, the selected card must be the one that was won.
            if (stage < offer.Stages.Count - 1)
                Assert.Contains(
                    reveal.CardCharecterCollection,
                    view => view.IsSelected && view.PlayerClass.id == card.id
                );
            won.Add(card.id);
            game.Driver.Tap(reveal.closeButton);
            // Both conditions matter: another popup left open could take the next tap meant for
            // the tile.
            game.Driver.RunUntil(
                () => !reveal.Node.ActiveSelf && !game.Ui.ActivePopup(),
                what: $"the reveal to close, not {game.Ui.GetLastPopup()?.Node}"
            );
            AssertBalancesAsOnServer(game);
        }

        // The order of the draws is free, so both lists are sorted. Their equality shows that each
        // player was won once and none twice.
        Assert.Equal(offer.Players.Select(player => player.Id).Order(), won.Order());
        game.Driver.Run(2);
        Assert.False(tile.BuyButton.Node.ActiveSelf);
    }

    [Fact]
    public void The_club_offers_popup_comes_back_after_each_reveal_at_the_next_stage()
    {
        using var game = Playtest.AtHub();
        game.OnServer(call => call.Club.Wallet.Balances[CurrencyType.Gem] = 1000);
        game.Restart();
        game.OpenTab(NameMenu.Main);
        var home = game.Driver.Shown<MainMenu>();
        game.Driver.Tap(home.clubOffer);
        var popup = game.Driver.Shown<ClubOfferPopup>();
        var stages = popup.Offer!.Stages.Count;

        // Counts from 1, because the popup's own stage text does.
        for (var stage = 1; stage <= stages; stage++)
        {
            game.Driver.RunUntil(() => !popup.IsRunAnim);
            Assert.Equal($"{stage} / {stages}", popup.Stage.Text);
            var left = popup.dynamicGridScroller.Count(card => card.Node.ActiveSelf);
            game.Driver.Tap(popup.buy);
            var reveal = game.Driver.Shown<OpenGachaPlayerOffer>();
            game.Driver.RunUntil(() => reveal.isEndAnim, 30);
            game.Driver.Tap(reveal.closeButton);
            // The popup gives way to the reveal and then returns. Its cards are counted only once
            // it is back and its animation is over.
            game.Driver.RunUntil(
                () => !reveal.Node.ActiveSelf && popup.Node.ActiveSelf && !popup.IsRunAnim,
                what: "the offer again"
            );
            // Without the card just won.
            Assert.Equal(left - 1, popup.dynamicGridScroller.Count(card => card.Node.ActiveSelf));
            AssertBalancesAsOnServer(game);
        }
        // After the last stage the text runs one past the total, for example 5 / 4 with four
        // stages. The buy button is gone, but the popup stays until it is closed by hand.
        Assert.Equal(($"{stages + 1} / {stages}", false), (popup.Stage.Text, popup.buy.Node.ActiveSelf));
        game.Driver.Tap(popup.Panel.CloseButton);
        game.Driver.RunUntil(() => !popup.Node.ActiveSelf && !game.Ui.HasActivePopup());
    }

    [Fact]
    public void A_shelfs_tab_brings_in_its_first_tile_even_when_the_shelf_is_wider_than_the_view()
    {
        using var game = Playtest.AtHub();
        var shop = OpenShop(game);
        var (logos, packs) = (shop.CollectionParametrGeneric[^1].Tab, shop.CollectionParametrGeneric[1].Tab);
        var first = shop.GetItem(ShopSku.ShopBronze1)!.Node;
        // A precondition of the test: a shelf that fitted the view would not show whether the tab
        // leads to its first tile or to its middle.
        Assert.True(shop.CollectionParametrGeneric[1].Anchor.WorldRect.Width > shop.viewport.WorldRect.Width);

        game.Driver.Tap(logos);
        game.Driver.Run(1);
        // Scrolled to the last shelf, the first tile is out of sight, so the tap on the other tab
        // has real work to do.
        Assert.False(shop.IsItemVisibleInViewport(first));
        // The last shelf never reaches the middle of the view, and its tab is lit all the same.
        Assert.True(logos.IsOn);
        game.Driver.Tap(packs);
        game.Driver.Run(1);

        var (tile, view) = (first.WorldRect, shop.viewport.WorldRect);
        // The whole tile must lie inside the view, with a margin of 1 at either side.
        Assert.True(tile.Min.X >= view.Min.X - 1 && tile.Max.X <= view.Max.X + 1, $"{tile} is not within {view}");
        Assert.True(packs.IsOn);
    }

    [Fact]
    public void The_lit_tab_is_the_shelf_under_the_middle_of_the_view_not_the_first_one_in_sight()
    {
        using var game = Playtest.AtHub();
        var shop = OpenShop(game);
        var pairs = shop.CollectionParametrGeneric;
        foreach (var i in new[] { 2, 3, 4 })
        {
            // The middle of the view just inside the next shelf, with this one's middle still in sight.
            var next = pairs[i + 1].Anchor.WorldRect;
            // Shelves follow one another to the left, so the next one enters by its right edge.
            // The shift puts that edge 100 past the middle: with the middle at 960 and the edge at
            // 700, the offset grows by 360 and the edge lands at 1060.
            shop.scroll.Offset += shop.viewport.WorldRect.Center.X - (next.Max.X - 100);
            game.Driver.Run(0.5f);
            var (shelf, view) = (pairs[i].Anchor.WorldRect, shop.viewport.WorldRect);
            // Proves the hard case is really set up: this shelf's centre is still in view, yet its
            // tab must not be lit.
            Assert.InRange(shelf.Center.X, view.Min.X, view.Max.X);
            // Comparing the full list of lit tabs also fails if two are lit at once.
            Assert.Equal([i + 1], pairs.Index().Where(pair => pair.Item.Tab.IsOn).Select(pair => pair.Index));
        }
    }

    [Fact]
    public void Short_of_gems_the_box_leads_to_the_gem_item()
    {
        using var game = Playtest.AtHub();
        var shop = OpenShop(game);

        BuyFromTile(game, shop, ShopSku.ShopGold1);
        game.TapCaption("Message/YES");
        game.Driver.Run(3);

        var gems = shop.GetItem(ShopSku.Gem1)!;
        // The gem item must end up near the middle of the view; a negative distance fails as well.
        Assert.True(shop.GetClosestDistanceToViewportCenter(gems.Node, true, false) is >= 0 and < 200);
        Assert.True(gems.isShow);
        AssertBalancesAsOnServer(game);
    }

    [Fact]
    public void A_purchase_whose_answer_was_lost_is_paid_once_when_sent_again()
    {
        using var game = Playtest.AtHub();
        using var proxy = new DroppingProxy(game.Server.Address, "/api/purchase/purchase/");
        game.Host.ServerAddress = Task.FromResult(proxy.Address);
        // The restart comes after the address is set, so the game's requests go through the proxy
        // from here on.
        game.Restart();
        var cards = game.Profile.team.playerCollection.Count;
        var shop = OpenShop(game);
        var coins = game.OnServer(call => call.Club.Wallet[CurrencyType.Coin]);

        BuyFromTile(game, shop, ShopSku.ShopBronze1);
        game.Driver.RunUntil(() => game.Ui.MsgBox.Node.ActiveSelf, 40);
        // Confirms that the box came from the lost answer, so the server has already done the
        // first purchase.
        Assert.True(proxy.HasDropped);
        game.Driver.TakeErrors();
        game.Driver.Tap(game.Ui.MsgBox.btnOk);
        game.Driver.Run(1);

        // The same purchase again, by hand. The proxy loses just one answer, so this one gets
        // through.
        BuyFromTile(game, shop, ShopSku.ShopBronze1);
        game.Driver.RunUntil(() => game.Ui.GetPopup<OpenPackPopup>() is { Node.ActiveSelf: true });

        // Two requests reached the server but only one may count: a second charge would leave 1600
        // coins less, and eight cards more instead of four.
        Assert.Equal(coins - 800, game.OnServer(call => call.Club.Wallet[CurrencyType.Coin]));
        Assert.Equal(cards + 4, game.OnServer(call => call.Club.Cards.Count));
        AssertBalancesAsOnServer(game);
    }

    [Fact]
    public void An_emblem_bought_and_chosen_is_the_teams()
    {
        using var game = Playtest.AtHub();
        var shop = OpenShop(game);
        var door = shop.Node.Find<LogoShopTile>()!;
        shop.ShourtCutSelectItem(door, 0);
        game.Driver.Run(1);
        game.Driver.Tap(door.open);
        var popup = game.Ui.GetPopup<LogoBuyPopup>();
        game.Driver.RunUntil(() => popup.Node.ActiveSelf);

        // A free logo that is not yet owned, to check that it is offered as free and bears no
        // padlock.
        var free = popup.itemCollection.First(tile => tile.gameItemMetaClass!.Cost.price == 0 && !tile.IsUnLock());
        // Only a logo that costs something is locked.
        foreach (var tile in popup.itemCollection.Where(tile => tile.Node.ActiveSelf))
            Assert.Equal(!tile.IsUnLock() && tile.gameItemMetaClass!.Cost.price > 0, tile.padlock.ActiveSelf);
        // The tile may lie outside the visible part of the list, where a tap would not reach it.
        popup.scroll.Reveal(free);
        game.Driver.Run(0.2f);
        game.Driver.Tap(free);
        Assert.Equal("LogoFree".GetLocalizedString(), popup.txtBuyPrice.Text);

        // The logo to buy costs from 1 to 50 and is still locked; the free one was only selected.
        var logo = popup.itemCollection.First(tile =>
            tile.gameItemMetaClass!.Cost.price is > 0 and <= 50 && !tile.IsUnLock()
        );
        var number = game.BuyAndWearCrest(popup, logo);
        game.Driver.RunUntil(() => game.Profile.team.logo == number);
        game.Driver.Run(1);
        Assert.Equal(DataController.Instance.DSOUI.GetLogo(number), door.crest.Sprite);

        Assert.Equal(number, game.OnServer(call => call.Club.Logo));
        // After the restart the logo can only come from what the server kept.
        game.Restart();
        Assert.Equal(number, game.Profile.team.logo);
        AssertBalancesAsOnServer(game);
    }

    static ShopMenu OpenShop(Playtest game)
    {
        game.OpenTab(NameMenu.Shop);
        game.Driver.Run(2);
        return game.Ui.GetMenu<ShopMenu>();
    }

    /// <summary>
    /// The tile is scrolled into view first and given time to settle, because the tap needs its
    /// button on screen.
    /// </summary>
    static void BuyFromTile(Playtest game, ShopMenu shop, ShopSku sku)
    {
        var tile = shop.GetItem(sku)!;
        shop.ShourtCutSelectItem(tile, 0);
        game.Driver.Run(0.5f);
        game.Driver.Tap(tile.buy);
    }

    /// <summary>
    /// Compares coins and gems as one pair, so the game may neither miss a charge nor show one the
    /// server did not make.
    /// </summary>
    static void AssertBalancesAsOnServer(Playtest game)
    {
        var profile = game.Profile;
        var wallet = game.OnServer(call => (call.Club.Wallet[CurrencyType.Coin], call.Club.Wallet[CurrencyType.Gem]));
        Assert.Equal(wallet, (profile.coin, profile.gem));
    }
}
