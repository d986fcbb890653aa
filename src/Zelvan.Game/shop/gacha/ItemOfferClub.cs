/*
 * Shows one staged offer at a time, lets the player page through the offers and buys the current
 * stage. Init takes the offers and fills the tile through SetContent; ChangeTab moves indexClub
 * and plays config, which ends in SetContent again behind the turning backdrop. The first filling
 * with cards also schedules BuildSlides, which completes configShowContent and plays the entrance.
 * canChangeTab is the lock shared by these paths: it closes when a change starts and opens again
 * in EndAnimShowContent.
 */
namespace Zelvan.Game;

/// <summary>
/// A tile of the staged offers whose content is built at once, and whose change of offer and card entrance play as
/// animation sequences: the cards of the first row slide in from the right, those of the second from the left.
/// </summary>
public sealed partial class ItemOfferClub : ActiveHandler
{
    /// <summary>
    /// Seconds between the entrances of neighbouring cards.
    /// </summary>
    const float CardStep = 0.075f;

    public List<GachaPlayerOfferData> gachaOfferDataCollection = [];
    public GachaPlayerOfferClass? ProfileData;
    public int indexClub;
    public bool canChangeTab;
    /// <summary>
    /// Set once the slides are scheduled, so later rebuilds of the content do not schedule them
    /// again.
    /// </summary>
    public bool isSetAnimMoveCard;

    /// <summary>Played when the offer changes; its first step rebuilds the content.</summary>
    public AnimationSequenceConfig config = new();

    /// <summary>The templates of one card's scale-in and slide-in; copies of them make up the entrance.</summary>
    public AnimationConfig configShowCard = new()
    {
        animationType = AnimationType.Scale,
        playAsSequence = false,
        duration = 0.3f,
        ease = Ease.OutBack,
        startVector = Vector3.Zero,
        targetVector = Vector3.One,
    };

    public AnimationConfig configLocalMoveCard = new()
    {
        animationType = AnimationType.LocalMove,
        playAsSequence = false,
        duration = 0.45f,
        ease = Ease.OutCubic,
    };

    /// <summary>The entrance: one scale-in and one slide-in per card, added as the cards are first shown.</summary>
    public AnimationSequenceConfig configShowContent = new() { ignoreTimeScale = true };

    /// <summary>
    /// The scale-in of each card view that has been used. It keeps a view from getting a second
    /// one, and BuildSlides reads the delay from it.
    /// </summary>
    readonly Dictionary<CardCharecters, AnimationConfig> scaleSteps = [];

    /// <summary>
    /// Needs at least one offer: with an empty list the upper bound is -1, below the lower one, and
    /// Math.Clamp throws. Init, ChangeTab and OnClickBuy check the count for this reason.
    /// </summary>
    GachaPlayerOfferData CurrentOffer =>
        gachaOfferDataCollection[Math.Clamp(indexClub, 0, gachaOfferDataCollection.Count - 1)];

    int CurrentStageIndex => ProfileData?.Stage ?? 0;

    /// <summary>
    /// A stage past the end stays on the last one: with 3 stages, a stored stage of 3 gives index
    /// 2. Without a profile entry the first stage is used.
    /// </summary>
    GachaPlayerOfferStage CurrentStage =>
        CurrentOffer.Stages[Math.Clamp(CurrentStageIndex, 0, CurrentOffer.Stages.Count - 1)];

    public void Init(List<GachaPlayerOfferData> offers)
    {
        // Before the tutorial is over, or with no offers, the tile is left just as it was.
        if (!ProfileHandler.Instance.Profile.isEndTutorial || offers.Count == 0)
            return;
        SetActive(true);
        grid.Enabled = true;
        canChangeTab = true;
        gachaOfferDataCollection = offers;
        // The page survives a new list where it can: index 4 with only 3 offers becomes 2.
        indexClub = Math.Clamp(indexClub, 0, offers.Count - 1);
        SetContent();
    }

    public void ChangeTab(bool isNext)
    {
        if (!canChangeTab || gachaOfferDataCollection.Count == 0)
            return;
        var count = gachaOfferDataCollection.Count;
        // Wraps at both ends. Adding count before the remainder keeps it from going negative: with
        // 3 offers, back from 0 is (0 - 1 + 3) % 3 = 2.
        indexClub = isNext ? (indexClub + 1) % count : (indexClub - 1 + count) % count;
        canChangeTab = false;
        config.Play();
    }

