/*
 * Fills shop views directly with hand-made or catalogue data and reads back what their nodes show.
 * Each test gets a fresh game at the hub, since xUnit builds the class anew for each test, and
 * Dispose ends it. Many tests fill the same view twice, because a reused view must drop what it
 * showed before. The journey class at the end reaches such views by taps on the developer overlay
 * instead.
 */
namespace Zelvan.Game.Tests;

/// <summary>The shop's views that nothing in play fills yet, and the info panel's trophy modes.</summary>
public sealed class QuietViewTests : IDisposable
{
    readonly Playtest game = Playtest.AtHub();

    public void Dispose() => game.Dispose();

    ShopMenu Shop => game.Ui.GetMenu<ShopMenu>();

    [Fact]
    public void Trophies_count_a_profiles_places_and_fade_the_cups_never_won()
    {
        // A leaderboard row's button, as a profile would hand it over.
        var detail = new InfoDetailComtroller();
        var button = new InfoController(detail);
        // The button and its panel must hang in a live menu, because the checks below look only at
        // nodes that are not hidden.
        game.Ui.GetMenu<MainMenu>()
            .Node.Add(new Node(button, new Node(detail).Size(330, 420)).Size(400, 460).At(Align.Center));
        // An empty summary must still give three rows of three zeros, not an empty panel.
        game.Profile.userMetaData.LeagueSummary = [];

        button.Init(game.Profile);
        button.OnClick();

        var rows = Trophies(button);
        Assert.Equal([1, 2, 3], rows.Select(row => row.type));
        Assert.All(rows, row => Assert.Equal(["×0", "×0", "×0"], Counts(row)));
        Assert.All(
            rows.SelectMany(row => row.CupImage),
            cup => Assert.Equal(LeagueAchievementInfo.Unwon, cup.Value.Color)
        );

        // Reopened on a profile with a summary, each row finds its own league again.
        button.OnClick();
        // The summary changes while the panel is closed, and Init is not called on the button
        // again, so the next click has to read the profile afresh. Second is left unset and must
        // count as 0, which gives ×3, ×0, ×1 and fades only the middle cup.
        game.Profile.userMetaData.LeagueSummary =
        [
            new()
            {
                type = 2,
                ranks = new() { First = 3, Third = 1 },
            },
        ];
        button.OnClick();
        var second = Trophies(button).Single(row => row.type == 2);
        Assert.Equal(["×3", "×0", "×1"], Counts(second));
        Assert.Equal(
            [Color.White, LeagueAchievementInfo.Unwon, Color.White],
            second.CupImage.Select(cup => cup.Value.Color)
        );
        // Still three after the second opening: rows must not pile up on those of the first.
        Assert.Equal(3, Trophies(button).Count);

        // The player's own records count every league that ended at a place, and dim nothing.
        LeagueRecordHandler records = new()
        {
            collections = [new() { type = 1, rank = 1 }, new() { type = 1, rank = 1 }],
        };
        // This fills the open panel directly, without the button. The records carry no totals, so
        // the row has to count them: two entries of type 1 at rank 1 make ×2 in first place and ×0
        // in the others.
        button.Detail.Init(records);
        var first = Trophies(button).Single(row => row.type == 1);
        Assert.Equal(["×2", "×0", "×0"], Counts(first));
        Assert.All(first.CupImage, cup => Assert.Equal(Color.White, cup.Value.Color));
    }

