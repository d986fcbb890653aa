/*
 * Fills the clan shop's tiles over several frames and pops them in as they scroll into view. Init
 * starts SetContent without waiting for it; that waits until the page is in sight, fills tile by
 * tile and then starts the free energy tile. Each fill takes a number from fills, and an older one
 * gives up when it sees a newer number. Build must have run first, since it creates the tile list
 * and the scroll view.
 */
namespace Zelvan.Game;

/// <summary>The clan's shop: clan energy to buy, and what comes free.</summary>
public sealed class ShopClanMenu : BaseMenu, IShopScreen
{
    [Wired]
    internal ScrollView scroll;

    [Wired]
    internal List<ItemShop> itemShopCollection;

    [Wired]
    internal ItemFreeEnergyInShop itemFreeEnergyInShop;

    bool isShowAnimFade;
    /// <summary>
    /// Lets the next fill jump to the start. DeActive sets it, so reopening the page starts there,
    /// while Refresh clears it to leave the player's place alone.
    /// </summary>
    bool canResetScroller = true;
    int fills;

    public Node viewport => scroll.Viewport;

    public override void Init()
    {
        base.Init();
        SetContent().Forget();
    }

    public override void Refresh()
    {
        canResetScroller = false;
        Init();
    }

    public override void DeActive()
    {
        canResetScroller = true;
        base.DeActive();
    }

    public async Task SetContent()
    {
        var fill = ++fills;
        var waits = 0;
        // Checks about every 0.1 seconds until the page is in sight, so 3 waits are roughly 0.3
        // seconds. It ends early if a newer fill has begun or the page was switched off, and then
        // nothing is filled.
        while (!Node.IsVision(viewport, 100, 25))
        {
            waits++;
            await Wait.RealSeconds(0.1f);
            if (fill != fills || !Node.ActiveInHierarchy)
                return;
        }
        Log.Info($"countAwait => {waits}");
        if (!isShowAnimFade)
            ChangeViewport();
        if (canResetScroller)
        {
            scroll.ScrollToStart();
            canResetScroller = false;
            await Wait.NextFrame();
        }
        foreach (var tile in itemShopCollection)
        {
            // Checked before each tile because the wait below lets another Init run; the newer
            // fill starts again from the first tile.
            if (fill != fills)
                return;
            tile.FillFromCatalogue();
            await Wait.NextFrame();
        }
        isShowAnimFade = true;
        // Filling can hide tiles and so move the others, so visibility is worked out again through
        // FixedLayout.
        this.FixedLayout(ChangeViewport);
        itemFreeEnergyInShop.Init();
    }

    public ItemShop? GetItem(ShopSku sku) => itemShopCollection.Find(tile => tile.ShopSku == sku);

    public Element? FindView(ShopSku sku) => GetItem(sku);

    public void ShourtCutSelectItem(Element target) => scroll.CenterOn(target, 0.5f);

    public void ChangeViewport()
    {
        foreach (var tile in itemShopCollection)
            if (IsItemVisibleInViewport(tile.Node))
                tile.Show();
            else
                tile.ResetShow();
    }

    public bool IsItemVisibleInViewport(Node item)
    {
        var (box, view) = (item.WorldRect, viewport.WorldRect);
        // The boxes are apart only if one ends strictly before the other begins, so touching edges
        // count as visible: a view from 0 to 800 includes a tile starting at 800.
        return !(box.Max.X < view.Min.X || box.Min.X > view.Max.X || box.Max.Y < view.Min.Y || box.Min.Y > view.Max.Y);
    }

    protected override Element Build()
    {
        IsMainMenu = false;
        itemShopCollection = [];
        List<Element> shelves = [];
        // The icon is ignored, since this page has no tabs.
        foreach (var (key, _, skus) in ShopSections.Clan)
        {
            var tiles = skus.Select(sku => new ItemShop(sku)).ToList();
            itemShopCollection.AddRange(tiles);
            shelves.Add(new Column(10, Kit.Header(key), new Row(Theme.Gap, [.. tiles])));
        }
        var view = new ScrollView(
            Axis.Horizontal,
            new Row(
                28,
                [
                    new Column(
                        10,
                        Kit.Header("FreeEnergyNext"),
                        new ItemFreeEnergyInShop().Ref(out itemFreeEnergyInShop)
                    ),
                    .. shelves,
                ]
            ),
            fromRight: true
        )
            .WithThumb()
            .Ref(out scroll);
        // Hooked up after the view is built, so each scroll step pops tiles in or out.
        scroll.Scrolled += _ => ChangeViewport();
        return Page(NameMenu.ClanShop, view);
    }
}
