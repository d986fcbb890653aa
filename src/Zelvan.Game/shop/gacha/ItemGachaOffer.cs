/*
 * Runs the shop tile that pages through staged offers and sells the next stage of the one shown.
 * Init and ChangeTab each renew the cancellation token and start an asynchronous run, while
 * SetContent does the same work in one go. Each path takes a snapshot with Capture, turns it into
 * cards in PrepareData, hides the old cards, then fills the tile through SetupUI and DisplayCards.
 * The runs share indexClub, which picks the offer, and the flags that hold back paging and the
 * card animation.
 */
namespace Zelvan.Game;

/// <summary>The shop tile of the staged offers of one type: the cards still to be won, the next stage's price, the clock.</summary>
public sealed partial class ItemGachaOffer(OfferType kind) : ActiveHandler
{
    /// <summary>
    /// Cards shown per frame by DisplayCardsAsync: five cards start at 0, 2 and 4 and so take three
    /// frames.
    /// </summary>
    const int BatchSize = 2;

    public OfferType Kind => kind;

    internal KitButton BuyButton => BtnBuy;

    internal Button InfoButton => InfoController.button;

    public List<GachaPlayerOfferData> gachaOfferDataCollection = [];
    public int indexClub;
    /// <summary>
    /// Starts at -1, which no count of openings equals, so the first ChooseOffer sets indexClub.
    /// </summary>
    public int lastOpenIndex = -1;
    public bool isGachaPlayerOffer;
    public GachaPlayerOfferClass? ProfileData;
    /// <summary>
    /// False until cards are first shown, and again while a tab change is under way; ChangeTab
    /// ignores presses meanwhile.
    /// </summary>
    public bool canChangeTab;
    /// <summary>
    /// Lets PlayAnimationCard run once; only a tab change sets it again, so a plain refresh does
    /// not replay the animation.
    /// </summary>
    bool canRunAnimCard = true;
    bool _isUpdating;
    CancellationTokenSource? _cts;

    /// <summary>
    /// The clamp covers an index left from a longer list: 4 with two offers gives 1. The list must
    /// not be empty, since Clamp throws for an upper bound of -1; hence the count checks in
    /// ChangeTab and OnClickBuy.
    /// </summary>
    GachaPlayerOfferData currentClub =>
        gachaOfferDataCollection[Math.Clamp(indexClub, 0, gachaOfferDataCollection.Count - 1)];
    int indexStage => ProfileHandler.Instance.Profile.gachaPlayerOffer.GetOfferStage(currentClub.Id);
    /// <summary>
    /// Once the last stage is bought the index equals the count, and the clamp keeps the last
    /// stage.
    /// </summary>
    GachaPlayerOfferStage currentStage => currentClub.Stages[Math.Clamp(indexStage, 0, currentClub.Stages.Count - 1)];

    public void Init(List<GachaPlayerOfferData>? offers)
    {
        // A null or empty list leaves the tile as it was.
        if (offers is not { Count: > 0 })
            return;
        Renew();
        gachaOfferDataCollection = offers;
        UpdateContentAsync(_cts!.Token).Forget();
    }

    public void ChangeTab(bool isNext)
    {
        if (!canChangeTab || gachaOfferDataCollection.Count == 0)
            return;
        AnalyticsHandler.SendEvent($"GachaOffer:{currentClub.Id}:Interaction");
        var count = gachaOfferDataCollection.Count;
        // Wraps at both ends: with three offers, next from 2 gives 0 and previous from 0 gives 2.
        indexClub =
            isNext ? (indexClub + 1 >= count ? 0 : indexClub + 1)
            : indexClub - 1 < 0 ? count - 1
            : indexClub - 1;
        Renew();
        ChangeTabAsync(_cts!.Token).Forget();
    }

    public void OnClickBuy()
    {
        if (gachaOfferDataCollection.Count == 0)
            return;
        ShopHandler.Instance.Purchase(
            new ShopItemClass(ShopSku.GachaOffer, currentStage.Cost, new EarnShopClass()),
            new OfferClass(currentClub.Id)
        );
    }

    public void EndAnimShowContent() => canChangeTab = true;

