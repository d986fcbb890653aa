/*
 * Builds the offer tiles in one cancellable run. InitAsync takes the player's offers, splits them
 * into three lists, fills a view for each at zero opacity, hides the spare views, and then shows
 * and fades in the area. The token source in _cts also identifies the current run, so that one
 * which was replaced or reset cannot change the state flags. To build again, call ResetState first
 * and then Init; WaitForInitialization lets others await the run in progress.
 */
namespace Zelvan.Game;

/// <summary>
/// The shop's offer area: a view for each started offer, split by tag, and the two staged-offer tiles. It is built
/// once over several frames, faded in as a whole, and built again only after <see cref="ResetState"/>.
/// </summary>
public sealed partial class OfferControllerUI : ActiveHandler
{
    [Wired]
    internal List<BaseOffer> ItemOfferCollection;

    [Wired]
    internal List<BaseOffer> ItemDirectPlayerOfferCollection;

    [Wired]
    internal List<BaseOffer> ItemOfferBoosterCollection;

    [Wired]
    internal ItemGachaOffer itemGachaClubOffer;

    [Wired]
    internal ItemGachaOffer itemGachaPlayerOffer;

    public Node? swipeableTabsOffer;

    /// <summary>The shelf that holds the area, with its heading.</summary>
    public Node? shelf;

    /// <summary>
    /// Holds all the player's offers only at the start of a run; InitializeOfferItemsAsync then
    /// narrows it to those that are neither direct player nor booster offers.
    /// </summary>
    public List<OfferClass> OfferProfile = [];
    public List<OfferClass> OfferProfileDirectPlayer = [];
    public List<OfferClass> OfferProfileBooster = [];

    CancellationTokenSource? _cts;
    bool _isInitialized;
    bool _isInitializing;
    TaskCompletionSource<bool>? _initTcs;
    /// <summary>
    /// Opacity groups of the tiles filled in this run, collected so that they fade in together at
    /// its end.
    /// </summary>
    readonly List<OpacityGroup> _itemCanvasGroups = [];

    static ProfileClass Profile => ProfileHandler.Instance.Profile;
    static OfferDataControl Catalogue => MetaHandler.Instance.OfferDataControl;

    public bool IsInitialized => _isInitialized;

    /// <summary>
    /// Nobody awaits this task; InitAsync logs failures itself, and WaitForInitialization passes
    /// them on to those who wait.
    /// </summary>
    public void Init() => InitAsync().Forget();

    public async Task InitAsync()
    {
        // A second call returns at once without waiting for the run in progress; to wait for its
        // end, use WaitForInitialization.
        if (_isInitializing)
        {
            Log.Warning("OfferControllerUI is already initializing!");
            return;
        }
        if (_isInitialized)
        {
            Log.Warning("OfferControllerUI already initialized!");
            return;
        }
        _isInitializing = true;
        // Held in a local because ResetState clears the field and a later run replaces it, while
        // this run must still complete the task that its own waiters hold.
        var done = _initTcs = new();
        _cts?.Cancel();
        _cts?.Dispose();
        var source = _cts = new();
        var token = source.Token;
        try
        {
            await Wait.NextFrame(token);
            token.ThrowIfCancellationRequested();
            // During the tutorial the area is only hidden, yet the run still counts as
            // initialized, so showing offers afterwards takes a ResetState and a new Init.
            if (Profile.isEndTutorial)
                await InitializeOffersAsync(token);
            else
                await Dispatcher.RunOnMainThreadAsync(HideArea);
            // After a ResetState or a newer run _cts no longer equals source, and this run must
            // leave the flags alone.
            if (_cts == source)
                _isInitialized = true;
            done.TrySetResult(true);
        }
        catch (OperationCanceledException)
        {
            Log.Info("Offer initialization cancelled.");
            done.TrySetCanceled();
        }
        catch (Exception error)
        {
            // _isInitialized stays false after a failure, so Init can be called again without a
            // ResetState.
            Log.Error(error.ToString());
            HideArea();
            done.TrySetException(error);
        }
        finally
        {
            if (_cts == source)
                _isInitializing = false;
        }
    }

    /// <summary>
    /// Whether the built area shows other offers than the player now holds: some have ended, or a profile load while
    /// the shop was away brought those of the next window.
    /// </summary>
    public bool IsStale =>
        _isInitialized
        && Profile.isEndTutorial
        && !OfferProfile
            .Concat(OfferProfileBooster)
            .Concat(OfferProfileDirectPlayer)
            .Select(offer => offer.Id)
            .Order()
            .SequenceEqual(Profile.offer.GetOffers().Select(offer => offer.Id).Order());

    /// <summary>
    /// Completed when the area is built or no run has begun. After a failed or cancelled run that
    /// still holds _initTcs, awaiting this throws until a new run replaces the task.
    /// </summary>
    public Task WaitForInitialization() => _isInitialized || _initTcs is null ? Task.CompletedTask : _initTcs.Task;