    [Fact]
    public void A_packs_extra_prizes_group_their_thousands()
    {
        var detail = new InfoDetailComtroller();
        game.Ui.GetMenu<MainMenu>().Node.Add(new Node(detail).Size(330, 420).At(Align.Center));
        var pack = MetaHandler.Instance.PackData.GetPackListByName("ForYou")![0];

        // 2500 needs a separator and 12 does not, so the pair covers both sides of a thousand.
        detail.Init(pack, new EarnShopClass { trainingPoint = 2500, energy = 12 });
        game.Driver.Run(0.2f);

        var lines = detail.Node.FindAll<Label>(includeHidden: false).Select(label => label.Text).ToList();
        // Only the end of the line is compared, so a label may put other text before the amount.
        Assert.Contains(lines, line => line.EndsWith("+2,500", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith("+12", StringComparison.Ordinal));
    }

    [Fact]
    public void Only_the_popup_with_a_card_beside_its_pack_joins_them_with_a_plus()
    {
        var item = ShopHandler.Instance.GetShopItem(ShopSku.ShopGold1)!;
        var pack = MetaHandler.Instance.PackData.GetPack(item.earn.pack);
        // Each popup is paired with whether its plus should show; only OfferPopupV4 expects it.
        var popups = new (BaseOfferPopup Popup, bool Joined)[]
        {
            (game.Ui.GoPopup<PackPopup>(), false),
            (game.Ui.GoPopup<OfferPopupV2>(), false),
            (game.Ui.GoPopup<OfferPopupV4>(), true),
        };
        foreach (var (popup, joined) in popups)
        {
            popup.Init(null, pack, item);
            // The type's name is the failure message, since one loop checks all three popups.
            Assert.True(joined == popup.Plus.ActiveSelf, popup.GetType().Name);
        }
    }

    [Fact]
    public void The_two_row_offer_splits_its_cards_by_type_and_closes_only_on_an_offer_that_has_run_out()
    {
        var offer = game.Profile.offer.GetOffer(ShopSku.MegaProPack)!;
        var popup = game.Ui.GoPopup<OfferPopupV2>();
        popup.Init(offer);
        game.Driver.Run(1);

        var lines = popup.PackDataClass!.ContentCollection;
        // Only visible rows count, so a hidden spare row would not upset the expected two.
        var rows = popup.Node.FindAll<CardInfoV2>(includeHidden: false);
        Assert.Equal(2, rows.Count);
        // The first row takes the type of the pack's first line, and the second row must hold
        // another type.
        Assert.Equal(lines[0].Type, rows[0].PackEarn.Type);
        Assert.NotEqual(lines[0].Type, rows[1].PackEarn.Type);
        // The clock's parent is what gets switched on and off, so the checks here look at that
        // node and not at the clock itself.
        Assert.True(popup.Node.Find<ClockController>()!.Node.Parent!.ActiveSelf);

        // No end means no clock, not an offer that is over.
        offer.EndUnix = 0;
        // The same popup is filled again, so it has to hide the clock that it showed a moment ago.
        popup.Init(offer);
        game.Driver.Run(1);
        Assert.True(popup.Node.ActiveSelf);
        Assert.False(popup.Node.Find<ClockController>()!.Node.Parent!.ActiveSelf);

        // An end a minute ago is a real end, unlike 0, so this time the popup must close. The test
        // waits for that, as it need not happen within the call to Init.
        offer.EndUnix = UnixTimeHandler.Instance.Now_unix - 60;
        popup.Init(offer);
        game.Driver.RunUntil(() => !popup.Node.ActiveSelf);
    }

    [Fact]
    public void The_club_offer_tile_waits_for_the_tutorial_then_shows_each_player_at_his_offered_rating()
    {
        var tile = new ItemOfferClub();
        game.Ui.GetMenu<MainMenu>().Node.Add(tile.Hidden());
        var offers = MetaHandler.Instance.OfferDataControl.GetGachaOffers(OfferType.Club);
        var offer = offers[0];
        offer.Players[0].Rate = [77];
        game.Profile.isEndTutorial = false;

        // The tile was added hidden, and Init must leave it so while the tutorial is unfinished,
        // even though there are offers to show.
        tile.Init(offers);
        Assert.False(tile.Node.ActiveSelf);

        game.Profile.isEndTutorial = true;
        // Marks the player at index 1 as already won; his card alone should then carry the applied
        // material.
        game.Profile.gachaPlayerOffer.UpdateOffer(offer.Id, [1]);
        tile.Init(offers);
        game.Driver.Run(2);

        var cards = tile.CardCharecterCollection.Where(card => card.Node.ActiveSelf).ToList();
        Assert.Equal(offer.Players.Count, cards.Count);
        Assert.Equal(offer.DisplayRate, cards[0].PlayerClass.Rate);
        // The index is counted among the active cards. It matches the player's place in the offer
        // because the count above has shown that each player has a card.
        Assert.Equal(
            [1],
            cards
                .Select((card, i) => (card, i))
                .Where(c => c.card.Node.Get<ApplyMaterial>()?.isApply == true)
                .Select(c => c.i)
        );
        Assert.True(tile.BtnBuy.Node.ActiveSelf);
    }

    /// <summary>
    /// Six cards stand in two rows of three and four cards in two rows of two. The sibling order
    /// mirrors each row on its own, so 0 1 2 becomes 2 1 0 and 3 4 5 becomes 5 4 3. The delays
    /// climb along the first row and fall back along the second: 0 1 2, then 2 1 0.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { 0, 1, 2, 2, 1, 0 }, new[] { 2, 1, 0, 5, 4, 3 })]
    [InlineData(4, new[] { 0, 1, 1, 0 }, new[] { 1, 0, 3, 2 })]
    [InlineData(1, new[] { 0 }, new[] { 0 })]
    public void The_club_offer_cards_enter_row_by_row_from_the_right(int cards, int[] delays, int[] siblings)
    {
        Assert.Equal(delays, Enumerable.Range(0, cards).Select(i => ItemOfferClub.EntranceOrder(i, cards)));
        Assert.Equal(siblings, Enumerable.Range(0, cards).Select(i => ItemOfferClub.SiblingOrder(i, cards)));
    }

    [Fact]
    public void An_elite_chance_pack_stands_in_a_frame_that_draws_itself_in()
    {
        game.OpenTab(NameMenu.Shop);
        var elite = (ItemShopV2)Shop.GetItem(ShopSku.ShopGachaElite1)!;
        var gold = (ItemShopV2)Shop.GetItem(ShopSku.ShopGachaGold1)!;
        game.Driver.Run(1);
        Assert.Equal((true, false), (elite.IsElite, gold.IsElite));

        var frame = elite.Node.Find<AnimationPixelPerUnit>()!;
        // Switching the node off and on starts the animation again, as it may have finished during
        // the second run above.
        frame.Node.SetActive(false);
        frame.Node.SetActive(true);
        game.Driver.Run(0.05f);
        // Shortly after the start the multiplier is still above 5; within a further second it must
        // settle at 1, to three decimals.
        Assert.True(frame.PixelsPerUnitMultiplier > 5);
        game.Driver.Run(1);
        Assert.Equal(1, frame.PixelsPerUnitMultiplier, 3);
    }

    static List<LeagueAchievementInfo> Trophies(InfoController button) =>
        button.Detail.Node.FindAll<LeagueAchievementInfo>(includeHidden: false);

    /// <summary>
    /// Reads the texts in the order of first, second and third place.
    /// </summary>
    static IEnumerable<string> Counts(LeagueAchievementInfo row) => row.txtRank.Select(count => count.Value.Text);
}

/// <summary>A developer reaches each of those views by taps on the overlay.</summary>
public sealed class QuietViewJourneys : IDisposable
{
    /// <summary>
    /// The switch is static and outlives the game, so it is turned off here lest later tests start
    /// with the overlay.
    /// </summary>
    public void Dispose() => DevTools.IsOn = false;

