using System.Collections;

namespace Zelvan.Game;

/// <summary>
/// Reveals the card won with a stage: every card the stage could have given lies face down, a highlight runs over
/// them, slows and stops on the one won, which then comes to the front and shows its rating.
/// </summary>
public sealed partial class OpenGachaPlayerOffer : BasePopup
{
    const float FirstDelay = 0.025f;
    const float HurriedDelay = 0.001f;
    const int LeastSteps = 24;

    public PlayerClass playerClass = new();
    public GachaPlayerOfferClass? ProfileData;
    public List<PlayerClass> playerClassCollection = [];
    public bool isSelectCard;
    public float delay;
    public bool isEndAnim;
    public bool isAnimFinal;
    Routine? corotineSelected;

    /// <summary>How many cards the running roulette has lit; for the tests that watch it.</summary>
    public int Steps { get; private set; }

    public int rateSelected => playerClass.Rate;

    /// <summary>The candidates of the stage just bought, and the roulette over them.</summary>
    public void Init(PlayerClass won, GachaPlayerOfferData offer)
    {
        playerClassCollection = [];
        var catalogue = MetaHandler.Instance.PlayerDataControl;
        ProfileData = ProfileHandler.Instance.Profile.gachaPlayerOffer.GetOffer(offer.Id);
        var stage = ProfileHandler.Instance.Profile.gachaPlayerOffer.GetOfferStage(offer.Id);
        var lines =
            offer.Stages.Count == 0 ? [] : offer.Stages[Math.Clamp(stage, 0, offer.Stages.Count - 1)].Earn.Gacha;
        foreach (var entry in offer.Players)
        {
            if (catalogue.GetPlayer(entry.Id) is not { } known)
                continue;
            IEnumerable<int> rates =
                offer.Type == OfferType.Club && lines.Count > 0
                    ? lines.Select(line => entry.Rate.Count > 0 ? entry.Rate[0] : line.Rate.FirstOrDefault())
                    : [entry.Rate.Count > 0 ? entry.Rate[0] : lines.FirstOrDefault()?.Rate.FirstOrDefault() ?? 0];
            foreach (var rate in rates)
            {
                var candidate = new PlayerClass(known) { Rate = rate };
                candidate.SetPower();
                if (ProfileData?.Players.Contains(offer.GetPlayerIndex(candidate)) == true)
                    continue;
                playerClassCollection.Add(candidate);
            }
        }
        Init(won, playerClassCollection);
    }

    public void Init(PlayerClass won, List<PlayerClass>? candidates)
    {
        (isEndAnim, isAnimFinal) = (false, false);
        previewScreen.SetActive(true);
        finalScreen.SetActive(false);
        playerClassCollection = candidates ?? playerClassCollection;
        playerClass = won;
        // The roulette stops on the card won as it is, with its own rating and numbers, not the offer's shown ones.
        if (playerClassCollection.FindIndex(IsWon) is >= 0 and var place)
            playerClassCollection[place] = won;

        slots.ForEach(slot => slot.SetActive(false));
        for (var i = 0; i < playerClassCollection.Count; i++)
        {
            var slot = slots.GetItem(i);
            slot.SetActive(true);
            var card = slot.Card;
            card.InitPreview(playerClassCollection[i]);
            // A card is part of the popup: a tap on it hurries the roulette, as anywhere else.
            card.SetEvent(OnClick_Close);
            SetSelect(card, false, 0);
        }
        var n = playerClassCollection.Count;
        // With nothing to choose from, or nothing that matches the card won, there is nothing to turn.
        if (n < 2 || !playerClassCollection.Exists(IsWon))
        {
            ShowResultCard();
            return;
        }
        grid.Columns =
            n >= 14 ? 8
            : n >= 10 ? 6
            : n >= 6 ? 4
            : n == 5 ? 5
            : n == 4 ? 2
            : 4;
        this.FixedLayout(() => Selected(true));
    }

    /// <summary>Crafting's card: only the final reveal.</summary>
    public void Init(PlayerClass player)
    {
        playerClass = player;
        (isEndAnim, isAnimFinal) = (false, false);
        previewScreen.SetActive(false);
        finalScreen.SetActive(true);
        ShowResultCard();
    }

