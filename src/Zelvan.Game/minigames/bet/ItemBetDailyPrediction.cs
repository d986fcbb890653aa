/*
 * Takes one match row through its states: open for a prediction, waiting for the result, then
 * marked with a prize to claim. Init stores the event, match and record and redraws the row from
 * them; the countdown's end and the popup's refill both come back to it. The prediction is not
 * kept in the row: betMiniGame reads it from the MiniGameClass and writes the server's answer back
 * there. That record changes only after a request has succeeded.
 */
namespace Zelvan.Game;

/// <summary>One match of the score predictions: kick-off, teams, result, the player's prediction and its prize.</summary>
public sealed partial class ItemBetDailyPrediction : ActiveHandler
{
    static readonly Color EvenColor = Theme.Plate;
    static readonly Color OddColor = Theme.Band with { A = 0.55f };

    /// <summary>
    /// True while the button would send the scores, false while it would open them for editing.
    /// </summary>
    bool isEditMode;
    BetGameData? betGame;
    BetConfigClass? betConfig;
    MiniGameClass? miniGameClass;
    Color backColor;

    /// <summary>
    /// Looked up by match ID on each read, so betGame must be set before use. Writing null is
    /// ignored, so a prediction cannot be removed this way.
    /// </summary>
    BetMiniGameClass? betMiniGame
    {
        get => miniGameClass?.GetBetData(betGame!.ID);
        set
        {
            if (value is not null)
                miniGameClass?.SetBet(value);
        }
    }

    int? numberHome => betMiniGame?.Home;
    int? numberAway => betMiniGame?.Away;
    bool isTake => betMiniGame is { IsTaked: true };

    public void Init(BetConfigClass config, BetGameData match, MiniGameClass? miniGame)
    {
        (betConfig, betGame, miniGameClass) = (config, match, miniGame);
        if (isTake)
        {
            SetActive(false);
            return;
        }
        SetActive(true);
        // Without a prediction the row opens ready for input; with one, the player must press Edit
        // first.
        isEditMode = match.CanPredict(config) && betMiniGame is null;
        SetDate();
        SetTimeStates();
        teamHome.Init(match.Home);
        teamAway.Init(match.Away);
        flagBoxHome.Sprite = Flag(match.Home);
        flagBoxAway.Sprite = Flag(match.Away);
        result.Text = match.HasResult ? $"{match.GetResult(true)}\n{match.GetResult(false)}" : "؟\n؟";
        SetAnswer();
        SetResultAnswer(match.CanPredict(config) && !match.CanTake);
        SetReward();
        // Before the deadline there is no prize to tell of, and the edit button has its slot.
        if (btnEdit.ActiveSelf)
            notReward.SetActive(false);
    }

    public void SetBackColor(float duration) =>
        SetBackColor(Node.SiblingIndex % 2 == 0 ? EvenColor : OddColor, duration);

    public void SetBackColor(Color color, float duration)
    {
        backColor = color;
        // A tween still running would go on changing the colour after the new one is set.
        back.KillTweens();
        if (duration == 0)
            back.Color = color;
        else
            back.TweenColor(color, duration).Eased(Ease.OutExpo);
    }

    /// <summary>3 for the exact score, 2 for the goal difference, 1 for the winner, else 0.</summary>
    public int GetCountRight() =>
        ScoreClass(betGame!.GetResult(true), betGame.GetResult(false), numberHome ?? 0, numberAway ?? 0);

    /// <summary>
    /// Tests from the strictest down. For a result of 2:1, a predicted 3:2 gives 2 (both differ by
    /// one), 3:0 gives 1 and 1:1 gives 0. A draw predicted for a drawn match gives at least 2,
    /// because both differences are zero.
    /// </summary>
    internal static int ScoreClass(int home, int away, int h, int a)
    {
        if (home == h && away == a)
            return 3;
        if (home - away == h - a)
            return 2;
        return home > away && h > a || home < away && h < a ? 1 : 0;
    }

