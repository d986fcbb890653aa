/*
 * Runs the shop handler against a small configuration and a bare profile: which items it keeps,
 * what look it gives a pack and what a delivered purchase changes.
 */
namespace Zelvan.Game.Tests;

public sealed class ShopHandlerTests : ProfileTest
{
    [Fact]
    public void UnpricedItemsAreLeftOutAndTheTutorialHidesTheIranPack()
    {
        // Gem1 has a price but names no currency, so it is dropped altogether; IranPack names one
        // and stays, though inactive.
        Configure("shopData", "{Gem1: {cost: {price: 5}}, IranPack: {cost: {price: 5, currency: 'Gem'}}}");
        var shop = new ShopHandler();

        shop.Init();
        shop.CheckAfterProfile();

        Assert.Null(shop.GetShopItem(ShopSku.Gem1));
        Assert.False(shop.GetShopItem("IranPack")!.active);
    }

    [Theory]
    [InlineData("ShopGachaElite1", PackType.GachaElite, 1)]
    [InlineData("ShopPackPost", PackType.PackPost, 2)]
    [InlineData("King", PackType.King, 4)]
    public void APacksNameGivesItsLook(string name, PackType type, int league)
    {
        // Only King takes its league from here, which is why that case expects 4.
        Profile.leagueClass.type = 4;
        Assert.Equal((type, league), ShopHandler.GetPackLook(new(name)));
    }

    [Fact]
    public void AStagedPurchaseLeavesTheOrdinaryOfferOfTheSameId()
    {
        // A club past its tutorial, so that no tutorial a journey before this one left behind takes the purchase up.
        Profile.isEndTutorial = true;
        Profile.offer.OfferCollection.Add(new(7));
        var answer = new CreatePurchaseResponse { cost = [new(CurrencyType.Gem, 20, 30)] };

        ShopHandler.Deliver(answer, new() { sku = ShopSku.GachaOffer }, new(7));

        // The staged offer bought is also number 7, yet the ordinary one remains. The gems become
        // 30, the cost's last number.
        Assert.Equal((30, 1), (Profile.gem, Profile.offer.GetCount));
    }
}
