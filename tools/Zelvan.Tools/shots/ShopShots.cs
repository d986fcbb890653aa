/*
 * Stages the shop, its shelves and information popups, and the offers that open outside it. Shelf
 * shots go through ShowShelf, which opens the shop and moves it to one item; the info shots then
 * tap a button on that shelf. Pack popups go through ShowPack, which looks the item up in the
 * running game. The remaining offers are opened directly, from the profile's offers or the main
 * menu, or drawn by an overlay.
 */
using Zelvan.Rules;

namespace Zelvan.Tools;

sealed class ShopShots : GameShots
{
    /// <summary>
    /// Meant for use once ShopMenu() has opened the shop, as in ShowShelf.
    /// </summary>
    ShopMenu Shop => Ui.GetMenu<ShopMenu>();

    public void ShopMenu()
    {
        Game.OpenTab(NameMenu.Shop);
        Driver.Run(3);
    }

    public void ShopMenuOffers() => ShowShelf(menu => menu.OfferControllerUI.ItemOfferCollection[0]);

    public void ShopMenuPacks() => ShowShelf(menu => menu.GetItem(ShopSku.ShopSilver1)!);

    public void ShopMenuChancePacks() => ShowShelf(menu => menu.GetItem(ShopSku.ShopGachaElite1)!);

    public void ShopMenuCurrencies() => ShowShelf(menu => menu.GetItem(ShopSku.Coin2)!);

    public void ShopMenuPackInfo()
    {
        // Moves to the shelf by ShopSilver1 and then taps the info button of its neighbour,
        // ShopSilver2.
        ShopMenuPacks();
        Driver.Tap<ShopMenu>(menu => menu.GetItem(ShopSku.ShopSilver2)!.InfoButton);
        Driver.Run(1);
    }

    public void ShopMenuChancePackInfo()
    {
        ShopMenuChancePacks();
        Driver.Tap<ShopMenu>(menu => menu.GetItem(ShopSku.ShopGachaElite1)!.InfoButton);
        Driver.Run(1);
    }

    public void OfferPopupV4()
    {
        ShopMenu();
        var offer = Game.Profile.offer.GetOffer(ShopSku.KingPack)!;
        Ui.ShopOffer(offer);
        Driver.Run(1);
    }

    public void PackPopup() => ShowPack<PackPopup>(ShopSku.ShopGold1);

    public void LogoBuyPopup()
    {
        Ui.GoPopup<LogoBuyPopup>().Init(Game.Profile.team.logo);
        Driver.Run(1);
    }

    public void OpenGachaPlayerOffer()
    {
        // Starts the game before MetaHandler.Instance is read, for the reason given at ShowPack.
        _ = Game;
        var offer = MetaHandler.Instance.OfferDataControl.GetGachaOfferData(2)!;
        var won = new PlayerClass(MetaHandler.Instance.PlayerDataControl.GetPlayer(offer.Players[1].Id)!) { Rate = 74 };
        // The power is worked out after Rate is set to 74, so that it goes with that rate and not
        // the one the player came with.
        won.SetPower();
        Ui.GoPopup<OpenGachaPlayerOffer>().Init(won, offer);
        // Stops early, while the reveal is still under way; OpenGachaPlayerOfferFinal runs 8
        // seconds more to reach its end.
        Driver.Run(0.4f);
    }

    public void OpenGachaPlayerOfferFinal()
    {
        OpenGachaPlayerOffer();
        Driver.Run(8);
    }

    public void ShopMenuGachaInfo()
    {
        ShopMenu();
        Driver.Tap<ShopMenu>(menu => menu.OfferControllerUI.itemGachaClubOffer.InfoButton);
        Driver.Run(1);
    }

    public void ShopClanMenu()
    {
        Ui.ChangeMenu<ShopClanMenu>();
        Driver.Run(3);
    }

    public void OfferPopup()
    {
        var offer = Game.Profile.offer.GetOffer(ShopSku.MegaProPack)!;
        Ui.GoPopup<OfferPopup>().Init(offer);
        Driver.Run(1);
    }

    /// <summary>An offer that names its player, once its pack has opened into his card.</summary>
    public void OfferPopupPlayer()
    {
        var offer = Game.Profile.offer.GetOffer(ShopSku.MegaProPack)!;
        // The offer keeps its own price and look but takes the items of DirectPlayer1, which name
        // a player.
        offer.Items = Game.Profile.offer.GetOffer(ShopSku.DirectPlayer1)!.Items;
        Ui.GoPopup<OfferPopup>().Init(offer);
        // Five seconds, against one in OfferPopup, give the pack time to open into the card.
        Driver.Run(5);
    }

    public void PackPopup2() => ShowPack<PackPopup2>(ShopSku.SeasonPack);

    public void ClubOfferPopup()
    {
        Game.OpenTab(NameMenu.Main);
        Driver.Tap<MainMenu>(menu => menu.clubOffer);
        Driver.Run(1);
    }

    public void OfferPopupV2()
    {
        Ui.GoPopup<OfferPopupV2>().Init(Game.Profile.offer.GetOffer(ShopSku.MegaProPack)!);
        Driver.Run(1);
    }

    public void CurrencyOffer() => Overlay("Unused screens", 0).ShowCurrencyOffer();

    public void ItemOfferClub()
    {
        Overlay("Unused screens", 0).ShowClubOfferTile();
        Driver.Run(2);
    }

    public void InfoLeagueSummary()
    {
        Overlay("Unused screens", 0).ShowProfileTrophies();
        Driver.Run(1);
    }

    /// <summary>A pack of the shop in its popup. The game starts first: until then a manager's instance is the last game's.</summary>
    void ShowPack<T>(ShopSku sku)
        where T : PackPopup
    {
        _ = Game;
        // The sku must be in the shop's list: the result is not checked, and item.earn on the next
        // line would throw on null. The pack shown is the one that the item's earnings name.
        var item = ShopHandler.Instance.GetShopItem(sku)!;
        Ui.GoPopup<T>().Init(null, MetaHandler.Instance.PackData.GetPack(item.earn.pack), item);
        Driver.Run(1);
    }

    /// <summary>
    /// The tile is given as a function because its element can be looked up only after ShopMenu()
    /// has opened the shop.
    /// </summary>
    void ShowShelf(Func<ShopMenu, Element> tile)
    {
        ShopMenu();
        Shop.ShourtCutSelectItem(tile(Shop), 0);
        Driver.Run(1);
    }
}