    /// <summary>Turns the backdrop edge-on, rebuilds the content behind it, and turns it back.</summary>
    public void AnimationShowContent()
    {
        canChangeTab = false;
        // Stops a turn still under way, so that two tweens do not drive the same rotation.
        back.Node.KillTweens();
        back.Node.TweenWorldRotation(new(0, 90, 0), 0.075f)
            .OnComplete(() =>
            {
                SetContent();
                back.Node.TweenWorldRotation(Vector3.Zero, 0.5f).Eased(Ease.OutBack).OnComplete(EndAnimShowContent);
            });
    }

    /// <summary>Folds the backdrop away, rebuilds the content, and unfolds it again.</summary>
    public void AnimationShowContent2()
    {
        canChangeTab = false;
        back.Node.KillTweens();
        back.Node.TweenSizeDelta(new(0, -465), 0.125f)
            .OnComplete(() =>
            {
                SetContent();
                back.Node.TweenSizeDelta(Vector2.Zero, 0.5f).Eased(Ease.OutBack).OnComplete(EndAnimShowContent);
            });
    }

    public void AnimationContent()
    {
        // With the grid on, its layout would put the cards back in their cells while the slides
        // move them.
        grid.Enabled = false;
        configShowContent.Play(EndAnimShowContent);
    }

    public void EndAnimShowContent() => canChangeTab = true;

    public void OnClickBuy()
    {
        if (gachaOfferDataCollection.Count == 0 || !ProfileHandler.Instance.CheckCurrency(CurrentStage.Cost))
            return;
        ShopHandler.Instance.Purchase(
            new ShopItemClass(ShopSku.GachaOffer, CurrentStage.Cost, new EarnShopClass()),
            new OfferClass(CurrentOffer.Id)
        );
    }

    /// <summary>The offered players as cards, at the rating they are offered at.</summary>
    public static List<PlayerClass> Cards(GachaPlayerOfferData offer)
    {
        var catalogue = MetaHandler.Instance.PlayerDataControl;
        List<PlayerClass> cards = [];
        foreach (var entry in offer.Players)
        {
            // Players missing from the catalogue are skipped, so a position in the result can
            // differ from the one in offer.Players.
            if (catalogue.GetPlayer(entry.Id) is not { } known)
                continue;
            // The pattern fits a rate of exactly two values and takes the first: [85, 90] gives
            // 85. Any other length falls back to the offer's DisplayRate.
            var card = new PlayerClass(known) { Rate = entry.Rate is [var low, _] ? low : offer.DisplayRate };
            card.SetPower();
            cards.Add(card);
        }
        return cards;
    }

    void SetContent()
    {
        var offer = CurrentOffer;
        for (var i = 0; i < gachaOfferDataCollection.Count; i++)
            visualOfferCollection.GetItem(i).Init(i == indexClub);
        for (var i = gachaOfferDataCollection.Count; i < visualOfferCollection.Count; i++)
            visualOfferCollection[i].SetActive(false);
        pivotVisualOfferIndex.SetActive(gachaOfferDataCollection.Count > 1);
        // Has to come before the price is set, since CurrentStage takes its stage from ProfileData
        // and would otherwise use that of the offer shown before.
        ProfileData = ProfileHandler.Instance.Profile.gachaPlayerOffer.GetOffer(offer.Id);

        back.Color = ItemGachaOffer.HexToColor(offer.BackColor).WithAlpha(0.55f);
        txtPrice.Text = CurrentStage.Cost.ToCurrency(100);
        timer.Init(offer.EndUnix, false, false);
        lseTitleClub.Text =
            offer.Type == OfferType.Club
                ? offer.Title.GetLocalizedString(LocalizeStringTable.ClubName)
                : (offer.Players.FirstOrDefault()?.Id ?? "").GetLocalizedString(LocalizeStringTable.PlayerName);
        InfoController.Init(offer);

        var cards = Cards(offer);
        var left = 0;
        for (var i = 0; i < cards.Count; i++)
        {
            var view = TakeCardView(i, cards.Count);
            view.Init(cards[i], isOther: true, setActive: true, withState: false);
            // The index is asked of the offer rather than taken from i, because Cards may have
            // skipped players. Without a profile entry the comparison with true fails, and the
            // card counts as not yet won.
            var bought = ProfileData?.Players.Contains(offer.GetPlayerIndex(cards[i])) == true;
            SetGrey(view, bought);
            left += bought ? 0 : 1;
        }
        // Hides views left over from an offer with more cards.
        for (var i = cards.Count; i < CardCharecterCollection.Count; i++)
            CardCharecterCollection[i].SetActive(false);
        // Two rows, the first taking the odd card: 5 or 6 cards give 3 columns. No cards still
        // give 1.
        grid.Columns = Math.Max(1, (cards.Count + 1) / 2);
        if (!isSetAnimMoveCard && cards.Count > 0)
        {
            isSetAnimMoveCard = true;
            SpecialHandler.Instance.ToNextTime(() => BuildSlides(cards.Count), 0.5f);
        }
        BtnBuy.SetActive(left > 0);
        lseCountPlayer.Text = "TitleRarityPlayerArgomans".GetLocalizedString(left);
    }

