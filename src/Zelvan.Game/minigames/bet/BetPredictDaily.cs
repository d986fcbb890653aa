/*
 * Fills the day's match list, shows the bet energy and keeps an opponent ready for a bet match.
 * Init stores the event's data, redraws rows and energy, then calls Find, which keeps the held
 * opponent or requests one. The reply arrives in OnFound, where Accept builds a valid team and
 * Ready unlocks the play button; failures lead back to Find until trygetOpp reaches MaxTries.
 * OnClick_PlayMatch hands the opponent to the pre-match screen and sets isPlay, which makes the
 * next Init drop that opponent.
 */
namespace Zelvan.Game;

/// <summary>The running event's day: its matches, the bet energy, and an opponent for a bet match.</summary>
public sealed partial class BetPredictDaily : ActiveHandler
{
    const int MaxTries = 6;
    const ShopSku shopSku = ShopSku.BetEnergy1;

    EnergyFill? energy;
    List<BetGameData> betGameClassDailyCollection = [];
    BetConfigClass? betClass;
    internal MiniGameClass? miniGameClass;
    internal ProfileClass? profileClass;

    /// <summary>The opponent is one of a match already paid for, which a restart or a step back left unplayed.</summary>
    bool isPaid;
    bool isPlay;
    bool isSearching;
    /// <summary>
    /// Requests sent since the last success or the last time the search gave up.
    /// </summary>
    internal int trygetOpp;
    string userName = "";

    public void Init(BetConfigClass bet, List<BetGameData> matches, MiniGameClass? miniGame)
    {
        SetActive(true);
        (betClass, betGameClassDailyCollection, miniGameClass) = (bet, matches, miniGame);
        if (isPlay)
            (profileClass, isPlay) = (null, false);
        // Rows remain from the previous fill; hiding them first keeps leftovers off the screen
        // when the new list is shorter.
        ItemBetPredictDailyCollection.ForEach(row => row.SetActive(false));
        var listed = GetMatchCollection();
        int predicted = 0;
        foreach (var (index, match) in listed.Index())
        {
            var prediction = miniGame?.GetBetData(match.ID);
            ItemBetPredictDailyCollection.GetItem(index).Init(match, prediction);
            if (prediction is not null)
                predicted++;
        }
        CountToPredict.SetLocalizedStringArguments("ToPredict", predicted, listed.Count);
        NoPredict.SetActive(listed.Count == 0);
        SetCountEnergy();
        Find();
    }

    /// <summary>Those on show, and those whose prize still waits after they have left the show.</summary>
    public List<BetGameData> GetMatchCollection() =>
        betClass is not { } bet ? []
        : bet.ShowAll ? betGameClassDailyCollection
        : betGameClassDailyCollection.FindAll(match =>
            match.CanShow(bet) || miniGameClass?.GetBetData(match.ID) is { IsTaked: false }
        );

    /// <summary>
    /// Reads the energy afresh and redraws bar, count and clock. Below the maximum, the clock runs
    /// to lastunix + lenSecound (1000 and 600 give 1600) and its end calls this method again, until
    /// the energy is full.
    /// </summary>
    public void SetCountEnergy()
    {
        var shown = energy = PreviewBetVNL.EnergyOf(miniGameClass);
        progresController.InitNode(shown.max, shown.count);
        txtCountEnergy.Text = $"{shown.count}/{shown.max}";
        clockEnergy.SetActive(!shown.IsFull);
        if (shown.IsFull)
            return;
        // The lambda captures shown, not the field, so a later call that replaces energy does not
        // change the end time set here.
        SpecialHandler.Instance.ToNextFrame(() =>
        {
            clockEnergy.SetEndMethod(_ => SetCountEnergy());
            clockEnergy.Init(shown.lastunix + shown.lenSecound, true, true);
        });
    }

    /// <summary>
    /// Searches an opponent unless one is held that has not been played. Only requests count towards the bound, so
    /// visits that keep the opponent never use it up.
    /// </summary>
    public void Find()
    {
        // A missing event counts as ended, so no request goes out without one.
        bool isEnded = betClass?.IsEnded ?? true;
        SetPreviewMatchContent(isEnded);
        if (isEnded)
        {
            teamOpp.SetActive(false);
            return;
        }
        if (profileClass is not null && !isPlay)
        {
            Ready(true);
            return;
        }
        // One request at a time; OnFound clears the flag before it searches again.
        if (isSearching)
            return;
        // The sixth failed request calls Find once more, which stops here. The count returns to
        // zero, so a later Init can start a new round.
        if (trygetOpp >= MaxTries)
        {
            trygetOpp = 0;
            return;
        }
        trygetOpp++;
        (profileClass, isSearching) = (null, true);
        Ready(false);
        HalvexBackend.Instance.Get<MatchRequest, MatchResponse>(
            MatchRequest.Path,
            new(TypeGamePlay.Bet),
            WithLoading: false,
            OnFound
        );
    }

