/*
 * Runs the higher-or-lower game on top of the record kept in the profile. Init is the hub: it
 * reads the rules and the stored record and opens the play page for a run in progress or the start
 * page otherwise. Start, guess and prize each change that record or the profile and come back to
 * Init. An answer must therefore be stored in the profile before Init runs, or the old run would
 * be shown. canClick and isGuessing together keep a second guess from being sent while one is
 * open.
 */
namespace Zelvan.Game;

/// <summary>
/// CheckUpdatePage opens a page for NotStart, CanPlay and TakePrize; the other values leave the
/// visible page as it is.
/// </summary>
public enum StatePredictionGame
{
    None,
    NotStart,
    ShowReward,
    CanPlay,
    TakePrize,
    IsFinish,
}

/// <summary>
/// Higher or lower on player cards. The screen never judges a guess: it sends it, takes the server's record, and
/// shows a right answer while the run goes on and a wrong one once it is finished.
/// </summary>
public sealed partial class PredictionGameMenu : BaseMenu
{
    MiniGameClass? cache_predictPower;
    PredictionMiniGameData metaData = new();
    public StatePredictionGame StatePredictionGame;
    PredictionData? PredictionData;
    PredictionData? lastPredictionData;
    PlayerClass? startPlayer;
    internal bool canClick = true;
    PredictionAbility currentAbility;
    /// <summary>
    /// Tells ResultMotion which of the two buttons to colour.
    /// </summary>
    PredictionGuess lastPredictionGuessAnswer;
    /// <summary>
    /// True after a won run, and also when no run is stored or one is still going. Init sets it,
    /// and it then stays fixed through the next start.
    /// </summary>
    bool isWinLast = true;
    /// <summary>
    /// Taken from a paying answer; the next Init then drops the stored question.
    /// </summary>
    bool isEndDay;
    /// <summary>
    /// Set from a paying answer until the reward popup closes; while null, the take button does
    /// nothing.
    /// </summary>
    List<ItemReward>? Earn;

    /// <summary>A guess is on its way: the play page's motion must not offer the buttons again meanwhile.</summary>
    bool isGuessing;
    /// <summary>
    /// The play page's entry sequence, kept so that a quick guess can finish it early.
    /// </summary>
    Sequence? playIn;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    /// <summary>
    /// Setting a record also parses its question. A record without data leaves the question before
    /// it in place, so clearing the question has to be done separately.
    /// </summary>
    MiniGameClass? PredictPower
    {
        get => cache_predictPower;
        set
        {
            cache_predictPower = value;
            if (value?.Data is not null)
                PredictionData = Question(value);
        }
    }

    /// <summary>
    /// The given card is a fallback: ShowStart prefers the player of the current question.
    /// </summary>
    public void Init(PlayerClass? player)
    {
        startPlayer = player;
        Init();
    }

    public override void Init()
    {
        base.Init();
        // Runs before the record is read. PredictionData is cleared by hand because the
        // PredictPower setter keeps it when the data is null.
        if (isEndDay)
        {
            Profile.miniGames.GetMiniGame(MiniGameType.PredictPower)?.Data = null;
            (PredictionData, isEndDay) = (null, false);
        }
        // Must come before the record is set, since each question is given these rules.
        metaData = PredictionMiniGameData.Read();
        var stored = Profile.miniGames.GetMiniGame(MiniGameType.PredictPower);
        PredictPower = stored;
        isWinLast = true;
        if (stored is not null)
        {
            lastPredictionData = Question(stored);
            // A finished run without data has target 0, so a step of 0 or more counts as won.
            if (stored.IsGameOver)
                isWinLast = lastPredictionData.IsWinLast;
        }
        ItemMenuTiket.Init();
        UiHandler.CurrentMenuController?.TopMenu.SetTicket();

        if (stored is { IsGameOver: false })
        {
            SetProgress(true);
            SetContent();
            ScoreBar.Init(stored, metaData);
            return;
        }
        // For a loss at step 5 with prizes taken at 2 and 4, the step becomes 4, or 0 if none was
        // taken. A win goes back to step 0, and _isWonAndReset keeps it counted as a win although
        // 0 is below the target.
        if (stored is { TakenPrize.Count: > 0, Data: not null })
        {
            // The bar of a lost run starts again from the last target whose prize was taken.
            if (Question(stored).IsWinLast)
                (stored.Step, stored._isWonAndReset) = (0, true);
            else
                stored.Step = stored.TakenPrize.LastOrDefault(taken => taken <= stored.Step);
        }
        // Follows the change of step above, so the bar starts from the adjusted value.
        SetProgress(false);
        previewStartImage.Alpha = 200 / 255f;
        ShowStart();
        ScoreBar.Init(stored, metaData);
    }

    /// <summary>
    /// Returns true once the guess is on its way, and false without a record, on a finished run or
    /// while clicks are locked.
    /// </summary>
    public bool Guess(PredictionGuess guess)
    {
        if (PredictPower is not { } record || record.IsFinished || !canClick)
            return false;
        (lastPredictionGuessAnswer, canClick, isGuessing) = (guess, false, true);
        // Completing the entry sequence can run its last callback, which sets canClick. isGuessing
        // is already true by then, so the buttons stay locked.
        playIn?.Kill(complete: true);
        new AnimationTaskCoordinator<PlayMiniGameResponse>()
            .WithAnimation(done =>
            {
                NextCardSlot.KillTweens(complete: true);
                NextCardSlot.TweenAlpha(0, 0.35f).OnComplete(done);
            })
            .WithRequest(answer => record.PlayMiniGame(guess, answer))
            .ErrorHandler(_ =>
            {
                (canClick, isGuessing) = (true, false);
                // Undoes the fade, as no answer came to reveal; the same question can be guessed
                // again.
                NextCardSlot.Alpha = 1;
                Answer(guess).ChangeState(StateVisualColor.Default);
            })
            .OnComplete(answer => OnCompletePlayMiniGame(answer).Forget())
            .Run();
        return true;
    }

