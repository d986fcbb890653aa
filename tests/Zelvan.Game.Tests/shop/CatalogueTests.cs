/*
 * Checks how the shop filters its configured items and how a pack's name is turned into a look.
 */
namespace Zelvan.Game.Tests;

public sealed class CatalogueTests : ProfileTest
{
    [Fact]
    public void UnpricedItemsAreLeftOutAndTheTutorialHidesTheIranPack()
    {
        // Gem1 has a price but no currency and is dropped; IranPack has both, so it stays in the
        // list but inactive.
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
        // King takes its league from this 4, while the other two names give 1 and 2 regardless of
        // it.
        Profile.leagueClass.type = 4;
        Assert.Equal((type, league), ShopHandler.GetPackLook(new(name)));
    }
}