    /// <summary>
    /// Clears only the state of the run; the tiles and offer lists stay as they are until the next
    /// Init fills them.
    /// </summary>
    public void ResetState()
    {
        (_isInitialized, _isInitializing) = (false, false);
        _cts?.Cancel();
        _cts?.Dispose();
        (_cts, _initTcs) = (null, null);
        _itemCanvasGroups.Clear();
    }

    public BaseOffer? FindItem(ShopSku sku) =>
        ItemDirectPlayerOfferCollection
            .Concat(ItemOfferBoosterCollection)
            .Concat(ItemOfferCollection)
            .FirstOrDefault(view => view.ShopItemClass is { } item && item.sku == sku);

    /// <summary>
    /// The index counts within the tag's own list, so the first booster and the first general offer
    /// both have index 0.
    /// </summary>
    public BaseOffer GetItem(int index, OfferTag tag) => ListOf(tag).GetItem(index);

    /// <summary>Hides the views that this build has no offer for.</summary>
    public void ResetItem()
    {
        if (Catalogue.GetGachaOffers(OfferType.Club) is not { Count: > 0 })
            itemGachaClubOffer.SetActive(false);
        if (Catalogue.GetGachaOffers(OfferType.Player) is not { Count: > 0 })
            itemGachaPlayerOffer.SetActive(false);
        // With 2 offers and 3 views, only the view at index 2 is hidden.
        HideFrom(ItemOfferCollection, OfferProfile.Count);
        HideFrom(ItemOfferBoosterCollection, OfferProfileBooster.Count);
        HideFrom(ItemDirectPlayerOfferCollection, OfferProfileDirectPlayer.Count);

        static void HideFrom(List<BaseOffer> views, int used)
        {
            for (var i = used; i < views.Count; i++)
                views[i].SetActive(false);
        }
    }

    async Task InitializeOffersAsync(CancellationToken token)
    {
        OfferProfile = Profile.offer.GetOffers();
        _itemCanvasGroups.Clear();
        await Wait.NextFrame(token);
        var offers = InitializeOfferItemsAsync(token);
        var club = InitializeGachaOfferAsync(itemGachaClubOffer, OfferType.Club, token);
        var player = InitializeGachaOfferAsync(itemGachaPlayerOffer, OfferType.Player, token);
        await Wait.NextFrame(token);
        // The three lists already have their final counts, because InitializeOfferItemsAsync
        // splits them before its first await.
        ResetItem();
        await Task.WhenAll(offers, club, player);
        token.ThrowIfCancellationRequested();
        await UpdateUIStateAsync(token);
        await Wait.NextFrame(token);
        // The tiles still have zero opacity here, so any shift in the layout goes unseen before
        // the fade.
        await Dispatcher.RunOnMainThreadAsync(() => this.FixedLayout());
        await FadeInAllItemsAsync();
    }

    async Task InitializeOfferItemsAsync(CancellationToken token)
    {
        OfferProfileDirectPlayer = OfferProfile.FindAll(offer => offer.Tag == OfferTag.DirectPlayer);
        OfferProfileBooster = OfferProfile.FindAll(offer => offer.Tag == OfferTag.Booster);
        // Overwrites the list that the two lines above read, so it must come last: of 5 offers
        // with 1 direct player and 1 booster, 3 remain.
        OfferProfile = OfferProfile.FindAll(offer => offer.Tag is not (OfferTag.DirectPlayer or OfferTag.Booster));
        List<Task> started = [];
        started.AddRange(OfferProfile.Select((offer, i) => InitializeSingleOfferAsync(i, offer, token)));
        started.AddRange(OfferProfileBooster.Select((offer, i) => InitializeSingleOfferAsync(i, offer, token)));
        for (var i = 0; i < OfferProfileDirectPlayer.Count; i++)
        {
            started.Add(InitializeSingleOfferAsync(i, OfferProfileDirectPlayer[i], token));
            // Direct player tiles are started one per frame, unlike the two groups above, which
            // start together.
            await Wait.NextFrame(token);
        }
        await Task.WhenAll(started);
    }

    async Task InitializeSingleOfferAsync(int index, OfferClass offer, CancellationToken token)
    {
        try
        {
            token.ThrowIfCancellationRequested();
            await Dispatcher.RunOnMainThreadAsync(() =>
            {
                // Checked again because the run may be cancelled between queuing this action and
                // executing it.
                if (token.IsCancellationRequested)
                    return;
                var view = GetItem(index, offer.Tag);
                var group = view.Node.GetOrAttach<OpacityGroup>();
                view.Init(offer);
                // The fade at the end of the run brings the tile back to full opacity, so the
                // group must also be added to the list below.
                group.Alpha = 0;
                _itemCanvasGroups.Add(group);
            });
        }
        catch (Exception error) when (!token.IsCancellationRequested)
        {
            // A failing offer costs only its own tile: it is logged and hidden while the others go
            // on. Once the run is cancelled the filter is false, and the last catch drops the
            // exception silently.
            Log.Error($"Error in InitializeSingleOfferAsync for OfferSKU: {offer.Sku}, index {index}: {error.Message}");
            await Dispatcher.RunOnMainThreadAsync(() =>
            {
                // GetItem may be the very call that failed above, so hiding has its own catch.
                try
                {
                    GetItem(index, offer.Tag).SetActive(false);
                }
                catch (Exception hiding)
                {
                    Log.Error($"Error deactivating item {index}: {hiding.Message}");
                }
            });
        }
        catch (Exception) { }
    }