    CardCharecters TakeCardView(int index, int cards)
    {
        var view = CardCharecterCollection.GetItem(index);
        if (!scaleSteps.ContainsKey(view))
        {
            // A copy, since the delay differs per card. With 6 cards the third and fourth both
            // wait 2 steps, 0.15 seconds beyond the template's own delay.
            var step = new AnimationConfig(view, configShowCard);
            step.delay += EntranceOrder(index, cards) * CardStep;
            scaleSteps[view] = step;
            this.FixedLayout();
            configShowContent.animations.Add(step);
        }
        return view;
    }

    /// <summary>How many steps a card waits: the first row in order, the second from its far end.</summary>
    public static int EntranceOrder(int index, int cards)
    {
        // For 6 cards the waits are 0, 1, 2 and then 2, 1, 0. A single card makes half 0, which
        // must return early because the remainder below would divide by it.
        var half = cards / 2;
        if (half == 0)
            return 0;
        return index < half ? index : half - 1 - index % half;
    }

    /// <summary>Where a card stands among its siblings, so that each row reads from the right.</summary>
    public static int SiblingOrder(int index, int cards)
    {
        // For 6 cards the indices become 2, 1, 0 and then 5, 4, 3. A single card would come out at
        // -1, which the lower bound lifts to 0.
        var half = cards / 2;
        return Math.Max(0, index < half ? half - index - 1 : 3 * half - index - 1);
    }

    void BuildSlides(int cards)
    {
        // This runs half a second after it was scheduled, and the tile may be gone by then.
        if (!Node.IsAlive())
            return;
        var half = cards / 2;
        List<(CardCharecters View, AnimationConfig Slide, bool Right)> slides = [];
        for (var i = 0; i < Math.Min(cards, CardCharecterCollection.Count); i++)
        {
            var view = CardCharecterCollection[i];
            // Takes over the delay of the view's scale-in, so each card grows and slides at the
            // same moment.
            var slide = new AnimationConfig(view, configLocalMoveCard)
            {
                delay = scaleSteps.TryGetValue(view, out var scale) ? scale.delay : 0,
            };
            configShowContent.animations.Add(slide);
            view.Node.SiblingIndex = SiblingOrder(i, cards);
            slides.Add((view, slide, i < half));
        }
        // The order matters: the grid must be on and laid out with the new sibling order before
        // the positions are read below as the slides' ends. That is why a second loop fills them
        // in, and only then does AnimationContent switch the grid off and play.
        grid.Enabled = true;
        grid.Node.RebuildLayout();
        foreach (var (view, slide, right) in slides)
        {
            var position = view.Node.LocalPosition;
            // Puts the card's outer edge on the backdrop's edge: a backdrop 600 wide and a card
            // 100 wide give 250, positive for the first row and negative for the second.
            var x = back.Node.Size.X / 2 - view.Node.Size.X / 2;
            slide.startVector = new(right ? x : -x, position.Y, 0);
            slide.targetVector = new(position.X, position.Y, 0);
        }
        AnimationContent();
    }

    static void SetGrey(CardCharecters view, bool bought)
    {
        // Views are reused between offers, so an effect already attached is set either way, which
        // also clears the grey; a new one is attached only for a card already won.
        if (view.Node.Get<ApplyMaterial>() is { } grey)
            grey.Init(ShaderMT.Grayscale, bought, false);
        else if (bought)
            view.Node.Attach(new ApplyMaterial()).Init(ShaderMT.Grayscale, true, true);
    }
}
