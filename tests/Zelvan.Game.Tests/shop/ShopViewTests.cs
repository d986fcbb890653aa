/*
 * Fills the shop's tiles and popups with offers from the real catalogue, changed where a case
 * needs it, and checks the nodes they show. A fresh game at the hub serves each test, so changes
 * to its offers and profile start over. Several tests call Init more than once on one view,
 * because rows, clocks, colours and slots of an earlier offer must not remain. The helpers at the
 * end pick the visible rows, build a card as won and fetch a pack that has no offer.
 */
namespace Zelvan.Game.Tests;

/// <summary>The shop's views against the real catalogue, on the faults that reused views and odd offers bring.</summary>
public sealed class ShopViewTests : IDisposable
{
    readonly Playtest game = Playtest.AtHub();

    public void Dispose() => game.Dispose();

    ShopMenu Shop => game.Ui.GetMenu<ShopMenu>();

    OfferClass Offer(ShopSku sku) => game.Profile.offer.GetOffer(sku)!;

    /// <summary>A club's cards show the best rating that a stage may give, and the tile says what it may give.</summary>
    [Fact]
    public void A_club_offer_tells_the_ratings_behind_the_best_that_its_cards_show()
    {
        var club = MetaHandler.Instance.OfferDataControl.GetGachaOfferData(2)!;
        // The second offer's first stage has a span to tell of, 70 to 87, while the first offer's
        // has none and must give null, not an empty span.
        Assert.Equal((70, 87), ItemGachaOffer.BestShown(club, club.Stages[0]));
        var star = MetaHandler.Instance.OfferDataControl.GetGachaOfferData(1)!;
        Assert.Null(ItemGachaOffer.BestShown(star, star.Stages[0]));
    }

    /// <summary>A line of a pack whose ratings span two tiers names both, since it may give either.</summary>
    [Theory]
    [InlineData(55, 65, "Silver", "Gold")]
    [InlineData(55, 58, "Silver", null)]
    [InlineData(62, 62, "Gold", null)]
    public void A_packs_line_names_each_tier_that_its_ratings_reach(int low, int high, string lowest, string? highest)
    {
        // 55 and 58 share one tier and 62 lies in the next, so only the span from 55 to 65 needs
        // both names. Those are joined by the localized RarityRange text; a single tier gives its
        // plain name.
        var name = new PackEarn(PlayerType.SEM, [low, high], 2).RarityName();
        var (from, to) = (lowest.GetLocalizedString(), highest?.GetLocalizedString());
        Assert.Equal(to is null ? from : "RarityRange".GetLocalizedString(from, to), name);
    }

    [Fact]
    public void An_offer_view_groups_its_cards_and_keeps_no_row_of_an_earlier_offer()
    {
        game.OpenTab(NameMenu.Shop);
        var view = Shop.OfferControllerUI.ItemOfferCollection.OfType<ItemOfferV2>().First();
        view.Init(Offer(ShopSku.KingPack));
        // Three rows here matter for the second filling, which must leave only two.
        Assert.Equal(3, Rows(view).Count);

        // Two lines of one rarity and type make one row of all their cards; a line of no count is one card.
        var pack = MetaHandler.Instance.PackData.GetPackListByName("ForYou")![0];
        // The first two lines differ in their ratings, 62 to 65 and 60 to 69, yet fall into one
        // group whose counts add up to 3. The last line's count of 0 is shown as 1.
        pack.ContentCollection =
        [
            new(PlayerType.PRO, [62, 65], 2),
            new(PlayerType.PRO, [60, 69], 1),
            new(PlayerType.AMT, [52, 55], 0),
        ];
        view.Init(Offer(ShopSku.ForYou));

        // The view held three rows a moment ago, so the third has to go.
        var rows = Rows(view);
        Assert.Equal(2, rows.Count);
        Assert.Equal(["<size=125%>×</size>3", "<size=125%>×</size>1"], rows.Select(CountText));
    }