    /// <summary>Everything at once, without the staged entrance.</summary>
    public void SetContent()
    {
        var data = PrepareData(Capture(), CancellationToken.None);
        HideCards();
        SetupUI(data);
        DisplayCards(data);
        PlayAnimationCard();
    }

    void Renew()
    {
        // Cancelled before it is disposed, so that a run still holding the old token stops at its
        // next check or wait.
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = new();
    }

    async Task UpdateContentAsync(CancellationToken token)
    {
        if (_isUpdating)
            return;
        _isUpdating = true;
        try
        {
            // Comes before Capture, which reads the offer that indexClub points to.
            ChooseOffer();
            // Taken before the first wait, so the cards are prepared from one offer and stage even
            // if the index moves meanwhile.
            var captured = Capture();
            await Wait.NextFrame(token);
            var data = PrepareData(captured, token);
            await Dispatcher.RunOnMainThreadAsync(HideCards);
            await Dispatcher.RunOnMainThreadAsync(() =>
            {
                // The tile may have been destroyed during the frames waited.
                if (!Node.IsAlive())
                    return;
                SetActive(true);
                SetupUI(data);
                Node.Parent?.Parent?.RebuildLayout();
            });
            await Wait.RealSeconds(0.1f, token);
            // Not awaited: the batches go on appearing while this run moves on to the animation.
            await Dispatcher.RunOnMainThreadAsync(() => DisplayCardsAsync(data, token).Forget());
            await Wait.RealSeconds(0.05f, token);
            await Dispatcher.RunOnMainThreadAsync(PlayAnimationCard);
            AnalyticsHandler.SendEvent($"GachaOffer:{captured.Offer.Id}:Init");
        }
        catch (OperationCanceledException)
        {
            Log.Info("Content update cancelled");
        }
        catch (Exception error)
        {
            Log.Error($"Error in Init: {error.Message}\n{error.StackTrace}");
        }
        finally
        {
            _isUpdating = false;
        }
    }

    async Task ChangeTabAsync(CancellationToken token)
    {
        try
        {
            (canChangeTab, canRunAnimCard) = (false, true);
            // The fade of 0.15 seconds runs alongside and fits within the 0.2 second wait below,
            // so the content changes under a dark cover.
            _ = deem.TweenColor(Color.Black, 0.15f);
            var data = PrepareData(Capture(), token);
            await Dispatcher.RunOnMainThreadAsync(HideCards);
            await Wait.RealSeconds(0.2f, token);
            if (Node.IsAlive())
            {
                SetupUI(data);
                await DisplayCardsAsync(data, token);
                _ = BtnBuy
                    .Node.TweenScale(1, 0.45f)
                    .From(Vector3.Zero)
                    .Eased(Ease.OutQuart)
                    .OnComplete(() => canChangeTab = true);
            }
            await Wait.RealSeconds(0.15f, token);
            if (Node.IsAlive())
                _ = deem.TweenColor(Color.Clear, 0.35f);
            AnalyticsHandler.SendEvent($"GachaOffer:{currentClub.Id}:Init");
        }
        catch (OperationCanceledException) { }
        catch (Exception error)
        {
            Log.Error($"Error in ChangeTab: {error.Message}");
        }
    }

    /// <summary>Every opening of the shop shows the next offer in turn.</summary>
    void ChooseOffer()
    {
        var openings = ShopHandler.Instance.OpenShopMenuCounter;
        // Moves on only when the shop has been opened again, so a refresh during one visit keeps
        // the tab the player chose. With three offers, openings 1, 2, 3 and 4 give 0, 1, 2 and 0.
        if (openings != lastOpenIndex)
        {
            lastOpenIndex = openings;
            indexClub = (openings - 1) % gachaOfferDataCollection.Count;
        }
        isGachaPlayerOffer = gachaOfferDataCollection[0].Type == OfferType.Player;
    }

    Captured Capture() =>
        new(
            currentClub,
            currentStage,
            [.. currentClub.Players.Select(player => new GachaPlayerOfferPlayerData(player))],
            ProfileHandler.Instance.Profile.gachaPlayerOffer.GetOffer(currentClub.Id)
        );

