namespace Zelvan.Game;

/// <summary>The shop tab: offers first, then packs and currencies, shelf by shelf, and the emblem shop.</summary>
public sealed partial class ShopMenu : BaseMenu, IShopScreen
{
    const float ScrollSeconds = 0.5f;

    [Wired]
    internal ScrollView scroll;

    [Wired]
    internal OfferControllerUI OfferControllerUI;

    [Wired]
    Node swipeableTabsOffer;

    [Wired]
    internal List<ItemShop> itemShopCollection;

    /// <summary>Each shelf's anchor with the tab that lights while it is nearest the middle.</summary>
    [Wired]
    internal List<(Node Anchor, SectionTab Tab)> CollectionParametrGeneric;

    public float DistanceX = 40;
    public Node ShopContent => scroll.Content;
    public Node viewport => scroll.Viewport;

    /// <summary>The emblem shop's shelf and tab, which the remote switch may close.</summary>
    Node[] logoShelf = [];

    [Wired]
    LogoShopTile logoTile;

    ShopHandler? ShopHandler;
    bool isShowAnimFade;
    bool canResetScroller = true;
    int fills;

    public override void Init()
    {
        base.Init();
        ShopHandler ??= ShopHandler.Instance;
        foreach (var node in logoShelf)
            node.SetActive(MetaHandler.Instance.LogoBuyClass.IsActive);
        // The crest on the emblem shop's door is the club's, which the emblem shop changes.
        Log.Guard(logoTile.Init);
        if (OfferControllerUI.IsStale)
            OfferControllerUI.ResetState();
        SetContent().Forget();
    }

    public override void Refresh()
    {
        OfferControllerUI.ResetState();
        canResetScroller = false;
        Init();
    }

    public override void Active(bool isClick = true, bool canBack = true)
    {
        if (isClick)
            ShopHandler.Instance.OpenShopMenuCounter++;
        base.Active(isClick, canBack);
    }

    public override void DeActive()
    {
        canResetScroller = true;
        if (Node.ActiveSelf && !ProfileHandler.Instance.Profile.isEndTutorial)
            OfferControllerUI.ResetState();
        base.DeActive();
    }

    /// <summary>Fills the shelves over several frames. A newer fill stops an older one.</summary>
    public async Task SetContent()
    {
        var fill = ++fills;
        try
        {
            await OfferControllerUI.InitAsync();
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            OfferControllerUI.SetActive(false);
            swipeableTabsOffer.SetActive(false);
            OfferControllerUI.shelf?.SetActive(false);
        }
        if (fill != fills)
            return;
        if (isShowAnimFade)
            ChangeViewport();
        if (canResetScroller)
        {
            scroll.ScrollToStart();
            canResetScroller = false;
            await Wait.NextFrame();
        }
        foreach (var tile in itemShopCollection)
        {
            if (fill != fills)
                return;
            if (tile.FillFromCatalogue() && !isShowAnimFade)
                SetAnimConvas(tile);
            await Wait.NextFrame();
        }
        isShowAnimFade = true;
        this.FixedLayout(ChangeViewport);
        if (!ProfileHandler.Instance.Profile.isEndTutorial)
        {
            await Wait.NextFrame();
            FixedItemForTutorial();
        }
    }

    public ItemShop? GetItem(ShopSku sku) => itemShopCollection.Find(tile => tile.ShopSku == sku);

    public BaseOffer? FindOffer(ShopSku sku) => OfferControllerUI.FindItem(sku);

    public Element? FindView(ShopSku sku) => (Element?)GetItem(sku) ?? FindOffer(sku);

    public void ShourtCutSelectItem(Element target) => ShourtCutSelectItem(target, ScrollSeconds);

    public void ShourtCutSelectItem(Element target, float duration) => scroll.CenterOn(target, duration);

    public void ShourtCutSelectItem(ShopItemType kind, float duration)
    {
        Init();
        foreach (var tile in itemShopCollection)
            if (tile.ShopItemClass?.earn.Type == kind)
                ShourtCutSelectItem(tile, duration);
    }

    public void FixedItemForTutorial()
    {
        foreach (var tile in itemShopCollection)
            Log.Guard(tile.Show);
    }

