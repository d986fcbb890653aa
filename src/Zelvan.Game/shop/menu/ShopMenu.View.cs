/*
 * Builds the shop page from parallel lists: each AddShelf call adds one shelf, its tab and their
 * pair, so the same index means the same shelf in all three. Offers come first, the catalogue
 * shelves follow in the order of ShopSections.Shop, and the emblem door is last. Code that picks
 * shelves by position, here and in ChangeViewport, relies on that order.
 */
namespace Zelvan.Game;

partial class ShopMenu
{
    protected override Element Build()
    {
        CollectionParametrGeneric = [];
        itemShopCollection = [];
        List<Element> shelves = [];
        List<Element> tabs = [];

        var offers = new OfferControllerUI().Ref(out OfferControllerUI);
        AddShelf("ShopSectionOffers", "emoji:fire", offers);
        // The offers' tab and heading come and go with the offers.
        swipeableTabsOffer = tabs[0].Node;
        OfferControllerUI.swipeableTabsOffer = swipeableTabsOffer;
        OfferControllerUI.shelf = shelves[0].Node;
        foreach (var (key, icon, skus) in ShopSections.Shop)
        {
            var tiles = skus.Select(sku => ShopSections.IsChancePack(sku) ? new ItemShopV2(sku) : new ItemShop(sku))
                .ToList();
            // This order is also the order in which SetContent fills the tiles, one per frame.
            itemShopCollection.AddRange(tiles);
            AddShelf(key, icon, new Row(Theme.Gap, [.. tiles]));
        }
        AddShelf("ShopSectionLogos", "emoji:shield", new LogoShopTile().Ref(out logoTile));
        // Takes the last shelf and tab, so it must directly follow the call that adds the emblem
        // shelf. Init switches both nodes together.
        logoShelf = [shelves[^1].Node, tabs[^1].Node];

        var scrollView = new ScrollView(Axis.Horizontal, new Row(28, [.. shelves]).Padded(4, 0), fromRight: true)
            .WithThumb()
            .Ref(out scroll);
        scroll.Scrolled += OnScrolled;
        return Page(
            NameMenu.Shop,
            new Column(
                Theme.Gap,
                new Row(
                    10,
                    new Row(10, [.. tabs]).RefNode(out swipeableTabsOffer).Grow(),
                    new PreviewInfoHandler(TypeInfo.Shop)
                ).Height(44),
                scrollView.Grow()
            )
        );

        void AddShelf(string key, string icon, Element tiles)
        {
            var shelf = new Column(10, Kit.Header(key), tiles);
            // Read before the pair is added, so it is the new shelf's own position: 0 for the
            // offers, 1 for the next. The tap handler captures it and looks the shelf up only when
            // tapped, after the list has been filled.
            var index = CollectionParametrGeneric.Count;
            var tab = new SectionTab(key, icon, () => scroll.BringIn(shelves[index], ScrollSeconds));
            CollectionParametrGeneric.Add((shelf.Node, tab));
            shelves.Add(shelf);
            tabs.Add(tab);
        }
    }
}