    [Fact]
    public void An_offer_without_an_end_has_no_clock_to_refresh_the_shop_with()
    {
        game.OpenTab(NameMenu.Shop);
        var view = Shop.OfferControllerUI.ItemOfferCollection.OfType<ItemOfferV2>().First();
        var endless = Offer(ShopSku.KingPack);
        // 0 stands for no end. Read as a time it would lie far in the past, so a clock counting
        // down to it would be over at once.
        endless.EndUnix = 0;

        view.Init(endless);

        Assert.True(view.Node.ActiveSelf);
        Assert.False(view.Node.Find<ClockController>()!.Node.ActiveSelf);
    }

    [Fact]
    public void A_direct_offer_rates_its_own_copy_of_the_player()
    {
        game.OpenTab(NameMenu.Shop);
        var offer = Offer(ShopSku.DirectPlayer1);
        var catalogue = MetaHandler.Instance.PlayerDataControl.GetPlayer(offer.Earn!.GetPlayerId())!;
        // Noted before Init, because a view that wrote the offer's rating into the catalogue's own
        // player would change it for every other user of that entry.
        var before = catalogue.Rate;

        Shop.OfferControllerUI.ItemDirectPlayerOfferCollection[0].Init(offer);

        Assert.Equal(before, catalogue.Rate);
        var shown = Shop.OfferControllerUI.ItemDirectPlayerOfferCollection[0].Node.Find<CardCharecters>()!;
        // The card must show the rating that the offer's earnings give this player, whatever the
        // catalogue says.
        Assert.Equal(offer.Earn.GetPlayerRate(catalogue.id), shown.PlayerClass.Rate);
    }

    /// <summary>A stage is paid for on a price button, as every price in the shop is.</summary>
    [Fact]
    public void A_club_offers_stage_is_bought_on_a_price_button()
    {
        var popup = game.Ui.GoPopup<ClubOfferPopup>();
        popup.Init(MetaHandler.Instance.OfferDataControl.GetGachaOfferData(1)!);
        game.Driver.Run(1);
        Assert.Equal(Tone.Price, popup.buy.Tone);
    }

    /// <summary>
    /// The candidates are not simply the players left over: in the second offer, taking 3 brings
    /// them from 8 down to 2. Four cards stand in two columns, while two or eight stand in four.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 4, 2)]
    [InlineData(1, 2, 2, 4)]
    [InlineData(2, 0, 8, 4)]
    [InlineData(2, 3, 2, 4)]
    public void The_reveal_lays_out_what_the_stage_could_have_given(int offerId, int taken, int candidates, int columns)
    {
        var offer = MetaHandler.Instance.OfferDataControl.GetGachaOfferData(offerId)!;
        // Marks players from the front as taken: 2 gives the indexes 0 and 1, and 0 gives an empty
        // list. The winner below is the last player, so he is still free in each case.
        game.Profile.gachaPlayerOffer.UpdateOffer(offerId, [.. Enumerable.Range(0, taken)]);
        var won = Candidate(offer, offer.Players[^1]);
        // Won a point above the rating that the offer shows, within the same tier.
        won.Rate++;
        // The power was set for the old rating, so it is worked out again after the change.
        won.SetPower();

        var reveal = game.Ui.GoPopup<OpenGachaPlayerOffer>();
        reveal.Init(won, offer);
        game.Driver.Run(0.5f);

        Assert.Equal(candidates, reveal.playerClassCollection.Count);
        Assert.Equal(columns, reveal.Node.Find<Grid>()!.Columns);
        game.Driver.RunUntil(() => reveal.isEndAnim, 30);
        // With two or more candidates the roulette must take more than 24 steps before it stops;
        // only a lone candidate may be shown with fewer.
        Assert.True(reveal.Steps > 24 || candidates < 2);
        // It stops on the card won as it is.
        var stopped = reveal.CardCharecterCollection.Single(card => card.IsSelected).PlayerClass;
        Assert.Equal((won.id, won.Rate), (stopped.id, stopped.Rate));
    }