    /// <summary>Lights the tab of the shelf nearest the middle, and pops in what has come into view.</summary>
    public void ChangeViewport()
    {
        // The last shelf can never reach the middle of the view; at the end of the scroll it is the one looked at.
        if (
            scroll.Range > 0
            && scroll.Offset >= scroll.Range - 1
            && CollectionParametrGeneric.FindLast(pair => pair.Anchor.ActiveInHierarchy) is { Tab: { } last }
        )
        {
            CollectionParametrGeneric.ForEach(pair => pair.Tab.Init(pair.Tab == last));
            AnimationShowItemInVioport();
            return;
        }
        (Node Anchor, SectionTab Tab)? best = null;
        var bestDistance = float.MaxValue;
        for (var i = CollectionParametrGeneric.Count - 1; i >= 0; i--)
        {
            var pair = CollectionParametrGeneric[i];
            var distance = GetClosestDistanceToViewportCenter(pair.Anchor, true, false);
            if (distance < 0)
            {
                pair.Tab.Init(false);
                continue;
            }
            if (best is { } earlier && distance > bestDistance)
            {
                pair.Tab.Init(false);
                continue;
            }
            best?.Tab.Init(false);
            (best, bestDistance) = (pair, distance);
        }
        best?.Tab.Init(true);
        AnimationShowItemInVioport();
    }

    public void AnimationShowItemInVioport()
    {
        foreach (var tile in itemShopCollection)
            if (Node.IsVision(tile, DistanceX))
                tile.Show();
            else
                tile.ResetShow();
        try
        {
            foreach (var offer in OfferControllerUI.Node.FindAll<BaseOffer>(includeHidden: true))
                if (Node.IsVision(offer, DistanceX))
                    offer.Show();
                else
                    offer.ResetShow();
        }
        catch (Exception) { }
    }

    public float GetClosestDistanceToViewportCenter(Node item, bool isX, bool isY)
    {
        if (!IsItemVisibleInViewport(item, isX, isY))
            return -1;
        var (box, view) = (item.WorldRect, viewport.WorldRect);
        float hx = float.MaxValue;
        if (isX)
        {
            var centre = (view.Min.X + view.Max.X) * 0.5f;
            if (box.Width < view.Width)
            {
                var margin = (view.Width - box.Width) * 0.25f;
                var middle = (box.Min.X + box.Max.X) * 0.5f;
                if (view.Min.X - margin <= middle && middle <= view.Max.X + margin && IsNearCentre(box, view))
                    return 0;
            }
            hx = Math.Min(Math.Abs(centre - box.Min.X), Math.Abs(centre - box.Max.X));
        }
        if (!isY)
            return hx;
        var mid = (view.Min.Y + view.Max.Y) * 0.5f;
        return Math.Min(hx, Math.Min(Math.Abs(mid - box.Min.Y), Math.Abs(mid - box.Max.Y)));
    }

    public bool IsItemVisibleInViewport(Node item, bool isX = true, bool isY = true)
    {
        if (!item.ActiveInHierarchy)
            return false;
        var (box, view) = (item.WorldRect, viewport.WorldRect);
        return !(box.Max.X < view.Min.X || box.Min.X > view.Max.X || box.Max.Y < view.Min.Y || box.Min.Y > view.Max.Y);
    }

    // A shelf counts as in the middle only when the middle of the view lies on it: two narrow shelves may both be in
    // sight, and the tab lit must be the one the player looks at, not the first of them.
    static bool IsNearCentre(Rect box, Rect view)
    {
        var centre = (view.Min.X + view.Max.X) * 0.5f;
        return box.Min.X <= centre && centre <= box.Max.X;
    }

    /// <summary>A tile fades in the first time the shop is filled.</summary>
    public void SetAnimConvas(ItemShop tile)
    {
        var group = tile.Node.GetOrAttach<OpacityGroup>();
        group.Alpha = 0;
        Dispatcher.Enqueue(() => group.TweenAlpha(1, 0.25f).From(0).Delayed(0.075f));
    }

    void OnScrolled(Vector2 _) => ChangeViewport();
}