    public bool OnClick_Answer(PredictionGuess guess) => Guess(guess);

    /// <summary>
    /// Starts a run with a fresh record. The profile keeps the old one until the server accepts,
    /// which lets a refusal return to it through Init.
    /// </summary>
    public void OnClick_Start()
    {
        var before = PredictionData;
        var record = PredictPower = new MiniGameClass(MiniGameType.PredictPower);
        int price = metaData.Cost?.price ?? 0;
        new AnimationTaskCoordinator<StartMiniGameResponse>()
            .WithAnimation(done => StartAnimation().OnComplete(done))
            .WithRequest(answer => record.StartMiniGame(answer))
            // A refused start charged nothing, so the page comes back as it was.
            .ErrorHandler(_ =>
            {
                PredictionData = before;
                Init();
            })
            .OnComplete(OnStarted)
            .Run();
        // Lowers the ticket display at once; the cost itself is applied to the profile in
        // OnStarted.
        ItemMenuTiket.ChangeAmount(-price);
        UiHandler.CurrentMenuController?.TopMenu.SetTicket();
    }

    /// <summary>
    /// Applies the prize to the profile and shows it in a popup, whose end action leads back to
    /// Init.
    /// </summary>
    public void OnClick_TakePrize()
    {
        if (Earn is not { } earn)
            return;
        ProfileHandler.Instance.ApplyItem(earn);
        previewTakePrize.SetActive(false);
        previewStart.SetActive(true);
        previewStartImage.Alpha = 200 / 255f;
        var popup = UiHandler.GoPopup<ShowReward>();
        popup.Init(earn);
        popup.SetEndAction(() =>
        {
            Earn = null;
            UiHandler.OnBackPopup();
            Init();
        });
        // Saved before the popup ends, because Init may clear the question at the end of a day and
        // ShowStart still needs the card.
        startPlayer = PredictionData?.player;
        Profile.miniGames.GetMiniGame(MiniGameType.PredictPower)?._refreshStartCard = true;
    }

    public void OnClick_GoToPlay() => Init();

    public void OnClick_EndShowReward() => Init();

    /// <summary>
    /// Charges the cost the server named, then stores its record in the screen and in the profile
    /// before the reveal, which ends in an Init that reads the profile.
    /// </summary>
    void OnStarted(StartMiniGameResponse answer)
    {
        answer.cost.ForEach(ProfileHandler.Instance.ApplyItem);
        PredictPower = answer.mini_game;
        Profile.miniGames.SetMiniGame(answer.mini_game);
        AnalyticsHandler.SendEvent($"MiniGame:{MiniGameType.PredictPower}:Start:{PredictionData?.CurrentTarget ?? 0}");
        ShowRewardReveal().Forget();
    }

    /// <summary>
    /// An unfinished record means the guess was right. ResultMotion needs the new record in place,
    /// and isGuessing must be cleared before Init, or the play page would come back locked.
    /// </summary>
    async Task OnCompletePlayMiniGame(PlayMiniGameResponse answer)
    {
        BlockerHandler.Instance.Init(null, false, false);
        PredictPower = answer.mini_game;
        Profile.miniGames.SetMiniGame(answer.mini_game);
        bool isRight = !answer.mini_game.IsFinished;
        if (!isRight)
            AnalyticsHandler.SendEvent($"MiniGame:{MiniGameType.PredictPower}:Finish:{answer.mini_game.Step}");
        await ResultMotion(isRight);
        BlockerHandler.Instance.DeActive();
        isGuessing = false;
        // A missing or empty list, or a first amount of 0, means there is nothing to take.
        if (answer.earn is not [{ Amount: not 0 }, ..])
        {
            Init();
            return;
        }
        (Earn, isEndDay) = (answer.earn, answer.end_day);
        TakePrize(answer.earn);
    }

    /// <summary>
    /// Hands over this record and these rules, so the question does not look up its own. Parsing
    /// also moves the catalogue player's rate.
    /// </summary>
    PredictionData Question(MiniGameClass record) => new(record.Data) { PredictPower = record, metaData = metaData };

    AnswerButtonPredictionGame Answer(PredictionGuess guess) =>
        guess == PredictionGuess.Higher ? answerBtnPredictionGameHigh : answerBtnPredictionGameLow;

    /// <summary>
    /// The end target has no rung to climb to, so the bar is hidden instead of set up.
    /// </summary>
    void SetProgress(bool canMoveMark)
    {
        if (PredictionData is { IsEndTarget: true })
            ProgressBarPrediction.SetActive(false);
        else
            ProgressBarPrediction.Init(PredictPower, metaData, canMoveMark, isWinLast);
    }

    void CheckUpdatePage()
    {
        switch (StatePredictionGame)
        {
            case StatePredictionGame.TakePrize:
                Show(previewTakePrize);
                break;
            case StatePredictionGame.CanPlay:
                Show(previewPlay);
                break;
            case StatePredictionGame.NotStart:
                Show(previewStart);
                break;
        }
    }

    void Show(Node page)
    {
        foreach (var each in new[] { previewTakePrize, previewPlay, previewStart })
            each.SetActive(each == page);
    }
}