    public void Selected(bool isAnim)
    {
        if (isAnim)
        {
            isSelectCard = true;
            corotineSelected?.Stop();
            corotineSelected = StartRoutine(LoopSelectCards(Shown()));
        }
        else if (corotineSelected is not null)
            (isSelectCard, delay) = (false, HurriedDelay);
    }

    public void OnClick_Close()
    {
        if (isEndAnim)
            DeActive(false);
        else if (!isAnimFinal)
            Selected(false);
    }

    // A stage bought in the offer's own popup goes back to it, which then shows the next stage: moving the queue on
    // would close that popup too, and the player would have to open it again for each stage.
    public override void OnDeActive(bool _isBack, bool isToNext)
    {
        if (isToNext && UiHandler.PopupUnder(this) is not null)
            UiHandler.OnBackPopup();
        else
            base.OnDeActive(_isBack, isToNext);
    }

    public void SetSelect(CardCharecters? card, bool select, float duration)
    {
        if (card is null)
            return;
        var slot = card.Node.Parent!;
        slot.KillTweens();
        if (select)
            card.Select();
        else
            card.Deselect();
        _ = slot.TweenScale(select ? 1.1f : 1, duration).Eased(Ease.OutBack);
    }

    public void ShowRate()
    {
        finalCard.Init(playerClass, isOther: true, canClick: true);
        _ = txtFinalRate.Node.TweenScale(1, 0.35f).From(Vector3.Zero).Eased(Ease.OutBack).OnComplete(EndAnim);
    }

    public void EndAnim()
    {
        isEndAnim = true;
        tapToClose.SetActive(true);
    }

    public override void Refresh(bool _OnBack = false) { }

    public List<CardCharecters> CardCharecterCollection => slots.ConvertAll(slot => slot.Card);

    List<CardCharecters> Shown() => slots.Where(slot => slot.Node.ActiveSelf).Select(slot => slot.Card).ToList();

    bool IsWon(PlayerClass card) => card.id == playerClass.id && card.Rarity == playerClass.Rarity;

    IEnumerator LoopSelectCards(List<CardCharecters> cards)
    {
        (delay, Steps) = (FirstDelay, 0);
        CardCharecters? lastSelected = null;
        var n = cards.Count;
        for (var select = 0; ; select++)
        {
            var current = cards[select % n];
            SetSelect(current, true, delay * 0.45f);
            lastSelected = current;
            Steps++;
            yield return Pause.Seconds(delay);

            if (IsWon(current.PlayerClass) && (!isSelectCard || select > LeastSteps))
            {
                var lit = cards.Find(card => card.IsSelected);
                var target = cards.Find(card => IsWon(card.PlayerClass));
                if (lit is not null && target is not null && lit != target)
                {
                    SetSelect(lastSelected, false, 0);
                    SetSelect(target, true, 0.3f);
                    yield return Pause.Seconds(Random.Shared.NextSingle() * 0.5f + 0.5f);
                }
                else
                    yield return Pause.Seconds(Random.Shared.NextSingle() * 0.4f + 0.35f);
                ShowResultCard();
                yield break;
            }
            if (select >= 20 && delay <= 0.1f)
                delay += 0.0015f;
            SetSelect(lastSelected, false, delay * 0.25f);
        }
    }

    void ShowResultCard()
    {
        previewScreen.SetActive(false);
        isAnimFinal = true;
        finalCard.InitPreview(playerClass, playerClass.Rate);
        finalCard.SetEvent(OnClick_Close);
        txtFinalRate.Text = $"{playerClass.Rate}";
        txtFinalRate.Node.Scale = Vector3.Zero;
        tapToClose.SetActive(false);
        finalScreen.SetActive(true);
        var group = finalCard.Node.GetOrAttach<OpacityGroup>();
        group.Alpha = 0;
        _ = deemFinalScreen
            .TweenAlpha(0.92f, 0.3f)
            .From(0)
            .OnComplete(() =>
            {
                _ = finalCard.Node.TweenScale(1, 0.45f).From(new Vector3(0.4f)).Eased(Ease.OutBack);
                _ = group.TweenAlpha(1, 0.35f).OnComplete(ShowRate);
            });
    }
}