    static PreparedData PrepareData(Captured captured, CancellationToken token)
    {
        var catalogue = MetaHandler.Instance.PlayerDataControl;
        var data = new PreparedData { ClubId = $"{captured.Offer.Id}", StageData = captured.Stage };
        for (var i = 0; i < captured.Players.Count; i++)
        {
            // Stands outside the inner try, which would otherwise log the cancellation as a faulty
            // player and go on.
            token.ThrowIfCancellationRequested();
            var entry = captured.Players[i];
            try
            {
                if (catalogue.GetPlayer(entry.Id) is not { } known)
                {
                    Log.Warning("Player with ID " + entry.Id + " not found");
                    continue;
                }
                var card = new PlayerClass(known);
                // The entry's own first rating wins; otherwise the last rating of the stage's last
                // gacha entry is shown. If that ends in 80, 85, the card shows 85. With neither,
                // the catalogue's rating stays.
                if (entry.Rate.Count > 0)
                    card.Rate = entry.Rate[0];
                else if (captured.Stage.Earn.Gacha is [.., var last])
                    card.Rate = last.Rate.LastOrDefault();
                card.SetPower();
                // The lookup takes the card with its rating set, so it must follow the lines
                // above. Without progress, nothing counts as bought.
                var bought = captured.Progress?.Players.Contains(captured.Offer.GetPlayerIndex(card)) == true;
                data.PlayerCollection.Add(card);
                data.CardDataList.Add(new(card, bought, i));
            }
            catch (Exception error)
            {
                Log.Error($"Error processing player {i}: {error.Message}");
            }
        }
        data.ActiveCardCount = data.CardDataList.Count(card => !card.IsBuyed);
        data.CurrentStage = captured.Progress?.Stage ?? 0;
        data.HasPlayers = data.CardDataList.Count > 0;
        return data;
    }

    void SetupUI(PreparedData data)
    {
        // With no cards, the labels and buttons keep what they showed before.
        if (!data.HasPlayers)
        {
            Log.Warning("No data to display");
            return;
        }
        var offer = currentClub;
        var many = gachaOfferDataCollection.Count > 1;
        btn_LeftArrow.SetActive(many);
        btn_RightArrow.SetActive(many);
        for (var i = 0; i < gachaOfferDataCollection.Count; i++)
            visualOfferCollection.GetItem(i).Init(i == indexClub);
        // Dots left over from a longer list are hidden.
        for (var i = gachaOfferDataCollection.Count; i < visualOfferCollection.Count; i++)
            visualOfferCollection[i].SetActive(false);
        pivotVisualOfferIndex.SetActive(many);
        ProfileData = ProfileHandler.Instance.Profile.gachaPlayerOffer.GetOffer(offer.Id);
        back.Color = HexToColor(offer.BackColor).WithAlpha(0.55f);
        txtPrice.Text = data.StageData.Cost.ToCurrency(100);
        timer.Init(offer.EndUnix, false, false);
        lseTitle.Text =
            offer.Type == OfferType.Club
                ? "ClubSelection".GetLocalizedString(offer.Title.GetLocalizedString(LocalizeStringTable.ClubName))
                : "SuperStarPack".GetLocalizedString(
                    offer.Players.FirstOrDefault()?.Id is { Length: > 0 } id
                        ? id.GetLocalizedString(LocalizeStringTable.PlayerName)
                        : ""
                );
        // A null from BestShown fails the pattern and gives the plain tip. Stage entries rated 80
        // to 82 and 85 to 90 give the range 80 to 90, but only if some player has no rating of
        // their own.
        lseTitleClub.Text = BestShown(offer, data.StageData) is var (low, high)
            ? "TipGachaPlayerOfferRange".GetLocalizedString(low, high)
            : "TipGachaPlayerOffer".GetLocalizedString();
        InfoController.Init(offer);
        // With five players, progress 3 shows "4/5"; at 5 both the stage and the count of players
        // left are hidden.
        var open = data.CurrentStage < offer.Players.Count;
        lseCountPlayer.Text = "GachaPlayersLeft".GetLocalizedString(data.ActiveCardCount);
        lseCountPlayer.SetActive(open);
        lseNextStageBuy.Text = $"{data.CurrentStage + 1}/{offer.Players.Count}";
        lseNextStageBuy.Node.Parent!.SetActive(open);
        BtnBuy.SetActive(data.ActiveCardCount != 0);
    }