    public void SetPreviewMatchContent(bool isEnd)
    {
        beforeEnd.ForEach(shown => shown.SetActive(!isEnd));
        afterEnd.ForEach(shown => shown.SetActive(isEnd));
    }

    /// <summary>
    /// Needs profileClass; Accept assigns it just before the call.
    /// </summary>
    public void SetTeam() => teamOpp.Init(profileClass!.team, true, true, false);

    public void OnClick_OpenPredictionPopup()
    {
        if (betClass is not null)
            UiHandler.Instance.GoPopup<BetPredictionPopup>().Init(betClass, GetMatchCollection(), miniGameClass, false);
    }

    public void OnClick_PlayMatch()
    {
        if (betClass is not { } bet || bet.IsEnded)
            return;
        var now = PreviewBetVNL.EnergyOf(miniGameClass);
        // A match already paid for skips the energy check, but only while its opponent is held:
        // isPaid keeps its value when Init clears profileClass, so it means nothing alone.
        if (bet.Cost.price > now.count && !(isPaid && profileClass is not null))
        {
            OfferEnergy();
            return;
        }
        // Without an opponent the pre-match screen would have nobody to play.
        if (profileClass is null || miniGameClass is null)
            return;
        UiHandler.Instance.GetPrematchMenu(true).Init(userName, profileClass, TypeGamePlay.Bet, miniGameClass.Pk);
        // Marks the opponent as used, so Find no longer keeps it; profileClass itself stays set
        // until the next Init or search.
        isPlay = true;
    }

    void OfferEnergy()
    {
        var box = UiHandler.Instance.MsgBuyBetEnergyClass;
        box.Show(
            MSGActionType.Question,
            "TitleBuyVNLEnergy",
            "DescriptionBuyVNLEnergy",
            yes =>
            {
                if (
                    yes
                    && ShopHandler.Instance.GetShopItem(shopSku) is { } pack
                    && ProfileHandler.Instance.CheckCurrency(pack.cost)
                )
                    ShopHandler.Instance.ApplyPurches(pack);
            },
            true,
            "OK",
            "YES",
            "NO"
        );
        box.SetPrice(shopSku);
        if (energy is not null)
            box.SetProgress(energy);
    }

    void OnFound(HttpResponse<MatchResponse> response)
    {
        // Must come first: the failure paths below lead to Find, which returns at once while a
        // search is marked as running.
        isSearching = false;
        if (response is { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } answer })
        {
            // Accept throws when no valid line-up can be made, and another opponent is then
            // requested. The count is reset only after Accept succeeds, so a run of unusable teams
            // still ends at MaxTries.
            try
            {
                Accept(answer);
                trygetOpp = 0;
                Ready(true);
            }
            catch (Exception error)
            {
                Log.Warning("Handled Error: " + error.Message);
                profileClass = null;
                AnalyticsHandler.SendError(ErrorSeverity.Error, error.Message);
                Find();
            }
        }
        else if ((int)response.StatusCode is >= 400 and < 500)
            MsgHandler.Instance.ShowError(response.ErrorCode() ?? "", _ => Find());
        else
            Find();
    }

    /// <summary>
    /// Turns the reply into a playable opponent or throws. MakeArrange runs only if the received
    /// line-up is invalid, and the second check throws before profileClass and isPaid are assigned,
    /// so a rejected team never reaches either.
    /// </summary>
    void Accept(MatchResponse answer)
    {
        var opponent = new ProfileClass(answer.profile);
        Prefs.SetString("LastFindTeam", answer.profile.pk);
        var team = opponent.team = new(answer.profile.team, answer.players, MetaHandler.Instance);
        userName = team.id = answer.profile.pk;
        if (!team.IsArrangeValid(withBench: false))
            team.MakeArrange(null, justLineup: true);
        if (!team.IsArrangeValid(withBench: false))
            throw new InvalidDataException("Team arrangement is invalid.");
        team.IsShirtNumbersValid();
        (profileClass, isPaid) = (opponent, answer.paid);
        SetTeam();
        team.playerCollection = [.. team.playerCollection.OrderByDescending(card => card.OverallPower)];
    }

    void Ready(bool hasOpponent)
    {
        loadingMatche.SetActive(!hasOpponent);
        teamOpp.SetActive(hasOpponent);
        buttonPlay.Interactable = hasOpponent;
    }
}