    [Fact]
    public void A_developer_opens_each_quiet_shop_view_from_the_overlay()
    {
        // Set before the game starts, since the overlay is looked up as soon as the hub is there.
        DevTools.IsOn = true;
        using var game = Playtest.AtHub();
        // Without this the club offer tile would stay hidden, as it waits for the tutorial's end.
        game.Profile.isEndTutorial = true;
        var overlay = Scene.Find<DevOverlay>()!;
        game.Driver.Tap(overlay.opener);
        Tap("Unused screens");

        Tap("Currency offer");
        Assert.True(overlay.currencyOffer.Node.ActiveInHierarchy);
        Assert.NotEmpty(overlay.currencyOffer.Node.FindAll<OfferReward>(includeHidden: false));

        Tap("Club offer tile");
        game.Driver.Run(1);
        // Choosing another view must put away the one shown before it.
        Assert.False(overlay.currencyOffer.Node.ActiveInHierarchy);
        Assert.Contains(overlay.clubOfferTile.CardCharecterCollection, card => card.Node.ActiveInHierarchy);

        Tap("Profile trophies");
        Assert.Equal(3, overlay.trophies.Detail.Node.FindAll<LeagueAchievementInfo>(includeHidden: false).Count);

        Tap("Two-row offer");
        game.Driver.Run(1);
        // This choice opens a real popup, so the overlay's own panel has to make way for it.
        Assert.False(overlay.panel.ActiveSelf);
        Assert.True(game.Ui.FindPopup<OfferPopupV2>()!.Node.ActiveSelf);

        // Single fails when no visible button bears the caption or when two do, so each tap also
        // proves that its entry is on screen just once.
        void Tap(string caption) =>
            game.Driver.Tap(
                overlay.Node.FindAll<KitButton>(includeHidden: false).Single(button => button.Title.Text == caption)
            );
    }
}