    [Fact]
    public void A_reveal_with_no_card_like_the_one_won_goes_straight_to_it()
    {
        var offer = MetaHandler.Instance.OfferDataControl.GetGachaOfferData(1)!;
        var stranger = new PlayerClass(MetaHandler.Instance.PlayerDataControl.GetPlayer("ir001")!);

        var reveal = game.Ui.GoPopup<OpenGachaPlayerOffer>();
        reveal.Init(stranger, offer);
        // With nothing to spin through, the end must come within 10, where the full roulette above
        // is allowed 30. The close button has to work here too.
        game.Driver.RunUntil(() => reveal.isEndAnim, 10);

        game.Driver.Tap(reveal.closeButton);
        game.Driver.RunUntil(() => !reveal.Node.ActiveSelf);
    }

    [Fact]
    public void A_pack_without_an_offer_opens_in_the_offer_popup_without_a_clock()
    {
        var (item, pack) = IranPack();

        var popup = game.Ui.GoPopup<OfferPopupV4>();
        // The popup gets no offer, so its price and contents can come only from the shop item and
        // the pack.
        popup.Init(null, pack, item);
        game.Driver.Run(1);

        Assert.True(popup.Node.ActiveSelf);
        Assert.False(popup.Node.Find<ClockController>()!.Node.Parent!.ActiveSelf);
        Assert.Contains(
            popup.Node.FindAll<CardInfoV2>(includeHidden: false),
            row => row.PackEarn.Type == PlayerType.PRO
        );
    }

    /// <summary>Offers keep their own buy button, whatever the shelves' prices: blue for a booster, else green.</summary>
    [Fact]
    public void An_offers_buy_button_is_blue_for_a_booster_and_green_for_any_other_offer_or_pack()
    {
        var (item, pack) = IranPack();
        var popup = game.Ui.GoPopup<OfferPopupV4>();
        popup.Init(null, pack, item);
        Assert.Equal(Tone.Go, popup.BtnBuy.Tone);
        popup.Init(Offer(ShopSku.BoosterPack1));
        Assert.Equal(Tone.Neutral, popup.BtnBuy.Tone);
        // The last filling follows a booster in the same popup, so it shows that the blue does not
        // stick.
        popup.Init(Offer(ShopSku.KingPack));
        Assert.Equal(Tone.Go, popup.BtnBuy.Tone);
    }

    [Fact]
    public void Only_the_offer_popup_shows_the_chip_of_what_a_pack_holds_over_its_price()
    {
        var (item, pack) = IranPack();
        var packPopup = game.Ui.GoPopup<PackPopup>();
        packPopup.Init(null, pack, item);
        game.Driver.Run(1);
        Assert.False(packPopup.contentBonusRate.Node.ActiveInHierarchy);
        // The first popup is closed before the second opens, so that only one of them is on screen
        // at the check.
        packPopup.DeActive();
        game.Driver.Run(1);

        game.Ui.ShopOffer(Offer(ShopSku.KingPack));
        game.Driver.Run(1);
        var bonus = game.Ui.GetPopup<OfferPopupV4>().contentBonusRate;
        Assert.True(bonus.Node.ActiveInHierarchy);
        Assert.NotEmpty(bonus.PlainText);
    }

    [Fact]
    public void An_offers_old_price_is_struck_through_its_middle()
    {
        game.Ui.ShopOffer(Offer(ShopSku.KingPack));
        game.Driver.Run(1);
        var popup = game.Ui.GetPopup<OfferPopupV4>();
        var old = popup.txtBasePrice;
        Assert.True(old.Node.ActiveInHierarchy);

        // The line is the label's only child; Single fails if it is missing or drawn twice. Its
        // centre may be at most 3 off the label's, and it must be as wide as the label, less 1.
        var line = old.Node.Children.Single().WorldRect;
        Assert.InRange(line.Center.Y, old.Node.WorldRect.Center.Y - 3, old.Node.WorldRect.Center.Y + 3);
        Assert.True(line.Width >= old.Node.WorldRect.Width - 1);
    }