    /// <summary>
    /// The ratings that a stage may give, when its cards, having no rating of their own, show the best of them.
    /// </summary>
    internal static (int Low, int High)? BestShown(GachaPlayerOfferData offer, GachaPlayerOfferStage stage) =>
        offer.Players.Exists(player => player.Rate.Count == 0)
        && stage.Earn.Gacha is [{ Rate: [var low, ..] }, ..] gacha
        && gacha[^1].Rate is [.., var high]
        && high > low
            ? (low, high)
            : null;

    async Task DisplayCardsAsync(PreparedData data, CancellationToken token)
    {
        for (var start = 0; start < data.CardDataList.Count; start += BatchSize)
        {
            token.ThrowIfCancellationRequested();
            DisplayCards(data, start, BatchSize);
            await Wait.NextFrame(token);
        }
        // A run cancelled among its batches throws before this and leaves paging to the run that
        // replaced it.
        canChangeTab = true;
    }

    void DisplayCards(PreparedData data, int start = 0, int count = int.MaxValue)
    {
        // The default count goes with start 0, as a larger start would carry the sum past
        // int.MaxValue.
        for (var i = start; i < Math.Min(data.CardDataList.Count, start + count); i++)
        {
            var card = data.CardDataList[i];
            var view = CardCharecterCollection.GetItem(i);
            view.Init(card.Player, true, canClick: true, setActive: true, initType: InitType.GachaOffer);
            view.SetEvent(() => SendInteractionEvent(view));
            var grey = view.Node.GetOrAttach<ApplyMaterial>();
            // Set for unbought cards too, since a view used again may still be grey from another
            // offer.
            grey.Init(ShaderMT.Grayscale, card.IsBuyed, false);
        }
    }

    void SendInteractionEvent(CardCharecters card)
    {
        card.ShowInfo(true);
        AnalyticsHandler.SendEvent($"GachaOffer:{currentClub.Id}:Interaction:{card.PlayerClass.id}");
    }

    void HideCards() => CardCharecterCollection.ForEach(card => card.SetActive(false));

    void PlayAnimationCard()
    {
        if (!canRunAnimCard)
            return;
        canRunAnimCard = false;
        foreach (var card in CardCharecterCollection)
        {
            // Stops a tween still running on the card, so that two do not drive its scale at once.
            card.Node.KillTweens();
            card.Node.TweenScale(1, 0.35f).From(Vector3.Zero);
        }
    }

    protected override void OnDestroy()
    {
        // Ends a run still waiting on a frame or a delay; the field is null if no run was ever
        // started.
        _cts?.Cancel();
        _cts?.Dispose();
    }

    /// <summary>
    /// Takes six hex digits without a hash, so "1A2B3C" becomes "#1A2B3C"; null, or text of another
    /// length such as "#1A2B3C", gives white.
    /// </summary>
    internal static Color HexToColor(string? hex) =>
        hex is { Length: 6 } && int.TryParse(hex, System.Globalization.NumberStyles.HexNumber, null, out _)
            ? Color.Hex($"#{hex}")
            : Color.White;

    /// <summary>
    /// What PrepareData works from; Progress is null for an offer the player has not begun.
    /// </summary>
    sealed record Captured(
        GachaPlayerOfferData Offer,
        GachaPlayerOfferStage Stage,
        List<GachaPlayerOfferPlayerData> Players,
        GachaPlayerOfferClass? Progress
    );

    public sealed class PreparedData
    {
        public string ClubId = "";
        public GachaPlayerOfferStage StageData = new();
        public List<PlayerClass> PlayerCollection = [];
        public List<CardData> CardDataList = [];
        public int ActiveCardCount;
        public int CurrentStage;
        public bool HasPlayers;
    }

    /// <summary>
    /// Index is the place in the offer's player list. It can be ahead of the place in CardDataList,
    /// as players missing from the catalogue are skipped.
    /// </summary>
    public sealed record CardData(PlayerClass Player, bool IsBuyed, int Index);
}