    async Task InitializeGachaOfferAsync(ItemGachaOffer view, OfferType type, CancellationToken token)
    {
        try
        {
            token.ThrowIfCancellationRequested();
            var offers = Catalogue.GetGachaOffers(type);
            await Dispatcher.RunOnMainThreadAsync(() =>
            {
                if (token.IsCancellationRequested)
                    return;
                var group = view.Node.GetOrAttach<OpacityGroup>();
                view.Init(offers);
                group.Alpha = 0;
                _itemCanvasGroups.Add(group);
            });
        }
        catch (Exception error) when (!token.IsCancellationRequested)
        {
            Log.Error(error.ToString());
            // The view may have been destroyed by the time the error is handled.
            if (view.IsAlive())
                await Dispatcher.RunOnMainThreadAsync(() => view.SetActive(false));
        }
        catch (Exception) { }
    }

    async Task UpdateUIStateAsync(CancellationToken token)
    {
        await Dispatcher.RunOnMainThreadAsync(() =>
        {
            if ((Catalogue.GetGachaOffers().Count > 0 || OfferProfile.Count > 0) && !Node.ActiveSelf)
                SetActive(true);
        });
        await Wait.NextFrame(token);
        token.ThrowIfCancellationRequested();
        await Dispatcher.RunOnMainThreadAsync(() =>
        {
            // The decision rests on the tiles and not on the number of offers, since a tile can
            // hide itself in Init. Area, tabs and shelf then follow the same result.
            var shown = Views().Any(view => view.Node.ActiveSelf);
            SetActive(shown);
            swipeableTabsOffer?.SetActive(shown);
            shelf?.SetActive(shown);
        });
    }

    async Task FadeInAllItemsAsync()
    {
        if (_itemCanvasGroups.Count == 0)
            return;
        await Dispatcher.RunOnMainThreadAsync(() =>
        {
            // Groups whose tile was destroyed in the meantime are skipped.
            foreach (var group in _itemCanvasGroups.Where(group => group.IsAlive()))
                group.TweenAlpha(1, 0.3f).Delayed(0.1f);
        });
        await Wait.NextFrame();
        _itemCanvasGroups.Clear();
    }

    void HideArea()
    {
        SetActive(false);
        swipeableTabsOffer?.SetActive(false);
        shelf?.SetActive(false);
    }

    IEnumerable<Element> Views() =>
        [
            itemGachaClubOffer,
            itemGachaPlayerOffer,
            .. ItemOfferCollection,
            .. ItemOfferBoosterCollection,
            .. ItemDirectPlayerOfferCollection,
        ];

    /// <summary>
    /// The default case must match the filter in InitializeOfferItemsAsync, which leaves every
    /// other tag in OfferProfile. A tag with a list of its own needs a change in both, and in
    /// ResetItem, IsStale, FindItem and Views.
    /// </summary>
    List<BaseOffer> ListOf(OfferTag tag) =>
        tag switch
        {
            OfferTag.DirectPlayer => ItemDirectPlayerOfferCollection,
            OfferTag.Booster => ItemOfferBoosterCollection,
            _ => ItemOfferCollection,
        };

    protected override void OnDestroy()
    {
        // Stops a run still in progress at its next token check, so that it does not go on to fill
        // destroyed tiles.
        _cts?.Cancel();
        _cts?.Dispose();
        _itemCanvasGroups.Clear();
    }

    protected override Element Build() =>
        new Row(
            Theme.Gap,
            new ItemGachaOffer(OfferType.Club).Ref(out itemGachaClubOffer),
            new ItemGachaOffer(OfferType.Player).Ref(out itemGachaPlayerOffer),
            new Row(Theme.Gap, Kit.Rows(out var general, () => new ItemOfferV2())),
            new Row(Theme.Gap, Kit.Rows(out var boosters, () => new ItemOfferV2())),
            new Row(Theme.Gap, Kit.Rows(out var direct, () => new ItemDirectPlayerOffer()))
        ).With(_ =>
        {
            // The rows are copied into new lists because a List of a derived type cannot be
            // assigned to a List of BaseOffer.
            ItemOfferCollection = [.. general];
            ItemOfferBoosterCollection = [.. boosters];
            ItemDirectPlayerOfferCollection = [.. direct];
        });
}