    [Fact]
    public void A_packs_info_shows_the_lottery_tickets_it_gives_while_the_lottery_runs()
    {
        game.OpenTab(NameMenu.Shop);
        var tile = Shop.GetItem(ShopSku.ShopGachaElite1)!;
        // Scrolls the tile into view, as its info button has to be on screen for the tap.
        Shop.ShourtCutSelectItem(tile, 0);
        game.Driver.Run(1);
        game.Driver.Tap(tile.InfoButton);
        game.Driver.Run(1);

        var detail = tile.InfoController.Detail;
        Assert.True(detail.lotteryTicket.Node.ActiveInHierarchy);
        Assert.Equal(
            (CurrencyType.LotteryTicket, 12),
            (detail.lotteryTicket.GetGetType, detail.lotteryTicket.GetCount)
        );
        // A bundle without tickets, or none at all, shows no slot.
        detail.Init(detail.PackDataClass!);
        // The same panel showed twelve tickets just before, so filling it without a bundle has to
        // hide the slot again.
        Assert.False(detail.lotteryTicket.Node.ActiveSelf);
    }

    [Fact]
    public void The_home_pages_offer_tells_its_players_age_post_and_nationality_and_opens_its_pack_into_his_card()
    {
        // A pack offer that names its player, as the home page's icon may show.
        var offer = Offer(ShopSku.KingPack);
        // The King pack's offer borrows the items of a direct player offer, which is where
        // GetPlayerClass then finds its player.
        offer.Items = Offer(ShopSku.DirectPlayer1).Items;
        var player = offer.GetPlayerClass()!;
        var popup = game.Ui.GoPopup<OfferPopup>();
        popup.Init(offer);
        game.Driver.Run(1);
        Assert.True(popup.playerFacts.ActiveInHierarchy);
        Assert.Equal(
            [
                "OfferPlayerAge".GetLocalizedString(player.Age),
                "OfferPlayerPost".GetLocalizedString($"{player.OrginalPost}"),
            ],
            [popup.localizeAge.Text, popup.localizePost.Text]
        );
        Assert.Equal(player.nationality.GetLocalizedString(), popup.localizeNationality.Text);
        var card = popup.ItemCardCharecters.Node;
        // One second in, the player's card is still at scale 0, with the pack yet to open. Five
        // more bring it to full size, within 0.01.
        Assert.Equal(0, card.Scale.X);
        game.Driver.Run(5);
        Assert.Equal(1, card.Scale.X, 0.01f);

        // An offer of a pack alone has no player to tell of, and its pack stays.
        offer.Items = [];
        popup.Init(offer);
        // As long a wait as the one that opened the card before, so a late change would show.
        game.Driver.Run(5);
        Assert.False(popup.playerFacts.ActiveSelf);
        Assert.Equal(1, card.Scale.X);
    }

    /// <summary>
    /// Builds a new card for an offer's player, as if won. An entry with exactly two ratings gives
    /// its lower one, so 62 and 65 give 62; any other entry falls back on the lowest rating of the
    /// offer's first stage. The power is set last, because it depends on the rating.
    /// </summary>
    PlayerClass Candidate(GachaPlayerOfferData offer, GachaPlayerOfferPlayerData entry)
    {
        var card = new PlayerClass(MetaHandler.Instance.PlayerDataControl.GetPlayer(entry.Id)!)
        {
            Rate = entry.Rate is [var low, _] ? low : offer.Stages[0].Earn.Gacha[0].Rate[0],
        };
        card.SetPower();
        return card;
    }

    /// <summary>
    /// Hidden rows are left out, so a row kept for reuse does not count as shown.
    /// </summary>
    static List<CardInfoV2> Rows(ItemOfferV2 view) => view.Node.FindAll<CardInfoV2>(includeHidden: false);

    /// <summary>
    /// The count is the last visible label of a row.
    /// </summary>
    static string CountText(CardInfoV2 row) => row.Node.FindAll<Label>(includeHidden: false)[^1].Text;

    /// <summary>The Iran pack's shop item, which has no offer, and the pack it sells.</summary>
    static (ShopItemClass Item, PackDataClass? Pack) IranPack()
    {
        var item = ShopHandler.Instance.GetShopItem(ShopSku.IranPack)!;
        return (item, MetaHandler.Instance.PackData.GetPack(item.earn.pack));
    }
}
