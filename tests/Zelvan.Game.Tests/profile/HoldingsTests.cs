/*
 * Checks what the profile keeps besides balances: timed offers, player-offer stages, inbox mail,
 * the favourite club and the logo catalogue. Each test loads a small fixture and reads back the
 * filtered or derived result. The time-based cases are placed right on Now to pin down which end
 * of a range counts.
 */
namespace Zelvan.Game.Tests;

public class HoldingsTests : ProfileTest
{
    [Fact]
    public void OnlyRunningOffersAreReturned()
    {
        // Offer 5 starts exactly now and counts as running, while offer 2 ends exactly now and
        // does not. Offer 1 has a start of 0, offer 3 is still to come, and offer 4 has a price
        // that is not a number.
        Profile.offer.SetOffer(
            Read<List<OfferClass>>(
                $$"""
                [{"id": 1, "StartUnix": 0}, {"id": 2, "StartUnix": 1, "EndUnix": {{Now}}}, {"id": 3, "StartUnix": {{Now
                    + 2}}},
                 {"id": 4, "StartUnix": 1, "cost": {"price": "free"} }, {"id": 5, "StartUnix": {{Now}}, "EndUnix": {{Now
                    + 2}}}]
                """
            )
        );

        Assert.Equal([5], Profile.offer.GetOffers().Select(offer => offer.Id));
        // Passes both boundaries at Now + 2: offer 5 ends and offer 3 begins.
        Game.Run(2.5f);
        Assert.Equal([3], Profile.offer.GetOffers().Select(offer => offer.Id));
    }

    [Fact]
    public void AStagePurchaseMarksTheEntriesWhoseRangeHoldsTheCard()
    {
        Meta.LoadPlayer(Meta.PlayerData);
        var offer = Read<GachaPlayerOfferData>(
            "{id: 7, players: [{id: 'ir001', rate: [30, 85]}, {id: 'ir001', rate: [86, 90]}, {id: 'ir002', rate: [85]}]}"
        );
        (string Id, int Rate)[] won = [("ir001", 88), ("ir001", 91), ("ir001", 20), ("nobody", 50), ("ir002", 40)];

        // The leading line has no card data and must be passed over. The card ir001 at 88 lies
        // within 86 to 90 and marks index 1; ir002 at 40 marks index 2, so a lone rate of 85 does
        // not demand an exact match.
        var indexes = offer.GetPlayer([
            new(),
            .. won.Select(card => new ItemReward
            {
                ExtraData = new() { player_id = card.Id, rate = card.Rate },
            }),
        ]);

        Assert.Equal([1, 0, 2], indexes);
        Assert.Equal(3, Profile.gachaPlayerOffer.UpdateOffer(7, indexes).Stage);
    }

    [Fact]
    public void TheInboxListsLiveMailNewestFirst()
    {
        // Mail without an expiry stays; mail that expires exactly now is already gone.
        var inbox = new InboxClass([
            new() { sent_at = 100 },
            new() { sent_at = 400, expires_at = Now },
            new() { sent_at = 300, expires_at = Now + 1 },
        ]);
        Assert.Equal([300, 100], inbox.MailCollection.Select(mail => mail.sent_at));
    }

    /// <summary>
    /// Either factor alone reaches the minimum score of 5. The name outweighs logo 1011, which
    /// would suggest Esteghlal by itself; with a name of mere punctuation the logo decides.
    /// </summary>
    [Theory]
    [InlineData("Persepolis FC", "1011", "Persepolis")]
    [InlineData("سپاهان نوين", "1", "Sepahan")]
    [InlineData("!!!", "1011", "Esteghlal")]
    [InlineData("!!!", "1", null)]
    public void TheFavouriteClubIsGuessedOnceFromNameAndLogo(string name, string logo, string? club)
    {
        Meta.FavoriteClubFactorsData = new()
        {
            minScore = 5,
            teamNameFactor = 5,
            logoFactor = 5,
        };
        var account = Profile.userMetaData;

        Assert.Equal(club, account.UpdateAndGetTopFavoriteTag(name: name, logo: logo));
        // Storing a choice ends the guessing, even if that choice is "None".
        account.SetFavoriteTag([club ?? "None"]);
        Assert.Null(account.UpdateAndGetTopFavoriteTag(name: name, logo: logo));
    }

    /// <summary>
    /// An entry of no club takes a place on arrival and is then removed. In the second row it comes
    /// while there is still room, so A is pushed out by F; in the third it arrives at a full five
    /// and pushes out the first A.
    /// </summary>
    [Theory]
    [InlineData("A B C D E F", "B C D E F")]
    [InlineData("A B NoClub C D E F", "B C D E F")]
    // A card of no club is a level-up all the same: it pushes the oldest out, and then counts for nobody.
    [InlineData("A B C D A NoClub", "B C D A")]
    public void OnlyTheLastFiveLevelUpsCount(string levelUps, string counted)
    {
        foreach (var club in levelUps.Split(' '))
            Profile.userMetaData.UpdateAndGetTopFavoriteTag(levelupClub: club);
        // A profile load levels nothing up.
        Profile.userMetaData.UpdateAndGetTopFavoriteTag();
        var counts = Profile.userMetaData.Favorites.DirectLevelUpPlayer;
        Assert.Equal(counted.Split(' ').CountBy(club => club), counts.Select(count => count));
    }

    [Fact]
    public void TheLogoShopListsWhatTheServerPrices()
    {
        Configure(
            "gameItemData",
            "{Logo: [{item_id: '2', cost: {price: 1}}, {item_id: '999'}, {item_id: '2', cost: {price: 9}}]}"
        );
        var catalogue = Meta.GameItemDataControl;

        catalogue.SyncData();

        // The repeated "2" counts once and its later price, 9, holds; "999" comes without a cost
        // and is not listed.
        Assert.Equal((1, 0), (catalogue.GetCountLogo(), catalogue.GetCountClanLogo()));
        Assert.Equal(("2", 9), (catalogue.GetLogo(0)!.Item_id, catalogue.GetLogo(0)!.Cost.price));
    }
}