    /// <summary>What the server will grant, worked out as it does: in single precision, cut towards zero.</summary>
    internal static int Points(float odds, int betPoint)
    {
        // Odds of 2.5 and 5 points make 12.5, which gives 12. Infinity gets a fixed value because
        // C# leaves its unchecked cast to int unspecified.
        float product = odds * betPoint;
        return float.IsInfinity(product) ? int.MinValue : (int)product;
    }

    /// <summary>
    /// The first press opens the boxes, the next one sends them. Edit mode ends only in the success
    /// callback, so a refused prediction leaves the boxes open.
    /// </summary>
    public void OnClick_Edit()
    {
        if (!isEditMode)
        {
            isEditMode = true;
            SetAnswer();
            UpdateEditResultAnswer();
            return;
        }
        // Zero is a valid score and passes; only null, an empty box, stops the request.
        if (numberBoxHome.number is { } home && numberBoxAway.number is { } away)
            RequestSetAnswer(
                home,
                away,
                _ =>
                {
                    isEditMode = false;
                    SetAnswer();
                    UpdateEditResultAnswer();
                }
            );
        else
            WarningNeedFieldForEdit();
    }

    /// <summary>The prediction goes into the row's own event's record; a refusal says why, and nothing is kept.</summary>
    public void RequestSetAnswer(int home, int away, Action<BetMiniGameClass> callback)
    {
        if (miniGameClass is not { } game)
            return;
        HalvexBackend.Instance.Post<BetPredictRequest, BetMiniGameClass>(
            BetPredictRequest.Path,
            new(game.Pk, betGame!.ID, home, away),
            true,
            response =>
            {
                if (response is { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } stored })
                {
                    // Stored before the callback, because SetAnswer reads the prediction back
                    // through betMiniGame.
                    betMiniGame = stored;
                    callback(stored);
                }
                else if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
                    MsgHandler.Instance.ShowError(response.ErrorCode() ?? "");
                else
                    UiHandler.Instance.MsgBox.Show();
            }
        );
    }

    public void OnClick_TakeReward()
    {
        if (betMiniGame is not { } prediction || miniGameClass is not { } game)
            return;
        // Already claimed, so the screen is refreshed and no second request goes out.
        if (prediction.IsTaked)
        {
            UiHandler.Instance.Refresher(false);
            return;
        }
        // The button shrinks as part of the claim; the error handler brings it back to full size
        // so that the player can try again.
        new AnimationTaskCoordinator<List<ItemReward>>()
            .WithAnimation(done => btnTakeReward.Node.TweenScale(0, 0.35f).Eased(Ease.InBack).OnComplete(done))
            .WithRequest(answer =>
                HalvexBackend.Instance.Post<BetPredictTakeRewardRequest, List<ItemReward>>(
                    BetPredictTakeRewardRequest.Path,
                    new(game.Pk, prediction.Pk),
                    false,
                    response => SpecialHandler.Instance.ToNextTime(() => answer(response), Rng.Range(0.5f, 2f))
                )
            )
            .ErrorHandler(_ => btnTakeReward.Node.TweenScale(1, 0.35f).Eased(Ease.InBack))
            .OnComplete(TakeComplete)
            .Run();
    }

    void TakeComplete(List<ItemReward> rewards)
    {
        SetActive(false);
        // Must precede the popup's Refresh: that calls Init on the rows again, and without this
        // mark the row would reappear with its prize.
        betMiniGame!.IsTaked = true;
        UiHandler.Instance.GoPopup<ShowReward>().Init(rewards, true);
        UiHandler.Instance.MovePopupToNextAction<BetPredictionPopup>()?.Refresh();
    }

    void SetDate()
    {
        var date = ExtensionMethods.ConvertUnixToShamsi(betGame!.Time, betConfig!.TimeZone);
        this.date.Text = $"{date.GetTime(false)}\n<size=80%>{date.GetDate()}";
    }

    /// <summary>
    /// Before kick-off the clock counts down, and its end runs Init again to redraw the row for the
    /// started match.
    /// </summary>
    void SetTimeStates()
    {
        var match = betGame!;
        if (TimeExtensions.Now < match.Time)
        {
            clockController.SetActive(true);
            clockController.SetEndMethod(_ => Init(betConfig!, match, miniGameClass));
            clockController.Init(match.Time, true, true);
            return;
        }
        // Stopped first, so that a countdown left from an earlier Init cannot overwrite the fixed
        // text.
        clockController.KillCoroutine();
        clockController.txtTime.Text = match.HasResult ? "اتمام" : "...";
    }

    void SetAnswer()
    {
        // A confirmed match shows the scores as sent, even when edit mode is on.
        bool isEditing = isEditMode && !betGame!.Confirm;
        if (isEditing)
        {
            numberBoxHome.Init(numberHome);
            numberBoxAway.Init(numberAway);
        }
        var sent = betMiniGame;
        foreach (
            var (box, score, goals) in new[]
            {
                (numberBoxHome, scoreHome, sent?.Home),
                (numberBoxAway, scoreAway, sent?.Away),
            }
        )
        {
            box.SetActive(isEditing);
            score.Node.Parent!.SetActive(!isEditing);
            // Without a prediction goals is null, which interpolates to an empty text.
            score.Text = $"{goals}";
        }
        prediction.SetActive(isEditing || sent is not null);
        answer.SetActive(!prediction.ActiveSelf);
        answer.Text = "_";
    }

    /// <summary>
    /// No outcome is shown while editing is allowed. Afterwards the marks need both a prediction
    /// and a result; if either is missing, the pending text appears instead.
    /// </summary>
    void SetResultAnswer(bool canEdit)
    {
        btnEdit.SetActive(canEdit);
        UpdateEditResultAnswer();
        foreach (var mark in new[] { done1, done2, done3, faild })
            mark.SetActive(false);
        pendingResult.SetActive(false);
        if (canEdit)
            return;
        if (betMiniGame is not null && betGame!.HasResult)
        {
            int n = GetCountRight();
            done3.SetActive(n > 2);
            done2.SetActive(n > 1);
            done1.SetActive(n > 0);
            faild.SetActive(n == 0);
            return;
        }
        pendingResult.SetActive(true);
        pendingResult.Text = betMiniGame is not null ? "در انتظار نتیجه" : "_";
    }

    void UpdateEditResultAnswer()
    {
        btnEditButton.Tone = isEditMode ? Tone.Neutral : Tone.Go;
        btnEditButton.Title.Text = (isEditMode ? "Entry" : "Edit").GetLocalizedString();
    }

    /// <summary>
    /// The order of the cases matters: each one assumes that those above it failed, so the last has
    /// a prediction, a result and a claimable prize. A wrong prediction gets there too, and
    /// WrongPredictPoint sets its amount.
    /// </summary>
    void SetReward()
    {
        var match = betGame!;
        btnTakeReward.SetActive(false);
        notReward.SetActive(true);
        if (betMiniGame is null)
            notReward.Text = "_";
        else if (!match.HasResult)
            notReward.Text = "...";
        else if (isTake)
            notReward.Text = "IsTaked".GetLocalizedString();
        else if (!match.CanTake)
            notReward.Text = "...";
        else
        {
            // An earlier claim leaves the button scaled to 0, and rows are reused, so its size is
            // restored before it is shown.
            btnTakeReward.Node.Scaled(1);
            btnTakeReward.SetActive(true);
            notReward.SetActive(false);
            var prize = GetCountRight() switch
            {
                3 => betConfig!.ExactPredictPoint,
                2 => betConfig!.ExactDiffrencePredictPoint,
                1 => betConfig!.CorrectPredictPoint,
                _ => betConfig!.WrongPredictPoint,
            };
            txtReward.Text = $"{Points(match.Odds, prize.bet_point)}";
        }
    }

    /// <summary>
    /// Warns only the boxes that are empty, so a half-filled prediction points at the missing
    /// score.
    /// </summary>
    void WarningNeedFieldForEdit()
    {
        foreach (var box in new[] { numberBoxHome, numberBoxAway })
            if (box.number is null)
                box.WarnEmpty();
    }

    static Sprite? Flag(string? country) => string.IsNullOrEmpty(country) ? null : Sprites.Get(country);
}
